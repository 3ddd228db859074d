/*
 * Drags and clicks the sample scene's slider and checks that its value, the changes it reports,
 * the fill and the label agree.
 */
namespace Vellomir.Tests.Engine.Widgets;

public sealed class SliderTests
{
    [Fact]
    public void Dragging_the_knob_sets_the_value_within_its_ends_and_the_fill_follows()
    {
        using var game = new SampleScene();
        var slider = SampleScene.Find<Slider>();
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        var track = Vellomir.Engine.Widgets.ScreenRect(slider.sceneObject);

        // Both drags end 50 units beyond the track, so exact ends of 0 and 100 show clamping.
        game.Drag(SampleScene.PointOf(slider.Handle!.sceneObject), new(track.Min.X - 50, track.Centre.Y));
        Assert.Equal(0, slider.Value);
        game.Drag(new(track.Min.X, track.Centre.Y), new(track.Max.X + 50, track.Centre.Y));
        Assert.Equal(100, slider.Value);
        Assert.All(values, v => Assert.InRange(v, 0, 100));
        var fill = slider.Fill!;
        // The knob stands half the fill's width from the fill's position, to one decimal place.
        Assert.Equal(slider.Handle.LocalPosition.X, fill.LocalPosition.X + fill.Size.X / 2, 1);

        game.Click(new Vector2(track.Centre.X, track.Centre.Y));
        Assert.InRange(slider.Value, 45, 55);
        Assert.Equal($"{slider.Value:0}", SampleScene.Find<Label>(l => l.Text == $"{slider.Value:0}").Text);
    }
}
