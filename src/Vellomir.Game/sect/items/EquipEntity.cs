/// <summary>The base of the things a disciple carries: techniques, artifacts and spirit beasts.</summary>
[Serializable]
public class EquipEntity : ItemBasic
{
    /// <summary>An equipment id; nothing assigns one, so it stays 0.</summary>
    public ulong ID;

    /// <summary>Takes the next equipment id of the save root; nothing calls it.</summary>
    public void CreatID() => throw new NotImplementedException();

    /// <summary>Does nothing; nothing calls it.</summary>
    public void InitEquipEntity() { }

    /// <summary>The rarity roll shared by the equipment kinds: 1 to 5 at 60, 20, 12, 6 and 2 %.</summary>
    public static int RandomRare() => throw new NotImplementedException();

    /// <summary>Whether an item with this condition counts its effects twice on the disciple.</summary>
    public static bool IsElementDouble(ItemCondition? condition, HeroEntity hero) =>
        throw new NotImplementedException();
}
