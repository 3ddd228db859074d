namespace Vellomir.Engine;

/// <summary>What a label does with text that does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>Draws past the box.</summary>
    Visible,

    /// <summary>Cuts off what lies outside the box.</summary>
    Clip,

    /// <summary>Ends the last line that fits with an ellipsis.</summary>
    Ellipsis,

    /// <summary>Makes the type smaller, down to <see cref="Label.MinFontSize"/>, until it fits.</summary>
    Shrink,
}
