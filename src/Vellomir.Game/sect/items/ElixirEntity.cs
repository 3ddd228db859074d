using ConfigTables;

/// <summary>A stack of identical pills of one kind, realm level and rarity.</summary>
[Serializable]
public class ElixirEntity : ItemBasic
{
    public const int RealmPill = 0;
    public const int HealPill = 1;
    public const int BreakthroughPill = 2;
    public const int LongevityPill = 3;
    public const int Dregs = 233;

    /// <summary>Pills below this rarity are failures of the furnace.</summary>
    const int LowestGoodRare = 4;

    /// <summary>The effect of a pill of rarity 4, 5 and 6 for each kind.</summary>
    static readonly int[] RealmChance = [5, 12, 30];
    static readonly float[] HealShare = [0.1f, 0.3f, 1.0f];
    static readonly int[] BreakthroughChance = [2, 8, 30];
    static readonly int[] LifeYears = [10, 50, 200];

    static readonly string[] RealmTexts =
    [
        "期修士服用，提升突破概率5%",
        "期修士服用，提升突破概率12%",
        "期修士服用，提升突破概率30%",
    ];
    static readonly string[] HealTexts = ["恢复10%战力", "恢复30%战力", "恢复100%战力"];
    static readonly string[] BreakthroughTexts =
    [
        "全境界通用，提升突破概率2%",
        "全境界通用，提升突破概率8%",
        "全境界通用，提升突破概率30%",
    ];
    static readonly string[] LifeTexts = ["获得10年寿命", "获得50年寿命", "获得200年寿命"];

    /// <summary>The pill kind: 0 realm, 1 healing, 2 breakthrough, 3 longevity, 233 dregs.</summary>
    public int id;

    /// <summary>The realm level a realm pill serves; fixed for the other kinds.</summary>
    public int level;

    /// <summary>The number of pills in the stack.</summary>
    public int count = 1;

    public ElixirEntity() { }

    public ElixirEntity(int id, int level, int rare, int count)
    {
        this.id = rare < LowestGoodRare ? Dregs : id;
        this.level = this.id switch
        {
            HealPill => 50,
            BreakthroughPill => 40,
            LongevityPill => 60,
            Dregs => 0,
            _ => level,
        };
        this.rare = rare;
        this.count = count;
    }

    /// <summary>The stack key: id × 10000 + level × 100 + rarity.</summary>
    public int key => id * 10000 + level * 100 + rare;

    public override string name =>
        id switch
        {
            RealmPill => ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(level).name + "丹",
            HealPill => "固元丹",
            BreakthroughPill => "突破丹",
            LongevityPill => "长生丹",
            Dregs => "药渣",
            _ => throw UnknownKind(),
        };

    public override int value =>
        id switch
        {
            RealmPill => (int)RaisedTo(5f, rare),
            HealPill => (int)(RaisedTo(5f, rare) * 1.5f),
            BreakthroughPill => (int)(RaisedTo(5f, rare) * 1.25f),
            LongevityPill => (int)(RaisedTo(6f, rare) * 0.5f),
            Dregs => (int)(RaisedTo(6f, rare) / 3),
            _ => throw UnknownKind(),
        };

    /// <summary>What the pill does, by kind and rarity.</summary>
    public string des =>
        id switch
        {
            RealmPill => ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(level).name
                + ByRare(RealmTexts),
            HealPill => ByRare(HealTexts),
            BreakthroughPill => ByRare(BreakthroughTexts),
            LongevityPill => ByRare(LifeTexts),
            Dregs => "炼制的失败品，对修士没有太大作用",
            _ => throw UnknownKind(),
        };

    /// <summary>Whether the disciple can use the pill now.</summary>
    public bool Jug(HeroEntity hero) =>
        id switch
        {
            RealmPill => level == hero.nextconfig.ID,
            HealPill => hero.powerPercent < 1,
            BreakthroughPill or LongevityPill => true,
            _ => false,
        };

    /// <summary>Eats one pill; the caller takes it from the warehouse.</summary>
    public void Exe(HeroEntity hero)
    {
        var step = rare - LowestGoodRare;
        var strong = step >= 0 && step < RealmChance.Length;
        switch (id)
        {
            case RealmPill when strong:
                hero.probAdd += RealmChance[step];
                break;
            case HealPill:
                if (strong)
                    hero.powerPercent += HealShare[step];
                hero.powerPercent = Math.Clamp(hero.powerPercent, 0f, 1f);
                hero.AnnounceHealth();
                break;
            case BreakthroughPill when strong:
                hero.probAdd += BreakthroughChance[step];
                break;
            case LongevityPill when strong:
                // Through the setter, which checks the disciple's life again.
                hero.alterAge = hero.alterAge + LifeYears[step];
                break;
        }
    }

    /// <summary>How many pills of this kind and rarity the disciple has eaten; nothing calls it.</summary>
    public int CurrEatCount(HeroEntity hero) =>
        id switch
        {
            RealmPill => hero.currEatElixirCount[rare - 1],
            HealPill => 0,
            _ => throw UnknownKind(),
        };

    /// <summary>How many the disciple may eat; nothing calls it.</summary>
    public int MaxEatCount(HeroEntity hero) =>
        id switch
        {
            RealmPill => hero.eatElixirMaxCount,
            HealPill => 1,
            _ => throw UnknownKind(),
        };

    string ByRare(string[] texts)
    {
        var step = rare - LowestGoodRare;
        return step >= 0 && step < texts.Length
            ? texts[step]
            : throw new InvalidOperationException($"A pill of kind {id} has no rarity {rare}.");
    }

    InvalidOperationException UnknownKind() => new($"There is no pill of kind {id} here.");
}
