/*
 * Checks the pump that calls registered callbacks in a fixed, a frame and a late phase, and runs
 * actions after a delay. A test registers methods of a Calls object, moves the game on, and
 * compares the letters heard with the expected order. Callbacks are recognised by delegate
 * equality, so adding and removing depends on both the method and the object it belongs to. The
 * last test covers Delay, a component that hides its object for a time.
 */
using Utility;

namespace Vellomir.Tests.Framework;

public sealed class StaticUpdaterTests
{
    /// <summary>Callbacks on one object that write their names down; equal when made from the same one.</summary>
    sealed class Calls
    {
        public readonly List<string> heard = [];

        public void A() => heard.Add("A");

        public void B() => heard.Add("B");

        public void C() => heard.Add("C");
    }

    [Fact]
    public void The_frame_list_holds_a_callback_once_and_the_late_list_as_often_as_added()
    {
        using var game = new Headless();
        var pump = StaticUpdater.Instance;
        var calls = new Calls();
        pump.AddRenderUpdateCallBack(calls.A);
        pump.AddRenderUpdateCallBack(calls.B);
        // Adding A again moves it to the end instead of adding a second entry, so B is heard
        // before A.
        pump.AddRenderUpdateCallBack(calls.A);
        pump.AddLateUpdateCallBack(calls.C);
        pump.AddLateUpdateCallBack(calls.C);
        // The same method on another object is not an equal delegate, so nothing is removed.
        pump.RemoveRenderUpdateCallBack(new Calls().A);
        game.Frames();
        Assert.Equal(["B", "A", "C", "C"], calls.heard);

        calls.heard.Clear();
        // Takes out one of the two entries; C is still heard once in the next frame.
        pump.RemoveLateUpdateCallBack(calls.C);
        pump.RemoveRenderUpdateCallBack(calls.B);
        game.Frames();
        Assert.Equal(["A", "C"], calls.heard);
    }

    [Fact]
    public void A_pass_runs_the_list_as_it_stood_when_it_began()
    {
        using var game = new Headless();
        var pump = StaticUpdater.Instance;
        var calls = new Calls();
        // Changes the list while it is being run. B, though removed, is still called in this pass,
        // and C waits for the next one, where adding it again does not make it run twice.
        pump.AddRenderUpdateCallBack(() =>
        {
            pump.RemoveRenderUpdateCallBack(calls.B);
            pump.AddRenderUpdateCallBack(calls.C);
        });
        pump.AddRenderUpdateCallBack(calls.B);
        game.Frames();
        Assert.Equal(["B"], calls.heard);
        game.Frames();
        Assert.Equal(["B", "C"], calls.heard);
    }

    [Fact]
    public void A_throwing_callback_skips_the_rest_of_its_pass_only()
    {
        using var game = new Headless();
        var pump = StaticUpdater.Instance;
        var calls = new Calls();
        var throws = true;
        pump.AddRenderUpdateCallBack(calls.A);
        pump.AddRenderUpdateCallBack(() =>
        {
            if (throws)
                throw new InvalidOperationException("broken");
        });
        pump.AddRenderUpdateCallBack(calls.B);
        // A runs, the second callback throws and B is skipped. The error is logged and does not
        // reach the test.
        game.Frames();
        Assert.Equal(["A"], calls.heard);
        Assert.Single(game.Errors, e => e.Message.Contains("broken"));

        // The callback was not dropped for throwing; it runs again and now lets B through.
        throws = false;
        game.Frames();
        Assert.Equal(["A", "A", "B"], calls.heard);
    }

    [Fact]
    public void The_three_phases_run_fixed_then_frame_then_late()
    {
        using var game = new Headless();
        var pump = StaticUpdater.Instance;
        var calls = new Calls();
        pump.AddLateUpdateCallBack(calls.C);
        pump.AddRenderUpdateCallBack(calls.B);
        pump.AddFixedUpdateCallBack(calls.A);
        // One frame of two fixed steps runs the fixed phase twice, then the other two once each.
        // The callbacks were added in the opposite order, so the phase decides and not the
        // registration.
        Stage.Step(2 * Clock.FixedStep);
        Assert.Equal(["A", "A", "B", "C"], calls.heard);
    }

    [Fact]
    public void A_delayed_action_waits_for_game_time_and_outlives_a_scene_load()
    {
        using var game = new Headless();
        var ran = 0;
        StaticUpdater.Instance.StartRoutine(() => ran++, 2.0f);
        game.Wait(1.0f);
        Stage.Load(new Template("next", () => new SceneObject()));
        // 1.0 + 0.9 = 1.9 seconds, just short of the 2.0; the next wait brings it to 2.1.
        game.Wait(0.9f);
        Assert.Equal(0, ran);
        game.Wait(0.2f);
        Assert.Equal(1, ran);
        game.Wait(3);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Disposing_the_pump_stops_its_routines_and_empties_its_lists()
    {
        using var game = new Headless();
        var pump = StaticUpdater.Instance;
        var calls = new Calls();
        var ran = false;
        pump.AddRenderUpdateCallBack(calls.A);
        pump.StartRoutine(() => ran = true, 0.5f);
        pump.Dispose();
        game.Wait(1);
        Assert.Empty(calls.heard);
        Assert.False(ran);
        // Unlike a plain service, the disposed pump remains the instance and is not replaced.
        Assert.Same(pump, StaticUpdater.Instance);
    }

    [Fact]
    public void A_delayed_object_hides_when_it_starts_and_shows_after_its_delay()
    {
        using var game = new Headless();
        var shown = SceneObject.Spawn("shown");
        // The delay is set before the first frame, since the object hides when the component
        // starts, not when it is added.
        shown.Add<Delay>().delayTime = 1.0f;
        game.Frames();
        Assert.False(shown.Active);
        game.Wait(0.9f);
        Assert.False(shown.Active);
        game.Wait(0.2f);
        Assert.True(shown.Active);
    }
}
