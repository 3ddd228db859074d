namespace Vellomir.Scene;

/// <summary>A themed panel: its card, the body that holds its contents, and a close button when it has one.</summary>
public sealed class PanelFrame : Component
{
    public SceneObject Body { get; internal set; } = null!;

    public Button? CloseButton { get; internal set; }

    /// <summary>Raised when the close button is pressed, before the panel hides.</summary>
    public event Action? Closing;

    /// <summary>The dimmer and fade of a modal panel; null for a panel that stands on the screen.</summary>
    internal AlphaGroup? Fade { get; set; }

    internal SceneObject Shown => Fade?.sceneObject ?? sceneObject;

    public void Open()
    {
        Shown.Active = true;
        if (Fade is { } fade)
        {
            fade.Alpha = 0;
            fade.FadeTo(1, Theme.FadeSeconds).InRealTime();
            transform.Scale = new(Theme.PopFrom, Theme.PopFrom, 1);
            transform.ScaleTo(Vector3.One, Theme.FadeSeconds).Eased(Ease.OutBack).InRealTime();
        }
    }

    public void Close()
    {
        Log.Guard(Closing);
        if (Fade is { } fade)
            fade.FadeTo(0, Theme.FadeSeconds).InRealTime().Then(() => Shown.Active = false);
        else
            Shown.Active = false;
    }
}
