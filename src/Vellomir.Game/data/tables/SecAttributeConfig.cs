namespace ConfigTables;

/// <summary>One secondary attribute of the design data with its values by level and element; nothing reads it yet.</summary>
[Serializable]
public struct SecAttributeConfig : IConfigData
{
    public int ID;
    public string name = "";
    public int[] level1 = [];
    public int[] level2 = [];
    public int[] level3 = [];
    public int[] level4 = [];
    public int[] level5 = [];
    public int[] level6 = [];
    public int[] level7 = [];
    public int metal;
    public int wood;
    public int water;
    public int fire;
    public int earth;
    public int ice;
    public int thunder;
    public int wind;

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public SecAttributeConfig() { }

    public readonly int GetId() => ID;
}
