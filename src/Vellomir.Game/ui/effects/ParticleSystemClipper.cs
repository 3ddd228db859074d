/// <summary>
/// Keeps the particle systems below it inside a clipping panel that they are not drawn under, such as an
/// effect over a scrolling list drawn on a canvas above the list's.
/// </summary>
public class ParticleSystemClipper : Component
{
    /// <summary>The panel whose clip rectangle is kept to; the one on this object when not set.</summary>
    public Clip? m_targetPanel;

    /// <summary>The canvas the clipper stands in; found among its parents when not set.</summary>
    public Canvas? uiroot;

    public List<ParticleSystem> particles = [];

    /// <summary>The systems switched to panel clipping by the last refresh.</summary>
    public List<Graphic> mats = [];

    public float[] LastclipArea = new float[4];

    /// <summary>Takes the particle systems below it afresh, switches them to panel clipping and clips them.</summary>
    public void Refresh()
    {
        uiroot ??= sceneObject.FindAbove<Canvas>();
        mats.Clear();
        particles = sceneObject.FindBelow<ParticleSystem>(includeInactive: true);
        mats.AddRange(particles);
        // A system just switched over has no area yet, so the next clip writes one whatever it is.
        Array.Clear(LastclipArea);
        LastclipArea[0] = float.NaN;
        Clip();
    }

    public float[] CalcClipArea() => m_targetPanel is { } panel ? ClipArea.Of(panel) : ClipArea.NoPanel;

    /// <summary>Gives the switched systems the panel's area when it has changed.</summary>
    public void Clip()
    {
        var area = CalcClipArea();
        if (!ClipArea.Changed(area, LastclipArea))
            return;
        var rect = ClipArea.ToRect(area);
        foreach (var graphic in sceneObject.FindBelow<Graphic>(includeInactive: true))
            if (mats.Contains(graphic))
                graphic.ClipArea = rect;
    }

    protected override void OnCreated()
    {
        m_targetPanel ??= sceneObject.Find<Clip>();
        uiroot ??= sceneObject.FindAbove<Canvas>();
    }

    // Late, so that a panel moved during the frame is followed before the frame is drawn.
    protected override void OnLateFrame()
    {
        if (particles.Count > 0)
            Clip();
    }

    protected override void OnDisabled() => particles.Clear();
}
