namespace ConfigTables;

/// <summary>The table of <see cref="LevelAttributeConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class LevelAttributeConfigDataHolder : ConfigDataHolder<LevelAttributeConfig>;
