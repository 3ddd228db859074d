namespace Vellomir.Engine;

/// <summary>
/// A picture in its box, tinted by <see cref="Graphic.Color"/>: stretched, kept in shape, or cut in nine
/// with fixed corners; partly filled along a side or around a turn. Without a sprite it is a plain
/// rectangle of its colour, rounded and outlined if asked.
/// </summary>
public sealed class Image : Graphic
{
    const float FullTurn = 360;
    const float TopDegrees = 90;

    Sprite? sprite;
    Insets? border;
    ImageAspect aspect;
    FillMethod fill;
    float fillAmount = 1;
    bool fillFromEnd;
    bool clockwise = true;
    float cornerRadius;
    Color outline = Color.Transparent;
    bool fillCentre = true;
    float outlineWidth = 1;

    public Sprite? Sprite
    {
        get => sprite;
        set => Set(ref sprite, value);
    }

    /// <summary>When set, the picture is cut in nine: these margins, in the picture's own units, do not stretch.</summary>
    public Insets? Border
    {
        get => border;
        set => Set(ref border, value);
    }

    /// <summary>Whether the picture keeps its shape in a box of another.</summary>
    public ImageAspect Aspect
    {
        get => aspect;
        set => Set(ref aspect, value);
    }

    public FillMethod Fill
    {
        get => fill;
        set => Set(ref fill, value);
    }

    /// <summary>How much shows, from 0 to 1, when <see cref="Fill"/> is not none.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => Set(ref fillAmount, Maths.Saturate(value));
    }

    /// <summary>Fills from the right or the top rather than the left or the bottom.</summary>
    public bool FillFromEnd
    {
        get => fillFromEnd;
        set => Set(ref fillFromEnd, value);
    }

    /// <summary>For a radial fill: whether it grows clockwise from the top.</summary>
    public bool Clockwise
    {
        get => clockwise;
        set => Set(ref clockwise, value);
    }

    /// <summary>For a plain rectangle: the radius of its corners.</summary>
    public float CornerRadius
    {
        get => cornerRadius;
        set => Set(ref cornerRadius, value);
    }

    /// <summary>For a plain rectangle: a line around its inside, none while transparent.</summary>
    public Color Outline
    {
        get => outline;
        set => Set(ref outline, value);
    }

    /// <summary>For a plain rectangle: whether its inside is filled, or only its outline drawn.</summary>
    public bool FillCentre
    {
        get => fillCentre;
        set => Set(ref fillCentre, value);
    }

    public float OutlineWidth
    {
        get => outlineWidth;
        set => Set(ref outlineWidth, value);
    }

    /// <summary>The rectangle the picture covers: the box, or the part of it that keeps the picture's shape.</summary>
    public Rect DrawnArea
    {
        get
        {
            var area = Area;
            if (aspect == ImageAspect.Stretch || sprite is null || sprite.Size.X <= 0 || sprite.Size.Y <= 0)
                return area;
            var (across, up) = (area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y);
            var scale = aspect == ImageAspect.Fit ? MathF.Min(across, up) : MathF.Max(across, up);
            return Rect.Around(area.Centre, sprite.Size * scale);
        }
    }

    public override bool Contains(Vector2 local) =>
        (aspect == ImageAspect.Cover ? Area : DrawnArea).Contains(local);

    protected internal override void Paint(Painter painter)
    {
        var area = DrawnArea;
        if (fill != FillMethod.None && fillAmount <= 0)
            return;
        var covered = aspect == ImageAspect.Cover && sprite is not null;
        if (covered)
            painter.ClipTo(Area);
        var clipped = fill != FillMethod.None && fillAmount < 1;
        if (clipped)
            ClipFill(painter, area);
        if (sprite is null)
        {
            if (fillCentre)
                painter.Fill(area, Color, cornerRadius);
            if (outline.A > 0 && outlineWidth > 0)
                painter.Stroke(area, outline with { A = outline.A * Color.A }, outlineWidth, cornerRadius);
        }
        else if (border is { } edges)
            painter.Picture(sprite, area, edges, Color);
        else
            painter.Picture(sprite, area, Color);
        if (clipped)
            painter.Restore();
        if (covered)
            painter.Restore();
    }

    void ClipFill(Painter painter, Rect area)
    {
        var size = area.Size;
        switch (fill)
        {
            case FillMethod.Horizontal:
                var w = size.X * fillAmount;
                painter.ClipTo(
                    fillFromEnd
                        ? new(new(area.Max.X - w, area.Min.Y), area.Max)
                        : new(area.Min, new(area.Min.X + w, area.Max.Y))
                );
                break;
            case FillMethod.Vertical:
                var h = size.Y * fillAmount;
                painter.ClipTo(
                    fillFromEnd
                        ? new(new(area.Min.X, area.Max.Y - h), area.Max)
                        : new(area.Min, new(area.Max.X, area.Min.Y + h))
                );
                break;
            case FillMethod.Radial:
                var sweep = FullTurn * fillAmount;
                painter.ClipToPie(area.Centre, size.Length(), TopDegrees, clockwise ? -sweep : sweep);
                break;
        }
    }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed();
    }
}
