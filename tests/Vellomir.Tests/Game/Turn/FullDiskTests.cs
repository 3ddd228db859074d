using Utility;

namespace Vellomir.Tests.Game.Turn;

public sealed class FullDiskTests
{
    [Fact]
    public void Years_go_on_while_the_disk_is_full_the_log_says_so_and_the_last_save_stands()
    {
        using var disk = TinyDisk.Mount();
        if (disk is null)
            return;
        using var game = new TurnGame();
        var hud = YearOldSectWithItsLog(game);
        var file = Files.Resolve(SaveCtrl.SlotFile(0));
        var kept = File.ReadAllBytes(file);
        var yearText = Preferences.Read(SaveCtrl.TimeKey(0), "");
        var preferences = File.ReadAllBytes(Preferences.FilePath);
        // The saves' folder lies on a disk without room.
        disk.Hold(Path.GetDirectoryName(file)!);
        disk.Fill();

        for (var year = 0; year < 3; year++)
        {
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
        disk.Empty();
        game.Ctrl.NextYear();
        Files.Settle();
        Assert.Equal(6UL, SaveFile.Decode(File.ReadAllBytes(file)).gametime / GameCtrl.YearTime + 1);
    }

    [Fact]
    public void A_save_that_lands_when_only_the_preferences_find_no_room_is_no_failure()
    {
        using var disk = TinyDisk.Mount();
        if (disk is null)
            return;
        using var game = new TurnGame();
        var hud = YearOldSectWithItsLog(game);
        var yearText = Preferences.Read(SaveCtrl.TimeKey(0), "");
        var preferences = File.ReadAllBytes(Preferences.FilePath);
        // The data folder lies on a disk without room, its saves' folder on another.
        var roomy = Path.Combine(
            Path.GetDirectoryName(game.DataFolder)!,
            Path.GetFileName(disk.Folder) + "-roomy"
        );
        Directory.Move(Folders.AppData, roomy);
        disk.Hold(game.DataFolder);
        Directory.CreateSymbolicLink(Folders.AppData, roomy);
        disk.Fill();

        try
        {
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
            disk.Empty();
            game.Ctrl.NextYear();
            Files.Settle();
            Assert.NotEqual(preferences, File.ReadAllBytes(Preferences.FilePath));
        }
        finally
        {
            game.End();
            Directory.Delete(roomy, recursive: true);
        }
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
