using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

// The exploration sites and the rebirth offer.
static partial class Screens
{
    /// <summary>The secret realm, a region and a spirit-stone vein on the map, the region's explanation, the offer.</summary>
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Regions =
    [
        ("regions-sites-on-map", GameScene.Scene, static game => SitesOnMap(game)),
        ("regions-region-explained", GameScene.Scene, static game => RegionExplained(game)),
        ("regions-rebirth-offer", GameScene.Scene, static game => RebirthOffered(game)),
        ("regions-rebirth-video", GameScene.Scene, static game => RebirthVideo(game)),
    ];

    /// <summary>A region of an older save, half explored, whose long press explains it.</summary>
    static IslandEvent? region;

    /// <summary>
    /// A sect whose save holds the three sites, continued from its slot as the title screen continues it: the
    /// founder explores the secret realm, a second disciple a region, and a vein waits beside them.
    /// </summary>
    static void SitesOnMap(Headless game)
    {
        var root = StartSlot();
        var outer = root.nodeM.groups[4];
        outer.AddOnNode(new SearchEvent(), 1, 0, true);
        outer.AddOnNode(new IslandEvent { level = 3 }, 0, 1, true);
        var explorer = new HeroEntity();
        explorer.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        explorer.Register(root.group);
        explorer.point = new Int3(4, 0, 1);
        root.group.heros[0].point = new Int3(4, 1, 0);
        GameCtrl.Instance.findEventWeight = 0;
        for (var year = 0; year < 4; year++)
            GameCtrl.Instance.NextYear();
        // Left alone, a vein goes with the next year's clearing; this one is saved the year it was found.
        outer.AddOnNode(new GoldBuild(), 0, 3, true);
        SaveCtrl.Instance.Save();
        GameCtrl.Instance.InitGameCtrl(0, false, null);
        region = PlayerData.instance.nodeM.groups[4].objlist.OfType<IslandEvent>().Single();
        game.Frames(2);
        ShowOuterRegion(game);
    }

    static void RegionExplained(Headless game)
    {
        SitesOnMap(game);
        game.Wait(SettleSeconds);
        region!.mono!.OnPass();
    }

    /// <summary>The founder in his last year when the seal is pressed: the turn offers him a rebirth.</summary>
    static void RebirthOffered(Headless game)
    {
        var root = StartSlot();
        var founder = root.group.heros[0];
        founder.age = founder.maxage - 2;
        game.Frames(2);
        var seal = Stage
            .FindAll<Button>()
            .First(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == "下一年");
        game.Click(Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre);
    }

    static void RebirthVideo(Headless game)
    {
        AdFunctionScript.Instance.LoadAD();
        RebirthOffered(game);
        game.Wait(LocalRewardVideoService.LoadSeconds + SettleSeconds);
        PanelManager.Instance!.RebrithPanel.ConfrimBtn();
        game.Wait(1);
    }

    /// <summary>A new sect in the first slot, started through the game controller as an empty slot starts.</summary>
    static PlayerData StartSlot()
    {
        LoadTables();
        var founder = new HeroEntity();
        founder.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        founder.name = "沈云岚";
        InitSetPanel.instance.heroEntity = founder;
        GameCtrl.Instance.InitGameCtrl(0, false, static () => PowerGroupEntity.instance.groupName = "听荷阁");
        return PlayerData.instance;
    }

    /// <summary>Scrolls the map down to its last rows, where the outer region lies.</summary>
    static void ShowOuterRegion(Headless game)
    {
        var middle = Screen.Size / 2;
        for (var notch = 0; notch < 10; notch++)
            game.Scroll(middle, -1);
        game.Frames(2);
    }
}
