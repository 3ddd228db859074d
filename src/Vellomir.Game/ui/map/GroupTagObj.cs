/// <summary>The side tag of one node group: a dark band with the group's name, as tall as its rows.</summary>
public class GroupTagObj : PoolComponentBasic
{
    /// <summary>The band and its name.</summary>
    public Image band = null!;
    public Label label = null!;

    /// <summary>Where the band stands beside the group's first cell, in the map's units.</summary>
    public float across;

    /// <summary>What the band leaves free at each end, in the map's units, so that it ends with the cells.</summary>
    public float inset;

    /// <summary>The map's units per point of the band's own drawing.</summary>
    public float unit = 1;

    /// <summary>The group shown.</summary>
    public NodeEachGroupConfig group = null!;

    /// <summary>Fits the tag to a band of height <paramref name="H"/> that starts at the group's top row.</summary>
    public void InitGroup(NodeEachGroupConfig group, float H)
    {
        this.group = group;
        sceneObject.Active = group.count > 0;
        if (group.count == 0)
            return;
        var rowHeight = H / group.count;
        transform.LocalPosition = new(across, -(H - rowHeight) / 2, 0);
        band.transform.Size = new(band.transform.Size.X, (H - 2 * inset) / unit);
        // One character a line: the band is upright.
        label.Text = string.Join('\n', group.name.ToCharArray());
    }
}
