/// <summary>
/// Where things stand: the cells and disciples around a cell, the hexagons of the exploration map, and
/// whether the pointer is over a panel.
/// </summary>
public static partial class GlobleHelper
{
    /// <summary>The size of one hexagon of the exploration map.</summary>
    public static readonly Vector3 EACH = new(1.58f, 1.1f, 0);

    /// <summary>The world step of one unit of the first hexagonal coordinate.</summary>
    public static readonly Vector3 xv = new(EACH.X * 0.866f, EACH.Y * -0.5f, 0);

    /// <summary>The world step of one unit of the second hexagonal coordinate.</summary>
    public static readonly Vector3 yv = new(EACH.X * 0.866f, EACH.Y * 0.5f, 0);

    /// <summary>The view of a cell, or none.</summary>
    public static NodeBaiscMono? GetNodeMono(Int3 point) => NodeGroupManager.Instance?.GetNodeMono(point);

    /// <summary>Same group, and rows and columns one step apart in total.</summary>
    public static bool IsNear(Int3 point, Int3 otherPoint) =>
        point.x == otherPoint.x && Math.Abs(point.y - otherPoint.y) + Math.Abs(point.z - otherPoint.z) == 1;

    /// <summary>Whether both cells are in the same node group.</summary>
    public static bool IsSamePlace(Int3 point, Int3 otherPoint) => point.x == otherPoint.x;

    /// <summary>The disciples on the four neighbouring cells.</summary>
    public static List<HeroEntity> GetNearHeros(Int3 point)
    {
        var near = new List<HeroEntity>();
        foreach (var (row, column) in Neighbours)
            if (GridOccupancy.HeroOn(point with { y = point.y + row, z = point.z + column }) is { } hero)
                near.Add(hero);
        return near;
    }

    /// <summary>The disciples beside the disciple, never himself.</summary>
    public static List<HeroEntity> GetNearHeros(HeroEntity hero) => GetNearHeros(hero.point);

    /// <summary>The sect's disciples in the same node group.</summary>
    public static List<HeroEntity> GetSamePlaceHeros(Int3 point) =>
        [.. PowerGroupEntity.instance.heros.Where(h => h.point.x == point.x)];

    /// <summary>The sect's disciples in the disciple's node group, himself among them.</summary>
    public static List<HeroEntity> GetSamePlaceHeros(HeroEntity hero) => GetSamePlaceHeros(hero.point);

    /// <summary>The world position of a hexagon of the exploration map.</summary>
    public static Vector3 GetNodePoint(Int3 point)
    {
        var p = xv * point.x + yv * point.y;
        // The depth grows with the height, so that higher hexagons are drawn behind lower ones.
        return new Vector3(p.X, p.Y, p.Y * DepthPerHeight);
    }

    /// <summary>The straight distance between the world positions of two hexagons.</summary>
    public static float GetNodeDistance(Int3 start, Int3 end) =>
        Vector3.Distance(GetNodePoint(start), GetNodePoint(end));

    /// <summary>The hexagon nearest a world position.</summary>
    public static Int3 GetNearNode(Vector3 p)
    {
        var a = (int)MathF.Round((p.X / yv.X - p.Y / yv.Y) * 0.5f, MidpointRounding.ToEven);
        var b = (int)MathF.Round((p.X / yv.X + p.Y / yv.Y) * 0.5f, MidpointRounding.ToEven);
        return new Int3(a, b, -a - b);
    }

    /// <summary>Whether the first touch is over a UI element.</summary>
    public static bool IsOnhoverUI() =>
        Pointer.TouchCount > 0 && IsPointerOverSceneObject(Pointer.Touch.Position);

    /// <summary>Whether the UI raycaster finds at least one UI element at the screen point.</summary>
    public static bool IsPointerOverSceneObject(Vector2 screenPosition)
    {
        var hits = new List<RaycastHit>();
        var raycaster = Stage.Find<PanelManager>()?.graphicRaycaster ?? UiRaycaster.Instance;
        raycaster.Raycast(screenPosition, hits);
        return hits.Count > 0;
    }

    const float DepthPerHeight = 0.001f;

    /// <summary>The previous column, the row below, the next column and the row above.</summary>
    static readonly (int Row, int Column)[] Neighbours = [(0, -1), (-1, 0), (0, 1), (1, 0)];
}
