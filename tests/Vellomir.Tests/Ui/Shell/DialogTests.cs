/*
 * Drives the toast host, the explaining dialog and the tap target that sends a toast, all inside a
 * headless ShellScene. Toasts are read back from the host's active children, so the tests see both
 * which ones show and in what order. Game time is moved on by Frames and Wait, which lets
 * lifetimes be checked against the moment each toast was sent. Each test ends by requiring that
 * the game reported no errors.
 */
namespace Vellomir.Tests.Ui.Shell;

public sealed class DialogTests
{
    [Fact]
    public void Toasts_sent_together_all_show_the_last_on_top_and_each_goes_five_seconds_after_its_own()
    {
        using var game = new ShellScene();
        var host = TopMassagePanel.instance!;
        host.Send("一");
        host.Send("二");
        game.Wait(1);
        host.Send("三");
        game.Frames();

        Assert.Equal(["一", "二", "三"], Showing());
        // The first two toasts are now a frame past ToastSeconds and gone. The third was sent a
        // second later, so it has about a second left, which the next wait of 1.1 outlasts.
        game.Wait(TopMassagePanel.ToastSeconds - 1);
        Assert.Equal(["三"], Showing());
        game.Wait(1.1f);
        Assert.Empty(Showing());
        Assert.Empty(game.Errors);

        // Inactive children are skipped, so a toast counts as gone once its object is switched
        // off, even if it stays under the host.
        string[] Showing() =>
            host
                .transform.Children.Select(c => c.sceneObject)
                .Where(o => o.Active)
                .Select(o => o.Get<TopMassageObj>().text.Text)
                .ToArray();
    }

    [Theory]
    [InlineData(11)]
    [InlineData(24)]
    public void A_year_of_toasts_sent_in_one_frame_each_reads_whole_for_a_second_over_the_map_and_none_jumps(
        int count
    )
    {
        using var game = new ShellScene();
        var hud = game.ShowHud();
        var host = TopMassagePanel.instance!;
        // This older toast is still up when the batch arrives. The filter on sent texts below
        // leaves it out of the checks, so only the batch is measured.
        host.Send("顾长生寿元已尽");
        game.Wait(3);
        // The texts must differ, because readFor is keyed by text and ToDictionary throws on a
        // duplicate. The fifth is much longer than the rest, so lines of unequal length share the
        // column.
        var sent = Enumerable
            .Range(0, count)
            .Select(i =>
                i == 4
                    ? "没有可使用的灵草，丹胚消失；药谷、矿脉与炼丹房都已无人照看，灵草灵矿再无来处"
                    : $"弟子{i}伤势过重身亡"
            )
            .ToArray();
        foreach (var text in sent)
            host.Send(text);

        var room = Vellomir.Engine.Widgets.ScreenRect(host.sceneObject);
        Rect[] figures =
        [
            .. (
                (SceneObject[])
                    [hud.warehouse.obj, hud.massageObj, hud.timeMonthText.sceneObject, hud.btnlistObj]
            ).Select(Vellomir.Engine.Widgets.ScreenRect),
        ];
        // Holds the centre of each toast from the last frame in which it was visible, to measure
        // how far it moves between frames.
        var drawn = new Dictionary<TopMassageObj, Vector2>();
        var readFor = sent.ToDictionary(static t => t, static _ => 0f);
        for (var seconds = 0f; seconds < TopMassagePanel.ToastSeconds; seconds += Headless.FrameSeconds)
        {
            game.Frames();
            var lines = Showing().Where(l => sent.Contains(l.text.Text)).ToArray();
            var rects = lines.Select(l => l.body.Bounds).ToArray();
            var readable = new List<Rect>();
            for (var i = 0; i < lines.Length; i++)
            {
                // A fully faded line covers nothing, so it is neither checked nor given a new
                // position.
                if (lines[i].fade.Alpha <= 0)
                    continue;
                Assert.DoesNotContain(figures, f => f.Overlaps(rects[i]));
                // Only a nearly opaque line wholly inside the host's area counts as readable.
                // Lines fading or partly outside may overlap others, but must still keep off the
                // HUD figures.
                if (lines[i].fade.Alpha >= 0.99f && room.Contains(rects[i]))
                {
                    Assert.DoesNotContain(lines[i].text.Lines, l => l.Runs.Any(r => r.Text.Contains('…')));
                    Assert.DoesNotContain(readable, r => r.Overlaps(rects[i]));
                    readable.Add(rects[i]);
                    readFor[lines[i].text.Text] += Headless.FrameSeconds;
                }
                // The column rolls and closes up a little a frame, never at a jump.
                if (drawn.TryGetValue(lines[i], out var before))
                    Assert.True(Vector2.Distance(before, rects[i].Centre) < 8, $"{i} jumps at {seconds}s");
                drawn[lines[i]] = rects[i].Centre;
            }
        }
        Assert.All(readFor, r => Assert.True(r.Value >= 1, $"{r.Key} reads only {r.Value}s"));
        // The loop has run for ToastSeconds since the batch was sent, so even the newest toast
        // must be gone.
        Assert.Empty(Showing());
        Assert.Empty(game.Errors);

        TopMassageObj[] Showing() =>
            [
                .. host
                    .transform.Children.Select(c => c.sceneObject)
                    .Where(o => o.Active)
                    .Select(o => o.Get<TopMassageObj>()),
            ];
    }

    [Fact]
    public void The_dialog_runs_the_continuation_of_the_button_pressed_and_can_be_opened_again_from_it()
    {
        using var game = new ShellScene();
        var dialog = ExplainPanel.instance;
        List<string> ran = [];
        // Confirming the first dialog reopens the same panel as the second. Were the panel hidden
        // after the continuation instead of before it, the second dialog would vanish at once.
        dialog.OpenPanel(
            "甲",
            "一",
            () => dialog.OpenPanel("乙", "二", null, () => ran.Add("乙关闭")),
            () => ran.Add("甲关闭")
        );
        game.Wait(0.5f);

        game.Click(ShellScene.ButtonNamed("确定"));
        game.Wait(0.5f);
        Assert.True(dialog.cachedSceneObject.Active);
        Assert.Equal("乙", dialog.titleText.Text);

        game.Click(ShellScene.Find<Button>(b => b.sceneObject.Name == "close"));
        Assert.False(dialog.cachedSceneObject.Active);
        // The first dialog's closing callback is absent, so confirming must not run it as well.
        Assert.Equal(["乙关闭"], ran);

        // With both callbacks null, confirming still has to close the panel.
        dialog.OpenPanel("丙", "三", null, null);
        game.Wait(0.5f);
        game.Click(ShellScene.ButtonNamed("确定"));
        Assert.False(dialog.cachedSceneObject.Active);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(2, "自己的话", "道心：决定突破概率，以及突破失败后获得的感悟量")]
    [InlineData(-1, "自己的话", "自己的话")]
    public void An_explaining_tap_toasts_its_fixed_text_or_its_own(int id, string own, string toasted)
    {
        using var game = new ShellScene();
        var target = new SceneObject("explain").Add<ShowExplain>();
        (target.ID, target.str) = (id, own);
        // The event argument is null, so the handler has to work from the target's own ID and str.
        target.OnPointerClick(null!);
        game.Frames();
        var line = TopMassagePanel.instance!.transform.Children.Single().sceneObject.Get<TopMassageObj>();
        Assert.Equal(toasted, line.text.Text);
        Assert.Empty(game.Errors);
    }
}
