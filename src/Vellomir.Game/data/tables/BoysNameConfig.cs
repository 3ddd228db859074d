namespace ConfigTables;

/// <summary>One boy's name of the design data; the name generator keeps its own tables.</summary>
[Serializable]
public struct BoysNameConfig : IConfigData
{
    public int ID;
    public string EnglishName = "";
    public string ChineseName = "";

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public BoysNameConfig() { }

    public readonly int GetId() => ID;
}
