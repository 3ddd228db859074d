namespace Vellomir.Scene;

/// <summary>
/// The disciple detail panel and the opponent's: the portrait and what is plain about him on the left, his
/// attributes in the middle, his items on the right. Both are modals over the dimmed map.
/// </summary>
public static class DetailPanels
{
    const float Width = 1060;
    const float Height = 720;
    const float OpponentHeight = 600;
    const float LeftWidth = 300;
    const float MiddleWidth = 330;
    static readonly PanelColumns Columns = new(Width, LeftWidth, MiddleWidth);
    static readonly float RightWidth = Columns.RightWidth;
    const float PortraitHeight = 220;
    const float FocusWidth = 76;
    const float ExpBarHeight = 22;
    const float DropdownWidth = 270;

    /// <summary>A policy's line: its field and a little room under it.</summary>
    const float PolicyLineHeight = 42;
    const float ExpelWidth = 120;
    const int TagRows = 2;
    const int Techniques = 8;
    const int Artifacts = 3;
    const int Beasts = 3;
    const float PillsHeight = 190;
    const float ChanceCaptionWidth = 72;
    const float PowerCaptionWidth = 34;

    /// <summary>The widest chance the panel writes; a sure one, 100%, is narrower.</summary>
    const string WidestChance = "99.9%";
    static readonly float ChanceWidth = MathF.Ceiling(TextLayout.Measure(WidestChance, Theme.Large));
    const float RealmWidth = 120;

    /// <summary>The longest age the panel is drawn for: a life stretched by every bonus there is.</summary>
    const string LongestAge = "99999/999999";
    static readonly float PowerWidth =
        LeftWidth
        - ChanceCaptionWidth
        - Theme.Space.Normal
        - ChanceWidth
        - ChanceGap
        - PowerCaptionWidth
        - Theme.Space.Tight;
    const float ChanceGap = 12;

    /// <summary>How an opponent is fought, told on his panel.</summary>
    public const string FightHint = "把弟子拖到这场斗法的格子上即可出战，战力高者多胜";

    /// <summary>Builds the disciple detail panel on the screen canvas, hidden until a token is tapped.</summary>
    public static HeroDetailPanel Hero(Transform canvas)
    {
        var panel = Shell.Modal<HeroDetailPanel>(canvas, Width, Height, p => p.ClosePanel, out var frame);
        var top = (Height - 2 * Theme.PanelPadding) / 2;
        var info = panel.normalInfo;
        var left = Theme.Column(
            Theme.Space.Tight,
            DetailSections.Portrait(LeftWidth, PortraitHeight, out info.faceObj).Tall(PortraitHeight),
            NameLine(info, Focus(panel)).Tall(44),
            RealmLine(info).Tall(30),
            ExperienceBar(info).Tall(ExpBarHeight + 2),
            ChanceAndPower(info).Tall(30),
            DetailSections.Labelled("灵根", DetailSections.Elements(200, out var elements)).Tall(32),
            Traits(info),
            DetailSections.Relationships(panel.relationshipInfo, LeftWidth)
        );
        info.elementList = elements;
        var middle = Theme.Column(
            Theme.Space.Section,
            DetailSections.CoreAttributes(info, MiddleWidth),
            DetailSections.Skills(panel.talentsInfo, MiddleWidth),
            DetailSections.Combat(panel.combatInfo, MiddleWidth),
            AutoUse(panel.autoInfo)
        );
        var right = Theme.Column(
            Theme.Space.Section,
            DetailSections.Techniques(panel.gongfaInfo, RightWidth, Techniques),
            DetailSections.Artifacts(panel.weapsInfo, RightWidth, Artifacts),
            DetailSections.Beasts(panel.animalInfo, RightWidth, Beasts),
            DetailSections.Pills(panel.elixirInfo, RightWidth, PillsHeight)
        );
        var expel = Theme.Button("逐出宗门", panel.OnClick_Abandon, ExpelWidth);
        // The one button that loses a disciple: seal-red words, apart in the corner.
        Theme.CaptionOf(expel).Color = Theme.Seal;
        var bottom = -top + Theme.ButtonHeight / 2;
        frame.Body.With([
            .. Columns.Place(left, middle, right, top),
            expel.sceneObject.At(-Columns.Inner / 2 + ExpelWidth / 2, bottom),
        ]);
        return panel;
    }

    /// <summary>Builds the opponent panel: the same sections without what only a sect disciple has.</summary>
    public static ElemyDetailPanel Opponent(Transform canvas)
    {
        var panel = Shell.Modal<ElemyDetailPanel>(
            canvas,
            Width,
            OpponentHeight,
            p => p.ClosePanel,
            out var frame
        );
        var top = (OpponentHeight - 2 * Theme.PanelPadding) / 2;
        var info = panel.normalInfo;
        var name = NameText(info);
        var left = Theme.Column(
            Theme.Space.Tight,
            DetailSections.Portrait(LeftWidth, PortraitHeight, out info.faceObj).Tall(PortraitHeight),
            name.sceneObject.Tall(44),
            RealmLine(info).Tall(30),
            Power(info).Tall(30),
            DetailSections.Labelled("灵根", DetailSections.Elements(200, out var elements)).Tall(32),
            Traits(info),
            Theme.Caption(FightHint).sceneObject.Tall(40)
        );
        info.elementList = elements;
        var middle = Theme.Column(
            Theme.Space.Section,
            DetailSections.CoreAttributes(info, MiddleWidth),
            DetailSections.Skills(panel.talentsInfo, MiddleWidth),
            DetailSections.Combat(panel.combatInfo, MiddleWidth)
        );
        var right = Theme.Column(
            Theme.Space.Section,
            DetailSections.Techniques(panel.gongfaInfo, RightWidth, Techniques),
            DetailSections.Artifacts(panel.weapsInfo, RightWidth, Artifacts),
            DetailSections.Beasts(panel.animalsInfo, RightWidth, Beasts)
        );
        frame.Body.With(Columns.Place(left, middle, right, top));
        return panel;
    }

    static Label NameText(HeroNormalInfo info)
    {
        var name = Theme.Name(Theme.Display);
        info.name = name;
        return name;
    }

    /// <summary>The name, and the focus button at the right end of the line.</summary>
    static SceneObject NameLine(HeroNormalInfo info, SceneObject focus) =>
        Theme.Row(10, NameText(info).Grow().sceneObject, focus);

    /// <summary>关注, which turns jade with 已关注 on it while the disciple is followed.</summary>
    static SceneObject Focus(HeroDetailPanel panel)
    {
        var button = Theme.Button("关注", panel.OnClick_Focus, FocusWidth);
        panel.focusGo = Theme.ChosenLook("followed", "已关注");
        button.sceneObject.With(panel.focusGo);
        panel.focusGo.Active = false;
        return button.sceneObject;
    }

    /// <summary>The realm in its colours on a night ground, where its paler ones still read; then the age.</summary>
    static SceneObject RealmLine(HeroNormalInfo info)
    {
        var realm = Theme.GradientText("", Theme.Large, Theme.Gold, Theme.Gold);
        (realm.Wrap, realm.Overflow, realm.MinFontSize) = (false, TextOverflow.Shrink, Theme.Small);
        info.level = realm;
        var gradient = realm.sceneObject.Add<Gradient>();
        gradient.text = realm;
        info.levelGradient = gradient;
        var badge = new SceneObject("realm").Sized(RealmWidth, 30);
        badge.Add<LayoutElement>().PreferredWidth = RealmWidth;
        var ground = badge.Add<Image>();
        (ground.Color, ground.CornerRadius, ground.Outline, ground.OutlineWidth, ground.RaycastTarget) = (
            Theme.Night,
            6,
            Theme.Gold,
            1,
            false
        );
        badge.With(realm.sceneObject.Stretched(new(8, 0)));
        // The age is written the size of its caption, in room for the longest life.
        info.age = Theme.Text("", Theme.Body, Theme.Ink, HorizontalAlign.Right);
        info.age.Wrap = false;
        var caption = Theme.Text("年龄", Theme.Body, Theme.Muted, HorizontalAlign.Right).Explained();
        var ageWidth = MathF.Ceiling(TextLayout.Measure(LongestAge, Theme.Body));
        return Theme.Row(8, badge, caption.Grow().sceneObject, info.age.Wide(ageWidth).sceneObject);
    }

    /// <summary>The experience bar; once it is full, the tries at breaking through.</summary>
    static SceneObject ExperienceBar(HeroNormalInfo info)
    {
        return Theme.Bar(0, Theme.Rarity[3], "", LeftWidth, out info.expImage, out info.expPro, ExpBarHeight);
    }

    static SceneObject ChanceAndPower(HeroNormalInfo info)
    {
        info.tupo = Theme.Text("", Theme.Large, Theme.Ink);
        info.tupo.Wrap = false;
        var chance = DetailSections.Labelled(
            "突破概率",
            info.tupo.Wide(ChanceWidth).sceneObject,
            ChanceCaptionWidth
        );
        return Theme.Row(ChanceGap, chance, Power(info));
    }

    /// <summary>战力 and the power, which shrinks to fit while it is written over the full power.</summary>
    static SceneObject Power(HeroNormalInfo info)
    {
        info.acuPower = Theme.Text("", Theme.Large, Theme.Ink, HorizontalAlign.Right);
        (info.acuPower.Wrap, info.acuPower.Overflow, info.acuPower.MinFontSize) = (
            false,
            TextOverflow.Shrink,
            Theme.Small
        );
        var caption = Theme.Text("战力", Theme.Body, Theme.Muted).Explained();
        return Theme.Row(
            Theme.Space.Tight,
            caption.Wide(PowerCaptionWidth).sceneObject,
            info.acuPower.Wide(PowerWidth).sceneObject
        );
    }

    static SceneObject Traits(HeroNormalInfo info)
    {
        info.tagList = DetailSections.Tags(LeftWidth, TagRows);
        return info.tagList.sceneObject;
    }

    /// <summary>自动使用: the disciple's own pill, technique and artifact policies.</summary>
    static SceneObject AutoUse(HeroAutoSettingInfo auto)
    {
        auto.elxirDB = Theme.Dropdown(SettingPanel.ElixirOptions, width: DropdownWidth);
        auto.gongfaDB = Theme.Dropdown(SettingPanel.ItemOptions, width: DropdownWidth);
        auto.weapDB = Theme.Dropdown(SettingPanel.ItemOptions, width: DropdownWidth);
        SceneObject Line(string caption, Dropdown field) =>
            DetailSections.Labelled(caption, field.sceneObject).Tall(PolicyLineHeight);
        return Theme.FittedColumn(
            MiddleWidth,
            0,
            Theme.Section("自动使用"),
            Line("丹药", auto.elxirDB),
            Line("功法", auto.gongfaDB),
            Line("法器", auto.weapDB)
        );
    }
}
