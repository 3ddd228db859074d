namespace ConfigTables;

/// <summary>One cultivation realm: name, colours, lifespan, sub-levels, breakthrough, power and its boss.</summary>
[Serializable]
public struct LevelAttributeConfig : IConfigData
{
    public int ID;
    public string name = "";
    public string[] color = [];
    public int age;
    public int smallLevel;
    public int needexp;
    public int prob;
    public float addExp;
    public int powerUp;
    public int weapPowerBasic;
    public int enemyPowerBasic;
    public int enemyAwardGold;
    public int reputationBasic;
    public string bossName = "";
    public int bossPowerAdd;

    /// <summary>A row of zeros with empty texts and arrays, as a missing row is answered.</summary>
    public LevelAttributeConfig() { }

    public readonly int GetId() => ID;
}
