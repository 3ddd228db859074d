/*
 * Checks the theme's buttons through simulated pointer input on the sample scene, run without a
 * window. Each test builds its own SampleScene, finds widgets by the name of their scene object,
 * acts at screen points and then reads log lines, button state or activity. Input has an effect
 * only once frames run, so each hand-sent press or release is followed by Frames. Points are
 * measured with y growing upwards.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Engine.Widgets;

public sealed class ButtonTests
{
    [Fact]
    public void The_seal_red_button_at_its_agreed_point_logs_each_press_and_pops_the_seal()
    {
        using var game = new SampleScene();
        var seal = SampleScene.Find<Image>(i => i.sceneObject.Name == "seal");

        // Two quick presses make the second arrive while the first pop may still be running, which
        // Stamp has to cope with.
        game.Click(Sample.ButtonPoint);
        game.Click(Sample.ButtonPoint);

        Assert.Equal(2, game.LogLines.Count(l => l.Message == "sample button pressed"));
        // Read before any waiting, because the pop starts at 0.55 and its easing runs past 1
        // before it settles there.
        Assert.True(seal.transform.Scale.X < 1);
        game.Wait(1);
        Assert.Equal(1, seal.transform.Scale.X, 3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_button_answers_to_hover_and_press_and_a_press_dragged_off_it_is_no_click()
    {
        using var game = new SampleScene();
        var button = SampleScene.Find<Button>(b => b.sceneObject.Name == "说明");
        var clicks = 0;
        button.Clicked += () => clicks++;
        var at = SampleScene.PointOf(button);

        game.MoveTo(at);
        Assert.Equal(ButtonState.Hover, button.State);
        // Press and release are sent apart, not through Click, so the pointer can leave the button
        // while it is held.
        Pointer.Pressed(at, Pointer.Left);
        game.Frames();
        Assert.Equal(ButtonState.Pressed, button.State);
        game.MoveTo(at + new Vector2(0, 200));
        Pointer.Released(at + new Vector2(0, 200), Pointer.Left);
        game.Frames();
        Assert.Equal(ButtonState.Normal, button.State);
        Assert.Equal(0, clicks);

        // The same point is clicked with the button off and then on, so the count of 0 comes from
        // Interactable and not from a missed position.
        button.Interactable = false;
        game.Click(at);
        Assert.Equal(0, clicks);
        button.Interactable = true;
        game.Click(at);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_explaining_panel_opens_over_a_dimmed_screen_and_its_red_corner_button_closes_it()
    {
        using var game = new SampleScene();
        var open = SampleScene.Find<Button>(b => b.sceneObject.Name == "说明");
        game.Click(open);
        game.Wait(0.5f);
        var close = SampleScene.Find<Button>(b => b.sceneObject.Name == "close");
        Assert.True(close.sceneObject.IsActiveInScene);

        // A press on the card where it has nothing to press leaves the panel open.
        var card = close.transform.Parent!.sceneObject;
        // The point lies 0.4 of the card's size left of and below its centre, a tenth of the size
        // in from the lower left corner.
        var rect = Vellomir.Engine.Widgets.ScreenRect(card);
        game.Click(new Vector2(rect.Centre.X - rect.Size.X * 0.4f, rect.Centre.Y - rect.Size.Y * 0.4f));
        game.Wait(0.5f);
        Assert.True(close.sceneObject.IsActiveInScene);

        // The dimmer takes presses meant for what lies under it.
        game.Click(Sample.ButtonPoint);
        game.Wait(0.5f);
        Assert.DoesNotContain(game.LogLines, l => l.Message == "sample button pressed");
        // That press fell outside the card, so besides being kept from the red button it closes
        // the panel.
        Assert.False(close.sceneObject.IsActiveInScene);

        game.Click(open);
        game.Wait(0.5f);
        game.Click(close);
        game.Wait(0.5f);
        Assert.False(close.sceneObject.IsActiveInScene);
        Assert.Empty(game.Errors);
    }
}
