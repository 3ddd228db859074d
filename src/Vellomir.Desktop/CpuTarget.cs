using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>Skia drawing in memory, copied to the window's surface: for machines without OpenGL.</summary>
sealed unsafe class CpuTarget(SDL_Window* window) : IFrameTarget
{
    SKSurface? surface;
    SKPixmap? pixels;

    public void Resize(int pixelWidth, int pixelHeight)
    {
        pixels?.Dispose();
        surface?.Dispose();
        // Blue, green, red, alpha in memory is what SDL calls ARGB8888 on a little-endian machine.
        surface = SKSurface.Create(
            new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul)
        );
        pixels = surface.PeekPixels();
    }

    public void Present(Action<SKCanvas> draw)
    {
        if (surface is null || pixels is null)
            return;
        draw(surface.Canvas);
        surface.Flush();
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        var source = SDL_CreateSurfaceFrom(
            pixels.Width,
            pixels.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        if (source is null)
            return;
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        pixels?.Dispose();
        surface?.Dispose();
    }
}
