namespace Vellomir.Engine;

/// <summary>The keys that the game and its text fields answer to; shortcuts arrive already decoded.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Enter,
    Escape,
    Tab,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
