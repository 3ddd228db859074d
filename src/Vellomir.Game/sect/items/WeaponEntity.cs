/// <summary>An artifact, worn in one of a disciple's artifact slots.</summary>
[Serializable]
public class WeaponEntity : EquipEntity
{
    /// <summary>A random two-character name, for rarity 4 and above.</summary>
    public string? randomName;

    /// <summary>The usage condition; absent counts as met.</summary>
    public ItemCondition? otherCondition;

    /// <summary>The effects; the first is the main one.</summary>
    public List<ItemEffect> effects = [];

    /// <summary>1 once the rarity level-up was used.</summary>
    public int rareLevelUpCount;

    public override string name => throw new NotImplementedException();

    public override int value => throw new NotImplementedException();

    /// <summary>The kind: the attribute of the main effect.</summary>
    public int type => throw new NotImplementedException();

    /// <summary>The kind word.</summary>
    public string simplename => throw new NotImplementedException();

    /// <summary>Whether the one rarity level-up is still open.</summary>
    public bool iscanLevelUp => throw new NotImplementedException();

    /// <summary>The value factor from the effects.</summary>
    public float valueP() => throw new NotImplementedException();

    /// <summary>Rolls a new artifact.</summary>
    public void InitEntity(HeroEntity? author, int rare, int type) => throw new NotImplementedException();

    /// <summary>Whether the disciple may wear it.</summary>
    public bool Jug(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>Applies every effect on the disciple.</summary>
    public void JoinHero(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>Removes every effect from the disciple.</summary>
    public void LeaveHero(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>The one-time rarity level-up.</summary>
    public void RareLevelUp() => throw new NotImplementedException();
}
