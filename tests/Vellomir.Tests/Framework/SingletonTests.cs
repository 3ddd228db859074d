/*
 * Checks how plain services and scene services are made, found and lost, and in which order an
 * Entity gets its hooks. Ledger and Registry stand for the two kinds of service. Recorder writes
 * the name of each hook into a list, which the tests compare as an exact sequence after moving
 * time on with Stage.Step, FixStepUpdate or the helpers of Headless. The list is cleared between
 * phases, so an assertion covers only the hooks since the last clearing.
 */
using Utility;

namespace Vellomir.Tests.Framework;

public sealed class SingletonTests
{
    /// <summary>A plain service of its own, so no other test shares its instance.</summary>
    sealed class Ledger : Singleton<Ledger>;

    /// <summary>A scene service of its own.</summary>
    sealed class Registry : SingletonComponent<Registry>;

    /// <summary>Writes down every hook, and marks a part for a redraw when told to.</summary>
    class Recorder : Entity
    {
        /// <summary>
        /// Holds the hook names in the order they ran; a hook that runs twice appears twice.
        /// </summary>
        public readonly List<string> calls = [];

        protected override void PreInit() => calls.Add(nameof(PreInit));

        protected override void Init() => calls.Add(nameof(Init));

        protected override void RenderUpdate() => calls.Add(nameof(RenderUpdate));

        protected override void LogicUpdate() => calls.Add(nameof(LogicUpdate));

        protected override void LateRenderUpdate() => calls.Add(nameof(LateRenderUpdate));

        protected override void Draw() => calls.Add(nameof(Draw));

        protected override void OnDestruct() => calls.Add(nameof(OnDestruct));
    }

    /// <summary>Replaces the creation handler, as a manager that wires itself does.</summary>
    sealed class SelfWired : Recorder
    {
        /// <summary>
        /// The empty body leaves out the wiring that the base handler does. Without it PreInit and
        /// the update hooks never arrive, and only Init and OnDestruct remain.
        /// </summary>
        protected override void OnCreated() { }
    }

    sealed class Ordered : Entity
    {
        /// <summary>
        /// Shared by several entities to record their common order. It has to be set before the
        /// first frame, since RenderUpdate uses it without a null check.
        /// </summary>
        public List<string>? into;

        protected override void RenderUpdate() => into!.Add(sceneObject.Name);
    }

    [Fact]
    public void A_plain_service_is_one_object_until_it_is_disposed()
    {
        using var game = new Headless();
        var first = Ledger.Instance;
        Assert.Same(first, Ledger.Instance);
        // Disposing gives the instance up, so the next read of Instance makes a new one.
        first.Dispose();
        Assert.NotSame(first, Ledger.Instance);
    }

    [Fact]
    public void A_new_run_starts_without_the_services_of_the_last()
    {
        Ledger first;
        // The first run ends with this using, before the next Headless starts; two runs never
        // overlap here.
        using (new Headless())
            first = Ledger.Instance;
        using var game = new Headless();
        Assert.NotSame(first, Ledger.Instance);
    }

    [Fact]
    public void The_panel_framework_made_where_no_scene_has_it_is_named_with_its_namespace()
    {
        using var game = new Headless();
        var made = UIManager.Instance!;
        // The name of the made object is a fixed prefix and the full type name, so moving the
        // class to another namespace would change it.
        Assert.Equal("(singleton) Utility.UIManager", made.sceneObject.Name);
        Assert.Single(game.LogLines, static line => line.Message == "Utility.UIManager");
    }

    [Fact]
    public void A_missing_scene_service_is_made_once_and_made_again_after_a_scene_load()
    {
        using var game = new Headless();
        var made = Registry.Instance!;
        Assert.Same(made, Registry.Instance);
        Assert.Equal("(singleton) " + typeof(Registry).FullName, made.sceneObject.Name);
        Assert.Single(Stage.FindAll<Registry>());
        // The full type name is logged when a service is made. One such line after two reads shows
        // that it was made only once.
        Assert.Single(game.LogLines, line => line.Message == typeof(Registry).FullName);

        // Loading a scene destroys the service's object. The next read must notice this and make a
        // new service, not return the dead one.
        Stage.Load(new Template("next", () => new SceneObject()));
        var again = Registry.Instance!;
        Assert.NotSame(made, again);
        Assert.True(made.IsDestroyed);
        Assert.Single(Stage.FindAll<Registry>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_scene_service_already_in_the_scene_is_found_and_none_is_made()
    {
        using var game = new Headless();
        var placed = SceneObject.Spawn("placed").Add<Registry>();
        var second = SceneObject.Spawn("second").Add<Registry>();
        Assert.Same(placed, Registry.Instance);
        Assert.Equal(2, Stage.FindAll<Registry>().Count);
        // A missing log line shows that the service was found and not made.
        Assert.DoesNotContain(game.LogLines, line => line.Message == typeof(Registry).FullName);

        // The one found is kept while it lives, and the other serves once it is gone.
        placed.sceneObject.DestroyNow();
        Assert.Same(second, Registry.Instance);
    }

    [Fact]
    public void Once_the_program_quits_a_scene_service_is_gone_for_good()
    {
        using var game = new Headless();
        var made = Registry.Instance!;
        // After the end of the game, Instance gives null and makes nothing, so code that runs
        // during shutdown has to expect null.
        game.End();
        Assert.True(made.sceneObject.IsDestroyed);
        Assert.Null(Registry.Instance);
        Assert.Empty(Stage.FindAll<Registry>());
    }

    [Fact]
    public void An_entity_gets_its_hooks_through_the_pump_even_while_disabled()
    {
        using var game = new Headless();
        var entity = SceneObject.Spawn("entity").Add<Recorder>();
        // PreInit runs while the component is being added; Init waits for the first step.
        Assert.Equal(["PreInit"], entity.calls);

        Stage.Step(Clock.FixedStep);
        // A step of one fixed length runs the fixed phase first, so LogicUpdate comes before the
        // two frame hooks.
        Assert.Equal(["PreInit", "Init", "LogicUpdate", "RenderUpdate", "LateRenderUpdate"], entity.calls);

        // Disabling does not stop the hooks, because they come through the pump. Only Init is
        // missing afterwards, as it runs once.
        entity.Enabled = false;
        entity.calls.Clear();
        Stage.Step(Clock.FixedStep);
        Assert.Equal(["LogicUpdate", "RenderUpdate", "LateRenderUpdate"], entity.calls);

        entity.calls.Clear();
        entity.sceneObject.DestroyNow();
        // This step shows that a destroyed entity has left the pump: OnDestruct stays the only
        // entry.
        Stage.Step(Clock.FixedStep);
        Assert.Equal(["OnDestruct"], entity.calls);
    }

    [Fact]
    public void Entities_made_earlier_get_their_frame_hooks_first_wherever_they_stand()
    {
        using var game = new Headless();
        List<string> order = [];
        var first = SceneObject.Spawn("first").Add<Ordered>();
        var second = SceneObject.Spawn("second").Add<Ordered>();
        (first.into, second.into) = (order, order);
        // Attaching to null can change where the object stands among the roots, but the hooks keep
        // following the order of creation.
        first.transform.AttachTo(null);
        game.Frames();
        Assert.Equal(["first", "second"], order);
    }

    [Fact]
    public void A_marked_part_is_drawn_at_the_next_fixed_step_and_then_unmarked()
    {
        using var game = new Headless();
        var entity = SceneObject.Spawn("entity").Add<Recorder>();
        // IsValid answers true when the part is marked for a redraw, so an untouched part gives
        // false.
        Assert.False(entity.IsValid("title"));

        entity.Invalidate("title");
        Assert.True(entity.IsValid("title"));
        Assert.False(entity.IsValid("body"));
        // Marks all parts at once, including names never passed to Invalidate, such as "body".
        entity.Invalidate(Entity.INVALID_ALL);
        Assert.True(entity.IsValid("body"));

        entity.calls.Clear();
        // Draw runs before LogicUpdate and clears the marks, so the second call below brings
        // LogicUpdate alone.
        entity.FixStepUpdate();
        Assert.Equal(["Draw", "LogicUpdate"], entity.calls);
        Assert.False(entity.IsValid("title"));

        entity.calls.Clear();
        entity.FixStepUpdate();
        Assert.Equal(["LogicUpdate"], entity.calls);
    }

    [Fact]
    public void An_entity_that_wires_itself_gets_only_its_start_and_its_end()
    {
        using var game = new Headless();
        var entity = SceneObject.Spawn("manager").Add<SelfWired>();
        Stage.Step(Clock.FixedStep);
        entity.sceneObject.DestroyNow();
        Assert.Equal(["Init", "OnDestruct"], entity.calls);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_delayed_call_runs_after_game_time_or_at_once()
    {
        using var game = new Headless();
        var entity = SceneObject.Spawn("entity").Add<Recorder>();
        var calls = 0;
        // A delay of zero runs the action inside the call, before any time passes.
        entity.DelayCall(0, () => calls++);
        Assert.Equal(1, calls);
        entity.DelayCall(0.5f, () => calls++);
        game.Wait(0.4f);
        Assert.Equal(1, calls);
        // 0.4 + 0.2 = 0.6 seconds have now passed, more than the 0.5 asked for.
        game.Wait(0.2f);
        Assert.Equal(2, calls);
    }
}
