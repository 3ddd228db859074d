namespace Vellomir.Engine;

/// <summary>
/// What an input field draws beside its text: the selection behind it, or the caret and the underline of
/// text still being composed in front of it.
/// </summary>
public sealed class FieldMarks : Graphic
{
    const float CaretWidth = 1.5f;
    const float UnderlineWidth = 1.5f;
    const float ClauseWidth = 3;

    public FieldMarks() => RaycastTarget = false;

    /// <summary>True for the selection, drawn behind the text; false for the caret, drawn in front.</summary>
    public bool Behind { get; set; }

    /// <summary>The field whose marks these are; its caret colour is <see cref="Graphic.Color"/>.</summary>
    public InputField? Field { get; set; }

    internal void Refresh() => Changed();

    protected internal override void Paint(Painter painter)
    {
        if (Field is not { IsFocused: true, TextLabel: { } label } field)
            return;
        var offset = label.transform.LocalPosition.Flat() - transform.LocalPosition.Flat();
        var origin = label.LineOrigin(0) + offset;
        var size = label.DrawnFontSize;
        var (ascent, descent) = Fonts.LineMetrics(size);
        var (low, high) = (origin.Y - descent, origin.Y + ascent);
        if (Behind)
        {
            var (start, end) = field.DisplaySelection;
            if (end <= start)
                return;
            var x1 = origin.X + field.DisplayX(start);
            var x2 = origin.X + field.DisplayX(end);
            painter.Fill(new(new(x1, low), new(x2, high)), field.SelectionColor);
            return;
        }
        if (field.DisplayComposition is var (from, to) && to > from)
        {
            var under = low + UnderlineWidth;
            painter.Line(
                new(origin.X + field.DisplayX(from), under),
                new(origin.X + field.DisplayX(to), under),
                Color,
                UnderlineWidth
            );
            // The clause being converted is underlined twice as thick, as the input method means it.
            if (field.DisplayClause is var (start, end) && end > start)
                painter.Line(
                    new(origin.X + field.DisplayX(start), under),
                    new(origin.X + field.DisplayX(end), under),
                    Color,
                    ClauseWidth
                );
        }
        if (field.CaretShown)
        {
            var x = origin.X + field.DisplayX(field.DisplayCaret);
            painter.Fill(new(new(x - CaretWidth / 2, low), new(x + CaretWidth / 2, high)), Color);
        }
    }
}
