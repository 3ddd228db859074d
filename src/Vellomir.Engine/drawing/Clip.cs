namespace Vellomir.Engine;

/// <summary>Keeps the graphics below this object inside its rectangle, and the pointer finds none outside it.</summary>
public sealed class Clip : Component
{
    protected override void OnEnabled() => Screen.Invalidate();

    protected override void OnDisabled() => Screen.Invalidate();
}
