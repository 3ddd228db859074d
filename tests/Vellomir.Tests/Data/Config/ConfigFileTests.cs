/*
 * Covers two readers of settings: GameConfigManager, which takes key=value lines from a file, and
 * GlobalConfigManager, which takes XML text handed straight to onConfigLoaded. The first reports
 * through a callback, so the Read helper runs frames until it is called or an error is logged. The
 * second is checked as soon as its call returns. The tests open a Headless run first, and its log
 * and quit flag show how bad input was met.
 */
namespace Vellomir.Tests.Data.Config;

public sealed class ConfigFileTests
{
    /// <summary>
    /// The order here matters to the tests: login 2 stands before login 1, and link l1 before l2.
    /// Other tests make their variants by replacing exact pieces of this text, such as the Version
    /// element, so a change of spelling would leave those variants unaltered.
    /// </summary>
    const string Settings = """
        <Kestrune>
          <Version value="1.4.2"/>
          <CDNRootURL url="cdn.example"/>
          <LoginServer>
            <Login id="2" host="b.example" port="81" desc="second"/>
            <Login id="1" host="a.example" port=" 80 " desc="first"/>
          </LoginServer>
          <VirtualServers>
            <VirtualServer ID="7" desc="lan" isLan="TRUE">
              <Link host="l1" port="1"/>
              <Link host="l2" port="2"/>
            </VirtualServer>
          </VirtualServers>
          <DebugConfig>
            <OffLine value="false"/>
            <LogDeviceType value="DeviceRelease"/>
            <LogConfig DeviceType="DeviceRelease" File="false" UI="false"/>
            <LogConfig DeviceType="Editor" File="true" UI="true"/>
          </DebugConfig>
        </Kestrune>
        """;

    /// <summary>
    /// Runs the switches reader on the given text and returns what it holds afterwards. A null text
    /// leaves the file unwritten, which is the missing-file case, and Called tells whether the
    /// callback ran.
    /// </summary>
    static (bool Online, string? Logic, string? Asset, bool Called) Read(Headless game, string? text)
    {
        var path = Path.Combine(game.DataFolder, "GameConfig.text");
        if (text is not null)
            File.WriteAllText(path, text);
        var reader = GameConfigManager.Instance;
        // The path has to be set before LoadConfig, which is given only the callback.
        reader.gameConfigPath = path;
        var called = false;
        reader.LoadConfig(() => called = true);
        // Waits for the callback or the first error, whichever comes first, and gives up after 500
        // frames. The short sleep leaves time for work done outside the frames.
        for (
            var frame = 0;
            frame < 500 && !called && !game.LogLines.Any(l => l.Severity >= Severity.Error);
            frame++
        )
        {
            game.Frames();
            Thread.Sleep(1);
        }
        // The loop ends at the first error, so one more frame gives a following message the chance
        // to be logged; the missing-file test counts two.
        game.Frames();
        return (reader.isOnline, reader.logicServer, reader.assetServer, called);
    }

    [Fact]
    public void The_switches_file_reads_its_three_keys_and_passes_over_comments_and_strangers()
    {
        using var game = new Headless();
        var read = Read(
            game,
            "// isOnline=false\r\n isOnline=false\nisOnline= TRUE \r\nlogicServer=a=b\n\nx=1//assetServer=z\nassetServer=files\r\n"
        );
        // The later isOnline line wins, with its blanks and capitals accepted. "logicServer=a=b"
        // yields "a", as the text from the second equals sign on is dropped.
        Assert.Equal((true, "a", "files", true), read);
        Assert.Contains(game.LogLines, static l => l.Message == "完成");
    }

    /// <summary>
    /// One case has a value that is no boolean, the other a line without an equals sign. Both stop
    /// the reading there: logicServer is already set, assetServer is not reached, and the callback
    /// is not called.
    /// </summary>
    [Theory]
    [InlineData("logicServer=kept\nisOnline=perhaps\nassetServer=never")]
    [InlineData("logicServer=kept\nisOnline\nassetServer=never")]
    public void A_line_that_cannot_be_read_stops_the_file_and_keeps_what_came_before(string text)
    {
        using var game = new Headless();
        var read = Read(game, text);
        Assert.Equal((false, "kept", null, false), read);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_missing_switches_file_is_said_twice_and_the_caller_not_told()
    {
        using var game = new Headless();
        Assert.False(Read(game, null).Called);
        Assert.Equal(2, game.Errors.Count());
        Assert.Contains("文件不存在", game.Errors.First().Message);
    }

    [Fact]
    public void The_client_settings_fill_the_servers_last_first_and_set_the_log_up_from_the_later_match()
    {
        using var game = new Headless();
        var settings = GlobalConfigManager.Instance;
        settings.onConfigLoaded(Settings);
        Assert.Equal(
            ("1.4.2", "cdn.example", false),
            (settings.ClientVersion, settings.CdnRoot, settings.isEnableOffLine)
        );
        // The text lists login 2 first, so the order 1, 2 shows that the elements are taken from
        // the last to the first. The links below come out reversed in the same way.
        Assert.Equal([1, 2], settings.loginDict.Keys);
        // The port is written as " 80 " in the text, so the blanks around it must be dropped.
        Assert.Equal("a.example:80", settings.loginDict[1].ToString());
        var server = settings.virtualServerDict[7];
        Assert.True(server.isLan);
        Assert.Equal(["l2", "l1"], server.links.Select(static l => l.address));
        Assert.True(settings.parsed);
        Assert.False(settings.isUseBundle);
        Assert.False(App.WantsToQuit);
    }

    /// <summary>
    /// The first login repeats an id the settings already have, and the second has an id beyond the
    /// int limit of 2,147,483,647. With no extra login the test takes the Version element out
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("""<Login id="1" host="a" port="80" desc="x"/>""")]
    [InlineData("""<Login id="99999999999" host="a" port="80" desc="x"/>""")]
    [InlineData("")]
    public void A_settings_file_that_lacks_a_part_or_repeats_an_id_is_logged_and_ends_the_game(
        string extraLogin
    )
    {
        using var game = new Headless();
        var text =
            extraLogin.Length > 0
                ? Settings.Replace("<LoginServer>", "<LoginServer>" + extraLogin)
                : Settings.Replace("<Version value=\"1.4.2\"/>", "");
        GlobalConfigManager.Instance.onConfigLoaded(text);
        Assert.True(App.WantsToQuit);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_settings_text_with_a_type_declaration_or_an_outside_entity_is_refused_and_changes_nothing()
    {
        using var game = new Headless();
        var secret = Path.Combine(game.DataFolder, "secret.txt");
        File.WriteAllText(secret, "hidden");
        var settings = GlobalConfigManager.Instance;
        // The entity points to a file that does exist. Had it been resolved, ClientVersion would
        // read "hidden"; null shows that nothing was taken from the text.
        settings.onConfigLoaded(
            $"""<?xml version="1.0"?><!DOCTYPE Kestrune [<!ENTITY leak SYSTEM "file://{secret}">]>"""
                + Settings.Replace("1.4.2", "&leak;")
        );
        Assert.Null(settings.ClientVersion);
        Assert.False(settings.parsed);
        // A refused text only logs an error, whereas a well-formed one that lacks a part ends the
        // game.
        Assert.False(App.WantsToQuit);
        Assert.Single(game.Errors);

        // A declaration is refused even when all it declares is harmless.
        settings.onConfigLoaded(
            """<!DOCTYPE Kestrune [<!ENTITY v "9.9">]>""" + Settings.Replace("1.4.2", "&v;")
        );
        Assert.Null(settings.ClientVersion);
        Assert.Equal(2, game.Errors.Count());

        // Text that breaks off is met the same way. The errors add up over the three calls, hence
        // the count of 3.
        settings.onConfigLoaded("<Kestrune><Version");
        Assert.Equal(3, game.Errors.Count());
        Assert.False(settings.parsed);
    }
}
