using System.Text.Json;
using ConfigTables;

/// <summary>The realm rows that the items read, taken from the shipped design tables.</summary>
internal static class ItemTables
{
    const string BundleName = "designconfig.bundle";

    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    static Dictionary<int, LevelAttributeConfig>? levels;

    // A new run reads the tables of its own package.
    static ItemTables() => App.OnReset(() => levels = null);

    /// <summary>
    /// A copy of the realm row of a level. A missing row is an empty one, with a warning, so that an item
    /// rolled for an unknown realm still has a name and a value.
    /// </summary>
    public static LevelAttributeConfig Level(int id)
    {
        var rows = levels ??= Read();
        if (rows.TryGetValue(id, out var row))
            return row.Copy();
        if (rows.Count > 0)
            Log.Warning($"{typeof(LevelAttributeConfig).FullName} ID: {id} not exist.");
        return new LevelAttributeConfig();
    }

    static Dictionary<int, LevelAttributeConfig> Read()
    {
        var path = Path.Combine(
            Folders.Package,
            AssetFilter.GetPlatformFolderForAssetBundles(App.Platform),
            BundleName
        );
        using var bundle = Bundle.Open(path);
        if (bundle?.Load(nameof(LevelAttributeConfig)) is not TextAsset table)
            return [];
        var rows = JsonSerializer.Deserialize<Table>(table.Text, Fields)?.configList ?? [];
        var byId = new Dictionary<int, LevelAttributeConfig>();
        foreach (var row in rows)
            byId.TryAdd(row.ID, row);
        return byId;
    }

    sealed class Table
    {
        public List<LevelAttributeConfig> configList = [];
    }
}
