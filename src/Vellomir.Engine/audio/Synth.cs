namespace Vellomir.Engine;

/// <summary>The game's own sounds, made from sine waves and a little noise rather than recorded.</summary>
public static class Synth
{
    /// <summary>A bronze bell's partials: not whole multiples of the note, which is what makes it a bell.</summary>
    static readonly (float Ratio, float Loudness, float Decay)[] BellPartials =
    [
        (0.5f, 0.35f, 1.2f),
        (1, 1, 1.6f),
        (2.76f, 0.45f, 3.5f),
        (5.4f, 0.25f, 6),
        (8.93f, 0.12f, 9),
    ];

    /// <summary>Seconds over which a sound rises from silence, so that it starts without a click.</summary>
    const float Onset = 0.004f;

    const float BellLevel = 0.22f;
    const float PluckLevel = 0.18f;
    const int PluckHarmonics = 6;

    /// <summary>How fast the note dies; each harmonic above it dies that much faster again.</summary>
    const float PluckDecay = 4.5f;
    const float WoodPitch = 880;
    const float WoodSeconds = 0.18f;
    const float WoodDecay = 38;

    /// <summary>A knock is heard often, so it stays soft.</summary>
    const float WoodLevel = 0.3f;

    /// <summary>A struck bell of some pitch in hertz, ringing out over the seconds.</summary>
    public static AudioClip Bell(string name, float pitch, float seconds) =>
        AudioClip.Generate(
            name,
            seconds,
            t =>
            {
                var sum = 0f;
                foreach (var (ratio, loudness, decay) in BellPartials)
                    sum += loudness * MathF.Exp(-decay * t) * MathF.Sin(MathF.Tau * pitch * ratio * t);
                return BellLevel * Rise(t) * sum * Fade(t, seconds);
            }
        );

    /// <summary>A short hollow knock, for buttons and placing things.</summary>
    public static AudioClip WoodBlock(string name, float pitch = WoodPitch)
    {
        var noise = new SeededRandom(name.Length);
        return AudioClip.Generate(
            name,
            WoodSeconds,
            t =>
            {
                var body = MathF.Sin(MathF.Tau * pitch * t) + 0.4f * MathF.Sin(MathF.Tau * pitch * 2.3f * t);
                var knock = (noise.Unit() * 2 - 1) * MathF.Exp(-WoodDecay * 4 * t);
                return WoodLevel
                    * Rise(t)
                    * MathF.Exp(-WoodDecay * t)
                    * (body + 0.3f * knock)
                    * Fade(t, WoodSeconds);
            }
        );
    }

    /// <summary>
    /// A plucked silk string of some pitch in hertz: bright at the pluck, mellowing as its upper harmonics
    /// die faster than the note.
    /// </summary>
    public static AudioClip Pluck(string name, float pitch, float seconds) =>
        AudioClip.Generate(
            name,
            seconds,
            t =>
            {
                var sum = 0f;
                for (var n = 1; n <= PluckHarmonics; n++)
                    sum += MathF.Exp(-PluckDecay * n * t) * MathF.Sin(MathF.Tau * pitch * n * t) / n;
                return PluckLevel * Rise(t) * sum * Fade(t, seconds);
            }
        );

    static float Rise(float t) => MathF.Min(1, t / Onset);

    /// <summary>Brings the tail to silence over its last tenth, so that a clip never ends in a click.</summary>
    static float Fade(float t, float seconds) => Maths.Saturate((seconds - t) / (0.1f * seconds));
}
