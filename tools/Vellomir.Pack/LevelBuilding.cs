namespace Vellomir.Pack;

/// <summary>A building that a sect level places on a fixed cell of the grid when the sect reaches it.</summary>
public sealed record LevelBuilding(int Level, string Building, int Group, int Row)
{
    /// <summary>What each level-up places, and where.</summary>
    public static readonly IReadOnlyList<LevelBuilding> All =
    [
        new(3, "InsprationBuild", 2, 1),
        new(4, "ElixriBuild", 2, 2),
        new(4, "WeaponBuild", 2, 2),
        new(5, "SearchEvent", 4, 1),
    ];
}
