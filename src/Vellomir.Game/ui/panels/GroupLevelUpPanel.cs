using ConfigTables;

/// <summary>
/// The summary of a sect level-up: the old and new level and disciple limit, the area that grew and what the
/// new level brought. The yearly turn waits while it is open, and it stays a moment before it may close.
/// </summary>
public class GroupLevelUpPanel : Entity
{
    /// <summary>The close lock beyond its base, seconds of game time.</summary>
    const float LockExtra = 0.2f;

    /// <summary>What the console is told when the panel shows, followed by the new level.</summary>
    public const string ShownLine = "sect level-up shown: level ";

    public const string BehindAreaText = "后山区域：";
    public const string CentreAreaText = "内部区域：";
    public const string FrontAreaText = "山门区域：";
    public const string AddAreaText = "+1";

    /// <summary>The base of the close lock, seconds of game time.</summary>
    public float time = 0.3f;

    /// <summary>The running close lock; none when the panel may close.</summary>
    public Timer? timer;

    public Label oldLevel = null!;
    public Label crrLevel = null!;
    public Label oldCount = null!;
    public Label crrCount = null!;
    public Label areaName = null!;
    public Label addAreaCount = null!;

    /// <summary>The section of a new outside place and where its entry goes.</summary>
    public SceneObject nPlaceObj = null!;
    public Transform nPlaceGrid = null!;

    /// <summary>The section of new buildings and where their entries go.</summary>
    public SceneObject nBuildObj = null!;
    public Transform nBuildGrid = null!;

    /// <summary>The template of one entry.</summary>
    public Template onnodeUIObj = null!;

    public void OpenPanel(
        GroupLevelConfig oldconfig,
        GroupLevelConfig currconfig,
        List<OnNodeObjBasic> builds,
        OnNodeObjBasic? outPlace
    )
    {
        cachedSceneObject.Active = true;
        Log.Info(ShownLine + currconfig.ID);
        ObjectPoolManager.Instance.DormantPool(onnodeUIObj.Name);
        TimerManager.Instance.RemoveTimer(timer);
        timer = TimerManager.Instance.AddTimer(
            time + LockExtra,
            () => timer = null,
            Timer.TimerType.GameTimeUpdate,
            1
        );
        oldLevel.Text = oldconfig.ID.ToString();
        crrLevel.Text = currconfig.ID.ToString();
        oldCount.Text = oldconfig.limitCount.ToString();
        crrCount.Text = currconfig.limitCount.ToString();
        areaName.sceneObject.Active = true;
        if (currconfig.behindPlace >= 1)
            areaName.Text = BehindAreaText;
        else if (currconfig.centrePlace >= 1)
            areaName.Text = CentreAreaText;
        else if (currconfig.frontPlace >= 1)
            areaName.Text = FrontAreaText;
        else
            areaName.sceneObject.Active = false;
        addAreaCount.Text = AddAreaText;
        nPlaceObj.Active = outPlace is not null;
        if (outPlace is not null)
            Entry(nPlaceGrid, outPlace);
        nBuildObj.Active = builds.Count > 0;
        foreach (var build in builds)
            Entry(nBuildGrid, build);
        GameCtrl.Instance.isstop = true;
    }

    /// <summary>Closes the summary and lets the years go on, once the close lock has run out.</summary>
    public void ClosePanel()
    {
        if (timer is not null)
            return;
        cachedSceneObject.Active = false;
        GameCtrl.Instance.isstop = false;
    }

    void Entry(Transform parent, OnNodeObjBasic obj)
    {
        if (ObjectPoolManager.Instance.Acquire(onnodeUIObj, parent) is OnNodeUIObj entry)
            entry.InitObj(obj);
    }
}
