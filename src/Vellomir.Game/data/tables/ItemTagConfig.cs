namespace ConfigTables;

/// <summary>One item tag of the design data; nothing reads it yet.</summary>
public sealed class ItemTagConfig : IConfigData
{
    public int ID;
    public string name = "";

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public ItemTagConfig Copy() => (ItemTagConfig)MemberwiseClone();
}
