/*
 * Pins down when destroyed objects leave the scene and what their components hear on the way.
 * Recorder components write into a shared list, which is compared after a direct call or after a
 * frame. Destroy only marks an object until the frame ends, whereas DestroyNow finishes before it
 * returns.
 */
namespace Vellomir.Tests.Engine.Scenes;

public sealed class DestructionTests
{
    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_DestroyNow_does_not()
    {
        using var game = new Headless();
        List<string> heard = [];
        var later = SceneObject.Spawn("later");
        later.Add(new Recorder { Heard = heard, Name = "later" });
        var now = SceneObject.Spawn("now");
        var child = SceneObject.Spawn("child", now.transform);
        child.Add(new Recorder { Heard = heard, Name = "child" });
        game.Frames();
        // Drops the waking notifications, so that what follows holds only the effects of
        // destruction.
        heard.Clear();

        later.Destroy();
        Assert.True(later.Exists());
        now.DestroyNow();
        Assert.False(now.Exists());
        Assert.False(child.Exists());
        Assert.DoesNotContain(now.transform, Stage.Root.Children);
        // The child goes with its parent, and nothing is heard from the other object, which is
        // still waiting for the frame to end.
        Assert.Equal(["child:disabled", "child:destroyed"], heard);

        heard.Clear();
        game.Frames();
        Assert.Equal(
            ["later:fixed", "later:frame", "later:late", "later:disabled", "later:destroyed"],
            heard
        );
        Assert.False(later.Exists());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Destroying_from_inside_a_destruction_destroys_each_thing_once()
    {
        using var game = new Headless();
        List<string> heard = [];
        var parent = SceneObject.Spawn("parent");
        var child = SceneObject.Spawn("child", parent.transform);
        var other = SceneObject.Spawn("other");
        other.Add(new Recorder { Heard = heard, Name = "other" });
        var first = child.Add(new Recorder { Heard = heard, Name = "first" });
        child.Add(new Recorder { Heard = heard, Name = "second" });
        // Runs in the middle of the child's destruction and re-enters it from every side: the
        // parent, the child itself, an unrelated object and a new object under the dying one.
        first.WhileDestroyed = () =>
        {
            parent.DestroyNow();
            child.DestroyNow();
            other.Destroy();
            SceneObject.Spawn("made while dying", child.transform);
        };

        child.Destroy();
        game.Frames();

        Assert.Equal(1, heard.Count(static h => h == "first:destroyed"));
        Assert.Equal(1, heard.Count(static h => h == "second:destroyed"));
        // The request came while the end of the frame was already being handled, yet it is met
        // within the same Frames call.
        Assert.Equal(1, heard.Count(static h => h == "other:destroyed"));
        Assert.False(parent.Exists());
        // Also proves that the object spawned under the dying child did not survive it.
        Assert.Empty(Stage.Root.Children);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_component_added_to_a_destroyed_object_never_wakes()
    {
        using var game = new Headless();
        List<string> heard = [];
        var item = SceneObject.Spawn("item");
        item.DestroyNow();
        // Add still returns the component rather than throwing, but it counts as not existing and
        // hears nothing, not even its creation.
        var late = item.Add(new Recorder { Heard = heard });
        game.Frames();
        Assert.Empty(heard);
        Assert.False(late.Exists());
    }
}
