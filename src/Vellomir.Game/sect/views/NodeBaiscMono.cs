/// <summary>The view of one cell of the grid.</summary>
public class NodeBaiscMono : PoolComponentBasic, IClickObj
{
    /// <summary>The cell ground is drawn faint in the sect's own groups and full on the outer region.</summary>
    const float OuterAlpha = 1;
    const float InnerAlpha = 0.3f;

    /// <summary>The group whose cells carry an automatic collection.</summary>
    const int HomeGroup = 0;

    /// <summary>The outer region and beyond.</summary>
    const int LastInnerGroup = 3;

    /// <summary>The node group of the cell.</summary>
    public int groupId;

    /// <summary>The column.</summary>
    public int x;

    /// <summary>The row.</summary>
    public int y;

    /// <summary>The cell's model.</summary>
    public NodeBasic node = null!;

    /// <summary>The cell's ground.</summary>
    public Image sr = null!;

    /// <summary>The caption of the automatic collection.</summary>
    public Label textLabel = null!;

    /// <summary>Where a token stands on an empty cell, relative to the cell, in the map's units.</summary>
    public Vector3 heroSpot;

    /// <summary>Where a token stands beside an object, relative to the cell, in the map's units.</summary>
    public Vector3 heroSpotBeside;

    /// <summary>The cell key (group, row, column).</summary>
    public Int3 point => new(groupId, y, x);

    SceneObject IClickObj.sceneObject => sceneObject;

    Transform IClickObj.transform => transform;

    /// <summary>
    /// Where a disciple's token stands on this cell: beside the object when one is there, so that its
    /// title band stays free to be picked up, else in the cell's middle below the band.
    /// </summary>
    public Vector3 heroPosition =>
        transform.Position
        + (NodeGroupManager.Instance!.onNodeDic.ContainsKey(point) ? heroSpotBeside : heroSpot);

    /// <summary>Binds the cell's model; x is the column and y the row.</summary>
    public void InitNode(NodeBasic node, int groupId, int x, int y)
    {
        (this.groupId, this.x, this.y, this.node) = (groupId, x, y, node);
        sr.Color = sr.Color.WithAlpha(groupId > LastInnerGroup ? OuterAlpha : InnerAlpha);
        node.SetMono(this);
        Refresh();
    }

    /// <summary>Shows the cell's automatic-collection caption, on the home group only.</summary>
    public void Refresh() =>
        textLabel.Text = groupId == HomeGroup ? ((NodeAutoTypeString)(int)node.autoType).ToString() : "";

    /// <summary>The cell's automatic collection; nothing calls it.</summary>
    public void ActionExe() => node.ActionExe();

    /// <summary>A tap on a home cell chooses what it collects.</summary>
    public void OnClick()
    {
        if (groupId == HomeGroup)
            NodeAutoSetPanel.instance?.OpenPanel(this);
    }

    public void OnPass() { }
}
