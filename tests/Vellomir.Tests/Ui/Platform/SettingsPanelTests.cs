/*
 * Tests the settings panel as opened from the HUD: the three automatic policies, the speed
 * buttons, the menu and quit buttons, and the captions of the dropdowns. Opened builds the shell,
 * starts a new game, lets a test alter the sect and only then shows the HUD and presses the
 * settings button. Changes in the panel are followed into the sect, into new disciples and through
 * a save in slot 0. The panel, save and game controllers are reached through static instances, so
 * a test works on whichever scene is alive.
 */
using Utility;
using Vellomir.Scene;
using Vellomir.Tests.Model;
using Vellomir.Tests.Ui.Shell;

namespace Vellomir.Tests.Ui.Platform;

public sealed class SettingsPanelTests
{
    static SettingPanel Panel => PanelManager.Instance!.settingPanel;

    /// <summary>The HUD of a sect in play, its settings opened from the HUD's button.</summary>
    static (ShellScene Game, PlayerData Data) Opened(Action<PowerGroupEntity>? before = null)
    {
        var game = new ShellScene();
        var data = ModelFixture.NewGame();
        // Runs before the HUD and the panel appear, so the dropdowns have to pick up these values
        // when they open.
        before?.Invoke(data.group);
        game.ShowHud();
        game.Click(ShellScene.ButtonNamed("设置"));
        game.Wait(0.3f);
        // The scene is handed over undisposed; the caller owns it and binds it to a using variable
        // of its own.
        return (game, data);
    }

    [Fact]
    public void The_panel_shows_the_stored_policies_and_a_change_reaches_new_disciples_only_and_the_next_save()
    {
        // Three different values, so a dropdown wired to the wrong policy shows up at once.
        var (game, data) = Opened(static sect =>
            (sect.elixirAutoType, sect.gongfaAutoType, sect.weapAutoType) = (3, 2, 7)
        );
        using var _ = game;
        var sect = data.group;
        var elder = ModelFixture.Disciple("顾长生");
        (elder.gongfaAutoType, elder.elixirAutoType) = (0, 4);

        Assert.Equal((3, 2, 7), (Panel.elxirDB.Value, Panel.gongfaDB.Value, Panel.weapDB.Value));
        // Filling the dropdowns must not write anything else back into the sect.
        Assert.Equal((3, 2, 7), (sect.elixirAutoType, sect.gongfaAutoType, sect.weapAutoType));

        Panel.gongfaDB.Value = 12;
        Panel.elxirDB.Value = 9;
        Assert.Equal((9, 12, 7), (sect.elixirAutoType, sect.gongfaAutoType, sect.weapAutoType));
        Assert.Equal((0, 4), (elder.gongfaAutoType, elder.elixirAutoType));
        var recruit = new HeroEntity { name = "沈云岚", faceInfo = new FaceInfo() };
        // Registering is the step at which a disciple takes over the sect's policies. The elder,
        // made earlier, keeps his own 0 and 4.
        recruit.Register(sect);
        Assert.Equal((9, 12, 7), (recruit.elixirAutoType, recruit.gongfaAutoType, recruit.weapAutoType));

        // Opened again, each dropdown still writes once into the sect of the slot in play.
        Panel.ClosePanel();
        game.Click(ShellScene.ButtonNamed("设置"));
        game.Wait(0.3f);
        Assert.Equal(12, Panel.gongfaDB.Value);
        Panel.weapDB.Value = 1;
        Assert.Equal(1, sect.weapAutoType);

        game.Click(ShellScene.ButtonNamed("保存"));
        SaveCtrl.Instance.Load(0);
        // Loading puts a new sect in place, so the instance is read again; the old variable still
        // holds the values from before the load and would pass without any save.
        var kept = PowerGroupEntity.instance;
        Assert.NotSame(sect, kept);
        Assert.Equal((9, 12, 1), (kept.elixirAutoType, kept.gongfaAutoType, kept.weapAutoType));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_speed_button_marks_itself_alone_and_pressing_the_marked_one_changes_no_look()
    {
        var (game, _) = Opened();
        using var _game = game;
        var looks = IconSpritesManager.Instance!.groupBtn;
        Assert.Equal(SettingPanel.SpeedOptions.Count, Panel.btns.Count);
        Assert.Equal([true, false, false, false], Panel.btns.Select(static b => b.Selected));

        game.Click(Panel.btns[2]);
        Assert.Equal(2, GameCtrl.Instance.speedID);
        Assert.Equal([false, false, true, false], Panel.btns.Select(static b => b.Selected));
        // The look at index 1 is the normal one and index 0 the selected one, for the marked
        // button as well: marking changes the state, not the pair of sprites.
        Assert.All(
            Panel.btns,
            b => Assert.Equal((looks[1], looks[0]), (b.Sprites!.Normal, b.Sprites.Selected))
        );
        // ToList takes the sprites now. Left lazy, the query would run only in the comparison
        // below and compare the state after the second press with itself.
        var shown = Panel
            .btns.Select(static b => b.Target ?? b.sceneObject.Get<Image>())
            .Select(i => i.Sprite)
            .ToList();

        game.Click(Panel.btns[2]);
        Assert.Equal(2, GameCtrl.Instance.speedID);
        Assert.Equal(
            shown,
            Panel.btns.Select(static b => b.Target ?? b.sceneObject.Get<Image>()).Select(i => i.Sprite)
        );
        // The speed marks a button and nothing else: time in the game runs as before.
        Assert.Equal(1, Clock.Speed);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Back_to_menu_only_says_it_is_switched_off_and_save_and_quit_keeps_the_slot_before_it_quits()
    {
        var (game, _) = Opened();
        using var _game = game;
        // Set by hand, so that finding it still true after the press shows the game was not left.
        GameCtrl.Instance.gameInit = true;

        game.Click(ShellScene.ButtonNamed("返回主菜单"));
        game.Frames();
        // Other children of the panel may exist as long as they are inactive; exactly one message
        // may be showing.
        var toast = Assert.Single(TopMassagePanel.instance!.transform.Children, c => c.sceneObject.Active);
        Assert.Equal(SettingPanel.BackMenuText, toast.sceneObject.Get<TopMassageObj>().text.Text);
        Assert.True(GameCtrl.Instance.gameInit);
        Assert.True(MainPanel.instance.cachedSceneObject.Active);
        Assert.False(GameTitlePanel.instance.cachedSceneObject.Active);
        // Checked before the second button is pressed, so the wish to quit found later can only
        // come from that one.
        Assert.False(App.WantsToQuit);

        game.Click(ShellScene.ButtonNamed("保存并退出"));
        Assert.True(SaveCtrl.Instance.Exist(0));
        Assert.True(App.WantsToQuit);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_open_panel_takes_a_quick_click_meant_for_the_next_year_seal()
    {
        var (game, _) = Opened();
        using var _game = game;
        var seal = ShellScene.ButtonNamed(MainScreen.SealName);
        var pressed = false;
        // Remembers a press even if the button is back to normal when the click is over; reading
        // State afterwards would miss it.
        seal.Restyled += b => pressed |= b.State == ButtonState.Pressed;

        // Clicks the point on the screen, not the button itself, so whatever lies on top there
        // receives it.
        game.Click(Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre);
        Assert.False(pressed);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Pairs each policy with the number of its values. The highest index is one less, so 9 is the
    /// last choice for the first policy.
    /// </summary>
    public static TheoryData<string, int> Policies =>
        new()
        {
            { "丹药", 10 },
            { "功法", 20 },
            { "法器", 20 },
        };

    [Theory]
    [MemberData(nameof(Policies))]
    public void Every_policy_value_has_a_chinese_caption_of_its_own(string policy, int values)
    {
        var (game, _) = Opened();
        using var _game = game;
        // The last arm catches any other name, so a policy added to the data needs an arm of its
        // own here.
        var dropdown = policy switch
        {
            "丹药" => Panel.elxirDB,
            "功法" => Panel.gongfaDB,
            _ => Panel.weapDB,
        };
        Assert.Equal(values, dropdown.Options.Count);
        Assert.Equal(values, dropdown.Options.Distinct().Count());
        // Asks for at least one character from the main block of Chinese ideographs; digits or
        // signs may stand beside it.
        Assert.All(dropdown.Options, o => Assert.Contains(o, c => c >= '\u4e00' && c <= '\u9fff'));
        Assert.Empty(game.Errors);
    }
}
