namespace Vellomir.Engine;

/// <summary>Keeps the graphics below this object inside its rectangle, and the pointer finds none outside it.</summary>
public sealed class Clip : Component
{
    /// <summary>The rectangle of the screen, in points, that it keeps graphics inside, as its canvas shows it now.</summary>
    public Rect? ScreenArea =>
        Renderer.ToScreen(transform) is { } toScreen
            ? Renderer.ScreenBounds(Rect.Around(Vector2.Zero, transform.Size), toScreen)
            : null;

    protected override void OnEnabled() => transform.Rearranged();

    protected override void OnDisabled() => transform.Rearranged();
}
