namespace Vellomir.Engine;

/// <summary>
/// A value over time, drawn through keyframes as smooth cubic segments. Before the first key it keeps the
/// first value and after the last key the last one; without keys it is 0.
/// </summary>
public sealed class AnimationCurve
{
    readonly Keyframe[] keys;

    public AnimationCurve(params ReadOnlySpan<Keyframe> keys)
    {
        this.keys = keys.ToArray();
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>A straight line from one point to another.</summary>
    public static AnimationCurve Linear(float fromTime, float fromValue, float toTime, float toValue)
    {
        var slope = toTime == fromTime ? 0 : (toValue - fromValue) / (toTime - fromTime);
        return new(
            new Keyframe(fromTime, fromValue, slope, slope),
            new Keyframe(toTime, toValue, slope, slope)
        );
    }

    /// <summary>Leaves its start and reaches its end at rest: flat tangents at both keys.</summary>
    public static AnimationCurve EaseInOut(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new Keyframe(fromTime, fromValue), new Keyframe(toTime, toValue));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        var next = 1;
        while (keys[next].Time < time)
            next++;
        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        if (span <= 0 || float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
            return a.Value;
        var s = (time - a.Time) / span;
        var (s2, s3) = (s * s, s * s * s);
        // The cubic Hermite basis: values at both ends, slopes scaled from per-time to per-segment.
        return (2 * s3 - 3 * s2 + 1) * a.Value
            + (s3 - 2 * s2 + s) * a.OutTangent * span
            + (-2 * s3 + 3 * s2) * b.Value
            + (s3 - s2) * b.InTangent * span;
    }
}
