/// <summary>
/// Who stands where on the grid, read from the model. The views mirror the model cell for cell, so this is
/// the same answer they give, and it holds before any view is built and in a game without a screen.
/// </summary>
internal static class GridOccupancy
{
    /// <summary>The object placed on the cell, or none.</summary>
    public static OnNodeObjBasic? ObjectOn(Int3 key)
    {
        var groups = NodeGroupBasic.instance.groups;
        if (key.x < 0 || key.x >= groups.Count)
            return null;
        foreach (var placed in groups[key.x].objlist)
            if (placed.y == key.y && placed.x == key.z)
                return placed;
        return null;
    }

    /// <summary>The disciple standing on the cell, the first in joining order when several share it.</summary>
    public static HeroEntity? HeroOn(Int3 key)
    {
        foreach (var hero in PowerGroupEntity.instance.heros)
            if (hero.isinMap && hero.point == key)
                return hero;
        return null;
    }
}
