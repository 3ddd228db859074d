using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>The side systems that no screen of the game opens: the ring chart, the polygon and both consoles.</summary>
static partial class Screens
{
    /// <summary>Over every canvas of the game.</summary>
    const int SidekitOrder = 100;

    const float RingSize = 320;

    /// <summary>A white ring, tinted by each slice.</summary>
    const string RingSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
          <circle cx="50" cy="50" r="40" fill="none" stroke="#FFFFFF" stroke-width="18"/>
        </svg>
        """;

    static readonly int[] ChartValues = [3, 5, 2, 4, 1, 2];

    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Sidekit =
    [
        ("sidekit-ring-chart", GameScene.Scene, static game => RingChart(game)),
        ("sidekit-polygon", GameScene.Scene, static game => Polygon(game)),
        ("sidekit-console-lines", GameScene.Scene, static game => LineConsole(game)),
        ("sidekit-console-gui", GameScene.Scene, static game => GuiConsole(game)),
    ];

    /// <summary>A canvas above the game's, holding one object at its centre.</summary>
    static SceneObject OnTop(SceneObject item)
    {
        var root = Theme.ScreenCanvas("sidekit", SidekitOrder);
        root.transform.AttachTo(null);
        return root.With(item);
    }

    /// <summary>Six slices, each nested under the one before, moved to the shares of six values.</summary>
    static void RingChart(Headless game)
    {
        var ring = Sprite.FromSvg("ring", RingSvg);
        var panel = Theme.Panel(520, 560);
        var chart = new SceneObject("chart").Sized(RingSize, RingSize).Add<CircularChartManager>();
        var parent = chart.sceneObject;
        Image? prior = null;
        foreach (var _ in ChartValues)
        {
            var slice = new SceneObject("slice").Stretched();
            var picture = slice.Add<Image>();
            (picture.Sprite, picture.Fill, picture.Clockwise) = (ring, FillMethod.Radial, false);
            var round = slice.Add<FollowRound>();
            (round.currTexture, round.priorObj) = (picture, prior);
            chart.rounds.Add(round);
            parent.With(slice);
            (parent, prior) = (slice, picture);
        }
        panel.Body.With(
            Theme.Heading("圆环图").sceneObject.Sized(464, 40).At(0, 224),
            chart.sceneObject.At(0, 0),
            Theme
                .Caption($"数值 {string.Join("、", ChartValues)}", HorizontalAlign.Centre)
                .sceneObject.Sized(464, 24)
                .At(0, -220)
        );
        OnTop(panel.sceneObject);
        game.Frames(2);
        chart.Refresh([.. ChartValues]);
        game.Wait(chart.movetime + 0.1f);
    }

    /// <summary>A concave polygon with its corners marked; one corner moves, and the fill follows.</summary>
    static void Polygon(Headless game)
    {
        var panel = Theme.Panel(560, 520);
        var field = new SceneObject("polygon").Sized(440, 360);
        var drawer = field.Add<PolygonDrawer>();
        drawer.material = Theme.Jade;
        (float X, float Y)[] corners =
        [
            (-200, -150),
            (0, -60),
            (200, -160),
            (170, 150),
            (40, 40),
            (-150, 170),
        ];
        drawer.vertices = [.. corners.Select(c => CornerMark().At(c.X, c.Y).transform)];
        field.With(drawer.vertices.Select(static v => v.sceneObject));
        panel.Body.With(Theme.Heading("多边形").sceneObject.Sized(504, 40).At(0, 204), field.At(0, -20));
        OnTop(panel.sceneObject);
        game.Frames(2);
        drawer.vertices[4].LocalPosition = new(-20, 70, 0);
        game.Frames();
    }

    static SceneObject CornerMark()
    {
        var mark = new SceneObject("corner").Sized(12, 12);
        var dot = mark.Add<Image>();
        (dot.Color, dot.CornerRadius) = (Theme.Gold, 6);
        return mark;
    }

    /// <summary>Twelve lines reach the ten-line console, which keeps the last ten.</summary>
    static void LineConsole(Headless game)
    {
        var strip = new SceneObject("console").Sized(640, 320);
        strip.Add<Image>().Color = Theme.Night.WithAlpha(0.9f);
        var console = strip.Add<AndDebug>();
        console.label = Theme.Text("", Theme.Body, Theme.Paper);
        console.label.VerticalAlign = VerticalAlign.Top;
        strip.With(console.label.sceneObject.Stretched(new(16)));
        OnTop(strip);
        game.Frames();
        for (var year = 1; year <= 12; year++)
            if (year % 5 == 0)
                Log.Warning($"第{year}年：仓库已满，灵草无处存放");
            else
                Log.Info($"第{year}年：弟子 {year} 人，灵石 {year * 120}");
        game.Frames();
    }

    /// <summary>Lines, a warning and an exception fill the scroll view past its end, and the wheel scrolls it.</summary>
    static void GuiConsole(Headless game)
    {
        var frame = new SceneObject("console").Sized(900, 560);
        frame.Add<Image>().Color = Theme.Night.WithAlpha(0.92f);
        var view = new SceneObject("view").Stretched(new(20));
        var console = view.Add<DeBugGUI>();
        OnTop(frame.With(view));
        game.Frames();
        for (var year = 1; year <= 24; year++)
            Log.Info($"第{year}年：弟子 {year} 人，灵石 {year * 120}");
        Log.Warning("仓库已满");
        try
        {
            throw new InvalidOperationException("存档无法读取");
        }
        catch (InvalidOperationException error)
        {
            console.LogCallback(error.Message, error.StackTrace ?? "", LogLevel.Exception);
        }
        game.Frames(2);
        // A window draws every frame, and a drawing is what measures the list; the lab draws only when asked.
        game.Capture(Path.Combine(game.DataFolder, "measured.png"));
        game.Scroll(new(Screen.DesignWidth / 2f, Screen.DesignHeight / 2f), -3);
        game.Frames(2);
    }
}
