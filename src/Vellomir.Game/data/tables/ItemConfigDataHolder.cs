namespace ConfigTables;

/// <summary>The table of <see cref="ItemConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class ItemConfigDataHolder : ConfigDataHolder<ItemConfig>;
