using System.Collections;

/// <summary>
/// Scrolls the map vertically by moving its camera: a press on the ground drags it along, the wheel turns
/// it, and a finger holding a dragged view near the top or bottom edge carries it that way.
/// </summary>
public class MainScenesDrag : Component
{
    /// <summary>Room below the grid, as a share of its height.</summary>
    const float Overscan = 1.08f;

    /// <summary>The bands along the top and bottom edges where a drag scrolls, as shares of the screen.</summary>
    const float EdgeBand = 0.15f;

    /// <summary>World units a second at the very edge: a tenth of a unit a frame at sixty frames a second.</summary>
    const float EdgeSpeed = 6;

    /// <summary>The camera that turns finger positions into world units; it stays put.</summary>
    public Camera uiCamera = null!;

    /// <summary>The height, in world units, visible without scrolling.</summary>
    public float initH = 27;

    /// <summary>World units one wheel notch scrolls.</summary>
    public float wheelStep = 1;

    public Vector3 _vec3MouseScreenSpace;
    public Vector3 _offsetV3;
    public bool TranslateDragingBool;

    /// <summary>Raised after every scroll step, once the camera stands where it was moved.</summary>
    public event Action? Scrolled;

    /// <summary>How far down the camera may go.</summary>
    public float maxH => MathF.Max(0, (NodeGroupManager.Instance?.curry ?? 0) * Overscan - initH);

    protected override void OnFrame()
    {
        var input = RaycastCamera.Instance!;
        if (input.isDraging)
        {
            if (!TranslateDragingBool && input.dragObj!.liftsWhileDragged)
                Run(TranslateDraging());
            return;
        }
        TranslateDragingBool = false;
        if (
            (
                Pointer.WentDown(Pointer.Left)
                || Pointer.TouchCount > 0 && Pointer.Touch.Phase == TouchPhase.Began
            ) && !RaycastCamera.IsOverPanel()
        )
            Run(Translate());
        if (Pointer.Scroll != 0 && !GlobleHelper.IsPointerOverSceneObject(Pointer.Position))
            Move(new(0, Pointer.Scroll * wheelStep, 0));
    }

    /// <summary>
    /// The follow scroll of one press. The map stays put until the finger has gone further than a drag
    /// needs, so that a press that picks up a token or an object never nudges the map under it; a press
    /// that turns out to be on the ground then catches up at once, and the ground stays under the finger.
    /// </summary>
    public IEnumerator Translate()
    {
        var pressedAt = Pointer.Touch.Position;
        _vec3MouseScreenSpace = uiCamera.ScreenToWorld(pressedAt);
        var following = false;
        while (true)
        {
            if (!Held() || RaycastCamera.Instance!.isDraging)
                yield break;
            following |= Vector2.Distance(Pointer.Touch.Position, pressedAt) > RaycastCamera.DragDistance;
            if (!following)
            {
                yield return null;
                continue;
            }
            var cur = uiCamera.ScreenToWorld(Pointer.Touch.Position);
            _offsetV3 = new(0, _vec3MouseScreenSpace.Y - cur.Y, 0);
            _vec3MouseScreenSpace = cur;
            Move(_offsetV3);
            yield return null;
        }
    }

    /// <summary>The edge scroll while a view is dragged.</summary>
    public IEnumerator TranslateDraging()
    {
        TranslateDragingBool = true;
        while (true)
        {
            if (!Held() || !RaycastCamera.Instance!.isDraging)
            {
                TranslateDragingBool = false;
                yield break;
            }
            // By the frame's own time, so that the map runs as fast at any frame rate.
            var p = Pointer.Touch.Position.Y / Screen.Height;
            var speed = EdgeSpeed * Clock.RealFrameSeconds;
            _offsetV3 =
                p > 1 - EdgeBand ? Vector3.UnitY * speed * (p - (1 - EdgeBand)) / EdgeBand
                : p < EdgeBand ? -Vector3.UnitY * speed * (EdgeBand - p) / EdgeBand
                : Vector3.Zero;
            Move(_offsetV3);
            yield return null;
        }
    }

    /// <summary>Moves the camera and keeps it between the grid's top and its current depth.</summary>
    void Move(Vector3 offset)
    {
        var at = transform.LocalPosition + offset;
        var lowest = -maxH;
        at.Y =
            at.Y < lowest ? lowest
            : at.Y > 0 ? 0
            : at.Y;
        transform.LocalPosition = at;
        Scrolled?.Invoke();
    }

    static bool Held() => Pointer.IsDown(Pointer.Left) || Pointer.TouchCount > 0;
}
