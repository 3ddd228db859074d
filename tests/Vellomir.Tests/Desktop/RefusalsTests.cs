/*
 * Checks the one-line messages Refusals builds when no Chinese font or no display is found: a
 * fixed prefix, then advice for one system. The platform is passed in as an argument, so the texts
 * of the different systems are checked on whichever machine runs the tests.
 */
using Vellomir.Desktop;

namespace Vellomir.Tests.Desktop;

public class RefusalsTests
{
    [Theory]
    [InlineData(Platform.Linux, true, "sudo apt-get install fonts-lxgw-wenkai")]
    [InlineData(Platform.Linux, false, "package manager")]
    [InlineData(Platform.Windows, true, "fonts folder beside Vellomir.exe")]
    [InlineData(Platform.MacOS, false, "fonts folder inside Vellomir.app")]
    public void A_missing_font_gives_the_advice_of_the_players_system(
        Platform platform,
        bool debian,
        string advice
    )
    {
        var line = Refusals.NoFont(platform, debian);

        Assert.StartsWith("vellomir: no Chinese font found; ", line);
        Assert.Contains(advice, line);
        // The match is on bare letters, so the other texts must not hold "apt" even inside a
        // longer word.
        Assert.Equal(platform == Platform.Linux && debian, line.Contains("apt"));
    }

    [Theory]
    [InlineData(Platform.Linux, "Xvfb")]
    [InlineData(Platform.Windows, "Windows desktop")]
    [InlineData(Platform.MacOS, "Finder")]
    public void No_display_gives_the_advice_of_the_players_system(Platform platform, string advice)
    {
        var line = Refusals.NoDisplay(platform);

        Assert.StartsWith("vellomir: no display: ", line);
        Assert.Contains(advice, line);
        Assert.Equal(platform == Platform.Linux, line.Contains("Xvfb"));
    }
}
