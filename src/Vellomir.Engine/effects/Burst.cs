namespace Vellomir.Engine;

/// <summary>So many particles at once, so many seconds into each cycle of a <see cref="ParticleSystem"/>.</summary>
public readonly record struct Burst(float Time, int Count);
