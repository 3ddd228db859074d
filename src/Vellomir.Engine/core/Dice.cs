namespace Vellomir.Engine;

/// <summary>The one uniform random source that the whole game draws from.</summary>
public static class Dice
{
    const int FirstSeed = 0;

    static Dice() => App.OnReset(() => Source = new SeededRandom(FirstSeed));

    public static IRandomSource Source { get; set; } = new SeededRandom(FirstSeed);

    /// <summary>A value from 0 to 1, both ends possible.</summary>
    public static float Unit() => Source.Unit();

    /// <summary>One draw, true when it falls below <paramref name="probability"/>.</summary>
    public static bool Chance(float probability) => Unit() < probability;

    /// <summary>A value between the two, both ends possible.</summary>
    public static float Between(float from, float to) =>
        // Rounding could carry the sum one step past an end; the ends themselves are the limit.
        Math.Clamp(from + (to - from) * Unit(), MathF.Min(from, to), MathF.Max(from, to));

    /// <summary>A value from <paramref name="from"/> towards, and without, <paramref name="to"/>.</summary>
    public static int Between(int from, int to) =>
        from == to
            ? from
            : (int)(from + Math.Sign((long)to - from) * Source.Below(Math.Abs((long)to - from)));

    /// <summary>One integer draw over the list's indices.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];

    public static void Reseed(int seed) => Source.Reseed(seed);
}
