using SkiaSharp;

namespace Vellomir.Engine;

/// <summary>
/// What a graphic draws with. Coordinates are the graphic's own: its centre at the origin, y upwards, in
/// design units before its scale. Every colour is faded by the alpha of the groups above the graphic.
/// </summary>
public sealed class Painter
{
    /// <summary>A soft dot's alpha from its centre outwards, close to a bell curve that ends at zero.</summary>
    static readonly float[] SoftFalloff = [1, 0.82f, 0.5f, 0.2f, 0];
    static readonly float[] SoftStops = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>More tints, or texts in two colours, than a screen shows at once.</summary>
    const int KeptShades = 256;

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly Kept<Color, SKColorFilter> tints = new(KeptShades);

    readonly SKColor[] dotTints = new SKColor[SoftFalloff.Length];

    /// <summary>More meshes than a screen shows at once.</summary>
    const int KeptMeshes = 64;

    /// <summary>A mesh's points, colours and indices in Skia's terms, laid out afresh for every mesh drawn.</summary>
    SKPoint[] meshPoints = [];
    SKColor[] meshTints = [];
    ushort[] meshIndices = [];

    readonly List<(SKPoint[] Points, SKColor[] Tints, ushort[] Indices, SKVertices Vertices)> meshes = [];

    /// <summary>The shaders of texts that run from one colour at the top to another at the bottom, by size.</summary>
    readonly Kept<(Color Top, Color Bottom, float Size), SKShader> textShades = new(KeptShades);
    SKCanvas canvas = null!;

    /// <summary>What the paint was last given, so that a frame of pictures sets only what changes.</summary>
    SKPaintStyle style;
    SKColor colour;
    SKColorFilter? filter;

    /// <summary>The matrix from the graphic's units to device pixels, kept here so that it need not be asked for.</summary>
    SKMatrix device = SKMatrix.Identity;

    /// <summary>
    /// Whether the canvas holds the graphic's matrix, or none: the matrix is set only where what is drawn
    /// needs another, for setting it is a cost that a frame of hundreds of pictures copied on whole device
    /// pixels, one after another, feels.
    /// </summary>
    bool atDevice,
        atPixels;

    /// <summary>The clips that the graphic being drawn opened and has not closed yet, and the renderer's own.</summary>
    int opened;
    bool clipped;

    internal Painter() => (style, colour) = (paint.Style, paint.Color);

    /// <summary>The product of the group alphas above the graphic being drawn.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>Device pixels per local unit, for art that wants to stay sharp.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Whether the graphic's size is in a tween, when art should not be rasterised afresh.</summary>
    internal bool Settled { get; set; } = true;

    internal SKCanvas Canvas => canvas;

    /// <summary>Points the painter at a canvas that holds no matrix, for a frame.</summary>
    internal void Start(SKCanvas target)
    {
        canvas = target;
        (atDevice, atPixels) = (false, true);
    }

    /// <summary>
    /// Readies the painter for a graphic whose units map to device pixels so, kept inside a rectangle of
    /// device pixels when one is given.
    /// </summary>
    internal void Begin(Matrix3x2 toPixels, SKRect? clip)
    {
        var previous = device;
        device = ToSkia(toPixels);
        atDevice = atDevice && device == previous || atPixels && device.IsIdentity;
        opened = 0;
        PixelsPerUnit = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        clipped = clip.HasValue;
        if (clip is not { } area)
            return;
        ToPixels();
        canvas.Save();
        canvas.ClipRect(area);
    }

    /// <summary>Closes what the graphic left open, as one that failed halfway may have, and its clip.</summary>
    internal void End()
    {
        if (opened > 0)
            (atDevice, atPixels) = (true, device.IsIdentity);
        for (; opened > 0; opened--)
            canvas.Restore();
        if (!clipped)
            return;
        canvas.Restore();
        (atDevice, atPixels) = (device.IsIdentity, true);
    }

    /// <summary>Gives the canvas the graphic's matrix, unless it holds it already.</summary>
    void ToDevice()
    {
        if (atDevice)
            return;
        canvas.SetMatrix(device);
        (atDevice, atPixels) = (true, device.IsIdentity);
    }

    /// <summary>Leaves the canvas in device pixels, unless it is already.</summary>
    void ToPixels()
    {
        if (atPixels)
            return;
        canvas.ResetMatrix();
        (atDevice, atPixels) = (device.IsIdentity, true);
    }

    /// <summary>The canvas's matrix was turned for one drawing, and is neither of the two.</summary>
    void Turned() => (atDevice, atPixels) = (false, false);

    public void Fill(Rect area, Color color, float radius = 0)
    {
        Prepare(color, SKPaintStyle.Fill);
        DrawRect(area, radius);
    }

    /// <summary>A line around the inside of the area.</summary>
    public void Stroke(Rect area, Color color, float width, float radius = 0)
    {
        Prepare(color, SKPaintStyle.Stroke);
        paint.StrokeWidth = width;
        DrawRect(area.Grown(-width / 2), MathF.Max(0, radius - width / 2));
    }

    /// <summary>Fills the area from one colour at its top to another at its bottom.</summary>
    public void FillGradient(Rect area, Color top, Color bottom, float radius = 0)
    {
        var matrix = device;
        if (matrix.SkewX != 0 || matrix.SkewY != 0)
        {
            ToDevice();
            PaintGradient(canvas, area, top, bottom, radius);
            return;
        }
        // Gradients are slow to fill on the processor, and backdrops are large: fill each once, then copy it.
        var pixels = DevicePixels(matrix.MapRect(ToSkia(area)));
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        var image = Gradients.Get(pixels.Size, top, bottom, radius * PixelsPerUnit);
        Prepare(Color.White, SKPaintStyle.Fill);
        ToPixels();
        canvas.DrawImage(image, pixels, Exact, paint);
    }

    /// <summary>Fills an area of a canvas whose matrix maps y upwards, top colour at the top.</summary>
    internal void PaintGradient(SKCanvas target, Rect area, Color top, Color bottom, float radius)
    {
        Prepare(Color.White, SKPaintStyle.Fill);
        using var shader = SKShader.CreateLinearGradient(
            new(0, area.Max.Y),
            new(0, area.Min.Y),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        if (radius > 0)
            target.DrawRoundRect(ToSkia(area), radius, radius, paint);
        else
            target.DrawRect(ToSkia(area), paint);
        paint.Shader = null;
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        Prepare(color, SKPaintStyle.Stroke);
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        ToDevice();
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        paint.StrokeCap = SKStrokeCap.Butt;
    }

    /// <summary>
    /// Fills triangles given as three indices each into the vertices, the colour blended between the
    /// vertices' colours; one colour serves them all.
    /// </summary>
    public void Mesh(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<int> triangles, ReadOnlySpan<Color> colours)
    {
        if (vertices.Length < 3 || triangles.Length < 3 || colours.IsEmpty)
            return;
        var count = vertices.Length;
        var indexCount = triangles.Length - triangles.Length % 3;
        Grow(ref meshPoints, count);
        Grow(ref meshTints, count);
        Grow(ref meshIndices, indexCount);
        for (var i = 0; i < count; i++)
        {
            meshPoints[i] = new(vertices[i].X, vertices[i].Y);
            var colour = colours[Math.Min(i, colours.Length - 1)];
            meshTints[i] = ToSkia(colour with { A = colour.A * Alpha });
        }
        for (var i = 0; i < indexCount; i++)
            meshIndices[i] = (ushort)Math.Clamp(triangles[i], 0, count - 1);
        Prepare(Color.White, SKPaintStyle.Fill);
        ToDevice();
        canvas.DrawVertices(KeptMesh(count, indexCount), SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// The vertices of the mesh just laid into the buffers: the ones made for it before when a mesh drawn
    /// lately was the same, as a still mesh is from frame to frame, else made and kept.
    /// </summary>
    SKVertices KeptMesh(int count, int indexCount)
    {
        var points = meshPoints.AsSpan(0, count);
        var colours = meshTints.AsSpan(0, count);
        var indices = meshIndices.AsSpan(0, indexCount);
        for (var i = meshes.Count - 1; i >= 0; i--)
        {
            var kept = meshes[i];
            if (
                kept.Points.AsSpan().SequenceEqual(points)
                && kept.Tints.AsSpan().SequenceEqual(colours)
                && kept.Indices.AsSpan().SequenceEqual(indices)
            )
                return kept.Vertices;
        }
        if (meshes.Count >= KeptMeshes)
        {
            meshes[0].Vertices.Dispose();
            meshes.RemoveAt(0);
        }
        var (p, c, t) = (points.ToArray(), colours.ToArray(), indices.ToArray());
        var made = SKVertices.CreateCopy(SKVertexMode.Triangles, p, null, c, t);
        meshes.Add((p, c, t, made));
        return made;
    }

    static void Grow<T>(ref T[] buffer, int count)
    {
        if (buffer.Length < count)
            buffer = new T[count];
    }

    /// <summary>A round glow: full colour at the centre, fading smoothly to nothing at the radius.</summary>
    public void SoftDot(Vector2 centre, float radius, Color color)
    {
        if (radius <= 0)
            return;
        Prepare(Color.White, SKPaintStyle.Fill);
        for (var i = 0; i < dotTints.Length; i++)
            dotTints[i] = ToSkia(color with { A = color.A * Alpha * SoftFalloff[i] });
        // A spark moves every frame, and its gradient is made where it stands: carried there by a matrix
        // instead, it would not fall on quite the same pixels.
        using var shader = SKShader.CreateRadialGradient(
            new(centre.X, centre.Y),
            radius,
            dotTints,
            SoftStops,
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        ToDevice();
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
        paint.Shader = null;
    }

    /// <summary>Draws a picture into an area, its colours multiplied by the tint.</summary>
    public void Picture(Sprite sprite, Rect area, Color tint)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        var tinted = TintOrFade(tint);
        SetFilter(tinted);
        Prepare(Color.White, SKPaintStyle.Fill, keepFilter: true);
        SetColour(colour.WithAlpha(Color.ToByte(tinted is null ? tint.A * Alpha : 1)));
        // The canvas's state is never saved here: a save followed by a change of matrix copies the whole
        // state, a cost that hundreds of pictures a frame feel.
        var matrix = device;
        if (matrix.SkewX == 0 && matrix.SkewY == 0)
        {
            // Upright: lay the picture on whole device pixels, where drawing it is a plain copy.
            var device = matrix.MapRect(ToSkia(area));
            var pixels = DevicePixels(device);
            if (pixels.Width <= 0 || pixels.Height <= 0)
            {
                SetFilter(null);
                return;
            }
            var image = sprite.Raster(new(pixels.Width, pixels.Height), Settled, out var size);
            ToPixels();
            // The device rectangle forgets a mirror; screen points run upwards, so an upright picture has
            // its y turned over on the way to the device, and a picture that is not is mirrored.
            var (mirrorX, mirrorY) = (matrix.ScaleX < 0, matrix.ScaleY > 0);
            if (mirrorX || mirrorY)
            {
                canvas.Scale(
                    mirrorX ? -1 : 1,
                    mirrorY ? -1 : 1,
                    pixels.Left + pixels.Width / 2f,
                    pixels.Top + pixels.Height / 2f
                );
                Turned();
            }
            var exact = size.Width == pixels.Width && size.Height == pixels.Height;
            canvas.DrawImage(image, pixels, exact ? Exact : Sampling, paint);
        }
        else
        {
            var image = sprite.Raster(PixelSizeOf(area.Size), Settled, out _);
            ToDevice();
            canvas.Translate(0, area.Min.Y + area.Max.Y);
            canvas.Scale(1, -1);
            Turned();
            canvas.DrawImage(image, ToSkia(area), Sampling, paint);
        }
        SetFilter(null);
    }

    /// <summary>
    /// Draws a picture with fixed corners: the <paramref name="border"/>, in the picture's own units, keeps its
    /// size and the middle stretches.
    /// </summary>
    public void Picture(Sprite sprite, Rect area, Insets border, Color tint)
    {
        var matrix = device;
        if (matrix.SkewX == 0 && matrix.SkewY == 0 && area.Size.X > 0 && area.Size.Y > 0)
        {
            // Upright: the stretched picture is kept at its size in device pixels and copied, for laying
            // out its nine parts afresh with a smooth filter costs far more than a copy of the same pixels.
            var device = matrix.MapRect(ToSkia(area));
            var pixels = DevicePixels(device);
            if (pixels.Width <= 0 || pixels.Height <= 0)
                return;
            var scale = PixelsPerUnit;
            // The colour of the tint is laid into the copy, and its alpha rides on the paint.
            var colour = tint with
            {
                A = 1,
            };
            var laid = sprite.Stretched(
                pixels.Size,
                border,
                scale,
                colour,
                Settled,
                (sprite, area, border, scale, colour, pixels, device, matrix),
                static job =>
                    Offscreen.Draw(
                        job.pixels.Size,
                        c =>
                        {
                            c.SetMatrix(
                                SKMatrix
                                    .CreateScale(
                                        job.pixels.Width / job.device.Width,
                                        job.pixels.Height / job.device.Height
                                    )
                                    .PreConcat(SKMatrix.CreateTranslation(-job.device.Left, -job.device.Top))
                                    .PreConcat(job.matrix)
                            );
                            using var tinted = job.colour == Color.White ? null : ColourOnly(job.colour);
                            using var plain = new SKPaint { IsAntialias = true, ColorFilter = tinted };
                            NinePatch(c, job.sprite, job.area, job.border, job.scale, plain);
                        }
                    )
            );
            if (laid is not null)
            {
                Prepare(Color.White, SKPaintStyle.Fill);
                SetColour(this.colour.WithAlpha(Color.ToByte(tint.A * Alpha)));
                ToPixels();
                canvas.DrawImage(laid, pixels, Exact, paint);
                return;
            }
        }
        SetFilter(Tint(tint));
        Prepare(Color.White, SKPaintStyle.Fill, keepFilter: true);
        ToDevice();
        NinePatch(canvas, sprite, area, border, PixelsPerUnit, paint);
        SetFilter(null);
    }

    /// <summary>
    /// Lays out the nine parts of a picture over the area of a canvas whose matrix maps the graphic's units
    /// to its pixels: the image's pixels are drawn at one device pixel each, so the scale is undone first.
    /// </summary>
    static void NinePatch(SKCanvas c, Sprite sprite, Rect area, Insets border, float scale, SKPaint with)
    {
        var image = sprite.Raster(
            new((int)MathF.Ceiling(sprite.Size.X * scale), (int)MathF.Ceiling(sprite.Size.Y * scale)),
            true,
            out var size
        );
        var fx = size.Width / sprite.Size.X;
        var fy = size.Height / sprite.Size.Y;
        var centre = SKRectI.Create(
            (int)(border.Left * fx),
            (int)(border.Top * fy),
            Math.Max(1, size.Width - (int)((border.Left + border.Right) * fx)),
            Math.Max(1, size.Height - (int)((border.Top + border.Bottom) * fy))
        );
        var r = ToSkia(area);
        c.Save();
        c.Translate(0, area.Min.Y + area.Max.Y);
        c.Scale(1, -1);
        c.Scale(1 / fx, 1 / fy, r.Left, r.Top);
        c.DrawImageNinePatch(
            image,
            centre,
            SKRect.Create(r.Left, r.Top, r.Width * fx, r.Height * fy),
            SKFilterMode.Linear,
            with
        );
        c.Restore();
    }

    /// <summary>
    /// Writes one line of text from its left end on the baseline; a second colour makes a vertical gradient,
    /// and a ring draws a band of its colour and width around the letters, under them.
    /// </summary>
    public void Text(
        string text,
        Vector2 baseline,
        float size,
        Color color,
        bool bold = false,
        Color? bottom = null,
        (Color Colour, float Width)? ring = null
    )
    {
        if (text.Length == 0)
            return;
        var blob = TextBlobs.Get(text, size, bold);
        if (blob is null)
            return;
        var shade = bottom is { } under
            ? textShades.Get(
                (color, under, size),
                static key =>
                {
                    var (ascent, descent) = Fonts.LineMetrics(key.Size);
                    return SKShader.CreateLinearGradient(
                        new(0, -ascent),
                        new(0, descent),
                        [ToSkia(key.Top), ToSkia(key.Bottom)],
                        SKShaderTileMode.Clamp
                    );
                }
            )
            : null;
        var m = device;
        if (shade is null && m.SkewX == 0 && m.SkewY == 0 && m.ScaleX == 1 && m.ScaleY == -1)
        {
            // A unit to a pixel, upright: the letters land on the device where the baseline maps, and are
            // drawn there without a matrix of their own, as the pictures around them are. A shade is laid
            // out under the letters' own origin, so shaded letters keep the matrix.
            ToPixels();
            Letters(blob, m.MapPoint(baseline.X, baseline.Y), color, ring, null);
            return;
        }
        ToDevice();
        canvas.Translate(baseline.X, baseline.Y);
        canvas.Scale(1, -1);
        Turned();
        Letters(blob, SKPoint.Empty, color, ring, shade);
    }

    /// <summary>Letters at a point of the canvas as it stands, in their colour or shade, over their ring if any.</summary>
    void Letters(SKTextBlob blob, SKPoint at, Color color, (Color Colour, float Width)? ring, SKShader? shade)
    {
        if (ring is { } band)
        {
            Prepare(band.Colour, SKPaintStyle.Stroke);
            (paint.StrokeWidth, paint.StrokeJoin) = (2 * band.Width, SKStrokeJoin.Round);
            canvas.DrawText(blob, at.X, at.Y, paint);
            paint.StrokeJoin = SKStrokeJoin.Miter;
        }
        Prepare(color, SKPaintStyle.Fill);
        if (shade is null)
        {
            canvas.DrawText(blob, at.X, at.Y, paint);
            return;
        }
        paint.Shader = shade;
        canvas.DrawText(blob, at.X, at.Y, paint);
        paint.Shader = null;
    }

    /// <summary>Everything drawn until the matching <see cref="Restore"/> stays inside the area.</summary>
    public void ClipTo(Rect area)
    {
        ToDevice();
        canvas.Save();
        opened++;
        canvas.ClipRect(ToSkia(area), SKClipOperation.Intersect, antialias: true);
    }

    /// <summary>Keeps what follows inside a slice of a circle, from an angle in degrees anticlockwise from +x.</summary>
    public void ClipToPie(Vector2 centre, float radius, float startDegrees, float sweepDegrees)
    {
        ToDevice();
        canvas.Save();
        opened++;
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X, centre.Y);
        builder.ArcTo(
            SKRect.Create(centre.X - radius, centre.Y - radius, radius * 2, radius * 2),
            startDegrees,
            sweepDegrees,
            false
        );
        builder.Close();
        using var path = builder.Detach();
        canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
    }

    /// <summary>Closes the last clip opened; the matrix is the graphic's again, as when it was opened.</summary>
    public void Restore()
    {
        canvas.Restore();
        opened--;
        (atDevice, atPixels) = (true, device.IsIdentity);
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>Whole device pixels for an upright area; the size is rounded on its own, so that a moving
    /// picture keeps one raster.</summary>
    static SKRectI DevicePixels(SKRect device) =>
        SKRectI.Create(
            (int)MathF.Round(device.Left),
            (int)MathF.Round(device.Top),
            (int)MathF.Round(device.Width),
            (int)MathF.Round(device.Height)
        );

    static SKRect ToSkia(Rect area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    SKSizeI PixelSizeOf(Vector2 size)
    {
        var m = device;
        var sx = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        var sy = MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY);
        return new((int)MathF.Ceiling(size.X * sx), (int)MathF.Ceiling(size.Y * sy));
    }

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>A filter that multiplies the colours and leaves the alpha.</summary>
    static SKColorFilter ColourOnly(Color tint) =>
        SKColorFilter.CreateColorMatrix([
            tint.R,
            0,
            0,
            0,
            0,
            0,
            tint.G,
            0,
            0,
            0,
            0,
            0,
            tint.B,
            0,
            0,
            0,
            0,
            0,
            1,
            0,
        ]);

    /// <summary>
    /// A colour filter for a tint, or nothing when the tint only fades: a filter costs a pass over every
    /// pixel, while a fade rides on the paint's alpha.
    /// </summary>
    SKColorFilter? TintOrFade(Color tint) => tint with { A = 1 } == Color.White ? null : Tint(tint);

    /// <summary>The filter of a tint faded by the groups above.</summary>
    SKColorFilter Tint(Color tint) =>
        tints.Get(
            tint with
            {
                A = tint.A * Alpha,
            },
            static key =>
                SKColorFilter.CreateColorMatrix([
                    key.R,
                    0,
                    0,
                    0,
                    0,
                    0,
                    key.G,
                    0,
                    0,
                    0,
                    0,
                    0,
                    key.B,
                    0,
                    0,
                    0,
                    0,
                    0,
                    key.A,
                    0,
                ])
        );

    void Prepare(Color color, SKPaintStyle style, bool keepFilter = false)
    {
        if (this.style != style)
            paint.Style = this.style = style;
        SetColour(ToSkia(keepFilter ? Color.White : color with { A = color.A * Alpha }));
        if (!keepFilter)
            SetFilter(null);
    }

    void SetColour(SKColor value)
    {
        if (colour != value)
            paint.Color = colour = value;
    }

    void SetFilter(SKColorFilter? value)
    {
        if (filter != value)
            paint.ColorFilter = filter = value;
    }

    void DrawRect(Rect area, float radius)
    {
        ToDevice();
        if (radius > 0)
            canvas.DrawRoundRect(ToSkia(area), radius, radius, paint);
        else
            canvas.DrawRect(ToSkia(area), paint);
    }
}
