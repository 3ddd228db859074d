using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Utility;
using Vellomir.Player;

namespace Vellomir.Lab;

/// <summary>How one playthrough is played.</summary>
/// <param name="Seed">The seed of the game's dice.</param>
/// <param name="DataFolder">Where the slot stays for the game to open; none keeps it in memory.</param>
/// <param name="Until">The year to stop at; none plays to the ending.</param>
/// <param name="Idle">Only the seal is pressed.</param>
/// <param name="Videos">The player watches videos when offered.</param>
/// <param name="Trait">A trait every disciple is given, on top of his own, as each year begins.</param>
/// <param name="Trace">A file that gets one line on the sect and its disciples at the end of each year.</param>
sealed record PlayOptions(
    int Seed,
    string? DataFolder,
    int? Until,
    bool Idle,
    bool Videos,
    int? Trait,
    string? Trace,
    float Odds
);

/// <summary>
/// One game played to its ending by the scripted player, from the title screen on: a short chronicle of it
/// and one line of JSON with the years in which the sect reached each level and each capping boss fell.
/// </summary>
static class Playthrough
{
    /// <summary>The year at which a game that has not ended is given up.</summary>
    public const int LastYear = 6000;

    const string SectName = "青云宗";

    /// <summary>The grid's group of the outer region.</summary>
    const int OuterRegion = 4;

    /// <summary>Rounds of play in a row after which a year that will not end counts as the game stuck.</summary>
    const int MostStillRounds = 50;

    /// <summary>Plays one game to the ending, or to the year asked for.</summary>
    public static int Run(PlayOptions options)
    {
        var (seed, dataFolder, until, idle, videos, trait, tracePath, odds) = options;
        var clock = Stopwatch.StartNew();
        using var trace = tracePath is null ? null : new StreamWriter(tracePath);
        if (dataFolder is not null)
            Directory.CreateDirectory(dataFolder);
        var game = new Headless(seed, dataFolder: dataFolder is null ? null : Path.GetFullPath(dataFolder));
        ScriptedPlayer player;
        Chronicler chronicler;
        try
        {
            GameStart.ToTitle(game);
            OnScreen.EnterSlot(game, 0, SectName);
            if (!OnScreen.InSect)
                throw new InvalidOperationException("The player did not get into his sect.");
            player = new ScriptedPlayer(new ScreenReader(game), videos, odds);
            chronicler = new Chronicler(player.Chronicle);
            chronicler.Begin();
            player.Begin();
            var last = until ?? LastYear;
            var still = 0;
            while (Chronicler.Year < last && (until is not null || player.EndingYear is null))
            {
                var year = Chronicler.Year;
                if (trait is { } given)
                    Give(given);
                if (idle)
                    player.IdleYear();
                else
                    player.PlayYear();
                chronicler.Note(player.EndingYear);
                if (Chronicler.Year != year)
                    trace?.WriteLine(Trace());
                still = Chronicler.Year == year ? still + 1 : 0;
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
            $"{Chronicler.Year} years in {clock.Elapsed.TotalSeconds:0.0} s: {player.Fights} fights, "
                + $"{player.BossDuels} boss duels ({chronicler.BossesAboveTheBest} bosses came stronger than the best disciple), "
                + $"{player.Purchases} purchases, {player.PillsFed} pills fed, "
                + $"{chronicler.Deaths} disciples lost ({chronicler.DeathsOfWounds} of wounds), {player.Rebirths} rebirths, "
                + $"{root.group.heros.Count} disciples at the end, highest realm {root.group.maxHeroLevel}"
        );
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    seed,
                    trait,
                    endingYear = player.EndingYear,
                    errors = errors.Count,
                    sectLevelYears = chronicler.SectLevelYears.ToDictionary(
                        static p => p.Key.ToString(),
                        static p => p.Value
                    ),
                    bossYears = chronicler.BossYears.ToDictionary(
                        static p => p.Key.ToString(),
                        static p => p.Value
                    ),
                }
            )
        );
        game.Dispose();
        return errors.Count == 0 && (until is not null || idle || player.EndingYear is not null) ? 0 : 1;
    }

    /// <summary>The trait for every disciple who lacks it, as the rebirth offer gives one: joined at once.</summary>
    static void Give(int trait)
    {
        foreach (var hero in PlayerData.instance.group.heros.ToArray())
            if (!hero.tagIds.Contains(trait))
                hero.AddTag(trait);
    }

    /// <summary>
    /// The year, the sect's level, its stones, what stands on the outer region (its cells, candidates, fights,
    /// bosses and all objects) and each disciple's id, realm, sub-level, experience, age and health: two games
    /// whose traces agree have gone the same way so far.
    /// </summary>
    static string Trace()
    {
        var root = PlayerData.instance;
        var line = new System.Text.StringBuilder();
        line.Append(
            CultureInfo.InvariantCulture,
            $"{Chronicler.Year} {root.nodeM.currLevel} {root.group.mainWarehouse.gold}"
        );
        // What stands on the outer region, where every event, fight and boss must find a free cell.
        var outer = NodeGroupManager
            .Instance!.onNodeDic.Values.Where(static v => v.key.x == OuterRegion)
            .Select(static v => v.onwer)
            .ToList();
        var cells = NodeGroupBasic.instance.groups[OuterRegion].count * NodeGroupManager.MAXX;
        line.Append(
            CultureInfo.InvariantCulture,
            $" outer {cells}:{outer.Count(static o => o is RecruitEvent)}:{outer.Count(static o => o is CombatEvent)}:{outer.Count(static o => o is BossCombatEvent)}:{outer.Count}"
        );
        foreach (var hero in root.group.heros)
            line.Append(
                CultureInfo.InvariantCulture,
                $" {hero.ID}:{hero.level}.{hero.smellLevel}:{hero.exp}:{hero.age}:{hero.powerPercent:0.###}"
            );
        return line.ToString();
    }
}
