/// <summary>The keep limits of the yearly sale, per rarity 1 to 5.</summary>
[Serializable]
public class WarehouseSetInfo
{
    /// <summary>How many items of rarity 1 to 5 (index 0 to 4) the yearly sale keeps.</summary>
    public int[] limitCount = [100, 100, 100, 100, 100];

    /// <summary>The items of the list beyond the limits, in list order.</summary>
    public List<T> Exe<T>(List<T> list)
        where T : ItemBasic => throw new NotImplementedException();

    /// <summary>Replaces the limits; nothing calls it.</summary>
    public void Save(int[] arr) => limitCount = arr;
}
