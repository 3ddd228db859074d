namespace Vellomir.Engine;

/// <summary>Three integers, compared by value.</summary>
public readonly record struct Int3(int x, int y, int z);
