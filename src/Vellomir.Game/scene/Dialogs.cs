namespace Vellomir.Scene;

/// <summary>The confirm dialog, the settings panel and the toasts that tell the player things over any screen.</summary>
public static class Dialogs
{
    const float ExplainWidth = 480;
    const float ExplainHeight = 310;
    const float DividerWidth = 320;
    const float DividerHeight = 16;

    /// <summary>Room for six lines of a message, as long as the longest explanation in the game.</summary>
    const float MessageHeight = 140;
    const float SettingsWidth = 500;
    const float SettingsHeight = 520;
    const float PolicyCaptionWidth = 56;
    const float PolicyLineHeight = 38;
    const float SpeedWidth = 96;
    const float StoreButtonWidth = 128;
    const float ToastWidth = 520;
    const float ToastHeight = 40;
    const float ToastGap = 8;
    const float ToastTop = 20;
    const float ToastRise = 18;
    const float ToastRiseSeconds = 0.35f;
    const float ToastFadeInSeconds = 0.2f;
    const float ToastFadeSeconds = 0.8f;
    const float ToastCloseUpSeconds = 0.3f;
    const float ToastInset = 20;

    /// <summary>Above the drawer tab at the bottom of the map.</summary>
    const float ToastBottom = 48;

    /// <summary>
    /// A burst too tall for the map stands a little over a second, then rolls up in under two, so the last of it
    /// still reads a second before it fades.
    /// </summary>
    const float ToastHoldSeconds = 1.2f;
    const float ToastRollSeconds = 1.8f;

    public static ExplainPanel Explain(Transform canvas)
    {
        var panel = Shell.Modal<ExplainPanel>(
            canvas,
            ExplainWidth,
            ExplainHeight,
            p => p.ClosePanel,
            out var frame
        );
        panel.titleText = Theme.Heading("", Theme.Title);
        panel.massageText = Theme.Paragraph();
        (panel.massageText.Align, panel.massageText.VerticalAlign, panel.massageText.RuleColor) = (
            HorizontalAlign.Centre,
            VerticalAlign.Middle,
            Theme.Hairline
        );
        frame.Body.Column(
            12,
            panel.titleText.sceneObject,
            Theme.Picture("ui/divider", DividerWidth, DividerHeight).sceneObject,
            panel.massageText.sceneObject.Tall(MessageHeight),
            Theme.ButtonRow(
                Theme.Button("关闭", panel.ClosePanel).sceneObject,
                Theme.PrimaryButton("确定", panel.ConfirmClick).sceneObject
            )
        );
        return panel;
    }

    /// <summary>
    /// The settings panel: the policies new disciples copy, the speed buttons, and save, back to the menu and
    /// save and quit.
    /// </summary>
    public static SettingPanel Settings(Transform canvas)
    {
        var panel = Shell.Modal<SettingPanel>(
            canvas,
            SettingsWidth,
            SettingsHeight,
            p => p.ClosePanel,
            out var frame
        );
        panel.elxirDB = Theme.Dropdown(SettingPanel.ElixirOptions);
        panel.gongfaDB = Theme.Dropdown(SettingPanel.ItemOptions);
        panel.weapDB = Theme.Dropdown(SettingPanel.ItemOptions);
        var speeds = SettingPanel.SpeedOptions.Select(t => Theme.Choice(t, width: SpeedWidth)).ToArray();
        panel.btns.AddRange(speeds);
        var speedRow = Theme.Row(8, [.. speeds.Select(static b => b.sceneObject)]);
        speedRow.Get<Row>().Along = LayoutAlign.Centre;
        frame.Body.Column(
            14,
            Theme.Heading("设置", Theme.Title).sceneObject,
            Theme.Section("新弟子自动使用"),
            Theme.Caption("新入门的弟子沿用这里的设置，已在门中的弟子不受影响").sceneObject,
            PolicyLine("丹药", panel.elxirDB),
            PolicyLine("功法", panel.gongfaDB),
            PolicyLine("法器", panel.weapDB),
            Theme.Section("速度"),
            speedRow.Tall(Theme.ButtonHeight),
            Theme.Section("存档"),
            Theme.ButtonRow(
                Theme.Button("保存", panel.CLick_Save, StoreButtonWidth).sceneObject,
                Theme.Button("返回主菜单", panel.Click_BackMenu, StoreButtonWidth).sceneObject,
                Theme.Button("保存并退出", panel.Click_Quit, StoreButtonWidth).sceneObject
            )
        );
        return panel;
    }

    /// <summary>A policy's caption and its dropdown, which takes the rest of the line.</summary>
    static SceneObject PolicyLine(string caption, Dropdown dropdown) =>
        Theme
            .Row(
                12,
                Theme.Text(caption, Theme.Body, Theme.Muted).Wide(PolicyCaptionWidth).sceneObject,
                dropdown.Grow().sceneObject
            )
            .Tall(PolicyLineHeight);

    /// <summary>
    /// The toast host, columns under the top edge down to the bottom of the window, that the pointer passes
    /// through.
    /// </summary>
    public static TopMassagePanel Toasts(Transform canvas)
    {
        var height = Screen.DesignHeight - ToastTop - ToastBottom;
        var host = new SceneObject("toasts").Sized(ToastWidth, height);
        host.transform.AttachTo(canvas);
        // In the middle of the screen a line this wide stands over the map, clear of the side panels.
        host.AtScreen(Screen.DesignWidth / 2, Screen.DesignHeight - ToastTop - height / 2);
        host.Add<AlphaGroup>().BlocksPointer = false;
        // A line rolled out at the top or not yet in at the foot shows no further than the room.
        var room = host.Add<Image>();
        (room.Color, room.RaycastTarget) = (Color.Transparent, false);
        host.Add<Clip>();
        var stack = host.Add<ToastStack>();
        (stack.Gap, stack.HoldSeconds, stack.RollSeconds) = (ToastGap, ToastHoldSeconds, ToastRollSeconds);
        var panel = host.Add<TopMassagePanel>();
        panel.massageObj = new Template("toast", Toast);
        return panel;
    }

    static SceneObject Toast()
    {
        var line = new SceneObject("toast").Sized(ToastWidth, ToastHeight);
        var toast = line.Add<TopMassageObj>();
        toast.fade = line.Add<AlphaGroup>();
        var body = new SceneObject("body").Sized(ToastWidth, ToastHeight);
        toast.body = body.transform;
        toast.Image = body.Add<Image>();
        (
            toast.Image.Color,
            toast.Image.CornerRadius,
            toast.Image.Outline,
            toast.Image.OutlineWidth,
            toast.Image.RaycastTarget
        ) = (Theme.Night.WithAlpha(0.9f), ToastHeight / 2, Theme.Hairline, 1, false);
        toast.text = Theme.Text("", Theme.Body, Theme.Card, HorizontalAlign.Centre);
        (toast.text.VerticalAlign, toast.text.MaxLines, toast.text.Overflow) = (
            VerticalAlign.Middle,
            2,
            TextOverflow.Ellipsis
        );
        body.With(toast.text.sceneObject.Stretched(new(ToastInset, 0)));
        (toast.minHeight, toast.textInset) = (ToastHeight, ToastInset);
        (toast.riseFrom, toast.riseSeconds) = (new(0, -ToastRise, 0), ToastRiseSeconds);
        (toast.fadeInSeconds, toast.fadeAfter, toast.fadeSeconds, toast.slideSeconds) = (
            ToastFadeInSeconds,
            TopMassagePanel.ToastSeconds - ToastFadeSeconds,
            ToastFadeSeconds,
            ToastCloseUpSeconds
        );
        return line.With(body);
    }
}
