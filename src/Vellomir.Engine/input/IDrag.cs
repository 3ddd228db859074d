namespace Vellomir.Engine;

/// <summary>Handles Drag of the pointer; the event goes to the nearest handler at or above the object hit.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}
