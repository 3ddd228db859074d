namespace ConfigTables;

/// <summary>The table of <see cref="GroupLevelConfig"/> rows, as its text holds them.</summary>
[Serializable]
public sealed class GroupLevelConfigDataHolder : ConfigDataHolder<GroupLevelConfig>;
