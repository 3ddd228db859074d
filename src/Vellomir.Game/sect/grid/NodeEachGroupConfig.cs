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
    public void AddOnNode(OnNodeObjBasic b, int y, int x, bool sendEvent) =>
        throw new NotImplementedException();

    /// <summary>Takes an object off this group, announced when asked; false when the group does not hold it.</summary>
    public bool RemoveOnNode(OnNodeObjBasic b, bool sendEvent) => throw new NotImplementedException();

    /// <summary>Moves an object of this group to any cell of the grid.</summary>
    public void MoveOnNodeObj(OnNodeObjBasic b, Int3 point) => throw new NotImplementedException();

    /// <summary>The yearly update of every object, over a copy of the list.</summary>
    public void DayUpdate() => throw new NotImplementedException();

    /// <summary>Stores the objects into the mixed list.</summary>
    public void Save() => throw new NotImplementedException();

    /// <summary>Re-creates the objects from the mixed list.</summary>
    public void Load() => throw new NotImplementedException();
}
