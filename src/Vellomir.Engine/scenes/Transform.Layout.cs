namespace Vellomir.Engine;

public sealed partial class Transform
{
    Vector2 size;
    Insets? stretch;

    /// <summary>Width and height of the object's rectangle, before its scale.</summary>
    public Vector2 Size
    {
        get => size;
        set => Resize(value, tellParent: true);
    }

    /// <summary>When set, the layout pass gives the object its parent's rectangle less these margins.</summary>
    public Insets? Stretch
    {
        get => stretch;
        set
        {
            stretch = value;
            InvalidateLayout();
        }
    }

    /// <summary>Set when the object's size or children changed since the last layout pass.</summary>
    internal bool NeedsLayout { get; private set; }

    /// <summary>Asks the next layout pass to arrange this object's children again.</summary>
    public void InvalidateLayout()
    {
        if (NeedsLayout)
            return;
        NeedsLayout = true;
        Layout.Queue(this);
    }

    internal void LayoutDone() => NeedsLayout = false;

    /// <summary>A stretched object follows its parent, so the parent need not be told.</summary>
    internal void Resize(Vector2 value, bool tellParent)
    {
        if (size == value)
            return;
        size = value;
        InvalidateLayout();
        if (tellParent)
            Parent?.InvalidateLayout();
        Rearranged();
    }
}
