using Utility;

namespace Vellomir.Tests.Game.Turn;

public sealed class FullDiskTests
{
    /// <summary>The device that answers every write with "no space left", as a full disk does.</summary>
    const string FullDevice = "/dev/full";

    [Fact]
    public void Years_go_on_while_the_disk_is_full_the_log_says_so_and_the_last_save_stands()
    {
        // Only Linux and its kin have such a device; elsewhere there is nothing to fill.
        if (!File.Exists(FullDevice))
            return;
        using var game = new TurnGame();
        var hud = YearOldSectWithItsLog(game);
        var file = Files.Resolve(SaveCtrl.SlotFile(0));
        var kept = File.ReadAllBytes(file);
        var yearText = Preferences.Read(SaveCtrl.TimeKey(0), "");
        var preferences = File.ReadAllBytes(Preferences.FilePath);

        for (var year = 0; year < 3; year++)
        {
            // The copy that would take the save's place lands on a disk without room.
            File.CreateSymbolicLink(file + Files.BesideMark, FullDevice);
            game.Ctrl.NextYear();
            Files.Settle();
        }

        Assert.Equal(5UL, game.Root.gametime / GameCtrl.YearTime + 1);
        Assert.Equal(kept, File.ReadAllBytes(file));
        Assert.Equal(2UL, SaveFile.Decode(kept).gametime / GameCtrl.YearTime + 1);
        Assert.Equal(yearText, Preferences.Read(SaveCtrl.TimeKey(0), ""));
        Assert.Equal(preferences, File.ReadAllBytes(Preferences.FilePath));
        Assert.Equal(3, game.Errors.Count(e => e.Message.StartsWith("Slot 0 was not saved")));
        // The player reads why in his own words, once a year, and no path of the machine.
        Assert.Equal(3, hud.strs.Count(static s => s == SaveCtrl.DiskFullText));
        Assert.False(File.Exists(file + Files.BesideMark));

        // Once there is room again, the next year is kept.
        game.Ctrl.NextYear();
        Files.Settle();
        Assert.Equal(6UL, SaveFile.Decode(File.ReadAllBytes(file)).gametime / GameCtrl.YearTime + 1);
    }

    [Fact]
    public void A_save_that_lands_when_only_the_preferences_find_no_room_is_no_failure()
    {
        if (!File.Exists(FullDevice))
            return;
        using var game = new TurnGame();
        var hud = YearOldSectWithItsLog(game);
        var yearText = Preferences.Read(SaveCtrl.TimeKey(0), "");
        var preferences = File.ReadAllBytes(Preferences.FilePath);

        File.CreateSymbolicLink(Preferences.FilePath + Files.BesideMark, FullDevice);
        game.Ctrl.NextYear();
        Files.Settle();

        var file = Files.Resolve(SaveCtrl.SlotFile(0));
        Assert.Equal(3UL, SaveFile.Decode(File.ReadAllBytes(file)).gametime / GameCtrl.YearTime + 1);
        Assert.Empty(hud.strs);
        Assert.Empty(game.Errors);
        Assert.Contains(game.LogLines, static e => e.Message.Contains("preferences were not written"));
        Assert.Equal(preferences, File.ReadAllBytes(Preferences.FilePath));
        Assert.NotEqual(yearText, Preferences.Read(SaveCtrl.TimeKey(0), ""));
        // Once there is room again, the next year's text is written with the save.
        game.Ctrl.NextYear();
        Files.Settle();
        Assert.NotEqual(preferences, File.ReadAllBytes(Preferences.FilePath));
    }

    /// <summary>
    /// A new sect one year on, its save on the disk (it is written away from the frame, so this waits for it),
    /// and the message log where the player reads what went wrong.
    /// </summary>
    static MainPanel YearOldSectWithItsLog(TurnGame game)
    {
        game.NewSect();
        game.Ctrl.NextYear();
        Files.Settle();
        var hud = new SceneObject().Add<MainPanel>();
        hud.massageText = new SceneObject().Add<Label>();
        PanelManager.Instance!.mainPanel = hud;
        return hud;
    }
}
