namespace Vellomir.Engine;

/// <summary>How much of an image shows when it is only partly filled.</summary>
public enum FillMethod
{
    /// <summary>All of it.</summary>
    None,

    /// <summary>A share of its width, from <see cref="Image.FillFromEnd"/>'s side.</summary>
    Horizontal,

    /// <summary>A share of its height, from the bottom or, from the end, the top.</summary>
    Vertical,

    /// <summary>A slice of a full turn, starting at the top.</summary>
    Radial,
}
