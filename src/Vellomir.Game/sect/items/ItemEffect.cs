/// <summary>One effect of an item: an amount added to one attribute of the disciple who holds it.</summary>
[Serializable]
public class ItemEffect
{
    public const float POWER_MIN = 1.2f;
    public const float POWER_MAX = 0.8f;

    /// <summary>Which group of attributes the effect changes.</summary>
    public ItemEffectType type;

    /// <summary>Which attribute of the group.</summary>
    public int para;

    /// <summary>The amount added for each unit of the multiplier.</summary>
    public int value;

    /// <summary>The rarity whose colour the effect line is shown in.</summary>
    public int valueRare;

    /// <summary>The rarity of the item the effect was rolled for.</summary>
    public int itemRare;

    /// <summary>The realm level the effect was rolled for.</summary>
    public int level;

    /// <summary>The roll that places the value within its range.</summary>
    public float random;

    /// <summary>The effect was last applied doubled.</summary>
    public bool isDouble;

    /// <summary>1 for the talent kinds, otherwise the roll.</summary>
    public float randomValue => throw new NotImplementedException();

    /// <summary>The amount as text, with a sign and a percent mark where they belong.</summary>
    public string valueDes => throw new NotImplementedException();

    /// <summary>The name of the attribute changed.</summary>
    public string effectDes => throw new NotImplementedException();

    /// <summary>The coloured effect line of the item details.</summary>
    public string des => throw new NotImplementedException();

    /// <summary>Rolls the effect: kind, level, attribute, roll and value.</summary>
    public void Init(int itemRare, ItemEffectType type, int para, int level) =>
        throw new NotImplementedException();

    /// <summary>Rolls a talent kind, then the effect.</summary>
    public void InitOnlyTalent(int itemRare, ItemEffectType type, int para, int level) =>
        throw new NotImplementedException();

    /// <summary>Rolls a power kind, then the effect.</summary>
    public void InitOnlyPower(int itemRare, ItemEffectType type, int para, int level) =>
        throw new NotImplementedException();

    /// <summary>Sets the display rarity and the value from the current fields.</summary>
    public void InitValue() => throw new NotImplementedException();

    /// <summary>Sets the value again; nothing calls it.</summary>
    public void RefreshValue() => throw new NotImplementedException();

    /// <summary>Rolls the attribute again for the current kind; nothing calls it.</summary>
    public void InitPare() => throw new NotImplementedException();

    /// <summary>Sets the kind by the talent roll alone; nothing calls it.</summary>
    public void RandomTypeOnlyTalent() => throw new NotImplementedException();

    /// <summary>Sets the kind by the power roll alone; nothing calls it.</summary>
    public void RandomTypeOnlyPower() => throw new NotImplementedException();

    /// <summary>Adds a times the value to the chosen attribute of the disciple.</summary>
    public void EXE(HeroEntity hero, int a) => throw new NotImplementedException();

    /// <summary>Applies the effect, doubled when asked.</summary>
    public void Join(HeroEntity hero, bool isDouble) => throw new NotImplementedException();

    /// <summary>Takes back what the last join added.</summary>
    public void Leave(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>What the disciple tokens show to highlight the changed attribute.</summary>
    public ShowInfoUIType GetShowInfoUIType() => throw new NotImplementedException();
}
