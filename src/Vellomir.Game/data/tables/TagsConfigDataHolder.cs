namespace ConfigTables;

/// <summary>The table of <see cref="TagsConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class TagsConfigDataHolder : ConfigDataHolder<TagsConfig>;
