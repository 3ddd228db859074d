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
    public GroupLevelConfig config => throw new NotImplementedException();

    /// <summary>The experience the current level needs.</summary>
    public int maxExp => throw new NotImplementedException();

    /// <summary>The row of the current region level; nothing reads it.</summary>
    public IslandEventConfig currIslandConfig => throw new NotImplementedException();

    /// <summary>Builds the grid of a new game.</summary>
    public void InitNodeGroupBasic() => throw new NotImplementedException();

    /// <summary>Creates the five node groups with the rows of level 1.</summary>
    public void InitGroups() => throw new NotImplementedException();

    /// <summary>Places the first objects of a new game.</summary>
    public void InitBuildings() => throw new NotImplementedException();

    /// <summary>Adds sect experience, levelling up when it is full.</summary>
    public void AddGroupExp(int count) => throw new NotImplementedException();

    /// <summary>One sect level-up: new rows, new buildings, the level-up panel.</summary>
    public void LevelUpGroup() => throw new NotImplementedException();

    /// <summary>The yearly update of every node group in index order.</summary>
    public void DayUpdate() => throw new NotImplementedException();

    /// <summary>Prepares every node group for writing.</summary>
    public void Save() => throw new NotImplementedException();

    /// <summary>Rebuilds every node group's objects after reading.</summary>
    public void Load() => throw new NotImplementedException();
}
