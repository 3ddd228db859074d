namespace Vellomir.Lab;

/// <summary>A gradient over the whole screen, as a scene's background would be.</summary>
sealed class Backdrop : Graphic
{
    static readonly Color Sky = Color.Rgb(0x2E4A52);
    static readonly Color Ground = Color.Rgb(0x9C8A64);

    protected override void Paint(Painter painter) => painter.FillGradient(Area, Sky, Ground);
}
