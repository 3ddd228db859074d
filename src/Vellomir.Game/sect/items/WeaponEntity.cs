/// <summary>An artifact, worn in one of a disciple's artifact slots.</summary>
[Serializable]
public class WeaponEntity : EquipEntity
{
    const float KindFactor = 1.25f;

    /// <summary>Artifacts rise no further than this by their level-up.</summary>
    const int LevelUpLimit = 5;

    /// <summary>The rarity from which an artifact has a name of its own.</summary>
    const int NamedRare = 4;

    /// <summary>The rarity from which an artifact is bound to an element.</summary>
    const int ElementBoundRare = 3;

    static readonly string[] KindWords = ["球", "剑", "戒", "项链"];

    /// <summary>The kind words of the artifact kinds, by kind.</summary>
    public static IReadOnlyList<string> Kinds => KindWords;

    /// <summary>A random two-character name, for rarity 4 and above.</summary>
    public string? randomName;

    /// <summary>The usage condition; absent counts as met.</summary>
    public ItemCondition? otherCondition;

    /// <summary>The effects; the first is the main one.</summary>
    public List<ItemEffect> effects = [];

    /// <summary>1 once the rarity level-up was used.</summary>
    public int rareLevelUpCount;

    public override string name => randomName + simplename;

    public override int value => Worth(rare, valueP(), KindFactor);

    /// <summary>The kind: the attribute of the main effect.</summary>
    public int type => effects.Count > 0 ? effects[0].para : 0;

    /// <summary>The kind word.</summary>
    public string simplename =>
        type >= 0 && type < KindWords.Length
            ? KindWords[type]
            : throw new InvalidOperationException($"An artifact has no kind {type}.");

    /// <summary>Whether the one rarity level-up is still open.</summary>
    public bool iscanLevelUp => rareLevelUpCount == 0 && rare < LevelUpLimit;

    /// <summary>The value factor from the effects.</summary>
    public float valueP() => ValueFactor(effects);

    /// <summary>Rolls a new artifact.</summary>
    public void InitEntity(HeroEntity? author, int rare, int type)
    {
        this.rare = rare == -1 ? RandomRare() : rare;
        if (this.rare >= NamedRare)
            randomName = GenerateChineseWords.GetRandItemName();
        var authorLevel = author?.level ?? -1;
        effects.Clear();
        var main = new ItemEffect();
        main.InitOnlyPower(this.rare, ItemEffectType.Null, -1, authorLevel);
        if (type != -1)
            main.para = type;
        effects.Add(main);
        for (var i = 1; i < this.rare; i++)
        {
            var effect = new ItemEffect();
            effect.Init(this.rare, ItemEffectType.Null, -1, authorLevel);
            effects.Add(effect);
        }
        otherCondition = new ItemCondition();
        otherCondition.RandomInit(
            this.rare,
            author,
            this.rare < ElementBoundRare ? ItemConditionType.Null : ItemConditionType.elment
        );
    }

    /// <summary>Whether the disciple may wear it.</summary>
    public bool Jug(HeroEntity hero) => otherCondition is null || otherCondition.Jug(hero);

    /// <summary>Applies every effect on the disciple.</summary>
    public void JoinHero(HeroEntity hero) => JoinAll(effects, hero, IsElementDouble(otherCondition, hero));

    /// <summary>Removes every effect from the disciple.</summary>
    public void LeaveHero(HeroEntity hero) => LeaveAll(effects, hero);

    /// <summary>The one-time rarity level-up.</summary>
    public void RareLevelUp()
    {
        if (rareLevelUpCount != 0 || rare >= LevelUpLimit)
            return;
        rare++;
        rareLevelUpCount = 1;
        var effect = new ItemEffect();
        effect.InitOnlyTalent(rare, ItemEffectType.Null, -1, -1);
        effects.Add(effect);
        if (rare == NamedRare)
            randomName = GenerateChineseWords.GetRandItemName();
    }
}
