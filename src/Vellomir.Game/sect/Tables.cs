using System.Text.Json;
using ConfigTables;

/// <summary>The design tables as the sect model reads them: one row by type and id, or a whole table.</summary>
internal static class Tables
{
    const string DesignBundle = "designconfig.bundle";

    static readonly Dictionary<Type, object> tables = [];

    // Each run reads the tables of its own package folder.
    static Tables() => App.OnReset(() => tables.Clear());

    /// <summary>The row of that id, or a row of zeros with a warning when the table has none.</summary>
    public static T Get<T>(int id)
        where T : class, IConfigData, new()
    {
        foreach (var row in All<T>())
            if (row.GetId() == id)
                return row;
        LogManager.Instance.LogWarning($"{typeof(T).FullName} ID: {id} not exist.");
        return new T();
    }

    /// <summary>Every row of the table, in table order; empty when the table cannot be read.</summary>
    public static List<T> All<T>()
        where T : class, IConfigData, new()
    {
        lock (tables)
        {
            if (!tables.TryGetValue(typeof(T), out var rows))
                tables[typeof(T)] = rows = Read<T>();
            return [.. (List<T>)rows];
        }
    }

    static List<T> Read<T>()
        where T : class, IConfigData, new()
    {
        var path =
            $"{Folders.Package}/{AssetFilter.GetPlatformFolderForAssetBundles(App.Platform)}/{DesignBundle}";
        if (!Files.Exists(path))
            return [];
        using var bundle = Bundle.Open(path);
        if (bundle?.Load(typeof(T).Name) is not TextAsset text)
            return [];
        return JsonSerializer.Deserialize<Table<T>>(text.Text, Reading)?.configList ?? [];
    }

    /// <summary>The form of a table's text.</summary>
    static readonly JsonSerializerOptions Reading = new() { IncludeFields = true };

    sealed class Table<T>
    {
        public List<T> configList = [];
    }
}
