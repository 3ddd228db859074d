/*
 * Compares what is drawn with what the pointer hits when the window differs from the design area.
 * Both tests resize the Screen, let frames run, and read real pixels back through Frame, which
 * captures to a PNG and decodes it. Pixel positions then go through Screen.FromPixel to become
 * click positions, so a capture has to use the size of the last Screen.Resize. One test finds a
 * red square by its colour; the other compares brightness in the side margins.
 */
using SkiaSharp;

namespace Vellomir.Tests.Engine.Widgets;

/// <summary>The game in windows of other sizes and shapes than its design area.</summary>
public sealed class WindowShapeTests
{
    static readonly SKColor Red = new(0xB5, 0x38, 0x2E);

    sealed class Counter : Component, IPointerClick
    {
        public int Clicks { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Clicks++;
    }

    /// <summary>
    /// Captures of one size share a path. The bitmap is decoded into memory, so a later capture
    /// leaves an earlier bitmap as it was. The caller disposes it.
    /// </summary>
    static SKBitmap Frame(Headless game, int width, int height)
    {
        var path = Path.Combine(game.DataFolder, $"frame-{width}x{height}.png");
        game.Capture(path, width, height);
        return SKBitmap.Decode(path);
    }

    /// <summary>
    /// Sums the three channel differences and accepts up to 11, so a pixel off by 4, 4 and 3 still
    /// counts as red while one off by 4 in each channel does not.
    /// </summary>
    static bool IsRed(SKColor pixel) =>
        Math.Abs(pixel.Red - Red.Red) + Math.Abs(pixel.Green - Red.Green) + Math.Abs(pixel.Blue - Red.Blue)
        < 12;

    [Theory]
    [InlineData(960, 600)]
    [InlineData(2560, 1440)]
    [InlineData(1000, 1000)]
    [InlineData(1920, 1200)]
    public void A_click_lands_on_what_is_drawn_under_the_pointer_in_a_window_of_any_size(
        int width,
        int height
    )
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var square = new SceneObject("square").Sized(60, 40);
        square.Add<Image>().Color = Color.Rgb(0xB5382E);
        var counter = square.Add<Counter>();
        square.transform.AttachTo(canvas.transform);
        square.transform.Position = new(1000, 150, 0);
        Screen.Resize(width, height);
        game.Frames();

        // The square's pixels as drawn, found in the frame rather than worked out.
        using var frame = Frame(game, width, height);
        // The box starts inside out, so a frame with no red pixel leaves right at -1 and fails the
        // assertion below.
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            if (IsRed(frame.GetPixel(x, y)))
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x),
                    Math.Max(bottom, y)
                );
        Assert.True(right > left && bottom > top, "the square was not drawn");

        // The mouse reports window pixels; each corner of what is drawn takes the click, and a pixel beyond
        // it does not.
        int Clicks(float x, float y)
        {
            var before = counter.Clicks;
            // Half a pixel is added to aim at the pixel's centre.
            game.Click(Screen.FromPixel(new(x + 0.5f, y + 0.5f)));
            return counter.Clicks - before;
        }
        foreach (
            var (x, y) in new[]
            {
                (left + 1, top + 1),
                (right - 1, top + 1),
                (left + 1, bottom - 1),
                (right - 1, bottom - 1),
            }
        )
            Assert.Equal(1, Clicks(x, y));
        // Each point is 3 pixels outside one edge and 5 inside along the other axis, so one edge
        // is tested at a time.
        foreach (
            var (x, y) in new[]
            {
                (left - 3, top + 5),
                (right + 3, top + 5),
                (left + 5, top - 3),
                (left + 5, bottom + 3),
            }
        )
            Assert.Equal(0, Clicks(x, y));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_panel_dims_the_margins_of_a_wide_window_too_and_a_press_there_closes_it()
    {
        using var game = new SampleScene();
        Screen.Resize(2560, 1440);
        game.Frames();
        // 142 pixels of landscape at each side of the design area, which is 1.8 pixels a unit.
        var margin = new Vector2(20, 60);
        using var bare = Frame(game, 2560, 1440);

        game.Click(SampleScene.Find<Button>(b => b.sceneObject.Name == "说明"));
        game.Wait(0.5f);
        var close = SampleScene.Find<Button>(b => b.sceneObject.Name == "close");
        Assert.True(close.sceneObject.IsActiveInScene);
        using var dimmed = Frame(game, 2560, 1440);

        foreach (var x in new[] { margin.X, 2560 - margin.X })
        {
            var (was, now) = (bare.GetPixel((int)x, (int)margin.Y), dimmed.GetPixel((int)x, (int)margin.Y));
            // The channels are summed, so a pixel of 500 in the bare frame must fall below 400.
            Assert.True(
                now.Red + now.Green + now.Blue < (was.Red + was.Green + was.Blue) * 0.8f,
                $"{now} is not darker than {was}"
            );
        }
        game.Click(Screen.FromPixel(margin));
        game.Wait(0.5f);
        Assert.False(close.sceneObject.IsActiveInScene);

        // The dimmer follows the window when its shape changes while the panel is open.
        game.Click(SampleScene.Find<Button>(b => b.sceneObject.Name == "说明"));
        game.Wait(0.5f);
        Screen.Resize(3000, 1200);
        game.Frames();
        var dimmer = SampleScene.Find<PopupBlocker>().sceneObject;
        Assert.Equal(Screen.Window, Vellomir.Engine.Widgets.ScreenRect(dimmer));
        Assert.Empty(game.Errors);
    }
}
