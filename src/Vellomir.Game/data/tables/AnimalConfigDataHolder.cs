namespace ConfigTables;

/// <summary>The table of <see cref="AnimalConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class AnimalConfigDataHolder : ConfigDataHolder<AnimalConfig>;
