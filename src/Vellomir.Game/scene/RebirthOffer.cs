namespace Vellomir.Scene;

/// <summary>
/// The rebirth offer: the disciple's portrait beside his name, realm and age, what a rebirth keeps and what
/// it takes, and the three answers. Only its buttons close it, so a hurried press beside them, such as a
/// second press of the next-year seal, neither passes through nor throws the offer away.
/// </summary>
public static class RebirthOffer
{
    const float Width = 560;
    const float Height = 440;
    const float PortraitSize = 132;
    const float InfoWidth = 300;
    const float LineHeight = 34;
    const float OfferHeight = 104;
    const float ButtonWidth = 132;
    const float DetailWidth = 120;

    public const string HeadingText = "转世重修";
    public const string DetailText = "查看弟子";
    public const string DeclineText = "放弃";
    public const string AcceptText = "观看视频转世";

    public const string OfferText =
        "寿元将尽，大限只在今年。转世重修后，年龄、境界与功法尽归于零；"
        + "资质、灵根、法器、灵兽与特质尽数保留，更有机会觉醒新的特质。";

    public static RebrithPanel Build(Transform canvas)
    {
        var panel = Shell.Modal<RebrithPanel>(canvas, Width, Height, p => p.ClosePanel, out var frame);
        frame.Shown.Get<PopupBlocker>().Pressed -= panel.ClosePanel;
        var portrait = TokenLayout.Face(PortraitSize);
        panel.faceObj = portrait.Get<UIFaceObj>();
        panel.nameText = Theme.Text("", Theme.Title, Theme.Ink);
        (panel.nameText.Bold, panel.nameText.Wrap, panel.nameText.Overflow) = (
            true,
            false,
            TextOverflow.Ellipsis
        );
        panel.levelText = Theme.Text("", Theme.Large, Theme.Gold);
        panel.ageText = Theme.Text("", Theme.Body, Theme.Seal);
        var info = Theme.Column(
            6,
            panel.nameText.sceneObject.Tall(LineHeight),
            panel.levelText.sceneObject.Tall(LineHeight - 4),
            panel.ageText.sceneObject.Tall(LineHeight - 8),
            Theme.Row(0, Theme.Button(DetailText, panel.HeroDetailBtn, DetailWidth).sceneObject)
        );
        info.Add<LayoutElement>().PreferredWidth = InfoWidth;
        var offer = Theme.Paragraph(OfferText);
        frame.Body.Column(
            20,
            Theme.Heading(HeadingText, Theme.Title).sceneObject.Tall(LineHeight),
            Shell.Centred(Theme.Row(24, portrait, info)).Tall(PortraitSize),
            offer.sceneObject.Tall(OfferHeight),
            Theme.ButtonRow(
                Theme.Button(DeclineText, panel.ClosePanel, ButtonWidth).sceneObject,
                Theme.PrimaryButton(AcceptText, panel.ConfrimBtn, ButtonWidth + 24).sceneObject
            )
        );
        return panel;
    }
}
