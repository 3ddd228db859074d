using Utility;

namespace Vellomir.Harness;

/// <summary>
/// A sect as a long game leaves it, on the game's own screen: its top level, every disciple place taken,
/// each disciple standing on a cell, and a thousand techniques and artifacts in the warehouse.
/// </summary>
public static class GrownSect
{
    /// <summary>The techniques and artifacts in store, half of each.</summary>
    public const int StoredItems = 1000;

    const int Slot = 0;
    const string Name = "青云宗";

    /// <summary>The founder's talent and chances, as the founder screen gives them.</summary>
    const int FounderTalent = 10;

    /// <summary>Founds the sect from the title screen, grows it and saves it into the first slot.</summary>
    public static PlayerData Found(Headless game)
    {
        var root = Founded(game);
        var grid = root.nodeM;
        while (grid.config.needExp > 0)
            grid.LevelUpGroup();
        Stage.Find<PanelManager>()?.groupLevelUpPanel?.ClosePanel();
        var sect = root.group;
        var places = grid.config.limitCount;
        while (sect.heros.Count < places)
        {
            var disciple = new HeroEntity();
            disciple.InitHeroEntity(FounderTalent, 0.3f, 0.2f, 0.02f, 5);
            disciple.Register(sect);
        }
        Stand(root);
        Stock(sect.mainWarehouse, sect.heros[0]);
        game.Frames(2);
        SaveCtrl.Instance.Save();
        Files.Settle();
        return root;
    }

    /// <summary>A new sect in the first slot, from the title screen, with the founder as offered.</summary>
    public static PlayerData Founded(Headless game)
    {
        GameStart.ToTitle(game);
        var title = GameTitlePanel.instance;
        title.BindNaming(Slot);
        title.inputField.Text = Name;
        title.Click_SetName();
        InitSetPanel.instance.OnClick_Next();
        game.Frames(2);
        return PlayerData.instance;
    }

    /// <summary>Puts each disciple not yet on the map on a free cell of the sect's own ground.</summary>
    public static void Stand(PlayerData root)
    {
        var taken = root
            .nodeM.groups.SelectMany(static g => g.objlist)
            .Select(static o => o.point)
            .Concat(root.group.heros.Where(static h => h.isinMap).Select(static h => h.point))
            .ToHashSet();
        var free = new Queue<Int3>();
        foreach (var group in root.nodeM.groups)
            for (var at = 0; at < group.list.Count; at++)
            {
                var cell = new Int3(group.index, at / NodeGroupManager.MAXX, at % NodeGroupManager.MAXX);
                if (!taken.Contains(cell))
                    free.Enqueue(cell);
            }
        foreach (var disciple in root.group.heros)
            if (!disciple.isinMap && free.TryDequeue(out var cell))
                disciple.point = cell;
    }

    /// <summary>Fills the warehouse, with keep limits that the yearly sale leaves whole.</summary>
    static void Stock(MainWarehouse warehouse, HeroEntity author)
    {
        int[] keepAll = [StoredItems, StoredItems, StoredItems, StoredItems, StoredItems];
        warehouse.gongfaSetInfo.limitCount = keepAll;
        warehouse.weaponSetInfo.limitCount = (int[])keepAll.Clone();
        for (var i = 0; i < StoredItems / 2; i++)
        {
            warehouse.AddGongfa(GongfaEntity.CreatGongfa(author, 1 + i % 5, false, false));
            var artifact = new WeaponEntity();
            artifact.InitEntity(author, 1 + i % 5, i % 4);
            warehouse.AddWeap(artifact);
        }
    }
}
