/*
 * Turns the sizes that children want into sizes and positions, with Main and Cross swapping the
 * axes so that one set of sums serves both directions. PreferredSize only measures, for whoever
 * lays out the group itself; Arrange measures again, divides the spare room and writes to the
 * children. Both go through ChildSize and skip what LayoutElement.IsPlaced refuses, so for the
 * same width they work from the same sizes. The setters place nothing themselves but mark the
 * layout stale.
 */
namespace Vellomir.Engine;

/// <summary>
/// Puts children one after another along an axis, <see cref="Gap"/> apart inside <see cref="Padding"/>:
/// the mechanism of <see cref="Row"/> and <see cref="Column"/>.
/// </summary>
public abstract class LinearGroup : Component, ILayoutGroup, ISizeHint
{
    float gap;
    Insets padding = Insets.None;
    LayoutAlign along = LayoutAlign.Start;
    LayoutAlign across = LayoutAlign.Start;
    bool fitHeight;

    /// <summary>The children placed by the last arrangement, kept so that arranging allocates nothing.</summary>
    readonly List<(Transform Child, Vector2 Size, float Flex)> placed = [];

    public float Gap
    {
        get => gap;
        set => Set(ref gap, value);
    }

    public Insets Padding
    {
        get => padding;
        set => Set(ref padding, value);
    }

    /// <summary>Where the children gather along the axis when there is room to spare.</summary>
    public LayoutAlign Along
    {
        get => along;
        set => Set(ref along, value);
    }

    /// <summary>How the children sit across the axis.</summary>
    public LayoutAlign Across
    {
        get => across;
        set => Set(ref across, value);
    }

    /// <summary>Whether the group makes its own height that of its children and padding.</summary>
    public bool FitHeight
    {
        get => fitHeight;
        set => Set(ref fitHeight, value);
    }

    /// <summary>True for a row, false for a column.</summary>
    protected abstract bool Horizontal { get; }

    public Vector2 PreferredSize(float width)
    {
        var inner = width - padding.Horizontal;
        // These locals hide the alignment fields of the same names, so alignment plays no part in
        // the measure.
        var (along, across) = (0f, 0f);
        var count = 0;
        foreach (var child in transform.ChildList)
        {
            if (!LayoutElement.IsPlaced(child))
                continue;
            // A row offers endless width, so text is first measured unwrapped; a column offers its
            // inner width at once.
            var size = ChildSize(child, inner, Horizontal ? float.PositiveInfinity : inner);
            along += Main(size);
            across = MathF.Max(across, Cross(size));
            count++;
        }
        // Gaps lie only between children: three with a gap of 8 add 16. The Max keeps an empty
        // group from adding a negative gap.
        along += gap * Math.Max(0, count - 1);
        return Horizontal
            ? new(along + padding.Horizontal, across + padding.Vertical)
            : new(across + padding.Horizontal, along + padding.Vertical);
    }

    public void Arrange(Transform owner)
    {
        // Must come before the box, which is built from the owner's height. The width is left
        // alone, as the height of wrapped text follows from it.
        if (fitHeight)
            owner.Size = owner.Size with { Y = PreferredSize(owner.Size.X).Y };
        // Child positions count from the owner's centre with Y upwards: a width of 200 with left
        // padding 10 starts at -90.
        var box = new Rect(
            new Vector2(-owner.Size.X / 2 + padding.Left, -owner.Size.Y / 2 + padding.Bottom),
            new Vector2(owner.Size.X / 2 - padding.Right, owner.Size.Y / 2 - padding.Top)
        );
        var room = box.Size;
        placed.Clear();
        foreach (var child in owner.ChildList)
            if (LayoutElement.IsPlaced(child))
                placed.Add(
                    (
                        child,
                        ChildSize(child, room.X, Horizontal ? float.PositiveInfinity : room.X),
                        Main(LayoutElement.FlexibleOf(child))
                    )
                );
        if (placed.Count == 0)
            return;

        // Summed in double, as the sums of floats in the standard library are.
        var (sizes, flexes) = (0d, 0d);
        foreach (var p in placed)
            (sizes, flexes) = (sizes + Main(p.Size), flexes + p.Flex);
        var used = (float)sizes + gap * (placed.Count - 1);
        var flex = (float)flexes;
        // When the children need more than the room, this is 0: nothing shrinks and they run past
        // the end.
        var spare = MathF.Max(0, Main(room) - used);
        // Equal shares apply only if no child is flexible. With 100 spare, four children get 25
        // each; flexes of 1 and 3 instead take 25 and 75.
        var share = along == LayoutAlign.Stretch && flex == 0 ? spare / placed.Count : 0;
        var start = along switch
        {
            _ when flex > 0 || along == LayoutAlign.Stretch => 0,
            LayoutAlign.Centre => spare / 2,
            LayoutAlign.End => spare,
            _ => 0,
        };
        var cursor = start;
        foreach (var (child, wanted, grow) in placed)
        {
            var main = Main(wanted) + share + (flex > 0 ? spare * grow / flex : 0);
            var cross = across == LayoutAlign.Stretch ? Cross(room) : MathF.Min(Cross(wanted), Cross(room));
            if (Horizontal)
            {
                var size = new Vector2(main, cross);
                // A child that meets none of these keeps its own size, so the placing below reads
                // child.Size and not the computed one.
                if (LayoutElement.HasHint(child) || across == LayoutAlign.Stretch || grow > 0 || share > 0)
                    child.Size = size;
                var y = CrossOffset(box.Min.Y, box.Max.Y, child.Size.Y, bottomIsStart: false);
                child.LocalPosition = new(box.Min.X + cursor + child.Size.X / 2, y, child.LocalPosition.Z);
                cursor += main + gap;
            }
            else
            {
                var size = new Vector2(cross, main);
                if (LayoutElement.HasHint(child) || across == LayoutAlign.Stretch || grow > 0 || share > 0)
                    child.Size = size;
                var x = CrossOffset(box.Min.X, box.Max.X, child.Size.X, bottomIsStart: true);
                // A column fills from the top down, so the cursor is subtracted.
                child.LocalPosition = new(x, box.Max.Y - cursor - child.Size.Y / 2, child.LocalPosition.Z);
                cursor += main + gap;
            }
        }
    }

    /// <summary>What a child wants, wrapped text made no wider than the room across a column.</summary>
    static Vector2 ChildSize(Transform child, float roomWidth, float given)
    {
        var size = LayoutElement.PreferredOf(child, given);
        // Asked again at the narrower width so that the height matches the wrapped text. An
        // endless room sets no bound and is skipped.
        if (size.X > roomWidth && float.IsFinite(roomWidth))
            size = LayoutElement.PreferredOf(child, roomWidth) with { X = roomWidth };
        return size;
    }

    /// <summary>
    /// A row's start across is the top, the larger Y, so the ends and the sign flip. Between -50
    /// and 50, a size of 20 at Start is centred on 40 in a row and on -40 in a column.
    /// </summary>
    float CrossOffset(float min, float max, float size, bool bottomIsStart)
    {
        var (low, high) = bottomIsStart ? (min, max) : (max, min);
        var sign = bottomIsStart ? 1 : -1;
        return across switch
        {
            LayoutAlign.Centre or LayoutAlign.Stretch => (min + max) / 2,
            LayoutAlign.End => high - sign * size / 2,
            _ => low + sign * size / 2,
        };
    }

    float Main(Vector2 v) => Horizontal ? v.X : v.Y;

    float Cross(Vector2 v) => Horizontal ? v.Y : v.X;

    void Set<T>(ref T field, T value)
    {
        field = value;
        // Before the component has a scene object, only the field is written.
        if (sceneObject is not null)
            transform.InvalidateLayout();
    }
}
