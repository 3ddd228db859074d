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

    public void SetDepth(int depth)
    {
        uipanel.Order = depth - 1;
        sceneObject.Active = true;
    }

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
        uipanel.Order = currPanelDecort.depth - 2;
        sceneObject.Active = true;
        panelDecorator.Remove(currPanelDecort);
    }
}
