using Utility;

namespace Vellomir.Tests.Game.Activities.Visitors;

/// <summary>
/// A new sect started as the title screen starts one, on the game's own scene and shipped tables, with
/// ways to place the visitors of the outer region and to handle them as the player does.
/// </summary>
sealed class VisitorGame : Headless
{
    public const int Outer = 4;
    public const int Sect = 2;
    public const int Home = 0;

    public VisitorGame(int seed = 7)
        : base(seed)
    {
        GameStart.ToTitle(this);
        GameTitlePanel.instance.cachedSceneObject.Active = false;
        var founder = new HeroEntity();
        founder.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        InitSetPanel.instance = new InitSetPanel { heroEntity = founder };
        GameCtrl.Instance.InitGameCtrl(0, true, () => PowerGroupEntity.instance.groupName = "青云宗");
        Frames(2);
    }

    public static PlayerData Root => PlayerData.instance;

    public static HeroEntity Founder => Root.group.heros[0];

    public static MainWarehouse Warehouse => Root.group.mainWarehouse;

    public static NodeGroupManager Views => NodeGroupManager.Instance!;

    static Camera Eye => RaycastCamera.Instance!.came!;

    /// <summary>The toasts on the screen, oldest first.</summary>
    public static List<string> Toasts =>
        [
            .. TopMassagePanel
                .instance!.transform.Children.Where(c => c.sceneObject.Active)
                .Select(c => c.sceneObject.Get<TopMassageObj>().text.Text),
        ];

    /// <summary>Places an object on a cell with the announcement the game makes, so that its view comes.</summary>
    public T Place<T>(T thing, Int3 cell)
        where T : OnNodeObjBasic
    {
        Root.nodeM.groups[cell.x].AddOnNode(thing, cell.y, cell.z, true);
        Frames();
        return thing;
    }

    /// <summary>A sect disciple made as a recruit is, standing on a cell.</summary>
    public HeroEntity Disciple(Int3 cell, Action<HeroEntity>? shape = null)
    {
        var hero = new HeroEntity();
        hero.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        shape?.Invoke(hero);
        hero.point = cell;
        hero.Register(Root.group);
        Frames();
        return hero;
    }

    /// <summary>Where the player sees the middle of a cell.</summary>
    public static Vector2 ScreenOf(Int3 cell) =>
        Eye.WorldToScreen(Views.GetNodeMono(cell)!.transform.Position);

    /// <summary>Where the player sees an object's picture, clear of its title band.</summary>
    public static Vector2 ScreenOf(OnNodeObjBasic thing) =>
        Eye.WorldToScreen(thing.mono!.picture.transform.Position);

    /// <summary>Where the player sees a disciple's token.</summary>
    public static Vector2 ScreenOf(HeroEntity hero) =>
        Eye.WorldToScreen(Views.herosDic[hero].transform.Position);

    /// <summary>Saves the slot and continues it, as the title screen does, views and all.</summary>
    public void SaveAndContinue()
    {
        SaveCtrl.Instance.Save();
        GameCtrl.Instance.InitGameCtrl(0, false, null);
        Frames(2);
    }

    /// <summary>The one object of a class on the grid.</summary>
    public static T Only<T>()
        where T : OnNodeObjBasic => Root.nodeM.groups.SelectMany(g => g.objlist).OfType<T>().Single();
}
