using System.Globalization;

/// <summary>
/// The duel report: both powers count up side by side, the verdict pops in, and closing it runs the
/// fight's continuation, once. While it is open it takes the pointer.
/// </summary>
public class CombatInfoUIObj : PoolComponentBasic, IPointerDown, IPointerClick
{
    const float CountSeconds = 1;
    const float VerdictFadeSeconds = 0.3f;
    const float VerdictPopSeconds = 0.5f;

    static readonly Color Won = new(0.3f, 0.8f, 0.1f, 0);
    static readonly Color Drawn = new(1, 1, 0.7f, 0);
    static readonly Color Lost = new(0.76f, 0.26f, 0.1f, 0);

    /// <summary>The two bars, the disciple's filling from the left and the opponent's from the right.</summary>
    public Image sliderLeft = null!;
    public Image sliderRight = null!;
    public Label result = null!;
    public Label left = null!;
    public Label right = null!;

    public CombatReprotInfo? info;
    public Tween? timer;

    /// <summary>The continuation: the caller's reward or defeat handling.</summary>
    public Action? action;

    /// <summary>Set while the report animates and cannot be closed.</summary>
    public bool isaction;

    /// <summary>The template of every report, held by the toast panel; none before it is built.</summary>
    public static Template? instace => TopMassagePanel.instance?.combatInfoUIObj;

    /// <summary>
    /// Plays a report in a copy of its own, on the toast panel's canvas beside the toasts: the toasts let
    /// the pointer through, and the report must not.
    /// </summary>
    public static CombatInfoUIObj? OpenOne(CombatReprotInfo info, Action? action)
    {
        if (
            instace is not { } template
            || TopMassagePanel.instance?.cachedTransform.Parent is not { } host
            || ObjectPoolManager.Instance.Acquire(template, host) is not CombatInfoUIObj popup
        )
        {
            // Without a screen there is nothing to watch: the fight settles at once.
            action?.Invoke();
            return null;
        }
        // Attached again, so the newest report lies over the toasts and the older reports.
        popup.transform.AttachTo(host);
        popup.Open(info, action);
        return popup;
    }

    public void Open(CombatReprotInfo info, Action? action)
    {
        isaction = true;
        (this.action, this.info) = (action, info);
        Tween.StopAll(transform);
        Tween.StopAll(result);
        Tween.StopAll(result.transform);
        left.Text = "0";
        right.Text = "0";
        result.Text = "";
        sliderLeft.FillAmount = 0;
        sliderRight.FillAmount = 0;
        var sum = info.leftPower + info.rightPower;
        Tween
            .Run(sceneObject, transform, CountSeconds, p => Count(info, sum, p))
            .Eased(Ease.InQuart)
            .Then(() => ShowVerdict(info));
    }

    /// <summary>Closes a report whose verdict has appeared, then runs its continuation; anything else is ignored.</summary>
    public void Close()
    {
        if (isaction || !isUse)
            return;
        var then = action;
        action = null;
        ObjectPoolManager.Instance.Recycle(this);
        then?.Invoke();
    }

    /// <summary>The press is the report's, so nothing under it sees it.</summary>
    public void OnPointerDown(PointerEvent pointer) { }

    /// <summary>A click anywhere on the report asks it to close, on release, so the click ends here too.</summary>
    public void OnPointerClick(PointerEvent pointer) => Close();

    void Count(CombatReprotInfo report, int sum, float p)
    {
        left.Text = ((int)(p * report.leftPower)).ToString(CultureInfo.InvariantCulture);
        right.Text = ((int)(p * report.rightPower)).ToString(CultureInfo.InvariantCulture);
        if (sum == 0)
            return;
        sliderLeft.FillAmount = p * report.leftPower / sum;
        sliderRight.FillAmount = p * report.rightPower / sum;
    }

    void ShowVerdict(CombatReprotInfo report)
    {
        (result.Text, result.Color) =
            report.leftPower > report.rightPower ? ("胜", Won)
            : report.leftPower == report.rightPower ? ("平局", Drawn)
            : ("败", Lost);
        result.FadeTo(1, VerdictFadeSeconds);
        var pop = result.transform;
        pop.Scale = Vector3.Zero;
        pop.ScaleTo(Vector3.One, VerdictPopSeconds).Eased(Ease.OutBack).Then(() => isaction = false);
    }
}
