namespace ConfigTables;

/// <summary>The table of <see cref="GirlsNameConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class GirlsNameConfigDataHolder : ConfigDataHolder<GirlsNameConfig>;
