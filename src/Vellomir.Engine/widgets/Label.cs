namespace Vellomir.Engine;

/// <summary>
/// Text in a box: wrapped to its width, aligned both ways, with colour markup, bold, and an optional
/// gradient from <see cref="Graphic.Color"/> at the top of each line to <see cref="GradientBottom"/>.
/// </summary>
public sealed class Label : Graphic, ISizeHint
{
    const float DefaultSize = 16;
    const float DefaultLineSpacing = 1.3f;
    const float ShrinkStep = 1;

    /// <summary>A rule takes at least this many hyphens, and stands where a hyphen does above the baseline.</summary>
    const int RuleHyphens = 3;
    const float RuleHeight = 0.3f;

    string text = "";
    float fontSize = DefaultSize;
    bool bold;
    bool wrap = true;
    bool richText = true;
    HorizontalAlign align = HorizontalAlign.Left;
    VerticalAlign verticalAlign = VerticalAlign.Middle;
    TextOverflow overflow = TextOverflow.Visible;
    Color? gradientBottom;
    Color? ruleColor;
    Color? outline;
    float outlineWidth = 2;
    float lineSpacing = DefaultLineSpacing;
    int maxLines = int.MaxValue;
    bool markDropped = true;
    float minFontSize = 10;

    List<TextSpan>? spans;
    (float Width, float Height, float Size)? laidFor;

    /// <summary>The size last asked for at a width, kept until the text or its form changes.</summary>
    (float Width, Vector2 Size)? preferredFor;
    List<TextLine> lines = [];
    float laidSize;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => text;
        set => Set(ref text, value ?? "", reparse: true);
    }

    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, value);
    }

    public bool Bold
    {
        get => bold;
        set => Set(ref bold, value, reparse: true);
    }

    /// <summary>Whether long text breaks into lines at the box's width.</summary>
    public bool Wrap
    {
        get => wrap;
        set => Set(ref wrap, value);
    }

    /// <summary>Whether colour and bold tags are read; off, they are shown as typed.</summary>
    public bool RichText
    {
        get => richText;
        set => Set(ref richText, value, reparse: true);
    }

    public HorizontalAlign Align
    {
        get => align;
        set => Set(ref align, value);
    }

    public VerticalAlign VerticalAlign
    {
        get => verticalAlign;
        set => Set(ref verticalAlign, value);
    }

    public TextOverflow Overflow
    {
        get => overflow;
        set => Set(ref overflow, value);
    }

    /// <summary>When set, each line fades from the label's colour at its top to this at its bottom.</summary>
    public Color? GradientBottom
    {
        get => gradientBottom;
        set
        {
            gradientBottom = value;
            Changed();
        }
    }

    /// <summary>When set, a band of this colour and <see cref="OutlineWidth"/> rings the letters, so they read on any ground.</summary>
    public Color? Outline
    {
        get => outline;
        set
        {
            outline = value;
            Changed();
        }
    }

    public float OutlineWidth
    {
        get => outlineWidth;
        set
        {
            outlineWidth = value;
            Changed();
        }
    }

    /// <summary>
    /// When set, a line of nothing but hyphens is drawn as a hairline of this colour as wide as the hyphens
    /// were, the way a divider reads on paper.
    /// </summary>
    public Color? RuleColor
    {
        get => ruleColor;
        set
        {
            ruleColor = value;
            Changed();
        }
    }

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, value);
    }

    /// <summary>Lines beyond this are dropped and the last kept ends with an ellipsis.</summary>
    public int MaxLines
    {
        get => maxLines;
        set => Set(ref maxLines, Math.Max(1, value));
    }

    /// <summary>Off, the lines that <see cref="MaxLines"/> keeps end cleanly, as the head of a longer text.</summary>
    public bool MarkDroppedLines
    {
        get => markDropped;
        set => Set(ref markDropped, value);
    }

    /// <summary>The smallest size that <see cref="TextOverflow.Shrink"/> goes down to.</summary>
    public float MinFontSize
    {
        get => minFontSize;
        set => Set(ref minFontSize, value);
    }

    /// <summary>The lines as last laid out for the box, for tests and for fields that place a caret.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            Lay(transform.Size);
            return lines;
        }
    }

    /// <summary>The font size actually drawn, smaller than <see cref="FontSize"/> when shrunk to fit.</summary>
    public float DrawnFontSize
    {
        get
        {
            Lay(transform.Size);
            return laidSize;
        }
    }

    public float LineHeight(float size) => size * lineSpacing;

    public Vector2 PreferredSize(float width)
    {
        // Layouts and the map's bands ask every frame; the answer changes only with the label.
        if (preferredFor is { } known && known.Width.Equals(width))
            return known.Size;
        var free = float.IsInfinity(width) || !wrap;
        var laid = TextLayout.Lines(Spans(), fontSize, free ? float.MaxValue : width, !free, maxLines);
        var size = new Vector2(
            MathF.Ceiling(laid.Max(static l => l.Width)),
            MathF.Ceiling(laid.Count * LineHeight(fontSize))
        );
        preferredFor = (width, size);
        return size;
    }

    /// <summary>Where the first line's baseline lies, its left end, for the line at this index.</summary>
    public Vector2 LineOrigin(int index)
    {
        Lay(transform.Size);
        var area = Area;
        var height = LineHeight(laidSize);
        var block = lines.Count * height;
        var top = verticalAlign switch
        {
            VerticalAlign.Top => area.Max.Y,
            VerticalAlign.Bottom => area.Min.Y + block,
            _ => area.Centre.Y + block / 2,
        };
        var (ascent, descent) = Fonts.LineMetrics(laidSize);
        var baseline = top - index * height - (height - ascent - descent) / 2 - ascent;
        var width = index < lines.Count ? lines[index].Width : 0;
        var left = align switch
        {
            HorizontalAlign.Left => area.Min.X,
            HorizontalAlign.Right => area.Max.X - width,
            _ => area.Centre.X - width / 2,
        };
        return new(left, baseline);
    }

    protected internal override void Paint(Painter painter)
    {
        if (text.Length == 0)
            return;
        Lay(transform.Size);
        var clip = overflow == TextOverflow.Clip;
        if (clip)
            painter.ClipTo(Area);
        var alpha = Color.A;
        for (var i = 0; i < lines.Count; i++)
        {
            var origin = LineOrigin(i);
            if (ruleColor is { } rule && IsRule(lines[i]))
            {
                var middle = origin.Y + laidSize * RuleHeight;
                painter.Line(
                    new(origin.X, middle),
                    new(origin.X + lines[i].Width, middle),
                    rule with
                    {
                        A = rule.A * alpha,
                    },
                    1
                );
                continue;
            }
            var runs = lines[i].Runs;
            for (var r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                var colour = run.Color is { } own ? own with { A = own.A * alpha } : Color;
                var bottom =
                    gradientBottom is { } under && run.Color is null
                        ? under with
                        {
                            A = under.A * alpha,
                        }
                        : (Color?)null;
                var ring = outline is { } band
                    ? (band with { A = band.A * alpha }, outlineWidth)
                    : default((Color, float)?);
                painter.Text(
                    run.Text,
                    origin + new Vector2(run.X, 0),
                    laidSize,
                    colour,
                    run.Bold,
                    bottom,
                    ring
                );
            }
        }
        if (clip)
            painter.Restore();
    }

    static bool IsRule(TextLine line)
    {
        var hyphens = 0;
        foreach (var run in line.Runs)
        foreach (var c in run.Text)
        {
            if (c != '-')
                return false;
            hyphens++;
        }
        return hyphens >= RuleHyphens;
    }

    List<TextSpan> Spans() => spans ??= richText ? Markup.Parse(text, bold) : [new(text, null, bold)];

    void Lay(Vector2 box)
    {
        if (laidFor is { } done && done.Width == box.X && done.Height == box.Y && done.Size == fontSize)
            return;
        laidFor = (box.X, box.Y, fontSize);
        laidSize = fontSize;
        var limit =
            overflow == TextOverflow.Ellipsis ? Math.Min(maxLines, LinesThatFit(box.Y, fontSize)) : maxLines;
        lines = TextLayout.Lines(Spans(), laidSize, box.X, wrap, limit, markDropped);
        if (overflow == TextOverflow.Ellipsis && !wrap)
            for (var i = 0; i < lines.Count; i++)
                if (lines[i].Width > box.X)
                    lines[i] = TextLayout.WithEllipsis(lines[i], laidSize, box.X);
        if (overflow != TextOverflow.Shrink)
            return;
        while (laidSize - ShrinkStep >= minFontSize && !Fits(box))
        {
            laidSize -= ShrinkStep;
            lines = TextLayout.Lines(Spans(), laidSize, box.X, wrap, maxLines);
        }
    }

    bool Fits(Vector2 box) =>
        lines.Count * LineHeight(laidSize) <= box.Y + 0.5f && lines.All(l => l.Width <= box.X + 0.5f);

    int LinesThatFit(float height, float size) => Math.Max(1, (int)((height + 0.5f) / LineHeight(size)));

    void Set<T>(ref T field, T value, bool reparse = false)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (reparse)
            spans = null;
        laidFor = null;
        preferredFor = null;
        Changed();
        if (sceneObject is not null)
            transform.Parent?.InvalidateLayout();
    }
}
