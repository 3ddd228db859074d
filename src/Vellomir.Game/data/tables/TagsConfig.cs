namespace ConfigTables;

/// <summary>One trait tag: its name, catalogue type and level, rarity, draw weight, texts and parameters.</summary>
public sealed class TagsConfig : IConfigData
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

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public TagsConfig Copy() => (TagsConfig)MemberwiseClone();
}
