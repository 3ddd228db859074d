using System.Runtime.CompilerServices;
using ConfigTables;

/// <summary>One effect of an item: an amount added to one attribute of the disciple who holds it.</summary>
[Serializable]
public class ItemEffect
{
    public const float POWER_MIN = 1.2f;
    public const float POWER_MAX = 0.8f;

    // How many attributes each group has for the attribute roll.
    const int PowerKinds = 4;
    const int Skills = 10;
    const int Talents = 3;

    // The kind roll: talents below the first mark, power kinds below the second, lifespan above.
    const float TalentShare = 0.6f;
    const float PowerShare = 0.9f;

    // Within the talents: combat talents, then skills, then the three talents.
    const float CombatTalentShare = 0.25f;
    const float SkillShare = 0.81f;

    // Within the power kinds: percentages, then assists, then total power.
    const float PowerAddShare = 0.6f;
    const float PowerAssistShare = 0.9f;

    // The span of a lifespan effect in years; the top is reached only by a roll of exactly 1.
    const float AgeLow = 25f;
    const float AgeHigh = 51f;

    static readonly string[] PowerWords =
    [
        "术法战力绝对值",
        "御器战力绝对值",
        "体术战力绝对值",
        "神识战力绝对值",
    ];
    static readonly string[] PowerAddWords = ["术法", "御器", "体术", "神识"];
    static readonly string[] PowerAssistWords = ["术法辅助", "御器辅助", "体术辅助", "神识辅助"];
    static readonly string[] SkillWords =
    [
        "探索",
        "种植",
        "采矿",
        "炼丹",
        "炼器",
        "悟性",
        "御兽",
        "布阵",
        "传道",
        "外交",
    ];
    static readonly string[] TalentWords = ["气感", "道心", "气运"];

    static readonly ShowInfoUIType[] CombatTalentShown =
    [
        ShowInfoUIType.magic,
        ShowInfoUIType.useweap,
        ShowInfoUIType.body,
        ShowInfoUIType.mind,
    ];

    static readonly ShowInfoUIType[] SkillShown =
    [
        ShowInfoUIType.explore,
        ShowInfoUIType.plant,
        ShowInfoUIType.excavate,
        ShowInfoUIType.elixri,
        ShowInfoUIType.equip,
        ShowInfoUIType.brilliance,
        ShowInfoUIType.animal,
        ShowInfoUIType.formation,
        ShowInfoUIType.teach,
        ShowInfoUIType.goodOrEvil,
    ];

    static readonly ShowInfoUIType[] TalentShown =
    [
        ShowInfoUIType.airfeeling,
        ShowInfoUIType.mood,
        ShowInfoUIType.luck,
    ];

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
    public float randomValue => IsTalentKind(type) ? 1f : random;

    /// <summary>The amount as text, with a sign and a percent mark where they belong.</summary>
    public string valueDes
    {
        get
        {
            var sign = value > 0 ? "+" : "";
            var percent = type
                is ItemEffectType.PowerAdd
                    or ItemEffectType.PowerAssist
                    or ItemEffectType.MainPower
                ? "%"
                : "";
            return sign + value + percent;
        }
    }

    /// <summary>The name of the attribute changed.</summary>
    public string effectDes =>
        type switch
        {
            ItemEffectType.Power => Word(PowerWords),
            ItemEffectType.PowerAdd => Word(PowerAddWords),
            ItemEffectType.PowerAssist => Word(PowerAssistWords),
            ItemEffectType.MainPower => "总战力",
            ItemEffectType.Age => "寿命",
            ItemEffectType.CombatTalent => Word(PowerAddWords),
            ItemEffectType.Skill => Word(SkillWords),
            ItemEffectType.Talent => Word(TalentWords),
            _ => "",
        };

    /// <summary>The coloured effect line of the item details.</summary>
    public string des =>
        "<color=#" + GlobleHelper.GetRareColorStr(valueRare) + ">" + effectDes + " " + valueDes + "</color>";

    /// <summary>Rolls the effect: kind, level, attribute, roll and value.</summary>
    public void Init(int itemRare, ItemEffectType type, int para, int level)
    {
        this.type = type;
        this.itemRare = itemRare;
        if (type == ItemEffectType.Null)
        {
            var u = Dice.Unit();
            this.type =
                u < TalentShare ? RollTalentKind()
                : u < PowerShare ? RollPowerKind()
                : ItemEffectType.Age;
        }
        this.level = ResolveLevel(level);
        this.para = para == -1 ? RollPara(this.type, this.para) : para;
        random = Dice.Unit();
        InitValue();
    }

    /// <summary>Rolls a talent kind, then the effect.</summary>
    public void InitOnlyTalent(int itemRare, ItemEffectType type, int para, int level)
    {
        // Every caller asks for the roll; a kind given all the same is kept.
        this.type = type == ItemEffectType.Null ? RollTalentKind() : type;
        Init(itemRare, this.type, para, ResolveLevel(level));
    }

    /// <summary>Rolls a power kind, then the effect.</summary>
    public void InitOnlyPower(int itemRare, ItemEffectType type, int para, int level)
    {
        this.type = type == ItemEffectType.Null ? RollPowerKind() : type;
        Init(itemRare, this.type, para, ResolveLevel(level));
    }

    /// <summary>Sets the display rarity and the value from the current fields.</summary>
    public void InitValue()
    {
        var low = 1 + POWER_MIN * itemRare;
        var high = 5 * (1 + POWER_MAX * itemRare);
        switch (type)
        {
            case ItemEffectType.Power:
                var basic = ConfigDataManager
                    .Instance.GetConfigData<LevelAttributeConfig>(level)
                    .weapPowerBasic;
                valueRare = 3;
                value = (int)Maths.Lerp(basic / 2, basic + 1, random);
                break;
            case ItemEffectType.PowerAdd:
                valueRare = 3;
                value = (int)(2 * Maths.Lerp(low, high, random));
                break;
            case ItemEffectType.PowerAssist:
                valueRare = 2;
                value = (int)Maths.Lerp(low, high, random);
                break;
            case ItemEffectType.MainPower:
                valueRare = 4;
                value = (int)Maths.Lerp(3 * low, high, random);
                break;
            case ItemEffectType.Age:
                valueRare = 2;
                value = (int)Maths.Lerp(AgeLow, AgeHigh, random);
                break;
            case ItemEffectType.CombatTalent:
            case ItemEffectType.Skill:
                valueRare = 5;
                value = 1;
                break;
            case ItemEffectType.Talent:
                valueRare = 6;
                value = 1;
                break;
        }
    }

    /// <summary>Sets the value again; nothing calls it.</summary>
    public void RefreshValue() => InitValue();

    /// <summary>Rolls the attribute again for the current kind; nothing calls it.</summary>
    public void InitPare() => para = RollPara(type, para);

    /// <summary>Sets the kind by the talent roll alone; nothing calls it.</summary>
    public void RandomTypeOnlyTalent() => type = RollTalentKind();

    /// <summary>Sets the kind by the power roll alone; nothing calls it.</summary>
    public void RandomTypeOnlyPower() => type = RollPowerKind();

    /// <summary>Adds a times the value to the chosen attribute of the disciple.</summary>
    public void EXE(HeroEntity hero, int a)
    {
        var amount = a * value;
        if (type == ItemEffectType.Age)
        {
            // Through the setter: a shorter life may end at once.
            hero.alterAge = hero.alterAge + amount;
            return;
        }
        ref var attribute = ref Attribute(hero);
        if (!Unsafe.IsNullRef(ref attribute))
            attribute += amount;
    }

    /// <summary>Applies the effect, doubled when asked.</summary>
    public void Join(HeroEntity hero, bool isDouble)
    {
        this.isDouble = isDouble;
        EXE(hero, isDouble ? 2 : 1);
    }

    /// <summary>Takes back what the last join added.</summary>
    public void Leave(HeroEntity hero) => EXE(hero, isDouble ? -2 : -1);

    /// <summary>A copy of every field, for an item copy that must not share its effects.</summary>
    public ItemEffect Copy() => (ItemEffect)MemberwiseClone();

    /// <summary>What the disciple tokens show to highlight the changed attribute.</summary>
    public ShowInfoUIType GetShowInfoUIType() =>
        type switch
        {
            ItemEffectType.CombatTalent => Shown(CombatTalentShown),
            ItemEffectType.Skill => Shown(SkillShown),
            ItemEffectType.Talent => Shown(TalentShown),
            _ => ShowInfoUIType.Null,
        };

    static bool IsTalentKind(ItemEffectType kind) =>
        kind is ItemEffectType.CombatTalent or ItemEffectType.Skill or ItemEffectType.Talent;

    static ItemEffectType RollTalentKind()
    {
        var v = Dice.Unit();
        return v < CombatTalentShare ? ItemEffectType.CombatTalent
            : v < SkillShare ? ItemEffectType.Skill
            : ItemEffectType.Talent;
    }

    static ItemEffectType RollPowerKind()
    {
        var v = Dice.Unit();
        return v < PowerAddShare ? ItemEffectType.PowerAdd
            : v < PowerAssistShare ? ItemEffectType.PowerAssist
            : ItemEffectType.MainPower;
    }

    /// <summary>A level of -1 is any realm the sect has reached so far.</summary>
    static int ResolveLevel(int level) =>
        level == -1 ? Dice.Between(0, PowerGroupEntity.instance.maxHeroLevel + 1) : level;

    /// <summary>An attribute of the kind's group; kinds without a group keep the one they have.</summary>
    static int RollPara(ItemEffectType kind, int current) =>
        kind switch
        {
            ItemEffectType.Power
            or ItemEffectType.PowerAdd
            or ItemEffectType.PowerAssist
            or ItemEffectType.MainPower
            or ItemEffectType.CombatTalent => Dice.Between(0, PowerKinds),
            ItemEffectType.Skill => Dice.Between(0, Skills),
            ItemEffectType.Talent => Dice.Between(0, Talents),
            _ => current,
        };

    /// <summary>The field that the kind and attribute select; none for a kind or attribute off the tables.</summary>
    ref int Attribute(HeroEntity h)
    {
        switch (type, para)
        {
            case (ItemEffectType.Power, 0):
                return ref h.magicPowerAdd;
            case (ItemEffectType.Power, 1):
                return ref h.useweapPowerAdd;
            case (ItemEffectType.Power, 2):
                return ref h.bodyPowerAdd;
            case (ItemEffectType.Power, 3):
                return ref h.mindPowerAdd;
            case (ItemEffectType.PowerAdd, 0):
                return ref h.magicAdd;
            case (ItemEffectType.PowerAdd, 1):
                return ref h.useweapAdd;
            case (ItemEffectType.PowerAdd, 2):
                return ref h.bodyAdd;
            case (ItemEffectType.PowerAdd, 3):
                return ref h.mindAdd;
            case (ItemEffectType.PowerAssist, 0):
                return ref h.magicAssistPer;
            case (ItemEffectType.PowerAssist, 1):
                return ref h.useweapAssistPer;
            case (ItemEffectType.PowerAssist, 2):
                return ref h.bodyAssistPer;
            case (ItemEffectType.PowerAssist, 3):
                return ref h.mindAssistPer;
            case (ItemEffectType.MainPower, _):
                return ref h.mainPowerPer;
            case (ItemEffectType.CombatTalent, 0):
                return ref h.magicTalent;
            case (ItemEffectType.CombatTalent, 1):
                return ref h.useweapTalent;
            case (ItemEffectType.CombatTalent, 2):
                return ref h.bodyTalent;
            case (ItemEffectType.CombatTalent, 3):
                return ref h.mindTalent;
            case (ItemEffectType.Skill, 0):
                return ref h.explore;
            case (ItemEffectType.Skill, 1):
                return ref h.plant;
            case (ItemEffectType.Skill, 2):
                return ref h.excavate;
            case (ItemEffectType.Skill, 3):
                return ref h.elixri;
            case (ItemEffectType.Skill, 4):
                return ref h.equip;
            case (ItemEffectType.Skill, 5):
                return ref h.brilliance;
            case (ItemEffectType.Skill, 6):
                return ref h.animal;
            case (ItemEffectType.Skill, 7):
                return ref h.formation;
            case (ItemEffectType.Skill, 8):
                return ref h.teach;
            case (ItemEffectType.Skill, 9):
                return ref h.goodOrEvil;
            case (ItemEffectType.Talent, 0):
                return ref h.airfeeling;
            case (ItemEffectType.Talent, 1):
                return ref h.mood;
            case (ItemEffectType.Talent, 2):
                return ref h.luck;
            default:
                return ref Unsafe.NullRef<int>();
        }
    }

    string Word(string[] words) => para >= 0 && para < words.Length ? words[para] : "";

    ShowInfoUIType Shown(ShowInfoUIType[] shown) =>
        para >= 0 && para < shown.Length ? shown[para] : ShowInfoUIType.Null;
}
