/// <summary>Keeps the graphics below it inside a clipping panel that they are not drawn under.</summary>
public class RenderClipper : Component
{
    const string NoPanelError = "没有panel";

    /// <summary>The panel whose clip rectangle is kept to.</summary>
    public Clip? targetPanel;

    /// <summary>The canvas the clipper stands in; found among its parents when not set.</summary>
    public Canvas? uiroot;

    public List<Graphic> renderers = [];

    /// <summary>One entry for each graphic the last refresh switched to panel clipping, in the same order.</summary>
    public List<Graphic> mats = [];

    public float[] LastclipArea = new float[4];

    /// <summary>Takes the graphics below it afresh, switches them to panel clipping and clips them.</summary>
    public void Refresh()
    {
        uiroot ??= sceneObject.FindAbove<Canvas>();
        mats.Clear();
        renderers = sceneObject.FindBelow<Graphic>(includeInactive: true);
        mats.AddRange(renderers);
        Array.Clear(LastclipArea);
        LastclipArea[0] = float.NaN;
        Clip();
    }

    public float[] CalcClipArea()
    {
        if (targetPanel is { } panel)
            return ClipArea.Of(panel);
        LogManager.Instance.LogError(NoPanelError);
        return ClipArea.NoPanel;
    }

    /// <summary>Gives the graphics the panel's area when it has changed; only those the last refresh switched clip.</summary>
    public void Clip()
    {
        var area = CalcClipArea();
        if (!ClipArea.Changed(area, LastclipArea))
            return;
        var rect = ClipArea.ToRect(area);
        renderers = sceneObject.FindBelow<Graphic>(includeInactive: true);
        for (var i = 0; i < renderers.Count && i < mats.Count; i++)
            if (mats.Contains(renderers[i]))
                renderers[i].ClipArea = rect;
    }

    protected override void OnCreated() => uiroot ??= sceneObject.FindAbove<Canvas>();

    protected override void OnLateFrame()
    {
        if (renderers.Count > 0)
            Clip();
    }
}
