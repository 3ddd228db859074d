/*
 * Looks up realm rows by id straight from the bundle file under the package folder, without going
 * through ConfigDataManager. The first Level call reads the whole table and keeps it in levels;
 * the reset action drops it, so the next call reads the file again.
 */
using System.Text.Json;
using ConfigTables;

/// <summary>The realm rows the disciples read, taken from the shipped design bundle.</summary>
internal static class DiscipleTables
{
    const string BundleName = "designconfig.bundle";

    /// <summary>
    /// The rows and Table hold their data in public fields, which System.Text.Json skips by
    /// default.
    /// </summary>
    static readonly JsonSerializerOptions FieldsOnly = new() { IncludeFields = true };

    static Dictionary<int, LevelAttributeConfig>? levels;

    static DiscipleTables() => App.OnReset(() => levels = null);

    /// <summary>A copy of the realm row with that id; a zeroed row, with a warning, when there is none.</summary>
    public static LevelAttributeConfig Level(int id)
    {
        // An empty result, from a missing bundle or table, is kept too, so lookups go on warning
        // until a reset.
        levels ??= Read<LevelAttributeConfig>(static row => row.ID);
        if (levels.TryGetValue(id, out var row))
            return row.Copy();
        Log.Warning($"{typeof(LevelAttributeConfig).FullName} ID: {id} not exist.");
        return new LevelAttributeConfig();
    }

    static Dictionary<int, T> Read<T>(Func<T, int> id)
    {
        var rows = new Dictionary<int, T>();
        var path = FindBundle();
        if (path is null)
            return rows;
        using var bundle = Bundle.Open(path);
        if (bundle?.Load(typeof(T).Name) is not TextAsset table)
            return rows;
        var holder = JsonSerializer.Deserialize<Table<T>>(table.Text, FieldsOnly);
        // TryAdd keeps the first row of a repeated id.
        foreach (var row in holder?.configList ?? [])
            rows.TryAdd(id(row), row);
        return rows;
    }

    static string? FindBundle() =>
        Directory.Exists(Folders.Package)
            ? Directory
                .EnumerateFiles(Folders.Package, BundleName, SearchOption.AllDirectories)
                .FirstOrDefault()
            : null;

    sealed class Table<T>
    {
        public List<T> configList = [];
    }
}
