/*
 * Checks that PolygonDrawer turns three corner transforms into a filled triangle, and rebuilds its
 * mesh on the next frame when a corner moves. The shape is inspected first as mesh data, then as
 * pixels of a captured frame.
 */
using SkiaSharp;

namespace Vellomir.Tests.Ui.Sidekit;

public sealed class PolygonTests
{
    /// <summary>
    /// The same colour as the drawer's material, in Skia's type, so that pixels can be compared
    /// exactly.
    /// </summary>
    static readonly SKColor Jade = new(0x3F, 0x7D, 0x6E);

    [Fact]
    public void Three_corners_fill_one_triangle_in_the_material_and_a_moved_corner_reshapes_it_next_frame()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var shape = new SceneObject("polygon").Sized(300, 300);
        var drawer = shape.Add<PolygonDrawer>();
        drawer.material = Color.Rgb(0x3F7D6E);
        drawer.vertices =
        [
            .. new Vector3[] { new(-100, -100, 0), new(100, -100, 0), new(0, 100, 0) }.Select(p =>
                new SceneObject("corner").At(p.X, p.Y).transform
            ),
        ];
        shape.With(drawer.vertices.Select(static v => v.sceneObject)).transform.AttachTo(canvas.transform);
        game.Frames();

        var renderer = shape.Get<MeshRenderer>();
        Assert.Same(renderer, drawer.mRenderer);
        Assert.Same(shape.Get<MeshFilter>(), drawer.mFilter);
        Assert.Equal(drawer.material, renderer.Color);
        var mesh = drawer.mFilter!.Mesh!;
        Assert.Equal(3, mesh.Triangles.Length);
        // Sorted before comparing, so either winding of the triangle passes.
        Assert.Equal([0, 1, 2], mesh.Triangles.Order());

        // The top corner goes to the lower right: local (115, 60) is outside the old triangle, inside the new.
        drawer.vertices[2].LocalPosition = new(140, 100, 0);
        game.Frames();
        Assert.NotSame(mesh, drawer.mFilter.Mesh);
        Assert.Equal(new Vector3(140, 100, 0), drawer.mFilter.Mesh!.Vertices[2]);
        var path = Path.Combine(game.DataFolder, "polygon.png");
        game.Capture(path);
        using var frame = SKBitmap.Decode(path);
        // Local Y points up and pixel Y down, so 60 is subtracted. At that height the old triangle
        // spans x from -20 to 20 and the new one from 92 to 132, which takes in 115.
        Assert.Equal(Jade, frame.GetPixel(640 + 115, 400 - 60));
        Assert.NotEqual(Jade, frame.GetPixel(640 - 60, 400 - 60));
        Assert.Empty(game.Errors);
    }
}
