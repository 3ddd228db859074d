namespace Vellomir.Engine;

/// <summary>One particle: where it is, where it goes, how old it is and how it looked at birth.</summary>
struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
}
