using Vellomir.Scene;

namespace Vellomir.Tests.Ui.Shell;

/// <summary>The game's scene loaded headless, with ways to reach its widgets where the player sees them.</summary>
sealed class ShellScene : Headless
{
    const int MostStartFrames = 3000;

    public ShellScene()
    {
        Stage.Load(GameScene.Scene);
        // The game manager runs the start-up chain as in the real game: its tables, its catalogue of traits,
        // and the title screen it opens when they are in.
        Vellomir.Tests.Model.ModelFixture.LoadTables();
        _ = GameManager.Instance;
        // The chain reads its catalogue on a worker: give it real time, frame by frame, until the title shows.
        for (
            var frame = 0;
            frame < MostStartFrames && !GameTitlePanel.instance.cachedSceneObject.Active;
            frame++
        )
        {
            Frames();
            Thread.Sleep(1);
        }
        if (!GameTitlePanel.instance.cachedSceneObject.Active)
            throw new InvalidOperationException("The game did not reach its title screen.");
        Frames(2);
    }

    public static T Find<T>(Func<T, bool>? which = null)
        where T : Component =>
        Stage.FindAll<T>().First(c => c.sceneObject.IsActiveInScene && (which?.Invoke(c) ?? true));

    public static Button ButtonNamed(string name) => Find<Button>(b => b.sceneObject.Name == name);

    public void Click(Component item) => Click(Vellomir.Engine.Widgets.ScreenRect(item.sceneObject).Centre);

    /// <summary>The HUD on the screen as a started game shows it, without a game behind it.</summary>
    public MainPanel ShowHud()
    {
        var hud = MainPanel.instance;
        GameTitlePanel.instance.cachedSceneObject.Active = false;
        hud.cachedSceneObject.Active = true;
        Frames(2);
        return hud;
    }
}
