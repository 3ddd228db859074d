namespace Vellomir.Engine;

/// <summary>The curves behind <see cref="Ease"/>: each maps time 0..1 to progress, 0 to 0 and 1 to 1.</summary>
public static class Eases
{
    const float Overshoot = 1.70158f;

    public static float Apply(Ease ease, float t)
    {
        t = Maths.Saturate(t);
        return ease switch
        {
            Ease.Linear => t,
            Ease.OutQuad => t * (2 - t),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InQuart => t * t * t * t,
            Ease.OutBack => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2),
            _ => t,
        };
    }
}
