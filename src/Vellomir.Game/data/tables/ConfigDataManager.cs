using System.Collections;

namespace ConfigTables;

/// <summary>
/// The design tables, read once at start-up from the design bundle one table a frame, then looked up by
/// record type and id for the rest of the run.
/// </summary>
public sealed class ConfigDataManager : Singleton<ConfigDataManager>
{
    /// <summary>The bundle that holds one text for each table.</summary>
    public const string CONFIG_BUNDLE = "designconfig.bundle";

    Action? m_onAllConfigDataReady;

    // Record type to the table's rows by id, each in table order.
    readonly Map<Type, Map<int, IConfigData>> allConfigDataDict = new();

    /// <summary>Asks for the design bundle; the action runs once every table is in.</summary>
    public void Init(Action? onReady)
    {
        m_onAllConfigDataReady = onReady;
        AssetBundleLoadManager.Instance?.AddBundleTask(CONFIG_BUNDLE, OnConfigLoaded);
    }

    /// <summary>The bundle has arrived: its tables are read on the loader's object, one a frame.</summary>
    public void OnConfigLoaded(Bundle? bundle, object? data) =>
        AssetBundleLoadManager.Instance?.Run(LoadJsonFile(bundle, true));

    public void OnTextLoaded(Bundle? bundle) =>
        AssetBundleLoadManager.Instance?.Run(LoadJsonFile(bundle, false));

    /// <summary>The loading routine; any fault ends it at the table that has it, before the ready point.</summary>
    public IEnumerator LoadJsonFile(Bundle? bundle, bool isConfig)
    {
        if (bundle is null)
        {
            LogManager.Instance.LogError(
                UtilTools.CombineString([
                    "The design tables cannot be read: ",
                    CONFIG_BUNDLE,
                    " did not open.",
                ])
            );
            yield break;
        }
        var assets = bundle.LoadAll();
        var index = 0;
        while (index < assets.Count)
        {
            ParseJson(
                assets[index] as TextAsset
                    ?? throw new InvalidDataException(
                        UtilTools.CombineString([
                            CONFIG_BUNDLE,
                            " holds ",
                            assets[index].ToString(),
                            ", which is no table",
                        ])
                    )
            );
            index++;
            yield return null;
        }
        AssetBundleLoadManager.Instance?.ClearUnusedBundles();
        yield return null;
        Ready();
    }

    /// <summary>Reads one table; the first table of a record type is the one kept.</summary>
    public void ParseJson(TextAsset textAsset)
    {
        var dict = new Map<int, IConfigData>();
        var holderType = ConfigMapper.GetMapperDict()[textAsset.Name];
        var holder = (IConfigDataHolder)FieldJson.FromJson(textAsset.Text, holderType);
        foreach (var row in holder.GetDataList())
            dict.Add(row.GetId(), row);
        if (!allConfigDataDict.ContainsKey(holder.GetConfigType()))
            allConfigDataDict.Add(holder.GetConfigType(), dict);
    }

    /// <summary>Runs the ready action once, then tells the bus; later calls do nothing.</summary>
    public void Ready()
    {
        if (m_onAllConfigDataReady is null)
            return;
        m_onAllConfigDataReady();
        m_onAllConfigDataReady = null;
        EventManager.Instance.DispatchEvent(EventID.ConfigDataReady, null);
    }

    public void OnError(string error) => Ready();

    /// <summary>
    /// A copy of the row, or a row of zeros with empty texts and arrays: silently when the type has no table,
    /// with a warning when the table lacks the id.
    /// </summary>
    public T GetConfigData<T>(int id)
        where T : struct, IConfigData
    {
        if (!allConfigDataDict.TryGetValue(typeof(T), out var table))
            return new T();
        if (table.TryGetValue(id, out var row))
            return (T)row;
        LogManager.Instance.LogWarning(
            UtilTools.CombineString([typeof(T).FullName, " ID: ", id.ToString(), " not exist."])
        );
        return new T();
    }

    /// <summary>Every row of the type's table in table order; none for a type without a table.</summary>
    public List<T> GetConfigDataDictionary<T>()
        where T : struct, IConfigData
    {
        var rows = new List<T>();
        if (!allConfigDataDict.TryGetValue(typeof(T), out var table))
            return rows;
        table.Begin();
        while (table.Next())
            rows.Add((T)table.Value);
        return rows;
    }

    public Map<int, IConfigData>? GetConfigDataDictionary(Type type) =>
        allConfigDataDict.TryGetValue(type, out var table) ? table : null;

    public void RemoveTypeConfig(Type type) => allConfigDataDict.Remove(type);

    /// <summary>Whether the type or one of its bases has this full name.</summary>
    public static bool IsType(Type type, string typeName)
    {
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
            if (t.FullName == typeName)
                return true;
        return false;
    }
}
