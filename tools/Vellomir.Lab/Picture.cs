namespace Vellomir.Lab;

/// <summary>A sprite drawn to fill its object's rectangle.</summary>
sealed class Picture : Graphic
{
    public required Sprite Sprite { get; init; }

    protected override void Paint(Painter painter) => painter.Picture(Sprite, Area, Color);
}
