/// <summary>
/// Lays the toast lines in one column from the top of its object down, the newest last. A burst taller than
/// the object rolls up through it: after a pause to read the first lines, the column moves up until the
/// newest line shows, so the older lines move out at the top and fade sooner, and a line outside the
/// object shows only as far as it is inside.
/// </summary>
public sealed class ToastStack : Component, ILayoutGroup
{
    /// <summary>The room between two lines.</summary>
    public float Gap { get; set; }

    /// <summary>How long a burst that overflows stands still before it rolls, and how long its roll takes.</summary>
    public float HoldSeconds { get; set; }
    public float RollSeconds { get; set; }

    /// <summary>How far the column has rolled up, and how far a roll under way goes in all.</summary>
    float rolled;
    float rollTo;
    float held;
    int count;

    // Every frame while lines show, so it walks the lines without making a list.
    public void Arrange(Transform owner)
    {
        var top = owner.Size.Y / 2 + RolledWithout(owner, null);
        foreach (var line in owner.Children)
        {
            if (!LayoutElement.IsPlaced(line))
                continue;
            var y = top - line.Size.Y / 2;
            line.LocalPosition = new(0, y, 0);
            if (line.sceneObject.Find<TopMassageObj>() is { } toast)
                toast.inRoom = InRoom(owner, y, line.Size.Y);
            top -= line.Size.Y + Gap;
        }
    }

    /// <summary>Where every line shown goes, in its owner's units, once <paramref name="leaving"/> is gone.</summary>
    public List<(Transform Line, Vector3 Place)> Places(Transform owner, Transform? leaving)
    {
        var lines = owner.Children.Where(c => LayoutElement.IsPlaced(c) && c != leaving).ToList();
        var shift = RolledWithout(owner, leaving);
        var top = owner.Size.Y / 2 + shift;
        List<(Transform, Vector3)> places = [];
        foreach (var line in lines)
        {
            places.Add((line, new(0, top - line.Size.Y / 2, 0)));
            top -= line.Size.Y + Gap;
        }
        return places;
    }

    /// <summary>
    /// Takes a line out of the roll: the first line going while the column is rolled up leaves the others
    /// where they stand, so they neither close up nor jump.
    /// </summary>
    public void Leave(Transform owner, Transform line)
    {
        var shift = RolledWithout(owner, line);
        rollTo = MathF.Max(0, rollTo - (rolled - shift));
        rolled = shift;
    }

    float RolledWithout(Transform owner, Transform? leaving)
    {
        var shift = rolled;
        if (leaving is not null && First(owner) == leaving)
            shift -= leaving.Size.Y + Gap;
        return Math.Clamp(shift, 0, Overflow(owner, leaving));
    }

    static Transform? First(Transform owner)
    {
        foreach (var line in owner.Children)
            if (LayoutElement.IsPlaced(line))
                return line;
        return null;
    }

    /// <summary>How much taller than the object the column is.</summary>
    float Overflow(Transform owner, Transform? leaving)
    {
        var height = -Gap;
        foreach (var line in owner.Children)
            if (LayoutElement.IsPlaced(line) && line != leaving)
                height += line.Size.Y + Gap;
        return MathF.Max(0, height - owner.Size.Y);
    }

    /// <summary>The share of a line's height that lies inside the object, at its centre's height.</summary>
    static float InRoom(Transform owner, float y, float height)
    {
        var half = owner.Size.Y / 2;
        var inside = MathF.Min(half, y + height / 2) - MathF.Max(-half, y - height / 2);
        return Math.Clamp(inside / height, 0, 1);
    }

    protected override void OnLateFrame()
    {
        var owner = transform;
        var shown = 0;
        foreach (var line in owner.Children)
            if (LayoutElement.IsPlaced(line))
                shown++;
        var overflow = Overflow(owner, null);
        // A new line starts the pause again, so the lines just come can be read before they roll.
        if (shown > count)
            held = 0;
        count = shown;
        if (overflow <= 0)
            (rolled, rollTo) = (0, 0);
        else
        {
            held += Clock.FrameSeconds;
            rollTo = MathF.Max(rollTo, overflow);
            if (held >= HoldSeconds && rolled < overflow)
                rolled = MathF.Min(overflow, rolled + rollTo / RollSeconds * Clock.FrameSeconds);
            rolled = MathF.Min(rolled, overflow);
        }
        if (shown > 0)
            Arrange(owner);
    }
}
