namespace Vellomir.Engine;

/// <summary>
/// Something that draws itself inside its object's rectangle, under a <see cref="Canvas"/>. Graphics are drawn
/// in tree order, so a later sibling is on top.
/// </summary>
public abstract class Graphic : Component
{
    Color color = Color.White;
    bool raycastTarget = true;
    Rect? clipArea;
    Graphic? drawnAbove;
    int aboveQueue;

    /// <summary>The colour or tint; its alpha fades the whole graphic.</summary>
    public Color Color
    {
        get => color;
        set
        {
            if (color == value)
                return;
            // A graphic with no alpha left is passed over by the pointer as well as by the painter.
            var shown = color.A > 0;
            color = value;
            if (shown != value.A > 0)
                sceneObject?.transform.Rearranged();
            Changed();
        }
    }

    /// <summary>Whether the pointer finds this graphic; a label over a button usually does not.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set => raycastTarget = value;
    }

    /// <summary>
    /// A rectangle of the screen, in points, outside which this graphic is neither drawn nor found, on top of
    /// any <see cref="Clip"/> above it: for a graphic kept inside a panel that it does not stand in.
    /// </summary>
    public Rect? ClipArea
    {
        get => clipArea;
        set
        {
            if (clipArea == value)
                return;
            clipArea = value;
            sceneObject?.transform.Rearranged();
        }
    }

    /// <summary>
    /// Another graphic that this one is drawn straight after, wherever either stands in the tree: an effect
    /// kept just above a widget of a canvas drawn later than its own. While that graphic is not drawn, this
    /// one is drawn in its own place.
    /// </summary>
    public Graphic? DrawnAbove
    {
        get => drawnAbove;
        set
        {
            drawnAbove = value;
            sceneObject?.transform.Rearranged();
        }
    }

    /// <summary>Of the graphics drawn above the same one, the lower queues come first.</summary>
    public int AboveQueue
    {
        get => aboveQueue;
        set
        {
            aboveQueue = value;
            sceneObject?.transform.Rearranged();
        }
    }

    /// <summary>
    /// The canvas that this graphic is drawn with, whose order sorts it: the nearest above it that has an
    /// order of its own, or the outermost; nothing while it is not running.
    /// </summary>
    public Canvas? DrawCanvas => IsRunning ? Renderer.CanvasOf(transform) : null;

    /// <summary>The rectangle drawn into, in the object's own units.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, transform.Size);

    /// <summary>Whether a point in the object's own units counts as on the graphic.</summary>
    public virtual bool Contains(Vector2 local) => Area.Contains(local);

    /// <summary>Tells the screen to draw again; call it when anything that <see cref="Paint"/> reads changes.</summary>
    protected void Changed()
    {
        if (sceneObject?.IsActiveInScene == true)
            Screen.Repaint();
    }

    protected internal abstract void Paint(Painter painter);

    protected override void OnEnabled() => transform.Rearranged();

    protected override void OnDisabled() => transform.Rearranged();
}
