namespace Vellomir.Engine;

/// <summary>
/// Something that draws itself inside its object's rectangle, under a <see cref="Canvas"/>. Graphics are drawn
/// in tree order, so a later sibling is on top.
/// </summary>
public abstract class Graphic : Component
{
    Color color = Color.White;
    bool raycastTarget = true;

    /// <summary>The colour or tint; its alpha fades the whole graphic.</summary>
    public Color Color
    {
        get => color;
        set
        {
            if (color == value)
                return;
            color = value;
            Changed();
        }
    }

    /// <summary>Whether the pointer finds this graphic; a label over a button usually does not.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set => raycastTarget = value;
    }

    /// <summary>The rectangle drawn into, in the object's own units.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, transform.Size);

    /// <summary>Whether a point in the object's own units counts as on the graphic.</summary>
    public virtual bool Contains(Vector2 local) => Area.Contains(local);

    /// <summary>Tells the screen to draw again; call it when anything that <see cref="Paint"/> reads changes.</summary>
    protected void Changed()
    {
        if (sceneObject?.IsActiveInScene == true)
            Screen.Invalidate();
    }

    protected internal abstract void Paint(Painter painter);

    protected override void OnEnabled() => Screen.Invalidate();

    protected override void OnDisabled() => Screen.Invalidate();
}
