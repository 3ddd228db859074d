using ConfigTables;

/// <summary>The test a disciple must pass to take an item up.</summary>
[Serializable]
public class ItemCondition
{
    const int Male = 1;
    const int Female = 2;

    /// <summary>The elements an item without a maker may be bound to: wood to wind.</summary>
    const int RolledElements = (int)ElementType.Wind + 1;

    /// <summary>The share of rolled conditions that ask for a sex rather than an element.</summary>
    const float SexShare = 0.3f;

    /// <summary>The chance of a condition by item rarity, for the rarities that may have one.</summary>
    static readonly Dictionary<int, float> ConditionChance = new()
    {
        [2] = 0.1f,
        [3] = 0.3f,
        [4] = 0.6f,
    };

    /// <summary>The rarity from which an item always has a condition when the roll is asked.</summary>
    const int AlwaysBoundRare = 5;

    /// <summary>The kind of test.</summary>
    public ItemConditionType type;

    /// <summary>The test's value: a realm level, a sex, an element or a skill threshold.</summary>
    public int para;

    public ItemCondition() => type = ItemConditionType.Null;

    public ItemCondition(ItemConditionType type, int para)
    {
        this.type = type;
        this.para = para;
    }

    /// <summary>The condition's text in the item details.</summary>
    public string des =>
        type switch
        {
            ItemConditionType.level => ConfigDataManager
                .Instance.GetConfigData<LevelAttributeConfig>(para)
                .name,
            ItemConditionType.isman => para == Male ? "男" : "女",
            ItemConditionType.elment => GlobleHelper.GetElementName((ElementType)para),
            ItemConditionType.animal => $"御兽>={para}",
            _ => "-",
        };

    /// <summary>Rolls the condition of an item of this rarity made by the author, who may be absent.</summary>
    public void RandomInit(int rare, HeroEntity? author, ItemConditionType ty)
    {
        if (ty != ItemConditionType.Random)
            type = ty;
        else if (!RollKind(rare))
            return;
        FillPara(author);
    }

    /// <summary>Whether the disciple meets the condition.</summary>
    public bool Jug(HeroEntity hero) =>
        type switch
        {
            ItemConditionType.level => hero.level >= para,
            ItemConditionType.isman => (para == Male && hero.isman) || (para == Female && !hero.isman),
            ItemConditionType.elment => hero.elements is not null
                && hero.elements.Contains((ElementType)para),
            ItemConditionType.animal => hero.animal >= para,
            _ => true,
        };

    /// <summary>Chooses whether an item of this rarity is bound, and to what; false leaves it as it is.</summary>
    bool RollKind(int rare)
    {
        if (rare != AlwaysBoundRare)
        {
            if (!ConditionChance.TryGetValue(rare, out var chance))
                return false;
            if (!Dice.Chance(chance))
                return false;
        }
        type = Dice.Chance(SexShare) ? ItemConditionType.isman : ItemConditionType.elment;
        return true;
    }

    /// <summary>Binds the condition to the maker's sex or one of his elements, or to a random one.</summary>
    void FillPara(HeroEntity? author)
    {
        switch (type)
        {
            case ItemConditionType.isman:
                para =
                    author is null ? Dice.Between(Male, Female + 1)
                    : author.isman ? Male
                    : Female;
                break;
            case ItemConditionType.elment:
                para = author?.elements is { Length: > 0 } elements
                    ? (int)Dice.Pick(elements)
                    : Dice.Between(0, RolledElements);
                break;
        }
    }
}
