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
        game.Wait(TopMassagePanel.ToastSeconds - 1);
        Assert.Equal(["三"], Showing());
        game.Wait(1.1f);
        Assert.Empty(Showing());
        Assert.Empty(game.Errors);

        string[] Showing() =>
            host
                .transform.Children.Select(c => c.sceneObject)
                .Where(o => o.Active)
                .Select(o => o.Get<TopMassageObj>().text.Text)
                .ToArray();
    }

    [Fact]
    public void The_dialog_runs_the_continuation_of_the_button_pressed_and_can_be_opened_again_from_it()
    {
        using var game = new ShellScene();
        var dialog = ExplainPanel.instance;
        List<string> ran = [];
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
        Assert.Equal(["乙关闭"], ran);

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
        target.OnPointerClick(null!);
        game.Frames();
        var line = TopMassagePanel.instance!.transform.Children.Single().sceneObject.Get<TopMassageObj>();
        Assert.Equal(toasted, line.text.Text);
        Assert.Empty(game.Errors);
    }
}
