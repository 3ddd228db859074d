namespace Utility;

/// <summary>The dimmer of the panel framework: one layer below the newest dimmed panel, remembering those before it.</summary>
public class BackgroundPanel : Component, IPointerClick
{
    public Canvas uipanel = null!;

    /// <summary>The panels the dimmer stood behind before, oldest first.</summary>
    public List<UIPanelDecorator> panelDecorator = [];

    public UIPanelDecorator? currPanelDecort;

    public void AddUIPanelDecorator(UIPanelDecorator panel, int depth)
    {
        if (currPanelDecort is not null)
        {
            panelDecorator.Remove(panel);
            panelDecorator.Add(currPanelDecort);
        }
        SetDepth(depth);
        currPanelDecort = panel;
    }

    public void SetDepth(int depth) => StandAt(depth - 1);

    public void ClickObjcet() => currPanelDecort?.OnClickBlackBG();

    public void OnPointerClick(PointerEvent pointer) => ClickObjcet();

    /// <summary>Goes back behind the panel before, or away when there was none.</summary>
    public void RemoveUIPanelDecorator(UIPanelDecorator panel)
    {
        if (panel != currPanelDecort)
        {
            panelDecorator.Remove(panel);
            return;
        }
        if (panelDecorator.Count == 0)
        {
            sceneObject.Active = false;
            return;
        }
        currPanelDecort = panelDecorator[^1];
        // Two below the panel that is current again, as the dimmer has always stood there.
        StandAt(currPanelDecort.depth - 2);
        panelDecorator.Remove(currPanelDecort);
    }

    /// <summary>
    /// Shows the dimmer at the order. A panel already at that order was opened before the one dimmed now, so
    /// the dimmer goes after it in its layer and, of equal orders, draws over it.
    /// </summary>
    void StandAt(int order)
    {
        uipanel.Order = order;
        transform.AttachTo(transform.Parent);
        sceneObject.Active = true;
    }
}
