/// <summary>
/// The drawer of the outer region at the map's lower edge: closed, only its tab shows; open, it lists what
/// stands in the outer region, which a grown sect has scrolled out of sight. A tap toggles it; a drag pulls
/// it between its two heights, and on release it settles open or closed.
/// </summary>
public class OutPlaceManager : SingletonComponent<OutPlaceManager>, IClickObj, IDragObj
{
    /// <summary>The closed height at <see cref="ReferenceHeight"/>, whatever the open height.</summary>
    public const float ClosedAtReference = -27.21f;

    /// <summary>The screen height, in pixels, at which the drawer closes to <see cref="ClosedAtReference"/>.</summary>
    public const float ReferenceHeight = 1624;

    /// <summary>How far from its state's height a release must be to toggle the drawer.</summary>
    public const float SettleDistance = 2;

    /// <summary>How long the drawer takes to slide open or closed, in seconds.</summary>
    public const float SlideSeconds = 0.3f;

    /// <summary>The open height.</summary>
    public float openY = -17.5f;

    /// <summary>Whether the drawer is open or opening.</summary>
    public bool isOpen;

    /// <summary>The drawer's own x and depth, taken when it is created.</summary>
    public float x;

    public float z;

    /// <summary>The face the drawer's picture is drawn on, in points.</summary>
    public OuterRegionList? list;

    const int OuterGroup = 4;

    BoxCollider? box;

    /// <summary>The closed height on a screen of this many pixels.</summary>
    public float CloseY(float screenHeight) =>
        openY + (ClosedAtReference - openY) * (screenHeight / ReferenceHeight);

    /// <summary>The closed height on this screen, so that the closed drawer sits in one place on every shape.</summary>
    public float closeY => CloseY(Screen.Height);

    /// <summary>
    /// Where the drawer's card begins below its tab, in the world: what lies under it is hidden while the
    /// drawer is open or on its way.
    /// </summary>
    public float CardTop => transform.Position.Y + transform.Size.Y / 2 - (list?.TabSize.Y ?? 0);

    /// <summary>The drawer keeps its collider while dragged.</summary>
    public bool hindCollder => false;

    /// <summary>Part of the map's frame: a drag neither lifts it above the panels nor scrolls the map.</summary>
    public bool liftsWhileDragged => false;

    SceneObject IClickObj.sceneObject => sceneObject;

    Transform IClickObj.transform => transform;

    SceneObject IDragObj.sceneObject => sceneObject;

    Transform IDragObj.transform => transform;

    protected override void OnCreated()
    {
        x = transform.LocalPosition.X;
        z = transform.LocalPosition.Z;
    }

    /// <summary>Closes the drawer at once, as every game starts, and follows the outer region from now on.</summary>
    public void InitManager()
    {
        transform.LocalPosition = new(transform.LocalPosition.X, closeY, transform.LocalPosition.Z);
        isOpen = false;
        Tween.StopAll(transform);
        FitCollider();
        list?.Turn(false);
        var bus = EventManager.Instance;
        foreach (var id in ChangesOfTheRegion)
            bus.AddEventListener(id, Refresh);
        Refresh(null);
    }

    /// <summary>Slides the drawer open or closed from wherever it is now.</summary>
    public void Play(bool Open)
    {
        isOpen = Open;
        Tween.StopAll(transform);
        transform.MoveLocalTo(new(x, Open ? openY : closeY, z), SlideSeconds);
        FitCollider();
        list?.Turn(Open);
        if (Open)
            Refresh(null);
    }

    public void OnClick()
    {
        Log.Info("CLick");
        Play(!isOpen);
    }

    public void OnPass() { }

    public bool DragStart() => true;

    /// <summary>
    /// Moves the drawer up or down by the step, never past its open or closed height: a step that would
    /// cross one is dropped whole.
    /// </summary>
    public void DragMove(Vector3 step)
    {
        // Heights are the drawer's own, in its parent: the parent rides with the scrolling camera.
        var y = transform.LocalPosition.Y;
        if (step.Y > 0 && y + step.Y > openY)
            return;
        if (step.Y < 0 && y + step.Y < closeY)
            return;
        transform.LocalPosition += new Vector3(0, step.Y, 0);
    }

    /// <summary>Settles the drawer: pulled far enough from its state, it toggles; otherwise it springs back.</summary>
    public void DragEnd()
    {
        var y = transform.LocalPosition.Y;
        if (isOpen)
            Play(!(y < openY - SettleDistance));
        else
            Play(y > closeY + SettleDistance);
    }

    public void ResetPoint() { }

    /// <summary>Shows what stands in the outer region now.</summary>
    public void Refresh(object[]? payload)
    {
        if (list is not null && SaveCtrl.Instance.data is not null)
            list.Show(NodeGroupBasic.instance.groups[OuterGroup]);
    }

    protected override void OnDestruct()
    {
        base.OnDestruct();
        var bus = EventManager.Instance;
        foreach (var id in ChangesOfTheRegion)
            bus.RemoveEventListener(id, Refresh);
    }

    /// <summary>Closed, only the tab takes the finger; the map beside it stays free.</summary>
    void FitCollider()
    {
        box ??= sceneObject.Find<BoxCollider>();
        if (box is null || list is null)
            return;
        (box.Size, box.Centre) = isOpen ? ((Vector2?)null, Vector2.Zero) : (list.TabSize, list.TabCentre);
    }

    static readonly EventID[] ChangesOfTheRegion =
    [
        EventID.CreatOnnodeObj,
        EventID.DistoryOnnodeObj,
        EventID.MoveOnnodeObj,
        EventID.GameTimePass,
        EventID.PowerGroupLevelUp,
    ];
}
