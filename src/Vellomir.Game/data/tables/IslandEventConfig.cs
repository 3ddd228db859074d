namespace ConfigTables;

/// <summary>One level of the region around the sect.</summary>
[Serializable]
public struct IslandEventConfig : IConfigData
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

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public IslandEventConfig() { }

    public readonly int GetId() => ID;
}
