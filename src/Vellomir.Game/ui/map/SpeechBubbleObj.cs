/// <summary>The speech bubble over a disciple's token: it tilts in, stays three seconds and fades.</summary>
public class SpeechBubbleObj : Component
{
    const float Tilt = 15;
    const float TiltSeconds = 0.6f;
    const float FadeInSeconds = 0.3f;
    const float StaySeconds = 3;
    const float FadeOutSeconds = 1;

    public Label text = null!;

    /// <summary>Fades the bubble as a whole.</summary>
    public AlphaGroup group = null!;

    /// <summary>The pending fade-out.</summary>
    public Tween? timer;

    /// <summary>Shows a line; a new line restarts the bubble and postpones its fade.</summary>
    public void Play(string line)
    {
        Active = true;
        Tween.StopAll(transform);
        Tween.StopAll(group);
        timer?.Stop();
        text.Text = line;
        transform.Angle = Tilt;
        transform.RotateTo(0, TiltSeconds).Eased(Ease.OutSine);
        group.Alpha = 0;
        group.FadeTo(1, FadeInSeconds);
        timer = After(StaySeconds, () => group.FadeTo(0, FadeOutSeconds));
    }
}
