/*
 * Plays the step files in the `.ci` folder beside the content headless, first refusing an empty
 * list, which would prove nothing.
 */
using Vellomir.Tests.Pack;

namespace Vellomir.Tests.Game.Platform;

public sealed class WindowStepsTests
{
    [Theory]
    [InlineData("window-steps")]
    [InlineData("panel-steps")]
    public void The_window_tests_steps_are_answered_when_played_headless_from_the_boot(string file)
    {
        var steps = WindowSteps.Read(Path.Combine(ContentCopy.Real, "..", ".ci", file));
        Assert.NotEmpty(steps);
        WindowSteps.Play(steps);
    }
}
