namespace ConfigTables;

/// <summary>The table of <see cref="ItemConditionConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class ItemConditionConfigDataHolder : ConfigDataHolder<ItemConditionConfig>;
