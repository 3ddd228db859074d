using SkiaSharp;

namespace Vellomir.Engine;

/// <summary>
/// What a host draws the game with: after <see cref="Stage.Step"/> and while <see cref="Screen.NeedsRedraw"/>
/// is set, the frame drawn into a canvas of its own.
/// </summary>
public static class Frame
{
    /// <summary>Draws the whole frame over a device canvas of <see cref="Screen.PixelSize"/>, and marks it drawn.</summary>
    public static void Draw(SKCanvas target) => Renderer.Draw(target);

    /// <summary>How many graphics the last drawn frame painted.</summary>
    public static int GraphicsDrawn => Renderer.Drawn;
}
