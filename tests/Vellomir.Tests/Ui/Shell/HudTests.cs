/*
 * Exercises the main HUD in a headless ShellScene: its message log, its tabs, the selector of the
 * attribute shown on tokens, and how dialogs and panels behave over it. Most tests take the HUD
 * from ShowHud, which hides the title and shows the HUD without starting a game; those that need a
 * game's data call ModelFixture.NewGame first. After a change, tests run a frame before they
 * measure layout, since rectangles and labels are compared as drawn. Each test ends by requiring
 * that no errors were reported.
 */
using Utility;
using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Ui.Shell;

public sealed class HudTests
{
    [Fact]
    public void A_dialog_over_the_map_takes_a_quick_click_meant_for_the_next_year_seal()
    {
        using var game = new ShellScene();
        game.ShowHud();
        var seal = ShellScene.ButtonNamed(MainScreen.SealName);
        // Seen through the seal's look, since its own handler runs first and would hide a later one.
        var pressed = false;
        seal.Restyled += b => pressed |= b.State == ButtonState.Pressed;
        // The hover check proves that this point really hits the seal while nothing covers it. The
        // pointer then leaves, so the later click starts from elsewhere.
        var at = Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre;
        game.MoveTo(at);
        Assert.Equal(ButtonState.Hover, seal.State);
        game.MoveTo(Vector2.Zero);

        ExplainPanel.instance.OpenPanel("删除存档", "删除后无法找回！", null, null);
        // The click follows the opening with no wait between, so the dialog must cover the seal
        // from the moment it opens. The same click is expected to close the dialog.
        game.Click(at);
        game.Wait(0.5f);

        Assert.False(pressed);
        Assert.False(ExplainPanel.instance.cachedSceneObject.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_new_sects_empty_log_tells_what_to_do_and_gives_way_to_its_first_line()
    {
        using var game = new ShellScene();
        var hud = game.ShowHud();
        var log = hud.massageObj.FindBelow<ScrollView>()[0].transform;
        Assert.Equal([MainScreen.FirstSteps], Shown());

        hud.AddMessage("顾长生加入宗门");
        game.Frames();
        Assert.Equal(["顾长生加入宗门"], Shown());
        Assert.Empty(game.Errors);

        // Reads only visible labels inside the log's scroll view and drops blank ones, so the
        // log's own label does not count while it has no text.
        string[] Shown() =>
            [
                .. Stage
                    .FindAll<Label>()
                    .Where(l => l.sceneObject.IsActiveInScene && l.transform.IsWithin(log))
                    .Select(l => l.Text)
                    .Where(t => t.Length > 0),
            ];
    }

    [Fact]
    public void The_log_keeps_the_last_ten_lines_newest_last_and_shows_markup_as_written()
    {
        using var game = new ShellScene();
        var hud = game.ShowHud();
        // With the markup line below, twelve messages are sent. Ten are kept, so the first two
        // fall out and the third heads the list.
        for (var i = 1; i <= 11; i++)
            hud.AddMessage($"第{i}条");
        hud.AddMessage("<color=red>顾长生</color>加入宗门");

        var lines = hud.strs;
        Assert.Equal(MainPanel.MaxMessages, lines.Count);
        Assert.Equal("第3条", lines[0]);
        Assert.EndsWith(lines[^1], hud.massageText.Text);
        Assert.Equal("<color=red>顾长生</color>加入宗门", lines[^1]);
        // Rich text must stay off, or the tags in a message would be taken as formatting instead
        // of being shown.
        Assert.False(hud.massageText.RichText);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Ten_of_the_longest_lines_all_stay_in_the_log_which_scrolls_to_the_newest_and_alone_shows_them_whole()
    {
        using var game = new ShellScene();
        ModelFixture.NewGame();
        var hud = game.ShowHud();
        // Each pass adds two lines, so the log is filled exactly to its limit and none is pushed
        // out.
        for (var i = 0; i < MainPanel.MaxMessages / 2; i++)
        {
            hud.AddMessage(SaveCtrl.DiskFullText);
            hud.AddMessage($"{9990 + i}岁的慕容千秋突破到 化神圆满");
        }
        game.Frames();
        Assert.Equal(string.Join("\n", hud.strs), hud.massageText.Text);
        var scroll = hud.massageObj.FindBelow<ScrollView>()[0];
        var text = Vellomir.Engine.Widgets.ScreenRect(hud.massageText.sceneObject);
        var box = Vellomir.Engine.Widgets.ScreenRect(scroll.sceneObject);

        // Beside the summary the log scrolls, its newest line at the foot of the box.
        Assert.True(scroll.CanScroll);
        // Screen Y grows downwards, so equal Max.Y values mean that the text's last line rests on
        // the bottom edge of the box.
        Assert.Equal(box.Max.Y, text.Max.Y, 1);

        // Taken before any tab is pressed, to compare with the tab's place after switching there
        // and back.
        var tab = Vellomir.Engine.Widgets.ScreenRect(ShellScene.ButtonNamed("纪事").sceneObject);
        game.Click(ShellScene.ButtonNamed("纪事"));
        game.Frames();
        // This tab hides the summary and gives the log its room, so the same ten lines that had to
        // scroll now fit whole.
        Assert.False(hud.warehouse.obj.Active);
        text = Vellomir.Engine.Widgets.ScreenRect(hud.massageText.sceneObject);
        box = Vellomir.Engine.Widgets.ScreenRect(scroll.sceneObject);
        Assert.False(scroll.CanScroll);
        Assert.True(box.Contains(text.Min) && box.Contains(text.Max));
        // The label is as tall as its text needs at this width, so no line is cut off.
        Assert.Equal(hud.massageText.PreferredSize(text.Size.X).Y, text.Size.Y, 1);

        // The other tab does the reverse: the summary returns and the log is hidden.
        game.Click(ShellScene.ButtonNamed("门派"));
        game.Frames();
        Assert.True(hud.warehouse.obj.Active);
        Assert.False(hud.massageObj.Active);
        // The tabs keep to the panel's foot, where the player found them.
        Assert.Equal(tab, Vellomir.Engine.Widgets.ScreenRect(ShellScene.ButtonNamed("纪事").sceneObject));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_hud_opens_with_summary_log_and_selector_shown_and_a_switch_beside_settings_folds_the_selector()
    {
        using var game = new ShellScene();
        var hud = MainPanel.instance;
        GameTitlePanel.instance.cachedSceneObject.Active = false;
        ModelFixture.NewGame();
        // Opens the HUD through its own OpenPanel rather than ShowHud, so the parts shown are
        // those that opening itself switches on.
        hud.Show_Message();
        hud.OpenPanel();
        game.Frames(2);
        Assert.True(hud.warehouse.obj.Active && hud.massageObj.Active && hud.btnlistObj.Active);
        var selector = ShellScene.ButtonNamed("显示");
        Assert.True(selector.Selected);

        game.Click(selector);
        game.Frames();
        Assert.False(hud.btnlistObj.Active);
        Assert.False(selector.Selected);
        // The settings button must outlive the fold, so it cannot be a child of the folded list.
        Assert.True(ShellScene.ButtonNamed("设置").sceneObject.IsActiveInScene);
        game.Click(selector);
        game.Frames();
        Assert.True(hud.btnlistObj.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_selector_has_a_button_for_every_value_that_shows_something_and_marks_the_current_one()
    {
        using var game = new ShellScene();
        var hud = game.ShowHud();
        // Nine small values and the powers of two from 1 << 4 (16) to 1 << 21 (2097152) make 27 in
        // all. Both sides are sorted, so button order is free, but a missing, extra or repeated
        // value fails.
        int[] shown = [2, 3, 5, 6, 7, 8, 13, 14, 15, .. Enumerable.Range(4, 18).Select(b => 1 << b)];

        Assert.Equal(shown.Order(), hud.listBtnImage.Select(b => b.Value).Order());
        var chosen = Assert.Single(hud.listBtnImage, b => b.Button.Selected);
        Assert.Equal(MainPanel.LevelShowInfo, chosen.Value);

        // Pressing the button already chosen changes nothing, so nothing redraws the tokens.
        game.Click(chosen.Button);
        Assert.Equal(MainPanel.LevelShowInfo, hud.currShowInfoTypeId);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_drag_that_wants_the_attribute_already_shown_leaves_nothing_to_restore()
    {
        using var game = new ShellScene();
        var hud = game.ShowHud();
        hud.ChangeBufShowInfo(MainPanel.LevelShowInfo);
        // Zero here means that no earlier attribute is waiting to be restored, so the
        // RetrueShowInfo call that follows has to leave the current one alone.
        Assert.Equal(0, hud.bufHeroUITypeId);
        hud.RetrueShowInfo();
        Assert.Equal(MainPanel.LevelShowInfo, hud.currShowInfoTypeId);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Closing_every_panel_leaves_none_showing_and_the_dialog_cancels_last()
    {
        using var game = new ShellScene();
        game.ShowHud();
        var panels = PanelManager.Instance!;
        SceneObject[] opened =
        [
            panels.limitRarePanel.cachedSceneObject,
            panels.nodeAutoSetPanel.cachedSceneObject,
            panels.settingPanel.cachedSceneObject,
            panels.RebrithPanel.cachedSceneObject,
        ];
        foreach (var panel in opened)
            panel.Active = true;
        // Starts at -1 so that a callback that is never run fails the test too. The count is taken
        // inside the dialog's closing callback, so zero proves that the four panels were already
        // hidden when the dialog was cancelled.
        var stillShowing = -1;
        ExplainPanel.instance.OpenPanel(
            "删除存档",
            "删除后无法找回！",
            null,
            () => stillShowing = opened.Count(static p => p.Active)
        );

        panels.CleanAllPanel();

        Assert.Equal(0, stillShowing);
        Assert.False(ExplainPanel.instance.cachedSceneObject.Active);
        Assert.False(GameTitlePanel.instance.cachedSceneObject.Active);
        Assert.Empty(game.Errors);
    }
}
