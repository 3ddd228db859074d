namespace ConfigTables;

/// <summary>The table of <see cref="ItemTagConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class ItemTagConfigDataHolder : ConfigDataHolder<ItemTagConfig>;
