namespace ConfigTables;

/// <summary>The table of <see cref="SecAttributeConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class SecAttributeConfigDataHolder : ConfigDataHolder<SecAttributeConfig>;
