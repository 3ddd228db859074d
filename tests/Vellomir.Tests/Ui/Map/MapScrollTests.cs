using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Ui.Map;

public sealed class MapScrollTests
{
    /// <summary>The screen's lowest and highest point where the map shows.</summary>
    const float MapBottom = 8;
    const float MapTop = 792;

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(30)]
    public void The_wheel_scrolls_down_to_where_the_last_row_is_fully_in_view_and_no_further(int extraRows)
    {
        using var game = new MapScene(data =>
        {
            MapScene.Grow(data.nodeM.groups[4], extraRows);
        });
        var outer = game.Data.nodeM.groups[4];
        var last = new Int3(4, 0, 0);
        var camera = MapScene.Scroller.transform;

        game.Scroll(new(660, 400), -500);
        var bottom = MapScene.ScreenOf(last).Y - MapView.CellHeight / 2;
        Assert.InRange(bottom, MapBottom, MapTop);
        Assert.Equal(-MapScene.Scroller.maxH, camera.LocalPosition.Y, 3);

        game.Scroll(new(660, 400), 500);
        Assert.Equal(0, camera.LocalPosition.Y);
        var top = MapScene.ScreenOf(new Int3(0, 0, 0)).Y + MapView.CellHeight / 2;
        Assert.InRange(top, MapBottom, MapTop);
        Assert.True(outer.count > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Dragging_empty_ground_scrolls_the_map_with_the_finger_and_a_press_over_a_panel_does_not()
    {
        using var game = new MapScene(data =>
        {
            MapScene.Grow(data.nodeM.groups[4], 10);
        });
        var cell = new Int3(0, 0, 1);
        var before = MapScene.ScreenOf(cell);
        game.Drag(before, before + new Vector2(0, 200));
        Assert.Equal(before.Y + 200, MapScene.ScreenOf(cell).Y, 1);

        // Over the sect panel on the left.
        var now = MapScene.ScreenOf(cell);
        game.Drag(new(150, 300), new(150, 100));
        Assert.Equal(now.Y, MapScene.ScreenOf(cell).Y, 1);

        // Never above the grid's top.
        game.Drag(now, now - new Vector2(0, 600));
        Assert.Equal(0, MapScene.Scroller.transform.LocalPosition.Y);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Dragging_tokens_and_objects_about_the_middle_of_the_screen_leaves_the_map_where_it_stands()
    {
        Int3[] from = [new(4, 8, 0), new(4, 9, 1)];
        Int3[] to = [new(4, 8, 2), new(4, 9, 3)];
        HeroEntity? hero = null;
        using var game = new MapScene(data =>
        {
            MapScene.Grow(data.nodeM.groups[4], 10);
            hero = ModelFixture.Disciple("弟子", from[0]);
        });
        var thing = game.Place(new Probe(), from[1]);
        // Partway down, so that a nudge either way shows instead of stopping at an end.
        game.Scroll(new(660, 400), -3);
        var camera = MapScene.Scroller.transform;
        var standing = camera.LocalPosition.Y;
        Assert.InRange(standing, -MapScene.Scroller.maxH + 1, -1);

        for (var round = 0; round < 4; round++)
        {
            var (start, end) = round % 2 == 0 ? (from, to) : (to, from);
            for (var i = 0; i < start.Length; i++)
            {
                var at = MapScene.ScreenOf(start[i]) + new Vector2(-30, -10);
                var target = MapScene.ScreenOf(end[i]);
                Assert.InRange(at.Y, 0.2f * Screen.Height, 0.8f * Screen.Height);
                HandDrag(game, at, target);
                Assert.Equal(end[i], i == 0 ? hero!.point : thing.point);
                Assert.Equal(standing, camera.LocalPosition.Y, 4);
            }
        }

        // The ground itself still follows the finger from where it came down.
        var cell = new Int3(4, 8, 1);
        var before = MapScene.ScreenOf(cell);
        HandDrag(game, before, before + new Vector2(0, 50));
        Assert.Equal(before.Y + 50, MapScene.ScreenOf(cell).Y, 1);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A drag as a hand makes it: the finger settles a little as it comes down, less than a drag needs,
    /// then goes on to the end.
    /// </summary>
    static void HandDrag(Headless game, Vector2 from, Vector2 to)
    {
        game.Press(from);
        foreach (var settle in (Vector2[])[new(0, -1.5f), new(1, -2.8f)])
        {
            Pointer.Moved(from + settle);
            game.Frames();
        }
        for (var i = 1; i <= 8; i++)
        {
            Pointer.Moved(Vector2.Lerp(from, to, i / 8f));
            game.Frames();
        }
        Pointer.Released(to, Pointer.Left);
        game.Frames(2);
    }

    [Fact]
    public void A_dragged_view_held_at_the_bottom_edge_carries_the_map_down_and_stays_under_the_finger()
    {
        using var game = new MapScene(data =>
        {
            MapScene.Grow(data.nodeM.groups[4], 10);
        });
        var thing = game.Place(new Probe(), new Int3(2, 0, 1));
        var view = MapScene.Views.onNodeDic[thing.point];
        var from = MapScene.ScreenOf(thing.point);
        game.Press(from);
        var edge = new Vector2(from.X, 10);
        Pointer.Moved(edge);
        game.Frames(60);

        // A tenth of a unit a frame at the edge, nearly all of it this close.
        var second = MapScene.Scroller.transform.LocalPosition.Y;
        Assert.True(second < -4);
        Assert.True(Vector2.Distance(edge, MapScene.Eye.WorldToScreen(view.transform.Position)) < 6);

        // As far in a second of fewer, longer frames.
        for (var i = 0; i < 10; i++)
            Stage.Step(0.1f);
        Assert.Equal(2 * second, MapScene.Scroller.transform.LocalPosition.Y, 2);
        Pointer.Released(edge, Pointer.Left);
        game.Frames(2);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_sect_level_gained_at_the_maps_end_moves_tokens_with_their_cells_and_a_held_drag_lands_where_it_shows()
    {
        Int3[] standing = [new(4, 0, 0), new(4, 1, 1), new(4, 2, 2), new(0, 0, 3), new(2, 0, 1)];
        using var game = new MapScene(data =>
        {
            MapScene.Grow(data.nodeM.groups[4], 6);
            for (var i = 0; i < standing.Length; i++)
                ModelFixture.Disciple("弟子" + i, standing[i]);
        });
        var views = MapScene.Views;
        var thing = game.Place(new Probe(), new Int3(4, 0, 3));
        game.Scroll(new(660, 400), -500);
        var before = MapScene.ScreenOf(standing[0]);

        // A reward that lands while the player looks at the map's end can lift the sect a level: the groups
        // gain rows at their tops and everything below them moves down the screen, tokens with their cells.
        game.Data.nodeM.LevelUpGroup();
        game.Frames(3);
        Assert.Equal(before.Y - MapView.CellHeight - 8, MapScene.ScreenOf(standing[0]).Y, 1);
        foreach (var (hero, token) in views.herosDic)
        {
            var drawn = MapScene.Eye.WorldToScreen(token.transform.Position);
            Assert.True(
                Vector2.Distance(
                    MapScene.Eye.WorldToScreen(views.GetNodeMono(hero.point)!.heroPosition),
                    drawn
                ) < 0.01f
            );
            Assert.Equal(token.transform, RaycastCamera.Instance!.ScreenPointToRay(out _, drawn));
        }
        Assert.Equal(
            MapScene.ScreenOf(thing.point),
            MapScene.Eye.WorldToScreen(views.onNodeDic[thing.point].transform.Position)
        );

        // From the top again: a token held at the bottom edge while the sect rises is dropped on the cell
        // that shows under the finger.
        game.Scroll(new(660, 400), 500);
        game.Frames(40);
        var mover = views.herosDic.Keys.Single(h => h.point == standing[4]);
        var from = MapScene.Eye.WorldToScreen(views.herosDic[mover].transform.Position);
        var edge = new Vector2(from.X, 10);
        game.Hold(from, edge, 4);
        game.Frames(30);
        game.Data.nodeM.LevelUpGroup();
        game.Frames(600);
        var target = new Int3(4, 3, 1);
        var at = MapScene.ScreenOf(target);
        Assert.InRange(at.Y, MapBottom, MapTop);
        for (var i = 1; i <= 4; i++)
        {
            Pointer.Moved(Vector2.Lerp(edge, at, i / 4f));
            game.Frames();
        }
        Pointer.Released(at, Pointer.Left);
        game.Frames(2);
        Assert.Equal(target, mover.point);
        // Placed through the token layer's scale, so equal up to rounding.
        Assert.True(
            Vector3.Distance(
                views.GetNodeMono(target)!.heroPosition,
                views.herosDic[mover].transform.Position
            ) < 1e-4f
        );
        Assert.Empty(game.Errors);
    }
}
