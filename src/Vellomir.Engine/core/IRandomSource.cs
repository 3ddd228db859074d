namespace Vellomir.Engine;

/// <summary>Where <see cref="Dice"/> gets its numbers.</summary>
public interface IRandomSource
{
    /// <summary>A value from 0 to 1, both ends possible.</summary>
    float Unit();

    /// <summary>A value from 0 up to, and without, <paramref name="count"/>.</summary>
    long Below(long count);

    void Reseed(int seed);
}
