/*
 * Tests two on-screen log consoles: AndDebug, which writes its last lines into a label, and
 * DeBugGUI, which keeps a longer list and draws it in a scrolling view. The two helpers build each
 * console under a fresh canvas, and every test runs a frame after building and before it logs.
 * Lines are then sent through Log and read back from the consoles' own lists, or from the pixels
 * of a captured frame. An error sent through Log also lands in game.Errors, so the tests that log
 * one expect exactly one there.
 */
using SkiaSharp;
using Utility;

namespace Vellomir.Tests.Ui.Sidekit;

public sealed class ConsoleTests
{
    static AndDebug LineConsole()
    {
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var item = new SceneObject("console").Sized(600, 300);
        var console = item.Add<AndDebug>();
        // The label is assigned before the console is attached to the canvas, so it is in place
        // when the first frame runs.
        console.label = new SceneObject("text").Stretched().Add<Label>();
        item.With(console.label.sceneObject).transform.AttachTo(canvas.transform);
        return console;
    }

    static DeBugGUI GuiConsole()
    {
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var console = new SceneObject("console").Sized(600, 300).Add<DeBugGUI>();
        console.transform.AttachTo(canvas.transform);
        return console;
    }

    [Fact]
    public void The_line_console_shows_the_last_ten_lines_each_with_its_level_and_a_line_break()
    {
        using var game = new Headless();
        var console = LineConsole();
        game.Frames();

        for (var i = 1; i <= 9; i++)
            Log.Info($"第{i}年");
        Log.Warning("第10年");
        Log.Error("第11年");

        // Eleven lines were logged and ten are kept: years 2 to 9 as plain entries, then the
        // warning and the error. Year 1 has dropped out.
        string[] shown =
        [
            .. Enumerable.Range(2, 8).Select(static i => $"第{i}年: Log"),
            "第10年: Warning",
            "第11年: Error",
        ];
        Assert.Equal(shown, console.str);
        Assert.Equal(string.Concat(shown.Select(static line => line + "\n")), console.label!.Text);
        Assert.Equal("第11年", Assert.Single(game.Errors).Message);
    }

    [Fact]
    public void A_line_written_on_another_thread_reaches_a_console_on_the_next_frame()
    {
        using var game = new Headless();
        var lines = LineConsole();
        var gui = GuiConsole();
        game.Frames();

        var worker = new Thread(static () => Log.Info("后台读取完成"));
        worker.Start();
        // Joining ensures that the line has been written before the checks, so its absence shows
        // that it waits for a frame.
        worker.Join();
        Assert.DoesNotContain("后台读取完成: Log", lines.str);
        Assert.DoesNotContain("后台读取完成", gui.log);

        game.Frames();
        game.Capture(Path.Combine(game.DataFolder, "frame.png"));
        Assert.Contains("后台读取完成: Log", lines.str);
        Assert.Contains("后台读取完成", gui.log);
    }

    [Fact]
    public void A_console_that_is_gone_hears_nothing_and_is_not_made_again()
    {
        using var game = new Headless();
        var lines = LineConsole();
        var gui = GuiConsole();
        game.Frames();
        lines.sceneObject.DestroyNow();
        gui.sceneObject.DestroyNow();

        Log.Info("之后");
        game.Frames();

        // Inactive objects are searched too, so a console that was made again but hidden would
        // also be found.
        Assert.Empty(Stage.FindAll<AndDebug>(includeInactive: true));
        Assert.DoesNotContain("之后", gui.log);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_gui_console_keeps_a_plain_line_as_its_text_and_any_other_as_its_stack_trace()
    {
        using var game = new Headless();
        var console = GuiConsole();
        game.Frames();
        InvalidOperationException caught;
        // The exception is really thrown, because its StackTrace is null until then.
        try
        {
            throw new InvalidOperationException("存档无法读取");
        }
        catch (InvalidOperationException error)
        {
            caught = error;
        }

        Log.Info("沈云岚加入宗门");
        Log.Warning("仓库已满");
        Log.Exception(caught);
        // Calls the console directly, past Log, so this error does not reach game.Errors and only
        // the exception is counted there.
        console.LogCallback("灵石不足", "at Sect.Buy()", LogLevel.Error);

        Assert.Equal(["沈云岚加入宗门", "", caught.StackTrace!, "at Sect.Buy()"], console.log);
        Assert.Single(game.Errors);
    }

    [Fact]
    public void The_gui_console_writes_every_line_large_and_white_and_scrolls_by_the_wheel()
    {
        using var game = new Headless();
        var console = GuiConsole();
        game.Frames();
        // At a font size of 26, two hundred lines far exceed the 300-pixel view, which gives the
        // wheel something to scroll.
        for (var i = 1; i <= 200; i++)
            Log.Info($"第{i}年");
        Assert.Equal(200, console.log.Count(static line => line.EndsWith('年')));

        var path = Path.Combine(game.DataFolder, "console.png");
        game.Capture(path);
        Assert.Equal(26, GuiStyle.Plain.FontSize);
        Assert.Equal(Color.White, GuiStyle.Plain.TextColor);
        // The block disposes of the bitmap before the second capture writes to the same path.
        using (var frame = SKBitmap.Decode(path))
        {
            // The first line stands at the view's top left: pixels 340..640 across, 250 down.
            var white = 0;
            for (var y = 250; y < 284; y++)
            for (var x = 340; x < 440; x++)
                if (frame.GetPixel(x, y) is { Red: > 230, Green: > 230, Blue: > 230 })
                    white++;
            Assert.True(white > 20, $"{white} white pixels");
        }

        game.Scroll(new(640, 400), -1);
        game.Capture(path);
        Assert.True(console.pos.Y > 0);
        Assert.Empty(game.Errors);
    }
}
