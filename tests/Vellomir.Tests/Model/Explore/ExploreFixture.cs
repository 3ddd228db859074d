using Utility;

namespace Vellomir.Tests.Model.Explore;

/// <summary>What the exploration map's tests share: a map in play, areas laid out by hand, and unexplored tiles.</summary>
public static class ExploreFixture
{
    /// <summary>A new map as the map's controller, in a game whose id counters start afresh.</summary>
    public static TilemapCtrl NewMap()
    {
        SaveCtrl.Instance.data = new PlayerData();
        return TilemapCtrl.instance = new TilemapCtrl();
    }

    /// <summary>An area of the given id over exactly these tiles, all of one terrain.</summary>
    public static AreaEntity Area(ulong id, NodeType type, params Int3[] tiles) =>
        new() { ID = id, nodes = [.. tiles.Select(t => new Node(type, t))] };

    /// <summary>A tile not yet explored, as only a saved map can hold one.</summary>
    public static Node Unexplored(Node tile)
    {
        FieldJson.Overwrite(tile, """{"_isExPlore":false}""");
        return tile;
    }

    /// <summary>The tile and its six neighbours, in the order a growing area looks at them.</summary>
    public static Int3[] Ring(Int3 p) =>
        [
            p,
            new(p.x - 1, p.y + 1, p.z),
            new(p.x + 1, p.y - 1, p.z),
            new(p.x - 1, p.y, p.z + 1),
            new(p.x + 1, p.y, p.z - 1),
            new(p.x, p.y + 1, p.z - 1),
            new(p.x, p.y - 1, p.z + 1),
        ];

    /// <summary>Every payload of one bus event, from now on.</summary>
    public static List<object[]?> Heard(EventID id)
    {
        List<object[]?> heard = [];
        EventManager.Instance.AddEventListener(id, heard.Add);
        return heard;
    }
}
