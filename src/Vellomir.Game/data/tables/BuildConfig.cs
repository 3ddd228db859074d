namespace ConfigTables;

/// <summary>One building of the design data and the node group it belongs to; nothing reads it yet.</summary>
public sealed class BuildConfig : IConfigData
{
    public int ID;
    public string name = "";
    public int group;

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public BuildConfig Copy() => (BuildConfig)MemberwiseClone();
}
