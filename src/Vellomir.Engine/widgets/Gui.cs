namespace Vellomir.Engine;

/// <summary>
/// What an <see cref="ImmediateGui"/> draws its controls with during one pass. Controls stack from the top
/// left of the graphic's rectangle downwards; a scroll view takes the room that is left and shows its
/// controls moved by the position it is given, which the wheel and a drag change from one pass to the next.
/// </summary>
public sealed class Gui
{
    /// <summary>Points that one notch of the wheel moves a scroll view, as a widget scroll view moves.</summary>
    const float WheelStep = 66;

    /// <summary>A line's height as a share of its type size.</summary>
    const float LineSpacing = 1.3f;

    const float BarThickness = 6;
    const float BarInset = 4;
    const float MinThumb = 28;
    const float TrackAlpha = 0.15f;
    const float ThumbAlpha = 0.5f;

    /// <summary>Room between a button's caption and its edge.</summary>
    const float ButtonPadding = 8;

    /// <summary>Room below a button before the next control.</summary>
    const float ButtonGap = 4;

    const float ButtonRadius = 4;
    const float ButtonGroundAlpha = 0.25f;

    sealed class Frame
    {
        public Rect Area;
        public Vector2 Position;
        public Vector2 Resume;
        public float ContentLeft;
        public float ContentTop;
        public float Width;
        public int Index;
    }

    readonly List<Frame> open = [];
    readonly List<Vector2?> contentSizes = [];
    readonly Dictionary<float, (float Ascent, float Descent)> metrics = [];
    Painter? painter;
    Rect area;
    Vector2 cursor;
    int views;

    float wheel;
    Vector2 wheelAt;
    Vector2? grabAt;
    int? grabbed;
    Vector2 pulled;
    bool holding;
    Vector2? clickAt;

    /// <summary>
    /// Opens a scroll view over the room left below the last control, its content moved by
    /// <paramref name="position"/> (right and down are positive); answers the position after the pointer's
    /// moves since the last pass, kept within the content, for the caller to keep and hand back next time.
    /// </summary>
    public Vector2 BeginScrollView(Vector2 position)
    {
        var room = Room();
        var view = new Rect(new(cursor.X, room.Min.Y), new(room.Max.X, cursor.Y));
        var index = views++;
        var known = index < contentSizes.Count ? contentSizes[index] : null;
        if (wheel != 0 && view.Contains(wheelAt))
        {
            var step = -wheel * WheelStep;
            var sideways = known is { } size && size.Y <= view.Size.Y && size.X > view.Size.X;
            position += sideways ? new Vector2(step, 0) : new Vector2(0, step);
            wheel = 0;
        }
        if (grabbed is null && grabAt is { } grab && view.Contains(grab))
            grabbed = index;
        if (grabbed == index)
        {
            // The content follows the pointer: up the screen is further down the content.
            position += new Vector2(-pulled.X, pulled.Y);
            pulled = Vector2.Zero;
        }
        if (known is { } content)
            position = Vector2.Clamp(position, Vector2.Zero, Vector2.Max(Vector2.Zero, content - view.Size));
        painter!.ClipTo(view);
        var frame = new Frame
        {
            Area = view,
            Position = position,
            Resume = new(cursor.X, view.Min.Y),
            ContentLeft = view.Min.X - position.X,
            ContentTop = view.Max.Y + position.Y,
            Index = index,
        };
        open.Add(frame);
        cursor = new(frame.ContentLeft, frame.ContentTop);
        return position;
    }

    /// <summary>Closes the scroll view opened last; the next control goes below it.</summary>
    public void EndScrollView()
    {
        if (open.Count == 0)
            return;
        var frame = open[^1];
        open.RemoveAt(open.Count - 1);
        var content = new Vector2(frame.Width, frame.ContentTop - cursor.Y);
        while (contentSizes.Count <= frame.Index)
            contentSizes.Add(null);
        contentSizes[frame.Index] = content;
        painter!.Restore();
        Bars(frame, content);
        cursor = frame.Resume;
    }

    /// <summary>
    /// Writes text, a line for each of its line breaks, and moves the next control below it. Only the lines
    /// in sight are measured and drawn, so a long list costs little.
    /// </summary>
    public void Label(string text, GuiStyle style)
    {
        var lineHeight = style.FontSize * LineSpacing;
        var lines = text.AsSpan().Count('\n') + 1;
        var top = cursor.Y;
        cursor.Y -= lines * lineHeight;
        var sight = open.Count > 0 ? open[^1].Area : area;
        if (cursor.Y >= sight.Max.Y || top <= sight.Min.Y)
            return;
        var (ascent, descent) = Metrics(style.FontSize);
        var below = (lineHeight - ascent - descent) / 2 + ascent;
        var rest = text.AsSpan();
        for (var line = 0; line < lines; line++, top -= lineHeight)
        {
            var end = rest.IndexOf('\n');
            var part = end < 0 ? rest : rest[..end];
            rest = end < 0 ? [] : rest[(end + 1)..];
            if (top - lineHeight >= sight.Max.Y || top <= sight.Min.Y || part.IsEmpty)
                continue;
            var shown = lines == 1 ? text : part.ToString();
            painter!.Text(shown, new(cursor.X, top - below), style.FontSize, style.TextColor);
            if (open.Count > 0)
            {
                var frame = open[^1];
                frame.Width = MathF.Max(
                    frame.Width,
                    cursor.X - frame.ContentLeft + Fonts.Measure(shown, style.FontSize)
                );
            }
        }
    }

    /// <summary>
    /// Draws a button with its caption and moves the next control below it. Answers true in the one pass
    /// after a click landed on it, so that a press acts once.
    /// </summary>
    public bool Button(string caption, GuiStyle style)
    {
        var height = style.FontSize * LineSpacing + ButtonPadding;
        var top = cursor.Y;
        var box = new Rect(
            new(cursor.X, top - height),
            new(cursor.X + Fonts.Measure(caption, style.FontSize) + 2 * ButtonPadding, top)
        );
        cursor.Y -= height + ButtonGap;
        var sight = Room();
        var pressed = clickAt is { } at && box.Contains(at) && sight.Contains(at);
        if (pressed)
            clickAt = null;
        if (box.Min.Y >= sight.Max.Y || box.Max.Y <= sight.Min.Y)
            return pressed;
        var colour = style.TextColor;
        painter!.Fill(box, colour with { A = colour.A * ButtonGroundAlpha }, ButtonRadius);
        var (ascent, descent) = Metrics(style.FontSize);
        var below = (height - ascent - descent) / 2 + ascent;
        painter.Text(caption, new(box.Min.X + ButtonPadding, top - below), style.FontSize, colour);
        if (open.Count > 0)
        {
            var frame = open[^1];
            frame.Width = MathF.Max(frame.Width, box.Max.X - frame.ContentLeft);
        }
        return pressed;
    }

    /// <summary>A click at a point of the graphic; the button there, if any, answers it next pass.</summary>
    internal void Click(Vector2 at) => clickAt = at;

    /// <summary>The wheel turned over a point of the graphic; the scroll view there takes it next pass.</summary>
    internal void Wheel(Vector2 at, float notches) => (wheel, wheelAt) = (wheel + notches, at);

    /// <summary>A drag began at a point; the scroll view there follows it until it ends.</summary>
    internal void Grab(Vector2 at) => (grabAt, grabbed, pulled, holding) = (at, null, Vector2.Zero, true);

    internal void Pull(Vector2 delta)
    {
        if (holding)
            pulled += delta;
    }

    /// <summary>The drag ended; what it moved since the last pass is still the next pass's to take.</summary>
    internal void Release() => holding = false;

    internal void Begin(Painter target, Rect bounds)
    {
        (painter, area, views) = (target, bounds, 0);
        cursor = new(bounds.Min.X, bounds.Max.Y);
        open.Clear();
    }

    /// <summary>Closes what the pass left open, so that its clips do not outlive it.</summary>
    internal void End()
    {
        while (open.Count > 0)
            EndScrollView();
        wheel = 0;
        // A click that found no button in the pass after it is spent.
        clickAt = null;
        if (!holding)
            (grabAt, grabbed, pulled) = (null, null, Vector2.Zero);
        painter = null;
    }

    Rect Room() => open.Count > 0 ? open[^1].Area : area;

    (float Ascent, float Descent) Metrics(float size)
    {
        if (!metrics.TryGetValue(size, out var found))
            metrics[size] = found = Fonts.LineMetrics(size);
        return found;
    }

    /// <summary>A bar along each edge that has more content than shows, placed as the content is.</summary>
    void Bars(Frame frame, Vector2 content)
    {
        var view = frame.Area;
        var colour = GuiStyle.Plain.TextColor;
        var (track, thumb) = (
            colour with
            {
                A = colour.A * TrackAlpha,
            },
            colour with
            {
                A = colour.A * ThumbAlpha,
            }
        );
        var radius = BarThickness / 2;
        var (down, across) = (content.Y > view.Size.Y, content.X > view.Size.X);
        // With both bars, each stops short of the other's corner.
        var corner = down && across ? BarThickness + BarInset : 0;
        if (down)
        {
            var bar = new Rect(
                new(view.Max.X - BarInset - BarThickness, view.Min.Y + BarInset + corner),
                new(view.Max.X - BarInset, view.Max.Y - BarInset)
            );
            var (length, at) = Thumb(bar.Size.Y, view.Size.Y, content.Y, frame.Position.Y);
            painter!.Fill(bar, track, radius);
            painter.Fill(
                new(new(bar.Min.X, bar.Max.Y - at - length), new(bar.Max.X, bar.Max.Y - at)),
                thumb,
                radius
            );
        }
        if (across)
        {
            var bar = new Rect(
                new(view.Min.X + BarInset, view.Min.Y + BarInset),
                new(view.Max.X - BarInset - corner, view.Min.Y + BarInset + BarThickness)
            );
            var (length, at) = Thumb(bar.Size.X, view.Size.X, content.X, frame.Position.X);
            painter!.Fill(bar, track, radius);
            painter.Fill(
                new(new(bar.Min.X + at, bar.Min.Y), new(bar.Min.X + at + length, bar.Max.Y)),
                thumb,
                radius
            );
        }
    }

    /// <summary>The thumb's length and its distance from the start of its track.</summary>
    static (float Length, float At) Thumb(float track, float shown, float whole, float position)
    {
        var length = MathF.Min(track, MathF.Max(MinThumb, track * shown / whole));
        var travel = track - length;
        var max = whole - shown;
        return (length, max > 0 ? travel * Maths.Saturate(position / max) : 0);
    }
}
