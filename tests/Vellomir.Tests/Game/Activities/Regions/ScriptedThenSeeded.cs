namespace Vellomir.Tests.Game.Activities.Regions;

/// <summary>
/// Gives back the draws a test wrote down, then goes on with seeded ones, so that what a created object rolls
/// for itself afterwards does not matter to the test; it counts every draw made.
/// </summary>
sealed class ScriptedThenSeeded(params float[] draws) : IRandomSource
{
    readonly Queue<float> left = new(draws);
    readonly SeededRandom after = new(11);

    /// <summary>How many draws were made.</summary>
    public int Drawn { get; private set; }

    /// <summary>How many written-down draws are still to come.</summary>
    public int Remaining => left.Count;

    public float Unit()
    {
        Drawn++;
        return left.TryDequeue(out var draw) ? draw : after.Unit();
    }

    public long Below(long count)
    {
        Drawn++;
        return left.TryDequeue(out var draw)
            ? count <= 0
                ? 0
                : Math.Min(count - 1, (long)(draw * count))
            : after.Below(count);
    }

    public void Reseed(int seed) => after.Reseed(seed);
}
