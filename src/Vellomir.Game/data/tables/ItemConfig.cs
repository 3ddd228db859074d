namespace ConfigTables;

/// <summary>One item of the design data; nothing reads it yet.</summary>
[Serializable]
public struct ItemConfig : IConfigData
{
    public int ID;
    public string name = "";
    public string des = "";
    public int[] value = [];
    public int rare;

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public ItemConfig() { }

    public readonly int GetId() => ID;
}
