using Utility;
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Activities.Crafts;

/// <summary>
/// The game's scene with a sect in play, started from the title screen as the founder screen starts it, and
/// the ways a player works a building: put it on the map, drag a disciple onto it, press the seal.
/// </summary>
sealed class CraftsGame : Headless
{
    /// <summary>Long enough for every icon of one year to burst out and land.</summary>
    public const float LandingSeconds = 3;

    public CraftsGame(string? dataFolder = null)
        : base(seed: 7, dataFolder: dataFolder)
    {
        GameStart.ToTitle(this);
    }

    public static PlayerData Root => PlayerData.instance;

    public static HeroEntity Founder => Root.group.heros[0];

    public static MainWarehouse Warehouse => Root.group.mainWarehouse;

    static Camera Eye => RaycastCamera.Instance!.came!;

    /// <summary>A new sect in slot 0, its founder shaped as the founder screen leaves him.</summary>
    public void NewSect()
    {
        var founder = new HeroEntity();
        founder.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        InitSetPanel.instance.heroEntity = founder;
        GameTitlePanel.instance.ClosePanel();
        GameCtrl.Instance.InitGameCtrl(
            0,
            false,
            () =>
            {
                PowerGroupEntity.instance.groupName = "青云宗";
                SaveCtrl.Instance.Save();
            }
        );
        Wait(0.5f);
    }

    /// <summary>Slot 0 continued from the title screen.</summary>
    public void Continue()
    {
        GameTitlePanel.instance.LoadSlot(0);
        Wait(0.5f);
    }

    /// <summary>An object put on a cell of the sect as the game places one: with its announcements.</summary>
    public T Place<T>(T thing, int group, int row, int column)
        where T : OnNodeObjBasic
    {
        Root.nodeM.groups[group].AddOnNode(thing, row, column, true);
        Frames(2);
        return thing;
    }

    public static Vector2 OnScreen(HeroEntity hero) =>
        Eye.WorldToScreen(NodeGroupManager.Instance!.herosDic[hero].transform.Position);

    public static Vector2 OnScreen(OnNodeObjBasic thing) => Eye.WorldToScreen(thing.mono!.transform.Position);

    /// <summary>The finger takes the disciple's token and lets it go over the object.</summary>
    public void DragOnto(HeroEntity hero, OnNodeObjBasic thing)
    {
        Drag(OnScreen(hero), OnScreen(thing));
        Wait(0.3f);
    }

    /// <summary>A press of the next-year seal, and the turn it runs.</summary>
    public void NextYear()
    {
        var seal = Stage
            .FindAll<Button>()
            .Last(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == MainScreen.SealName);
        Click(Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre);
        Frames(2);
    }

    public static bool OnMap(OnNodeObjBasic thing) => Root.nodeM.groups.Any(g => g.objlist.Contains(thing));

    public static int InFlight => RandomMoveControler.Instance!.InFlightCount;

    public static string Shot(string name) =>
        Path.Combine(AppContext.BaseDirectory, "screens", "crafts", name + ".png");
}
