namespace Vellomir.Engine;

/// <summary>
/// How a dropdown's list is drawn: the frame around it, and one option, given its text and whether it is
/// the current one. The option must carry a <see cref="Button"/>.
/// </summary>
public sealed record DropdownLook(Func<SceneObject> Frame, Func<string, bool, SceneObject> Option)
{
    const float OptionHeight = 32;
    const float OptionTextSize = 16;

    /// <summary>Neutral: a white list with a grey line, the current option tinted.</summary>
    public static readonly DropdownLook Default = new(
        static () =>
        {
            var frame = new SceneObject("list");
            var back = frame.Add<Image>();
            back.Outline = new(0.6f, 0.6f, 0.6f);
            return frame;
        },
        static (text, current) =>
        {
            var option = new SceneObject(text).Sized(0, OptionHeight);
            option.Add<Image>().Color = current ? new(0.85f, 0.9f, 1) : Color.White;
            option.Add<Button>();
            var label = new SceneObject("text").Stretched(new(8, 0));
            var caption = label.Add<Label>();
            (caption.Text, caption.FontSize, caption.Color) = (text, OptionTextSize, Color.Black);
            label.transform.AttachTo(option.transform);
            return option;
        }
    );
}
