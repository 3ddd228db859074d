/// <summary>Draws the graphics below it just above a widget, wherever the widget's canvas sorts it.</summary>
public class RenderDepthSetting : Component
{
    /// <summary>The widget to stand above.</summary>
    public Graphic? widget;

    public List<Graphic> rends = [];

    /// <summary>How far above the widget, among other graphics kept above it.</summary>
    public int addQue;

    /// <summary>While set, the order is written again every frame.</summary>
    public bool onShot = true;

    /// <summary>Puts every graphic just above the widget; nothing while the widget is not drawn.</summary>
    public void SetQue()
    {
        if (widget is null || widget.DrawCanvas is null)
            return;
        foreach (var graphic in rends)
            if (graphic.Exists())
                (graphic.DrawnAbove, graphic.AboveQueue) = (widget, addQue + 1);
    }

    protected override void OnCreated()
    {
        // Its own graphics stand below it, not above it.
        rends = [.. sceneObject.FindBelow<Graphic>(includeInactive: true).Where(g => g != widget)];
        SetQue();
    }

    protected override void OnFrame()
    {
        if (onShot)
            SetQue();
    }
}
