namespace Vellomir.Engine;

/// <summary>Single-precision arithmetic that the standard library lacks.</summary>
public static class Maths
{
    public static float Saturate(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Linear interpolation that never leaves the span between its two ends.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Saturate(t);

    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 AtDepth(this Vector2 point, float z = 0) => new(point, z);
}
