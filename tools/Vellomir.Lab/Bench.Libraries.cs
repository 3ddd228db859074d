using System.Diagnostics;
using SkiaSharp;

namespace Vellomir.Lab;

/// <summary>
/// The libraries at their fullest in the game's scene: each opened, opened again and refiltered with 500 items,
/// the work of the call and of the frame after it timed apart from the drawing of that frame.
/// </summary>
static partial class Bench
{
    const int Rounds = 20;
    const float SecondsBeforeFirstOpen = 2;

    public static int Libraries()
    {
        using var game = new Headless();
        GameStart.ToTitle(game);
        GameTitlePanel.instance.cachedSceneObject.Active = false;
        Screens.OpenHud();
        LibraryStock.Techniques(LibraryStock.Fullest);
        LibraryStock.Artifacts(LibraryStock.Fullest);
        PillStacks(LibraryStock.Fullest);
        // The seconds a player spends on his map before he first opens a library, in which its tiles are made,
        // paced as the window paces them: the runtime compiles hot code anew in the background, in real time.
        var paced = Stopwatch.StartNew();
        for (var frame = 1; frame * Headless.FrameSeconds <= SecondsBeforeFirstOpen; frame++)
        {
            Stage.Step(Headless.FrameSeconds);
            var ahead = frame * Headless.FrameSeconds - paced.Elapsed.TotalSeconds;
            if (ahead > 0)
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
        using var surface = SKSurface.Create(
            new SKImageInfo(
                (int)Screen.DesignWidth,
                (int)Screen.DesignHeight,
                SKImageInfo.PlatformColorType,
                SKAlphaType.Premul
            )
        );
        var registry = PanelManager.Instance!;
        var techniques = registry.gongfaWareHousePanel!;
        var artifacts = registry.weapWareHousePanel!;
        var pills = registry.elixirWareHousePanel!;
        Console.WriteLine(
            $"bench libraries: {LibraryStock.Fullest} items each, ms for the call and the frame after it; ms to draw that frame"
        );
        var bare = new List<(double, double)>();
        for (var frame = 0; frame < Rounds; frame++)
            bare.Add(Time(static () => { }, surface));
        Console.WriteLine($"the HUD alone: a frame {Median(bare)}; {Headless.GraphicsDrawn} graphics drawn");
        // Another modal for comparison: what a dimmed screen and a panel's card cost to draw by themselves.
        registry.settingPanel.OpenPanel();
        var settings = new List<(double, double)>();
        for (var frame = 0; frame < Rounds; frame++)
            settings.Add(Time(static () => { }, surface));
        Console.WriteLine(
            $"the settings panel: a frame {Median(settings)}; {Headless.GraphicsDrawn} graphics drawn"
        );
        registry.settingPanel.ClosePanel();
        Report(
            "功法",
            surface,
            () => techniques.OpenPanel(null, -1, null),
            techniques.ClosePanel,
            [() => techniques.rareBtns[1].Click(), () => techniques.rareBtns[0].Click()],
            techniques.parent
        );
        Report(
            "法器",
            surface,
            () => artifacts.OpenPanel(null, -1, null),
            artifacts.ClosePanel,
            [() => artifacts.typeBtns[2].Click(), () => artifacts.typeBtns[0].Click()],
            artifacts.parent
        );
        Report("丹药", surface, pills.OpenPanel, pills.ClosePanel, [], pills.grid);
        var errors = game.Errors.ToList();
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// As many stacks as asked, with keys of their own: the game makes fewer kinds of pill than that, but the
    /// library shows whatever the live stock holds.
    /// </summary>
    static void PillStacks(int count)
    {
        var stock = PowerGroupEntity.instance.mainWarehouse.elixirMap;
        for (var i = 0; i < count; i++)
            stock[-1 - i] = new ElixirEntity(ElixirEntity.RealmPill, i % 8 + 1, 4 + i % 3, 1 + i % 50);
    }

    static void Report(
        string name,
        SKSurface surface,
        Action open,
        Action close,
        Action[] refilters,
        Transform cells
    )
    {
        var first = Time(open, surface);
        var opens = new List<(double, double)>();
        var filters = new List<(double, double)>();
        for (var round = 0; round < Rounds; round++)
        {
            Time(close, surface);
            opens.Add(Time(open, surface));
            foreach (var refilter in refilters)
                filters.Add(Time(refilter, surface));
        }
        var scroll = cells.Parent!.sceneObject.Get<ScrollView>();
        var scrolls = new List<(double, double)>();
        for (var frame = 0; frame < Rounds; frame++)
            scrolls.Add(Time(() => scroll.Offset = scroll.MaxOffset * (frame / (float)Rounds), surface));
        var drawn = Headless.GraphicsDrawn;
        Time(close, surface);
        Console.WriteLine(
            $"{name}: first open {Show(first)}; open {Median(opens)}; refilter {(filters.Count > 0 ? Median(filters) : "-")}; "
                + $"scroll frame {Median(scrolls)}; {drawn} graphics drawn"
        );
    }

    static (double Work, double Draw) Time(Action act, SKSurface surface)
    {
        var start = Stopwatch.GetTimestamp();
        act();
        Stage.Step(Headless.FrameSeconds);
        var work = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        start = Stopwatch.GetTimestamp();
        Headless.Draw(surface.Canvas);
        surface.Flush();
        return (work, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    static string Median(List<(double Work, double Draw)> times) =>
        Show((Middle(times.Select(static t => t.Work)), Middle(times.Select(static t => t.Draw))));

    static double Middle(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    static string Show((double Work, double Draw) time) => $"{time.Work:F1} + {time.Draw:F1} draw";
}
