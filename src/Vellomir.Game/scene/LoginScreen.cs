namespace Vellomir.Scene;

/// <summary>
/// The login screen over everything at start: the game's name on its scroll, the login and quit buttons, the
/// link to the privacy policy, and the two notices; and the consent panel the link opens.
/// </summary>
public static class LoginScreen
{
    /// <summary>The names of the screen's buttons, as a player reads them.</summary>
    public const string LoginName = "登录";

    public const string PolicyLinkName = "隐私政策";

    public const string LoginFailedText = "登录服务暂时没有响应，请稍后再试一次。";

    public const string RefusedText = "根据游戏时间规定，现在不能进入游戏。请合理安排时间，注意休息。";

    const float MenuY = 262;
    const float MenuWidth = 200;
    const float NoteY = 196;
    const float LinkY = 150;
    const float LinkWidth = 160;
    const float LinkHeight = 30;
    const float NoticeWidth = 440;
    const float NoticeHeight = 240;
    const float ConsentWidth = 720;
    const float ConsentHeight = 640;
    const float PolicyLineSpacing = 1.6f;
    const float ButtonWidth = 140;

    /// <summary>What the consent panel's heading, buttons and padding leave of its height to the policy.</summary>
    const float ConsentRoom = 160;
    const float ScrollBarRoom = 18;

    static readonly Color LinkHover = Theme.Jade.WithAlpha(0.08f);
    static readonly Color LinkHeld = Theme.Jade.WithAlpha(0.16f);

    /// <summary>Builds the login screen on the screen canvas, showing: it covers the game from the start.</summary>
    public static login Build(Transform canvas)
    {
        var root = new SceneObject("login").Stretched();
        root.transform.AttachTo(canvas);
        var screen = root.Add<login>();
        TitleScreen.Painting(root);

        var signIn = Theme.PrimaryButton("登录", screen.登录, MenuWidth);
        signIn.sceneObject.Name = LoginName;
        var menu = Theme.FittedColumn(
            MenuWidth,
            Theme.Space.Section,
            signIn.sceneObject,
            Theme.Button("退出游戏", screen.exit, MenuWidth).sceneObject
        );
        root.With(
            menu.AtScreen(Screen.DesignWidth / 2, MenuY),
            // In ink rather than muted: the note lies on the painting's pale water.
            Theme
                .Text(
                    "以本机账号登录，无需注册，一切只留在你的电脑上",
                    Theme.Small,
                    Theme.Ink,
                    HorizontalAlign.Centre
                )
                .sceneObject.Sized(420, 22)
                .AtScreen(Screen.DesignWidth / 2, NoteY)
        );
        screen.o1 = Notice(root.transform, "登录失败", LoginFailedText, () => screen.cls(1));
        screen.o2 = Notice(root.transform, "防沉迷提示", RefusedText, () => screen.cls(2));
        return screen;
    }

    /// <summary>
    /// The link to the policy on the login screen, and the consent panel it opens, above the screen; once
    /// the player agrees, the link goes with the panel.
    /// </summary>
    public static 隐私策略 Consent(Transform canvas, login screen)
    {
        var panel = Shell.Modal<隐私策略>(
            canvas,
            ConsentWidth,
            ConsentHeight,
            static p => () => p.cachedSceneObject.Active = false,
            out var frame
        );
        panel.text = Theme.Paragraph();
        (panel.text.RichText, panel.text.LineSpacing) = (true, PolicyLineSpacing);
        frame.Body.Column(
            16,
            Theme.Heading("隐私政策", Theme.Title).sceneObject,
            ScrollingText(panel.text, ConsentWidth - 2 * Theme.PanelPadding, ConsentHeight - ConsentRoom),
            Theme.ButtonRow(
                Theme.Button("退出游戏", panel.Onclick_Quit, ButtonWidth).sceneObject,
                Theme.PrimaryButton("同意", panel.Onclick_Agree, ButtonWidth).sceneObject
            )
        );

        var link = Link("《隐私政策》");
        link.sceneObject.Name = PolicyLinkName;
        link.Clicked += () => panel.ShowPanel(() => link.sceneObject.Active = false);
        screen.sceneObject.With(link.sceneObject.AtScreen(Screen.DesignWidth / 2, LinkY));
        return panel;
    }

    /// <summary>A clipped box that scrolls a long text by wheel and by drag, its bar showing how far.</summary>
    static SceneObject ScrollingText(Label text, float width, float height)
    {
        var viewport = new SceneObject("scroll").Sized(width, height).Tall(height);
        viewport.Add<Image>().Color = Color.Transparent;
        viewport.Add<Clip>();
        var scroll = viewport.Add<ScrollView>();
        // The scroll view gives the text the viewport's whole width; the padding keeps it clear of the bar.
        var content = new SceneObject("text").Sized(width, 0);
        var column = content.Add<Column>();
        (column.Across, column.FitHeight, column.Padding) = (
            LayoutAlign.Stretch,
            true,
            new(0, 0, ScrollBarRoom, 0)
        );
        content.With(text.sceneObject);
        var bar = new SceneObject("bar").Add<ScrollBar>();
        (bar.Color, bar.Track, bar.Thickness, bar.Inset) = (
            Theme.Muted.WithAlpha(0.75f),
            Theme.Ink.WithAlpha(0.08f),
            6,
            2
        );
        viewport.With(content, bar.sceneObject);
        (scroll.Content, scroll.VerticalBar) = (content.transform, bar);
        return viewport;
    }

    /// <summary>Words in jade that open something, shaded under the pointer.</summary>
    static Button Link(string text)
    {
        var item = new SceneObject("link").Sized(LinkWidth, LinkHeight);
        var shade = item.Add<Image>();
        (shade.Color, shade.CornerRadius) = (Color.Transparent, 6);
        var press = item.Add<Button>();
        press.Colors = new(Color.Transparent, LinkHover, LinkHeld, Color.Transparent);
        var words = Theme.Text(text, Theme.Body, Theme.Jade, HorizontalAlign.Centre);
        return item.With(words.sceneObject.Stretched()).Get<Button>();
    }

    /// <summary>A notice over the login screen, hidden until shown, that its own button and corner close.</summary>
    static SceneObject Notice(Transform parent, string heading, string text, Action close)
    {
        var frame = Shell.Modal(parent, NoticeWidth, NoticeHeight, close);
        var words = Theme.Paragraph(text);
        words.Align = HorizontalAlign.Centre;
        frame.Body.Column(
            18,
            Theme.Heading(heading, Theme.Title).sceneObject,
            words.sceneObject.Tall(72),
            Theme.ButtonRow(Theme.PrimaryButton("知道了", close, ButtonWidth).sceneObject)
        );
        return frame.Shown;
    }
}
