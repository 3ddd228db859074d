/// <summary>One node group of the grid: its rows of cells and the objects placed on them.</summary>
[Serializable]
public class NodeEachGroupConfig
{
    /// <summary>The group's number, equal to its position in the grid.</summary>
    public int index;

    /// <summary>The label shown beside the group.</summary>
    public string name = "";

    /// <summary>The number of rows.</summary>
    public int count;

    /// <summary>Always false; nothing reads it.</summary>
    public bool ishide;

    /// <summary>The cells row by row: row r, column c is entry r × 4 + c.</summary>
    public List<NodeBasic> list;

    /// <summary>The objects placed in this group, in placement order; saved through the mixed list.</summary>
    [NonSerialized]
    public List<OnNodeObjBasic> objlist;

    /// <summary>The objects of the group as class names and field texts, for the save.</summary>
    public SerializableHelper objListJson;

    public NodeEachGroupConfig()
    {
        list = [];
        objlist = [];
        objListJson = new SerializableHelper();
    }

    /// <summary>Places an object on a row and column of this group, announced when asked.</summary>
    public void AddOnNode(OnNodeObjBasic b, int y, int x, bool sendEvent)
    {
        b.onwer = this;
        b.y = y;
        b.x = x;
        objlist.Add(b);
        if (!sendEvent)
            return;
        b.WhenJoin();
        EventManager.Instance.DispatchEvent(EventID.CreatOnnodeObj, [b]);
    }

    /// <summary>Takes an object off this group, announced when asked; false when the group does not hold it.</summary>
    public bool RemoveOnNode(OnNodeObjBasic b, bool sendEvent)
    {
        // The object keeps its owner, row and column: a removed fight still knows where it stood.
        if (!objlist.Remove(b))
            return false;
        if (sendEvent)
        {
            b.WhenDestory();
            EventManager.Instance.DispatchEvent(EventID.DistoryOnnodeObj, [b]);
        }
        return true;
    }

    /// <summary>
    /// Moves an object of this group to any cell of the grid. The job in progress keeps its countdown, so
    /// neither the placing nor the removal hook runs.
    /// </summary>
    public void MoveOnNodeObj(OnNodeObjBasic b, Int3 point)
    {
        var old = b.point;
        if (old == point)
            return;
        if (!RemoveOnNode(b, false))
            return;
        NodeGroupBasic.instance.groups[point.x].AddOnNode(b, point.y, point.z, false);
        EventManager.Instance.DispatchEvent(EventID.MoveOnnodeObj, [b, old]);
    }

    /// <summary>The yearly update of every object, over a copy: objects placed or removed meanwhile
    /// disturb neither the pass nor the objects that were there when it began.</summary>
    public void DayUpdate()
    {
        foreach (var placed in objlist.ToList())
            placed.DayUpdate();
    }

    /// <summary>Stores the objects into the mixed list.</summary>
    public void Save()
    {
        foreach (var placed in objlist)
            placed.Save();
        objListJson.Save(objlist);
    }

    /// <summary>Re-creates the objects from the mixed list and gives each its group.</summary>
    public void Load()
    {
        objlist = objListJson.Load<OnNodeObjBasic>();
        foreach (var placed in objlist)
            placed.Load(this);
    }

    /// <summary>Appends one row of empty cells at the top of the group.</summary>
    internal void AddRow()
    {
        count++;
        for (var column = 0; column < NodeGroupManager.MAXX; column++)
            list.Add(new NodeBasic());
    }
}
