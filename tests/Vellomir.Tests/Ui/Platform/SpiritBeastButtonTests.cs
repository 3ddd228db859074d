/*
 * Checks that the fourth button of the HUD's warehouse strip lights up under the pointer yet
 * changes nothing when clicked, by comparing what the screen shows before and after.
 */
using Vellomir.Tests.Model;
using Vellomir.Tests.Ui.Shell;

namespace Vellomir.Tests.Ui.Platform;

public sealed class SpiritBeastButtonTests
{
    [Fact]
    public void The_strips_spirit_beast_button_answers_the_pointer_and_opens_nothing()
    {
        using var game = new ShellScene();
        ModelFixture.NewGame();
        var hud = game.ShowHud();
        var button = hud.warehouse.btns[3].Get<Button>();
        Assert.Equal("灵兽", button.sceneObject.FindBelow<Label>().First().Text);
        // Counted before the pointer moves, so a panel opened by the click would raise the number
        // compared half a second later.
        var shown = Stage.FindAll<Graphic>().Count(static g => g.sceneObject.IsActiveInScene);

        game.MoveTo(Vellomir.Engine.Widgets.ScreenRect(button.sceneObject).Centre);
        Assert.Equal(ButtonState.Hover, button.State);
        game.Click(button);
        game.Wait(0.5f);
        Assert.Equal(shown, Stage.FindAll<Graphic>().Count(static g => g.sceneObject.IsActiveInScene));
        Assert.DoesNotContain(TopMassagePanel.instance!.transform.Children, static c => c.sceneObject.Active);
        Assert.Equal(MainPanel.LevelShowInfo, hud.currShowInfoTypeId);
        Assert.Empty(game.Errors);
    }
}
