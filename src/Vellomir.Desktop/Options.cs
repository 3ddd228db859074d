/*
 * Turns the command line into an Options record, reading from left to right in TryParse. Split
 * separates a name from a value joined by "=", the switch matches the name, and Value supplies the
 * operand where one is needed. The first mistake ends the reading through Fail, with options
 * holding what was read before it; a repeated option keeps its last value.
 */
using System.Globalization;

namespace Vellomir.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record Options(
    string? DataDir = null,
    int? Seed = null,
    bool Help = false,
    bool Version = false
)
{
    public const string Usage = """
        Usage: Vellomir [options]

          --data-dir DIR   keep preferences and saves in DIR instead of the usual per-user folder
          --seed N         start the dice from the whole number N, so that a run can be repeated
          --help           show this text and quit
          --version        show the version and quit

        """;

    /// <summary>Reads the arguments; on a mistake, <paramref name="problem"/> says what to do instead.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out Options options, out string problem)
    {
        options = new();
        problem = "";
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            // Advances i when it takes the next argument, so the loop does not read that one as an
            // option; call it once per option. Whatever follows is taken, even "--help" after
            // "--data-dir".
            string? Value()
            {
                if (inline is not null)
                    return inline;
                return i + 1 < args.Count ? args[++i] : null;
            }
            switch (name)
            {
                // With a value attached, as in "--help=1", this falls through to the unknown
                // options.
                case "--help" or "-h" when inline is null:
                    options = options with { Help = true };
                    break;
                case "--version" when inline is null:
                    options = options with { Version = true };
                    break;
                case "--data-dir":
                    if (Value() is not { Length: > 0 } folder)
                        return Fail("--data-dir needs a folder, as in --data-dir ~/vellomir", out problem);
                    options = options with { DataDir = folder };
                    break;
                case "--seed":
                    // A missing value is null and fails here like "4.2", " 42" or a number beyond
                    // int; "-5" passes.
                    if (
                        !int.TryParse(
                            Value(),
                            NumberStyles.AllowLeadingSign,
                            CultureInfo.InvariantCulture,
                            out var seed
                        )
                    )
                        return Fail("--seed needs a whole number, as in --seed 42", out problem);
                    options = options with { Seed = seed };
                    break;
                default:
                    return Fail($"unknown option '{args[i]}'; see --help", out problem);
            }
        }
        return true;
    }

    static (string Name, string? Value) Split(string arg)
    {
        // Only the first "=" divides, so "--data-dir=/a=b" gives "/a=b", and "--seed=" gives an
        // empty value, not null.
        var equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 0
            ? (arg[..equals], arg[(equals + 1)..])
            : (arg, null);
    }

    static bool Fail(string message, out string problem)
    {
        problem = "vellomir: " + message;
        return false;
    }
}
