/// <summary>The sect's store: spirit stones, herbs and ores by tier, techniques, artifacts and pills.</summary>
[Serializable]
public class MainWarehouse
{
    /// <summary>The spirit stones a new sect starts with.</summary>
    const int StartingGold = 400;

    /// <summary>The technique capacity shown beside the count; nothing enforces it.</summary>
    public static int gongfaMAX = 300;

    /// <summary>Spirit stones.</summary>
    public int gold;

    /// <summary>Herbs by material tier 1 to 5 at index 0 to 4.</summary>
    public int[] herbs = new int[5];

    /// <summary>Ores by material tier 1 to 5 at index 0 to 4.</summary>
    public int[] ores = new int[5];

    /// <summary>Techniques in order of arrival.</summary>
    public List<GongfaEntity> gongfas = [];

    /// <summary>Keep limits of the yearly technique sale.</summary>
    public WarehouseSetInfo gongfaSetInfo = null!;

    /// <summary>Artifacts in order of arrival.</summary>
    public List<WeaponEntity> weaps = [];

    /// <summary>Keep limits of the yearly artifact sale.</summary>
    public WarehouseSetInfo weaponSetInfo = null!;

    /// <summary>The pill stacks as saved, refreshed from the map before saving.</summary>
    public List<ElixirEntity> elixirs = [];

    /// <summary>The live pill stacks by key, in order of first addition.</summary>
    public Map<int, ElixirEntity> elixirMap = new();

    /// <summary>The warehouse of the current sect.</summary>
    public static MainWarehouse instance => PlayerData.instance.group.mainWarehouse;

    /// <summary>The starting stock of a new sect, with the founder's blessings.</summary>
    public void Init()
    {
        gold = StartingGold;
        herbs[0] = 0;
        ores[0] = 0;
        gongfas.Clear();
        elixirs.Clear();
        elixirMap.Clear();
        gongfaSetInfo = new WarehouseSetInfo();
        weaponSetInfo = new WarehouseSetInfo();
        // A sect started without the founder screen simply has no blessings.
        foreach (var slot in InitSetPanel.instance?.gitfPanel?.uiList ?? [])
            slot.GameInitExe();
    }

    /// <summary>Copies the pill stacks into the saved list.</summary>
    public void Save()
    {
        elixirs.Clear();
        foreach (var pair in elixirMap)
            elixirs.Add(pair.Value);
    }

    /// <summary>Rebuilds the pill map from the saved list.</summary>
    public void Load()
    {
        elixirMap.Clear();
        foreach (var stack in elixirs)
            elixirMap[stack.key] = stack;
    }

    /// <summary>The yearly sale of techniques and artifacts over the keep limits.</summary>
    public void Exe()
    {
        var gongfasOver = gongfaSetInfo.Exe(gongfas);
        var gongfasSold = gongfasOver.Count(static item => !item.isLock);
        var gained = SaleGongfas(gongfasOver);
        if (gained > 0)
            MainPanel.instance?.AddMessage($"自动出售 {gongfasSold} 卷功法，灵石 +{gained}");
        var weapsOver = weaponSetInfo.Exe(weaps);
        var weapsSold = weapsOver.Count(static item => !item.isLock);
        gained = SaleWeaps(weapsOver);
        if (gained > 0)
            MainPanel.instance?.AddMessage($"自动出售 {weapsSold} 个法器，灵石 +{gained}");
    }

    public void AddGongfa(GongfaEntity gf) => gongfas.Add(gf);

    public void RemoveGongfa(GongfaEntity gf) => gongfas.Remove(gf);

    public void AddWeap(WeaponEntity weap) => weaps.Add(weap);

    public void RemoveWeap(WeaponEntity weap) => weaps.Remove(weap);

    /// <summary>Sells the unlocked techniques of the list; answers the spirit stones gained.</summary>
    public int SaleGongfas(List<GongfaEntity> list) => Sell(list, gongfas);

    /// <summary>Sells the unlocked artifacts of the list; answers the spirit stones gained.</summary>
    public int SaleWeaps(List<WeaponEntity> list) => Sell(list, weaps);

    /// <summary>Adds one pill to its stack, or keeps the pill as a new stack.</summary>
    public void AddElixir(ElixirEntity eli)
    {
        if (elixirMap.TryGetValue(eli.key, out var stack))
            stack.count++;
        else
            elixirMap[eli.key] = eli;
    }

    /// <summary>Takes pills from the stack with the same key; an empty stack stays in the map.</summary>
    public void RemoveElixir(ElixirEntity eli, int count)
    {
        if (elixirMap.TryGetValue(eli.key, out var stack))
            stack.count -= count;
    }

    public void AddItem(MainWarehouseType ty, int level, int count)
    {
        var tiers = GetTypeArr(ty);
        tiers[level] = Bounded((long)tiers[level] + count, int.MinValue);
        AnnounceChange();
    }

    /// <summary>Adds a count to each tier; nothing calls it.</summary>
    public void AddItem(MainWarehouseType ty, int[] counts)
    {
        var tiers = GetTypeArr(ty);
        for (var i = 0; i < counts.Length && i < tiers.Length; i++)
            tiers[i] = Bounded((long)tiers[i] + counts[i], int.MinValue);
        AnnounceChange();
    }

    public bool ContainItem(MainWarehouseType ty, int level, int count) => GetTypeArr(ty)[level] >= count;

    public void RemoveItem(MainWarehouseType ty, int level, int count)
    {
        var tiers = GetTypeArr(ty);
        tiers[level] = Bounded((long)tiers[level] - count, 0);
        AnnounceChange();
    }

    /// <summary>The herb or ore array itself; nothing calls it.</summary>
    public int[] GetTypeArr(MainWarehouseType ty) =>
        ty switch
        {
            MainWarehouseType.herbs => herbs,
            MainWarehouseType.ores => ores,
            _ => throw new InvalidOperationException($"The warehouse keeps no {ty}."),
        };

    public void AddGold(int count)
    {
        gold = Bounded((long)gold + count, int.MinValue);
        AnnounceChange();
    }

    public bool ContainGold(int count) => gold >= count;

    public void RemoveGold(int count)
    {
        gold = Bounded((long)gold - count, 0);
        AnnounceChange();
    }

    /// <summary>
    /// A stock after a change, reckoned wide and kept within its ends: a rich sect stays at the largest
    /// amount instead of wrapping round to a debt.
    /// </summary>
    static int Bounded(long amount, int lowest) => (int)Math.Clamp(amount, lowest, int.MaxValue);

    static void AnnounceChange() => EventManager.Instance.DispatchEvent(EventID.ItemAlter, []);

    int Sell<T>(List<T> list, List<T> store)
        where T : ItemBasic
    {
        long sum = 0;
        foreach (var item in list)
        {
            if (item.isLock)
                continue;
            store.Remove(item);
            sum += item.halfValue;
        }
        var gained = Bounded(sum, int.MinValue);
        AddGold(gained);
        return gained;
    }
}
