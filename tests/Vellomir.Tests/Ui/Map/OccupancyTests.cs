/*
 * Checks that the map's lookups keep step with the model: onNodeDic from cell to object view,
 * heroMonoDic from cell to token, herosDic from disciple to token. The tests change the model or
 * dispatch an event, then read those dictionaries and the views' transforms. Each test builds its
 * own MapScene before it reads MapScene.Views, and ends by requiring an empty error list, so an
 * exception caught and logged on the way still fails it. Cell keys are group, row and column, in
 * that order.
 */
using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Ui.Map;

public sealed class OccupancyTests
{
    [Fact]
    public void The_maps_follow_objects_created_moved_and_destroyed_and_disciples_moved()
    {
        using var game = new MapScene();
        var views = MapScene.Views;
        var a = new Int3(2, 0, 0);
        var b = new Int3(4, 1, 3);
        var thing = game.Place(new Probe(), a);
        Assert.Same(thing, views.onNodeDic[a].onwer);
        Assert.Same(views.onNodeDic[a], thing.mono);

        // The call goes to the group the object leaves, and the target cell may lie in another
        // group, here from 2 to 4.
        game.Data.nodeM.groups[2].MoveOnNodeObj(thing, b);
        Assert.False(views.onNodeDic.ContainsKey(a));
        Assert.Equal(views.GetNodeMono(b)!.transform.Position, views.onNodeDic[b].transform.Position);

        var hero = ModelFixture.Disciple("沈云岚");
        EventManager.Instance.DispatchEvent(EventID.AddHero, [hero]);
        // A disciple without a cell already has a token in herosDic but holds no place in the cell
        // lookup.
        Assert.Empty(views.heroMonoDic);
        hero.point = b;
        Assert.Same(views.herosDic[hero], views.heroMonoDic[b]);
        Assert.Same(views.herosDic[hero], thing.heroMono);
        // Placed through the token layer's scale, so equal up to rounding.
        Assert.True(
            Vector3.Distance(views.GetNodeMono(b)!.heroPosition, views.herosDic[hero].transform.Position)
                < 1e-4f
        );

        // A stale announcement for a cell that shows another object leaves that view alone.
        var stranger = new Probe { y = 1, x = 3 };
        // With group 4, row y = 1 and column x = 3 the stranger resolves to cell b, where the
        // first probe is still shown.
        stranger.onwer = game.Data.nodeM.groups[4];
        EventManager.Instance.DispatchEvent(EventID.DistoryOnnodeObj, [stranger]);
        Assert.True(views.onNodeDic.ContainsKey(b));

        thing.Destory();
        Assert.False(views.onNodeDic.ContainsKey(b));
        // The disciple takes the middle of the cell again once the object is gone.
        Assert.Equal(
            views.GetNodeMono(b)!.transform.Position + views.GetNodeMono(b)!.heroSpot,
            views.herosDic[hero].transform.Position
        );

        EventManager.Instance.DispatchEvent(EventID.RemoveHero, [hero]);
        Assert.Empty(views.herosDic);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_object_moved_or_kept_through_a_new_sect_level_stands_over_its_own_cell()
    {
        using var game = new MapScene();
        var views = MapScene.Views;
        var moved = game.Place(new Probe(), new Int3(2, 0, 0));
        game.Place(new Probe(), new Int3(4, 0, 1));
        game.Place(new Probe(), new Int3(4, 1, 2));

        void EachOverItsCell()
        {
            foreach (var (key, view) in views.onNodeDic)
            {
                var cell = views.GetNodeMono(key)!.transform;
                // Drawn after its own cell, so the cell's card does not wash it out.
                Assert.Same(cell, view.transform.Parent);
                Assert.Equal(cell.Position, view.transform.Position);
            }
        }

        // A move inside one group, where the first test crosses groups.
        game.Data.nodeM.groups[2].MoveOnNodeObj(moved, new Int3(2, 0, 3));
        game.Frames();
        EachOverItsCell();
        game.Data.nodeM.LevelUpGroup();
        game.Frames();
        EachOverItsCell();
        // The loop above would pass on an empty dictionary, so the count shows that all three
        // objects kept their views.
        Assert.Equal(3, views.onNodeDic.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Of_two_disciples_on_one_cell_the_first_token_wins_and_one_off_the_map_is_never_there()
    {
        var cell = new Int3(2, 1, 2);
        using var game = new MapScene(_ =>
        {
            ModelFixture.Disciple("甲", cell);
            ModelFixture.Disciple("乙", cell);
            ModelFixture.Disciple("丙");
        });
        var standing = MapScene.Views.heroMonoDic;

        // The cell keeps one entry although two disciples share it, while the next line still
        // counts a token for all three.
        Assert.Equal("甲", Assert.Single(standing).Value.hero.name);
        Assert.Equal(3, MapScene.Views.herosDic.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_grid_is_laid_out_row_zero_lowest_and_a_second_start_neither_doubles_handlers_nor_keeps_old_views()
    {
        using var game = new MapScene();
        var views = MapScene.Views;
        var group = game.Data.nodeM.groups[2];
        // Rows hang down from the last one at height zero: with 3 rows, row 0 would lie two cell
        // heights below it. Column 3 lies three widths to the right.
        Assert.Equal(
            new Vector3(3 * views.width, -views.height * (group.count - 1), 0),
            views.GetNodeMono(2, 0, 3)!.transform.LocalPosition
        );
        Assert.Equal(Vector3.Zero, views.GetNodeMono(2, group.count - 1, 0)!.transform.LocalPosition);
        Assert.Null(views.GetNodeMono(2, group.count, 0));
        Assert.Null(views.GetNodeMono(1, 0, 0));
        Assert.Equal(5, views.groupRoot.Count);

        game.Place(new Probe(), new Int3(2, 0, 0));
        views.InitManager(game.Data.nodeM, game.Data.group);
        var yearly = 0;
        EventManager.Instance.AddEventListener(EventID.GameTimePass, _ => yearly++);
        EventManager.Instance.DispatchEvent(EventID.GameTimePass, null);
        Assert.Equal(1, yearly);
        Assert.Single(views.onNodeDic);
        // The dictionary can hold only one view per cell, so a leftover view from the first start
        // would show up only in this search of the stage.
        Assert.Single(Stage.FindAll<OnNodeObjMono>());
        Assert.Empty(game.Errors);
    }
}
