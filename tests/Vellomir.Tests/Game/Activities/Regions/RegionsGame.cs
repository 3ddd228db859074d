using Utility;
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Activities.Regions;

/// <summary>
/// The game's scene started as the program starts it, with a new sect in the first slot whose outer region
/// stays quiet unless a test lets events come; a slot can be saved and continued as the title screen does.
/// </summary>
sealed class RegionsGame : Headless
{
    public RegionsGame(int seed = 7)
        : base(seed)
    {
        GameStart.ToTitle(this);
        GameTitlePanel.instance.cachedSceneObject.Active = false;
        var founder = new HeroEntity();
        founder.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        InitSetPanel.instance.heroEntity = founder;
        Ctrl.InitGameCtrl(0, false, () => PowerGroupEntity.instance.groupName = "青云宗");
        Ctrl.findEventWeight = 0;
        Frames(2);
    }

    public static GameCtrl Ctrl => GameCtrl.Instance;

    public static PlayerData Root => PlayerData.instance;

    public static HeroEntity Founder => Root.group.heros[0];

    public static NodeEachGroupConfig Outer => Root.nodeM.groups[4];

    public static RebrithPanel Offer => PanelManager.Instance!.RebrithPanel;

    /// <summary>Saves the slot and continues it from its file, as the title screen continues a used slot.</summary>
    public void Continue()
    {
        SaveCtrl.Instance.Save();
        Ctrl.InitGameCtrl(0, false, null);
        Ctrl.findEventWeight = 0;
        Frames(2);
    }

    /// <summary>Years of the yearly turn, the rewards of each let land before the next.</summary>
    public void Years(int count)
    {
        for (var year = 0; year < count; year++)
        {
            Ctrl.NextYear();
            Frames();
        }
    }

    /// <summary>The one object of that kind on the grid, wherever it stands.</summary>
    public static T Only<T>()
        where T : OnNodeObjBasic => Root.nodeM.groups.SelectMany(g => g.objlist).OfType<T>().Single();

    public void Click(Component item) => Click(Vellomir.Engine.Widgets.ScreenRect(item.sceneObject).Centre);

    public static Button ButtonSaying(string words) =>
        Stage.FindAll<Button>().Last(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == words);

    public static bool Showing(Component panel) => panel.sceneObject.IsActiveInScene;
}
