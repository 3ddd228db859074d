/// <summary>The sect's store: spirit stones, herbs and ores by tier, techniques, artifacts and pills.</summary>
[Serializable]
public class MainWarehouse
{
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
    public void Init() => throw new NotImplementedException();

    /// <summary>Copies the pill stacks into the saved list.</summary>
    public void Save() => throw new NotImplementedException();

    /// <summary>Rebuilds the pill map from the saved list.</summary>
    public void Load() => throw new NotImplementedException();

    /// <summary>The yearly sale of techniques and artifacts over the keep limits.</summary>
    public void Exe() => throw new NotImplementedException();

    public void AddGongfa(GongfaEntity gf) => throw new NotImplementedException();

    public void RemoveGongfa(GongfaEntity gf) => throw new NotImplementedException();

    public void AddWeap(WeaponEntity weap) => throw new NotImplementedException();

    public void RemoveWeap(WeaponEntity weap) => throw new NotImplementedException();

    /// <summary>Sells the unlocked techniques of the list; answers the spirit stones gained.</summary>
    public int SaleGongfas(List<GongfaEntity> list) => throw new NotImplementedException();

    /// <summary>Sells the unlocked artifacts of the list; answers the spirit stones gained.</summary>
    public int SaleWeaps(List<WeaponEntity> list) => throw new NotImplementedException();

    /// <summary>Adds one pill to its stack, or keeps the pill as a new stack.</summary>
    public void AddElixir(ElixirEntity eli) => throw new NotImplementedException();

    /// <summary>Takes pills from the stack with the same key.</summary>
    public void RemoveElixir(ElixirEntity eli, int count) => throw new NotImplementedException();

    public void AddItem(MainWarehouseType ty, int level, int count) => throw new NotImplementedException();

    /// <summary>Adds a count to each tier; nothing calls it.</summary>
    public void AddItem(MainWarehouseType ty, int[] counts) => throw new NotImplementedException();

    public bool ContainItem(MainWarehouseType ty, int level, int count) =>
        throw new NotImplementedException();

    public void RemoveItem(MainWarehouseType ty, int level, int count) => throw new NotImplementedException();

    /// <summary>The herb or ore array itself; nothing calls it.</summary>
    public int[] GetTypeArr(MainWarehouseType ty) => throw new NotImplementedException();

    public void AddGold(int count) => throw new NotImplementedException();

    public bool ContainGold(int count) => throw new NotImplementedException();

    public void RemoveGold(int count) => throw new NotImplementedException();
}
