using SkiaSharp;

namespace Vellomir.Engine;

/// <summary>Vertical gradients filled once at a pixel size and kept while they are drawn.</summary>
static class Gradients
{
    const int Keep = 16;

    static readonly Dictionary<(SKSizeI, Color, Color, float), (SKImage Image, long Used)> made = [];
    static readonly Painter filler = new();

    static Gradients() => App.OnReset(Clear);

    internal static SKImage Get(SKSizeI size, Color top, Color bottom, float radius)
    {
        var key = (size, top, bottom, radius);
        if (made.TryGetValue(key, out var kept))
        {
            made[key] = (kept.Image, Clock.Frame);
            return kept.Image;
        }
        if (made.Count >= Keep)
        {
            var oldest = made.MinBy(static pair => pair.Value.Used);
            oldest.Value.Image.Dispose();
            made.Remove(oldest.Key);
        }
        var image = Fill(size, top, bottom, radius);
        made[key] = (image, Clock.Frame);
        return image;
    }

    /// <summary>Apart from <see cref="Get"/>, whose every call would otherwise allocate what the drawing captures.</summary>
    static SKImage Fill(SKSizeI size, Color top, Color bottom, float radius) =>
        Offscreen.Draw(
            size,
            canvas =>
            {
                // The filler works y upwards, as every painter does.
                canvas.Translate(0, size.Height);
                canvas.Scale(1, -1);
                filler.PaintGradient(
                    canvas,
                    new(Vector2.Zero, new(size.Width, size.Height)),
                    top,
                    bottom,
                    radius
                );
            }
        );

    static void Clear()
    {
        foreach (var (image, _) in made.Values)
            image.Dispose();
        made.Clear();
    }
}
