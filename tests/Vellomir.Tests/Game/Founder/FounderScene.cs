using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Founder;

/// <summary>The game's scene headless with the design tables and the trait catalogue in, as start-up leaves them.</summary>
sealed class FounderScene : Headless
{
    public FounderScene(int seed = 1, IRandomSource? random = null)
        : base(seed, random)
    {
        GameStart.ToTitle(this);
        // The founder screen opens from the slot list, which leaves the title behind it.
        GameTitlePanel.instance.cachedSceneObject.Active = false;
    }

    public static InitSetPanel Founder => InitSetPanel.instance;

    public static IReadOnlyList<InitSetGiftUIObj> Slots => Founder.gitfPanel.uiList;

    /// <summary>Opens the founder screen as the title screen does, and lets it settle.</summary>
    public InitSetPanel Open(Action? next = null)
    {
        Founder.OpenPanel(next ?? (static () => { }));
        Wait(0.3f);
        return Founder;
    }

    public static Button ButtonNamed(string name) =>
        Stage.FindAll<Button>().First(b => b.sceneObject.Name == name && b.sceneObject.IsActiveInScene);

    public void Click(Component item) => Click(Vellomir.Engine.Widgets.ScreenRect(item.sceneObject).Centre);

    public void Click(string button) => Click(ButtonNamed(button));

    /// <summary>The words of every toast on the screen.</summary>
    public static List<string> Toasts() =>
        TopMassagePanel
            .instance!.transform.Children.Where(c => c.sceneObject.Active)
            .Select(c => c.sceneObject.Get<TopMassageObj>().text.Text)
            .ToList();
}
