/*
 * Checks where LogManager sends its messages in each mode. Without Init they go to the console;
 * Init then chooses the file by its first argument and the list by its second, and the device type
 * decides which levels the file keeps. After Init, messages sent through Log arrive in the list or
 * the file too. The log path is read from the first list entry, which Init writes, so NamedFile
 * works only after an Init with the list switched on.
 */
using Utility;

namespace Vellomir.Tests.Framework;

public sealed class LogManagerTests
{
    /// <summary>The one log file of the run.</summary>
    static string LogFile(Headless game) => Directory.GetFiles(game.DataFolder, "RV318-*.log").Single();

    /// <summary>Where the log file of the run is, or would be, as the first entry of the list says.</summary>
    static string NamedFile(LogManager logger) => logger.itemList![0].content["Log: FileName: ".Length..^1];

    [Fact]
    public void In_console_mode_each_level_reaches_the_console_with_its_severity_alone()
    {
        using var game = new Headless();
        var logger = LogManager.Instance;
        logger.Log("plain");
        // The parts are joined without separators and null adds nothing, giving "joined 3!".
        logger.Log(["joined ", 3, null, "!"]);
        logger.LogWarning("careful", new InvalidOperationException("hidden"));
        logger.LogError("broken", new InvalidOperationException("hidden"));
        // The failed assertion has no line in the expected output, and neither the exceptions nor
        // the data array show up there.
        logger.Assert(false, "Panel should not be null");
        SimpleDebug.Log("simple", new[] { "data" });
        Assert.Equal(
            [
                new(Severity.Info, "plain"),
                new(Severity.Info, "joined 3!"),
                new(Severity.Warning, "careful"),
                new(Severity.Error, "broken"),
                new LogEntry(Severity.Info, "simple"),
            ],
            game.LogLines
        );
        Assert.DoesNotContain(game.LogLines, l => l.Message.Contains("hidden"));
        Assert.Null(logger.itemList);
    }

    [Fact]
    public void The_list_mode_keeps_the_last_fifty_entries_and_calls_back_on_failures()
    {
        using var game = new Headless();
        var logger = LogManager.Instance;
        var alarms = 0;
        logger.showUILogCallBack = () => alarms++;
        logger.Init(false, true, LogManager.LogDeviceType.DeviceRelease);
        var items = logger.itemList!;
        var first = items.Single();
        Assert.Equal(LogLevel.Log, first.type);
        Assert.Matches(@"^Log: FileName: .*/RV318-\d{4}(-\d{1,2}){5}\.log $", first.content);
        var path = NamedFile(logger);
        Assert.StartsWith(game.DataFolder + "/", path);

        logger.LogWarning("careful");
        Log.Error("from elsewhere");
        Assert.Equal("Warning: careful  ", items[1].content);
        Assert.Equal("Error: from elsewhere ", items[2].content);
        // The callback ran for the error and not for the warning.
        Assert.Equal(1, alarms);
        // The first entry names a file even in this mode, but none is created.
        Assert.False(File.Exists(path));

        // Three entries are there already, so 50 more make 53 and the oldest three fall out,
        // leaving "Log: 0 " in front.
        for (var i = 0; i < LogManager.MAX_LOG_COUNT; i++)
            logger.Log(i);
        Assert.Equal(LogManager.MAX_LOG_COUNT, items.Count);
        Assert.Equal("Log: 0 ", items[0].content);

        // Framework messages go to the list alone now; only lines written to the console itself reach it.
        Assert.Single(game.Errors);
    }

    [Fact]
    public void The_file_mode_of_a_release_build_keeps_failures_only_and_appends_each_record()
    {
        using var game = new Headless();
        var logger = LogManager.Instance;
        logger.Init(true, false, LogManager.LogDeviceType.DeviceRelease);
        // Init alone creates no file; it is there once the error below has been logged.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.log"));

        logger.LogWarning("careful");
        logger.LogError("broken");
        var path = LogFile(game);
        logger.LogError("again", new InvalidOperationException("why"));
        var lines = File.ReadAllText(path).Split('\n');
        Assert.Matches(@"^Error \d{1,2}:\d{1,2}:\d{1,2} broken  $", lines[0]);
        // A blank line separates the records, so the second one starts at index 2.
        Assert.Equal("", lines[1]);
        Assert.Contains("again System.InvalidOperationException: why", lines[2]);
        Assert.DoesNotContain("careful", File.ReadAllText(path));
        Assert.Null(logger.itemList!.FirstOrDefault());
        Assert.Empty(game.LogLines);
    }

    [Fact]
    public void The_file_mode_of_a_debug_build_keeps_every_level()
    {
        using var game = new Headless();
        var logger = LogManager.Instance;
        logger.Init(true, false, LogManager.LogDeviceType.DeviceDebug);
        logger.LogWarning("careful");
        Log.Info("from elsewhere");
        var text = File.ReadAllText(LogFile(game));
        Assert.Contains("FileName: ", text);
        Assert.Contains("Warning ", text);
        Assert.Contains("Log ", text);
        Assert.Contains(" from elsewhere ", text);
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_costs_the_caller_nothing()
    {
        using var game = new Headless();
        var logger = LogManager.Instance;
        logger.Init(true, true, LogManager.LogDeviceType.DeviceRelease);
        // A directory at the log file's path makes the write fail, and the list, switched on as
        // well, must still take the entry.
        Directory.CreateDirectory(NamedFile(logger));
        logger.LogError("broken");
        Assert.Equal("Error: broken  ", logger.itemList![^1].content);
    }

    /// <summary>
    /// Errors and exceptions are red and warnings yellow; the other levels, and a number cast from
    /// 9, come out white.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Error, "[FF0000]x[-]\n")]
    [InlineData(LogLevel.Exception, "[FF0000]x[-]\n")]
    [InlineData(LogLevel.Warning, "[FFFF00]x[-]\n")]
    [InlineData(LogLevel.Assert, "[FFFFFF]x[-]\n")]
    [InlineData(LogLevel.Log, "[FFFFFF]x[-]\n")]
    [InlineData((LogLevel)9, "[FFFFFF]x[-]\n")]
    public void An_entry_takes_the_colour_of_its_level(LogLevel level, string expected) =>
        Assert.Equal(expected, new LogManager.LogItem(level, "x").ToUIString());
}
