namespace Vellomir.Engine;

/// <summary>The tints a button gives its picture in each state.</summary>
public sealed record ButtonColors(Color Normal, Color Hover, Color Pressed, Color Disabled)
{
    /// <summary>Neutral: a little darker under the pointer, darker still when held, faded when disabled.</summary>
    public static readonly ButtonColors Default = new(
        Color.White,
        new(0.94f, 0.94f, 0.94f),
        new(0.84f, 0.84f, 0.84f),
        new(1, 1, 1, 0.5f)
    );

    public Color For(ButtonState state) =>
        state switch
        {
            ButtonState.Hover => Hover,
            ButtonState.Pressed => Pressed,
            ButtonState.Disabled => Disabled,
            _ => Normal,
        };
}
