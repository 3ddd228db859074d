namespace Vellomir.Tests.Engine.Input;

/// <summary>A box that can also be dragged.</summary>
sealed class DraggableBox : Box, IDragStart, IDrag, IDragEnd
{
    public void OnDragStart(PointerEvent pointer) => Write("drag start");

    public void OnDrag(PointerEvent pointer) => Write("drag");

    public void OnDragEnd(PointerEvent pointer) => Write("drag end");
}
