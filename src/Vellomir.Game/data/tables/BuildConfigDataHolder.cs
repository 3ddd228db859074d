namespace ConfigTables;

/// <summary>The table of <see cref="BuildConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class BuildConfigDataHolder : ConfigDataHolder<BuildConfig>;
