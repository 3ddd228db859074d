/*
 * Checks the sizes and positions that a layout pass gives to stretched objects and to nested
 * Column groups. The tests change a size or switch a child off, run the game's frames and read the
 * transforms. Columns depend on each other from the inside out: the outer one can only be right
 * once the inner one has its size.
 */
namespace Vellomir.Tests.Engine.Layouts;

public sealed class LayoutTests
{
    static Transform Block(Transform parent, float width, float height)
    {
        var block = SceneObject.Spawn("block", parent).transform;
        block.Size = new(width, height);
        return block;
    }

    [Fact]
    public void A_stretched_object_follows_its_parent_less_its_margins()
    {
        using var game = new Headless();
        var panel = SceneObject.Spawn("panel").transform;
        panel.Size = new(400, 300);
        var body = SceneObject.Spawn("body", panel).transform;
        body.Stretch = new Insets(Left: 10, Top: 40, Right: 30, Bottom: 0);
        game.Frames();
        // Width is 400 - 10 - 30 and height 300 - 40 - 0. The centre shifts by half the difference
        // of opposite margins: (10 - 30) / 2 = -10 across.
        Assert.Equal(new Vector2(360, 260), body.Size);
        // y is up: a margin at the top moves the centre down.
        Assert.Equal(new Vector3(-10, -20, 0), body.LocalPosition);

        panel.Size = new(200, 100);
        game.Frames();
        Assert.Equal(new Vector2(160, 60), body.Size);
    }

    [Fact]
    public void Nested_groups_that_fit_their_content_settle_within_one_frame()
    {
        using var game = new Headless();
        var outer = SceneObject.Spawn("outer");
        // This column asks for another layout pass from within its own, which must neither recurse
        // without end nor raise an error.
        outer.Add(new Column { Impatient = true });
        var inner = SceneObject.Spawn("inner", outer.transform);
        inner.Add<Column>();
        Block(inner.transform, 100, 20);
        var hidden = Block(inner.transform, 300, 30);
        Block(outer.transform, 50, 10);

        game.Frames();
        // The inner column is 300 by 50, and the block below adds 10. From the top at 30, the
        // centre of the inner column lies 25 lower, at 5.
        Assert.Equal(new Vector2(300, 60), outer.transform.Size);
        Assert.Equal(new Vector3(0, 5, 0), inner.transform.LocalPosition);

        hidden.sceneObject.Active = false;
        game.Frames();
        // Without the hidden block the inner column is 100 by 20. The outer top is then 15, so the
        // last block's centre is 15 - 20 - 5 = -10.
        Assert.Equal(new Vector2(100, 30), outer.transform.Size);
        Assert.Equal(new Vector3(0, -10, 0), outer.transform.Children[1].LocalPosition);
        Assert.Empty(game.Errors);
    }
}
