namespace ConfigTables;

/// <summary>One cultivation realm: name, colours, lifespan, sub-levels, breakthrough, power and its boss.</summary>
public sealed class LevelAttributeConfig : IConfigData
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

    public int GetId() => ID;

    /// <summary>A copy that shares this row's arrays, as lookups hand rows out.</summary>
    public LevelAttributeConfig Copy() => (LevelAttributeConfig)MemberwiseClone();
}
