/*
 * Drives the login screen by pointer through the local login service and the local play time kit,
 * from the first press to the moment the title can be used. Each test loads the scene through
 * `LoginScene`, sets the local services' failure or answer code before pressing, then lets enough
 * game time pass for the answers. `ThreadedKit` replaces the local kit where the answering thread
 * matters. The last tests cover the privacy policy panel, whose agreement is stored in the
 * preferences. The services are reached through static instances, so they can be set only once the
 * scene is up.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Platform;

public sealed class LoginTests
{
    [Fact]
    public void One_click_signs_in_with_the_local_account_and_the_kit_lets_play_begin()
    {
        using var game = new LoginScene();
        var screen = LoginScene.Screen;
        // The title has to be open beneath the login screen, or the click that follows would reach
        // nothing for want of a button rather than because the screen covers it.
        GameTitlePanel.instance.OpenPanel();
        game.Frames();
        // The screen covers the title: its start button cannot be reached through it.
        game.Click(new Vector2(640, 304));
        Assert.False(GameTitlePanel.instance.savePanel.Active);
        Assert.True(screen.sceneObject.Active);

        game.SignIn();
        Assert.False(screen.sceneObject.Active);
        var clientId = ServiceSettings.Instance.loginClientId;
        Assert.Equal(clientId, screen.clientID);
        Assert.Equal(clientId, LocalLoginService.Instance.ClientId);
        Assert.Equal((false, false, false), LocalPlayTimeKit.Instance.Rules);
        Assert.Equal(LocalLoginService.LocalAccountId, screen.userIdentifier);
        Assert.Equal(LocalLoginService.LocalAccountId, LocalPlayTimeKit.Instance.LastUser);
        Assert.Contains(game.LogLines, l => l.Message == login.PlayLine);

        // The same start button that could not be reached before signing in now opens the slot
        // list, which shows that the screen no longer takes the pointer.
        game.Click(LoginScene.Button("开始游戏"));
        Assert.True(GameTitlePanel.instance.savePanel.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_failed_login_shows_its_notice_which_closes_and_a_second_press_signs_in_from_the_start()
    {
        using var game = new LoginScene();
        var screen = LoginScene.Screen;
        // One failure is ordered, so the first press fails and the second succeeds without the
        // test resetting anything.
        LocalLoginService.Instance.failingLogins = 1;

        game.SignIn();
        Assert.True(LoginScene.Showing(screen.o1));
        Assert.False(LoginScene.Showing(screen.o2));
        Assert.Contains(LoginScreen.LoginFailedText, Texts());
        Assert.True(screen.sceneObject.Active);
        Assert.Equal("", LocalPlayTimeKit.Instance.LastUser);

        game.Click(LoginScene.Button("知道了"));
        // The notice is given 0.3 seconds to go before it is checked, and it must be gone before
        // the login button is pressed again.
        game.Wait(0.3f);
        Assert.False(LoginScene.Showing(screen.o1));
        game.SignIn();
        Assert.False(screen.sceneObject.Active);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Only the allowed code takes the screen away. The refused code keeps it and shows the notice
    /// `o2`; any other code, such as 1001 or 0, keeps it without a notice, so an unknown answer
    /// never lets play begin.
    /// </summary>
    [Theory]
    [InlineData(IPlayTimeKit.PlayAllowedCode, false, false)]
    [InlineData(IPlayTimeKit.PlayRefusedCode, true, true)]
    [InlineData(1001, true, false)]
    [InlineData(0, true, false)]
    public void The_kits_answer_decides_whether_the_screen_goes_or_tells_that_play_is_refused(
        int code,
        bool screenStays,
        bool refusedShown
    )
    {
        using var game = new LoginScene();
        var screen = LoginScene.Screen;
        LocalPlayTimeKit.Instance.answerCode = code;

        game.SignIn();
        Assert.Equal(screenStays, screen.sceneObject.Active);
        Assert.Equal(refusedShown, LoginScene.Showing(screen.o2));
        Assert.False(LoginScene.Showing(screen.o1));
        if (refusedShown)
        {
            Assert.Contains(LoginScreen.RefusedText, Texts());
            // Closing the refusal puts away the notice alone: the login screen must still stand,
            // as play has not been allowed.
            screen.cls(2);
            Assert.False(LoginScene.Showing(screen.o2));
            Assert.True(screen.sceneObject.Active);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_kit_that_answers_on_its_own_thread_is_heard_on_the_main_thread()
    {
        using var game = new LoginScene();
        var screen = LoginScene.Screen;
        var kit = new ThreadedKit();
        screen.playTimeKit = kit;
        // This call hands the kit its message handler through `Init`, so the kit has to be swapped
        // in before it and `Answer` can come only after it.
        screen.防沉迷();

        var worker = new Thread(() => kit.Answer(IPlayTimeKit.PlayAllowedCode));
        worker.Start();
        worker.Join();
        // `Join` has returned, so the answer was given, yet the screen still stands: the handler
        // must not touch the scene from the worker. The next frame, run on the test's own thread,
        // carries the answer out.
        Assert.True(screen.sceneObject.Active);
        game.Frames();
        Assert.False(screen.sceneObject.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_link_opens_the_policy_and_goes_with_it_once_the_player_agrees()
    {
        using var game = new LoginScene();
        var link = LoginScene.Button(LoginScreen.PolicyLinkName);
        game.Click(link);
        game.Wait(0.3f);
        var consent = PanelManager.Instance!.隐私策略;
        Assert.True(consent.sceneObject.IsActiveInScene);
        var text = consent.text.Text;
        Assert.Equal(PrivacyPolicy.Text, text);
        Assert.All(PrivacyPolicy.Chapters, chapter => Assert.Contains(chapter, text));
        Assert.Contains(PrivacyPolicy.Game, text);
        Assert.Contains(PrivacyPolicy.Operator, text);
        // The policy names the game by both its names, and its operator.
        Assert.Contains("Vellomir", text);
        Assert.Contains("Orrenthal", text);
        // The long text scrolls, and its lines stop short of the bar that shows how far.
        var scroll = consent.text.transform.Parent!.Parent!.sceneObject.Get<ScrollView>();
        Assert.True(scroll.CanScroll);
        Assert.True(
            Widgets.ScreenRect(consent.text.sceneObject).Max.X
                < Widgets.ScreenRect(scroll.VerticalBar!.sceneObject).Min.X
        );
        // Opening and reading the policy records nothing; the key stays at its default of 0 until
        // the player presses the button to agree.
        Assert.Equal(0, Preferences.Read(隐私策略.AgreedKey, 0));

        game.Click(LoginScene.Button("同意"));
        game.Frames();
        Assert.Equal(1, Preferences.Read(隐私策略.AgreedKey, 0));
        // The panel is destroyed by the agreement, whereas the link is only switched off, hence
        // the two different checks.
        Assert.False(consent.sceneObject.Exists());
        Assert.False(link.sceneObject.Active);
        // The login screen stays until the player signs in.
        Assert.True(LoginScene.Screen.sceneObject.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Agreeing_with_nothing_to_run_after_still_records_it_and_the_quit_button_quits()
    {
        using var game = new LoginScene();
        var consent = PanelManager.Instance!.隐私策略;
        // With `null` there is no action to follow the agreement, and agreeing must cope with that
        // instead of failing.
        consent.ShowPanel(null);
        game.Wait(0.3f);
        game.Click(
            consent.sceneObject.FindBelow<Button>().First(static b => b.sceneObject.Name == "退出游戏")
        );
        // Quitting only raises a request here, so the test can carry on and use the same panel to
        // agree.
        Assert.True(App.WantsToQuit);

        consent.Onclick_Agree();
        game.Frames();
        Assert.Equal(1, Preferences.Read(隐私策略.AgreedKey, 0));
        Assert.False(consent.sceneObject.Exists());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Collects labels active in the scene only, so the text of a hidden notice cannot satisfy a
    /// check that it was shown.
    /// </summary>
    static List<string> Texts() =>
        [
            .. Stage
                .FindAll<Label>()
                .Where(static l => l.sceneObject.IsActiveInScene)
                .Select(static l => l.Text),
        ];

    /// <summary>A kit that answers on whatever thread calls it.</summary>
    sealed class ThreadedKit : IPlayTimeKit
    {
        Action<PlayTimeMessage>? heard;

        public void Init(
            string clientId,
            bool timeLimit,
            bool paymentLimit,
            bool showSwitchAccount,
            Action<PlayTimeMessage> onMessage,
            Action<string> onError
        ) => heard = onMessage;

        /// <summary>
        /// Does nothing, so no answer comes until the test calls `Answer` at the moment and on the
        /// thread it picks.
        /// </summary>
        public void Start(bool usePlatformLogin, string userIdentifier) { }

        /// <summary>
        /// Runs the handler directly on the caller's thread, and throws if `Init` has not yet
        /// stored one.
        /// </summary>
        public void Answer(int code) => heard!(new PlayTimeMessage(code, ""));
    }
}
