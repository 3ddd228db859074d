/*
 * Checks the stage and its objects: loading, finding, templates, parenting, fixed steps and the
 * reset between games. The empty Service and Marker components serve as things to look for, and
 * SceneWith builds small scenes from a template. The state under test, such as Stage, Clock and
 * Pointer, is static, so each test opens a Headless game and disposes of it before the next one
 * starts.
 */
using System.Collections;

namespace Vellomir.Tests.Engine.Scenes;

public sealed class SceneTests
{
    sealed class Service : Component;

    sealed class Marker : Component;

    static Template SceneWith(string name) =>
        new(
            name,
            () =>
            {
                // The root gets no name here, since the template gives it one, and stays outside
                // the scene until the stage takes it in.
                var root = new SceneObject();
                SceneObject.Spawn("marker", root.transform).Add<Marker>();
                return root;
            }
        );

    [Fact]
    public void Loading_a_scene_replaces_all_but_the_kept_objects()
    {
        using var game = new Headless();
        List<string> heard = [];
        var first = SceneWith("first");
        Stage.Load(first);
        var oldMarker = Stage.Find<Marker>();
        var kept = SceneObject.Spawn("kept");
        // Set before the second load, which destroys every top-level object without this mark,
        // even a loose one that did not come from a scene.
        kept.KeptAcrossScenes = true;
        var service = kept.Add<Service>();
        var steps = 0;
        service.Run(Forever());
        var loose = SceneObject.Spawn("loose");
        loose.Add(new Recorder { Heard = heard });
        game.Frames();

        var second = Stage.Load(SceneWith("second"));
        game.Frames(2);

        Assert.Contains("destroyed", heard);
        Assert.False(oldMarker.Exists());
        Assert.True(service.IsRunning);
        // One step in Run, one in the frame before the second load and two after it: the routine
        // goes on through the change of scene without missing a frame.
        Assert.Equal(4, steps);
        Assert.Equal("second", Stage.Scene?.Name);
        Assert.Equal([kept.transform, second.transform], Stage.Root.Children);
        // The marker found now is the new scene's, as its parent is the root that Load returned.
        Assert.Same(second, Stage.Find<Marker>()?.sceneObject.transform.Parent?.sceneObject);
        Assert.Same(service, Stage.Find<Service>());

        IEnumerator Forever()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void Finding_skips_inactive_objects_unless_asked()
    {
        using var game = new Headless();
        var asleep = SceneObject.Spawn("asleep");
        asleep.Add<Marker>();
        asleep.Active = false;
        var awake = SceneObject.Spawn("awake", SceneObject.Spawn("parent").transform).Add<Marker>();

        Assert.Same(awake, Stage.Find<Marker>());
        Assert.Equal([awake], Stage.FindAll<Marker>());
        Assert.Equal(2, Stage.FindAll<Marker>(includeInactive: true).Count);
        // The search upwards begins with the object itself and not with its parent.
        Assert.Same(awake, awake.sceneObject.FindAbove<Marker>());
        Assert.Null(Stage.Find<Service>());
    }

    [Fact]
    public void A_template_makes_a_named_object_that_wakes_only_when_active_in_the_scene()
    {
        using var game = new Headless();
        List<string> heard = [];
        var card = new Template(
            "card",
            () =>
            {
                var made = new SceneObject();
                made.Add(new Recorder { Heard = heard });
                return made;
            }
        );
        var parent = SceneObject.Spawn("parent");

        var hidden = card.Create(parent.transform, active: false);
        var shown = card.Create(parent.transform);

        // Only one pair is heard for two copies, so the inactive one has not even been created in
        // the component's sense.
        Assert.Equal(["created", "enabled"], heard);
        Assert.Equal(["card", "card"], [hidden.Name, shown.Name]);
        Assert.Same(card, hidden.Origin);
        Assert.Equal([hidden.transform, shown.transform], parent.transform.Children);
        Assert.NotEqual(hidden.Id, shown.Id);
        hidden.Active = true;
        // Activating the hidden copy brings the created and enabled notifications it had been
        // owed.
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void Parenting_keeps_the_world_position_when_asked_and_refuses_a_loop()
    {
        using var game = new Headless();
        var parent = SceneObject.Spawn("parent");
        parent.transform.Position = new(100, 50, 0);
        parent.transform.Scale = new(2, 2, 1);
        var child = SceneObject.Spawn("child");
        child.transform.Position = new(120, 70, 0);

        child.transform.AttachTo(parent.transform, keepPosition: true);
        Assert.Equal(new Vector3(120, 70, 0), child.transform.Position);
        // The offset from the parent is (20, 20), and the parent's scale of 2 halves it to (10,
        // 10) in local terms.
        Assert.Equal(new Vector3(10, 10, 0), child.transform.LocalPosition);

        Assert.Throws<InvalidOperationException>(() => parent.transform.AttachTo(child.transform));
        Assert.Throws<InvalidOperationException>(() => parent.transform.AttachTo(parent.transform));
        // The refused calls leave the parent where it was, directly under the root.
        Assert.Same(Stage.Root, parent.transform.Parent);
    }

    [Fact]
    public void Fixed_steps_follow_game_time_without_drift()
    {
        using var game = new Headless();
        const int Fps = 144;
        for (var i = 0; i < Fps * 100; i++)
            Stage.Step(1f / Fps);
        // 14400 frames of 1/144 second make 100 seconds, which is 5000 fixed steps of 0.02. An
        // exact match means that rounding in the frame lengths must not add up.
        Assert.Equal(5000, Stage.FixedSteps);

        var before = Stage.FixedSteps;
        Stage.Step(2.5f);
        // One long frame catches up on all of its fixed steps, 2.5 / 0.02 = 125, with no upper
        // limit met here.
        Assert.Equal(125, Stage.FixedSteps - before);

        Clock.Speed = 0;
        before = Stage.FixedSteps;
        game.Wait(1);
        Assert.Equal(before, Stage.FixedSteps);
        Assert.Equal(0, Clock.FrameSeconds);
        // A stopped clock holds back game time only; the real frame length is still reported.
        Assert.Equal(Headless.FrameSeconds, Clock.RealFrameSeconds);
    }

    [Fact]
    public void Each_run_starts_in_a_clean_world()
    {
        using (var first = new Headless())
        {
            // Leaves traces in every place the second game will look: a kept object with a running
            // routine, the clock, the dice and the pointer.
            var kept = SceneObject.Spawn("kept");
            kept.KeptAcrossScenes = true;
            kept.Add<Service>().Run(Endless());
            Clock.Speed = 3;
            Dice.Source = new ScriptedRandom(0.5f);
            Pointer.Pressed(new(10, 10), Pointer.Left);
            first.Frames(5);
            // Released after the last frame, so no frame of this game has dealt with it when the
            // game is disposed.
            Pointer.Released(new(10, 10), Pointer.Left);
        }

        using var second = new Headless();
        Assert.Empty(Stage.Root.Children);
        Assert.Equal((0L, 0L, 1f), (Clock.Frame, Stage.FixedSteps, Clock.Speed));
        Assert.Null(Stage.Find<Service>());
        Assert.IsType<SeededRandom>(Dice.Source);
        // A pointer event left over from the first game would show up only once a frame runs.
        second.Frames();
        Assert.False(Pointer.WentUp(Pointer.Left));
        Assert.Equal(0, Pointer.TouchCount);

        static IEnumerator Endless()
        {
            while (true)
                yield return null;
        }
    }
}
