/*
 * Checks the two sides of keeping things between frames. One test moves a screen of images, text
 * and a mesh and requires that settled frames allocate no managed memory; the other changes a mesh
 * and its colour and requires that the next drawing shows it. Both step the game first and then
 * draw onto a surface of their own, because drawing shows the state the last step left.
 */
using SkiaSharp;

namespace Vellomir.Tests.Engine.Drawing;

/// <summary>What a frame keeps from the one before must neither cost memory nor show what has changed since.</summary>
public sealed class RedrawTests
{
    const string Frame = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 30">
          <rect x="1" y="1" width="28" height="28" rx="6" fill="#F2E6C9" stroke="#B5382E" stroke-width="2"/>
        </svg>
        """;

    static readonly SKColor Ground = new(0x1F, 0x32, 0x38);
    static readonly Color Jade = Color.Rgb(0x3F7D6E);

    /// <summary>
    /// One pixel to a design unit, so positions turn into pixels without scaling.
    /// </summary>
    static SKSurface Surface() =>
        SKSurface.Create(new SKImageInfo(1280, 800, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>
    /// Makes a child object named after the component's type, sized and attached to the parent, and
    /// returns the component rather than the object.
    /// </summary>
    static T Under<T>(Transform parent, float width, float height)
        where T : Component, new()
    {
        var item = new SceneObject(typeof(T).Name).Sized(width, height);
        item.transform.AttachTo(parent);
        return item.Add<T>();
    }

    [Fact]
    public void A_moving_screen_of_every_kind_of_graphic_redraws_without_allocating()
    {
        using var game = new Headless();
        using var art = Sprite.FromSvg("frame", Frame);
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var row = Under<Row>(canvas.transform, 600, 120);
        row.Gap = 8;
        var tinted = Under<Image>(row.transform, 100, 100);
        (tinted.Sprite, tinted.Color) = (art, Jade);
        var faded = Under<Image>(row.transform, 80, 80);
        (faded.Sprite, faded.Color) = (art, Color.White with { A = 0.5f });
        var stretched = Under<Image>(row.transform, 200, 60);
        (stretched.Sprite, stretched.Border, stretched.Color) = (art, new Insets(8), Jade);
        var plain = Under<Image>(row.transform, 60, 60);
        (plain.CornerRadius, plain.Outline, plain.OutlineWidth) = (8, Jade, 2);
        var label = Under<Vellomir.Engine.Label>(canvas.transform, 400, 40);
        (label.Text, label.GradientBottom, label.Outline, label.OutlineWidth) = (
            "灵石 400",
            Jade,
            Color.Black,
            2
        );
        var shape = Under<MeshFilter>(canvas.transform, 100, 100);
        shape.Mesh = new([new(-50, -50, 0), new(50, -50, 0), new(0, 50, 0)], [0, 1, 2]);
        shape.sceneObject.Add<MeshRenderer>().Color = Jade;
        using var surface = Surface();
        // Each frame the row moves and is arranged afresh, and the shape and the label go with it.
        void Step(int frame)
        {
            // Odd and even frames differ, x being 680 or 640, so each step brings a real change
            // and an unchanged picture cannot simply be kept.
            var at = new Vector3(640 + frame % 2 * 40, 400, 0);
            row.transform.Position = at;
            // The width switches between 600 and 620, which makes the row lay out its children
            // again.
            row.transform.Size = new(600 + frame % 2 * 20, 120);
            label.transform.Position = at + new Vector3(0, 100, 0);
            shape.transform.Position = at - new Vector3(0, 150, 0);
            Stage.Step(Headless.FrameSeconds);
            // Frame on its own would mean the SVG text above, so the class is named in full.
            global::Vellomir.Engine.Frame.Draw(surface.Canvas);
        }
        // The first frames may allocate while caches fill and code runs for the first time; they
        // are left out of the count.
        for (var frame = 0; frame < 10; frame++)
            Step(frame);

        // This counts managed memory allocated on this thread only. Native memory used by Skia
        // does not show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            Step(frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Four images, the label and the mesh make six. The row only arranges its children and is
        // not counted. Without this check, a frame that drew nothing would pass as free of
        // allocation.
        Assert.Equal(6, global::Vellomir.Engine.Frame.GraphicsDrawn);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_mesh_given_new_corners_or_a_new_colour_is_drawn_as_it_now_stands()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var shape = Under<MeshFilter>(canvas.transform, 200, 200);
        shape.transform.Position = new(640, 400, 0);
        var renderer = shape.sceneObject.Add<MeshRenderer>();
        renderer.Color = Jade;
        Vector3[] left = [new(-100, -100, 0), new(0, -100, 0), new(-50, 100, 0)];
        Vector3[] right = [new(0, -100, 0), new(100, -100, 0), new(50, 100, 0)];
        using var surface = Surface();
        // Runs a frame so that the last change is taken up, then draws on the same surface as
        // before, so anything left from the earlier drawing would be seen.
        SKColor At(int x, int y)
        {
            game.Frames();
            global::Vellomir.Engine.Frame.Draw(surface.Canvas);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(x, y);
        }

        shape.Mesh = new(left, [0, 1, 2]);
        // The shape's centre is at (640, 400), so pixel (590, 450) is local (-50, -50), inside the
        // left triangle; (690, 450) is local (50, -50), inside the right one.
        Assert.Equal(new SKColor(0x3F, 0x7D, 0x6E), At(590, 450));
        shape.Mesh = new(right, [0, 1, 2]);
        // The old triangle must be gone as well as the new one drawn.
        Assert.Equal(Ground, At(590, 450));
        Assert.Equal(new SKColor(0x3F, 0x7D, 0x6E), At(690, 450));
        // Only the colour changes here, with the mesh left as it is, so the colour must be noticed
        // by itself.
        renderer.Color = Color.Rgb(0xB5382E);
        Assert.Equal(new SKColor(0xB5, 0x38, 0x2E), At(690, 450));
        // The new corners must come with the colour set last, not the one this triangle was first
        // drawn in.
        shape.Mesh = new(left, [0, 1, 2]);
        Assert.Equal(new SKColor(0xB5, 0x38, 0x2E), At(590, 450));
        Assert.Empty(game.Errors);
    }
}
