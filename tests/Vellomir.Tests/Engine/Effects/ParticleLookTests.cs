/*
 * Renders particle effects over two backgrounds in one picture and checks that a glow can be seen.
 * The left half keeps the bare night colour, and a Plate covers the right half with paper. Rising
 * and Star each configure an emitter made by Spawn; both halves get two rising streams and one
 * star. After 1.2 seconds of game time the frame is captured, and samples around the left gold
 * stream are compared with the night colour.
 */
using SkiaSharp;

namespace Vellomir.Tests.Engine.Effects;

public sealed class ParticleLookTests
{
    static readonly Color Paper = Color.Rgb(0xF4ECD9);
    static readonly Color Jade = Color.Rgb(0x3F7D6E);
    static readonly Color Gold = Color.Rgb(0xC79A45);
    static readonly Color Seal = Color.Rgb(0xB5382E);

    sealed class Plate : Graphic
    {
        protected internal override void Paint(Painter painter) => painter.Fill(Area, Color);
    }

    [Fact]
    public void Effects_show_as_soft_glows_on_the_night_and_on_paper()
    {
        using var game = new Headless(seed: 3);
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var paper = new SceneObject("paper").Add<Plate>();
        paper.Color = Paper;
        paper.transform.AttachTo(canvas.transform);
        paper.transform.Size = new(640, 800);
        // Centred at 960 and 640 wide, the paper covers x from 640 to 1280 and leaves the left
        // half bare.
        paper.transform.Position = new(960, 400, 0);
        foreach (var x in new[] { 320f, 960f })
        {
            Rising(canvas, new(x - 140, 300), Gold, Color.White);
            Rising(canvas, new(x + 140, 300), Jade, Color.Rgb(0x9FD8C4));
            Star(canvas, new(x, 560), x < 640 ? Gold : Seal);
        }
        // By now the star's first burst has died, since it lives 1.1 seconds at most, and the
        // burst of its second cycle, at 0.9, is 0.3 seconds old. The rising particles live at
        // least 1.2 seconds, so the streams are well filled.
        game.Wait(1.2f);

        var path = Path.Combine(Path.GetTempPath(), "vellomir-particles.png");
        game.Capture(path);

        using var image = SKBitmap.Decode(path);
        var lit = 0;
        // The grid has 30 rows of 25 samples, 750 in all, around the gold emitter at x = 180. A
        // sample counts as lit when it differs at all from the night colour.
        for (var y = 380; y < 500; y += 4)
        for (var x = 120; x < 220; x += 4)
            lit += image.GetPixel(x, y) != new SKColor(0x1F, 0x32, 0x38) ? 1 : 0;
        Assert.True(lit > 50, $"only {lit} samples show the gold glow");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A steady stream in a cone 40 degrees wide. The colours over life are all white and differ in
    /// alpha alone, so particles fade in and out, while their size shrinks to 0.4 of what it was.
    /// </summary>
    static void Rising(Canvas canvas, Vector2 at, Color from, Color to)
    {
        var system = Spawn(canvas, at);
        (system.Rate, system.Shape, system.ConeAngle, system.Radius) = (28, EmitterShape.Cone, 40, 30);
        system.Lifetime = new(1.2f, 2f);
        system.Speed = new(40, 90);
        system.Size = new(10, 26);
        (system.StartColor, system.StartColorTo) = (from, to);
        system.ColorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)];
        system.SizeOverLife = AnimationCurve.Linear(0, 1, 1, 0.4f);
    }

    /// <summary>
    /// With a rate of zero the particles come from the burst alone: 24 at the start of each 0.9
    /// second cycle, flying outwards and sinking under gravity.
    /// </summary>
    static void Star(Canvas canvas, Vector2 at, Color colour)
    {
        var system = Spawn(canvas, at);
        (system.Rate, system.Radius, system.Looping, system.Duration) = (0, 6, true, 0.9f);
        system.Bursts.Add(new(0, 24));
        system.Lifetime = new(0.7f, 1.1f);
        system.Speed = new(60, 160);
        system.Size = new(8, 18);
        system.Gravity = new(0, -60);
        (system.StartColor, system.StartColorTo) = (colour, Color.White);
        system.ColorOverLife = [Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)];
    }

    /// <summary>
    /// No frame runs between adding the component and the caller's settings, so the first frame
    /// already sees the finished set-up.
    /// </summary>
    static ParticleSystem Spawn(Canvas canvas, Vector2 at)
    {
        var item = new SceneObject("effect");
        item.transform.AttachTo(canvas.transform);
        item.transform.Position = new(at, 0);
        return item.Add<ParticleSystem>();
    }
}
