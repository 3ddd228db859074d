namespace Vellomir.Lab;

/// <summary>Fills the sect's warehouse for the pictures and the measure of the libraries.</summary>
static class LibraryStock
{
    /// <summary>The most a library is pictured and measured with.</summary>
    public const int Fullest = 500;

    const int Realms = 8;
    const int Kinds = 4;

    /// <summary>Techniques of every realm, kind and rarity in turn, every seventh locked.</summary>
    public static void Techniques(int count)
    {
        var store = PowerGroupEntity.instance.mainWarehouse;
        for (var i = 0; i < count; i++)
        {
            var technique = new GongfaEntity();
            technique.InitEntity(i % Realms + 1, null, Rarity(i), i % Kinds);
            technique.isLock = i % 7 == 3;
            store.AddGongfa(technique);
        }
    }

    /// <summary>Artifacts of every kind and rarity in turn, every seventh locked.</summary>
    public static void Artifacts(int count)
    {
        var store = PowerGroupEntity.instance.mainWarehouse;
        for (var i = 0; i < count; i++)
        {
            var artifact = new WeaponEntity();
            artifact.InitEntity(null, Math.Min(Rarity(i), 5), i % Kinds);
            artifact.isLock = i % 7 == 3;
            store.AddWeap(artifact);
        }
    }

    /// <summary>
    /// Pill stacks: every kind that the furnace makes well, the realm pills of every realm, and the dregs,
    /// as many pills as asked spread over them.
    /// </summary>
    public static void Pills(int stacks, int pills)
    {
        var kinds = new List<(int Id, int Level, int Rare)>();
        for (var rare = 6; rare >= 4; rare--)
        {
            foreach (
                var id in (int[])
                    [ElixirEntity.HealPill, ElixirEntity.BreakthroughPill, ElixirEntity.LongevityPill]
            )
                kinds.Add((id, 0, rare));
            for (var level = 1; level <= Realms; level++)
                kinds.Add((ElixirEntity.RealmPill, level, rare));
        }
        for (var rare = 1; rare <= 3; rare++)
            kinds.Add((ElixirEntity.Dregs, 0, rare));
        var store = PowerGroupEntity.instance.mainWarehouse;
        var used = kinds.Take(stacks).ToList();
        for (var i = 0; i < used.Count; i++)
        {
            var (id, level, rare) = used[i];
            var share = pills / used.Count + (i < pills % used.Count ? 1 : 0);
            store.AddElixir(new ElixirEntity(id, level, rare, Math.Max(1, share)));
        }
    }

    /// <summary>Mostly common, now and then rare: 1 to 6 by a fixed pattern.</summary>
    static int Rarity(int i) => RarityPattern[i % RarityPattern.Length];

    static readonly int[] RarityPattern = [1, 1, 2, 1, 3, 2, 4, 1, 5, 2, 6, 3];
}
