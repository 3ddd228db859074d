namespace ConfigTables;

/// <summary>One sect level: experience to the next, recruits, opponents, disciple limit and the rows it adds.</summary>
[Serializable]
public struct GroupLevelConfig : IConfigData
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

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public GroupLevelConfig() { }

    public readonly int GetId() => ID;
}
