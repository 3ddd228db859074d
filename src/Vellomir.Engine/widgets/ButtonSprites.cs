namespace Vellomir.Engine;

/// <summary>The pictures a button swaps between; a state without one of its own shows the normal one.</summary>
public sealed record ButtonSprites(
    Sprite Normal,
    Sprite? Hover = null,
    Sprite? Pressed = null,
    Sprite? Disabled = null,
    Sprite? Selected = null
)
{
    public Sprite For(ButtonState state, bool selected) =>
        selected && Selected is { } chosen
            ? chosen
            : state switch
            {
                ButtonState.Hover => Hover,
                ButtonState.Pressed => Pressed ?? Hover,
                ButtonState.Disabled => Disabled,
                _ => null,
            } ?? Normal;
}
