using System.Diagnostics;
using SkiaSharp;

namespace Vellomir.Lab;

/// <summary>
/// The bare loop: a backdrop, 240 sprites and 120 labels on a 1280 x 800 screen, stepped and drawn on the
/// CPU canvas, frame after frame.
/// </summary>
static partial class Bench
{
    public const int DefaultFrames = 300;

    const int Sprites = 240;
    const int Labels = 120;
    const int SpriteColumns = 20;
    const int LabelColumns = 6;
    const float SpriteSize = 48;
    const int WarmUpFrames = 30;
    const double Percentile = 0.95;

    const string Seal = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <circle cx="32" cy="32" r="30" fill="#B5382E" stroke="#F2E6C9" stroke-width="3"/>
          <path d="M20 44 C 22 26, 34 16, 46 18 C 44 32, 34 42, 20 44 Z" fill="#F2E6C9"/>
          <path d="M22 42 L 42 22" stroke="#B5382E" stroke-width="2"/>
        </svg>
        """;

    static readonly string[] Words = ["灵石", "弟子", "炼丹房", "下一年", "筑基", "药园", "剑修", "宗门"];

    public static int Run(int frames)
    {
        using var game = new Headless();
        using var sprite = Sprite.FromSvg("seal", Seal);
        Build(sprite);
        var width = (int)Screen.DesignWidth;
        var height = (int)Screen.DesignHeight;
        using var surface = SKSurface.Create(
            new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );

        var times = new double[frames];
        var stepping = 0.0;
        for (var i = -WarmUpFrames; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Stage.Step(Headless.FrameSeconds);
            var stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Headless.Draw(surface.Canvas);
            surface.Flush();
            if (i < 0)
                continue;
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            stepping += stepped;
        }

        Array.Sort(times);
        var p95 = times[Math.Min(frames - 1, (int)Math.Ceiling(frames * Percentile) - 1)];
        Console.WriteLine(
            $"bench: {width}x{height}, backdrop + {Sprites} sprites + {Labels} labels, "
                + $"{Headless.GraphicsDrawn} graphics a frame, font {Fonts.Family ?? "none"}"
        );
        Console.WriteLine(
            $"{frames} frames: mean {times.Average():F2} ms, p95 {p95:F2} ms "
                + $"(of the mean, {stepping / frames:F2} ms stepping, the rest drawing)"
        );
        var errors = game.Errors.ToList();
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        return errors.Count == 0 ? 0 : 1;
    }

    static void Build(Sprite sprite)
    {
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var backdrop = Place(new Backdrop(), canvas.transform, Screen.Size / 2, Screen.Size);
        backdrop.RaycastTarget = false;

        var spriteStep = new Vector2(Screen.Width / SpriteColumns, Screen.Height / (Sprites / SpriteColumns));
        for (var i = 0; i < Sprites; i++)
        {
            var cell = new Vector2(i % SpriteColumns, i / SpriteColumns);
            var picture = Place(
                new Picture { Sprite = sprite },
                canvas.transform,
                (cell + new Vector2(0.5f)) * spriteStep,
                new(SpriteSize)
            );
            picture.sceneObject.Add(new Drift { Phase = i });
        }

        var labelStep = new Vector2(Screen.Width / LabelColumns, Screen.Height / (Labels / LabelColumns));
        for (var i = 0; i < Labels; i++)
        {
            var cell = new Vector2(i % LabelColumns, i / LabelColumns);
            Place(
                new Label { Text = $"{Words[i % Words.Length]} {i}", Color = Color.White },
                canvas.transform,
                (cell + new Vector2(0.5f)) * labelStep,
                new(labelStep.X * 0.8f, 24)
            );
        }
    }

    static T Place<T>(T graphic, Transform parent, Vector2 centre, Vector2 size)
        where T : Graphic
    {
        var item = new SceneObject(typeof(T).Name);
        item.Add(graphic);
        item.transform.Size = size;
        item.transform.AttachTo(parent);
        item.transform.Position = centre.AtDepth();
        return graphic;
    }
}
