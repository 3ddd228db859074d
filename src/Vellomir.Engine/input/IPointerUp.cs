namespace Vellomir.Engine;

/// <summary>Handles PointerUp of the pointer; the event goes to the nearest handler at or above the object hit.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}
