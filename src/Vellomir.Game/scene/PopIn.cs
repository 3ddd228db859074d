namespace Vellomir.Scene;

/// <summary>Fades a modal in over its dimmer and pops its panel, each time the modal is shown.</summary>
public sealed class PopIn : Component
{
    public AlphaGroup Fade { get; set; } = null!;

    public Transform Panel { get; set; } = null!;

    protected override void OnEnabled()
    {
        Tween.StopAll(Fade);
        Tween.StopAll(Panel);
        Fade.Alpha = 0;
        Fade.FadeTo(1, Theme.FadeSeconds).InRealTime();
        Panel.Scale = new(Theme.PopFrom, Theme.PopFrom, 1);
        Panel.ScaleTo(Vector3.One, Theme.FadeSeconds).Eased(Ease.OutBack).InRealTime();
    }
}
