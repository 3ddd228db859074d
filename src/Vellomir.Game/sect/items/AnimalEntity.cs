/// <summary>A spirit beast contracted to a disciple.</summary>
[Serializable]
public class AnimalEntity : EquipEntity
{
    const float KindFactor = 1.1f;

    /// <summary>Beasts rise no further than this by their level-up.</summary>
    const int LevelUpLimit = 5;

    const string KindWord = "灵兽";

    /// <summary>A random two-character name; every beast draws one.</summary>
    public string? randomName;

    /// <summary>Never given; beasts have no usage condition.</summary>
    public ItemCondition? otherCondition;

    /// <summary>The main power effect first, then copies of one talent effect.</summary>
    public List<ItemEffect> effects = [];

    /// <summary>1 once the rarity level-up was used.</summary>
    public int rareLevelUpCount;

    public override string name => KindWord + randomName;

    public override int value => Worth(rare, valueP(), KindFactor);

    /// <summary>The kind word.</summary>
    public string simplename => KindWord;

    /// <summary>Whether the one rarity level-up is still open.</summary>
    public bool iscanLevelUp => rareLevelUpCount == 0 && rare < LevelUpLimit;

    /// <summary>The value factor from the effects.</summary>
    public float valueP() => ValueFactor(effects);

    /// <summary>Rolls a new beast; a talent kind of Null leaves its talent to the roll.</summary>
    public void InitEntity(HeroEntity? author, int rare, ItemEffectType ieffectT, int etpara)
    {
        this.rare = rare == -1 ? RandomRare() : rare;
        randomName = GenerateChineseWords.GetRandItemName();
        effects.Clear();
        var main = new ItemEffect();
        main.Init(this.rare, ItemEffectType.MainPower, 0, -1);
        effects.Add(main);
        for (var i = 0; i < this.rare; i++)
        {
            var effect = new ItemEffect();
            if (ieffectT != ItemEffectType.Null)
                effect.Init(this.rare, ieffectT, etpara, -1);
            else if (i == 0)
                effect.InitOnlyTalent(this.rare, ItemEffectType.Null, -1, author?.level ?? -1);
            else
                effect.Init(this.rare, effects[1].type, effects[1].para, -1);
            effects.Add(effect);
        }
    }

    /// <summary>Whether the disciple may contract it.</summary>
    public bool Jug(HeroEntity hero) => otherCondition is null || otherCondition.Jug(hero);

    /// <summary>Applies every effect on the disciple, never doubled.</summary>
    public void JoinHero(HeroEntity hero) => JoinAll(effects, hero, isDouble: false);

    /// <summary>Removes every effect from the disciple.</summary>
    public void LeaveHero(HeroEntity hero) => LeaveAll(effects, hero);

    /// <summary>The one-time rarity level-up; nothing calls it.</summary>
    public void RareLevelUp()
    {
        if (rareLevelUpCount != 0 || rare >= LevelUpLimit)
            return;
        rare++;
        rareLevelUpCount = 1;
        var effect = new ItemEffect();
        // One more point of the beast's talent, or a talent of its own when it has none yet.
        if (effects.Count >= 2)
            effect.Init(rare, effects[1].type, effects[1].para, -1);
        else
            effect.InitOnlyTalent(rare, ItemEffectType.Null, -1, -1);
        effects.Add(effect);
    }
}
