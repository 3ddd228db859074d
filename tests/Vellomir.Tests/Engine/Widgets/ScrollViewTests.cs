/*
 * Tests the sample's scrolling grid by drag, wheel and code. Offset.Y is 0 at the start of the
 * content and grows to MaxOffset.Y at its end; dragging up the screen or turning the wheel by a
 * negative amount increases it. Movement goes on after the input ends, so tests wait or run frames
 * before reading where the content came to rest.
 */
namespace Vellomir.Tests.Engine.Widgets;

public sealed class ScrollViewTests
{
    [Fact]
    public void The_grid_scrolls_by_drag_and_by_wheel_and_shows_that_there_is_more()
    {
        using var game = new SampleScene();
        var scroll = SampleScene.Find<ScrollView>();
        var bar = scroll.VerticalBar!;
        var at = SampleScene.PointOf(scroll);
        Assert.True(scroll.CanScroll);
        Assert.True(bar.Needed);
        var thumbAtTop = bar.Thumb;

        game.Drag(at, at + new Vector2(0, 200));
        game.Wait(2);
        // The content may glide on after a drag of 200, so that distance is the least expected and
        // the end of the content the most.
        Assert.InRange(scroll.Offset.Y, 200, scroll.MaxOffset.Y);
        // Further into the content, the thumb's top edge must be lower on the screen.
        Assert.True(bar.Thumb.Max.Y < thumbAtTop.Max.Y);

        var before = scroll.Offset.Y;
        game.Scroll(at, 1);
        game.Wait(1);
        Assert.Equal(before - scroll.WheelStep, scroll.Offset.Y, 1);

        // Far more notches than the content has room for, so the offset must stop at its end.
        game.Scroll(at, -100);
        game.Wait(1);
        Assert.Equal(scroll.MaxOffset.Y, scroll.Offset.Y, 1);
    }

    [Fact]
    public void Content_pulled_past_its_start_gives_and_springs_back()
    {
        using var game = new SampleScene();
        var scroll = SampleScene.Find<ScrollView>();
        var at = SampleScene.PointOf(scroll);
        // The pointer is driven by hand so the offset can be read while the button is still held.
        Pointer.Moved(at);
        Pointer.Pressed(at, Pointer.Left);
        game.Frames();
        // Ten moves of 20 points down the screen pull the content 200 points past its start, where
        // the offset turns negative.
        for (var i = 1; i <= 10; i++)
            game.MoveTo(at - new Vector2(0, 20 * i));
        // Pulled 200 points, it gives less than that.
        Assert.InRange(scroll.Offset.Y, -199, -1);
        Pointer.Released(at - new Vector2(0, 200), Pointer.Left);
        // Once released, the content needs time to travel back to 0.
        game.Wait(1.5f);
        Assert.Equal(0, scroll.Offset.Y, 1);
    }

    [Fact]
    public void A_drag_that_starts_on_a_cell_scrolls_and_does_not_choose_it_while_a_click_does()
    {
        using var game = new SampleScene();
        var scroll = SampleScene.Find<ScrollView>();
        var cell = SampleScene.Find<Button>(b => b.sceneObject.Name == "cell 0");
        var at = SampleScene.PointOf(cell);

        // The press lands on the cell, but moving 60 points turns it into a drag, which the scroll
        // view takes over.
        game.Drag(at, at + new Vector2(0, 60));
        Assert.False(cell.Selected);
        Assert.True(scroll.Offset.Y > 0);

        // Brings cell 0 back into view after the drag, and its position is measured again before
        // the click.
        scroll.ScrollTo(Vector2.Zero);
        game.Frames();
        game.Click(SampleScene.PointOf(cell));
        Assert.True(cell.Selected);
    }

    [Fact]
    public void ScrollTo_brings_the_last_cell_into_view()
    {
        using var game = new SampleScene();
        var scroll = SampleScene.Find<ScrollView>();
        // Names count from 0, so this is the last of the forty cells.
        var last = SampleScene.Find<Button>(b => b.sceneObject.Name == "cell 39");
        scroll.ScrollTo(last.transform);
        game.Frames();
        // Half a point of slack allows for rounding at the edges.
        Assert.True(scroll.transform.Bounds.Grown(0.5f).Contains(last.transform.Bounds));
        // The cell is in the bottom row, so showing all of it means scrolling to the very end.
        Assert.Equal(scroll.MaxOffset.Y, scroll.Offset.Y, 1);
    }
}
