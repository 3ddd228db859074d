/*
 * Checks timers that count game time, real time or frames, and the manager that advances them. A
 * test adds timers, runs frames of a chosen length through Frame, and compares the calls made with
 * the time or frames that passed. Duration is the time a timer has gathered towards its next call,
 * and an ended or removed timer has the type Invalid. Several tests pin what happens within a
 * single pass, when callbacks add, remove or throw.
 */
using Utility;
using Timer = Utility.Timer;

namespace Vellomir.Tests.Framework;

public sealed class TimerTests
{
    /// <summary>
    /// Runs one frame of the given length. The length matters, since a frame longer than the period
    /// can make a timer fire several times.
    /// </summary>
    static void Frame(float seconds) => Stage.Step(seconds);

    [Fact]
    public void A_timer_without_a_positive_duration_calls_back_at_once_and_is_not_kept()
    {
        using var game = new Headless();
        var calls = 0;
        // With no time to wait for, the callback runs inside the call and null is returned, so
        // there is no timer to remove later.
        Assert.Null(TimerManager.Instance.AddTimer(0, () => calls++, Timer.TimerType.GameTimeUpdate, 1));
        Assert.Equal(1, calls);
        // The missing callback is invoked at once, so the exception comes out of AddTimer itself.
        Assert.Throws<NullReferenceException>(() =>
            TimerManager.Instance.AddTimer(-1, null!, Timer.TimerType.GameTimeUpdate, 1)
        );
    }

    /// <summary>
    /// One frame of 2.5 seconds at a period of 1.0 gives two calls and leaves 0.5. At 5.0 seconds a
    /// limit of 2 stops after two calls, and a limit of 0 still allows one. Five frames of 0.6 add
    /// up to 3.0 and so to three calls: the remainder is carried over and not lost.
    /// </summary>
    [Theory]
    // period, hit limit, frame seconds, frames, expected calls, expected time left over (or -1: ended)
    [InlineData(0.5f, 1u, 0.2f, 2, 0, 0.4f)]
    [InlineData(0.5f, 1u, 0.2f, 3, 1, -1f)]
    [InlineData(1.0f, 10u, 2.5f, 1, 2, 0.5f)]
    [InlineData(1.0f, 2u, 5.0f, 1, 2, -1f)]
    [InlineData(1.0f, 0u, 5.0f, 1, 1, -1f)]
    [InlineData(1.0f, 3u, 0.6f, 5, 3, -1f)]
    public void A_game_time_timer_fires_once_per_whole_period_up_to_its_limit(
        float period,
        uint limit,
        float frameSeconds,
        int frames,
        int expectedCalls,
        float leftOver
    )
    {
        using var game = new Headless();
        var calls = 0;
        var timer = TimerManager.Instance.AddTimer(
            period,
            () => calls++,
            Timer.TimerType.GameTimeUpdate,
            limit
        )!;
        for (var i = 0; i < frames; i++)
            Frame(frameSeconds);
        Assert.Equal(expectedCalls, calls);
        // A negative value stands for a timer that reached its limit, which the manager has then
        // let go.
        if (leftOver < 0)
        {
            Assert.False(TimerManager.Instance.IsContainTimer(timer));
            Assert.Equal(Timer.TimerType.Invalid, timer.Type);
        }
        else
            Assert.Equal(leftOver, timer.Duration, 4);
    }

    [Fact]
    public void Game_time_follows_the_speed_real_time_does_not_and_frames_count_frames()
    {
        using var game = new Headless();
        var heard = new List<string>();
        var manager = TimerManager.Instance;
        manager.AddTimer(1.0f, () => heard.Add("game"), Timer.TimerType.GameTimeUpdate, 1);
        manager.AddTimer(1.0f, () => heard.Add("real"), Timer.TimerType.RealTimeUpdate, 1);
        manager.AddTimer(new Timer(3, () => heard.Add("frames"), 1));
        // At half speed each frame of 0.6 adds 0.3 to game time. After two frames real time is at
        // 1.2 and fires, the third completes the frame count while game time is at 0.9, and the
        // fourth brings it to 1.2.
        Clock.Speed = 0.5f;
        Frame(0.6f);
        Frame(0.6f);
        Assert.Equal(["real"], heard);
        Frame(0.6f);
        Assert.Equal(["real", "frames"], heard);
        Frame(0.6f);
        Assert.Equal(["real", "frames", "game"], heard);
    }

    [Fact]
    public void A_paused_manager_holds_game_time_and_a_real_time_timer_counts_the_pause_afterwards()
    {
        using var game = new Headless();
        var heard = new List<string>();
        var manager = TimerManager.Instance;
        var gameTimer = manager.AddTimer(1.0f, () => heard.Add("game"), Timer.TimerType.GameTimeUpdate, 1)!;
        manager.AddTimer(1.0f, () => heard.Add("real"), Timer.TimerType.RealTimeUpdate, 1);
        manager.IsPause = true;
        // The game timer gains nothing here. The real-time timer catches up in the next frame,
        // with 0.8 + 0.3 = 1.1 seconds, and fires.
        Frame(0.8f);
        manager.IsPause = false;
        Frame(0.3f);
        Assert.Equal(["real"], heard);
        Assert.Equal(0.3f, gameTimer.Duration, 4);

        // Disabled, the timer ignores the next second, which would have taken it from 0.3 past its
        // period.
        gameTimer.IsEnabled = false;
        Frame(1.0f);
        Assert.Equal(["real"], heard);
    }

    [Fact]
    public void A_pass_advances_every_timer_once_whatever_the_callbacks_add_or_remove()
    {
        using var game = new Headless();
        var heard = new List<string>();
        var manager = TimerManager.Instance;
        Timer? later = null;
        manager.AddTimer(0.1f, () => heard.Add("first"), Timer.TimerType.GameTimeUpdate, 1);
        manager.AddTimer(
            0.1f,
            () =>
            {
                heard.Add("second");
                // Later is assigned only after this callback is registered but before the frame
                // runs, so the timer removed here is one the pass has not reached yet.
                manager.RemoveTimer(later);
                manager.AddTimer(new Timer(1, () => heard.Add("added"), 1));
            },
            Timer.TimerType.GameTimeUpdate,
            1
        );
        later = manager.AddTimer(0.1f, () => heard.Add("later"), Timer.TimerType.GameTimeUpdate, 1);
        var last = manager.AddTimer(0.1f, () => heard.Add("last"), Timer.TimerType.GameTimeUpdate, 2)!;
        Frame(0.1f);
        // The removed timer is not called and the rest still are. The one-frame timer added during
        // the pass runs in that same pass, after the others.
        Assert.Equal(["first", "second", "last", "added"], heard);
        Assert.Equal(Timer.TimerType.Invalid, later!.Type);
        Assert.True(manager.IsContainTimer(last));
        Frame(0.1f);
        Assert.Equal(["first", "second", "last", "added", "last"], heard);
    }

    [Fact]
    public void A_failing_callback_is_due_again_in_the_next_frame()
    {
        using var game = new Headless();
        var attempts = 0;
        var after = 0;
        TimerManager.Instance.AddTimer(
            0.1f,
            () =>
            {
                if (++attempts == 1)
                    throw new InvalidOperationException("broken");
            },
            Timer.TimerType.GameTimeUpdate,
            1
        );
        TimerManager.Instance.AddTimer(0.1f, () => after++, Timer.TimerType.GameTimeUpdate, 1);
        Frame(0.1f);
        // The exception ends the pass, so the second timer is not reached in this frame.
        Assert.Equal((1, 0), (attempts, after));
        Assert.Single(game.Errors, e => e.Message.Contains("broken"));
        Frame(0.1f);
        // The failed attempt did not use up the limit of 1, so the callback runs again, and the
        // timer behind it is now reached too.
        Assert.Equal((2, 1), (attempts, after));
    }

    [Fact]
    public void Removing_or_disposing_timers_stops_them_for_good()
    {
        using var game = new Headless();
        var calls = 0;
        var manager = TimerManager.Instance;
        var removed = manager.AddTimer(0.1f, () => calls++, Timer.TimerType.GameTimeUpdate, 5)!;
        manager.AddTimer(0.1f, () => calls++, Timer.TimerType.GameTimeUpdate, 5);
        manager.RemoveTimer(removed);
        manager.RemoveTimer(null);

        // An ended timer added again is a member that never fires.
        manager.AddTimer(removed);
        Frame(0.1f);
        Assert.Equal(1, calls);

        manager.Dispose();
        Frame(0.1f);
        Assert.Equal(1, calls);
        // A disposed manager is replaced at the next read, so a reference kept from before no
        // longer leads to the current one.
        Assert.NotSame(manager, TimerManager.Instance);
    }

    [Fact]
    public void Timers_take_identifiers_one_after_another()
    {
        using var game = new Headless();
        var first = new Timer(1.0f, null, Timer.TimerType.GameTimeUpdate, 1);
        // A whole number as the first argument selects the constructor that counts frames; 1.0f
        // would mean seconds.
        var second = new Timer(1, null, 1);
        Assert.Equal(first.TimerGuid + 1, second.TimerGuid);
        Assert.Equal(Timer.TimerType.FramesUpdate, second.Type);
        Assert.Equal(1.0f, second.LeftTime);
    }

    /// <summary>
    /// Fractions of a second are cut off and not rounded: 75.9 gives 01:15. Hours appear from 3600
    /// seconds on and may take more than two digits, and negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(75.9f, "01:15")]
    [InlineData(3599.5f, "59:59")]
    [InlineData(3600f, "01:00:00")]
    [InlineData(36000f, "10:00:00")]
    [InlineData(360000f, "100:00:00")]
    [InlineData(0f, "00:00")]
    [InlineData(-5f, "00:00")]
    public void The_left_time_reads_as_a_clock(float seconds, string expected)
    {
        using var game = new Headless();
        Assert.Equal(expected, TimerManager.Instance.GetLeftTimeString(seconds));
    }

    [Fact]
    public void The_date_interval_keeps_only_the_seconds_of_the_span()
    {
        using var game = new Headless();
        var early = new DateTime(2024, 3, 7, 9, 8, 23);
        // The span is 3 minutes and 20 seconds. The result is its seconds part, 20, and not the
        // total of 200.
        Assert.Equal(20, TimerManager.Instance.GetDataInternal(early, early.AddMinutes(-3).AddSeconds(-20)));
        Assert.Equal(0, TimerManager.Instance.GetDataInternal(early));
    }
}
