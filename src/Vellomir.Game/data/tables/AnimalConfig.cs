namespace ConfigTables;

/// <summary>One spirit beast of the design data; nothing in the game reads it yet.</summary>
[Serializable]
public struct AnimalConfig : IConfigData
{
    public int ID;
    public string name = "";
    public int rare;
    public int weight;
    public string des = "";
    public int[] effectvalues = [];
    public string storydes = "";

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public AnimalConfig() { }

    public readonly int GetId() => ID;
}
