namespace ConfigTables;

/// <summary>One sect level: experience to the next, recruits, opponents, disciple limit and the rows it adds.</summary>
public sealed class GroupLevelConfig : IConfigData
{
    public int ID;
    public string name = "";
    public int needExp;
    public int recruitValue;
    public float[] tagsRandom = [];
    public float[] tagsRareRandom = [];
    public int[] combatLevel = [];
    public float[] monsterPowerRang = [];
    public float[] badassPowerRang = [];
    public int limitCount;
    public int behindPlace;
    public int centrePlace;
    public int frontPlace;
    public int outPlace;

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public GroupLevelConfig Copy() => (GroupLevelConfig)MemberwiseClone();
}
