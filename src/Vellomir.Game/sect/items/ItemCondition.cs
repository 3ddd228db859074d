/// <summary>The test a disciple must pass to take an item up.</summary>
[Serializable]
public class ItemCondition
{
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
    public string des => throw new NotImplementedException();

    /// <summary>Rolls the condition of an item of this rarity made by the author, who may be absent.</summary>
    public void RandomInit(int rare, HeroEntity? author, ItemConditionType ty) =>
        throw new NotImplementedException();

    /// <summary>Whether the disciple meets the condition.</summary>
    public bool Jug(HeroEntity hero) => throw new NotImplementedException();
}
