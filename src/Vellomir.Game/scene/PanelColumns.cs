namespace Vellomir.Scene;

/// <summary>
/// The three columns of a panel in the manner of the detail panel: a left and a middle column of their own
/// widths and a right one that takes the rest of the room inside the padding, a gap apart.
/// </summary>
public readonly record struct PanelColumns(float PanelWidth, float LeftWidth, float MiddleWidth)
{
    const float Gap = 24;

    /// <summary>The room inside the panel's padding.</summary>
    public float Inner => PanelWidth - 2 * Theme.PanelPadding;

    public float RightWidth => Inner - LeftWidth - MiddleWidth - 2 * Gap;

    float LeftX => -Inner / 2 + LeftWidth / 2;
    float MiddleX => LeftX + LeftWidth / 2 + Gap + MiddleWidth / 2;
    float RightX => Inner / 2 - RightWidth / 2;

    /// <summary>Sizes each column to the room between the top and as far below the centre, side by side.</summary>
    public IEnumerable<SceneObject> Place(
        SceneObject left,
        SceneObject middle,
        SceneObject right,
        float top
    ) =>
        [
            left.Sized(LeftWidth, 2 * top).At(LeftX, 0),
            middle.Sized(MiddleWidth, 2 * top).At(MiddleX, 0),
            right.Sized(RightWidth, 2 * top).At(RightX, 0),
        ];
}
