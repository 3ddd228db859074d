namespace Vellomir.Engine;

/// <summary>
/// A graphic drawn by calls rather than by a tree of widgets: each time it is painted, <see cref="OnGui"/>
/// places and draws its controls through a <see cref="Gui"/> from the top left of the object's rectangle
/// downwards, and reads back what the pointer did to them since the pass before. It is painted every
/// frame, since what it shows is known only by running it.
/// </summary>
public abstract class ImmediateGui : Graphic, IScroll, IPointerClick, IDragStart, IDrag, IDragEnd
{
    readonly Gui gui = new();

    /// <summary>One pass: draw every control, in order, through the GUI.</summary>
    protected abstract void OnGui(Gui gui);

    public void OnScroll(PointerEvent pointer)
    {
        if (Local(pointer.Position) is { } at)
            gui.Wheel(at, pointer.Scroll);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Local(pointer.Position) is { } at)
            gui.Click(at);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (Local(pointer.PressPosition) is { } at)
            gui.Grab(at);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Renderer.PlaceOf(this) is { } place && Matrix3x2.Invert(place, out var toLocal))
            gui.Pull(Vector2.TransformNormal(pointer.Delta, toLocal));
    }

    public void OnDragEnd(PointerEvent pointer) => gui.Release();

    protected internal override void Paint(Painter painter)
    {
        gui.Begin(painter, Area);
        try
        {
            OnGui(gui);
        }
        finally
        {
            gui.End();
        }
    }

    protected internal override void OnLateFrame() => Changed();

    Vector2? Local(Vector2 screenPoint) =>
        Renderer.PlaceOf(this) is { } place && Matrix3x2.Invert(place, out var toLocal)
            ? Vector2.Transform(screenPoint, toLocal)
            : null;
}
