namespace ConfigTables;

/// <summary>A row of a design table, filed under its id.</summary>
public interface IConfigData
{
    int GetId();
}
