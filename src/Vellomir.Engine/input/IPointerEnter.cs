namespace Vellomir.Engine;

/// <summary>Handles PointerEnter of the pointer; the event goes to the nearest handler at or above the object hit.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}
