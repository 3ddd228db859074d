namespace Vellomir.Lab;

/// <summary>One line of text from the left edge of its rectangle.</summary>
sealed class Label : Graphic
{
    public required string Text { get; init; }

    public float FontSize { get; init; } = 20;

    protected override void Paint(Painter painter) =>
        painter.Text(Text, new(Area.Min.X, Area.Min.Y + FontSize * 0.25f), FontSize, Color);
}
