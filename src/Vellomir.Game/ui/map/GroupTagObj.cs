/// <summary>The side tag of one node group: a dark band with the group's name, as tall as its rows.</summary>
public class GroupTagObj : PoolComponentBasic
{
    /// <summary>The band, drawn in points under the tag's face.</summary>
    public Image sr = null!;

    /// <summary>Where the band ends above and below the group; nothing is drawn there on our map.</summary>
    public Transform splitLineUp = null!;
    public Transform splitLine = null!;

    /// <summary>The group's name, one character a line, laid over the band.</summary>
    public Label text = null!;

    /// <summary>The band's look for each node group, by the group's index; none leaves the band plain.</summary>
    public List<Sprite?> sprites = [];

    /// <summary>The group shown.</summary>
    public NodeEachGroupConfig group = null!;

    /// <summary>Where the band stands beside the group's first cell, in the map's units.</summary>
    public float across;

    /// <summary>
    /// How much longer than the group's rows the band is, in the map's units; less than nothing makes it end
    /// with the cells rather than run into the gap between groups.
    /// </summary>
    public float overhang;

    /// <summary>The map's units per point of the band's own drawing.</summary>
    public float unit = 1;

    /// <summary>Shows the tag of <paramref name="group"/>, whose rows are <paramref name="H"/> tall in all.</summary>
    public void InitGroup(NodeEachGroupConfig group, float H)
    {
        this.group = group;
        sceneObject.Active = group.count > 0;
        if (group.count == 0)
            return;
        if (group.index >= 0 && group.index < sprites.Count)
            sr.Sprite = sprites[group.index];
        // The band is upright.
        text.Text = string.Join('\n', group.name.ToCharArray());
        Refresh(H);
    }

    /// <summary>
    /// Fits the band to rows <paramref name="H"/> tall that start at the tag's own height, the middle of the
    /// group's top row.
    /// </summary>
    public void Refresh(float H)
    {
        transform.LocalPosition = new(across, 0, 0);
        var rowHeight = NodeGroupManager.Instance?.height ?? 0;
        var middle = -(H * 0.5f - rowHeight * 0.5f) / unit;
        var half = (Math.Abs(H) + overhang) * 0.5f / unit;
        var size = new Vector2(sr.transform.Size.X, 2 * half);
        (sr.transform.Size, sr.transform.LocalPosition) = (size, new(0, middle, 0));
        splitLineUp.LocalPosition = splitLineUp.LocalPosition with { Y = middle + half, Z = 0 };
        splitLine.LocalPosition = splitLine.LocalPosition with { Y = middle - half, Z = 0 };
        KeepNameInSight();
    }

    /// <summary>
    /// Centres the name on the part of the band that the map's window shows above the outer region's drawer,
    /// so that a tall group scrolled half out of sight, or half covered by the open drawer, still says which
    /// it is; the name never leaves its band.
    /// </summary>
    public void KeepNameInSight()
    {
        var band = sr.transform;
        var (bottom, top) = (band.LocalPosition.Y - band.Size.Y / 2, band.LocalPosition.Y + band.Size.Y / 2);
        if (sceneObject.FindAbove<MapWindow>() is { } window && band.Parent is { } face)
        {
            var seen = window.transform.Bounds;
            var floor = seen.Min.Y;
            if (NodeGroupManager.Instance?.drawer is { } drawer)
                floor = MathF.Max(floor, drawer.CardTop);
            bottom = MathF.Max(bottom, face.ToLocal(new(0, floor, 0)).Y);
            top = MathF.Min(top, face.ToLocal(new(0, seen.Max.Y, 0)).Y);
        }
        var name = MathF.Min(text.PreferredSize(band.Size.X).Y, band.Size.Y);
        var least = band.LocalPosition.Y - band.Size.Y / 2 + name / 2;
        var most = band.LocalPosition.Y + band.Size.Y / 2 - name / 2;
        var centre = Math.Clamp((bottom + top) / 2, least, MathF.Max(least, most));
        (text.transform.Size, text.transform.LocalPosition) = (new(band.Size.X, name), new(0, centre, 0));
    }
}
