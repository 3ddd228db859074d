/*
 * Checks by rendered pixels that the clipping and sorting helpers work across canvases. Layer
 * makes a canvas of a given order, Put lays a flat coloured square on it, and Seen captures the
 * frame and reads one pixel back, which Near compares with the expected colour. Probe points are
 * picked from the squares' sizes, so moving or resizing a square means working its points out
 * again. Frames have to run after a change before the picture is read.
 */
using SkiaSharp;

namespace Vellomir.Tests.Ui.Effects;

public sealed class RenderAidTests
{
    static readonly Color Paper = Color.Rgb(0xF4ECD9);
    static readonly Color Seal = Color.Rgb(0xB5382E);
    static readonly Color Jade = Color.Rgb(0x3F7D6E);
    static readonly Color Gold = Color.Rgb(0xC79A45);

    /// <summary>
    /// A flat fill with no shading, so the colour of one pixel tells which plate is on top there.
    /// </summary>
    sealed class Plate : Graphic
    {
        protected internal override void Paint(Painter painter) => painter.Fill(Area, Color);
    }

    static Canvas Layer(string name, int order)
    {
        var canvas = SceneObject.Spawn(name).Add<Canvas>();
        canvas.Order = order;
        return canvas;
    }

    /// <summary>
    /// The position is the square's centre: size 200 at the default place covers x 540 to 740 and y
    /// 300 to 500.
    /// </summary>
    static Plate Put(Transform under, Color colour, float size, float x = 640, float y = 400)
    {
        var plate = new SceneObject("plate").Add<Plate>();
        plate.Color = colour;
        plate.transform.AttachTo(under);
        plate.transform.Size = new(size, size);
        plate.transform.Position = new(x, y, 0);
        return plate;
    }

    /// <summary>The colour the player sees at a screen point, y up.</summary>
    static Color Seen(Headless game, float x, float y)
    {
        // The process id keeps test runs in separate processes from overwriting each other's
        // capture; calls within one process reuse the same file.
        var path = Path.Combine(Path.GetTempPath(), $"vellomir-render-aids-{Environment.ProcessId}.png");
        game.Capture(path);
        using var image = SKBitmap.Decode(path);
        // Image rows count downwards on a picture 800 high, so y 560 is read from row 240.
        var pixel = image.GetPixel((int)x, (int)(800 - y));
        return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    /// <summary>
    /// The three channel differences are summed, so 0.05 allows about 12 steps of 255 over all of
    /// them together, enough for rounding but not for another of the colours used here.
    /// </summary>
    static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.05f;

    [Fact]
    public void A_clipper_keeps_what_it_holds_inside_a_panel_of_another_canvas_and_follows_the_panel()
    {
        using var game = new Headless();
        var list = Layer("list", 0);
        var panel = Put(list.transform, Paper, 200).sceneObject.Add<Clip>();
        var over = Layer("over", 1);
        var effect = new SceneObject("effect");
        effect.transform.AttachTo(over.transform);
        var clipper = effect.Add<RenderClipper>();
        clipper.targetPanel = panel;
        Put(effect.transform, Seal, 600);
        game.Frames();
        // The effect's square spans x 340 to 940, so 890 lies on it but beyond the panel's right
        // edge at 740.
        Assert.True(Near(Seal, Seen(game, 890, 400)), "nothing clips before the first refresh");

        clipper.Refresh();
        game.Frames();
        Assert.True(Near(Seal, Seen(game, 640, 400)));
        Assert.False(Near(Seal, Seen(game, 890, 400)));
        // The panel ends at y 500, so this point tests the clip upwards as the one before tests it
        // sideways.
        Assert.False(Near(Seal, Seen(game, 640, 560)));

        // The panel moves; the frame that draws it there clips there.
        panel.transform.Position = new(790, 400, 0);
        // Refresh is not called again: the clipper has to pick up the panel's new span, x 690 to
        // 890, by itself.
        game.Frames();
        Assert.True(Near(Seal, Seen(game, 860, 400)));
        Assert.False(Near(Seal, Seen(game, 600, 400)));

        // Without its panel the clipper shows nothing, and says so.
        clipper.targetPanel = null;
        game.Frames();
        // This is the middle of the panel, where the effect showed while the clipper still had its
        // target.
        Assert.False(Near(Seal, Seen(game, 790, 400)));
        Assert.Contains(game.LogLines, static l => l.Message == "没有panel");
    }

    [Fact]
    public void A_particle_clipper_clips_its_particles_and_forgets_them_when_switched_off()
    {
        using var game = new Headless();
        var list = Layer("list", 0);
        var panel = Put(list.transform, Paper, 120).sceneObject.Add<Clip>();
        var over = Layer("over", 1);
        var effect = new SceneObject("effect");
        effect.transform.AttachTo(over.transform);
        effect.transform.Position = new(640, 400, 0);
        var clipper = effect.Add<ParticleSystemClipper>();
        clipper.m_targetPanel = panel;
        // With no rate and no speed, particles come only from Emit and stay where they appear, and
        // a lifetime of 100 outlasts the test, so the probed spots hold still.
        var glow = new SceneObject("glow").Add<ParticleSystem>();
        glow.transform.AttachTo(effect.transform);
        glow.transform.LocalPosition = Vector3.Zero;
        (glow.Rate, glow.Speed, glow.Size, glow.Lifetime) = (0, 0, 40, 100);
        (glow.StartColor, glow.StartColorTo, glow.Radius) = (Seal, Seal, 0);
        game.Frames();
        // Two spots of light: one inside the panel, one well outside it.
        glow.Emit(20);
        var outside = new SceneObject("outside").Add<ParticleSystem>();
        outside.transform.AttachTo(effect.transform);
        // This puts the second spot at x 840, while the panel spans only 580 to 700.
        outside.transform.LocalPosition = new(200, 0, 0);
        (outside.Rate, outside.Speed, outside.Size, outside.Lifetime) = (0, 0, 40, 100);
        (outside.StartColor, outside.StartColorTo) = (Seal, Seal);
        game.Frames();
        outside.Emit(20);
        game.Frames();
        // Seen before Refresh, the outer spot proves that its later absence comes from the clip
        // and not from a failed emission.
        Assert.True(Near(Seal, Seen(game, 840, 400)));

        clipper.Refresh();
        game.Frames();
        Assert.True(Near(Seal, Seen(game, 640, 400)));
        Assert.False(Near(Seal, Seen(game, 840, 400)));

        // Switched off it stops following the panel: a panel moved away no longer moves the clip.
        clipper.Enabled = false;
        panel.transform.Position = new(840, 400, 0);
        game.Frames();
        Assert.Empty(clipper.particles);
        // The panel now spans 780 to 900. A clip that still followed it would hide the spot at 640
        // and show the one at 840, the reverse of what is expected.
        Assert.True(Near(Seal, Seen(game, 640, 400)));
        Assert.False(Near(Seal, Seen(game, 840, 400)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Sorters_draw_an_effect_just_above_a_widget_of_a_later_canvas_and_under_what_follows_it()
    {
        using var game = new Headless();
        var low = Layer("map", 0);
        var high = Layer("panel", 5);
        // Across the middle row the squares span 490 to 790 for the widget, 620 to 660 for jade,
        // 580 to 700 for gold and 590 to 690 for seal red. So x 685 meets the red one clear of
        // jade, and 695 meets gold clear of the red.
        var widget = Put(high.transform, Paper, 300);
        Put(high.transform, Jade, 40);
        var kept = Put(low.transform, Gold, 120);
        var effect = Put(low.transform, Seal, 100);
        game.Frames();
        Assert.True(Near(Paper, Seen(game, 640 + 45, 400)), "the later canvas hides the effects");

        var sort = effect.sceneObject.Add<UISort>();
        sort.wiget = widget;
        var depth = kept.sceneObject.Add<RenderDepthSetting>();
        depth.widget = widget;
        // The depth setting is applied by this call, while UISort gets no call here and takes
        // effect in the frames that follow.
        depth.SetQue();
        game.Frames();
        Assert.True(Near(Seal, Seen(game, 640 + 45, 400)), "the sorted effect shows over the widget");
        Assert.True(Near(Gold, Seen(game, 640 + 55, 400)), "under the sort's effect, the depth setting's");
        Assert.True(Near(Jade, Seen(game, 640, 400)), "what the panel draws after the widget stays on top");
        // The sorter has taken over the order of the widget's canvas, 5, in place of its own
        // canvas's 0.
        Assert.Equal(5, sort.lasetSortingOrder);

        // With the widget gone the effects are drawn in their own place again.
        widget.sceneObject.Active = false;
        game.Frames();
        Assert.True(Near(Seal, Seen(game, 640 + 45, 400)));
        Assert.Empty(game.Errors);
    }
}
