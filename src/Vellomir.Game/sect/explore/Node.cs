/// <summary>One tile of the exploration map: its terrain, its place and how far it has been explored.</summary>
[Serializable]
public class Node
{
    /// <summary>The exploration value of a tile nobody has worked on.</summary>
    public static float exploreMaxValue = 5;

    [Persisted]
    bool _isExPlore = true;

    [Persisted]
    float _exploreValue = exploreMaxValue;

    public NodeType nodetype;

    /// <summary>A flag that nothing sets or reads.</summary>
    public bool isCenter;

    public PlaceEntity placeEntity;

    /// <summary>The decoration drawn on the tile, 0 for none; the tile's view rolls it.</summary>
    public int extraID;

    public Node()
        : this(NodeType.Null, default) { }

    /// <summary>A tile of that terrain at those coordinates, with the given place or an empty one.</summary>
    public Node(NodeType nodetype, Int3 point, PlaceEntity? placeEntity = null)
    {
        this.nodetype = nodetype;
        this.placeEntity = placeEntity ?? new PlaceEntity();
        this.point = point;
    }

    /// <summary>Explored; a tile once explored stays so, and only true is ever stored.</summary>
    public bool isExPlore
    {
        get => _isExPlore;
        set
        {
            if (!_isExPlore && value)
                _isExPlore = true;
        }
    }

    /// <summary>
    /// What is left to explore. Setting it to nothing or less explores the tile; the value itself is not
    /// kept, for nothing reads it.
    /// </summary>
    public float exploreValue
    {
        get => _exploreValue;
        set
        {
            if (!_isExPlore && value <= 0)
                isExPlore = true;
        }
    }

    /// <summary>The tile's coordinates, which are its place's.</summary>
    public Int3 point
    {
        get => placeEntity.point;
        set => placeEntity.point = value;
    }
}
