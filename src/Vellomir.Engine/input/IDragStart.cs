namespace Vellomir.Engine;

/// <summary>Handles DragStart of the pointer; the event goes to the nearest handler at or above the object hit.</summary>
public interface IDragStart
{
    void OnDragStart(PointerEvent pointer);
}
