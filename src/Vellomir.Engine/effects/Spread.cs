namespace Vellomir.Engine;

/// <summary>A range that each new particle draws a value from, both ends possible.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Pick(IRandomSource random) => Min + (Max - Min) * random.Unit();
}
