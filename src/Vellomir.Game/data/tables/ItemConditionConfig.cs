namespace ConfigTables;

/// <summary>One kind of item condition of the design data; nothing reads it yet.</summary>
public sealed class ItemConditionConfig : IConfigData
{
    public int ID;
    public string name = "";

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public ItemConditionConfig Copy() => (ItemConditionConfig)MemberwiseClone();
}
