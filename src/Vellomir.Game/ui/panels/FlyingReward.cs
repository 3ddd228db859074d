/// <summary>
/// A reward on its way to the sect's counters, and how it is credited when its icon lands. It travels in
/// the save while it flies, so that a game cut off before the icon lands still gets it when loaded.
/// </summary>
[Serializable]
public sealed class FlyingReward
{
    public FlyingRewardKind kind;

    /// <summary>The pill stack, technique or artifact carried.</summary>
    public ItemBasic? item;

    /// <summary>Herbs or ores: which store, the level, and the counts by level, read when the icon lands.</summary>
    public MainWarehouseType store;

    public int level;

    public int[]? counts;

    /// <summary>The sect experience or spirit stones carried.</summary>
    public int amount;

    public static FlyingReward Of(ElixirEntity pill) => new() { kind = FlyingRewardKind.Pill, item = pill };

    public static FlyingReward Of(GongfaEntity technique) =>
        new() { kind = FlyingRewardKind.Technique, item = technique };

    public static FlyingReward Of(WeaponEntity artifact) =>
        new() { kind = FlyingRewardKind.Artifact, item = artifact };

    public static FlyingReward Stores(MainWarehouseType store, int level, int[] counts) =>
        new()
        {
            kind = FlyingRewardKind.Stores,
            store = store,
            level = level,
            counts = counts,
        };

    public static FlyingReward Experience(int exp) =>
        new() { kind = FlyingRewardKind.Experience, amount = exp };

    public static FlyingReward SpiritStones(int count) =>
        new() { kind = FlyingRewardKind.SpiritStones, amount = count };

    /// <summary>Credits the reward to the sect of the game in play.</summary>
    public void Credit()
    {
        switch (kind)
        {
            case FlyingRewardKind.Pill:
                MainWarehouse.instance.AddElixir((ElixirEntity)item!);
                break;
            case FlyingRewardKind.Technique:
                MainWarehouse.instance.AddGongfa((GongfaEntity)item!);
                break;
            case FlyingRewardKind.Artifact:
                MainWarehouse.instance.AddWeap((WeaponEntity)item!);
                break;
            case FlyingRewardKind.Stores:
                MainWarehouse.instance.AddItem(store, level, counts![level]);
                break;
            case FlyingRewardKind.Experience:
                NodeGroupBasic.instance.AddGroupExp(amount);
                break;
            case FlyingRewardKind.SpiritStones:
                MainWarehouse.instance.AddGold(amount);
                break;
        }
    }
}
