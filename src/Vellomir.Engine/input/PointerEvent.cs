namespace Vellomir.Engine;

/// <summary>What a pointer handler is told.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen points.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object under the pointer, nearest first.</summary>
    public RaycastHit? Hit { get; internal set; }

    /// <summary>The handler that took the press, while the button is down.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The handler that is being dragged, if a drag began.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>Wheel notches, for scroll handlers.</summary>
    public float Scroll { get; internal set; }

    /// <summary>A click counts only when no drag began since the press.</summary>
    public bool CanClick { get; internal set; }
}
