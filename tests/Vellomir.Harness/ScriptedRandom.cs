namespace Vellomir.Harness;

/// <summary>
/// A random source that gives back, in order, the draws a test wrote down. Each draw is a value from 0 to 1;
/// an integer draw below a count takes that share of the count, so 0 gives the lowest and 1 the highest.
/// Running out of draws is a fault of the test, and says so.
/// </summary>
public sealed class ScriptedRandom(params float[] draws) : IRandomSource
{
    readonly Queue<float> left = new(draws);
    readonly List<int> seeds = [];

    /// <summary>How many draws are still to come.</summary>
    public int Remaining => left.Count;

    /// <summary>The seeds the game asked for, in order; reseeding does not change what comes next.</summary>
    public IReadOnlyList<int> Seeds => seeds;

    /// <summary>Writes down more draws, after those still to come.</summary>
    public void Then(params float[] more)
    {
        foreach (var draw in more)
            left.Enqueue(draw);
    }

    public float Unit() => Next();

    public long Below(long count) => count <= 0 ? 0 : Math.Min(count - 1, (long)(Next() * count));

    public void Reseed(int seed) => seeds.Add(seed);

    float Next()
    {
        if (!left.TryDequeue(out var draw))
            throw new InvalidOperationException(
                "The game drew more random numbers than the test wrote down."
            );
        if (draw is < 0 or > 1)
            throw new ArgumentOutOfRangeException(nameof(draws), draw, "A scripted draw lies from 0 to 1.");
        return draw;
    }
}
