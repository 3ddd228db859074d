using ConfigTables;

/// <summary>An opponent record with the fighter's operations by name; nothing creates one.</summary>
public class EnemyEntity
{
    public string _name = "";
    public int _level;
    public HealthType _healthType;
    public PowerType _powerType;
    public int power;

    public EnemyEntity() { }

    public EnemyEntity(string name, int level, int power, PowerType powerType)
    {
        _name = name;
        _level = level;
        this.power = power;
        _powerType = powerType;
    }

    public string name => _name;

    public int level => _level;

    /// <summary>The realm name followed by "期".</summary>
    public string levelName =>
        ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(_level).name + "期";

    public HealthType healthType
    {
        get => _healthType;
        set => _healthType = value;
    }

    public PowerType powerType
    {
        get => _powerType;
        set => _powerType = value;
    }

    /// <summary>One health step better, without a bound.</summary>
    public void AddHealth() => _healthType--;

    /// <summary>One health step worse, without a bound.</summary>
    public void ReduceHealth() => _healthType++;

    /// <summary>Not offered: this record has health steps, not a share of health.</summary>
    public void AddHealth(float f) => throw NotOffered();

    /// <summary>Not offered: this record has health steps, not a share of health.</summary>
    public void ReduceHealth(float f) => throw NotOffered();

    /// <summary>Not offered: this record has health steps, not a share of health.</summary>
    public void ReduceHealth(int power) => throw NotOffered();

    public int actualPower => HeroEntity.HealthStateAffectPower(power, _healthType);

    /// <summary>A field-by-field copy.</summary>
    public EnemyEntity CloneIVital() => (EnemyEntity)MemberwiseClone();

    static NotImplementedException NotOffered() =>
        new("An opponent record has no share of health to change.");
}
