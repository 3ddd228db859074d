/*
 * Each pass of the loop drains the window's events, draws the scene with Skia into a surface in
 * memory, lends those pixels to SDL for a copy into the window, and sleeps for what is left of the
 * frame's time. The stop flag is the only way out of the loop, set either by the signal handler or
 * by a closing event. Paints, font and surface are made once before the loop, so a frame pays only
 * for drawing and copying.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellomir.Floor;

/// <summary>
/// The bare window, the floor that the game's window is measured against: a 1280 x 800 window drawing
/// circles and short texts on the CPU canvas at sixty frames a second, with nothing of the game. It says
/// when its first frame is shown and stops on SIGTERM or when the window is closed.
/// </summary>
static unsafe class Program
{
    public const string FirstFrameLine = "floor: first frame shown";

    const int Width = 1280;
    const int Height = 800;
    /// <summary>
    /// Keep this a multiple of Columns: the row count is a whole-number division, here 240 / 20 =
    /// 12, and a part-filled last row would fall below the window.
    /// </summary>
    const int Sprites = 240;
    const int Labels = 120;
    const int Columns = 20;
    const double FramesPerSecond = 60;

    /// <summary>
    /// Volatile because the signal handler sets it on another thread while the loop reads it.
    /// </summary>
    static volatile bool stop;

    static int Main()
    {
        using var term = PosixSignalRegistration.Create(
            PosixSignal.SIGTERM,
            context =>
            {
                // Cancels the default ending of the process, so the loop can finish its frame and
                // Main can clean up and return 0.
                context.Cancel = true;
                stop = true;
            }
        );
        // Must come before SDL_Init, which would otherwise install signal handlers of its own.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine("floor: no display");
            return 1;
        }
        var window = SDL_CreateWindow("Vellomir floor", Width, Height, 0);
        // On a little-endian machine this byte order is the same as SDL's ARGB8888 used below, so
        // the pixels need no conversion.
        using var surface = SKSurface.Create(
            new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul)
        );
        // A view of the surface's own memory, not a copy: it shows each new frame without being
        // taken again.
        using var pixels = surface.PeekPixels();
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xB5, 0x38, 0x2E) };
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var face = SKFontManager.Default.MatchCharacter(0x7075) ?? SKTypeface.Default;
        using var font = new SKFont(face, 20);
        var frameTicks = (long)(Stopwatch.Frequency / FramesPerSecond);
        var first = true;
        for (var frame = 0; !stop; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
                if (
                    (SDL_EventType)happening.type
                    is SDL_EventType.SDL_EVENT_QUIT
                        or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED
                )
                    stop = true;
            var canvas = surface.Canvas;
            canvas.Clear(new SKColor(0x1F, 0x32, 0x38));
            // Circle 0 rests at x = 0.5 * 1280 / 20 = 32 and sways up to 4 pixels either side;
            // adding i to the angle puts neighbours out of step.
            for (var i = 0; i < Sprites; i++)
                canvas.DrawCircle(
                    (i % Columns + 0.5f) * Width / Columns + MathF.Sin(frame * 0.05f + i) * 4,
                    (i / Columns + 0.5f) * Height / (Sprites / Columns),
                    22,
                    fill
                );
            // Six columns of 20 rows, 40 pixels apart: label 7 starts at x = 223 with its baseline
            // at y = 68.
            for (var i = 0; i < Labels; i++)
                canvas.DrawText(
                    $"灵石 {i}",
                    i % 6 * Width / 6 + 10,
                    (i / 6 + 0.7f) * Height / (Labels / 6),
                    SKTextAlign.Left,
                    font,
                    ink
                );
            surface.Flush();
            var target = SDL_GetWindowSurface(window);
            // Wraps the existing pixels without copying them, so destroying it below frees only
            // the wrapper.
            var source = SDL_CreateSurfaceFrom(
                Width,
                Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                pixels.GetPixels(),
                pixels.RowBytes
            );
            if (target is not null && source is not null)
                SDL_BlitSurface(source, null, target, null);
            SDL_DestroySurface(source);
            SDL_UpdateWindowSurface(window);
            if (first)
            {
                first = false;
                Console.Out.WriteLine(FirstFrameLine);
            }
            // A frame that took 5 ms waits about 11.7 ms more. One that overran starts the next at
            // once, and the lost time is not made up.
            var left = frameTicks - (Stopwatch.GetTimestamp() - start);
            if (left > 0)
                SDL_DelayNS((ulong)(left * 1e9 / Stopwatch.Frequency));
        }
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }
}
