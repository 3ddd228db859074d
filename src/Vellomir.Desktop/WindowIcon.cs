using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>The game's seal as the window's icon, drawn from the art built into the program.</summary>
static unsafe class WindowIcon
{
    const string Resource = "window-icon.svg";
    const int Pixels = 128;

    /// <summary>Gives the window its icon; a system that shows none, or art that will not draw, leaves it bare.</summary>
    public static void Give(SDL_Window* window)
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream(Resource);
        if (stream is null)
            return;
        using var reader = new SKSvg();
        if (reader.Load(stream) is not { } picture || picture.CullRect.Width <= 0)
            return;
        using var bitmap = new SKBitmap(
            new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Pixels / picture.CullRect.Width, Pixels / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        var surface = SDL_CreateSurfaceFrom(
            Pixels,
            Pixels,
            SDL_PIXELFORMAT_RGBA32,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        if (surface is null)
            return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
