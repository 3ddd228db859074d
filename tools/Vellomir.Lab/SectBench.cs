using System.Diagnostics;
using SkiaSharp;
using Utility;

namespace Vellomir.Lab;

/// <summary>
/// The game with a grown sect on its screen: the yearly turn with its save, the same turn thousands of
/// years later and freshly loaded, the frames of a disciple dragged over the whole map, and what a resting
/// map allocates.
/// </summary>
static class SectBench
{
    /// <summary>What was measured; a figure left out was not.</summary>
    public sealed record Figures(
        double YearMs,
        double LateYearMs,
        double LoadedYearMs,
        int LongRunYears,
        double[] DragFrameMs,
        double IdleBytesPerFrame,
        int IdleRedraws,
        int Sprites,
        int Labels,
        int SaveBytes
    );

    const int YearSamples = 41;
    const int FramesBetweenYears = 2;
    const int RestFrames = 120;

    /// <summary>Frames for what a drag set going (a token flying home, an object removed later) to end.</summary>
    const int SettleFrames = 600;
    const int DragRows = 5;

    public static Figures Run(int frames, int longRunYears)
    {
        var folder = Directory.CreateTempSubdirectory("vellomir-bench-").FullName;
        try
        {
            return Measure(frames, longRunYears, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Figures Measure(int frames, int longRunYears, string folder)
    {
        double yearMs,
            lateYearMs;
        double[] drag;
        double idleBytes;
        int redraws,
            sprites,
            labels;
        byte[] late;
        int saveBytes;
        using (var game = new Headless(seed: 7, dataFolder: folder))
        {
            GrownSect.Found(game);
            saveBytes = Files.ReadBytes(SaveCtrl.SlotFile(0)).Length;
            using var surface = Surface();
            game.Frames(RestFrames);
            yearMs = Median(Years(game, YearSamples));
            game.Frames(RestFrames);
            (drag, sprites, labels) = Drag(game, surface, frames);
            game.Frames(SettleFrames);
            (idleBytes, redraws) = Rest(surface, frames);
            for (var year = 0; year < longRunYears; year++)
            {
                Turn(game);
            }
            Files.Settle();
            late = Files.ReadBytes(SaveCtrl.SlotFile(0));
            lateYearMs = Median(Years(game, YearSamples));
            Report(game);
        }
        double loadedYearMs;
        using (var game = new Headless(seed: 7, dataFolder: folder))
        {
            // The save as the long run left it, before its last turns and its quitting save.
            Files.WriteBytes(SaveCtrl.SlotFile(0), late);
            GameStart.ToTitle(game);
            GameTitlePanel.instance.LoadSlot(0);
            game.Frames(RestFrames);
            loadedYearMs = Median(Years(game, YearSamples));
            Report(game);
        }
        return new(
            yearMs,
            lateYearMs,
            loadedYearMs,
            longRunYears,
            drag,
            idleBytes,
            redraws,
            sprites,
            labels,
            saveBytes
        );
    }

    static SKSurface Surface() =>
        SKSurface.Create(
            new SKImageInfo(
                (int)Screen.DesignWidth,
                (int)Screen.DesignHeight,
                SKImageInfo.PlatformColorType,
                SKAlphaType.Premul
            )
        );

    /// <summary>The milliseconds of each of so many yearly turns with their saves, frames run between them.</summary>
    static double[] Years(Headless game, int count)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
            times[i] = Turn(game);
        return times;
    }

    static double Turn(Headless game)
    {
        // A level-up panel holds the turn until the player closes it.
        if (GameCtrl.Instance.isstop)
            Stage.Find<PanelManager>()?.groupLevelUpPanel?.ClosePanel();
        var start = Stopwatch.GetTimestamp();
        GameCtrl.Instance.NextYear();
        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.Frames(FramesBetweenYears);
        return took;
    }

    /// <summary>
    /// The founder's token held and swept over the whole map, row after row, each frame stepped and drawn;
    /// it is let go where it was taken. Also how many sprites and labels a frame of it draws.
    /// </summary>
    static (double[] Times, int Sprites, int Labels) Drag(Headless game, SKSurface surface, int frames)
    {
        var founder = PlayerData.instance.group.heros[0];
        var eye = RaycastCamera.Instance!.came!;
        var from = eye.WorldToScreen(NodeGroupManager.Instance!.herosDic[founder].transform.Position);
        game.Press(from);
        var times = new double[frames];
        var labels = 0;
        var drawn = 0;
        for (var i = 0; i < frames; i++)
        {
            var along = i * DragRows / (float)frames;
            var row = (int)along;
            var x = along - row;
            if (row % 2 == 1)
                x = 1 - x;
            Pointer.Moved(
                new(Screen.Width * (0.05f + 0.9f * x), Screen.Height * (0.9f - 0.8f * row / (DragRows - 1)))
            );
            var start = Stopwatch.GetTimestamp();
            Stage.Step(Headless.FrameSeconds);
            Headless.Draw(surface.Canvas);
            surface.Flush();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (Headless.GraphicsDrawn > drawn)
            {
                drawn = Headless.GraphicsDrawn;
                labels = Stage
                    .FindAll<Vellomir.Engine.Label>()
                    .Count(static l => l.IsRunning && l.sceneObject.IsActiveInScene);
            }
        }
        Pointer.Moved(from);
        game.Frames();
        Pointer.Released(from, Pointer.Left);
        game.Frames(2);
        Array.Sort(times);
        return (times, drawn - labels, labels);
    }

    /// <summary>Managed bytes allocated a frame on the resting map, drawn as the window draws: when it changed.</summary>
    static (double BytesPerFrame, int Redraws) Rest(SKSurface surface, int frames)
    {
        // The settling frames were not drawn: what they changed is drawn first, as the window would have.
        if (Screen.NeedsRedraw)
            Headless.Draw(surface.Canvas);
        var redraws = 0;
        long drawn = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(Headless.FrameSeconds);
            if (Screen.NeedsRedraw)
            {
                var drawing = GC.GetAllocatedBytesForCurrentThread();
                Headless.Draw(surface.Canvas);
                drawn += GC.GetAllocatedBytesForCurrentThread() - drawing;
                redraws++;
            }
        }
        // Read once, before the line below allocates its own text.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"resting map: {drawn} bytes of {allocated} allocated by its redraws");
        return (allocated / (double)frames, redraws);
    }

    static void Report(Headless game)
    {
        foreach (var error in game.Errors.Take(10))
            Console.Error.WriteLine(error);
    }

    public static double Median(double[] times)
    {
        var sorted = times.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
