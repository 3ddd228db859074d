namespace Vellomir.Tests.Model.Tags;

/// <summary>A random source that always draws the same value: 0 passes every chance, 1 fails every one.</summary>
sealed class Always(float draw) : IRandomSource
{
    public float Unit() => draw;

    public long Below(long count) => count <= 0 ? 0 : Math.Min(count - 1, (long)(draw * count));

    public void Reseed(int seed) { }
}
