using System.Globalization;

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

    /// <summary>The least room left between the card and the edges of the screen.</summary>
    const float ScreenMargin = 40;

    /// <summary>A path of more lines than this widens the card to the screen.</summary>
    const int NarrowCardLines = 3;

    /// <summary>What stands for the start of a path too long for the screen, whose end names the file.</summary>
    const string Cut = "…";

    /// <summary>Room kept at the end of each line of a path, against rounding in its measure.</summary>
    const float LineSlack = 4;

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
        var widest = Screen.Width - 2 * ScreenMargin;
        var tallest = Screen.Height - 2 * ScreenMargin;

        // A path has no spaces to wrap at, so it is broken at its separators to the card's width; a long one
        // widens the card, and one too long even for that keeps its end, the file's own name.
        var width = CardWidth;
        var lines = PathLines(file, width - 2 * Theme.PanelPadding);
        if (lines.Count > NarrowCardLines)
            lines = PathLines(file, (width = widest) - 2 * Theme.PanelPadding);
        var (body, height) = Body(file, lines, width);
        while (height > tallest && lines.Count > 1)
        {
            lines = PathLines(Cut + string.Concat(lines.Skip(2)), width - 2 * Theme.PanelPadding);
            (body, height) = Body(file, lines, width);
        }

        var frame = new SceneObject("frame").Sized(width + 2 * Hairline, height + 2 * Hairline);
        frame.Add<Image>().Color = Theme.Gold;
        var card = new SceneObject("card").Sized(width, height);
        card.Add<Image>().Color = Theme.Card;
        card.With(body);
        frame.With(card);
        screen.With(frame.AtScreen(Screen.Width / 2, Screen.Height / 2));
        return root.With(screen);
    }

    /// <summary>The card's content for a path laid out in lines, and the height of card it needs.</summary>
    static (SceneObject Body, float Height) Body(string file, List<string> pathLines, float width)
    {
        var body = new SceneObject("body").Stretched(new(Theme.PanelPadding));
        var path = Theme.Paragraph(string.Join("\n", pathLines));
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
        var inner = body.Get<Column>().PreferredSize(width - 2 * Theme.PanelPadding).Y;
        return (body, MathF.Max(CardHeight, MathF.Ceiling(inner + 2 * Theme.PanelPadding)));
    }

    /// <summary>
    /// A path in lines no wider than <paramref name="width"/>: broken after a separator where it can be, and
    /// within a folder's name where that alone is too wide.
    /// </summary>
    public static List<string> PathLines(string path, float width)
    {
        width -= LineSlack;
        var lines = new List<string>();
        var line = "";
        foreach (var segment in Segments(path))
        {
            if (Fits(line + segment, width))
            {
                line += segment;
                continue;
            }
            if (line != "")
                lines.Add(line);
            line = "";
            var at = 0;
            while (at < segment.Length)
            {
                var step = StringInfo.GetNextTextElementLength(segment, at);
                if (line != "" && !Fits(line + segment.Substring(at, step), width))
                {
                    lines.Add(line);
                    line = "";
                }
                line += segment.Substring(at, step);
                at += step;
            }
        }
        if (line != "" || lines.Count == 0)
            lines.Add(line);
        return lines;
    }

    /// <summary>The path cut after each separator, each segment keeping its separator at its end.</summary>
    static IEnumerable<string> Segments(string path)
    {
        var start = 0;
        for (var i = 0; i < path.Length; i++)
            if (path[i] is '/' or '\\')
            {
                yield return path[start..(i + 1)];
                start = i + 1;
            }
        if (start < path.Length)
            yield return path[start..];
    }

    static bool Fits(string text, float width) => TextLayout.Measure(text, Theme.Body) <= width;

    static bool IsUserCopy(string file) =>
        Folders.UserData != ""
        && file.StartsWith(Folders.UserData + "/", StringComparison.Ordinal)
        && !file.StartsWith(Folders.AppData, StringComparison.Ordinal);
}
