namespace Vellomir.Lab;

/// <summary>Sways its object about where it stood, so that every frame has something new to draw.</summary>
sealed class Drift : Component
{
    const float Reach = 6;
    const float Speed = 2;

    Vector3 home;

    public float Phase { get; init; }

    protected override void OnStarted() => home = transform.LocalPosition;

    protected override void OnFrame()
    {
        var angle = (float)Clock.Now * Speed + Phase;
        transform.LocalPosition = home + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * Reach;
    }
}
