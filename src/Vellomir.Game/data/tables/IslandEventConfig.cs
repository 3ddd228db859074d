namespace ConfigTables;

/// <summary>One level of the region around the sect.</summary>
public sealed class IslandEventConfig : IConfigData
{
    public int ID;
    public string name = "";
    public int[] weights = [];
    public int recruitValue;
    public float[] tagsRandom = [];
    public float[] tagsRareRandom = [];
    public int[] combatLevel = [];
    public float[] monsterPowerRang = [];
    public float[] badassPowerRang = [];

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public IslandEventConfig Copy() => (IslandEventConfig)MemberwiseClone();
}
