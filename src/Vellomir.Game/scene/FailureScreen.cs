namespace Vellomir.Scene;

/// <summary>
/// What the window shows when start-up cannot finish: a card on the night ground naming the file at fault.
/// It is drawn with colours and text alone, for the art may be what is missing.
/// </summary>
public static class FailureScreen
{
    /// <summary>The heading of the card.</summary>
    public const string Heading = "无法启动";

    /// <summary>What comes before the file's path.</summary>
    public const string FileLead = "缺少或损坏的文件：";

    const string UserCopyAdvice = "这是放在用户数据中的替换文件。删去它，游戏便会改用自带的文件。";
    const string InstallAdvice = "请重新安装游戏后再试。";
    const float CardWidth = 640;
    const float CardHeight = 250;
    const float Hairline = 2;
    const float Gap = 18;

    public static Template For(string file) => new("Failure", () => Build(file));

    /// <summary>A canvas of night colour that covers the whole window, behind everything.</summary>
    public static SceneObject NightGround(string name)
    {
        var root = new SceneObject(name);
        var canvas = root.Add<Canvas>();
        (canvas.CoversWindow, canvas.Order) = (true, -1);
        var ground = new SceneObject("night").Stretched().Add<Image>();
        (ground.Color, ground.RaycastTarget) = (Theme.Night, false);
        return root.With(ground.sceneObject);
    }

    static SceneObject Build(string file)
    {
        var root = NightGround("failure");
        var screen = Theme.ScreenCanvas("screen");

        var frame = new SceneObject("frame").Sized(CardWidth + 2 * Hairline, CardHeight + 2 * Hairline);
        frame.Add<Image>().Color = Theme.Gold;
        var card = new SceneObject("card").Sized(CardWidth, CardHeight);
        card.Add<Image>().Color = Theme.Card;
        var body = new SceneObject("body").Stretched(new(Theme.PanelPadding));
        var path = Theme.Paragraph(file);
        path.Color = Theme.Seal;
        var advice = Theme.Paragraph(IsUserCopy(file) ? UserCopyAdvice : InstallAdvice);
        advice.Color = Theme.Muted;
        body.Column(
            Gap,
            Theme.Heading(Heading, Theme.Display).sceneObject,
            Theme.Paragraph(FileLead).sceneObject,
            path.sceneObject,
            advice.sceneObject
        );
        card.With(body);
        frame.With(card);
        screen.With(frame.AtScreen(Screen.Width / 2, Screen.Height / 2));
        return root.With(screen);
    }

    static bool IsUserCopy(string file) =>
        Folders.UserData != ""
        && file.StartsWith(Folders.UserData + "/", StringComparison.Ordinal)
        && !file.StartsWith(Folders.AppData, StringComparison.Ordinal);
}
