using Vellomir.Scene;

namespace Vellomir.Tests.Ui.Shell;

/// <summary>The game's scene loaded headless, with ways to reach its widgets where the player sees them.</summary>
sealed class ShellScene : Headless
{
    public ShellScene() => GameStart.ToTitle(this);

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
