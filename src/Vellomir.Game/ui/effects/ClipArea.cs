/// <summary>The rectangle a clipper keeps its graphics inside, in screen points: left, bottom, right, top.</summary>
public static class ClipArea
{
    /// <summary>What a clipper without a panel clips to: a point, so nothing shows.</summary>
    public static readonly float[] NoPanel = [1, 1, 1, 1];

    /// <summary>The panel's clip rectangle on the screen; <see cref="NoPanel"/> when it is not on a canvas.</summary>
    public static float[] Of(Clip panel) =>
        panel.ScreenArea is { } area ? [area.Min.X, area.Min.Y, area.Max.X, area.Max.Y] : NoPanel;

    /// <summary>The same four values as a rectangle, for the graphics.</summary>
    public static Rect ToRect(float[] area) => new(new(area[0], area[1]), new(area[2], area[3]));

    /// <summary>Stores the new area in the last one when any of the four values differs, and says so.</summary>
    public static bool Changed(float[] area, float[] last)
    {
        if (area.AsSpan().SequenceEqual(last))
            return false;
        area.CopyTo(last, 0);
        return true;
    }
}
