using ConfigTables;
using Utility;
using Vellomir.Scene;

namespace Vellomir.Harness;

/// <summary>Starts the game headless the way the program does, as far as a test or a picture needs.</summary>
public static class GameStart
{
    /// <summary>Frames the start-up chain may take; its catalogue and bundles are read on workers.</summary>
    const int MostStartFrames = 3000;

    /// <summary>
    /// Reads the shipped design tables into the registry, through the catalogue and the design bundle as the
    /// start-up chain does, unless this run has them already.
    /// </summary>
    public static void LoadTables()
    {
        if (ConfigDataManager.Instance.GetConfigDataDictionary(typeof(LevelAttributeConfig)) is not null)
            return;
        var ready = false;
        AssetBundleLoadManager.Instance!.InitAssetsManager(() =>
            ConfigDataManager.Instance.Init(() => ready = true)
        );
        RunUntil(() => ready, "The design tables did not load.");
    }

    /// <summary>Boots as the program does and runs until the boot scene has given way to the first screen.</summary>
    public static void Boot(Headless game)
    {
        Stage.Load(Vellomir.Scene.Boot.Scene);
        RunUntil(() => Stage.Scene != Vellomir.Scene.Boot.Scene, "Start-up did not end.");
        game.Frames();
    }

    /// <summary>
    /// Loads the game's scene, runs the start-up chain until its title screen shows and signs in, so that
    /// the login screen has gone from over it.
    /// </summary>
    public static void ToTitle(Headless game)
    {
        Stage.Load(GameScene.Scene);
        LoadTables();
        _ = GameManager.Instance;
        RunUntil(
            () => GameTitlePanel.instance.cachedSceneObject.Active,
            "The game did not reach its title screen."
        );
        game.Frames(2);
        SignIn(game);
    }

    /// <summary>Presses the login screen's button, as the player does, and waits until the screen has gone.</summary>
    public static void SignIn(Headless game)
    {
        var screen = Stage.FindAll<login>().FirstOrDefault();
        if (screen is null || !screen.sceneObject.Active)
            return;
        var button = Stage
            .FindAll<Button>()
            .First(b => b.sceneObject.Name == LoginScreen.LoginName && b.sceneObject.IsActiveInScene);
        game.Click(Vellomir.Engine.Widgets.ScreenRect(button.sceneObject).Centre);
        RunUntil(() => !screen.sceneObject.Active, "The login screen did not go.");
        game.Frames(2);
    }

    /// <summary>Runs frames, giving workers real time between them, until the condition holds.</summary>
    static void RunUntil(Func<bool> done, string failure)
    {
        for (var frame = 0; frame < MostStartFrames && !done(); frame++)
        {
            Stage.Step(Headless.FrameSeconds);
            Thread.Sleep(1);
        }
        if (!done())
            throw new InvalidOperationException(failure);
    }
}
