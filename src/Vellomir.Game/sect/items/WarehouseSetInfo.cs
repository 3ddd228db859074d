/// <summary>The keep limits of the yearly sale, per rarity 1 to 5.</summary>
[Serializable]
public class WarehouseSetInfo
{
    /// <summary>The highest rarity with a limit; rarer items are always kept.</summary>
    const int LimitedRares = 5;

    /// <summary>How many items of rarity 1 to 5 (index 0 to 4) the yearly sale keeps.</summary>
    public int[] limitCount = [100, 100, 100, 100, 100];

    /// <summary>
    /// The items of the list beyond the limits, in list order. Locked items take their keep place like any
    /// other. Rarities without a limit, above 5 or below 1, are always kept.
    /// </summary>
    public List<T> Exe<T>(List<T> list)
        where T : ItemBasic
    {
        var kept = new int[LimitedRares];
        var over = new List<T>();
        foreach (var item in list)
        {
            if (item.rare < 1 || item.rare > LimitedRares)
                continue;
            var index = item.rare - 1;
            if (kept[index] < limitCount[index])
                kept[index]++;
            else
                over.Add(item);
        }
        return over;
    }

    /// <summary>Replaces the limits; nothing calls it.</summary>
    public void Save(int[] arr) => limitCount = arr;
}
