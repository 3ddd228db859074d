using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>The frame loop: events in, one step of the game, and a new picture only when something changed.</summary>
sealed unsafe class Host(GameWindow window) : IDisposable
{
    const double FramesPerSecond = 60;
    const double NanosecondsPerSecond = 1e9;

    /// <summary>A longer pause, such as a dragged window, is not played out as game time.</summary>
    const float LongestStep = 0.1f;

    readonly Input input = new(window);
    readonly InputReport? report = InputReport.FromEnvironment();
    readonly List<PosixSignalRegistration> signals = [];
    volatile bool stopRequested;

    /// <summary>Runs frames until the player closes the window, the game quits or the system asks it to stop.</summary>
    public void Run()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
            Listen(signal);
        var frameTicks = (long)(Stopwatch.Frequency / FramesPerSecond);
        var last = Stopwatch.GetTimestamp();
        var startingUp = true;
        while (true)
        {
            var start = Stopwatch.GetTimestamp();
            var tookInput = Poll();
            if (stopRequested || App.WantsToQuit)
                return;
            var step = MathF.Min(LongestStep, (float)Stopwatch.GetElapsedTime(last, start).TotalSeconds);
            Stage.Step(step);
            report?.Stepped(tookInput, step);
            last = start;
            input.FollowFocus();
            window.TakeIcon();
            if (Screen.NeedsRedraw)
            {
                window.Present(Frame.Draw);
            }
            var left = frameTicks - (Stopwatch.GetTimestamp() - start);
            if (startingUp && !App.Hurrying)
            {
                startingUp = false;
                JitProfile.End();
            }
            if (left > 0 && !App.Hurrying)
                SDL_DelayNS((ulong)(left * NanosecondsPerSecond / Stopwatch.Frequency));
        }
    }

    void Listen(PosixSignal signal)
    {
        try
        {
            signals.Add(
                PosixSignalRegistration.Create(
                    signal,
                    context =>
                    {
                        context.Cancel = true;
                        stopRequested = true;
                    }
                )
            );
        }
        catch (PlatformNotSupportedException)
        {
            // Where a signal does not exist, nobody can send it; closing the window still quits in order.
        }
    }

    /// <summary>Handles the events waiting; true when any of them was input.</summary>
    bool Poll()
    {
        var tookInput = false;
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (input.Take(happening))
            {
                tookInput = true;
                continue;
            }
            switch ((SDL_EventType)happening.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    stopRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    window.FollowSize();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    Screen.Repaint();
                    break;
            }
        }
        return tookInput;
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }
}
