/*
 * Tests an immediate-mode scroll view, whose content is declared afresh on each pass. Lines draws
 * thirty labels and keeps the scroll position between passes, while the test sends wheel and drag
 * input and reads that position back. Draw runs frames and captures the result, and HasText
 * searches a box of its pixels to show what is clipped.
 */
using SkiaSharp;

namespace Vellomir.Tests.Engine.Widgets;

public sealed class ImmediateGuiTests
{
    /// <summary>
    /// At 1.3 times the size of 20 each line is 26 tall, so thirty make 780 points, and a view of
    /// 200 can scroll by 580.
    /// </summary>
    const int LineCount = 30;
    const float Size = 20;

    /// <summary>Lines of text in one scroll view over the whole graphic.</summary>
    sealed class Lines : ImmediateGui
    {
        public readonly GuiStyle Style = new() { FontSize = Size, TextColor = Color.White };
        /// <summary>
        /// Handed to BeginScrollView and replaced by what it returns; were it not kept here, each
        /// pass would start from the same place.
        /// </summary>
        public Vector2 Position;
        public int Passes;

        protected override void OnGui(Gui gui)
        {
            Passes++;
            Position = gui.BeginScrollView(Position);
            for (var i = 0; i < LineCount; i++)
                gui.Label($"第{i + 1}行 灵石", Style);
            gui.EndScrollView();
        }
    }

    /// <summary>
    /// Frames come first so that pending input has reached OnGui before the capture. The caller
    /// owns the bitmap and must dispose it.
    /// </summary>
    static SKBitmap Draw(Headless game)
    {
        game.Frames();
        var path = Path.Combine(game.DataFolder, "gui.png");
        game.Capture(path);
        return SKBitmap.Decode(path);
    }

    /// <summary>
    /// Looks for bright pixels, as the text is white. Bounds are in pixels, y downwards, and right
    /// and bottom are left out of the search.
    /// </summary>
    static bool HasText(SKBitmap frame, int left, int top, int right, int bottom)
    {
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right; x++)
            if (frame.GetPixel(x, y).Red > 200)
                return true;
        return false;
    }

    [Fact]
    public void Its_scroll_view_shows_only_what_is_in_sight_and_moves_by_wheel_and_drag_within_its_content()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var view = new SceneObject("console").Sized(400, 200);
        var lines = view.Add<Lines>();
        view.transform.AttachTo(canvas.transform);
        // The view spans pixels 440..840 across and 300..500 down.
        using (var frame = Draw(game))
        {
            Assert.True(HasText(frame, 440, 300, 640, 326), "the first line");
            Assert.False(HasText(frame, 440, 502, 840, 560), "nothing below the view");
        }
        var max = LineCount * Size * 1.3f - 200;

        var centre = new Vector2(640, 400);
        game.Scroll(centre, -2);
        // Drawn for the sake of the passes it runs, so the picture is thrown away.
        Draw(game).Dispose();
        // Two notches down move the content 132 points, 66 for each.
        Assert.Equal(132, lines.Position.Y, 1);

        // A hundred notches would come to 6600 points, so the position must stop at the end of the
        // content.
        game.Scroll(centre, -100);
        Draw(game).Dispose();
        Assert.Equal(max, lines.Position.Y, 1);

        // Pulled down the screen, the content comes back towards its start.
        game.Drag(centre, centre - new Vector2(0, 100));
        using (var frame = Draw(game))
        {
            // A pull of 100 points may lose up to 20 of them, but must not move the content
            // further than the pointer went.
            Assert.InRange(lines.Position.Y, max - 100, max - 80);
            Assert.False(HasText(frame, 440, 240, 840, 298), "nothing above the view");
        }
        // Draw has been called four times, each needing at least one pass.
        Assert.True(lines.Passes >= 4);
        Assert.Empty(game.Errors);
    }
}
