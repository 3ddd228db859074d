namespace ConfigTables;

/// <summary>One item tag of the design data; nothing reads it yet.</summary>
[Serializable]
public struct ItemTagConfig : IConfigData
{
    public int ID;
    public string name = "";

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public ItemTagConfig() { }

    public readonly int GetId() => ID;
}
