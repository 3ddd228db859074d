/// <summary>The base of the things a disciple carries: techniques, artifacts and spirit beasts.</summary>
[Serializable]
public class EquipEntity : ItemBasic
{
    /// <summary>The equipment counter of the save root.</summary>
    const int EquipmentCounter = 2;

    /// <summary>The upper ends of the rarity roll's bands, for rarities 1 to 4; above them lies 5.</summary>
    static readonly float[] RarityBands = [0.6f, 0.8f, 0.92f, 0.98f];

    /// <summary>An equipment id; nothing assigns one, so it stays 0.</summary>
    public ulong ID;

    /// <summary>Takes the next equipment id of the save root; nothing calls it.</summary>
    public void CreatID() => ID = PlayerData.GetNextID(EquipmentCounter);

    /// <summary>Does nothing; nothing calls it.</summary>
    public void InitEquipEntity() { }

    /// <summary>The rarity roll shared by the equipment kinds: 1 to 5 at 60, 20, 12, 6 and 2 %.</summary>
    public static int RandomRare()
    {
        var u = Dice.Unit();
        for (var i = 0; i < RarityBands.Length; i++)
            if (u < RarityBands[i])
                return i + 1;
        return RarityBands.Length + 1;
    }

    /// <summary>Whether an item with this condition counts its effects twice on the disciple.</summary>
    public static bool IsElementDouble(ItemCondition? condition, HeroEntity hero) =>
        condition is { type: ItemConditionType.elment }
        && hero.bestElement
        && hero.elements is { Length: > 0 }
        && condition.para == (int)hero.elements[0];

    /// <summary>
    /// The value factor of a list of effects: their mean roll, lifted when several share one attribute.
    /// An item without effects has none, and so is worth nothing rather than an undefined amount.
    /// </summary>
    protected static float ValueFactor(List<ItemEffect> effects)
    {
        if (effects.Count == 0)
            return 0f;
        var sum = 0f;
        var counts = new Dictionary<int, int>();
        var most = 1;
        foreach (var effect in effects)
        {
            sum += effect.randomValue;
            var key = (int)effect.type * 100 + effect.para;
            var count = counts[key] = counts.GetValueOrDefault(key) + 1;
            most = Math.Max(most, count);
        }
        return sum / (2 * effects.Count) + 0.5f + RepeatBonus(most);
    }

    /// <summary>The lift for the largest number of effects that share one attribute.</summary>
    static float RepeatBonus(int repeats) =>
        repeats switch
        {
            2 => 0.2f,
            3 => 0.5f,
            4 => 1.0f,
            5 => 2.0f,
            _ => 0f,
        };

    /// <summary>The worth of an item: 5 to the rarity, times its value factor and its kind's factor.</summary>
    protected static int Worth(int rare, float valueFactor, float kindFactor) =>
        (int)(RaisedTo(5f, rare) * valueFactor * kindFactor);

    /// <summary>Applies every effect in list order.</summary>
    protected static void JoinAll(List<ItemEffect> effects, HeroEntity hero, bool isDouble)
    {
        foreach (var effect in effects)
            effect.Join(hero, isDouble);
    }

    /// <summary>Takes back every effect in list order.</summary>
    protected static void LeaveAll(List<ItemEffect> effects, HeroEntity hero)
    {
        foreach (var effect in effects)
            effect.Leave(hero);
    }
}
