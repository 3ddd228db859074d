using System.Globalization;

namespace Vellomir.Harness;

/// <summary>
/// A path through the game that the window test plays with real mouse events, read from a steps file whose
/// head tells the form of a line, and played here the same way without a window, so that a screen that moves
/// its buttons fails headless first.
/// </summary>
public static class WindowSteps
{
    /// <summary>Frames a step may take to be answered: the window test gives it fifteen seconds.</summary>
    const int PatienceFrames = 15 * 60;

    /// <summary>The seed the window test starts the game with, so that both meet the same world.</summary>
    const int Seed = 7;

    /// <summary>The preferences file, written when the game quits in order.</summary>
    const string PreferencesFile = "preferences.json";

    /// <summary>One line of a steps file: where it acts and the console line that answers it, "-" for none.</summary>
    public readonly record struct Step(string Where, string Line);

    public static List<Step> Read(string path) =>
        [
            .. File.ReadAllLines(path)
                .Select(static l => l.Split('#')[0].Trim())
                .Where(static l => l.Length > 0)
                .Select(static l => l.Split('|', 2, StringSplitOptions.TrimEntries))
                .Select(static s => new Step(s[0], s.Length > 1 ? s[1] : "-")),
        ];

    /// <summary>
    /// Plays the steps from the boot on a data folder of their own. Each step is handed, once answered, to
    /// <paramref name="after"/> with its number from 1. Throws at the first step not answered, at a run that
    /// logged an error, and at a preference the steps keep that the last quit did not write.
    /// </summary>
    public static void Play(IReadOnlyList<Step> steps, Action<int, Step, Headless>? after = null)
    {
        var folder = Directory.CreateTempSubdirectory("vellomir-").FullName;
        // The lines of the runs closed before this one.
        List<string> before = [];
        var game = Boot(folder);
        try
        {
            for (var number = 1; number <= steps.Count; number++)
            {
                var step = steps[number - 1];
                var (line, first) = (step.Line, "");
                switch (step.Where)
                {
                    case "wait":
                    case "shot":
                    case "kept":
                        break;
                    case "restart":
                        Quit(game, before);
                        game.Dispose();
                        game = Boot(folder);
                        break;
                    case "stocked":
                        Quit(game, before);
                        game.Dispose();
                        Stock(folder, before);
                        game = Boot(folder);
                        break;
                    case var quit when quit.StartsWith("quit ", StringComparison.Ordinal):
                        game.Click(Point(quit["quit ".Length..]));
                        if (!App.WantsToQuit)
                            throw new InvalidOperationException(
                                $"step {number} ({quit}) did not quit the game"
                            );
                        Quit(game, before);
                        game.Dispose();
                        game = Boot(folder);
                        break;
                    case "same":
                        (first, line) = (step.Line.Split("=>")[0].Trim(), step.Line.Split("=>")[1].Trim());
                        break;
                    default:
                        Act(game, step.Where);
                        break;
                }
                if (step.Where is not ("shot" or "kept") && line != "-")
                {
                    for (var frame = 0; frame < PatienceFrames && !Logged(game, line); frame++)
                        game.Frames();
                    // A save tells of itself once the disk has it, which a busy machine may keep waiting
                    // longer than the frames take.
                    if (!Logged(game, line))
                        Files.Settle();
                    if (!Logged(game, line))
                        throw new InvalidOperationException(
                            $"step {number} ({step.Where}) was not answered with \"{line}\""
                        );
                }
                if (step.Where == "same")
                {
                    var now = After([.. game.LogLines.Select(static l => l.Message)], line);
                    var was = After([.. before, .. game.LogLines.Select(static l => l.Message)], first);
                    if (now != was)
                        throw new InvalidOperationException(
                            $"step {number}: \"{line}{now}\" is not what \"{first}{was}\" left"
                        );
                }
                after?.Invoke(number, step, game);
            }
            Quit(game, before);
            var written = Path.Combine(folder, PreferencesFile);
            var preferences = File.Exists(written) ? File.ReadAllText(written) : "";
            foreach (var kept in steps.Where(static s => s.Where == "kept"))
                if (!preferences.Contains(kept.Line, StringComparison.Ordinal))
                    throw new InvalidOperationException(
                        $"the preferences did not keep {kept.Line} when the game quit"
                    );
        }
        finally
        {
            game.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A click at a point, a drag from one point to another, or the wheel turned at a point.</summary>
    static void Act(Headless game, string where)
    {
        if (where.Split('~') is [var at, var notches])
            game.Scroll(Point(at), float.Parse(notches, CultureInfo.InvariantCulture));
        else if (where.Split('>') is [var from, var to])
            game.Drag(Point(from), Point(to));
        else
            game.Click(Point(where));
        game.Wait(0.5f);
    }

    static Headless Boot(string folder)
    {
        var game = new Headless(Seed, dataFolder: folder);
        GameStart.Boot(game);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Lays the stocked sect into the first slot of the data folder while the game is closed, as the window
    /// test has the lab do.
    /// </summary>
    public static void Stock(string folder, List<string> before)
    {
        var game = new Headless(Seed, dataFolder: folder);
        try
        {
            StockedSect.Lay(game);
            Quit(game, before);
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>Quits in order, as closing the window does, and keeps what the run wrote.</summary>
    static void Quit(Headless game, List<string> before)
    {
        var errors = game.Errors.Select(static e => e.Message).ToList();
        if (errors.Count > 0)
            throw new InvalidOperationException("the game logged an error: " + string.Join("; ", errors));
        game.End();
        before.AddRange(game.LogLines.Select(static l => l.Message));
    }

    static bool Logged(Headless game, string line) => game.LogLines.Any(l => l.Message.Contains(line));

    static Vector2 Point(string where)
    {
        var xy = where
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(static n => float.Parse(n, CultureInfo.InvariantCulture))
            .ToArray();
        return new(xy[0], xy[1]);
    }

    /// <summary>What follows the last line that holds the text.</summary>
    static string After(List<string> lines, string text)
    {
        var last = lines.Last(l => l.Contains(text));
        return last[(last.IndexOf(text, StringComparison.Ordinal) + text.Length)..];
    }
}
