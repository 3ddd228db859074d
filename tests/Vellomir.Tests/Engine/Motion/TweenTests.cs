/*
 * Tests the life of tweens: start, delay, repeat, stop, restart and completion, together with the
 * values they write. A tween is started from a transform, object, group or graphic and moves on as
 * game.Wait runs frames. Tween.Count covers all running tweens, so a return to zero shows that a
 * finished or orphaned one was let go. Times are chosen well away from the exact end of a tween,
 * so that frame steps do not decide a result.
 */
namespace Vellomir.Tests.Engine.Motion;

public sealed class TweenTests
{
    static readonly Vector3 Far = new(100, 50, 0);

    [Fact]
    public void A_move_arrives_at_its_end_and_calls_back_once()
    {
        using var game = new Headless();
        var item = SceneObject.Spawn("item");
        var arrivals = 0;
        item.transform.MoveLocalTo(Far, 0.5f).Then(() => arrivals++);

        game.Wait(0.25f);
        var halfway = item.transform.LocalPosition;
        // The bounds are wide because the default easing need not be halfway at half the time.
        Assert.InRange(halfway.X, 1, 99);
        game.Wait(0.5f);

        Assert.Equal(Far, item.transform.LocalPosition);
        Assert.Equal(1, arrivals);
        Assert.Equal(0, Tween.Count);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Stopping without completing also drops the callback; completing jumps to the end and calls
    /// it once.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Stopping_leaves_a_move_in_place_or_sends_it_to_its_end(bool complete, int arrivals)
    {
        using var game = new Headless();
        var item = SceneObject.Spawn("item");
        var called = 0;
        item.transform.MoveLocalTo(Far, 1).Then(() => called++);
        game.Wait(0.3f);
        var midway = item.transform.LocalPosition;

        Tween.StopAll(item.transform, complete);
        // A full second more would carry a tween that was still running to its end.
        game.Wait(1);

        Assert.Equal(complete ? Far : midway, item.transform.LocalPosition);
        Assert.Equal(arrivals, called);
    }

    [Fact]
    public void A_repeated_tween_starts_over_so_many_times_and_then_completes()
    {
        using var game = new Headless();
        var item = SceneObject.Spawn("item");
        var starts = 0;
        var last = 0f;
        var done = 0;
        item.Value(
                0,
                1,
                0.2f,
                v =>
                {
                    // The value rises within a run, so a drop marks the start of a new one.
                    if (v < last)
                        starts++;
                    last = v;
                }
            )
            .Eased(Ease.Linear)
            .Repeat(2)
            .Then(() => done++);

        // Two repeats follow the first run, making three runs of 0.2 seconds and an end at 0.6. At
        // 0.5 the third is still under way.
        game.Wait(0.5f);
        Assert.Equal(0, done);
        game.Wait(0.3f);

        Assert.Equal(2, starts);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_turn_that_repeats_for_ever_keeps_turning()
    {
        using var game = new Headless();
        var star = SceneObject.Spawn("star");
        star.transform.RotateTo(-360, 5).Eased(Ease.Linear).Repeat();

        // 360 degrees in 5 seconds is 72 a second. After 6.25 seconds the second turn has run for
        // 1.25, which gives -90.
        game.Wait(6.25f);

        Assert.InRange(star.transform.Angle, -100, -80);
        Assert.Equal(1, Tween.Count);
    }

    [Fact]
    public void A_real_time_tween_runs_while_game_time_stands_still()
    {
        using var game = new Headless();
        var item = SceneObject.Spawn("item");
        var group = item.Add<AlphaGroup>();
        group.Alpha = 0;
        group.FadeTo(1, 0.3f).InRealTime();
        item.transform.MoveLocalTo(Far, 0.3f);
        // Stops game time for both tweens alike. Wait still runs its frames, so the fade finishes
        // while the move stays at its start.
        Clock.Speed = 0;

        game.Wait(0.5f);

        Assert.Equal(1, group.Alpha);
        Assert.Equal(Vector3.Zero, item.transform.LocalPosition);
    }

    [Fact]
    public void A_delayed_tween_waits_and_a_destroyed_owner_ends_its_tweens_silently()
    {
        using var game = new Headless();
        var item = SceneObject.Spawn("item");
        var called = false;
        item.transform.MoveLocalTo(Far, 0.1f).After(0.5f).Then(() => called = true);

        game.Wait(0.4f);
        Assert.Equal(Vector3.Zero, item.transform.LocalPosition);
        // Destroyed at 0.4 seconds, before the delay of 0.5 is over, so the tween ends without
        // having moved anything.
        item.Destroy();
        game.Wait(1);

        Assert.False(called);
        Assert.Equal(0, Tween.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_restarted_tween_shows_its_start_at_once_and_plays_again()
    {
        using var game = new Headless();
        var toast = SceneObject.Spawn("toast");
        var rise = toast.transform.MoveLocalTo(Far, 0.5f);
        var arrivals = 0;
        rise.Then(() => arrivals++);
        game.Wait(1);

        // The finished tween can be used again through the reference that was kept. It writes its
        // start value during this call, before any frame, and keeps its callback, which makes the
        // second arrival.
        rise.Restart();
        Assert.Equal(Vector3.Zero, toast.transform.LocalPosition);
        game.Wait(0.25f);
        Assert.True(rise.IsPlaying);
        game.Wait(0.5f);

        Assert.Equal(Far, toast.transform.LocalPosition);
        Assert.Equal(2, arrivals);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_curve_shapes_the_progress_and_may_carry_it_past_the_end()
    {
        using var game = new Headless();
        var item = SceneObject.Spawn("item");
        // The middle key lifts progress to 1.5, so a tween from 0 to 10 peaks at 15 before it
        // returns.
        var overshoot = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1.5f), new Keyframe(1, 1));
        var seen = new List<float>();
        item.Value(0, 10, 1, seen.Add).Eased(overshoot);

        game.Wait(1.1f);

        // Values are seen once a frame and may just miss the peak, hence the lower bound of 14.5.
        // The last one must still be exactly the end value.
        Assert.InRange(seen.Max(), 14.5f, 15.01f);
        Assert.Equal(10, seen[^1]);
    }

    [Fact]
    public void A_graphic_fades_its_alpha_and_keeps_its_colour()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var verdict = new SceneObject("verdict").Add<Plate>();
        verdict.transform.AttachTo(canvas.transform);
        verdict.Color = new Color(0.3f, 0.8f, 0.1f, 0);

        // The fade runs on the alpha of Color, from the 0 set above; red, green and blue must come
        // through exactly.
        verdict.FadeTo(1, 0.3f);
        game.Wait(0.15f);
        Assert.InRange(verdict.Color.A, 0.1f, 0.99f);
        game.Wait(0.3f);

        Assert.Equal(new Color(0.3f, 0.8f, 0.1f, 1), verdict.Color);
    }

    sealed class Plate : Graphic
    {
        protected internal override void Paint(Painter painter) => painter.Fill(Area, Color);
    }
}
