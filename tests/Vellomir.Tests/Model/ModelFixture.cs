using ConfigTables;
using Utility;

namespace Vellomir.Tests.Model;

/// <summary>
/// What model tests share: the shipped design tables, read straight from content/tables, and a small
/// game in play (a sect with its warehouse and the grid of level 1, no founder and no first events) that a
/// test fills with just the disciples and objects it needs.
/// </summary>
public static class ModelFixture
{
    /// <summary>The shipped design tables in the registry, as start-up leaves them.</summary>
    public static void LoadTables() => GameStart.LoadTables();

    /// <summary>Every row of a shipped table, in table order.</summary>
    public static List<T> Rows<T>()
        where T : struct, IConfigData
    {
        LoadTables();
        return ConfigDataManager.Instance.GetConfigDataDictionary<T>();
    }

    /// <summary>The row of that id of a shipped table.</summary>
    public static T Row<T>(int id)
        where T : struct, IConfigData => Rows<T>().Single(r => r.GetId() == id);

    /// <summary>
    /// Puts a new game into the slot in play, inside a run begun by the caller: the sect with an empty
    /// warehouse and the five node groups of level 1, all empty.
    /// </summary>
    public static PlayerData NewGame(int slot = 0)
    {
        LoadTables();
        var root = new PlayerData
        {
            group = new PowerGroupEntity
            {
                ID = 1,
                groupName = "青云宗",
                mainWarehouse = new MainWarehouse
                {
                    gold = 400,
                    gongfaSetInfo = new WarehouseSetInfo(),
                    weaponSetInfo = new WarehouseSetInfo(),
                },
            },
            nodeM = new NodeGroupBasic(),
        };
        SaveCtrl.Instance.index = slot;
        SaveCtrl.Instance.data = root;
        root.nodeM.InitGroups();
        return root;
    }

    /// <summary>A disciple of the sect, standing on a cell when one is given.</summary>
    public static HeroEntity Disciple(string name, Int3? cell = null)
    {
        var hero = new HeroEntity
        {
            name = name,
            ID = PlayerData.GetNextID(1),
            powerGroupId = PowerGroupEntity.instance.ID,
            elements = [ElementType.Fire],
            faceInfo = new FaceInfo(),
            currEatElixirCount = new int[6],
        };
        PowerGroupEntity.instance.heros.Add(hero);
        if (cell is { } at)
            Stand(hero, at);
        return hero;
    }

    /// <summary>Puts a disciple on a cell without the announcement that moving him makes.</summary>
    public static void Stand(HeroEntity hero, Int3 cell) =>
        FieldJson.Overwrite(
            hero,
            $$"""{"_point":{"x":{{cell.x}},"y":{{cell.y}},"z":{{cell.z}}},"isinMap":true}"""
        );

    /// <summary>Every bus event of these ids from now on, with its payload, in order.</summary>
    public static List<(EventID Id, object[]? Payload)> Listen(params EventID[] ids)
    {
        var heard = new List<(EventID, object[]?)>();
        foreach (var id in ids)
            EventManager.Instance.AddEventListener(id, payload => heard.Add((id, payload)));
        return heard;
    }
}
