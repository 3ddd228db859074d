namespace Vellomir.Engine;

/// <summary>Handles PointerExit of the pointer; the event goes to the nearest handler at or above the object hit.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}
