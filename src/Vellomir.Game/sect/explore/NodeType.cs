/// <summary>The terrain of a tile of the exploration map.</summary>
public enum NodeType
{
    Null = 0,
    Hill = 1,
    Prairie = 2,
    Plain = 3,
    Wood = 4,
    Mount = 5,
    Warter = 6,
    Ice = 7,
    Desert = 8,
}
