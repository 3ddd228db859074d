namespace Vellomir.Engine;

/// <summary>Handles PointerClick of the pointer; the event goes to the nearest handler at or above the object hit.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}
