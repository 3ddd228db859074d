using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>The crafting and gathering buildings and events, and the halls of older saves, on the map.</summary>
static partial class Screens
{
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Crafts =
    [
        ("crafts-jobs-in-progress", GameScene.Scene, static game => JobsInProgress(game)),
        ("crafts-harvest-flying-in", GameScene.Scene, static game => HarvestFlyingIn(game)),
        ("crafts-legacy-halls", GameScene.Scene, static game => LegacyHalls(game)),
    ];

    /// <summary>A new sect started as the founder screen starts it, its warehouse stocked for crafting.</summary>
    static void CraftingSect(Headless game)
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
                PowerGroupEntity.instance.groupName = "听荷阁";
                var store = MainWarehouse.instance;
                (store.herbs, store.ores) = ([214, 96, 31, 80, 120], [163, 58, 12, 70, 90]);
            }
        );
        game.Wait(0.5f);
    }

    /// <summary>An object placed with its announcements, and a new disciple of the sect on it when asked.</summary>
    static T Put<T>(T thing, int group, int row, int column, bool withDisciple)
        where T : OnNodeObjBasic
    {
        PlayerData.instance.nodeM.groups[group].AddOnNode(thing, row, column, true);
        if (withDisciple)
        {
            var hero = new HeroEntity();
            hero.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
            hero.point = new Int3(group, row, column);
            hero.Register(PowerGroupEntity.instance);
        }
        return thing;
    }

    /// <summary>Every crafting object on the map, six of them worked for a year, one year's rewards landed.</summary>
    static void JobsInProgress(Headless game)
    {
        CraftingSect(game);
        PowerGroupEntity.instance.heros[0].point = new Int3(4, 1, 3);
        Put(new ElixriBuild(), 0, 0, 0, withDisciple: true);
        Put(new WeaponBuild(), 0, 0, 1, withDisciple: true);
        Put(new InsprationBuild(), 0, 0, 2, withDisciple: true);
        Put(new ElixriEvent(), 4, 0, 0, withDisciple: true);
        Put(new WeaponEvent(), 4, 0, 1, withDisciple: true);
        Put(new InsprationEvent(), 4, 0, 2, withDisciple: true);
        game.Frames(2);
        PressSeal(game);
        game.Wait(3);
        Put(new PlantBuild(), 0, 0, 3, withDisciple: false);
        Put(new ExcavateBuild(), 2, 0, 2, withDisciple: false);
        game.Frames(2);
    }

    /// <summary>A herb valley and an ore vein worked for their year, their harvests on the way to the strip.</summary>
    static void HarvestFlyingIn(Headless game)
    {
        CraftingSect(game);
        Put(new PlantBuild(), 2, 0, 2, withDisciple: true);
        Put(new ExcavateBuild(), 4, 0, 1, withDisciple: true);
        game.Frames(2);
        PressSeal(game);
        game.Wait(0.1f);
    }

    /// <summary>Every hall an older save may hold, the storehouses with their stock and the library its count.</summary>
    static void LegacyHalls(Headless game)
    {
        CraftingSect(game);
        MainWarehouse.instance.gongfas.Add(new GongfaEntity());
        var founder = PowerGroupEntity.instance.heros[0];
        founder.point = new Int3(0, 0, 3);
        Put(new Build5(), 0, 0, 0, withDisciple: false);
        Put(new Build6 { type = WarehouseType.herb }, 0, 0, 1, withDisciple: false);
        Put(new Build6 { type = WarehouseType.ore }, 0, 0, 2, withDisciple: false);
        Put(new Build16(), 0, 0, 3, withDisciple: false);
        Put(new Build7(), 2, 0, 2, withDisciple: false);
        Put(new Build6 { type = WarehouseType.gold }, 4, 0, 0, withDisciple: false);
        Put(new Build1(), 4, 0, 1, withDisciple: false);
        Put(new Build2(), 4, 0, 2, withDisciple: false);
        Put(new Build3(), 4, 0, 3, withDisciple: false);
        Put(new Build4(), 4, 1, 0, withDisciple: false);
        Put(new Build8(), 4, 1, 1, withDisciple: false);
        Put(new Build10(), 4, 1, 2, withDisciple: false);
        Put(new Build11(), 4, 1, 3, withDisciple: false);
        game.Frames(2);
    }

    static void PressSeal(Headless game)
    {
        var seal = Stage
            .FindAll<Button>()
            .Last(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == MainScreen.SealName);
        game.Click(Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre);
        game.Frames(2);
    }
}
