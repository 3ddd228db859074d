/*
 * Judges drawing by its pixels: a scene is rendered headless, captured to a PNG, decoded and
 * sampled. One test covers partial fills of an image, the other covers the backdrop at several
 * window shapes. Both write to the same temporary path, which works because xUnit runs the tests
 * of one class one after another.
 */
using SkiaSharp;

namespace Vellomir.Tests.Engine.Widgets;

public sealed class ImageTests
{
    static readonly string Shot = Path.Combine(Path.GetTempPath(), "vellomir-widgets.png");

    static SKColor PixelAt(SKBitmap bitmap, Vector2 point)
    {
        // Screen points grow upwards from the bottom while bitmap rows grow downwards, so a point
        // must be converted before it is looked up.
        var pixel = Screen.ToPixel(point);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    [Fact]
    public void Fills_show_the_share_from_their_side_or_around_from_the_top()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        // Takes x in screen points and subtracts 640, since positions on the canvas count from its
        // centre. With y at 0, each square covers 300 to 500 in height and 100 points either side
        // of x.
        Image Bar(FillMethod fill, bool clockwise, float x)
        {
            var image = SceneObject
                .Spawn("fill", canvas.transform)
                .Sized(200, 200)
                .At(x - 640, 0)
                .Add<Image>();
            (image.Color, image.Fill, image.FillAmount, image.Clockwise) = (
                Color.Rgb(0xB5382E),
                fill,
                0.25f,
                clockwise
            );
            return image;
        }
        Bar(FillMethod.Horizontal, true, 200);
        Bar(FillMethod.Radial, true, 640);
        Bar(FillMethod.Radial, false, 1080);
        game.Frames();
        game.Capture(Shot);
        using var bitmap = SKBitmap.Decode(Shot);
        // The fill colour has red 181 and green 56, so these bounds leave room for blending at
        // edges.
        bool Red(float x, float y) =>
            PixelAt(bitmap, new(x, y)).Red > 150 && PixelAt(bitmap, new(x, y)).Green < 100;

        // The bar spans 100 to 300, so a quarter from the left ends at 150: 120 is inside it and
        // 180 is past it.
        Assert.True(Red(120, 400));
        Assert.False(Red(180, 400));
        // A quarter clockwise from the top is the upper right; anticlockwise, the upper left.
        Assert.True(Red(680, 460));
        Assert.False(Red(600, 460));
        Assert.False(Red(680, 340));
        Assert.True(Red(1040, 460));
        Assert.False(Red(1120, 460));
    }

    /// <summary>
    /// The shapes are the 1280 by 800 layout, a wider one, the same shape made smaller, and a
    /// square, so margins appear at the sides or above and below.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1600, 800)]
    [InlineData(960, 600)]
    [InlineData(1000, 1000)]
    public void The_landscape_fills_the_margins_of_any_window_shape(int width, int height)
    {
        using var game = new SampleScene();
        game.Capture(Shot, width, height);
        using var bitmap = SKBitmap.Decode(Shot);
        // The flat colour that would show wherever the landscape failed to reach.
        var night = Painter.ToSkia(Color.Rgb(0x1F3238));
        foreach (
            var (x, y) in new[]
            {
                (0, 0),
                (width - 1, 0),
                (0, height - 1),
                (width - 1, height - 1),
                (2, height / 2),
            }
        )
            Assert.NotEqual(night, bitmap.GetPixel(x, y));
        Assert.Empty(game.Errors);
    }
}
