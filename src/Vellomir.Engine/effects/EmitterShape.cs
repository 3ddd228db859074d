namespace Vellomir.Engine;

/// <summary>Where a <see cref="ParticleSystem"/> lets its particles go from, and which way.</summary>
public enum EmitterShape
{
    /// <summary>From anywhere within the radius, outwards from the centre.</summary>
    Circle,

    /// <summary>From within the radius, upwards, spread over the cone's angle.</summary>
    Cone,
}
