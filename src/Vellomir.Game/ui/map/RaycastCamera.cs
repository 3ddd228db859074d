/// <summary>The map's touch input: taps, long presses and drags of what is on the map.</summary>
public class RaycastCamera : SingletonComponent<RaycastCamera>
{
    /// <summary>A press that moves further than this, in screen points, may become a drag.</summary>
    public const float DragDistance = 3;

    /// <summary>A press held longer than this, in seconds, is a long press.</summary>
    public const float PassSeconds = 0.7f;

    /// <summary>The dragged view follows only steps longer than this, in world units.</summary>
    public const float MoveStep = 0.001f;

    /// <summary>The camera the map is seen through; the scene's main camera when not set.</summary>
    public Camera? came;

    /// <summary>Where a dragged view is drawn, above the side panels, so that it stays in sight everywhere.</summary>
    public Transform? dragLayer;

    /// <summary>What is being dragged, if anything.</summary>
    public IDragObj? dragObj;

    /// <summary>Where the current press began, in screen points.</summary>
    public Vector2 clickInPoint;

    /// <summary>What lay under the press when it began.</summary>
    public Transform? fristObj;

    /// <summary>A press is being timed.</summary>
    public bool inClick;

    /// <summary>Seconds since the press began.</summary>
    public float clickTime;

    /// <summary>The last world point the dragged view was moved to.</summary>
    public Vector3 oldGameobjPoint;

    Transform? homeParent;
    Vector3 homeScale;

    /// <summary>Whether a drag runs.</summary>
    public bool isDraging => dragObj is not null;

    /// <summary>Whether touch 0 is over a panel.</summary>
    public bool isOnhoverUI => GlobleHelper.IsOnhoverUI();

    Camera? Eye => came ?? Camera.Main;

    /// <summary>
    /// Whether touch 0 is over a panel, or was when this frame's pointer events were handed out: a press
    /// that closes a dialog must not reach the map the dialog stood over.
    /// </summary>
    public static bool IsOverPanel() =>
        GlobleHelper.IsOnhoverUI() || Pointer.TouchCount > 0 && PointerEvents.Current.Hit is not null;

    /// <summary>What the ray of the map's camera through a screen point meets first, or nothing.</summary>
    public Transform? ScreenPointToRay(out RaycastHit? hit, Vector2 screenPoint)
    {
        hit = Physics.Raycast(screenPoint, Eye);
        return hit?.Object.transform;
    }

    /// <summary>The same at touch 0; nothing without a touch.</summary>
    public Transform? ScreenPointToRay(out RaycastHit? hit)
    {
        if (Pointer.TouchCount == 0)
        {
            hit = null;
            return null;
        }
        return ScreenPointToRay(out hit, Pointer.Touch.Position);
    }

    /// <summary>Ends the running drag at once, without a drop.</summary>
    public void StopDragImmediately()
    {
        if (dragObj is not { } dragged)
            return;
        Land(dragged);
        inClick = false;
        dragObj = null;
    }

    protected override void RenderUpdate()
    {
        if (dragObj is null)
        {
            if (IsOverPanel())
                return;
            Press();
            if (dragObj is null)
                return;
        }
        Drag(dragObj);
    }

    void Press()
    {
        if (Is(TouchPhase.Began))
        {
            clickTime = 0;
            inClick = true;
            clickInPoint = Pointer.Touch.Position;
            fristObj = ScreenPointToRay(out _, clickInPoint);
        }
        if (!inClick)
            return;
        if (Is(TouchPhase.Moved) && Vector2.Distance(Pointer.Touch.Position, clickInPoint) > DragDistance)
        {
            // Cast at the press point: the drag takes what the finger came down on.
            var hit = ScreenPointToRay(out _, clickInPoint);
            if (
                hit is not null
                && hit == fristObj
                && hit.sceneObject.Find<IDragObj>() is { } view
                && view.DragStart()
            )
            {
                Lift(view);
                return;
            }
        }
        if (Is(TouchPhase.Ended))
        {
            inClick = false;
            ScreenPointToRay(out _)?.sceneObject.Find<IClickObj>()?.OnClick();
        }
        clickTime += Clock.FrameSeconds;
        if (clickTime > PassSeconds)
        {
            inClick = false;
            ScreenPointToRay(out _)?.sceneObject.Find<IClickObj>()?.OnPass();
        }
    }

    void Drag(IDragObj view)
    {
        // The pointer's own point in the world, hit or not, so that the view stays under it between the
        // cells and over the side panels as well.
        var target =
            Pointer.TouchCount > 0 && Eye is { } eye
                ? eye.ScreenToWorld(Pointer.Touch.Position, oldGameobjPoint.Z)
                : oldGameobjPoint;
        var delta = new Vector2(target.X - oldGameobjPoint.X, target.Y - oldGameobjPoint.Y);
        if (delta.Length() > MoveStep)
        {
            oldGameobjPoint = target;
            view.DragMove(new(delta, 0));
        }
        if (!Is(TouchPhase.Ended))
            return;
        // The drop is resolved while the collider is still off, so its own ray sees what lies beneath.
        view.DragEnd();
        Land(view);
        inClick = false;
        dragObj = null;
    }

    /// <summary>The drag begins: the view comes up in front of everything and lets rays through.</summary>
    void Lift(IDragObj view)
    {
        dragObj = view;
        var item = view.transform;
        oldGameobjPoint = item.Position;
        // What stays in the map's frame follows the finger's travel from where it came down, not the finger.
        if (!view.liftsWhileDragged && Eye is { } eye)
            oldGameobjPoint = eye.ScreenToWorld(clickInPoint, item.Position.Z);
        item.Position -= Camera.Forward;
        if (dragLayer is not null && view.liftsWhileDragged)
        {
            (homeParent, homeScale) = (item.Parent, item.Scale);
            var scale = WorldScale(item);
            item.AttachTo(dragLayer, keepPosition: true);
            item.Scale = homeScale * (scale / WorldScale(item));
        }
        if (view.hindCollder)
            view.sceneObject.Find<BoxCollider>()?.Enabled = false;
    }

    /// <summary>The view goes back among the others and over its model's place.</summary>
    void Land(IDragObj view)
    {
        if (view.hindCollder)
            view.sceneObject.Find<BoxCollider>()?.Enabled = true;
        if (homeParent is not null && view.transform.Parent == dragLayer)
        {
            view.transform.AttachTo(homeParent, keepPosition: true);
            view.transform.Scale = homeScale;
        }
        homeParent = null;
        view.ResetPoint();
    }

    static bool Is(TouchPhase phase) => Pointer.TouchCount > 0 && Pointer.Touch.Phase == phase;

    static float WorldScale(Transform item)
    {
        var scale = 1f;
        for (var at = item; at is not null; at = at.Parent)
            scale *= at.Scale.X;
        return scale;
    }
}
