namespace Vellomir.Scene;

/// <summary>
/// The title screen: a landscape painting with the game's name written down its sky and sealed, the three
/// buttons beneath, and the slot list, the naming panel and the author panel that open over it.
/// </summary>
public static class TitleScreen
{
    /// <summary>The game's Chinese title, one character a line down the scroll.</summary>
    public const string ChineseTitle = "云岫仙门";

    /// <summary>The words of the seal beside the title, one above the other.</summary>
    const string SealWords = "云\n岫";

    /// <summary>How many characters a sect name may have: what the HUD's heading and a slot card hold.</summary>
    public const int SectNameLimit = 6;

    /// <summary>The slots, left to right; the last two open only after a rewarded video.</summary>
    public static readonly bool[] SlotLocks = [false, false, true, true];

    internal const float TitleY = 560;
    const float TitleWidth = 110;
    const float TitleHeight = 360;
    const float InkOffset = 3;
    const float SealSize = 50;
    const float MenuY = 250;
    const float MenuWidth = 200;
    const float TitleSpacing = 1.08f;
    const float VersionInset = 24;
    const float ListWidth = 800;
    const float ListHeight = 396;
    const float SlotWidth = 170;
    const float SlotHeight = 260;
    const float SlotGap = 16;
    const float NamingWidth = 460;
    const float AuthorWidth = 480;
    const float AuthorHeight = 300;
    const float DeleteWidth = 72;

    static readonly string[] SlotNames = ["存档一", "存档二", "存档三", "存档四"];
    static readonly Color Hover = Theme.Ink.WithAlpha(0.05f);
    static readonly Color Held = Theme.Ink.WithAlpha(0.11f);

    /// <summary>Builds the title screen on the screen canvas, hidden until the start-up opens it.</summary>
    public static GameTitlePanel Build(Transform canvas)
    {
        var root = new SceneObject("title").Stretched();
        root.transform.AttachTo(canvas);
        var title = root.Add<GameTitlePanel>();
        Painting(root);

        title.v = Theme.Caption("", HorizontalAlign.Right);
        // The painting's corner is a dark rock; the version reads in light ink on it.
        title.v.Color = Theme.Card;
        var menu = Menu(title);
        root.With(
            menu.AtScreen(Screen.DesignWidth / 2, MenuY),
            title.v.sceneObject.Sized(200, 24).AtScreen(Screen.DesignWidth - 100 - VersionInset, VersionInset)
        );
        title.savePanel = SlotList(root.transform, title);
        title.setNamePanel = Naming(root.transform, title);
        title.authorPanel = Author(root.transform, title);
        var under = root.Add<HiddenUnderModals>();
        (under.covered, under.modals) = (menu, [title.savePanel, title.setNamePanel, title.authorPanel]);
        root.Active = false;
        return title;
    }

    /// <summary>
    /// Lays the title painting under a screen and writes the game's name down its sky, as a brush would, with
    /// the ink's faint bleed behind the strokes and a red seal at its foot.
    /// </summary>
    internal static void Painting(SceneObject root)
    {
        // The painting covers the window's margins too, and takes the pointer over all of it.
        var ground = new SceneObject("painting").Add<Image>();
        (ground.Sprite, ground.Aspect) = (Art.Get("ui/title-painting"), ImageAspect.Cover);
        root.With(ground.sceneObject.CoveringWindow());
        var name = new SceneObject("title words").Sized(TitleWidth, TitleHeight);
        var bleed = TitleWords(Theme.Ink.WithAlpha(0.16f));
        var words = TitleWords(Theme.Ink);
        var seal = new SceneObject("seal").Sized(SealSize, SealSize).Add<Image>();
        (seal.Sprite, seal.RaycastTarget) = (Art.Get("ui/seal"), false);
        var sealWords = Theme.Text(SealWords, Theme.Body, Theme.Card, HorizontalAlign.Centre);
        (sealWords.Bold, sealWords.LineSpacing, sealWords.VerticalAlign) = (
            true,
            0.95f,
            VerticalAlign.Middle
        );
        seal.sceneObject.With(sealWords.sceneObject.Stretched());
        name.With(
            bleed.sceneObject.Stretched().At(InkOffset, -InkOffset),
            words.sceneObject.Stretched(),
            seal.sceneObject.At(-TitleWidth / 2 - SealSize / 2 + 12, -TitleHeight / 2 + SealSize / 2 - 6)
        );
        root.With(name.AtScreen(Screen.DesignWidth / 2, TitleY));
    }

    static Label TitleWords(Color ink)
    {
        var words = Theme.Text(
            string.Join("\n", ChineseTitle.ToCharArray()),
            Theme.Calligraphy,
            ink,
            HorizontalAlign.Centre
        );
        (words.Bold, words.LineSpacing, words.VerticalAlign) = (true, TitleSpacing, VerticalAlign.Middle);
        words.Wrap = false;
        return words;
    }

    static SceneObject Menu(GameTitlePanel title)
    {
        var menu = Theme.Column(
            14,
            Theme.PrimaryButton("开始游戏", title.Btn_startNewGame, MenuWidth).sceneObject,
            Theme.Button("作者", title.Open_AuthorPanel, MenuWidth).sceneObject,
            Theme.Button("退出游戏", title.Btn_quit, MenuWidth).sceneObject
        );
        return menu.Sized(MenuWidth, 3 * Theme.ButtonHeight + 28);
    }

    static SceneObject SlotList(Transform parent, GameTitlePanel title)
    {
        var frame = Shell.Modal(parent, ListWidth, ListHeight, title.Close_SavePanel);
        title.savePanelMessage = Theme.Text("", Theme.Body, Theme.Seal, HorizontalAlign.Centre);
        var slots = new SceneObject[SlotLocks.Length];
        for (var i = 0; i < SlotLocks.Length; i++)
            slots[i] = Slot(title, i);
        var row = Theme.Row(SlotGap, slots);
        row.Get<Row>().Along = LayoutAlign.Centre;
        frame.Body.Column(
            12,
            Theme.Heading("选择存档", Theme.Title),
            title.savePanelMessage.sceneObject.Tall(24),
            row.Tall(SlotHeight)
        );
        return frame.Shown;
    }

    static SceneObject Slot(GameTitlePanel title, int index)
    {
        var card = new SceneObject($"slot {index}").Sized(SlotWidth, SlotHeight);
        card.Add<LayoutElement>().PreferredWidth = SlotWidth;
        var slot = card.Add<SaveUIObj>();
        slot.movieLock = SlotLocks[index];
        slot.image = card.Add<Image>();
        (slot.image.Sprite, slot.image.Border) = (Art.Get("ui/card"), new Insets(8));
        var shade = new SceneObject("shade").Stretched().Add<Image>();
        (shade.Color, shade.CornerRadius) = (Color.Transparent, 8);
        var press = card.Add<Button>();
        (press.Target, press.Colors, press.PressScale) = (
            shade,
            new(Color.Transparent, Hover, Held, Color.Transparent),
            0.98f
        );
        press.Clicked += slot.OnClick;
        press.Sounding(Sounds.String);

        var number = Theme.Text(SlotNames[index], Theme.Body, Theme.Jade, HorizontalAlign.Centre);
        slot.GroupNameText = Theme.Text("", Theme.Title, Theme.Ink, HorizontalAlign.Centre);
        (slot.GroupNameText.RichText, slot.GroupNameText.Wrap) = (false, false);
        slot.levelAndTimeText = Theme.Text("", Theme.Body, Theme.Muted, HorizontalAlign.Centre);
        slot.levelAndTimeText.LineSpacing = 1.4f;
        slot.text = Theme.Text("", Theme.Large, Theme.Muted, HorizontalAlign.Centre);
        var rule = new SceneObject("rule").Sized(SlotWidth - 40, 1).Add<Image>();
        (rule.Color, rule.RaycastTarget) = (Theme.Hairline, false);
        var delete = Theme.Button("删除", slot.DestoryBtn_Click, DeleteWidth);
        Theme.CaptionOf(delete).Color = Theme.Seal;
        slot.destoryBtn = delete.sceneObject;
        card.With(
            shade.sceneObject,
            number.sceneObject.Sized(SlotWidth, 24).At(0, SlotHeight / 2 - 26),
            rule.sceneObject.At(0, SlotHeight / 2 - 46),
            slot.GroupNameText.sceneObject.Sized(SlotWidth - 16, 36).At(0, 44),
            slot.levelAndTimeText.sceneObject.Sized(SlotWidth - 16, 52).At(0, -10),
            slot.text.sceneObject.Sized(SlotWidth - 16, 30).At(0, 10),
            delete.sceneObject.At(0, -SlotHeight / 2 + 34)
        );
        title.saveObjs.Add(slot);
        return card;
    }

    static SceneObject Naming(Transform parent, GameTitlePanel title) =>
        Shell.NamingDialog(
            parent,
            NamingWidth,
            "为宗门命名",
            "请输入宗门名称",
            SectNameLimit,
            (title.Close_setNamePanel, title.Click_SetName, title.Click_RandomName),
            out title.inputField,
            out title.setNameBtn
        );

    static SceneObject Author(Transform parent, GameTitlePanel title)
    {
        var frame = Shell.Modal(parent, AuthorWidth, AuthorHeight, title.Close_AuthorPanel);
        frame.Body.Column(
            18,
            Theme.Heading("作者", Theme.Title),
            Theme
                .Paragraph(
                    "《云岫仙门》是一款单机的修仙宗门经营游戏：收徒、营造、历练，一年一年，看弟子们踏上仙途。\n规则、画卷与文字，皆出自云岫山中的一间小小工坊。"
                )
                .sceneObject.Tall(130),
            Theme.ButtonRow(Theme.Button("关闭", title.Close_AuthorPanel).sceneObject)
        );
        return frame.Shown;
    }
}
