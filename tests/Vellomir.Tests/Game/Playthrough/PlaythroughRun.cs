using Vellomir.Scene;

namespace Vellomir.Tests.Game.Playthrough;

/// <summary>
/// The game started headless as the program starts it, played by the pointer alone: buttons found by their
/// words, the map's tokens and objects found where the player sees them.
/// </summary>
sealed class PlaythroughRun : Headless
{
    public PlaythroughRun(string? dataFolder = null)
        : base(seed: 7, dataFolder: dataFolder)
    {
        GameStart.ToTitle(this);
    }

    public static PlayerData Root => PlayerData.instance;

    public static HeroEntity Founder => Root.group.heros[0];

    static Camera Eye => RaycastCamera.Instance!.came!;

    /// <summary>Where the player sees the founder's token.</summary>
    public static Vector2 FounderOnScreen =>
        Eye.WorldToScreen(NodeGroupManager.Instance!.herosDic[Founder].transform.Position);

    /// <summary>Where the player sees the object on a cell.</summary>
    public static Vector2 ObjectOnScreen(OnNodeObjBasic thing) =>
        Eye.WorldToScreen(thing.mono!.transform.Position);

    /// <summary>The button on the screen named after its words; the last made is the one on top.</summary>
    public static Button ButtonSaying(string words) =>
        Stage.FindAll<Button>().Last(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == words);

    public void Click(Component item) => Click(Vellomir.Engine.Widgets.ScreenRect(item.sceneObject).Centre);

    public void Click(string words) => Click(ButtonSaying(words));

    public void Shot(string name) =>
        Capture(Path.Combine(AppContext.BaseDirectory, "screens", "playthrough", name + ".png"));
}
