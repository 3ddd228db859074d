using Vellomir.Scene;

namespace Vellomir.Tests.Game.Platform;

/// <summary>The game's scene with its video service ready to show the stand-in clip, and ways to press through it.</summary>
sealed class VideoScene : Headless
{
    public VideoScene()
    {
        Stage.Load(GameScene.Scene);
        StandInVideo.Install();
        Frames(2);
        GameStart.SignIn(this);
    }

    public static RewardVideoAdExample Videos => AdFunctionScript.Instance.rewardVideoAdExample;

    public static StandInVideoPlayer? Clip => LocalRewardVideoService.Instance.Showing;

    /// <summary>Every text shown on the screen.</summary>
    public static List<string> Texts =>
        [.. Stage.FindAll<Label>().Where(l => l.sceneObject.IsActiveInScene).Select(l => l.Text)];

    /// <summary>The toasts on the screen, oldest first.</summary>
    public static List<string> Toasts =>
        [
            .. TopMassagePanel
                .instance!.transform.Children.Where(c => c.sceneObject.Active)
                .Select(c => c.sceneObject.Get<TopMassageObj>().text.Text),
        ];

    /// <summary>Lets a load that was asked for come in.</summary>
    public void AwaitLoad() => Wait(LocalRewardVideoService.LoadSeconds + 0.1f);

    /// <summary>The title's slot list, as the player opens it.</summary>
    public void OpenSlots()
    {
        GameTitlePanel.instance.OpenPanel();
        Frames();
        Click(Button("开始游戏"));
    }

    public void Click(Component item) => Click(Vellomir.Engine.Widgets.ScreenRect(item.sceneObject).Centre);

    public static Button Button(string name) =>
        Stage.FindAll<Button>().First(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == name);
}
