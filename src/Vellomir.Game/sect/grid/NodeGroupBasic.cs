using ConfigTables;

/// <summary>The sect grid: the five node groups, the sect level and its experience.</summary>
[Serializable]
public class NodeGroupBasic
{
    /// <summary>The sect level, the id of its level row.</summary>
    public int currLevel = 1;

    /// <summary>Sect experience towards the level's requirement.</summary>
    public int exp;

    /// <summary>The level of the surrounding region, set by the region event.</summary>
    public int currIslandLevel = 1;

    /// <summary>The five node groups; a group's position is its index.</summary>
    public List<NodeEachGroupConfig> groups = null!;

    /// <summary>The grid of the current save root.</summary>
    public static NodeGroupBasic instance => PlayerData.instance.nodeM;

    /// <summary>The row of the current sect level, fetched anew on each read.</summary>
    public GroupLevelConfig config => ConfigDataManager.Instance.GetConfigData<GroupLevelConfig>(currLevel);

    /// <summary>The experience the current level needs.</summary>
    public int maxExp => config.needExp;

    /// <summary>The row of the current region level; nothing reads it.</summary>
    public IslandEventConfig currIslandConfig =>
        ConfigDataManager.Instance.GetConfigData<IslandEventConfig>(currIslandLevel);

    /// <summary>Builds the grid of a new game; the views are built from it afterwards, unannounced.</summary>
    public void InitNodeGroupBasic()
    {
        currLevel = 1;
        InitGroups();
        InitBuildings();
        Preferences.Write(SlotLevelKey, currLevel);
    }

    /// <summary>Creates the five node groups with the rows of level 1.</summary>
    public void InitGroups()
    {
        var first = ConfigDataManager.Instance.GetConfigData<GroupLevelConfig>(1);
        int[] rows = [first.behindPlace, 0, first.centrePlace, first.frontPlace, first.outPlace];
        groups = [];
        for (var index = 0; index < GroupCount; index++)
            groups.Add(new NodeEachGroupConfig { index = index, name = GroupNames[index] });
        foreach (var group in groups)
            for (var row = 0; row < rows[group.index]; row++)
                group.AddRow();
    }

    /// <summary>Places the first objects of a new game beside the founder, unannounced.</summary>
    public void InitBuildings()
    {
        var monster = new HeroEntity();
        monster.InitNPCHeroEntity(0, 1, 1, [], [], 0);
        var founder = PowerGroupEntity.instance.heros[0];
        var luck = new LuckEvent(
            LuckType.LevelUp,
            1,
            new ItemCondition(ItemConditionType.elment, (int)founder.elements[0]),
            true
        );
        groups[SectGround].AddOnNode(luck, 0, 1, false);
        groups[SectGround].AddOnNode(new CombatEvent(CombatEventType.Monster, monster, true), 0, 3, false);
    }

    /// <summary>Adds sect experience, levelling up when it is full; the surplus of a level-up is dropped.</summary>
    public void AddGroupExp(int count)
    {
        var needExp = config.needExp;
        if (needExp <= 0)
            return;
        exp += count;
        if (exp >= needExp)
            LevelUpGroup();
        EventManager.Instance.DispatchEvent(EventID.PowerGroupExpAlter, []);
    }

    /// <summary>One sect level-up: new rows, new buildings, the level-up panel.</summary>
    public void LevelUpGroup()
    {
        exp = 0;
        var oldConfig = config;
        currLevel++;
        var newConfig = config;
        int[] grows =
        [
            newConfig.behindPlace,
            0,
            newConfig.centrePlace,
            newConfig.frontPlace,
            newConfig.outPlace,
        ];
        foreach (var group in groups)
            if (group.index != 1 && grows[group.index] >= 1)
                group.AddRow();
        // The cells are chosen before the views hear of the new rows, in case one must be added.
        var planned = new List<Int3>();
        var unlocks = new List<(Func<OnNodeObjBasic> Make, Int3 Cell)>();
        foreach (var unlock in Unlocks)
            if (unlock.Level == currLevel)
            {
                var cell = FreeCellNear(unlock.Cell, planned);
                planned.Add(cell);
                unlocks.Add((unlock.Make, cell));
            }
        EventManager.Instance.DispatchEvent(EventID.PowerGroupLevelUp, []);
        var shown = new List<OnNodeObjBasic>();
        foreach (var (make, cell) in unlocks)
        {
            groups[cell.x].AddOnNode(make(), cell.y, cell.z, true);
            shown.Add(make());
        }
        // A grid without a screen, as on a server or in a check, levels up all the same.
        Stage.Find<PanelManager>()?.groupLevelUpPanel?.OpenPanel(oldConfig, newConfig, shown, null);
        Preferences.Write(SlotLevelKey, currLevel);
        if (Preferences.Read(MaxLevelKey, 1) < currLevel)
            Preferences.Write(MaxLevelKey, currLevel);
    }

    /// <summary>The yearly update of every node group in index order.</summary>
    public void DayUpdate()
    {
        foreach (var group in groups)
            group.DayUpdate();
    }

    /// <summary>Prepares every node group for writing.</summary>
    public void Save()
    {
        foreach (var group in groups)
            group.Save();
    }

    /// <summary>Rebuilds every node group's objects after reading.</summary>
    public void Load()
    {
        foreach (var group in groups)
            group.Load();
    }

    /// <summary>The node groups of every grid, hidden ones too.</summary>
    public const int GroupCount = 5;

    /// <summary>The sect proper, where the founder starts and the level buildings stand.</summary>
    const int SectGround = 2;

    const string MaxLevelKey = "MAXGROUPLEVEL";

    static readonly string[] GroupNames = ["内阁", "", "门内", "", "外界"];

    /// <summary>The buildings a level unlocks, in the order they are placed, with their own cells.</summary>
    static readonly (int Level, Func<OnNodeObjBasic> Make, Int3 Cell)[] Unlocks =
    [
        (3, () => new InsprationBuild(), new(2, 1, 0)),
        (4, () => new ElixriBuild(), new(2, 2, 0)),
        (4, () => new WeaponBuild(), new(2, 2, 3)),
        (5, () => new SearchEvent(), new(4, 1, 0)),
    ];

    /// <summary>The slot's sect level, shown on the title screen.</summary>
    static string SlotLevelKey => $"SAVE_GROUPLEVEL{SaveCtrl.Instance.index}";

    /// <summary>
    /// The building's own cell when no object stands there, otherwise the nearest free cell: first in its
    /// own group by steps along rows and columns (lower rows, then lower columns, first among equals), then
    /// in the other groups, the closest group first. When the whole grid is full, its group grows a row.
    /// So a level-up never loses a building and never puts two objects on one cell.
    /// </summary>
    Int3 FreeCellNear(Int3 wanted, List<Int3> planned)
    {
        bool Free(Int3 cell) => !planned.Contains(cell) && GridOccupancy.ObjectOn(cell) is null;
        if (wanted.y < groups[wanted.x].count && Free(wanted))
            return wanted;
        var order = groups.OrderBy(g => Math.Abs(g.index - wanted.x)).ThenBy(g => g.index);
        foreach (var group in order)
        {
            var cells = Enumerable
                .Range(0, group.list.Count)
                .Select(at => new Int3(group.index, at / NodeGroupManager.MAXX, at % NodeGroupManager.MAXX))
                .OrderBy(c => Math.Abs(c.y - wanted.y) + Math.Abs(c.z - wanted.z))
                .ThenBy(c => c.y)
                .ThenBy(c => c.z);
            foreach (var cell in cells)
                if (Free(cell))
                    return cell;
        }
        var own = groups[wanted.x];
        own.AddRow();
        return new Int3(wanted.x, own.count - 1, wanted.z);
    }
}
