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
        using var game = new StartupRun();
        game.Boot();
        game.Wait(1);

        foreach (var (where, line) in steps.Select(static s => (s[0], s[1])))
        {
            if (where != "wait")
            {
                var point = where
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(float.Parse)
                    .ToArray();
                game.Click(new Vector2(point[0], point[1]));
                game.Wait(0.5f);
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
        }
        Assert.Equal(1, Preferences.Read(AdFunctionScript.ShowMovieCountKey, 0));
        Assert.Empty(game.Errors);
    }
}
