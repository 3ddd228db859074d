namespace Vellomir.Engine;

/// <summary>One point of an <see cref="AnimationCurve"/>: a value at a time, and the slopes on either side.</summary>
/// <param name="InTangent">The slope arriving at the key, value per unit of time.</param>
/// <param name="OutTangent">The slope leaving the key; an infinite one holds the value until the next key.</param>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);
