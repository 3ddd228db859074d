/*
 * Checks what leaving the game writes to disk and how it answers when it cannot write. A quit
 * during play must store the state as it stands after the latest rewards, while one from the title
 * screen must create no slot. App.End returns whether everything was kept, and a failed write is
 * expected as an error line in the log, not as a crash report.
 */
using Utility;

namespace Vellomir.Tests.Game.Turn;

public sealed class QuitTests
{
    [Fact]
    public void Closing_the_window_credits_the_rewards_in_flight_and_keeps_the_year_for_the_slot_to_continue()
    {
        using var game = new TurnGame();
        game.NewSect();
        game.Ctrl.NextYear();
        game.At<LuckEvent>(2, 0, 1).DragOnHero(game.Founder);
        game.At<CombatEvent>(2, 0, 3).DragOnHero(game.Founder);
        // Taken after both rewards but before the quit. The year's own save is older than they
        // are, so the bytes can match only if quitting saves again.
        var expected = TurnGame.Snapshot(game.Root);

        game.End();

        Assert.Equal(expected, TurnGame.SavedBytes(0));
        var kept = SaveFile.Decode(TurnGame.SavedBytes(0)!);
        Assert.Equal(1, kept.group.heros[0].level);
        Assert.Equal(game.Root.group.mainWarehouse.gold, kept.group.mainWarehouse.gold);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quitting_from_the_title_screen_writes_no_slot()
    {
        using var game = new TurnGame();
        game.End();
        Assert.Null(TurnGame.SavedBytes(0));
        Assert.Empty(game.Errors);
    }

    public static TheoryData<string, string> QuitFailures =>
        new()
        {
            { "the preferences file is a folder", "The preferences were not written" },
            { "the save cannot be written", "Slot 0 was not saved" },
        };

    [Theory]
    [MemberData(nameof(QuitFailures))]
    public void A_quit_whose_files_cannot_be_written_says_so_in_a_line_and_reports_no_crash(
        string failure,
        string line
    )
    {
        using var game = new TurnGame();
        SDKManager.Instance.CrashReporterInit();
        game.NewSect();
        game.Ctrl.NextYear();
        // Saves still under way must finish first, or one of them could put a file back at the
        // path about to be blocked.
        Files.Settle();
        var blocked = failure.StartsWith("the preferences")
            ? Preferences.FilePath
            : Files.Resolve(SaveCtrl.SlotFile(0)) + Files.BesideMark;
        // A folder now takes the name the write needs, which makes it fail. The file has to go
        // first because both cannot share one name.
        File.Delete(blocked);
        Directory.CreateDirectory(blocked);
        // Something to write, that the quit must try to.
        Preferences.Write("MAXGROUPLEVEL", 9);

        Assert.False(App.End());

        Assert.Contains(game.Errors, e => e.Severity == Severity.Error && e.Message.StartsWith(line));
        Assert.DoesNotContain(game.LogLines, static e => e.Severity == Severity.Exception);
        Assert.Empty(LocalCrashReporter.Instance.Reports);
        Assert.False(Directory.Exists(LocalCrashReporter.Folder));
    }

    [Fact]
    public void A_quit_that_keeps_everything_says_so()
    {
        using var game = new TurnGame();
        game.NewSect();
        Assert.True(App.End());
        Assert.Empty(game.Errors);
    }
}
