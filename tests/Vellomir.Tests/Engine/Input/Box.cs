/*
 * Records the pointer events sent to a graphic as "name:event" strings in a list that the test
 * supplies, so boxes sharing one list also show the order of events between them.
 */
namespace Vellomir.Tests.Engine.Input;

/// <summary>A filled rectangle that writes down every pointer event it is sent.</summary>
class Box : Graphic, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    public required List<string> Heard { get; init; }

    public string Name { get; init; } = "box";

    public void OnPointerDown(PointerEvent pointer) => Write("down");

    public void OnPointerUp(PointerEvent pointer) => Write("up");

    public void OnPointerClick(PointerEvent pointer) => Write("click");

    public void OnPointerEnter(PointerEvent pointer) => Write("enter");

    public void OnPointerExit(PointerEvent pointer) => Write("exit");

    /// <summary>
    /// The endings "enter" and "exit" matter: the pointer tests filter hover events by them.
    /// </summary>
    protected void Write(string what) => Heard.Add($"{Name}:{what}");

    protected internal override void Paint(Painter painter) => painter.Fill(Area, Color);
}
