/// <summary>What a flying icon carries to the sect's counters.</summary>
public enum FlyingRewardKind
{
    Pill,
    Technique,
    Artifact,

    /// <summary>Herbs or ores of one level.</summary>
    Stores,

    Experience,
    SpiritStones,
}
