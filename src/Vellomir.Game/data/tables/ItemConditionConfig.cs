namespace ConfigTables;

/// <summary>One kind of item condition of the design data; nothing reads it yet.</summary>
[Serializable]
public struct ItemConditionConfig : IConfigData
{
    public int ID;
    public string name = "";

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public ItemConditionConfig() { }

    public readonly int GetId() => ID;
}
