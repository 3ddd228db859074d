namespace ConfigTables;

/// <summary>One spirit beast of the design data; nothing in the game reads it yet.</summary>
public sealed class AnimalConfig : IConfigData
{
    public int ID;
    public string name = "";
    public int rare;
    public int weight;
    public string des = "";
    public int[] effectvalues = [];
    public string storydes = "";

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public AnimalConfig Copy() => (AnimalConfig)MemberwiseClone();
}
