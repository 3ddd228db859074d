namespace ConfigTables;

/// <summary>One trait tag: its name, catalogue type and level, rarity, draw weight, texts and parameters.</summary>
[Serializable]
public struct TagsConfig : IConfigData
{
    public int ID;
    public string name = "";
    public int type;
    public int level;
    public int rare;
    public int weight;
    public string des = "";
    public int[] effectvalues = [];
    public string storydes = "";

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public TagsConfig() { }

    public readonly int GetId() => ID;
}
