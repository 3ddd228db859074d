using System.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Vellomir.Lab;

/// <summary>
/// The floor that the game's frames are measured against: a loop written straight on the drawing library,
/// with nothing of the engine, that draws what a frame of the game draws (the same art at the same device
/// pixels, the same plain fills, the same runs of text in the same face and sizes) on a canvas of the same
/// size in memory, as cheaply as that library allows: each picture rasterised once at its drawn size and
/// in its tint, each text shaped once, so that a frame is a clear, copies of pixels and prepared text.
/// </summary>
sealed class Floor : IDisposable
{
    /// <summary>Each raster is made at the pixels it covers: drawing it is a plain copy.</summary>
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>The colour behind everything, as the game's frame clears to.</summary>
    static readonly SKColor Ground = new(0x1F, 0x32, 0x38);

    readonly Disposables made = new();
    readonly List<(SKImage Image, SKRect Pixels, SKPaint? Paint)> copies = [];
    readonly List<(SKRect Area, float Radius, SKPaint Paint)> fills = [];
    readonly List<(SKTextBlob Blob, SKPoint At, SKPaint Paint)> texts = [];
    readonly List<(SKTextBlob Blob, SKPoint At, SKPaint Paint)> rings = [];
    readonly SKSurface surface;

    /// <summary>Reads the art and the face, and makes every raster and prepared text the scene needs.</summary>
    public Floor(FloorScene scene)
    {
        var art = ArtFolder();
        var regular = made.Keep(Face(scene.Family, SKFontStyleWeight.Normal));
        var bold = made.Keep(Face(scene.Family, SKFontStyleWeight.Bold));
        Dictionary<(string, SKSizeI, SKColor), SKImage> rasters = [];
        Dictionary<string, SKPicture?> vectors = [];
        foreach (var picture in scene.Pictures)
        {
            var size = picture.Pixels.Size;
            if (size.Width <= 0 || size.Height <= 0)
                continue;
            if (picture.Art is not { } name)
            {
                Plain(picture);
                continue;
            }
            if (!vectors.TryGetValue(name, out var vector))
                vectors[name] = vector = made.KeepOrNull(Vector(art, name));
            if (vector is null)
                continue;
            var key = (name, size, picture.Tint.WithAlpha(byte.MaxValue));
            if (!rasters.TryGetValue(key, out var image))
                rasters[key] = image = made.Keep(Rasterise(vector, size, key.Item3));
            var fade =
                picture.Tint.Alpha == byte.MaxValue
                    ? null
                    : Paint(SKColors.White.WithAlpha(picture.Tint.Alpha));
            copies.Add((image, picture.Pixels, fade));
        }
        foreach (var text in scene.Texts)
        {
            using var font = new SKFont(text.Bold ? bold : regular, text.PixelSize)
            {
                Subpixel = true,
                Edging = SKFontEdging.Antialias,
            };
            if (SKTextBlob.Create(text.Text, font) is not { } blob)
                continue;
            made.Keep(blob);
            if (text.Ring is { } ring)
            {
                var band = Paint(ring);
                (band.Style, band.StrokeWidth, band.StrokeJoin) = (
                    SKPaintStyle.Stroke,
                    2 * text.RingWidth,
                    SKStrokeJoin.Round
                );
                rings.Add((blob, text.Baseline, band));
            }
            var paint = Paint(text.Colour);
            if (text.Bottom is { } bottom)
                paint.Shader = made.Keep(
                    SKShader.CreateLinearGradient(
                        new(0, text.Baseline.Y + font.Metrics.Ascent),
                        new(0, text.Baseline.Y + font.Metrics.Descent),
                        [text.Colour, bottom],
                        SKShaderTileMode.Clamp
                    )
                );
            texts.Add((blob, text.Baseline, paint));
        }
        surface = made.Keep(
            SKSurface.Create(
                new SKImageInfo(
                    scene.Window.Width,
                    scene.Window.Height,
                    SKImageInfo.PlatformColorType,
                    SKAlphaType.Premul
                )
            )
        );
        var missing = vectors.Count(static v => v.Value is null);
        Described =
            $"{copies.Count} pictures from {rasters.Count} rasters, {fills.Count} plain fills and "
            + $"{texts.Count} runs of text ({rings.Count} ringed) in {regular.FamilyName}"
            + (missing > 0 ? $"; {missing} pieces of art not found" : "")
            + $"; {scene.Others} graphics of other kinds left out";
    }

    /// <summary>What the floor draws, in one line.</summary>
    public string Described { get; }

    /// <summary>Draws one frame; its milliseconds.</summary>
    public double Draw()
    {
        var start = Stopwatch.GetTimestamp();
        var canvas = surface.Canvas;
        canvas.Clear(Ground);
        foreach (var (area, radius, paint) in fills)
            if (radius > 0)
                canvas.DrawRoundRect(area, radius, radius, paint);
            else
                canvas.DrawRect(area, paint);
        // Into a rectangle of the raster's own size: of the library's ways to copy an image, the quickest.
        foreach (var (image, pixels, paint) in copies)
            canvas.DrawImage(image, pixels, Exact, paint);
        // Each ring under its own letters, as the frame draws them; rings are few.
        foreach (var (blob, at, paint) in rings)
            canvas.DrawText(blob, at.X, at.Y, paint);
        foreach (var (blob, at, paint) in texts)
            canvas.DrawText(blob, at.X, at.Y, paint);
        surface.Flush();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => made.Dispose();

    /// <summary>A rectangle without art: its fill and its outline, each with a paint made once.</summary>
    void Plain(FloorPicture picture)
    {
        if (picture.Filled)
            fills.Add((picture.Pixels, picture.Radius, Paint(picture.Tint)));
        if (picture.OutlineWidth <= 0)
            return;
        var line = Paint(picture.Outline);
        (line.Style, line.StrokeWidth) = (SKPaintStyle.Stroke, picture.OutlineWidth);
        var inset = picture.OutlineWidth / 2;
        SKRect area = picture.Pixels;
        area.Inflate(-inset, -inset);
        fills.Add((area, MathF.Max(0, picture.Radius - inset), line));
    }

    SKPaint Paint(SKColor colour) => made.Keep(new SKPaint { IsAntialias = true, Color = colour });

    /// <summary>The game's art as it is kept in the repository, found upwards of the lab's own folder.</summary>
    static string ArtFolder()
    {
        for (
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            folder is not null;
            folder = folder.Parent
        )
        {
            var art = Path.Combine(folder.FullName, "content", "art");
            if (Directory.Exists(art))
                return art;
        }
        throw new DirectoryNotFoundException("The game's art was not found above the lab.");
    }

    static SKPicture? Vector(string folder, string name)
    {
        var file = Directory
            .EnumerateFiles(folder, name + ".svg", SearchOption.AllDirectories)
            .FirstOrDefault();
        if (file is null)
            return null;
        using var reader = new SKSvg();
        if (reader.Load(file) is not { } picture)
            return null;
        // A copy of its own: the reader owns the picture it made.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    /// <summary>The art over so many pixels, its colours multiplied by the tint once and for all.</summary>
    static SKImage Rasterise(SKPicture vector, SKSizeI size, SKColor tint)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var bounds = vector.CullRect;
        canvas.Scale(size.Width / bounds.Width, size.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        using var filter =
            tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(vector, paint);
        return surface.Snapshot();
    }

    static SKTypeface Face(string? family, SKFontStyleWeight weight) =>
        (
            family is null
                ? null
                : SKFontManager.Default.MatchFamily(
                    family,
                    new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright)
                )
        )
        ?? SKFontManager.Default.MatchCharacter('中')
        ?? SKTypeface.Default;
}
