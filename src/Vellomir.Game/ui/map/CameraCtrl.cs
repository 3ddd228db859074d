/// <summary>
/// A desktop aid: holding the right button on the bare background drags its own object, a camera as a
/// rule, so that the world under the mouse follows the mouse.
/// </summary>
public class CameraCtrl : Component
{
    /// <summary>How much of the mouse's travel the object makes, against it.</summary>
    public float moveSmooth = 1;

    /// <summary>The right button went down on the background and is still held.</summary>
    public bool isbuttonDown;

    /// <summary>The world point under the mouse at the last step.</summary>
    public Vector3 point;

    protected override void OnFrame()
    {
        // A pan begins only on the bare background behind the panels. Our panels have no root object of
        // their own that the pointer could be said to be on, so the background is wherever no panel
        // element is under the mouse.
        if (Pointer.WentDown(Pointer.Right) && !PointerEvents.Current.IsOver(UiRaycaster.UiPriority))
        {
            isbuttonDown = true;
            point = MouseInWorld();
        }
        if (Pointer.IsDown(Pointer.Right) && isbuttonDown)
        {
            var step = (MouseInWorld() - point) * moveSmooth;
            transform.Position -= new Vector3(step.X, step.Y, 0);
            point = MouseInWorld();
        }
        if (Pointer.WentUp(Pointer.Right))
            isbuttonDown = false;
    }

    static Vector3 MouseInWorld() => Camera.Main?.ScreenToWorld(Pointer.Position) ?? default;
}
