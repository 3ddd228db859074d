using ConfigTables;

/// <summary>A technique: one belongs to each realm level, and a disciple learns it as a copy.</summary>
[Serializable]
public class GongfaEntity : EquipEntity
{
    const float KindFactor = 1.1f;

    /// <summary>Techniques rise to the highest rarity.</summary>
    const int LevelUpLimit = 6;

    /// <summary>The rarity from which a technique has a name of its own.</summary>
    const int NamedRare = 4;

    /// <summary>The rarity from which a technique is bound to an element.</summary>
    const int ElementBoundRare = 3;

    const int HighestRare = 6;

    /// <summary>Brilliance counts up to this in the rarity climb.</summary>
    const int BrillianceCeiling = 30;

    static readonly string[] KindWords = ["法决", "剑法", "体术", "秘典"];

    /// <summary>The kind words of the technique kinds, by kind.</summary>
    public static IReadOnlyList<string> Kinds => KindWords;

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

    public override string name => levelname + "期" + randomName + _simplename;

    public override int value => Worth(rare, valueP(), KindFactor);

    /// <summary>The realm level the technique belongs to.</summary>
    public int level => levelCondition.para;

    /// <summary>The name of that realm.</summary>
    public string levelname => ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(level).name;

    /// <summary>The kind: the attribute of the main effect.</summary>
    public int type => effects.Count > 0 ? effects[0].para : 0;

    /// <summary>The kind word.</summary>
    public string _simplename =>
        type >= 0 && type < KindWords.Length
            ? KindWords[type]
            : throw new InvalidOperationException($"A technique has no kind {type}.");

    /// <summary>The random name followed by the kind word.</summary>
    public string simplename => randomName + _simplename;

    /// <summary>Whether the one rarity level-up is still open.</summary>
    public bool iscanLevelUp => rareLevelUpCount == 0 && rare < LevelUpLimit;

    /// <summary>The value factor from the effects.</summary>
    public float valueP() => ValueFactor(effects);

    /// <summary>Rolls a new technique of a realm level.</summary>
    public void InitEntity(int level, HeroEntity? author, int rare, int type)
    {
        levelCondition = new ItemCondition(ItemConditionType.level, level);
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

    /// <summary>A new technique rolled for a disciple.</summary>
    public static GongfaEntity CreatGongfa(HeroEntity h, int level, bool addRare, bool isselfUse)
    {
        if (level == -1)
            level = Dice.Between(1, h.level + 1);
        var threshold = 2 * Math.Clamp(h.brilliance, 0, BrillianceCeiling) + 5;
        var cap = RarityCap(h.brilliance);
        var rare = 1;
        while (100 * Dice.Unit() < threshold)
        {
            rare++;
            if (rare >= cap)
                break;
        }
        if (addRare && rare < HighestRare)
            rare++;
        var gongfa = new GongfaEntity();
        gongfa.InitEntity(level, isselfUse ? h : null, rare, -1);
        return gongfa;
    }

    /// <summary>
    /// A copy that a disciple learns. It has effects of its own: each records whether it was doubled for
    /// its holder, so copies held by several disciples must never share one.
    /// </summary>
    public GongfaEntity Clone()
    {
        var copy = (GongfaEntity)MemberwiseClone();
        copy.effects = effects.ConvertAll(static effect => effect.Copy());
        return copy;
    }

    /// <summary>Whether the disciple may learn it.</summary>
    public bool Jug(HeroEntity hero) =>
        levelCondition.Jug(hero) && (otherCondition is null || otherCondition.Jug(hero));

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

    /// <summary>How high the rarity climb may go for a disciple of this brilliance.</summary>
    static int RarityCap(int brilliance) =>
        brilliance switch
        {
            < 10 => 3,
            < 15 => 4,
            < 20 => 5,
            _ => 6,
        };
}
