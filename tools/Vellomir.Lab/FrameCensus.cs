/*
 * Take walks the stage's graphics once and sorts them by type into pictures, runs of text and a
 * bare count. Each position goes through ToPixel, which carries a point from the graphic's own
 * space to the world, through a camera where the canvas needs one, and on to device pixels. Pixels
 * and PixelScale are built on it, so boxes, baselines and widths share one mapping. No state is
 * kept between calls.
 */
using SkiaSharp;

namespace Vellomir.Lab;

/// <summary>
/// Tells what the game's frame on the screen draws, for the floor: each picture by its art and its device
/// pixels, each plain rectangle by its fill and outline, and each run of each label's laid lines by its
/// text, baseline and pixel size; graphics of other kinds are only counted.
/// </summary>
static class FrameCensus
{
    public static FloorScene Take()
    {
        List<FloorPicture> pictures = [];
        List<FloorText> texts = [];
        var others = 0;
        foreach (var graphic in Stage.FindAll<Graphic>())
        {
            // A graphic skipped here is not counted among the others either; the canvas is needed
            // below to choose the mapping to pixels.
            if (!graphic.IsRunning || graphic.Color.A <= 0 || graphic.DrawCanvas is not { } canvas)
                continue;
            switch (graphic)
            {
                // Must come before the plain case, which matches any Image.
                case Image { Sprite: { } sprite } image:
                    pictures.Add(
                        new(sprite.Name, Pixels(image, canvas, image.DrawnArea), ToSkia(image.Color))
                    );
                    break;
                case Image plain:
                    // Radius and outline width are in the graphic's own units, hence the scale.
                    // The outline fades with the fill: alpha 0.5 on each gives 0.25.
                    var scale = PixelScale(plain, canvas);
                    pictures.Add(
                        new(
                            null,
                            Pixels(plain, canvas, plain.DrawnArea),
                            ToSkia(plain.Color),
                            plain.FillCentre,
                            plain.CornerRadius * scale,
                            ToSkia(plain.Outline with { A = plain.Outline.A * plain.Color.A }),
                            plain.Outline.A > 0 ? plain.OutlineWidth * scale : 0
                        )
                    );
                    break;
                // The full name is needed: a bare Label here means the Lab's own class, which
                // falls to the default case.
                case Vellomir.Engine.Label label:
                    Lines(label, canvas, texts);
                    break;
                default:
                    others++;
                    break;
            }
        }
        var size = Screen.PixelSize;
        return new(new((int)size.X, (int)size.Y), pictures, texts, Fonts.Family, others);
    }

    static void Lines(Vellomir.Engine.Label label, Canvas canvas, List<FloorText> into)
    {
        var lines = label.Lines;
        var scale = PixelScale(label, canvas);
        for (var i = 0; i < lines.Count; i++)
        {
            var origin = label.LineOrigin(i);
            // A run with its own colour ignores the label's gradient.
            foreach (var run in lines[i].Runs)
                if (run.Text.Length > 0)
                    into.Add(
                        new(
                            run.Text,
                            ToPixel(label, canvas, origin + new Vector2(run.X, 0)),
                            label.DrawnFontSize * scale,
                            run.Bold,
                            ToSkia(run.Color ?? label.Color),
                            run.Color is null && label.GradientBottom is { } bottom ? ToSkia(bottom) : null,
                            label.Outline is { } ring ? ToSkia(ring) : null,
                            label.OutlineWidth * scale
                        )
                    );
        }
    }

    static SKRectI Pixels(Graphic graphic, Canvas canvas, Rect area)
    {
        // Mapping may flip an axis, so the corners are sorted again to keep left below right and
        // top below bottom.
        var a = ToPixel(graphic, canvas, area.Min);
        var b = ToPixel(graphic, canvas, area.Max);
        return SKRectI.Round(
            new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y))
        );
    }

    /// <summary>Device pixels a unit of the graphic's own spans, across.</summary>
    static float PixelScale(Graphic graphic, Canvas canvas)
    {
        // Measures a mapped unit step by its length, so rotation does not matter: a step of (3, 4)
        // pixels gives 5.
        var a = ToPixel(graphic, canvas, Vector2.Zero);
        var b = ToPixel(graphic, canvas, Vector2.UnitX);
        return MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Y - a.Y) * (b.Y - a.Y));
    }

    static SKPoint ToPixel(Graphic graphic, Canvas canvas, Vector2 local)
    {
        var world = graphic.transform.ToWorld(local.AtDepth());
        // Without any camera, a world canvas is mapped like the other kinds, by dropping depth.
        var point =
            canvas.Space == CanvasSpace.World && (canvas.Camera ?? Camera.Main) is { } eye
                ? eye.WorldToScreen(world)
                : world.Flat();
        var pixel = Screen.ToPixel(point);
        return new(pixel.X, pixel.Y);
    }

    static SKColor ToSkia(Color color) =>
        new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    /// <summary>
    /// Clamping keeps the cast within a byte, and the added half rounds to nearest: 0.5 gives 128.
    /// </summary>
    static byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
