using System.Text.Json;
using ConfigTables;

/// <summary>
/// The rows of the trait table, read from the shipped design bundle. Lookups answer as the table registry
/// does: a copy of the row, or an empty row with a warning when the id has none.
/// </summary>
internal static class TagTables
{
    const string BundleName = "designconfig.bundle";
    const string ListKey = "configList";

    static readonly System.Threading.Lock gate = new();
    static List<TagsConfig>? rows;
    static Dictionary<int, TagsConfig>? byId;

    // A new run may ship other tables.
    static TagTables() =>
        App.OnReset(() =>
        {
            lock (gate)
                (rows, byId) = (null, null);
        });

    /// <summary>A copy of the row of that id; an empty row when there is none.</summary>
    public static TagsConfig Get(int id)
    {
        var table = Table();
        if (table is null)
            return new TagsConfig();
        if (table.Value.ById.TryGetValue(id, out var row))
            return row.Copy();
        Log.Warning(typeof(TagsConfig).FullName + " ID: " + id + " not exist.");
        return new TagsConfig();
    }

    /// <summary>Copies of every row, in table order; none when the table cannot be read.</summary>
    public static List<TagsConfig> All() => [.. Table()?.Rows.Select(static r => r.Copy()) ?? []];

    static (List<TagsConfig> Rows, Dictionary<int, TagsConfig> ById)? Table()
    {
        lock (gate)
        {
            if (rows is null)
            {
                rows = Read();
                byId = [];
                foreach (var row in rows)
                    byId.TryAdd(row.ID, row);
            }
            return rows.Count == 0 ? null : (rows, byId!);
        }
    }

    static List<TagsConfig> Read()
    {
        var path =
            Folders.Package
            + "/"
            + AssetFilter.GetPlatformFolderForAssetBundles(App.Platform)
            + "/"
            + BundleName;
        // A missing bundle is logged by the bundle itself; the lookups then answer empty rows.
        using var bundle = Bundle.Open(path);
        if (bundle?.Load(nameof(TagsConfig)) is not TextAsset text)
            return [];
        try
        {
            using var document = JsonDocument.Parse(text.Text);
            return
            [
                .. document
                    .RootElement.GetProperty(ListKey)
                    .EnumerateArray()
                    .Select(static row => FieldJson.FromJson<TagsConfig>(row.GetRawText())),
            ];
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Log.Error($"The trait table cannot be read: {error.Message}");
            return [];
        }
    }
}
