/// <summary>The view of one cell of the grid.</summary>
public class NodeBaiscMono : Component
{
    /// <summary>The node group of the cell.</summary>
    public int groupId;

    /// <summary>The cell's model.</summary>
    public NodeBasic node = null!;

    /// <summary>Shows the cell's automatic-collection caption.</summary>
    public void Refresh() => throw new NotImplementedException();
}
