/// <summary>
/// Plays the stand-in video: a drawn clip of a few seconds of real time, with its progress, a countdown to the
/// reward and a close button that may end it early. It tells its service when it ends and when it closes.
/// </summary>
public class StandInVideoPlayer : Component
{
    /// <summary>The countdown while the clip plays; {0} is the whole seconds left.</summary>
    public const string CountdownText = "{0} 秒后可领取奖励";

    public const string EndedText = "奖励已发放";

    /// <summary>How long the clip stays after its end before it closes by itself, in seconds.</summary>
    public const float HoldSeconds = 1;

    const float SubjectScaleFrom = 0.7f;
    const float SwayDegrees = 6;
    const float SwaysPerClip = 1.5f;

    /// <summary>The bar that fills as the clip plays.</summary>
    public Image progress = null!;

    public Label countdown = null!;

    public Button closeButton = null!;

    /// <summary>The drawing the clip moves: it grows and sways as the clip goes on.</summary>
    public Transform subject = null!;

    float length;
    float played;
    float held;
    bool ended;
    bool closed;
    Action? onEnded;
    Action<float, bool>? onClosed;

    /// <summary>Seconds of the clip played so far.</summary>
    public float Played => played;

    public bool Ended => ended;

    /// <summary>
    /// Starts the clip. <paramref name="ended"/> runs when it has played to its end; <paramref name="closed"/>
    /// runs once, when it goes, with the share watched and whether it was watched to its end.
    /// </summary>
    public void Play(float seconds, Action ended, Action<float, bool> closed)
    {
        (length, onEnded, onClosed) = (seconds, ended, closed);
        closeButton.Clicked += Close;
        Show();
    }

    /// <summary>The close button: the clip goes, its reward with it unless it had ended.</summary>
    public void Close()
    {
        if (closed)
            return;
        closed = true;
        var share = length > 0 ? Math.Min(1, played / length) : 1;
        sceneObject.Destroy();
        onClosed?.Invoke(share, ended);
    }

    protected override void OnFrame()
    {
        if (closed)
            return;
        var step = Clock.RealFrameSeconds;
        if (ended)
        {
            held += step;
            if (held >= HoldSeconds)
                Close();
            return;
        }
        played = Math.Min(length, played + step);
        Show();
        if (played < length)
            return;
        ended = true;
        countdown.Text = EndedText;
        onEnded?.Invoke();
    }

    void Show()
    {
        var share = length > 0 ? played / length : 1;
        progress.FillAmount = share;
        countdown.Text = string.Format(CountdownText, (int)MathF.Ceiling(length - played));
        var scale = SubjectScaleFrom + (1 - SubjectScaleFrom) * share;
        subject.Scale = new(scale, scale, 1);
        subject.Angle = SwayDegrees * MathF.Sin(share * SwaysPerClip * 2 * MathF.PI);
    }
}
