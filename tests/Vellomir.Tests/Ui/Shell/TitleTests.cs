using Vellomir.Scene;

namespace Vellomir.Tests.Ui.Shell;

public sealed class TitleTests
{
    [Fact]
    public void The_title_screen_carries_both_names_the_version_and_four_slots_the_last_two_locked()
    {
        using var game = new ShellScene();
        var title = GameTitlePanel.instance;
        title.OpenPanel();
        game.Frames();

        var words = Stage
            .FindAll<Label>()
            .Where(l => l.sceneObject.IsActiveInScene)
            .Select(l => l.Text)
            .ToList();
        // The Chinese title is written vertically, one character to a line, so it has to be joined
        // with line breaks to match its label.
        Assert.Contains(string.Join("\n", TitleScreen.ChineseTitle.ToCharArray()), words);
        Assert.Equal("v " + App.Version, title.v.Text);
        Assert.False(title.savePanel.Active);
        Assert.Equal([false, false, true, true], title.saveObjs.Select(s => s.movieLock));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_title_buttons_are_hidden_while_a_panel_stands_over_them_and_come_back_once_all_are_closed()
    {
        using var game = new ShellScene();
        var title = GameTitlePanel.instance;
        title.OpenPanel();
        game.Frames();
        string[] menu = ["开始游戏", "作者", "退出游戏"];
        // MenuShows needs all three buttons and MenuGone needs none of them. Neither is the
        // negation of the other, so a menu only partly hidden fails both.
        bool MenuShows() =>
            menu.All(words =>
                Stage.FindAll<Button>().Any(b => b.sceneObject.Name == words && b.sceneObject.IsActiveInScene)
            );
        bool MenuGone() =>
            !Stage
                .FindAll<Button>()
                .Any(b => menu.Contains(b.sceneObject.Name) && b.sceneObject.IsActiveInScene);
        Assert.True(MenuShows());

        game.Click(ShellScene.ButtonNamed("作者"));
        Assert.True(title.authorPanel.Active);
        Assert.True(MenuGone());
        game.Click(ShellScene.ButtonNamed("关闭"));
        Assert.True(MenuShows());

        // The naming panel opens over the slot list; closing it leaves the list, and the buttons, as they were.
        game.Click(ShellScene.ButtonNamed("开始游戏"));
        Assert.True(MenuGone());
        game.Click(title.saveObjs[1]);
        Assert.True(title.setNamePanel.Active);
        Assert.True(MenuGone());
        game.Click(ShellScene.ButtonNamed("取消"));
        Assert.True(title.savePanel.Active);
        Assert.True(MenuGone());
        // Closes the list by a direct call rather than a button press, then lets a frame pass
        // before looking for the menu.
        title.Close_SavePanel();
        game.Frames();
        Assert.True(MenuShows());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_locked_slot_shows_its_lock_until_a_video_unlocks_it_for_good_and_its_delete_does_nothing()
    {
        using var game = new ShellScene();
        var slot = GameTitlePanel.instance.saveObjs[3];
        // A name is left in the preferences before Init, to prove that a locked slot stays blank
        // even when there is stored text to show.
        Preferences.Write("SAVE_GROUPNAME3", "听荷阁");
        slot.Init(3);
        Assert.Equal(
            (SaveUIObj.LockedText, "", ""),
            (slot.text.Text, slot.GroupNameText.Text, slot.levelAndTimeText.Text)
        );
        Assert.True(slot.isEmpty);
        Assert.NotEqual(Color.White, slot.image.Color);

        // Deleting a locked slot must not even bring up the dialog.
        slot.DestoryBtn_Click();
        Assert.False(ExplainPanel.instance.cachedSceneObject.Active);

        // The video grants its reward once watched; the slot then reads as any other, through the save service.
        StandInVideo.Install();
        AdFunctionScript.Instance.LoadAD();
        game.Wait(1);
        slot.OnClick();
        // The click alone grants nothing. The unlock is stored only after the whole clip has
        // played, and the extra tenth of a second carries the wait past its end.
        Assert.Equal(0, Preferences.Read("SAVE_UNLOCK3", 0));
        game.Wait(LocalRewardVideoService.ClipSeconds + 0.1f);
        Assert.Equal(1, Preferences.Read("SAVE_UNLOCK3", 0));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Level 3 gives a level line above the time. Negative, zero and huge values are no sect level,
    /// so the time stands alone, without an empty line before it.
    /// </summary>
    [Theory]
    [InlineData(3, "3级\n第7年 ")]
    [InlineData(-5, "第7年 ")]
    [InlineData(0, "第7年 ")]
    [InlineData(int.MaxValue, "第7年 ")]
    public void A_used_slot_shows_its_level_only_when_it_is_a_sect_level(int level, string shown)
    {
        using var game = new ShellScene();
        GameStart.LoadTables();
        // The single byte is enough to make the slot count as used, as the last check confirms;
        // Init takes the level and time from the preferences.
        Files.WriteBytes(Utility.SaveCtrl.SlotFile(1), new byte[] { 1 });
        Preferences.Write("SAVE_GROUPLEVEL1", level);
        Preferences.Write("SAVE_TIME1", "第7年 ");
        var slot = GameTitlePanel.instance.saveObjs[1];

        slot.Init(1);

        Assert.Equal(shown, slot.levelAndTimeText.Text);
        Assert.False(slot.isEmpty);
    }

    [Fact]
    public void A_slot_that_cannot_be_loaded_keeps_the_player_on_the_list_told_in_chinese_with_the_file_kept()
    {
        using var game = new ShellScene();
        var title = GameTitlePanel.instance;
        title.OpenPanel();
        title.savePanel.Active = true;
        var file = Path.Combine(game.DataFolder, "save1.txt");
        // The bytes are read back after the failed load, to prove that the file was neither
        // rewritten nor deleted.
        File.WriteAllBytes(file, [1, 2, 3, 0xFF]);
        // Marked as used by hand, without Init, so that the click goes down the loading path
        // instead of asking for a new name.
        var used = title.saveObjs[1];
        (used.index, used.isEmpty) = (1, false);
        var locked = title.saveObjs[2];
        locked.Init(2);

        game.Click(ShellScene.Find<Button>(b => b.sceneObject.Name == "slot 1"));

        Assert.True(title.cachedSceneObject.Active);
        Assert.True(title.savePanel.Active);
        // Slots count from zero in code and from one for the player, so slot 1 is named as the
        // second.
        Assert.Equal("存档二无法读取，文件已原样保留。请选择其他存档。", title.savePanelMessage.Text);
        Assert.False(MainPanel.instance.cachedSceneObject.Active);
        Assert.Equal([1, 2, 3, 0xFF], File.ReadAllBytes(file));
        Assert.Empty(game.Errors);

        // The list still answers: the locked slot next to it still takes its video.
        StandInVideo.Install();
        AdFunctionScript.Instance.LoadAD();
        game.Wait(1);
        game.Click(ShellScene.Find<Button>(b => b.sceneObject.Name == "slot 2"));
        game.Wait(LocalRewardVideoService.ClipSeconds + 0.1f);
        Assert.Equal(1, Preferences.Read("SAVE_UNLOCK2", 0));
    }

    [Fact]
    public void A_typed_sect_name_shows_as_typed_within_the_limit_and_an_empty_one_is_refused()
    {
        using var game = new ShellScene();
        var title = GameTitlePanel.instance;
        title.OpenPanel();
        title.setNamePanel.Active = true;
        game.Frames();
        var field = title.inputField;
        game.Click(field);
        game.Type("<b>云</b>岫仙门");

        // The first eight characters typed are the tagged part, and three more follow. Tags count
        // towards the limit like any other character, and the slice is only valid while
        // SectNameLimit is at most eight.
        Assert.Equal("<b>云</b>"[..TitleScreen.SectNameLimit], field.Text);
        Assert.Equal(field.Text, field.TextLabel!.Text);
        Assert.False(field.TextLabel.RichText);

        field.Text = "";
        // The panel was switched on directly, not through a slot, so the slot being named has to
        // be bound by hand before confirming.
        title.BindNaming(0);
        game.Click(title.setNameBtn);
        Assert.True(title.setNamePanel.Active);
        var toast = TopMassagePanel.instance!.transform.Children.Single().sceneObject.Get<TopMassageObj>();
        Assert.Equal(GameTitlePanel.EmptyNameText, toast.text.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_name_of_spaces_is_refused_as_empty_and_a_name_is_kept_without_the_spaces_around_it()
    {
        using var game = new ShellScene();
        var title = GameTitlePanel.instance;
        title.OpenPanel();
        title.Btn_startNewGame();
        game.Click(ShellScene.ButtonNamed("slot 0"));
        var field = title.inputField;
        game.Click(field);
        game.Press(Key.SelectAll);
        // An ordinary space, a full-width ideographic space and another ordinary one. Selecting
        // all first makes them replace whatever the field already held.
        game.Type(" \u3000 ");
        game.Click(title.setNameBtn);
        Assert.True(title.setNamePanel.Active);
        var toast = TopMassagePanel.instance!.transform.Children.Single().sceneObject.Get<TopMassageObj>();
        Assert.Equal(GameTitlePanel.EmptyNameText, toast.text.Text);

        game.Click(field);
        game.Press(Key.SelectAll);
        // Besides the outer spaces, the name has a zero-width joiner between its characters. It is
        // invisible, and must be gone from the stored name as well.
        game.Type(" 云\u200D岫 ");
        game.Click(title.setNameBtn);
        Assert.True(InitSetPanel.instance.cachedSceneObject.Active);
        InitSetPanel.instance.OnClick_Next();
        game.Frames(2);

        // The cleaned name has to agree in three places: the running game, the slot's preference
        // and the HUD.
        Assert.Equal("云岫", PowerGroupEntity.instance.groupName);
        Assert.Equal("云岫", Preferences.Read("SAVE_GROUPNAME0", ""));
        Assert.Equal("云岫", MainPanel.instance.warehouse.groupName.Text);
        Assert.Empty(game.Errors);
    }
}
