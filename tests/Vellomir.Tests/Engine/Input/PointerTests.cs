/*
 * Tests how Pointer turns the host's reports into one touch state per frame. Report plays a short
 * script into Pointer before any frame runs, and the frames then take the reports up one after
 * another. A press and a release never share a frame, so neither is lost when both arrive
 * together.
 */
namespace Vellomir.Tests.Engine.Input;

public sealed class PointerTests
{
    /// <summary>
    /// What the host reports within one frame: "m x y" a move, "p x y" a press, "r x y" a release and "l" a
    /// lost pointer.
    /// </summary>
    static void Report(string script)
    {
        foreach (var word in script.Split(',', StringSplitOptions.TrimEntries))
        {
            var parts = word.Split(' ');
            // Reads the coordinates only when called, because "l" carries none.
            Vector2 At() => new(float.Parse(parts[1]), float.Parse(parts[2]));
            switch (parts[0])
            {
                case "m":
                    Pointer.Moved(At());
                    break;
                case "p":
                    Pointer.Pressed(At(), Pointer.Left);
                    break;
                case "r":
                    Pointer.Released(At(), Pointer.Left);
                    break;
                case "l":
                    Pointer.Lost();
                    break;
            }
        }
    }

    /// <summary>
    /// The second text holds one entry for each frame: the phase and x of the touch, or "-" for
    /// none. A press and release in one go therefore take two frames, two such taps take four, and
    /// a release without a press gives no touch at all.
    /// </summary>
    [Theory]
    [InlineData("m 5 5, p 5 5, r 5 5", "Began 5, Ended 5, -")]
    [InlineData("p 5 5, m 50 5, r 50 5", "Began 5, Ended 50, -")] // a flick: the press stays where it was
    [InlineData("p 5 5, m 50 5", "Began 5, Moved 50, Stationary 50")]
    [InlineData("p 5 5, l", "Began 5, Cancelled 5, -")]
    [InlineData("r 5 5, l", "-, -")]
    [InlineData("p 5 5, r 5 5, p 9 9, r 9 9", "Began 5, Ended 5, Began 9, Ended 9, -")]
    public void Each_frame_takes_at_most_one_press_or_release(string reported, string frames)
    {
        using var game = new Headless();
        Report(reported);
        var seen = new List<string>();
        // The number of expected entries sets how many frames are run.
        foreach (var _ in frames.Split(", "))
        {
            game.Frames();
            var touch = Pointer.Touch;
            seen.Add(Pointer.TouchCount == 0 ? "-" : $"{touch.Phase} {touch.Position.X}");
        }
        Assert.Equal(frames, string.Join(", ", seen));
    }

    [Fact]
    public void A_flick_reports_its_whole_move_in_the_frame_that_ends_it()
    {
        using var game = new Headless();
        Report("p 5 5, m 50 8, r 50 8");
        game.Frames();
        Assert.True(Pointer.WentDown(Pointer.Left));
        game.Frames();
        Assert.True(Pointer.WentUp(Pointer.Left));
        // Measured from the press at (5, 5) to (50, 8). The first frame reports the press alone,
        // so the movement is kept for the frame of the release.
        Assert.Equal(new Vector2(45, 3), Pointer.Touch.Delta);
    }
}
