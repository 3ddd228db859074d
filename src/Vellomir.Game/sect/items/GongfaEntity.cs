/// <summary>A technique: one belongs to each realm level, and a disciple learns it as a copy.</summary>
[Serializable]
public class GongfaEntity : EquipEntity
{
    /// <summary>A random two-character name, for rarity 4 and above.</summary>
    public string? randomName;

    /// <summary>The realm level the technique belongs to, as a level condition.</summary>
    public ItemCondition levelCondition = null!;

    /// <summary>The usage condition; absent counts as met.</summary>
    public ItemCondition? otherCondition;

    /// <summary>The effects; the first is the main one.</summary>
    public List<ItemEffect> effects = [];

    /// <summary>1 once the rarity level-up was used.</summary>
    public int rareLevelUpCount;

    public override string name => throw new NotImplementedException();

    public override int value => throw new NotImplementedException();

    /// <summary>The realm level the technique belongs to.</summary>
    public int level => throw new NotImplementedException();

    /// <summary>The name of that realm.</summary>
    public string levelname => throw new NotImplementedException();

    /// <summary>The kind: the attribute of the main effect.</summary>
    public int type => throw new NotImplementedException();

    /// <summary>The kind word.</summary>
    public string _simplename => throw new NotImplementedException();

    /// <summary>The random name followed by the kind word.</summary>
    public string simplename => throw new NotImplementedException();

    /// <summary>Whether the one rarity level-up is still open.</summary>
    public bool iscanLevelUp => throw new NotImplementedException();

    /// <summary>The value factor from the effects.</summary>
    public float valueP() => throw new NotImplementedException();

    /// <summary>Rolls a new technique of a realm level.</summary>
    public void InitEntity(int level, HeroEntity? author, int rare, int type) =>
        throw new NotImplementedException();

    /// <summary>A new technique rolled for a disciple.</summary>
    public static GongfaEntity CreatGongfa(HeroEntity h, int level, bool addRare, bool isselfUse) =>
        throw new NotImplementedException();

    /// <summary>A copy with its own effect list holding the same effects.</summary>
    public GongfaEntity Clone() => throw new NotImplementedException();

    /// <summary>Whether the disciple may learn it.</summary>
    public bool Jug(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>Applies every effect on the disciple.</summary>
    public void JoinHero(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>Removes every effect from the disciple.</summary>
    public void LeaveHero(HeroEntity hero) => throw new NotImplementedException();

    /// <summary>The one-time rarity level-up.</summary>
    public void RareLevelUp() => throw new NotImplementedException();
}
