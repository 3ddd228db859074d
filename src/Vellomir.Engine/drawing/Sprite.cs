using SkiaSharp;
using Svg.Skia;

namespace Vellomir.Engine;

/// <summary>
/// A picture: vector art read from SVG, rasterised once for each size it is drawn at, or a bitmap.
/// </summary>
public sealed class Sprite : IDisposable
{
    const int MaxCachedSizes = 4;
    const int MaxCachedStretches = 8;

    readonly SKPicture? picture;
    readonly SKImage? bitmap;

    /// <summary>The bitmap's pixels, kept: asking the image costs a call into the library.</summary>
    readonly SKSizeI bitmapSize;
    readonly List<(SKSizeI Size, SKImage Image)> rasters = [];
    readonly List<(SKSizeI Size, Insets Border, float Scale, Color Tint, SKImage Image)> stretches = [];

    Sprite(string name, SKPicture? picture, SKImage? bitmap, Vector2 size)
    {
        Name = name;
        this.picture = picture;
        this.bitmap = bitmap;
        Size = size;
        bitmapSize = bitmap is null ? default : new(bitmap.Width, bitmap.Height);
    }

    /// <summary>The name it was made with, until whoever loaded it gives it another.</summary>
    public string Name { get; set; }

    /// <summary>The picture's own size, in design units: the SVG's view box or the bitmap's pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Reads SVG text; a text that is not a drawable SVG is an error.</summary>
    /// <remarks>Safe on any thread: the SVGs are read one at a time.</remarks>
    public static Sprite FromSvg(string name, string svg)
    {
        lock (SvgReading)
        {
            using var reader = new SKSvg();
            using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svg));
            var picture =
                reader.Load(stream) ?? throw new FormatException($"'{name}' is not a drawable SVG.");
            var bounds = picture.CullRect;
            if (bounds.Width <= 0 || bounds.Height <= 0)
                throw new FormatException($"'{name}' has no size.");
            // Keep a copy: the reader owns the picture it made.
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(bounds);
            canvas.DrawPicture(picture);
            return new(name, recorder.EndRecording(), null, new(bounds.Width, bounds.Height));
        }
    }

    /// <summary>Held while an SVG is read, for the reader is not known to be safe on two threads at once.</summary>
    static readonly Lock SvgReading = new();

    /// <summary>Draws the whole picture scaled over so many units of the canvas, from its top left corner.</summary>
    public void DrawOver(SKCanvas canvas, float width, float height)
    {
        if (bitmap is not null)
        {
            canvas.DrawImage(
                bitmap,
                SKRect.Create(width, height),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
            return;
        }
        canvas.Save();
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.Translate(-picture!.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>Draws the whole picture into a new bitmap of so many pixels, straight (unpremultiplied) RGBA.</summary>
    public SKBitmap Render(int width, int height)
    {
        var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Transparent);
        DrawOver(canvas, width, height);
        return pixels;
    }

    /// <summary>Reads a PNG or JPEG.</summary>
    public static Sprite FromImage(string name, byte[] encoded)
    {
        var image =
            SKImage.FromEncodedData(encoded) ?? throw new FormatException($"'{name}' is not an image.");
        return new(name, null, image, new(image.Width, image.Height));
    }

    /// <summary>A picture of pixels made in memory, as a face maker or a chart would make one.</summary>
    public static Sprite FromPixels(string name, int width, int height, ReadOnlySpan<Color> pixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length && i < width * height; i++)
        {
            var c = pixels[i];
            bytes[i * 4] = ToByte(c.R);
            bytes[i * 4 + 1] = ToByte(c.G);
            bytes[i * 4 + 2] = ToByte(c.B);
            bytes[i * 4 + 3] = ToByte(c.A);
        }
        using var data = SKData.CreateCopy(bytes);
        var image = SKImage.FromPixels(info, data, width * 4);
        return new(name, null, image, new(width, height));
    }

    public void Dispose()
    {
        picture?.Dispose();
        bitmap?.Dispose();
        foreach (var (_, image) in rasters)
            image.Dispose();
        rasters.Clear();
        foreach (var stretch in stretches)
            stretch.Image.Dispose();
        stretches.Clear();
    }

    public override string ToString() => Name;

    static byte ToByte(float channel) => Color.ToByte(channel);

    /// <summary>
    /// The picture laid out with fixed corners over so many device pixels, its corners drawn at the scale
    /// given and its colours tinted, made once by <paramref name="make"/> from <paramref name="job"/>; none
    /// while its size is tweened and no such copy is at hand.
    /// </summary>
    internal SKImage? Stretched<TJob>(
        SKSizeI size,
        Insets border,
        float scale,
        Color tint,
        bool settled,
        TJob job,
        Func<TJob, SKImage> make
    )
    {
        foreach (var stretch in stretches)
            if (
                stretch.Size == size
                && stretch.Border == border
                && stretch.Scale == scale
                && stretch.Tint == tint
            )
                return stretch.Image;
        if (!settled)
            return null;
        if (stretches.Count >= MaxCachedStretches)
        {
            stretches[0].Image.Dispose();
            stretches.RemoveAt(0);
        }
        var made = make(job);
        stretches.Add((size, border, scale, tint, made));
        return made;
    }

    /// <summary>
    /// The picture as pixels of about this size, and the size it has. While <paramref name="settled"/> is
    /// false (its size is being tweened) the nearest raster at hand is reused rather than a new one made.
    /// </summary>
    internal SKImage Raster(SKSizeI wanted, bool settled, out SKSizeI size)
    {
        if (bitmap is not null)
        {
            size = bitmapSize;
            return bitmap;
        }
        wanted = new(Math.Clamp(wanted.Width, 1, 4096), Math.Clamp(wanted.Height, 1, 4096));
        foreach (var raster in rasters)
            if (raster.Size == wanted)
            {
                size = wanted;
                return raster.Image;
            }
        if (!settled && rasters.Count > 0)
        {
            // The first of the nearest, as a search from the first would find it.
            var nearest = rasters[0];
            foreach (var raster in rasters)
                if (Math.Abs(raster.Size.Width - wanted.Width) < Math.Abs(nearest.Size.Width - wanted.Width))
                    nearest = raster;
            size = nearest.Size;
            return nearest.Image;
        }
        size = wanted;
        return Rasterise(wanted);
    }

    /// <summary>
    /// Makes and keeps a raster of this size: apart from <see cref="Raster"/>, whose every call would
    /// otherwise allocate what the drawing captures.
    /// </summary>
    SKImage Rasterise(SKSizeI wanted)
    {
        var made = Offscreen.Draw(
            wanted,
            canvas =>
            {
                canvas.Scale(wanted.Width / Size.X, wanted.Height / Size.Y);
                canvas.Translate(-picture!.CullRect.Left, -picture.CullRect.Top);
                canvas.DrawPicture(picture);
            }
        );
        if (rasters.Count >= MaxCachedSizes)
        {
            rasters[0].Image.Dispose();
            rasters.RemoveAt(0);
        }
        rasters.Add((wanted, made));
        return made;
    }
}
