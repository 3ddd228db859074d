namespace Vellomir.Engine;

/// <summary>Handles Scroll of the pointer; the event goes to the nearest handler at or above the object hit.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent pointer);
}
