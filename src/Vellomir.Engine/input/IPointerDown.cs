namespace Vellomir.Engine;

/// <summary>Handles PointerDown of the pointer; the event goes to the nearest handler at or above the object hit.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}
