namespace ConfigTables;

/// <summary>What every table's holder shares: the list of rows under "configList".</summary>
[Serializable]
public abstract class ConfigDataHolder<T> : IConfigDataHolder
    where T : struct, IConfigData
{
    public List<T> configList = [];

    // Made once and kept, as every table is turned into rows the same way.
    [NonSerialized]
    Converter<T, IConfigData>? m_toData;

    public List<IConfigData> GetDataList()
    {
        m_toData ??= static row => row;
        return configList.ConvertAll(m_toData);
    }

    public Type GetConfigType() => typeof(T);
}
