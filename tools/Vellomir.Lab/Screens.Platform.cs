using Vellomir.Scene;

namespace Vellomir.Lab;

static partial class Screens
{
    /// <summary>The login screen with its notices and the policy, and the settings panel.</summary>
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Platform =
    [
        ("login", Boot.Scene, static game => BootToTitle(game)),
        ("login-failed", Boot.Scene, static game => LoginAnswered(game, failing: true)),
        ("login-play-refused", Boot.Scene, static game => LoginAnswered(game, failing: false)),
        ("login-policy", Boot.Scene, static game => Policy(game, 0)),
        ("login-policy-end", Boot.Scene, static game => Policy(game, 1)),
        ("settings", GameScene.Scene, static game => Settings(game)),
        ("settings-technique-policies", GameScene.Scene, static game => SettingsList(game)),
        ("settings-back-to-menu", GameScene.Scene, static game => BackToMenu(game)),
    ];

    /// <summary>A login pressed once, which the login service fails or after which the play-time kit refuses play.</summary>
    static void LoginAnswered(Headless game, bool failing)
    {
        BootToTitle(game);
        if (failing)
            LocalLoginService.Instance.failingLogins = 1;
        else
            LocalPlayTimeKit.Instance.answerCode = IPlayTimeKit.PlayRefusedCode;
        ClickNamed(game, LoginScreen.LoginName);
        game.Wait(LocalLoginService.AnswerSeconds * 2 + LocalPlayTimeKit.AnswerSeconds + 0.2f);
    }

    /// <summary>The policy opened from the login screen's link, scrolled to a share of its length.</summary>
    static void Policy(Headless game, float share)
    {
        BootToTitle(game);
        game.Wait(SettleSeconds);
        ClickNamed(game, LoginScreen.PolicyLinkName);
        game.Wait(SettleSeconds);
        var panel = Stage.FindAll<隐私策略>()[0];
        panel.sceneObject.FindBelow<ScrollView>().First().ScrollTo(new Vector2(0, share));
    }

    /// <summary>The settings panel opened from the HUD's button, over a sect whose policies were changed.</summary>
    static SettingPanel Settings(Headless game)
    {
        OpenHud();
        var sect = PowerGroupEntity.instance;
        (sect.elixirAutoType, sect.gongfaAutoType, sect.weapAutoType) = (4, 0, 7);
        GameCtrl.Instance.speedID = 1;
        game.Frames();
        ClickNamed(game, "设置");
        return PanelManager.Instance!.settingPanel;
    }

    /// <summary>The technique policies listed, the longest list of the panel.</summary>
    static void SettingsList(Headless game)
    {
        var panel = Settings(game);
        game.Wait(SettleSeconds);
        panel.gongfaDB.Open();
    }

    static void BackToMenu(Headless game)
    {
        Settings(game);
        game.Wait(SettleSeconds);
        ClickNamed(game, "返回主菜单");
    }

    /// <summary>Clicks the button of that name that shows on the screen, where the player would.</summary>
    static void ClickNamed(Headless game, string name)
    {
        var button = Stage
            .FindAll<Button>()
            .First(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == name);
        game.Click(Vellomir.Engine.Widgets.ScreenRect(button.sceneObject).Centre);
    }
}
