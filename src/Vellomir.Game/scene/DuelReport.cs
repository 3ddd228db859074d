namespace Vellomir.Scene;

/// <summary>
/// The duel report over a dimmed screen: the two sides face each other on a card, their powers counting up
/// above two bars that meet in the middle, and the verdict between them. A press anywhere closes it.
/// </summary>
public static class DuelReport
{
    public static readonly Template Template = new("duel report", Build);

    const float CardWidth = 460;
    const float CardHeight = 250;
    const float SideX = 130;
    const float NameY = 62;
    const float PowerY = 18;
    const float BarY = -40;
    const float BarWidth = 190;
    const float BarHeight = 22;
    const float VerdictSize = 56;
    const float VerdictRing = 2.5f;
    const float HintY = -88;

    static SceneObject Build()
    {
        var root = new SceneObject("duel report").Stretched();
        var report = root.Add<CombatInfoUIObj>();
        root.Add<Image>().Color = Theme.Dim;

        var card = Theme.Panel(CardWidth, CardHeight);
        report.left = Power();
        report.right = Power();
        report.sliderLeft = Bar(Theme.Jade, fromRight: false, out var leftBar);
        report.sliderRight = Bar(Theme.Seal, fromRight: true, out var rightBar);
        report.result = Theme.Text("", VerdictSize, Theme.Ink, HorizontalAlign.Centre);
        // The verdict's colours are the rules' own, a pale one among them; a ring of ink reads on the card.
        (report.result.Bold, report.result.Wrap) = (true, false);
        (report.result.Outline, report.result.OutlineWidth) = (Theme.Ink, VerdictRing);
        card.sceneObject.With(
            Theme
                .Text("弟子", Theme.Large, Theme.Jade, HorizontalAlign.Centre)
                .sceneObject.Sized(BarWidth, 30)
                .At(-SideX + 20, NameY),
            Theme
                .Text("对手", Theme.Large, Theme.Seal, HorizontalAlign.Centre)
                .sceneObject.Sized(BarWidth, 30)
                .At(SideX - 20, NameY),
            report.left.sceneObject.At(-SideX + 20, PowerY),
            report.right.sceneObject.At(SideX - 20, PowerY),
            leftBar.At(-BarWidth / 2 - 1, BarY),
            rightBar.At(BarWidth / 2 + 1, BarY),
            report.result.sceneObject.Sized(120, 70).At(0, PowerY + 8),
            Theme
                .Caption("点击任意处关闭", HorizontalAlign.Centre)
                .sceneObject.Sized(CardWidth, 24)
                .At(0, HintY)
        );
        root.With(card);
        return root;
    }

    static Label Power()
    {
        var text = Theme.Text("0", Theme.Display, Theme.Ink, HorizontalAlign.Centre);
        text.Wrap = false;
        text.sceneObject.Sized(BarWidth, 44);
        return text;
    }

    /// <summary>A groove whose fill grows from the middle outwards, so the two bars meet there.</summary>
    static Image Bar(Color colour, bool fromRight, out SceneObject groove)
    {
        groove = new SceneObject("bar").Sized(BarWidth, BarHeight);
        var back = groove.Add<Image>();
        (back.Color, back.CornerRadius, back.RaycastTarget) = (Theme.Groove, BarHeight / 2, false);
        var fill = new SceneObject("fill").Stretched().Add<Image>();
        (fill.Color, fill.CornerRadius, fill.Fill, fill.FillAmount, fill.RaycastTarget) = (
            colour,
            BarHeight / 2,
            FillMethod.Horizontal,
            0,
            false
        );
        // The disciple's bar grows leftwards from the middle, the opponent's rightwards.
        fill.FillFromEnd = !fromRight;
        groove.With(fill.sceneObject);
        return fill;
    }
}
