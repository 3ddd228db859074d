namespace Vellomir.Engine;

/// <summary>How an <see cref="ImmediateGui"/> writes a label: the size and colour of its text.</summary>
public sealed class GuiStyle
{
    const float DefaultSize = 16;

    static GuiStyle() => App.OnReset(() => Plain = new());

    /// <summary>The default style, text alone with no ground or padding; shared, so a change holds for every pass.</summary>
    public static GuiStyle Plain { get; private set; } = new();

    public float FontSize { get; set; } = DefaultSize;

    /// <summary>The colour of the text in its normal state.</summary>
    public Color TextColor { get; set; } = Color.White;
}
