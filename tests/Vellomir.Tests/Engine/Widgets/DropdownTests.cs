/*
 * Drives the sample scene's dropdown by clicks and checks the value it reports and the list it
 * opens. Popup is read only after a click has opened the list, and options are found as buttons
 * below it, named after their text. The first test relies on the order of the sample's options and
 * on the input field standing under the open list.
 */
namespace Vellomir.Tests.Engine.Widgets;

public sealed class DropdownTests
{
    [Fact]
    public void A_choice_from_the_list_shows_in_the_dropdown_and_a_press_outside_closes_it_unchanged()
    {
        using var game = new SampleScene();
        var dropdown = SampleScene.Find<Dropdown>();
        var chosen = new List<int>();
        dropdown.ValueChanged += chosen.Add;

        game.Click(dropdown);
        Assert.True(dropdown.IsOpen);
        // Single fails the test if the list has no option of this name or more than one.
        var option = dropdown.Popup!.FindBelow<Button>().Single(b => b.sceneObject.Name == "战力优先");
        // The list lies over the input field below the dropdown, and takes the press.
        game.Click(option);
        Assert.False(dropdown.IsOpen);
        // The option is third in the sample's list, so its index is 2; comparing the whole list
        // also proves that ValueChanged fired just once.
        Assert.Equal([2], chosen);
        Assert.Equal("战力优先", dropdown.Caption!.Text);

        game.Click(dropdown);
        Assert.True(dropdown.IsOpen);
        // A bare spot near the bottom of the screen, below the caption and between the two side
        // panels.
        game.Click(new Vector2(640, 40));
        Assert.False(dropdown.IsOpen);
        Assert.Equal(2, dropdown.Value);
        Assert.False(SampleScene.Find<InputField>().IsFocused);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_long_list_scrolls_and_its_options_stay_clear_of_the_bar()
    {
        using var game = new SampleScene();
        var dropdown = SampleScene.Find<Dropdown>();
        // Twelve options, from 0% to 55%, are more than the popup shows at once.
        dropdown.SetOptions(Enumerable.Range(0, 12).Select(i => $"突破概率低于{i * 5}%"));

        game.Click(dropdown);
        var scroll = dropdown.Popup!.FindBelow<ScrollView>().Single();
        Assert.True(scroll.CanScroll);
        var bar = Vellomir.Engine.Widgets.ScreenRect(scroll.VerticalBar!.sceneObject);
        Assert.All(
            dropdown.Popup.FindBelow<Button>(),
            option => Assert.True(Vellomir.Engine.Widgets.ScreenRect(option.sceneObject).Max.X <= bar.Min.X)
        );
        Assert.Empty(game.Errors);
    }
}
