using SkiaSharp;

namespace Vellomir.Tests.Engine.Drawing;

public sealed class MeshRendererTests
{
    static readonly SKColor Ground = new(0x1F, 0x32, 0x38);

    [Fact]
    public void A_mesh_is_filled_and_found_inside_its_triangles_only()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var shape = new SceneObject("shape").Sized(200, 200);
        // The last triangle names a corner that is not there: it is passed over, not a failure.
        shape.Add<MeshFilter>().Mesh = new(
            [new(-100, -100, 0), new(100, -100, 0), new(0, 100, 0)],
            [0, 1, 2, 0, 1, 7]
        );
        var renderer = shape.Add<MeshRenderer>();
        renderer.Color = Color.Rgb(0x3F7D6E);
        shape.transform.AttachTo(canvas.transform);
        game.Frames();

        Assert.True(renderer.Contains(new(0, -50)));
        Assert.False(renderer.Contains(new(-90, 90)));
        var path = Path.Combine(game.DataFolder, "mesh.png");
        game.Capture(path);
        using var frame = SKBitmap.Decode(path);
        // Screen points have y upwards: local (0, -50) is pixel (640, 450), local (-90, 90) pixel (550, 310).
        Assert.Equal(new SKColor(0x3F, 0x7D, 0x6E), frame.GetPixel(640, 450));
        Assert.Equal(Ground, frame.GetPixel(550, 310));
        Assert.Empty(game.Errors);
    }
}
