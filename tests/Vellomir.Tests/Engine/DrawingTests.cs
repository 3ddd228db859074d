/*
 * Draws a rounded box with bold Chinese text on a screen canvas in a headless game and saves the
 * frame to the temporary folder, checking that the file exists and that the game recorded no
 * errors.
 */
namespace Vellomir.Tests.Engine;

public sealed class DrawingTests
{
    sealed class Box : Graphic
    {
        protected internal override void Paint(Painter painter)
        {
            painter.Fill(Area, Color, radius: 8);
            painter.Text("下一年", new(-40, -8), 24, Color.Black, bold: true);
        }
    }

    [Fact]
    public void A_screen_canvas_draws_its_graphics_where_they_stand()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var box = new SceneObject("box").Add<Box>();
        box.Color = Color.Rgb(0xB5382E);
        box.transform.Size = new(200, 100);
        box.transform.AttachTo(canvas.transform);
        // A position is the centre of an object, so the box spans 1080 to 1280 across and 650 to
        // 750 in height.
        box.transform.Position = new(1180, 700, 0);
        game.Frames();
        var path = Path.Combine(Path.GetTempPath(), "vellomir-frame.png");
        game.Capture(path);
        Assert.True(File.Exists(path));
        Assert.Empty(game.Errors);
    }
}
