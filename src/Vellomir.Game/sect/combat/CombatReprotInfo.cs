/// <summary>The report of one exchange of blows: both rolls and both health steps after it.</summary>
[Serializable]
public class CombatReprotInfo
{
    /// <summary>The exchange's number.</summary>
    public int index;

    /// <summary>The left side's roll.</summary>
    public int leftPower;

    /// <summary>The left side's health step after the exchange.</summary>
    public HealthType leftHealth;

    /// <summary>The right side's roll.</summary>
    public int rightPower;

    /// <summary>The right side's health step after the exchange.</summary>
    public HealthType rightHealth;

    /// <summary>True when one side won.</summary>
    public bool important;
}
