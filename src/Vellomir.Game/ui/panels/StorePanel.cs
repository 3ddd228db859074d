/// <summary>The wandering merchant's panel: one row for each offer, each with its buy button.</summary>
public class StorePanel : Entity
{
    /// <summary>The row template.</summary>
    public Template obj = null!;

    /// <summary>The grid that holds the rows.</summary>
    public Transform gridObj = null!;

    /// <summary>The rows of this opening; a bought one stays listed, asleep, until the next.</summary>
    public List<StoreEachInfoUIObj> list = [];

    /// <summary>The merchant shown.</summary>
    public StoreEvent? eve;

    /// <summary>The note shown once nothing is left for sale; a layout may leave it out.</summary>
    public SceneObject? soldOut;

    /// <summary>The panel of the running game, once the screen has one.</summary>
    public static StorePanel? instance => PanelManager.Instance?.storePanel;

    public void OpenPanel(StoreEvent eve)
    {
        this.eve = eve;
        cachedSceneObject.Active = true;
        ObjectPoolManager.Instance.DormantPool(obj.Name);
        list.Clear();
        foreach (var offer in eve.infos)
        {
            if (ObjectPoolManager.Instance.Acquire(obj, gridObj) is not StoreEachInfoUIObj row)
                continue;
            // Attached again, so that the rows stand in the offers' order.
            row.transform.AttachTo(gridObj);
            row.transform.Scale = Vector3.One;
            row.InitObj(offer);
            list.Add(row);
        }
        ShowSoldOut();
    }

    /// <summary>Every row's buy button looks again at the sect's spirit stones.</summary>
    public void Refresh()
    {
        foreach (var row in list)
            row.RefreshBtn();
        ShowSoldOut();
    }

    void ShowSoldOut() => soldOut?.Active = eve is null || eve.infos.Count == 0;

    public void ClosePanel() => cachedSceneObject.Active = false;
}
