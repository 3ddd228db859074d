/*
 * Builds a small sect by hand and lays a list of map objects over its cells, so that their
 * pictures can be seen with and without a disciple on the same cell. The three `...Kinds` methods
 * make the lists, and `Gallery` places one of them, adds the disciples and starts the map.
 * `Percentages` and `ManyTraits` call `Gallery` first and then change what the tokens of its
 * disciples show. A place in a list is also the number of a cell, so the order of the objects
 * matters.
 */
using ConfigTables;
using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>Every kind of object on the map, each with its own picture, alone and beside a disciple.</summary>
static partial class Screens
{
    /// <summary>
    /// The numbers are places in the list, from zero: in `CraftKinds` 0, 4, 6 and 13 are the
    /// `PlantBuild`, `WeaponBuild`, `ElixriEvent` and `StoreEvent`. An object inserted earlier
    /// shifts who shares a cell with a disciple.
    /// </summary>
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] MapArt =
    [
        ("map-art-visitors", GameScene.Scene, static game => Gallery(game, VisitorKinds, [0, 5, 9])),
        ("map-art-crafts", GameScene.Scene, static game => Gallery(game, CraftKinds, [0, 4, 6, 13])),
        ("map-art-halls", GameScene.Scene, static game => Gallery(game, HallKinds, [4, 8])),
        ("map-art-percentages", GameScene.Scene, static game => Percentages(game)),
        ("map-art-many-traits", GameScene.Scene, static game => ManyTraits(game)),
    ];

    /// <summary>
    /// Seventeen objects take places 0 to 16, so the extra disciple stands at place 17, which is
    /// group 2, row 3, column 1.
    /// </summary>
    static OnNodeObjBasic[] VisitorKinds() =>
        [
            new CombatEvent
            {
                enemy = new HeroEntity { name = "妖狼", faceInfo = new FaceInfo() },
            },
            new CombatEvent
            {
                type = CombatEventType.Badass,
                enemy = new HeroEntity { name = "魔修", faceInfo = new FaceInfo() },
            },
            new BossCombatEvent(3),
            new LuckEvent { type = LuckType.LevelUp, condition = new(ItemConditionType.elment, 1) },
            new LuckEvent { type = LuckType.AgeUp },
            new LuckEvent { type = LuckType.Exp, rare = 0 },
            new LuckEvent { type = LuckType.Exp, rare = 3 },
            new LuckEvent { type = LuckType.Exp, rare = 5 },
            new StoreEvent(0),
            new SearchEvent(),
            new IslandEvent(2),
            new TeachEvent(),
            new AnimalEvent(2),
            new ADGoldEvent(100),
            new WeaponEvent(),
            new ElixriEvent(),
            new InsprationEvent(),
        ];

    /// <summary>
    /// Sixteen objects, which puts the extra disciple at place 16: group 2, row 3, column 0.
    /// </summary>
    static OnNodeObjBasic[] CraftKinds() =>
        [
            new PlantBuild(),
            new ExcavateBuild(),
            new GoldBuild(),
            new ElixriBuild(),
            new WeaponBuild(),
            new InsprationBuild(),
            new ElixriEvent(),
            new WeaponEvent(),
            new InsprationEvent(),
            new TeachEvent(),
            new SearchEvent(),
            new IslandEvent(4),
            new BossCombatEvent(5),
            new StoreEvent(0),
            new LuckEvent { type = LuckType.LevelUp },
            new AnimalEvent(4),
        ];

    /// <summary>
    /// `Build6` stands at places 5 to 7, once for each `type` given, so `Build7` is at 8, where a
    /// disciple joins it.
    /// </summary>
    static OnNodeObjBasic[] HallKinds() =>
        [
            new Build1(),
            new Build2(),
            new Build3(),
            new Build4(),
            new Build5(),
            new Build6 { type = WarehouseType.herb },
            new Build6 { type = WarehouseType.ore },
            new Build6 { type = WarehouseType.gold },
            new Build7(),
            new Build8(),
            new Build10(),
            new Build11(),
            new Build16(),
        ];

    /// <summary>The chances a dragged object shows over every token: none, middling and high.</summary>
    static void Percentages(Headless game)
    {
        Gallery(game, CraftKinds, [0, 4, 6, 13]);
        // Five chances for five disciples: four on the listed places and one on the free cell.
        var chances = new Queue<int>([0, 45, 85, 100, 12]);
        var shown = new Dictionary<HeroEntity, int>();
        NodeGroupManager.Instance!.ShowHerosPercentage(hero =>
        {
            // A hero keeps the figure he was first given, so asking again for him does not use up
            // the next one. Heroes beyond the queue get 50.
            if (!shown.TryGetValue(hero, out var p))
                shown[hero] = p = chances.Count > 0 ? chances.Dequeue() : 50;
            return p;
        });
        game.Frames(2);
    }

    /// <summary>
    /// The traits shown on every token: one disciple beside a hall with one trait, one with three, and at the
    /// map's two edges disciples with seven of the longest names.
    /// </summary>
    static void ManyTraits(Headless game)
    {
        Gallery(game, CraftKinds, [0, 4, 6, 7]);
        // Rows follow the order in which `Gallery` added the disciples: the first gets trait 3,
        // the second three traits, the third and fourth seven each.
        int[][] traits =
        [
            [3],
            [1, 14, 15],
            [1, 2, 5, 6, 7, 8, 9],
            [104, 106, 110, 112, 115, 119, 120],
        ];
        var heroes = PowerGroupEntity.instance.heros;
        for (var i = 0; i < heroes.Count; i++)
        {
            heroes[i].TagsReleash(true);
            // The index stops at the last row, so the fifth disciple, on the free cell, repeats
            // the fourth one's traits.
            foreach (var id in traits[Math.Min(i, traits.Length - 1)])
                heroes[i].AddTag(id);
        }
        MainPanel.instance.ChangeShowInfo_Tags();
        game.Frames(2);
    }

    /// <summary>
    /// The objects in order over the inner hall's row and four rows of the sect proper, from the first
    /// column; a disciple stands on the cells of the given places, and one more on the first free cell.
    /// </summary>
    static void Gallery(Headless game, Func<OnNodeObjBasic[]> make, int[] withDisciple)
    {
        // The tables are loaded and the save slot is set before `make` runs; that is why the
        // objects arrive as a function and not as a finished array.
        LoadTables();
        var data = new PlayerData
        {
            group = new PowerGroupEntity
            {
                ID = 1,
                groupName = "听荷阁",
                mainWarehouse = new MainWarehouse(),
            },
            nodeM = new NodeGroupBasic { currLevel = 4 },
        };
        (SaveCtrl.Instance.index, SaveCtrl.Instance.data) = (0, data);
        data.nodeM.InitGroups();
        var sect = data.nodeM.groups[2];
        // `count` is the number of rows and `list` holds their nodes in one run, so each added row
        // brings `MAXX` nodes with it. From two rows this adds 2 * `MAXX` nodes; with four or more
        // it adds none.
        for (; sect.count < 4; sect.count++)
        for (var column = 0; column < NodeGroupManager.MAXX; column++)
            sect.list.Add(new NodeBasic());
        // Twenty cells: places 0 to 3 are row 0 of group 0, and place i from 4 on is group 2, row
        // (i - 4) / 4, column (i - 4) % 4. Place 13 is thus row 2, column 1.
        var cells = new List<Int3>();
        for (var column = 0; column < 4; column++)
            cells.Add(new Int3(0, 0, column));
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 4; column++)
            cells.Add(new Int3(2, row, column));
        var things = make();
        // Objects beyond the twentieth would be left out. The last argument is false here, before
        // `InitManager` has run; screens that add to a sect already started pass true.
        for (var i = 0; i < things.Length && i < cells.Count; i++)
            data.nodeM.groups[cells[i].x].AddOnNode(things[i], cells[i].y, cells[i].z, false);
        var standing = withDisciple.Where(i => i < cells.Count).Select(i => cells[i]).ToList();
        if (things.Length < cells.Count)
            standing.Add(cells[things.Length]);
        foreach (var cell in standing)
        {
            var hero = new HeroEntity();
            hero.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
            // Matches the `ID` of the group made above.
            hero.powerGroupId = 1;
            hero.point = cell;
            data.group.heros.Add(hero);
        }
        // Comes after the objects and disciples are in the data, so the map starts with them in
        // place.
        NodeGroupManager.Instance!.InitManager(data.nodeM, data.group);
        var hud = MainPanel.instance;
        hud.cachedSceneObject.Active = true;
        game.Frames(2);
    }
}
