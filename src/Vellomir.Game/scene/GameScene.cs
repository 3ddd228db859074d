namespace Vellomir.Scene;

/// <summary>
/// The game's one scene: the landscape, the HUD with the map, the title screen over it, the dialogs over
/// both, the login screen over all of them until play may begin, and the toasts above everything, every
/// panel wired into the registry and hidden until opened.
/// </summary>
public static class GameScene
{
    public static readonly Template Scene = new("Game", Build);

    const int ToastOrder = 10;

    static SceneObject Build()
    {
        var root = new SceneObject("game");
        // The rewarded videos of this build are a clip drawn in the window.
        StandInVideo.Install();
        var screen = Theme.ScreenCanvas("screen");
        var top = Theme.ScreenCanvas("top", ToastOrder);
        var panels = new SceneObject("panels");
        root.With(Theme.Backdrop(), screen, top, panels);

        var registry = panels.Add<PanelManager>();
        registry.graphicRaycaster = UiRaycaster.Instance;
        registry.mainPanel = MainScreen.Build(screen.transform);
        MapView.Build(root, registry.mainPanel);
        // Under the detail panel, which its detail button opens over it.
        registry.RebrithPanel = RebirthOffer.Build(screen.transform);
        registry.heroDetailPanel = DetailPanels.Hero(screen.transform);
        registry.elemyDetailPanel = DetailPanels.Opponent(screen.transform);
        registry.recruitPanel = VisitorPanels.Recruit(screen.transform);
        registry.storePanel = VisitorPanels.Store(screen.transform);
        registry.settingPanel = Dialogs.Settings(screen.transform);
        registry.initSetPanel = FounderSetup.Build(screen.transform);
        registry.titlePanel = TitleScreen.Build(screen.transform);
        // Under the confirm dialog, which their sales open.
        LibraryPanels.Build(registry, screen.transform);
        registry.explainPanel = Dialogs.Explain(screen.transform);
        registry.groupLevelUpPanel = LevelUpPanel.Build(screen.transform);
        registry.limitRarePanel = SectSettings.LimitRare(screen.transform);
        registry.nodeAutoSetPanel = SectSettings.NodeAuto(screen.transform);
        panels.Add<PictureSets>();
        // Over everything until the play-time kit lets play begin.
        var login = LoginScreen.Build(screen.transform);
        registry.隐私策略 = LoginScreen.Consent(screen.transform, login);
        registry.topPanel = Dialogs.Toasts(top.transform);
        registry.topPanel.combatInfoUIObj = DuelReport.Template;
        LibraryPanels.Popups(registry.topPanel, top.transform);
        TokenScene.Build(root, top.transform);
        Effects.Build(root);
        Sounds.Build(root);
        return root;
    }
}
