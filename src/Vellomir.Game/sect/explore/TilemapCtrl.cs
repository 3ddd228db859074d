/// <summary>
/// The exploration map's model: its areas in the order they were found, with indexes of the areas by id and
/// of every tile by its coordinates.
/// </summary>
[Serializable]
public class TilemapCtrl : ISerializableEntity
{
    /// <summary>How many neighbours the first ring around the start keeps: all of them.</summary>
    public const int FirstRingLimit = 6;

    /// <summary>Later rings keep one tile per frontier tile below this draw, two at or above it.</summary>
    public const float OneTileChance = 0.5f;

    const int NarrowLimit = 1;
    const int WideLimit = 2;

    /// <summary>The layer's controller; nothing in the game assigns it.</summary>
    public static TilemapCtrl? instance;

    static TilemapCtrl() => App.OnReset(() => instance = null);

    /// <summary>The six neighbours of a tile, in the order a growing area looks at them.</summary>
    static readonly Int3[] NeighbourSteps =
    [
        new(-1, 1, 0),
        new(1, -1, 0),
        new(-1, 0, 1),
        new(1, 0, -1),
        new(0, 1, -1),
        new(0, -1, 1),
    ];

    public List<AreaEntity> arealist = [];

    [NonSerialized]
    public Map<ulong, AreaEntity> areaMap = new();

    [NonSerialized]
    public Map<Int3, Node> nodeMap = new();

    /// <summary>Nothing: the areas are all there is to write.</summary>
    public void Save() { }

    /// <summary>Rebuilds the indexes from the areas, as they were when each was added.</summary>
    public void Load()
    {
        areaMap = new();
        nodeMap = new();
        foreach (var area in arealist)
            Index(area);
    }

    /// <summary>
    /// Registers a new area and announces it. An id or a tile already known is refused before anything
    /// changes, so a refused area leaves no half of itself behind.
    /// </summary>
    /// <exception cref="ArgumentException">The id, or a tile's coordinates, are known already.</exception>
    public void AddArea(AreaEntity area)
    {
        if (areaMap.ContainsKey(area.ID))
            throw new ArgumentException($"An area with the id {area.ID} is known already.", nameof(area));
        var seen = new HashSet<Int3>();
        foreach (var node in area.nodes)
            if (nodeMap.ContainsKey(node.point) || !seen.Add(node.point))
                throw new ArgumentException($"The tile {node.point} is taken already.", nameof(area));
        arealist.Add(area);
        Index(area);
        EventManager.Instance.DispatchEvent(EventID.FindNewExplore, [area]);
    }

    /// <summary>
    /// The tiles of a new area grown from <paramref name="p"/> over free tiles: the start itself when it is
    /// free, then ring by ring. Up to five more than asked for, since a frontier tile's batch is kept whole,
    /// and fewer where the growth is boxed in.
    /// </summary>
    public List<Int3> GetNonCreatPointList(Int3 p, int count)
    {
        List<Int3> result = IsFree(p) ? [p] : [];
        return GetNonCreatPointList(count, [p], result, true);
    }

    /// <summary>
    /// Grows <paramref name="cull"/> from the frontier, wave after wave, until it holds
    /// <paramref name="allcount"/> tiles or a frontier tile finds nothing free. A wave with no frontier, as when
    /// the start alone was enough, ends the growth too.
    /// </summary>
    public List<Int3> GetNonCreatPointList(int allcount, List<Int3> startList, List<Int3> cull, bool start)
    {
        var frontier = startList;
        while (frontier.Count > 0)
        {
            List<Int3> next = [];
            foreach (var from in frontier)
            {
                if (cull.Count >= allcount)
                    break;
                var candidates = FreeNeighbours(from);
                var limit =
                    start ? FirstRingLimit
                    : Dice.Unit() < OneTileChance ? NarrowLimit
                    : WideLimit;
                candidates.RemoveAll(cull.Contains);
                // The last candidate is never the one dropped.
                while (candidates.Count > limit)
                    candidates.RemoveAt(Dice.Between(0, candidates.Count - 1));
                cull.AddRange(candidates);
                next.AddRange(candidates);
                if (candidates.Count == 0 || cull.Count >= allcount)
                    return cull;
            }
            (frontier, start) = (next, false);
        }
        return cull;
    }

    bool IsFree(Int3 point) => !nodeMap.ContainsKey(point);

    List<Int3> FreeNeighbours(Int3 point)
    {
        List<Int3> free = [];
        foreach (var step in NeighbourSteps)
        {
            var next = new Int3(point.x + step.x, point.y + step.y, point.z + step.z);
            if (IsFree(next))
                free.Add(next);
        }
        return free;
    }

    void Index(AreaEntity area)
    {
        areaMap.Add(area.ID, area);
        foreach (var node in area.nodes)
            nodeMap.Add(node.point, node);
    }
}
