using System.Text.Json;
using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>
/// Throws random input at the real game, half the steps at a new sect and half at one grown through years
/// of play, checking as it goes that the sect keeps its rules. Ends with one line of JSON: the steps taken
/// and the errors seen, each of which is also told on the error stream with its seed and step.
/// </summary>
static class Soak
{
    /// <summary>Steps between two checks of the rules.</summary>
    const int CheckEvery = 250;

    /// <summary>Steps between two saves read back.</summary>
    const int SaveEvery = 2000;

    /// <summary>Steps away from the sect, at the title or the founder screen, before the player goes back in.</summary>
    const int MostStepsAway = 60;

    /// <summary>Years the grown sect lives through before the soak starts on it.</summary>
    const int GrownYears = 150;

    /// <summary>Most errors told in full; the rest are only counted.</summary>
    const int MostTold = 200;

    const string SectName = "青云宗";

    public static int Run(int seed, int steps)
    {
        var report = new Report(seed);
        var reach = new SoakReach();
        var half = steps / 2;
        Play(report, reach, seed, half, grown: false);
        Play(report, reach, seed, steps - half, grown: true);
        Console.Error.WriteLine($"seed {seed} reached: {JsonSerializer.Serialize(reach.Summary())}");
        if (reach.Missed().ToList() is [_, ..] missed)
            Console.Error.WriteLine($"seed {seed} never did by hand: {string.Join(", ", missed)}");
        Console.WriteLine(JsonSerializer.Serialize(new { steps = report.Steps, errors = report.Errors }));
        return report.Errors == 0 ? 0 : 1;
    }

    /// <summary>One sect from its founding, played by the careless hand for so many steps.</summary>
    static void Play(Report report, SoakReach reach, int seed, int steps, bool grown)
    {
        var folder = Directory.CreateTempSubdirectory("vellomir-soak-").FullName;
        var checks = new SoakChecks();
        try
        {
            var game = Open(folder, seed, report);
            var player = new SoakPlayer(game, seed * 2 + (grown ? 1 : 0));
            if (grown)
                Grow(game, player, report);
            reach.Forget();
            var away = 0;
            for (var step = 1; step <= steps; step++)
            {
                report.Step = report.Steps + 1;
                try
                {
                    player.Step();
                }
                catch (Exception fault)
                {
                    report.Error($"the step threw {fault.GetType().Name}: {fault.Message}");
                }
                report.Steps++;
                report.Read(game);
                reach.Observe();
                if (OnScreen.InSect && SoakChecks.Settled)
                {
                    var changed = new List<string>();
                    checks.Attributes(changed);
                    foreach (var line in changed)
                        report.Error(line);
                }
                if (App.WantsToQuit)
                {
                    // The player quit: the program starts again on the same data and plays on.
                    game.Dispose();
                    game = Open(folder, seed, report);
                    player = new SoakPlayer(game, seed * 3 + step);
                    checks = new SoakChecks();
                    reach.Forget();
                }
                away = OnScreen.InSect ? 0 : away + 1;
                if (away > MostStepsAway)
                {
                    Enter(game, report);
                    away = 0;
                }
                if (step % CheckEvery == 0 || step == steps)
                    Check(game, checks, report, withSave: step % SaveEvery == 0 || step == steps);
            }
            if (SaveCtrl.Instance.data is { } root)
                Console.Error.WriteLine(
                    $"seed {seed} {(grown ? "grown" : "new")} sect: year {root.gametime}, level {root.nodeM.currLevel}, "
                        + $"{root.group.heros.Count} disciples, {root.group.mainWarehouse.gold} spirit stones, "
                        + $"{root.group.mainWarehouse.weaps.Count} artifacts, {report.Errors} errors so far"
                );
            game.Dispose();
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException) { }
        }
    }

    /// <summary>Starts the program on the data folder and goes into the first slot.</summary>
    static Headless Open(string folder, int seed, Report report)
    {
        var game = new Headless(seed, dataFolder: folder);
        report.Forget();
        GameStart.ToTitle(game);
        Enter(game, report);
        return game;
    }

    /// <summary>
    /// Lives through years as a plain player does: every disciple sent to some object, the seal pressed, and
    /// whatever panel that opens answered by the careless hand.
    /// </summary>
    static void Grow(Headless game, SoakPlayer player, Report report)
    {
        var start = PlayerData.instance.gametime;
        for (
            var year = 0;
            year < GrownYears * 3
                && PlayerData.instance.gametime < start + GrownYears * (ulong)GameCtrl.YearTime;
            year++
        )
        {
            try
            {
                player.Tend();
                player.Seal();
                for (var i = 0; i < 2; i++)
                    player.Step();
                CloseEverything(game);
            }
            catch (Exception fault)
            {
                report.Error($"growing threw {fault.GetType().Name}: {fault.Message}");
            }
            report.Read(game);
            if (App.WantsToQuit)
                return;
            if (!OnScreen.InSect)
                Enter(game, report);
        }
    }

    /// <summary>From the title screen into slot one, naming and founding the sect when it is new.</summary>
    static void Enter(Headless game, Report report)
    {
        try
        {
            CloseEverything(game);
            OnScreen.EnterSlot(game, 0, SectName);
        }
        catch (Exception fault)
        {
            report.Error($"going into the slot threw {fault.GetType().Name}: {fault.Message}");
        }
        report.Read(game);
    }

    /// <summary>Presses the close button of every panel that shows one.</summary>
    static void CloseEverything(Headless game)
    {
        for (var round = 0; round < 8; round++)
        {
            var close = Stage
                .FindAll<PanelFrame>()
                .Select(static f => f.CloseButton)
                .LastOrDefault(static b => b is not null && OnScreen.Reachable(b));
            if (close is null)
                return;
            game.Click(Widgets.ScreenRect(close.sceneObject).Centre);
            game.Wait(0.3f);
        }
    }

    static void Check(Headless game, SoakChecks checks, Report report, bool withSave)
    {
        // The rules are read once the frame's work has settled: flights landed, panels faded in.
        game.Wait(0.4f);
        for (var wait = 0; wait < 300 && !SoakChecks.Settled; wait++)
            game.Frames();
        report.Read(game);
        try
        {
            foreach (var broken in checks.Run())
                report.Error(broken);
            var stuck = new List<string>();
            SoakChecks.WaysOut(game, stuck);
            foreach (var line in stuck)
                report.Error(line);
            if (withSave && OnScreen.InSect)
            {
                var broken = new List<string>();
                SoakChecks.SaveLoadsBack(broken);
                foreach (var line in broken)
                    report.Error(line);
            }
        }
        catch (Exception fault)
        {
            report.Error($"checking threw {fault.GetType().Name}: {fault.Message}\n{fault.StackTrace}");
        }
        report.Read(game);
    }

    /// <summary>The steps and errors of a soak, and the console lines already counted.</summary>
    sealed class Report(int seed)
    {
        int logRead;
        readonly Dictionary<string, int> seen = [];

        public int Steps;
        public int Errors;
        public int Step;

        /// <summary>A new run keeps a log of its own.</summary>
        public void Forget() => logRead = 0;

        /// <summary>Counts the console's errors written since the last read.</summary>
        public void Read(Headless game)
        {
            var lines = game.LogLines;
            for (; logRead < lines.Count; logRead++)
                if (lines[logRead].Severity >= Severity.Error)
                    Error($"console: {lines[logRead]}");
        }

        public void Error(string what)
        {
            Errors++;
            var key = what.Length > 160 ? what[..160] : what;
            seen[key] = seen.GetValueOrDefault(key) + 1;
            if (seen[key] == 1 && seen.Count <= MostTold)
                Console.Error.WriteLine($"seed {seed} step {Step}: {what}");
        }
    }
}
