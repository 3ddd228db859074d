using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>The game's seal as the window's icon, drawn from the art built into the program.</summary>
/// <remarks>
/// The seal is drawn on a worker while the window opens and the game starts, and given to the window
/// by the frame loop once it is ready: reading the first SVG of a run is slow, and the title need not
/// wait for it.
/// </remarks>
static unsafe class WindowIcon
{
    const string Resource = "window-icon.svg";
    const int Pixels = 128;

    /// <summary>The seal as pixels, drawn on a worker; none when the art will not draw.</summary>
    public static Task<SKBitmap?> Draw() => Task.Run(DrawSeal);

    /// <summary>Gives the window its icon; a system that shows none leaves it bare.</summary>
    public static void Give(SDL_Window* window, SKBitmap seal)
    {
        var surface = SDL_CreateSurfaceFrom(
            Pixels,
            Pixels,
            SDL_PIXELFORMAT_RGBA32,
            seal.GetPixels(),
            seal.RowBytes
        );
        if (surface is null)
            return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    static SKBitmap? DrawSeal()
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream(Resource);
        if (stream is null)
            return null;
        Sprite art;
        try
        {
            art = Sprite.FromSvg(Resource, new StreamReader(stream).ReadToEnd());
        }
        catch (FormatException)
        {
            return null;
        }
        using (art)
            return art.Render(Pixels, Pixels);
    }
}
