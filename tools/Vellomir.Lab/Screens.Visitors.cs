using Vellomir.Scene;

namespace Vellomir.Lab;

static partial class Screens
{
    /// <summary>The visitors of the outer region on the map: the spirit beast, the merchant, the town and a candidate.</summary>
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Visitors =
    [
        ("visitors-on-the-map", GameScene.Scene, static game => VisitorsOnMap(game)),
        ("visitors-spirit-beast-dragged", GameScene.Scene, static game => BeastDragged(game)),
        ("visitors-candidate-tags", GameScene.Scene, static game => CandidateTags(game)),
    ];

    /// <summary>
    /// A new sect whose sect proper holds a spirit beast, the merchant and a town with the founder preaching
    /// there, and a recruit candidate beside them.
    /// </summary>
    static void VisitorsOnMap(Headless game)
    {
        var founder = new HeroEntity();
        founder.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        InitSetPanel.instance = new InitSetPanel { heroEntity = founder };
        GameCtrl.Instance.InitGameCtrl(0, true, () => PowerGroupEntity.instance.groupName = "听荷阁");
        var sect = PlayerData.instance.nodeM.groups[2];
        foreach (var placed in sect.objlist.ToList())
            placed.Destory();
        var town = new TeachEvent();
        sect.AddOnNode(town, 0, 0, true);
        sect.AddOnNode(new AnimalEvent(4), 0, 1, true);
        sect.AddOnNode(new StoreEvent(1), 0, 2, true);
        sect.AddOnNode(new RecruitEvent(new HeroEntity(), false, true), 0, 3, true);
        town.costYear = 7;
        game.Frames(2);
        NodeGroupManager.Instance!.DayUpdate();
    }

    /// <summary>The beast held by the finger: every disciple's token shows his chance of the contract.</summary>
    static void BeastDragged(Headless game)
    {
        VisitorsOnMap(game);
        game.Frames(2);
        var beast = PlayerData.instance.nodeM.groups[2].objlist.OfType<AnimalEvent>().Single();
        var eye = RaycastCamera.Instance!.came!;
        var from = eye.WorldToScreen(beast.mono!.transform.Position) + new Vector2(20, 0);
        Pointer.Moved(from);
        Pointer.Pressed(from, Pointer.Left);
        game.Frames();
        foreach (var step in (float[])[0.1f, 0.5f, 1])
        {
            Pointer.Moved(Vector2.Lerp(from, from + new Vector2(-60, -150), step));
            game.Frames();
        }
    }

    /// <summary>The tokens show traits, and so does the candidate's figure.</summary>
    static void CandidateTags(Headless game)
    {
        VisitorsOnMap(game);
        MainPanel.instance.ChangeShowInfo((int)ShowInfoUIType.tags);
        game.Frames(2);
    }
}
