/// <summary>Colours a text from top to bottom, as realm names are drawn.</summary>
public class Gradient : Component
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.White;

    /// <summary>The text coloured.</summary>
    public Label text = null!;

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled()
    {
        if (text is not null)
            text.GradientBottom = null;
    }

    /// <summary>Shows the colours now set; a switched-off gradient leaves the text plain.</summary>
    public void Apply()
    {
        if (text is null || !IsRunning)
            return;
        text.Color = topColor;
        text.GradientBottom = bottomColor;
    }
}
