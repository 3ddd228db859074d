namespace ConfigTables;

/// <summary>The table of <see cref="IslandEventConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class IslandEventConfigDataHolder : ConfigDataHolder<IslandEventConfig>;
