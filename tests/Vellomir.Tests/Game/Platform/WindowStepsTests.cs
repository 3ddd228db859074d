using Vellomir.Tests.Data.Assets;
using Vellomir.Tests.Pack;

namespace Vellomir.Tests.Game.Platform;

public sealed class WindowStepsTests
{
    /// <summary>Frames a step may take to be answered: the window test gives it fifteen seconds.</summary>
    const int PatienceFrames = 15 * 60;

    [Fact]
    public void The_window_tests_steps_are_answered_when_played_headless_from_the_boot()
    {
        var steps = File.ReadAllLines(Path.Combine(ContentCopy.Real, "..", ".ci", "window-steps"))
            .Select(static l => l.Split('#')[0].Trim())
            .Where(static l => l.Length > 0)
            .Select(static l => l.Split('|', 2, StringSplitOptions.TrimEntries))
            .ToList();
        Assert.NotEmpty(steps);
        var folder = Directory.CreateTempSubdirectory("vellomir-").FullName;
        // The lines of the runs closed before this one.
        List<string> before = [];
        var game = Boot(folder);
        try
        {
            foreach (var (where, answer) in steps.Select(static s => (s[0], s[1])))
            {
                var line = answer;
                var first = "";
                switch (where)
                {
                    case "wait":
                        break;
                    case "restart":
                        Assert.Empty(game.Errors);
                        before.AddRange(game.LogLines.Select(static l => l.Message));
                        game.Dispose();
                        game = Boot(folder);
                        break;
                    case "same":
                        (first, line) = (answer.Split("=>")[0].Trim(), answer.Split("=>")[1].Trim());
                        break;
                    default:
                        var points = where.Split('>').Select(Point).ToArray();
                        if (points.Length == 1)
                            game.Click(points[0]);
                        else
                            game.Drag(points[0], points[1]);
                        game.Wait(0.5f);
                        break;
                }
                if (line == "-")
                    continue;
                for (
                    var frame = 0;
                    frame < PatienceFrames && !game.LogLines.Any(l => l.Message.Contains(line));
                    frame++
                )
                    game.Frames();
                Assert.True(
                    game.LogLines.Any(l => l.Message.Contains(line)),
                    $"the step at {where} was not answered with \"{line}\""
                );
                if (where == "same")
                    Assert.Equal(
                        After([.. before, .. game.LogLines.Select(static l => l.Message)], first),
                        After([.. game.LogLines.Select(static l => l.Message)], line)
                    );
            }
            Assert.Equal(1, Preferences.Read(AdFunctionScript.ShowMovieCountKey, 0));
            Assert.Empty(game.Errors);
        }
        finally
        {
            game.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    static StartupRun Boot(string folder)
    {
        var game = new StartupRun(dataFolder: folder);
        game.Boot();
        game.Wait(1);
        return game;
    }

    static Vector2 Point(string where)
    {
        var xy = where.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();
        return new(xy[0], xy[1]);
    }

    /// <summary>What follows the last line that holds the text.</summary>
    static string After(IEnumerable<string> lines, string text)
    {
        var last = lines.Last(l => l.Contains(text));
        return last[(last.IndexOf(text, StringComparison.Ordinal) + text.Length)..];
    }
}
