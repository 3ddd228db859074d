namespace ConfigTables;

/// <summary>The table of <see cref="SearchEventConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class SearchEventConfigDataHolder : ConfigDataHolder<SearchEventConfig>;
