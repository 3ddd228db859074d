/// <summary>
/// One toast line: it rises and fades into place, stays, and fades before its host puts it away. A text too
/// long for one line takes two, and the line grows to hold them.
/// </summary>
public class TopMassageObj : PoolComponentBasic
{
    /// <summary>The part of the line that moves: its background and its text.</summary>
    public Transform body = null!;

    /// <summary>The line's fade.</summary>
    public AlphaGroup fade = null!;

    /// <summary>The background; no code touches it.</summary>
    public Image Image = null!;

    public Label text = null!;

    /// <summary>The height of a line of one row of text, and the room left and right of the text.</summary>
    public float minHeight;
    public float textInset;

    /// <summary>Where the rise starts, below the body's place, and how long it takes.</summary>
    public Vector3 riseFrom;
    public float riseSeconds;

    /// <summary>How long the line takes to appear, when the fade out begins after that, and how long it takes.</summary>
    public float fadeInSeconds;
    public float fadeAfter;
    public float fadeSeconds;

    /// <summary>How long the line takes to close up when a line above it goes.</summary>
    public float slideSeconds;

    /// <summary>The share of the line inside its host's room, set by the host's layout; outside, it fades.</summary>
    public float inRoom = 1;

    /// <summary>The rise.</summary>
    public Tween? tp;

    /// <summary>The fade in and, at the end, out.</summary>
    public Tween? ta;

    Tween? slide;
    Vector3 rise;
    Vector3 behind;

    /// <summary>Plays the rise and the fade again from their beginning with a new text.</summary>
    public void Init(string str)
    {
        tp ??= Tween
            .Run(
                sceneObject,
                body,
                riseSeconds,
                p =>
                {
                    rise = riseFrom * (1 - p);
                    Place();
                }
            )
            .Eased(Ease.OutQuad);
        var shown = fadeAfter + fadeSeconds;
        ta ??= Tween
            .Run(sceneObject, fade, shown, p => fade.Alpha = Visibility(p * shown) * inRoom)
            .Eased(Ease.Linear);
        slide?.Stop();
        (behind, inRoom) = (Vector3.Zero, 1);
        tp.Restart();
        ta.Restart();
        text.Text = str;
        Fit();
    }

    /// <summary>
    /// Keeps the body where it was drawn while the line's place moves by <paramref name="move"/>, then lets
    /// it follow smoothly, so no line jumps when one before it goes.
    /// </summary>
    public void CloseUp(Vector3 move)
    {
        slide?.Stop();
        var from = behind - move;
        slide = Tween
            .Run(
                sceneObject,
                this,
                slideSeconds,
                p =>
                {
                    behind = from * (1 - p);
                    Place();
                }
            )
            .Eased(Ease.OutQuad);
        behind = from;
        Place();
    }

    /// <summary>The line's alpha so many seconds after it was sent.</summary>
    float Visibility(float seconds) =>
        seconds < fadeInSeconds ? seconds / fadeInSeconds
        : seconds < fadeAfter ? 1
        : Math.Clamp(1 - (seconds - fadeAfter) / fadeSeconds, 0, 1);

    void Place() => body.LocalPosition = rise + behind;

    /// <summary>Makes the line as tall as its text needs, never less than one row's height.</summary>
    void Fit()
    {
        var width = body.Size.X;
        var height = MathF.Max(minHeight, text.PreferredSize(width - 2 * textInset).Y + minHeight / 2);
        (transform.Size, body.Size) = (new(width, height), new(width, height));
        (sceneObject.Find<LayoutElement>() ?? sceneObject.Add<LayoutElement>()).PreferredHeight = height;
    }
}
