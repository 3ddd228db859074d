namespace Vellomir.Engine;

/// <summary>A SplitMix64 generator: the same seed gives the same numbers on every machine.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    const int UnitBits = 24;

    ulong state = (ulong)seed;

    public float Unit() => (Next() >> (64 - UnitBits)) / (float)((1 << UnitBits) - 1);

    public long Below(long count) => (long)Math.BigMul(Next(), (ulong)count, out _);

    public void Reseed(int seed) => state = (ulong)seed;

    ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
