using Vellomir.Scene;

namespace Vellomir.Tests.Game.Platform;

/// <summary>The game's scene as it first shows, behind its login screen, with ways to press what the player sees.</summary>
sealed class LoginScene : Headless
{
    /// <summary>Long enough for the login, the profile and the kit to answer.</summary>
    public const float Answered = 2 * LocalLoginService.AnswerSeconds + LocalPlayTimeKit.AnswerSeconds + 0.2f;

    public LoginScene()
    {
        Stage.Load(GameScene.Scene);
        Frames(2);
    }

    public static login Screen => Stage.FindAll<login>()[0];

    public static bool Showing(SceneObject item) => item.Exists() && item.IsActiveInScene;

    public static Button Button(string name) =>
        Stage.FindAll<Button>().First(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == name);

    public void Click(Component item) => Click(Vellomir.Engine.Widgets.ScreenRect(item.sceneObject).Centre);

    /// <summary>Presses the login button and lets the services answer.</summary>
    public void SignIn()
    {
        Click(Button(LoginScreen.LoginName));
        Wait(Answered);
    }
}
