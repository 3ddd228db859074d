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
        ("drawer-closed-grown-sect", GameScene.Scene, static game => GrownSect(game, 9, 0.4f)),
        ("drawer-closed-scrolled-to-the-end", GameScene.Scene, static game => ScrolledToTheEnd(game)),
        ("drawer-open-grown-sect", GameScene.Scene, static game => OpenDrawer(game, 9, 0.4f)),
        ("drawer-open-empty", GameScene.Scene, static game => OpenDrawer(game, 1, 0)),
        ("drawer-open-full", GameScene.Scene, static game => OpenDrawer(game, 12, 1)),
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

    /// <summary>
    /// The map's sect grown to a level, as its level-ups grow it, with the outer region's events rolled at
    /// so high a chance per cell.
    /// </summary>
    static void GrownSect(Headless game, int level, float chance)
    {
        OpenHud();
        var grid = NodeGroupBasic.instance;
        grid.currLevel = 1;
        var founder = new HeroEntity
        {
            name = "沈云岚",
            powerGroupId = 1,
            faceInfo = new FaceInfo(),
        };
        PowerGroupEntity.instance.heros.Add(founder);
        founder.point = new Int3(2, 0, 0);
        NodeGroupManager.Instance!.InitManager(grid, PowerGroupEntity.instance);
        game.Frames();
        while (grid.currLevel < level)
        {
            grid.LevelUpGroup();
            PanelManager.Instance!.groupLevelUpPanel.cachedSceneObject.Active = false;
        }
        GameCtrl.Instance.isstop = false;
        var controller = GameCtrl.Instance;
        var usual = controller.findEventWeight;
        controller.findEventWeight = chance;
        controller.CreatNewEvents();
        controller.findEventWeight = usual;
        MainPanel.instance.warehouse.Refresh();
        game.Frames(2);
    }

    /// <summary>A grown sect scrolled by the wheel as far down as it goes: the last row stands clear of the tab.</summary>
    static void ScrolledToTheEnd(Headless game)
    {
        GrownSect(game, 9, 0.4f);
        game.Scroll(new(660, 400), -500);
    }

    /// <summary>The drawer opened by a tap on its tab.</summary>
    static void OpenDrawer(Headless game, int level, float chance)
    {
        GrownSect(game, level, chance);
        var drawer = OutPlaceManager.Instance!;
        var tab = drawer.transform.Position + new Vector3(drawer.list!.TabCentre, 0);
        game.Click(RaycastCamera.Instance!.came!.WorldToScreen(tab));
    }
}
