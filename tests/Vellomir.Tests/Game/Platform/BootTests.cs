/*
 * Runs the program's real start-up headless through StartupRun and checks where it ends. One test
 * looks at the title screen and the services behind it, the other at the frame pacing before and
 * after the title shows.
 */
using Vellomir.Scene;
using Vellomir.Tests.Data.Assets;

namespace Vellomir.Tests.Game.Platform;

public sealed class BootTests
{
    [Fact]
    public void The_boot_reaches_the_title_screen_with_its_services_started_and_no_error()
    {
        using var game = new StartupRun();
        game.Boot();

        Assert.Same(GameScene.Scene, Stage.Scene);
        var title = GameTitlePanel.instance;
        Assert.True(title.cachedSceneObject.IsActiveInScene);
        Assert.False(title.savePanel.Active);
        // The title is set vertically, one character to a line, so the expected text is joined
        // with line breaks.
        Assert.Contains(string.Join("\n", TitleScreen.ChineseTitle.ToCharArray()), StartupRun.Texts);
        Assert.Single(game.LogLines, l => l.Message == Startup.TitleLine);
        Assert.True(SDKManager.Instance.crashReporterStarted);

        // The video service loads its clip after the boot, so its success flag is read only once
        // that time has passed.
        game.Wait(LocalRewardVideoService.LoadSeconds + 0.1f);
        Assert.True(AdFunctionScript.Instance.rewardVideoAdExample.rewardVideoAdLoadSuccess);
        Assert.NotNull(LocalRewardVideoService.Instance.clip);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Frames_run_back_to_back_while_the_game_starts_and_are_paced_once_the_title_shows()
    {
        using var game = new StartupRun();
        // Loads the boot scene by hand and runs one frame, to catch the start-up before it is
        // finished. Boot then carries the run on to the title.
        Stage.Load(Vellomir.Scene.Boot.Scene);
        game.Frames();
        Assert.True(App.Hurrying);

        game.Boot();

        Assert.True(GameTitlePanel.instance.cachedSceneObject.IsActiveInScene);
        Assert.False(App.Hurrying);
    }
}
