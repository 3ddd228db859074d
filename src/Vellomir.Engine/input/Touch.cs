namespace Vellomir.Engine;

/// <summary>One finger, or the left mouse button, during the running frame.</summary>
/// <param name="Position">In screen points.</param>
/// <param name="Delta">How far it moved since the last frame, in screen points.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
