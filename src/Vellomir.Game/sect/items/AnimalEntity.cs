/// <summary>A spirit beast contracted to a disciple.</summary>
[Serializable]
public class AnimalEntity : EquipEntity
{
    /// <summary>A random two-character name; every beast draws one.</summary>
    public string? randomName;

    /// <summary>Never given; beasts have no usage condition.</summary>
    public ItemCondition? otherCondition;

    /// <summary>The main power effect first, then copies of one talent effect.</summary>
    public List<ItemEffect> effects = [];

    /// <summary>1 once the rarity level-up was used.</summary>
    public int rareLevelUpCount;

    public override string name => throw new NotImplementedException();

    public override int value => throw new NotImplementedException();

    /// <summary>The kind word.</summary>
    public string simplename => throw new NotImplementedException();

    /// <summary>Whether the one rarity level-up is still open.</summary>
    public bool iscanLevelUp => throw new NotImplementedException();

    /// <summary>The value factor from the effects.</summary>
    public float valueP() => throw new NotImplementedException();

    /// <summary>Rolls a new beast; a talent kind of Null leaves its talent to the roll.</summary>
    public void InitEntity(HeroEntity? author, int rare, ItemEffectType ieffectT, int etpara) =>
        throw new NotImplementedException();

    /// <summary>Whether the disciple may contract it.</summary>
    public bool Jug(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>Applies every effect on the disciple, never doubled.</summary>
    public void JoinHero(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>Removes every effect from the disciple.</summary>
    public void LeaveHero(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>The one-time rarity level-up; nothing calls it.</summary>
    public void RareLevelUp() => throw new NotImplementedException();
}
