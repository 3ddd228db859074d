namespace ConfigTables;

/// <summary>One boy's name of the design data; the name generator keeps its own tables.</summary>
public sealed class BoysNameConfig : IConfigData
{
    public int ID;
    public string EnglishName = "";
    public string ChineseName = "";

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public BoysNameConfig Copy() => (BoysNameConfig)MemberwiseClone();
}
