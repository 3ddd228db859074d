namespace Vellomir.Scene;

/// <summary>
/// Lays chips out as words on a page, each as wide as it asks, in centred rows no wider than the object; the
/// block of rows stands on the object's foot and grows upwards, so that the first row is read first and
/// the last lies on the foot.
/// </summary>
sealed class ChipRows : Component, ILayoutGroup
{
    public float Gap { get; set; }

    public float RowHeight { get; set; }

    public void Arrange(Transform owner)
    {
        var chips = owner.Children;
        var rows = 0;
        for (var start = 0; start < chips.Count; )
        {
            start = RowEnd(chips, start, owner.Size.X, out var used);
            if (used > 0)
                rows++;
        }
        var y = -owner.Size.Y / 2 + rows * RowHeight + (rows - 1) * Gap - RowHeight / 2;
        for (var start = 0; start < chips.Count; )
        {
            var end = RowEnd(chips, start, owner.Size.X, out var used);
            var x = -used / 2;
            for (var i = start; i < end; i++)
            {
                if (!LayoutElement.IsPlaced(chips[i]))
                    continue;
                var width = Width(chips[i], owner.Size.X);
                chips[i].Size = new(width, RowHeight);
                chips[i].LocalPosition = new(x + width / 2, y, chips[i].LocalPosition.Z);
                x += width + Gap;
            }
            if (used > 0)
                y -= RowHeight + Gap;
            start = end;
        }
    }

    /// <summary>Where the row that begins at a chip ends, and how wide its chips and gaps are.</summary>
    int RowEnd(IReadOnlyList<Transform> chips, int start, float room, out float used)
    {
        used = 0;
        var any = false;
        var i = start;
        for (; i < chips.Count; i++)
        {
            if (!LayoutElement.IsPlaced(chips[i]))
                continue;
            var width = Width(chips[i], room);
            if (any && used + Gap + width > room)
                break;
            used += (any ? Gap : 0) + width;
            any = true;
        }
        return i;
    }

    static float Width(Transform chip, float room) =>
        MathF.Min(room, LayoutElement.PreferredOf(chip, float.PositiveInfinity).X);
}
