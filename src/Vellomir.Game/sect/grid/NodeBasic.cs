/// <summary>One cell of the grid and its automatic-collection setting.</summary>
[Serializable]
public class NodeBasic
{
    /// <summary>The cell's view, bound when the views are built.</summary>
    [NonSerialized]
    public NodeBaiscMono? mono;

    /// <summary>Which kind of event the cell pulls in from the outer region each year.</summary>
    public NodeAutoType autoType;

    /// <summary>Binds the cell's view.</summary>
    public void SetMono(NodeBaiscMono mono) => this.mono = mono;

    /// <summary>The automatic collection for this cell.</summary>
    public void ActionExe() => throw new NotImplementedException();
}
