/// <summary>
/// The herbs or ores one crafting batch takes from the warehouse: the best level the limit allows that holds
/// the whole cost.
/// </summary>
public static class MaterialBatch
{
    /// <summary>
    /// Spends the cost from level <paramref name="limit"/> or the first lower level that holds it all, and
    /// answers that level; 0, spending nothing, when none does or the limit is 0 or less.
    /// </summary>
    public static int Spend(MainWarehouseType material, int limit, int cost)
    {
        var store = MainWarehouse.instance;
        // Traits may cut the cost to nothing, never below: a batch must not hand material back.
        cost = Math.Max(cost, 0);
        // A limit above the highest level, which only a damaged save could hold, starts at the highest.
        for (var level = Math.Min(limit, Harvest.Levels); level >= 1; level--)
        {
            if (!store.ContainItem(material, level - 1, cost))
                continue;
            store.RemoveItem(material, level - 1, cost);
            return level;
        }
        return 0;
    }
}
