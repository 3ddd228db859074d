namespace ConfigTables;

/// <summary>The rarity weights of one exploration of the design data; nothing reads it yet.</summary>
[Serializable]
public struct SearchEventConfig : IConfigData
{
    public int ID;
    public int[] itemRareWeights = [];

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public SearchEventConfig() { }

    public readonly int GetId() => ID;
}
