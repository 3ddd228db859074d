/*
 * Turns the lab's command line into one call to a tool and hands that tool's result back as the
 * process's exit code. Main matches the argument array against patterns and checks numbers in
 * their guards, so most tools receive values already parsed. Two commands need more than a
 * pattern: playthrough takes options in any order, which PlaythroughArgs gathers in a loop, and
 * stocked prepares a folder and turns a failure into a message. Arguments that fit nothing end
 * with code 2 on the error stream, and a stocking that fails ends with 1. Nothing is kept between
 * the methods but the usage text they share.
 */
using System.Globalization;

namespace Vellomir.Lab;

/// <summary>The lab's commands: measurements and pictures of the game, never shipped with it.</summary>
static class Program
{
    /// <summary>
    /// The closing quotes set the left margin that is stripped from each line, so a line of text
    /// indented less than they are does not compile. Nothing ties this text to the patterns in Main
    /// or PlaythroughArgs: a command or option changed there has to be changed here by hand.
    /// </summary>
    const string Usage = """
        lab bench [frames] [years]
                               measures a grown sect against the floor and prints a table and a
                               JSON line; in a display (a virtual one when none is
                               given), the real window against a bare one as well
        lab damage [count]     opens damaged copies of a grown sect's save from the slot list
        lab bench libraries    times opening, refiltering and scrolling each library with 500 items
        lab screens <folder>   writes a PNG of each scene into the folder
        lab screens <folder> <prefix>
                               only those whose names begin with the prefix
        lab screens <folder> <prefix> <width>x<height>
                               the same, drawn into a window of that many pixels
        lab steps <file> <folder>
                               plays a window test's steps file without a window, writing a picture
                               and listing the buttons to press at each of its shot steps
        lab stocked <folder>   lays a young sect with something of every kind to press into the first
                               slot of a data folder, for the window test's long path
        lab pressed <file>     plays a window test's steps file without a window and tells which
                               buttons and tap targets its steps press, which they could, and
                               which never stood within reach
        lab windows-program <file>
                               reads a published Windows program: windowed, with the game's
                               icon, version information and per-monitor scaling manifest
        lab soak --seed N --steps N
                               throws random input at the game and checks its rules
        lab traits FIRST LAST [JOBS]
                               plays every trait given to every disciple on seeds FIRST to LAST,
                               JOBS games at once, against the trait without effect, and prints
                               how much sooner or later each game ends and when it first went
                               otherwise
        lab playthrough --seed N [--data-dir DIR --until YEAR] [--idle] [--no-video]
                        [--trait ID] [--trace FILE] [--odds X]
                               plays one game to its ending with the scripted player, prints a
                               chronicle and a JSON line; with a data folder and a year it stops
                               there and leaves the slot for the game to open; --idle only
                               presses the seal, --no-video never watches a video; --trait gives
                               every disciple that trait as the year begins, --trace writes a
                               line on the sect and its disciples at the end of each year;
                               --odds sends a disciple against a monster when he is more than X
                               times as strong (1.15; 0 takes every fight)
        """;

    static int Main(string[] args)
    {
        // A pattern fits only the exact number of words, in order and in the same case. When a
        // guard fails, matching goes on to the later cases, so "bench 0" or "bench ten" finds no
        // case and ends at the usage text.
        switch (args)
        {
            // Both measurements run whatever the first returns, because both arguments are
            // evaluated before Math.Max is called. The larger code wins: 1 and 0 give 1, so a good
            // second run does not hide a failed first one.
            case ["bench"]:
                // The libraries first, so that the grown sect's JSON line stays the last line printed.
                return Math.Max(
                    Bench.Libraries(),
                    Bench.Run(Bench.DefaultFrames, Bench.LongRunYears, withWindow: true)
                );
            case ["bench", "libraries"]:
                return Bench.Libraries();
            case ["bench", var count] when int.TryParse(count, out var frames) && frames > 0:
                return Bench.Run(frames, Bench.LongRunYears, withWindow: true);
            // Years may be 0 while frames must be at least 1: "bench 600 0" runs, "bench 0 5"
            // prints the usage text.
            case ["bench", var count, var played]
                when int.TryParse(count, out var frames)
                    && frames > 0
                    && int.TryParse(played, out var years)
                    && years >= 0:
                return Bench.Run(frames, years, withWindow: true);
            case ["damage"]:
                return Damage.Run(Damage.DefaultCount);
            case ["damage", var count] when int.TryParse(count, out var copies) && copies > 0:
                return Damage.Run(copies);
            case ["screens", var folder]:
                return Screens.Run(folder);
            case ["screens", var folder, var prefix]:
                return Screens.Run(folder, prefix);
            // The size must split at a small x into exactly two positive whole numbers: "1280x720"
            // gives 1280 and 720, while "1280", "1280x720x2" and "0x720" fall through to the usage
            // text.
            case ["screens", var folder, var prefix, var size]
                when size.Split('x') is [var w, var h]
                    && int.TryParse(w, out var width)
                    && int.TryParse(h, out var height)
                    && width > 0
                    && height > 0:
                return Screens.Run(folder, prefix, (width, height));
            case ["steps", var file, var folder]:
                return Steps.Run(file, folder);
            case ["stocked", var folder]:
                return Stocked(folder);
            case ["pressed", var file]:
                return Pressed.Run(file);
            case ["windows-program", var file]:
                return WindowsProgram.Check(file);
            // The two options are matched by position, so --steps before --seed is refused. The
            // seed may be any int, zero and negatives included; only the steps must be positive.
            case ["soak", "--seed", var s, "--steps", var n]
                when int.TryParse(s, out var seed) && int.TryParse(n, out var steps) && steps > 0:
                return Soak.Run(seed, steps);
            // The slice takes whatever follows the two seeds, and the guard lets through nothing
            // or a single whole number. Equal seeds are accepted as a range of one. Without JOBS
            // there is one job per processor; a given number is raised to at least 1, so "traits 1
            // 20 0" plays one game at a time.
            case ["traits", var a, var b, .. var rest]
                when int.TryParse(a, out var first)
                    && int.TryParse(b, out var last)
                    && first <= last
                    && (rest is [] || rest is [var j] && int.TryParse(j, out _)):
                return TraitSweep.Run(
                    first,
                    last,
                    rest is [var given]
                        ? Math.Max(1, int.Parse(given, CultureInfo.InvariantCulture))
                        : Environment.ProcessorCount
                );
            case ["playthrough", ..]:
                return PlaythroughArgs(args[1..]);
            default:
                Console.Error.Write(Usage);
                return 2;
        }
    }

    /// <summary>
    /// Reads the options after the command word and starts the game only once all of them hold
    /// together. Null stands for an option not given, which the later checks rely on. An option
    /// given twice keeps its last value.
    /// </summary>
    static int PlaythroughArgs(string[] args)
    {
        int? seed = null;
        int? until = null;
        string? folder = null;
        var (idle, videos) = (false, true);
        int? trait = null;
        string? trace = null;
        var odds = Vellomir.Player.ScriptedPlayer.LikelyWin;
        for (var i = 0; i < args.Length; i++)
            switch (args[i])
            {
                // An option with a value moves i onto that value, and the loop's own step then
                // passes it; otherwise the value would be read as an option itself. If the value
                // is missing or does not parse, the guard fails and the default case refuses the
                // whole command.
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], out var s):
                    (seed, i) = (s, i + 1);
                    break;
                case "--until" when i + 1 < args.Length && int.TryParse(args[i + 1], out var y) && y > 0:
                    (until, i) = (y, i + 1);
                    break;
                case "--data-dir" when i + 1 < args.Length:
                    (folder, i) = (args[i + 1], i + 1);
                    break;
                case "--idle":
                    idle = true;
                    break;
                case "--no-video":
                    videos = false;
                    break;
                case "--trait" when i + 1 < args.Length && int.TryParse(args[i + 1], out var t):
                    (trait, i) = (t, i + 1);
                    break;
                case "--trace" when i + 1 < args.Length:
                    (trace, i) = (args[i + 1], i + 1);
                    break;
                // The invariant culture makes "1.15" read the same on a system that writes
                // decimals with a comma. The comparison lets 0 through and turns away negatives
                // and NaN, since NaN compares false with everything.
                case "--odds"
                    when i + 1 < args.Length
                        && float.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var o)
                        && o >= 0:
                    (odds, i) = (o, i + 1);
                    break;
                default:
                    Console.Error.Write(Usage);
                    return 2;
            }
        // The seed is required, and the folder and the year must come together or not at all. With
        // --data-dir alone the two null tests give false and true, which differ, so the usage text
        // is printed.
        if (seed is not { } chosen || (folder is null) != (until is null))
        {
            Console.Error.Write(Usage);
            return 2;
        }
        // An unknown trait is caught before any game starts; without --trait the test is skipped.
        if (trait is { } id && TagClasses.Create(id) is null)
        {
            Console.Error.WriteLine($"no trait bears the id {id}");
            return 2;
        }
        return Playthrough.Run(new(chosen, folder, until, idle, videos, trait, trace, odds));
    }

    /// <summary>
    /// Creating the folder does nothing if it already exists, and the path is made absolute against
    /// the current directory before it is passed on. Only an InvalidOperationException becomes a
    /// message and code 1; any other exception leaves Main unhandled.
    /// </summary>
    static int Stocked(string folder)
    {
        Directory.CreateDirectory(folder);
        List<string> lines = [];
        try
        {
            WindowSteps.Stock(Path.GetFullPath(folder), lines);
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        return 0;
    }
}
