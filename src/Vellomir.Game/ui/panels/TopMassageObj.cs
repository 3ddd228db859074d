/// <summary>One toast line: it rises into place, stays, and fades before its host puts it away.</summary>
public class TopMassageObj : PoolComponentBasic
{
    /// <summary>The part of the line that rises: its background and its text.</summary>
    public Transform body = null!;

    /// <summary>The line's fade.</summary>
    public AlphaGroup fade = null!;

    /// <summary>The background; no code touches it.</summary>
    public Image Image = null!;

    public Label text = null!;

    /// <summary>Where the rise starts, below the body's place, and how long it takes.</summary>
    public Vector3 riseFrom;
    public float riseSeconds;

    /// <summary>When the fade begins after the line appears, and how long it takes.</summary>
    public float fadeAfter;
    public float fadeSeconds;

    /// <summary>The rise.</summary>
    public Tween? tp;

    /// <summary>The fade.</summary>
    public Tween? ta;

    /// <summary>Plays the rise and the fade again from their beginning with a new text.</summary>
    public void Init(string str)
    {
        tp ??= Tween
            .Run(sceneObject, body, riseSeconds, p => body.LocalPosition = riseFrom * (1 - p))
            .Eased(Ease.OutQuad);
        ta ??= Tween.Run(sceneObject, fade, fadeSeconds, p => fade.Alpha = 1 - p).After(fadeAfter);
        tp.Restart();
        ta.Restart();
        text.Text = str;
    }
}
