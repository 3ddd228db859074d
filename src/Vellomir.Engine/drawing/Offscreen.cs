using SkiaSharp;

namespace Vellomir.Engine;

/// <summary>Pictures drawn once into pixels of their own, in the screen's pixel format.</summary>
static class Offscreen
{
    internal static SKImage Draw(SKSizeI size, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(
            size.Width,
            size.Height,
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
