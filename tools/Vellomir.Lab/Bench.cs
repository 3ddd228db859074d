/*
 * Gathers the figures from SectBench and, when asked, from WindowBench, and reports them three
 * ways: prose lines, a table against the bounds, and one line of JSON. The table and the JSON are
 * both built from the same array of keys, so a new figure needs only a new entry there. Bounds are
 * upper limits, and a figure that was not measured stays null all the way through.
 */
using System.Globalization;
using System.Text.Json;

namespace Vellomir.Lab;

/// <summary>
/// The measurements of a grown sect against the floor: a table of every figure with what it covers and the
/// bound it must keep, then the same figures as one JSON line.
/// </summary>
static partial class Bench
{
    public const int DefaultFrames = 300;

    /// <summary>The years played in one run before the turn is timed again.</summary>
    public const int LongRunYears = 5000;

    const double Percentile = 0.95;

    /// <summary>
    /// Value and Bound share a unit, and the bound is met when Value is at most Bound. A null Value
    /// means not measured, which counts neither as met nor as missed.
    /// </summary>
    readonly record struct Key(string Name, string What, double Bound, double? Value);

    public static int Run(int frames, int longRunYears, bool withWindow)
    {
        var sect = SectBench.Run(frames, longRunYears);
        var floor = sect.FloorFrameMs;
        // Without the window this is null, and the idle CPU, both start ratios and the memory
        // ratio become null through the ?. operators below.
        var window = withWindow ? WindowBench.Run() : null;
        var drag = SectBench.Median(sect.DragFrameMs);
        var bare = SectBench.Median(floor);
        Console.WriteLine(
            $"bench: a sect of {sect.SaveBytes} saved bytes; a drag frame draws {sect.Sprites} sprites and "
                + $"{sect.Labels} labels, font {Fonts.Family ?? "none"}"
        );
        Console.WriteLine(
            $"yearly turn: {sect.YearMs:F2} ms grown with its save written, {sect.YearTurnMs:F2} ms without; "
                + $"{sect.LateYearMs:F2} ms after {sect.LongRunYears} years, {sect.LoadedYearMs:F2} ms on that "
                + "save freshly loaded (medians)"
        );
        Console.WriteLine(
            $"drag frame: median {drag:F2} ms, p95 {P95(sect.DragFrameMs):F2} ms, {sect.DragRedraws} of "
                + $"{frames} redrawn; floor median {bare:F2} ms, p95 {P95(floor):F2} ms; resting map "
                + $"{sect.IdleRedraws} redraws in {frames} frames"
        );
        Console.WriteLine($"floor: {sect.Floor}");
        if (window is not null)
            Console.WriteLine(window.Describe());
        // Ratios set a figure against a baseline from the same run, so they depend less on the
        // machine's speed than milliseconds do: a drag frame of 2.4 ms over a floor of 2 ms gives
        // 1.2, within 1.3. The yearly growth divides by the turn on the same save freshly loaded,
        // so a larger save alone does not count as slowing down. A bound of 0 on allocation means
        // that a single byte per frame misses it.
        Key[] keys =
        [
            new(
                "yearMs",
                "one yearly turn, its save written to the disk and waited for, median",
                8,
                sect.YearMs
            ),
            new(
                "yearTurnMs",
                "the same turn alone, its save made but not yet written, median",
                8,
                sect.YearTurnMs
            ),
            new(
                "yearGrowth",
                $"that turn after {sect.LongRunYears} years, over the same save freshly loaded",
                1.1,
                sect.LateYearMs / sect.LoadedYearMs
            ),
            new(
                "frameRatio",
                "a drag frame over the full map, stepped and drawn, over the floor drawing the same by hand",
                1.3,
                drag / bare
            ),
            new(
                "dragBytesPerFrame",
                "managed allocation of a drag frame that redraws",
                0,
                sect.DragBytesPerFrame
            ),
            new("idleBytesPerFrame", "managed allocation on the resting map", 0, sect.IdleBytesPerFrame),
            new("idleCpuPercent", "of one core, the window on the resting map", 5, window?.IdleCpuPercent),
            new(
                "startRatio",
                "launch to title, with a start-up record, over the bare window's first frame",
                4,
                window?.StartRatio
            ),
            new(
                "coldStartRatio",
                "the first launch to title, with no start-up record, over the bare window's first frame",
                5,
                window?.ColdStartRatio
            ),
            new("memoryRatio", "peak memory, over the bare window's", 1.75, window?.MemoryRatio),
        ];
        Console.WriteLine("| key | what | measured | at most | met |");
        Console.WriteLine("|---|---|---|---|---|");
        // The verdict uses the unrounded value, so 1.3004 against 1.3 is shown as 1.3 and still
        // answers "no".
        foreach (var key in keys)
            Console.WriteLine(
                $"| {key.Name} | {key.What} | {Show(key.Value)} | {key.Bound.ToString(CultureInfo.InvariantCulture)} | "
                    + $"{(key.Value is { } v ? (v <= key.Bound ? "yes" : "no") : "not measured")} |"
            );
        // Names are the dictionary's keys and must differ, or a later figure would replace an
        // earlier one. Unmeasured figures stay in the line as null, so its set of keys is the same
        // with or without the window.
        var line = new Dictionary<string, double?>();
        foreach (var key in keys)
            line[key.Name] = key.Value is { } value ? Math.Round(value, 3) : null;
        Console.WriteLine(JsonSerializer.Serialize(line));
        // A missed bound shows only in the table and does not change this result.
        return 0;
    }

    /// <summary>
    /// The invariant culture keeps the decimal sign a point whatever the machine's locale.
    /// </summary>
    static string Show(double? value) =>
        value is { } v ? v.ToString("0.###", CultureInfo.InvariantCulture) : "-";

    /// <summary>
    /// Picks the nearest rank without interpolating: of 300 values the 285th, at index 284, and of
    /// 10 the last. The array must already be in ascending order, since nothing is sorted here, and
    /// must hold at least one value, as an empty one would give index -1.
    /// </summary>
    static double P95(double[] sorted) =>
        sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * Percentile) - 1)];
}
