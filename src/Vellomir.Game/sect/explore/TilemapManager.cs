/// <summary>
/// The views of the exploration map: a pooled view per tile of each area it hears of, and the focus that a
/// tap on a tile moves.
/// </summary>
/// <remarks>Nothing in the game subscribes it to new areas; whoever shows the map does.</remarks>
public class TilemapManager : SingletonComponent<TilemapManager>
{
    /// <summary>The tag of a tile view's collider, by which a tap knows a tile from anything else.</summary>
    public const string NodeTag = "Node";

    /// <summary>Nothing reads it.</summary>
    public bool initComplete;

    /// <summary>Nothing reads it.</summary>
    public TilemapCtrl? ctrl;

    /// <summary>The tile views by their tile's coordinates.</summary>
    public Map<Int3, NodeObj> objMap;

    /// <summary>The pooled tile view.</summary>
    public Template nodeObj = null!;

    /// <summary>Nothing reads it.</summary>
    public int startSize;

    /// <summary>The terrain pictures, by the value of the terrain.</summary>
    public List<Sprite?> nodeSprites = [];

    /// <summary>The decoration pictures, by decoration number; the first stands for none.</summary>
    public List<Sprite?> nodeUpSprites = [];

    /// <summary>The marker over the focused tile.</summary>
    public SceneObject focusObj = null!;

    public Int3 focusPoint;

    public TilemapManager() => objMap = new();

    /// <summary>The tile whose view is focused.</summary>
    /// <exception cref="KeyNotFoundException">No view stands at the focused coordinates.</exception>
    public Node focusNode => objMap[focusPoint].node;

    /// <summary>Shows the tiles of the area found, the area being the payload's first entry.</summary>
    public void FindNewExplore(object[]? obj)
    {
        var area = (AreaEntity)obj![0];
        foreach (var tile in area.nodes)
        {
            var view = (NodeObj)ObjectPoolManager.Instance.Acquire(nodeObj, transform)!;
            view.InitObj(tile);
            objMap.Add(tile.point, view);
        }
    }

    /// <summary>Puts every tile view back to sleep in its pool and stops hearing of new areas.</summary>
    public void Release()
    {
        ObjectPoolManager.Instance.DormantPool(nodeObj.Name);
        objMap.Clear();
        EventManager.Instance.RemoveEventListener(EventID.FindNewExplore, FindNewExplore);
    }

    protected override void RenderUpdate()
    {
        if (!Pointer.WentDown(Pointer.Left) || !OnBareRoot())
            return;
        if (
            Physics.Raycast(Pointer.Position, Camera.Main) is { } hit
            && hit.Object.Tag == NodeTag
            && hit.Object.FindAbove<NodeObj>() is { node: { } tile }
        )
        {
            focusPoint = tile.point;
            focusObj.transform.Position = GlobleHelper.GetNodePoint(focusPoint);
            EventManager.Instance.DispatchEvent(EventID.AlterFocusNode, [focusPoint]);
        }
    }

    // The root of the normal panel layer draws nothing of its own, so the pointer is on that bare root
    // exactly where no graphic of any canvas is under it: no panel covers the spot.
    static bool OnBareRoot() => !PointerEvents.Current.IsOver(UiRaycaster.UiPriority);
}
