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
        double YearTurnMs,
        double LateYearMs,
        double LoadedYearMs,
        int LongRunYears,
        double[] DragFrameMs,
        double[] FloorFrameMs,
        string Floor,
        double DragBytesPerFrame,
        int DragRedraws,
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
    const int LiftSteps = 4;
    const float LiftStep = 5;
    const int FloorWarmUp = 30;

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
            yearTurnMs,
            lateYearMs;
        Dragged dragged;
        double idleBytes;
        int redraws;
        byte[] late;
        int saveBytes;
        using (var game = new Headless(seed: 7, dataFolder: folder))
        {
            GrownSect.Found(game);
            saveBytes = Files.ReadBytes(SaveCtrl.SlotFile(0)).Length;
            using var surface = Surface();
            game.Frames(RestFrames);
            (yearMs, yearTurnMs) = Years(game, YearSamples);
            game.Frames(RestFrames);
            dragged = Drag(game, surface, frames);
            game.Frames(SettleFrames);
            (idleBytes, redraws) = Rest(surface, frames);
            for (var year = 0; year < longRunYears; year++)
            {
                Turn(game);
            }
            Files.Settle();
            late = Files.ReadBytes(SaveCtrl.SlotFile(0));
            lateYearMs = Years(game, YearSamples).Turn;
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
            loadedYearMs = Years(game, YearSamples).Turn;
            Report(game);
        }
        return new(
            yearMs,
            yearTurnMs,
            lateYearMs,
            loadedYearMs,
            longRunYears,
            dragged.Times,
            dragged.FloorTimes,
            dragged.Floor,
            dragged.BytesPerFrame,
            dragged.Redraws,
            idleBytes,
            redraws,
            dragged.Sprites,
            dragged.Labels,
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

    /// <summary>
    /// The medians of so many yearly turns, frames run between them: each turn with its save written to the
    /// disk and waited for, and the turn alone.
    /// </summary>
    static (double Saved, double Turn) Years(Headless game, int count)
    {
        var saved = new double[count];
        var turns = new double[count];
        for (var i = 0; i < count; i++)
            (saved[i], turns[i]) = Turn(game);
        return (Median(saved), Median(turns));
    }

    static (double Saved, double Turn) Turn(Headless game)
    {
        // A level-up panel holds the turn until the player closes it.
        if (GameCtrl.Instance.isstop)
            Stage.Find<PanelManager>()?.groupLevelUpPanel?.ClosePanel();
        var start = Stopwatch.GetTimestamp();
        GameCtrl.Instance.NextYear();
        var turn = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Files.Settle();
        var saved = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.Frames(FramesBetweenYears);
        return (saved, turn);
    }

    /// <summary>
    /// The founder's token held and swept over the whole map, row after row, each frame stepped and drawn;
    /// it is let go where it was taken. The sweep is made twice. The first makes the rasters and prepared
    /// texts that the frames keep, and at its end the floor is made of what the frame draws. In the second,
    /// timed, each frame of the game is followed by one of the floor, so that whatever else the machine
    /// does weighs on both alike. Also the managed bytes each timed frame of the game that redraws allocates, and how
    /// many sprites and labels the map draws.
    /// </summary>
    static Dragged Drag(Headless game, SKSurface surface, int frames)
    {
        var founder = PlayerData.instance.group.heros[0];
        var eye = RaycastCamera.Instance!.came!;
        var token = NodeGroupManager.Instance!.herosDic[founder].transform;
        var from = eye.WorldToScreen(token.Position);
        game.Press(from);
        // Lifted a few points where it was taken, as a hand does, before the sweep carries it off: the
        // sweep's first point lies over the HUD, where a press would not start a drag.
        for (var step = 1; step <= LiftSteps; step++)
        {
            Pointer.Moved(from + new Vector2(LiftStep * step, 0));
            game.Frames();
        }
        var lifted = token.Position;
        for (var i = 0; i < frames; i++)
            DrawnFrame(surface, Sweep(i, frames));
        if (token.Position == lifted)
            Console.Error.WriteLine("bench: the founder's token did not follow the sweep");
        var scene = FrameCensus.Take();
        var drawn = Frame.GraphicsDrawn;
        var labels = Stage
            .FindAll<Vellomir.Engine.Label>()
            .Count(static l => l.IsRunning && l.sceneObject.IsActiveInScene);
        using var floor = new Floor(scene);
        for (var i = 0; i < FloorWarmUp; i++)
            floor.Draw();
        var times = new double[frames];
        var floorTimes = new double[frames];
        long bytes = 0;
        var redraws = 0;
        for (var i = 0; i < frames; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            (times[i], var redrawn) = DrawnFrame(surface, Sweep(i, frames));
            if (redrawn)
                (bytes, redraws) = (bytes + GC.GetAllocatedBytesForCurrentThread() - allocated, redraws + 1);
            floorTimes[i] = floor.Draw();
        }
        Pointer.Moved(from);
        game.Frames();
        Pointer.Released(from, Pointer.Left);
        game.Frames(2);
        Array.Sort(times);
        Array.Sort(floorTimes);
        return new(
            times,
            floorTimes,
            floor.Described,
            bytes / (double)Math.Max(1, redraws),
            redraws,
            drawn - labels,
            labels
        );
    }

    /// <summary>One frame of the game with the pointer at a point, stepped and drawn: its milliseconds.</summary>
    static (double Ms, bool Redrawn) DrawnFrame(SKSurface surface, Vector2 pointer)
    {
        Pointer.Moved(pointer);
        var start = Stopwatch.GetTimestamp();
        Stage.Step(Headless.FrameSeconds);
        var redrawn = Screen.NeedsRedraw;
        Frame.Draw(surface.Canvas);
        surface.Flush();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, redrawn);
    }

    readonly record struct Dragged(
        double[] Times,
        double[] FloorTimes,
        string Floor,
        double BytesPerFrame,
        int Redraws,
        int Sprites,
        int Labels
    );

    /// <summary>Where the pointer is at a frame of the sweep: along each row in turn, back and forth.</summary>
    static Vector2 Sweep(int frame, int frames)
    {
        var along = frame * DragRows / (float)frames;
        var row = (int)along;
        var x = along - row;
        if (row % 2 == 1)
            x = 1 - x;
        return new(Screen.Width * (0.05f + 0.9f * x), Screen.Height * (0.9f - 0.8f * row / (DragRows - 1)));
    }

    /// <summary>Managed bytes allocated a frame on the resting map, drawn as the window draws: when it changed.</summary>
    static (double BytesPerFrame, int Redraws) Rest(SKSurface surface, int frames)
    {
        // The settling frames were not drawn: what they changed is drawn first, as the window would have.
        if (Screen.NeedsRedraw)
            Frame.Draw(surface.Canvas);
        var redraws = 0;
        long drawn = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(Headless.FrameSeconds);
            if (Screen.NeedsRedraw)
            {
                var drawing = GC.GetAllocatedBytesForCurrentThread();
                Frame.Draw(surface.Canvas);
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
