using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using ConfigTables;

namespace Vellomir.Lab;

/// <summary>
/// Each trait given to every disciple, one game a seed, against the trait without effect on the same seeds:
/// how much sooner or later the game ends, and whether it goes any other way at all. A trait whose games all
/// run year for year as the control's never did anything; one whose games all end far sooner would win the
/// game by itself.
/// </summary>
static class TraitSweep
{
    /// <summary>The trait without effect, whose games are the control.</summary>
    const int Control = 0;

    /// <summary>Plays every trait on seeds <paramref name="first"/> to <paramref name="last"/>, so many games at once.</summary>
    public static int Run(int first, int last, int jobs)
    {
        var traits = Traits();
        var folder = Directory.CreateTempSubdirectory("vellomir-traits-").FullName;
        var seeds = Enumerable.Range(first, last - first + 1).ToArray();
        var games = new ConcurrentDictionary<(int Trait, int Seed), Game>();
        var failures = 0;
        var clock = Stopwatch.StartNew();
        Parallel.ForEach(
            traits.Keys.SelectMany(t => seeds.Select(s => (Trait: t, Seed: s))),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            run =>
            {
                if (Play(run.Trait, run.Seed, folder) is { } game)
                    games[run] = game;
                else
                    Interlocked.Increment(ref failures);
            }
        );
        Console.WriteLine(
            $"{games.Count} games in {clock.Elapsed.TotalMinutes:0.0} min, seeds {first} to {last}; ending years "
                + "as a share of the control's on the same seed, and the year each game first went otherwise"
        );
        Console.WriteLine(
            "| id | trait | type | weight | ended | ending, middle | least | most | games as the control's | first year otherwise, middle |"
        );
        Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|");
        foreach (var (id, row) in traits)
        {
            List<double> shares = [];
            List<double> parted = [];
            var (ended, same) = (0, 0);
            foreach (var seed in seeds)
            {
                if (
                    !games.TryGetValue((id, seed), out var game)
                    || !games.TryGetValue((Control, seed), out var control)
                )
                    continue;
                if (game.Ending is not null)
                    ended++;
                shares.Add(
                    (game.Ending ?? Playthrough.LastYear) / (double)(control.Ending ?? Playthrough.LastYear)
                );
                if (Parted(game.Trace, control.Trace) is { } year)
                    parted.Add(year);
                else
                    same++;
            }
            if (shares.Count == 0)
                continue;
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"| {id} | {row.name} | {row.type}{(row.level > 0 ? " high" : "")} | {row.weight} | {ended} of {shares.Count} | "
                        + $"{SectBench.Median([.. shares]):0.00} | {shares.Min():0.00} | {shares.Max():0.00} | {same} | "
                        + $"{(parted.Count > 0 ? SectBench.Median([.. parted]).ToString("0", CultureInfo.InvariantCulture) : "-")} |"
                )
            );
        }
        Directory.Delete(folder, true);
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The trait rows by id, as the shipped tables hold them.</summary>
    static SortedDictionary<int, TagsConfig> Traits()
    {
        using var game = new Headless(0);
        GameStart.LoadTables();
        return new(
            ConfigDataManager.Instance.GetConfigDataDictionary<TagsConfig>().ToDictionary(static r => r.ID)
        );
    }

    /// <summary>One game's ending and its trace, a line a year.</summary>
    sealed record Game(int? Ending, string[] Trace);

    /// <summary>One playthrough in a process of its own, for the game's singletons are one a process.</summary>
    static Game? Play(int trait, int seed, string folder)
    {
        var trace = Path.Combine(folder, $"{trait}-{seed}.trace");
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Run as "dotnet lab.dll", the host needs the lab's own file first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(TraitSweep).Assembly.Location);
        foreach (
            var arg in (string[])
                [
                    "playthrough",
                    "--seed",
                    seed.ToString(CultureInfo.InvariantCulture),
                    "--trait",
                    trait.ToString(CultureInfo.InvariantCulture),
                    "--trace",
                    trace,
                ]
        )
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var last = output
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .LastOrDefault(static l => l.StartsWith('{'));
        // A game that never ends still reports; one that threw or logged an error is a fault to look at.
        var line = last is null ? default : JsonDocument.Parse(last).RootElement;
        if (last is null || line.GetProperty("errors").GetInt32() > 0)
        {
            Console.Error.WriteLine($"trait {trait}, seed {seed}: {errors.Result.Trim()}");
            return null;
        }
        var ending = line.GetProperty("endingYear");
        return new(
            ending.ValueKind == JsonValueKind.Number ? ending.GetInt32() : null,
            File.ReadAllLines(trace)
        );
    }

    /// <summary>The first year in which two traces differ; none when they agree to the end.</summary>
    static int? Parted(string[] game, string[] control)
    {
        for (var i = 0; i < Math.Min(game.Length, control.Length); i++)
            if (game[i] != control[i])
                return int.Parse(game[i].Split(' ')[0], CultureInfo.InvariantCulture);
        return game.Length == control.Length ? null : Math.Min(game.Length, control.Length);
    }
}
