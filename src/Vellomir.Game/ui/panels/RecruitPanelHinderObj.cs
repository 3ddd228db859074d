/// <summary>The recruit panel's hint on how to take a candidate in; pressed, it nudges to draw the eye.</summary>
public class RecruitPanelHinderObj : Component, IPointerClick
{
    const float NudgeSeconds = 0.45f;
    const float NudgeTurns = 2;

    /// <summary>Never read.</summary>
    public int index;

    /// <summary>The nudge, from its beginning each time.</summary>
    public Tween? tp;

    /// <summary>How far the hint swings.</summary>
    public Vector3 swing = new(10, 0, 0);

    Vector3? home;

    public void OnPointerClick(PointerEvent pointer)
    {
        home ??= transform.LocalPosition;
        var rest = home.Value;
        tp?.Stop();
        transform.LocalPosition = rest;
        tp = Tween
            .Run(
                this,
                NudgeSeconds,
                p => transform.LocalPosition = rest + swing * MathF.Sin(p * NudgeTurns * MathF.Tau) * (1 - p)
            )
            .InRealTime()
            .Then(() => transform.LocalPosition = rest);
    }
}
