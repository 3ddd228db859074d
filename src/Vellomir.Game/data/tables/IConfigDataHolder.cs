namespace ConfigTables;

/// <summary>The root of one table's text: its rows and the record type they are.</summary>
public interface IConfigDataHolder
{
    /// <summary>The rows in table order.</summary>
    List<IConfigData> GetDataList();

    Type GetConfigType();
}
