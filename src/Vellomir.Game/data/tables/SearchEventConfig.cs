namespace ConfigTables;

/// <summary>The rarity weights of one exploration of the design data; nothing reads it yet.</summary>
public sealed class SearchEventConfig : IConfigData
{
    public int ID;
    public int[] itemRareWeights = [];

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public SearchEventConfig Copy() => (SearchEventConfig)MemberwiseClone();
}
