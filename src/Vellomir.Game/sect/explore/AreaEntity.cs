/// <summary>An area of the exploration map: tiles of one terrain, grown together from a start tile.</summary>
[Serializable]
public class AreaEntity
{
    /// <summary>The fewest and one more than the most tiles a new area asks for.</summary>
    public const int MinSize = 20;

    public const int MaxSizeExclusive = 40;

    public ulong ID;

    /// <summary>Nothing sets it.</summary>
    public int level;

    public List<Node> nodes = [];

    public AreaEntity() { }

    /// <summary>A new area grown from the start tile over free tiles, of the terrain given or of a random one.</summary>
    public AreaEntity(Int3 startp, NodeType type)
    {
        ID = PlayerData.GetNextID(1);
        var size = Dice.Between(MinSize, MaxSizeExclusive);
        var points = TilemapCtrl.instance!.GetNonCreatPointList(startp, size);
        if (type == NodeType.Null)
            type = (NodeType)Dice.Between((int)NodeType.Hill, (int)NodeType.Desert + 1);
        foreach (var point in points)
            nodes.Add(new Node(type, point));
    }

    public void InitAreaEntity() { }
}
