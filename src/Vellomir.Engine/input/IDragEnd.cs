namespace Vellomir.Engine;

/// <summary>Handles DragEnd of the pointer; the event goes to the nearest handler at or above the object hit.</summary>
public interface IDragEnd
{
    void OnDragEnd(PointerEvent pointer);
}
