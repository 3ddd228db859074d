namespace ConfigTables;

/// <summary>One building of the design data and the node group it belongs to; nothing reads it yet.</summary>
[Serializable]
public struct BuildConfig : IConfigData
{
    public int ID;
    public string name = "";
    public int group;

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public BuildConfig() { }

    public readonly int GetId() => ID;
}
