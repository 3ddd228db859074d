namespace Vellomir.Engine;

/// <summary>The time of the running frame.</summary>
public static class Clock
{
    /// <summary>Seconds of game time between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Seconds of game time since the previous frame.</summary>
    public static float FrameSeconds { get; private set; }

    /// <summary>Seconds since the previous frame, whatever <see cref="Speed"/> is.</summary>
    public static float RealFrameSeconds { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds since the run began, whatever <see cref="Speed"/> is.</summary>
    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>How fast game time passes; 0 stops it.</summary>
    public static float Speed { get; set; } = 1;

    static Clock() =>
        App.OnReset(() => (FrameSeconds, RealFrameSeconds, Now, RealNow, Frame, Speed) = (0, 0, 0, 0, 0, 1));

    internal static void Advance(float seconds)
    {
        // A clock that a host reads badly must not run backwards.
        seconds = float.IsFinite(seconds) ? MathF.Max(0, seconds) : 0;
        RealFrameSeconds = seconds;
        FrameSeconds = seconds * Speed;
        RealNow += seconds;
        Now += FrameSeconds;
        Frame++;
    }
}
