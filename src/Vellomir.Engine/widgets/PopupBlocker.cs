namespace Vellomir.Engine;

/// <summary>Covers the window behind a popup: a press anywhere on it closes the popup.</summary>
public sealed class PopupBlocker : Component, IPointerDown
{
    public event Action? Pressed;

    public void OnPointerDown(PointerEvent pointer) => Log.Guard(Pressed);
}
