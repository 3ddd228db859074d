/*
 * Pins down the order in which components hear their notifications, from creation to quitting.
 * Recorders write each one into a shared list, and the tests compare that list after every action
 * or frame. Frames are driven by Step, whose length gives one fixed step per frame and so makes
 * the expected lists exact. The last test uses a Thrower to show that a failing handler is logged
 * without stopping the others.
 */
namespace Vellomir.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    /// <summary>Frames one fixed step long, so that each frame has exactly one fixed step.</summary>
    static void Step() => Stage.Step(Clock.FixedStep);

    [Fact]
    public void A_component_hears_its_life_in_order()
    {
        using var game = new Headless();
        List<string> heard = [];
        var item = new SceneObject("item");
        // Filled in by the first row of the script. The later rows capture the variable and not
        // its value, so the rows work only in the order given.
        Recorder recorder = null!;

        (string What, Action Do, string[] Heard)[] script =
        [
            ("added outside the scene", () => recorder = item.Add(new Recorder { Heard = heard }), []),
            ("put into the scene", () => item.transform.AttachTo(null), ["created", "enabled"]),
            ("first frame", Step, ["started", "fixed", "frame", "late"]),
            ("switched off", () => recorder.Enabled = false, ["disabled"]),
            ("a frame while off", Step, []),
            ("switched on", () => recorder.Enabled = true, ["enabled"]),
            ("object deactivated", () => item.Active = false, ["disabled"]),
            ("object activated", () => item.Active = true, ["enabled"]),
            ("a frame, started once only", Step, ["fixed", "frame", "late"]),
            ("destroyed at the end of the frame", item.Destroy, []),
            ("that frame", Step, ["fixed", "frame", "late", "disabled", "destroyed"]),
            ("a frame after", Step, []),
        ];
        foreach (var (what, step, expected) in script)
        {
            // Each row lists only what its own action causes, so the list is emptied before the
            // action and not after the check.
            heard.Clear();
            step();
            // Compared by hand so that a failure names the row and shows what was really heard.
            Assert.True(expected.SequenceEqual(heard), $"{what}: heard [{string.Join(", ", heard)}]");
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_component_that_starts_switched_off_is_created_but_starts_only_when_switched_on()
    {
        using var game = new Headless();
        List<string> heard = [];
        var recorder = new Recorder { Heard = heard };
        // Switched off before it joins an object, so it is created without ever hearing that it
        // was enabled.
        recorder.Enabled = false;
        SceneObject.Spawn("item").Add(recorder);
        Step();
        Assert.Equal(["created"], heard);
        recorder.Enabled = true;
        Step();
        // The start was held back by the switch and not lost: it comes once the component is
        // enabled, before its first fixed step.
        Assert.Equal(["created", "enabled", "started", "fixed", "frame", "late"], heard);
    }

    [Fact]
    public void Parents_wake_before_children_and_an_inactive_child_sleeps_on()
    {
        using var game = new Headless();
        List<string> heard = [];
        var parent = new SceneObject("parent");
        parent.Add(new Recorder { Heard = heard, Name = "parent" });
        // Spawning under a parent that is outside the scene leaves the child outside too, so
        // nothing wakes until the parent is attached.
        var child = SceneObject.Spawn("child", parent.transform);
        child.Add(new Recorder { Heard = heard, Name = "child" });
        var asleep = SceneObject.Spawn("asleep", parent.transform);
        asleep.Active = false;
        asleep.Add(new Recorder { Heard = heard, Name = "asleep" });

        // Attaching to null places the whole tree in the scene. The inactive child does not even
        // hear its creation, which waits until it is activated.
        parent.transform.AttachTo(null);

        Assert.Equal(["parent:created", "parent:enabled", "child:created", "child:enabled"], heard);
    }

    [Fact]
    public void Quitting_tells_every_created_component_before_the_scene_is_destroyed()
    {
        var game = new Headless();
        List<string> heard = [];
        SceneObject.Spawn("a").Add(new Recorder { Heard = heard, Name = "a" });
        SceneObject.Spawn("b").Add(new Recorder { Heard = heard, Name = "b" });
        Step();
        heard.Clear();
        game.End();
        // Quitting makes one full round first, so each component hears it while the whole scene
        // still stands. Only then are the objects taken down one after another.
        Assert.Equal(["a:quit", "b:quit", "a:disabled", "a:destroyed", "b:disabled", "b:destroyed"], heard);
        Assert.Empty(Stage.Root.Children);
        game.Dispose();
    }

    [Fact]
    public void Components_added_or_destroyed_during_a_frame_join_or_leave_at_the_right_moment()
    {
        using var game = new Headless();
        List<string> heard = [];
        var host = SceneObject.Spawn("host");
        var adder = host.Add(new Recorder { Heard = heard, Name = "adder" });
        var victim = SceneObject.Spawn("victim").Add(new Recorder { Heard = heard, Name = "victim" });
        // Gets the start of both components out of the way, so the next frame shows only the
        // effects of the change.
        Step();
        adder.DuringFrame = () =>
        {
            // Unhooks itself first; otherwise every later frame would add another recorder.
            adder.DuringFrame = null;
            host.Add(new Recorder { Heard = heard, Name = "new" });
            victim.sceneObject.DestroyNow();
        };
        heard.Clear();
        Step();
        // The newcomer wakes at once and starts before the late notifications; the victim, later in the
        // frame's list, does not have its frame.
        Assert.Equal(
            [
                "adder:fixed",
                "victim:fixed",
                "adder:frame",
                "new:created",
                "new:enabled",
                "victim:disabled",
                "victim:destroyed",
                "new:started",
                "adder:late",
                "new:late",
            ],
            heard
        );
        heard.Clear();
        // From its second frame on the newcomer takes part in all three rounds, in the order of
        // joining.
        Step();
        Assert.Equal(
            ["adder:fixed", "new:fixed", "adder:frame", "new:frame", "adder:late", "new:late"],
            heard
        );
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        using var game = new Headless();
        List<string> heard = [];
        SceneObject.Spawn("bad").Add(new Thrower { OnCreation = true, EachFrame = true });
        var good = SceneObject.Spawn("good").Add(new Recorder { Heard = heard });
        // Runs the routine up to its first yield at once, so the exception comes when the next
        // frame resumes it.
        good.Run(Failing());
        Step();
        Step();

        Assert.Equal(2, heard.Count(static h => h == "frame"));
        // The creation fails at the spawn. The first step brings the frame failure and then the
        // routine's, because routines resume after the frame notifications, and the second step
        // brings only the frame failure. The failed creation does not keep the thrower from
        // getting its frames.
        Assert.Equal(
            ["creation failed", "frame failed", "routine failed", "frame failed"],
            game.Errors.Select(static e => e.Message.Split(": ")[1])
        );
        // The text between the first two colons is the exception's own message, and the entries
        // must be logged as exceptions and not as plain errors.
        Assert.All(game.Errors, static e => Assert.Equal(Severity.Exception, e.Severity));

        static IEnumerator<object?> Failing()
        {
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
    }
}
