namespace ConfigTables;

/// <summary>One item of the design data; nothing reads it yet.</summary>
public sealed class ItemConfig : IConfigData
{
    public int ID;
    public string name = "";
    public string des = "";
    public int[] value = [];
    public int rare;

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public ItemConfig Copy() => (ItemConfig)MemberwiseClone();
}
