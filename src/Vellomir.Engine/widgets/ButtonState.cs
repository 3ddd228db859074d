namespace Vellomir.Engine;

/// <summary>What a button shows: at rest, under the pointer, held down, or not to be pressed.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
