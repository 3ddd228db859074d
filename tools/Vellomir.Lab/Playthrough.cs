using System.Diagnostics;
using System.Text.Json;
using Utility;

namespace Vellomir.Lab;

/// <summary>
/// One game played to its ending by the scripted player, from the title screen on: a short chronicle of it
/// and one line of JSON with the years in which the sect reached each level and each capping boss fell.
/// </summary>
static class Playthrough
{
    /// <summary>The year at which a game that has not ended is given up.</summary>
    public const int LastYear = 6000;

    const string SectName = "青云宗";

    /// <summary>Rounds of play in a row after which a year that will not end counts as the game stuck.</summary>
    const int MostStillRounds = 50;

    /// <summary>
    /// Plays seed <paramref name="seed"/> to the ending, or to <paramref name="until"/>; given a data folder,
    /// the slot stays there for the game to open.
    /// </summary>
    public static int Run(int seed, string? dataFolder, int? until, bool idle, bool videos)
    {
        var clock = Stopwatch.StartNew();
        if (dataFolder is not null)
            Directory.CreateDirectory(dataFolder);
        var game = new Headless(seed, dataFolder: dataFolder is null ? null : Path.GetFullPath(dataFolder));
        ScriptedPlayer player;
        try
        {
            GameStart.ToTitle(game);
            player = new ScriptedPlayer(game, videos);
            player.Enter(SectName);
            var last = until ?? LastYear;
            var still = 0;
            while (ScriptedPlayer.Year < last && (until is not null || player.EndingYear is null))
            {
                var year = ScriptedPlayer.Year;
                if (idle)
                    player.IdleYear();
                else
                    player.PlayYear();
                still = ScriptedPlayer.Year == year ? still + 1 : 0;
                if (still == MostStillRounds)
                    throw new InvalidOperationException(
                        $"year {year} never ends: the seal was pressed {still} times and the year stayed"
                    );
            }
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"seed {seed}: the game threw {fault}");
            game.Dispose();
            return 1;
        }
        var errors = game.Errors.ToList();
        foreach (var line in player.Chronicle)
            Console.WriteLine(line);
        foreach (var error in errors.Take(20))
            Console.Error.WriteLine($"seed {seed}: console: {error}");
        var root = PlayerData.instance;
        Console.WriteLine(
            $"{ScriptedPlayer.Year} years in {clock.Elapsed.TotalSeconds:0.0} s: {player.Fights} fights, "
                + $"{player.BossDuels} boss duels ({player.BossesAboveTheBest} bosses came stronger than the best disciple), "
                + $"{player.Deaths} disciples lost, {player.Rebirths} rebirths, "
                + $"{root.group.heros.Count} disciples at the end, highest realm {root.group.maxHeroLevel}"
        );
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    seed,
                    endingYear = player.EndingYear,
                    errors = errors.Count,
                    sectLevelYears = player.SectLevelYears.ToDictionary(
                        static p => p.Key.ToString(),
                        static p => p.Value
                    ),
                    bossYears = player.BossYears.ToDictionary(
                        static p => p.Key.ToString(),
                        static p => p.Value
                    ),
                }
            )
        );
        game.Dispose();
        return errors.Count == 0 && (until is not null || idle || player.EndingYear is not null) ? 0 : 1;
    }
}
