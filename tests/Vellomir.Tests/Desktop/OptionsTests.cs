/*
 * Checks how Options.TryParse reads the command line: accepted arguments give an Options value,
 * and a mistake gives false with a one-line message.
 */
using Vellomir.Desktop;

namespace Vellomir.Tests.Desktop;

public class OptionsTests
{
    /// <summary>
    /// A value may follow as the next argument or after the first equals sign, so "/tmp/x=y" stays
    /// whole. After --seed, "-42" is read as its value and not as an option.
    /// </summary>
    public static TheoryData<string[], Options> Accepted =>
        new()
        {
            { [], new() },
            { ["--data-dir", "/tmp/a b"], new(DataDir: "/tmp/a b") },
            { ["--data-dir=/tmp/x=y"], new(DataDir: "/tmp/x=y") },
            { ["--seed", "-42"], new(Seed: -42) },
            { ["--seed=7", "--data-dir", "d"], new(DataDir: "d", Seed: 7) },
            { ["--help"], new(Help: true) },
            { ["-h"], new(Help: true) },
            { ["--version", "--seed", "1"], new(Seed: 1, Version: true) },
        };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_what_was_asked_for(string[] args, Options expected)
    {
        Assert.True(Options.TryParse(args, out var options, out var problem), problem);
        // The two are built separately, so this relies on Options comparing by value.
        Assert.Equal(expected, options);
    }

    /// <summary>
    /// An empty folder counts as a missing one, and a number past the 32-bit range is refused in
    /// the same words as "1.5".
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frobnicate" }, "unknown option '--frobnicate'; see --help")]
    [InlineData(new[] { "play" }, "unknown option 'play'")]
    [InlineData(new[] { "--help=yes" }, "unknown option '--help=yes'")]
    [InlineData(new[] { "--seed" }, "--seed needs a whole number")]
    [InlineData(new[] { "--seed", "1.5" }, "--seed needs a whole number")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed needs a whole number")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a folder")]
    [InlineData(new[] { "--data-dir=" }, "--data-dir needs a folder")]
    public void A_mistake_gives_one_line_that_says_what_to_do(string[] args, string said)
    {
        Assert.False(Options.TryParse(args, out _, out var problem));
        Assert.StartsWith("vellomir: ", problem);
        Assert.Contains(said, problem);
        Assert.DoesNotContain('\n', problem);
    }
}
