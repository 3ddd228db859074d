/*
 * Tests three small helpers: GetOrAddComponent, the walk over an object tree, and the
 * RoutineManager bench, whose log lines show how far its routine has come after each batch of
 * frames.
 */
using Utility;

namespace Vellomir.Tests.Framework;

public sealed class FrameworkExtrasTests
{
    sealed class Marker : Component;

    [Fact]
    public void A_component_asked_for_is_the_one_there_switched_on_or_a_new_one()
    {
        using var game = new Headless();
        var holder = SceneObject.Spawn("holder", Stage.Root);
        var there = holder.Add<Marker>();
        there.Enabled = false;
        Assert.Same(there, holder.GetOrAddComponent<Marker>());
        Assert.True(there.Enabled);

        var bare = SceneObject.Spawn("bare", Stage.Root);
        // Asked through a component, the search covers the object that component sits on, so it
        // finds itself.
        var added = there.GetOrAddComponent<Marker>(enable: false);
        Assert.Same(there, added);
        Assert.NotNull(bare.GetOrAddComponent<Marker>());
    }

    [Fact]
    public void A_walk_visits_an_object_then_each_child_depth_first_in_child_order()
    {
        using var game = new Headless();
        var root = new SceneObject("root");
        var first = SceneObject.Spawn("first", root.transform);
        SceneObject.Spawn("grandchild", first.transform);
        SceneObject.Spawn("second", root.transform);
        var visited = new List<string>();
        root.walk(o => visited.Add(o.Name));
        Assert.Equal(["root", "first", "grandchild", "second"], visited);
    }

    [Fact]
    public void The_routine_bench_logs_its_steps_a_frame_at_a_time_and_then_lets_the_routine_go()
    {
        using var game = new Headless();
        var bench = SceneObject.Spawn("bench", Stage.Root).Add<RoutineManager>();
        game.Frames();
        bench.TT();
        // Taken after TT(), so Said() leaves out whatever was logged up to that call.
        var before = game.LogLines.Count;

        string[] Said() => [.. game.LogLines.Skip(before).Select(static l => l.Message)];

        game.Frames();
        Assert.Equal(["开始", .. Enumerable.Repeat("循环", 10), "Pause { Seconds = 3 }"], Said());
        // The Pause of 3 seconds was only logged; the routine ends on the next Frames() call.
        game.Frames();
        Assert.Equal(["结束", "0"], Said()[^2..]);
        game.Frames();
        game.Frames();
        // 1 + 10 + 1 lines from the first call and 2 from the second make 14; the last two calls
        // add none.
        Assert.Equal(14, Said().Length);
        Assert.Empty(bench.node!.iem);
    }
}
