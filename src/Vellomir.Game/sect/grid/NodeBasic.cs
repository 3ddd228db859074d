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

    /// <summary>
    /// The automatic collection for this cell: an empty cell pulls in the first event of its kind from the
    /// outer region on which no disciple stands.
    /// </summary>
    public void ActionExe()
    {
        if (autoType == NodeAutoType.Null)
            return;
        var key = FindKey();
        if (key is not { } here || GridOccupancy.ObjectOn(here) is not null)
            return;
        if (CollectedClass(autoType) is not { } wanted)
            return;
        var outer = NodeGroupBasic.instance.groups[OuterGroup];
        foreach (var candidate in outer.objlist)
            // The exact class: a kind derived from the wanted one is another kind of event.
            if (candidate.GetType() == wanted && GridOccupancy.HeroOn(candidate.point) is null)
            {
                outer.MoveOnNodeObj(candidate, here);
                return;
            }
    }

    /// <summary>The group whose events the home cells collect.</summary>
    const int OuterGroup = 4;

    /// <summary>The class each setting collects; the first two are not named after their members.</summary>
    static Type? CollectedClass(NodeAutoType type) =>
        type switch
        {
            NodeAutoType.PlantEvent => typeof(PlantBuild),
            NodeAutoType.ExcavateEvent => typeof(ExcavateBuild),
            NodeAutoType.InsprationEvent => typeof(InsprationEvent),
            NodeAutoType.ElixriEvent => typeof(ElixriEvent),
            NodeAutoType.WeaponEvent => typeof(WeaponEvent),
            NodeAutoType.TeachEvent => typeof(TeachEvent),
            _ => null,
        };

    /// <summary>
    /// The cell's key, from its place in the grid: the cell view carries only its group, and the grid
    /// gives the same key whether or not the views are built.
    /// </summary>
    Int3? FindKey()
    {
        foreach (var group in NodeGroupBasic.instance.groups)
        {
            var at = group.list.IndexOf(this);
            if (at >= 0)
                return new Int3(group.index, at / NodeGroupManager.MAXX, at % NodeGroupManager.MAXX);
        }
        return null;
    }
}
