/*
 * Checks when routines run, how long they wait and what ends them. A bare Host component runs an
 * iterator, usually Counting, which notes the frame number at each step, so the list shows both
 * how often and when it was resumed. Frames are then run with chosen lengths, clock speeds and
 * active states.
 */
using System.Collections;

namespace Vellomir.Tests.Engine.Scenes;

public sealed class RoutineTests
{
    sealed class Host : Component;

    /// <summary>Counts one for each step it takes, waiting between steps as told.</summary>
    static IEnumerator Counting(List<long> steps, Func<object?> wait)
    {
        // Never ends by itself, so a list that stops growing means the routine was held or
        // stopped. The wait is asked for anew at each step, which gives every round its own Pause.
        while (true)
        {
            steps.Add(Clock.Frame);
            yield return wait();
        }
    }

    [Fact]
    public void A_routine_takes_its_first_step_at_once_and_one_more_each_frame()
    {
        using var game = new Headless();
        List<long> steps = [];
        game.Frames(2);
        SceneObject.Spawn("host").Add<Host>().Run(Counting(steps, static () => null));
        // The first step is taken inside Run, before any further frame, while the clock still
        // shows frame 2.
        Assert.Equal([2], steps);
        game.Frames(3);
        Assert.Equal([2, 3, 4, 5], steps);
    }

    [Theory]
    [InlineData(0.5f, 1f / 60, 30)]
    [InlineData(0.5f, 0.2f, 3)]
    [InlineData(1f, 0.25f, 4)]
    [InlineData(0f, 0.1f, 1)]
    public void A_pause_resumes_on_the_first_frame_that_reaches_its_end(
        float seconds,
        float frame,
        int framesLater
    )
    {
        using var game = new Headless();
        List<long> steps = [];
        SceneObject.Spawn("host").Add<Host>().Run(Counting(steps, () => new Pause(seconds)));
        // With 0.2 second frames a half-second pause ends on frame 3, at 0.6. The next one counts
        // from there and not from 0.5, so it is due at 1.1 and ends on frame 6. A pause of zero
        // still waits one frame, and then the extra frame yields a fourth step, which Take leaves
        // out.
        for (var i = 0; i < framesLater * 2 + 1; i++)
            Stage.Step(frame);
        Assert.Equal([0, framesLater, framesLater * 2], steps.Take(3));
    }

    [Fact]
    public void A_pause_counts_game_time_so_a_stopped_clock_holds_it()
    {
        using var game = new Headless();
        List<long> steps = [];
        SceneObject.Spawn("host").Add<Host>().Run(Counting(steps, static () => new Pause(0.1f)));
        Clock.Speed = 0;
        game.Wait(1);
        Assert.Single(steps);
        Clock.Speed = 1;
        game.Wait(0.25f);
        // The step taken in Run, then one each after 0.1 and 0.2 seconds of game time; the next
        // would need 0.3.
        Assert.Equal(3, steps.Count);
    }

    [Fact]
    public void Routines_stop_with_their_object_and_do_not_come_back()
    {
        using var game = new Headless();
        List<long> onDeactivated = [];
        List<long> onDestroyed = [];
        List<long> onParentDeactivated = [];
        List<long> onSwitchedOff = [];
        var deactivated = SceneObject.Spawn("deactivated").Add<Host>();
        var destroyed = SceneObject.Spawn("destroyed").Add<Host>();
        var parent = SceneObject.Spawn("parent");
        var child = SceneObject.Spawn("child", parent.transform).Add<Host>();
        var switchedOff = SceneObject.Spawn("switched off").Add<Host>();
        var hold = deactivated.Run(Counting(onDeactivated, static () => null));
        destroyed.Run(Counting(onDestroyed, static () => null));
        child.Run(Counting(onParentDeactivated, static () => null));
        switchedOff.Run(Counting(onSwitchedOff, static () => null));

        deactivated.Active = false;
        destroyed.sceneObject.Destroy();
        parent.Active = false;
        switchedOff.Enabled = false;
        game.Frames(3);
        deactivated.Active = true;
        parent.Active = true;
        game.Frames(3);

        Assert.Single(onDeactivated);
        // A routine stopped from outside counts as done, so code that polls its handle does not
        // wait for ever.
        Assert.True(hold.IsDone);
        Assert.Equal(2, onDestroyed.Count); // its last frame still runs it
        Assert.Single(onParentDeactivated);
        // Switching a component off leaves its routines running.
        Assert.Equal(7, onSwitchedOff.Count);
        deactivated.Active = false;
        // An inactive object refuses a new routine with an exception instead of holding it until
        // it is activated.
        Assert.Throws<InvalidOperationException>(() => deactivated.Run(Counting(onDeactivated, () => null)));
    }

    [Fact]
    public void A_routine_waits_for_a_routine_it_yields_and_a_step_that_deactivates_its_object_ends_it()
    {
        using var game = new Headless();
        List<string> heard = [];
        var host = SceneObject.Spawn("host").Add<Host>();
        host.Run(Outer());
        game.Wait(1);

        // The inner routine pauses after each of its two steps, so the outer one goes on after
        // about 0.2 seconds. The second Inner never begins, because the object was deactivated in
        // the same step that yields it.
        Assert.Equal(["outer begins", "inner 1", "inner 2", "outer goes on"], heard);
        Assert.Empty(game.Errors);

        IEnumerator Outer()
        {
            heard.Add("outer begins");
            yield return Inner();
            heard.Add("outer goes on");
            host.Active = false;
            yield return Inner();
            heard.Add("never");
        }

        IEnumerator Inner()
        {
            for (var i = 1; i <= 2; i++)
            {
                heard.Add($"inner {i}");
                yield return new Pause(0.1f);
            }
        }
    }
}
