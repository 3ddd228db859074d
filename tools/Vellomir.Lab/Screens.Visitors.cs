using Vellomir.Scene;

namespace Vellomir.Lab;

static partial class Screens
{
    /// <summary>The visitors of the outer region on the map: the spirit beast, the merchant, the town and a candidate.</summary>
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Visitors =
    [
        ("visitors-on-the-outer-region", GameScene.Scene, static game => VisitorsOnMap(game)),
        ("visitors-spirit-beast-dragged", GameScene.Scene, static game => BeastDragged(game)),
        ("visitors-town-finished", GameScene.Scene, static game => TownFinished(game)),
        ("visitors-candidates-traits", GameScene.Scene, static game => CandidateTags(game)),
    ];

    /// <summary>
    /// A new sect whose outer region holds a town with the founder preaching there, a spirit beast that one
    /// disciple already failed to bind, a merchant and a recruit candidate, and a beast of heaven below them.
    /// </summary>
    static void VisitorsOnMap(Headless game)
    {
        var founder = new HeroEntity();
        founder.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        InitSetPanel.instance = new InitSetPanel { heroEntity = founder };
        GameCtrl.Instance.InitGameCtrl(0, true, () => PowerGroupEntity.instance.groupName = "听荷阁");
        var outer = PlayerData.instance.nodeM.groups[4];
        var town = new TeachEvent();
        outer.AddOnNode(town, 1, 0, true);
        var beast = new AnimalEvent(4);
        outer.AddOnNode(beast, 1, 1, true);
        outer.AddOnNode(new StoreEvent(1), 1, 2, true);
        outer.AddOnNode(new RecruitEvent(new HeroEntity(), false, true), 1, 3, true);
        outer.AddOnNode(new AnimalEvent(6), 0, 1, true);
        PowerGroupEntity.instance.heros[0].point = new Int3(4, 1, 0);
        (town.costYear, beast.count) = (7, 2);
        game.Frames(2);
        NodeGroupManager.Instance!.DayUpdate();
    }

    /// <summary>The town's ten years are over: candidates stand on the free cells of the outer region.</summary>
    static void TownFinished(Headless game)
    {
        VisitorsOnMap(game);
        var outer = PlayerData.instance.nodeM.groups[4];
        foreach (var placed in outer.objlist.Where(o => o is not TeachEvent).ToList())
            placed.Destory();
        var founder = PowerGroupEntity.instance.heros[0];
        founder.teach = 30;
        outer.objlist.OfType<TeachEvent>().Single().HeroFinishAction(founder);
        game.Frames(2);
    }

    /// <summary>The beast held by the finger: every disciple's token shows his chance of the contract.</summary>
    static void BeastDragged(Headless game)
    {
        VisitorsOnMap(game);
        game.Frames(2);
        var beast = PlayerData
            .instance.nodeM.groups[4]
            .objlist.OfType<AnimalEvent>()
            .First(b => b.count == 2);
        var eye = RaycastCamera.Instance!.came!;
        var from = eye.WorldToScreen(beast.mono!.transform.Position) + new Vector2(20, 0);
        game.Press(from);
        foreach (var step in (float[])[0.1f, 0.5f, 1])
        {
            Pointer.Moved(Vector2.Lerp(from, from + new Vector2(-60, -150), step));
            game.Frames();
        }
    }

    /// <summary>The tokens show traits, and so do the figures of the town's candidates.</summary>
    static void CandidateTags(Headless game)
    {
        TownFinished(game);
        MainPanel.instance.ChangeShowInfo((int)ShowInfoUIType.tags);
        game.Frames(2);
    }
}
