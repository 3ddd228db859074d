/*
 * Pairs each table name with the holder type that ConfigDataManager.ParseJson deserializes that
 * table's text into. The map is built on the first GetMapperDict call and the same instance is
 * handed out from then on, so a change made by one caller is seen by the others.
 */
namespace ConfigTables;

/// <summary>Which holder reads each table of the design bundle; a table is named after its record type.</summary>
public static class ConfigMapper
{
    static Map<string, Type>? m_mapperDict;

    /// <summary>The table-name-to-holder-type table, made on first use.</summary>
    public static Map<string, Type> GetMapperDict()
    {
        CheckDict();
        return m_mapperDict!;
    }

    static void CheckDict()
    {
        if (m_mapperDict is not null)
            return;
        // Each key must equal the text asset's name in the bundle, since ParseJson looks it up by
        // that: the asset "TagsConfig" is read as a TagsConfigDataHolder, and its rows are filed
        // under typeof(TagsConfig).
        m_mapperDict = new Map<string, Type>
        {
            { "AnimalConfig", typeof(AnimalConfigDataHolder) },
            { "BoysNameConfig", typeof(BoysNameConfigDataHolder) },
            { "BuildConfig", typeof(BuildConfigDataHolder) },
            { "GirlsNameConfig", typeof(GirlsNameConfigDataHolder) },
            { "GroupLevelConfig", typeof(GroupLevelConfigDataHolder) },
            { "IslandEventConfig", typeof(IslandEventConfigDataHolder) },
            { "SearchEventConfig", typeof(SearchEventConfigDataHolder) },
            { "ItemConfig", typeof(ItemConfigDataHolder) },
            { "LevelAttributeConfig", typeof(LevelAttributeConfigDataHolder) },
            { "SecAttributeConfig", typeof(SecAttributeConfigDataHolder) },
            { "ItemTagConfig", typeof(ItemTagConfigDataHolder) },
            { "ItemConditionConfig", typeof(ItemConditionConfigDataHolder) },
            { "TagsConfig", typeof(TagsConfigDataHolder) },
        };
    }
}
