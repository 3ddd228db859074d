namespace ConfigTables;

/// <summary>The table of <see cref="BoysNameConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class BoysNameConfigDataHolder : ConfigDataHolder<BoysNameConfig>;
