namespace Vellomir.Engine;

/// <summary>
/// Covers the window behind a popup: a press anywhere on it closes the popup. A press on the popup it carries
/// is its own, even where the popup's card has nothing to press.
/// </summary>
public sealed class PopupBlocker : Component, IPointerDown
{
    public event Action? Pressed;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Hit?.Object == sceneObject)
            Log.Guard(Pressed);
    }
}
