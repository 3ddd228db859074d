/*
 * Drives a new game's grid through placing, moving, yearly passes, experience and level-ups, and
 * checks the groups, the events raised and the preferences written. The tests open a Headless,
 * then take the grid from ModelFixture.NewGame().nodeM and act on it directly. A position is an
 * Int3 of group index, row and cell in the row, and a group's flat list holds that cell at row * 4
 * + cell, so (4, 1, 3) is entry 7 of group 4. Listen has to be called before the step under test,
 * because its result fills as events are raised.
 */
using ConfigTables;
using Utility;

namespace Vellomir.Tests.Model.Sect;

public sealed class GridTests
{
    /// <summary>An object of the outer region that counts the years it was given.</summary>
    sealed class Probe : EventBasic
    {
        public int years;
        /// <summary>
        /// Runs inside the yearly pass, after the count has gone up, so a test can change the grid
        /// while the pass is under way.
        /// </summary>
        public Action? onYear;

        public override void DayUpdate()
        {
            years++;
            onYear?.Invoke();
        }
    }

    /// <summary>A work site of three years.</summary>
    sealed class Workshop : BuildBasic
    {
        public override int maxCostYear => 3;
    }

    [Fact]
    public void A_new_grid_has_five_groups_of_four_cells_a_row_and_an_empty_second_group()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        var first = ModelFixture.Row<GroupLevelConfig>(1);
        // The second group takes no value from the level row; its 0 keeps the other four lined up
        // with the group indexes.
        int[] rows = [first.behindPlace, 0, first.centrePlace, first.frontPlace, first.outPlace];
        Assert.Equal(["内阁", "", "门内", "", "外界"], grid.groups.Select(g => g.name));
        Assert.Equal([0, 1, 2, 3, 4], grid.groups.Select(g => g.index));
        Assert.Equal(rows, grid.groups.Select(g => g.count));
        Assert.Equal(rows.Select(r => r * 4), grid.groups.Select(g => g.list.Count));
        Assert.All(grid.groups.SelectMany(g => g.list), c => Assert.Equal(NodeAutoType.Null, c.autoType));
        Assert.Equal(first.limitCount, PowerGroupEntity.instance.maxHeroCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Placing_with_announcement_starts_the_job_and_moving_keeps_its_countdown()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        var heard = ModelFixture.Listen(
            EventID.CreatOnnodeObj,
            EventID.DistoryOnnodeObj,
            EventID.MoveOnnodeObj
        );
        // Without announcement no event is raised and costYear stays 0, so the countdown does not
        // begin.
        var quiet = new Workshop();
        grid.groups[2].AddOnNode(quiet, 0, 1, false);
        Assert.Equal(0, quiet.costYear);
        Assert.Empty(heard);

        var site = new Workshop();
        // With announcement the countdown is filled from maxCostYear, here 3, and the event
        // carries the object as its first payload entry.
        grid.groups[2].AddOnNode(site, 0, 2, true);
        Assert.Equal(3, site.costYear);
        Assert.Equal(new Int3(2, 0, 2), site.point);
        Assert.Same(site, Assert.Single(heard).Payload![0]);

        // A value other than 0 and 3 shows whether the move restarts the job: it must still be 1
        // afterwards.
        site.costYear = 1;
        grid.groups[2].MoveOnNodeObj(site, new Int3(4, 1, 3));
        // The move event carries the cell that was left, since the object's own point already
        // names the new one.
        Assert.Equal((EventID.MoveOnnodeObj, new Int3(2, 0, 2)), (heard[1].Id, heard[1].Payload![1]));
        Assert.Equal(new Int3(4, 1, 3), site.point);
        Assert.Equal(1, site.costYear);
        Assert.Contains(site, grid.groups[4].objlist);
        Assert.DoesNotContain(site, grid.groups[2].objlist);

        // To its own cell, or from a group that does not hold it: nothing.
        grid.groups[4].MoveOnNodeObj(site, new Int3(4, 1, 3));
        grid.groups[2].MoveOnNodeObj(site, new Int3(2, 0, 0));
        Assert.Equal(2, heard.Count);

        // Only the group holding the object can remove it: group 2 lost it in the move and answers
        // false.
        Assert.False(grid.groups[2].RemoveOnNode(site, true));
        Assert.True(grid.groups[4].RemoveOnNode(site, true));
        Assert.Equal(EventID.DistoryOnnodeObj, heard[2].Id);
        // A removed object still knows where it stood.
        Assert.Equal(new Int3(4, 1, 3), site.point);
    }

    [Fact]
    public void The_yearly_pass_reaches_every_object_even_one_removed_during_it()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        var first = new Probe();
        var second = new Probe();
        grid.groups[4].AddOnNode(first, 0, 0, false);
        grid.groups[4].AddOnNode(second, 0, 1, false);
        // Changes the list in the middle of the pass: the second probe leaves before its turn and
        // a new one arrives at the end.
        first.onYear = () =>
        {
            grid.groups[4].RemoveOnNode(second, true);
            grid.groups[4].AddOnNode(new Probe(), 0, 2, false);
        };
        grid.DayUpdate();
        // The pass works on the objects present when it began. The removed probe still gets its
        // year, while the newcomer, last in objlist, stays at 0 until a later pass.
        Assert.Equal(
            [1, 1, 0],
            new[] { first, second, (Probe)grid.groups[4].objlist[^1] }.Select(p => p.years)
        );
    }

    [Theory]
    // experience gained, as a share of what the first level needs -> level, the experience left over
    [InlineData(1, 0, 2, 0)]
    [InlineData(1, -1, 1, -1)]
    [InlineData(8, 0, 2, 0)] // far more than a level: one level, and the surplus is dropped
    public void Sect_experience_levels_up_once_and_drops_the_surplus(int times, int plus, int level, int left)
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame(slot: 3).nodeM;
        var needed = ModelFixture.Row<GroupLevelConfig>(1).needExp;
        Assert.Equal(needed, grid.maxExp);
        var heard = ModelFixture.Listen(EventID.PowerGroupExpAlter, EventID.PowerGroupLevelUp);
        // With times 8 and plus 0 this is eight times the first level's need in one call; with 1
        // and -1 it falls one short.
        grid.AddGroupExp(times * needed + plus);
        // A left of 0 means exp is 0; otherwise it is an offset from the need, so -1 expects
        // needed - 1.
        Assert.Equal((level, left == 0 ? 0 : needed + left), (grid.currLevel, grid.exp));
        Assert.Equal(EventID.PowerGroupExpAlter, heard[^1].Id);
        Assert.Equal(level - 1, heard.Count(h => h.Id == EventID.PowerGroupLevelUp));
        Assert.Equal(level == 2 ? 2 : 0, Preferences.Read("SAVE_GROUPLEVEL3", 0));
    }

    [Fact]
    public void Experience_at_the_last_level_changes_nothing()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        // A needExp that is not positive marks the last level; Single fails the test if the table
        // holds none or several.
        grid.currLevel = ModelFixture.Rows<GroupLevelConfig>().Single(r => r.needExp <= 0).ID;
        var heard = ModelFixture.Listen(EventID.PowerGroupExpAlter);
        grid.AddGroupExp(1000);
        Assert.Equal(0, grid.exp);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_level_up_grows_the_groups_its_row_names_and_keeps_the_cells_settings()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        // Set before growing: rebuilding the lists instead of extending them would lose this
        // setting.
        grid.groups[0].list[0].autoType = NodeAutoType.TeachEvent;
        var before = grid.groups.Select(g => g.count).ToArray();
        grid.LevelUpGroup();
        var second = ModelFixture.Row<GroupLevelConfig>(2);
        int[] grows = [second.behindPlace, 0, second.centrePlace, second.frontPlace, second.outPlace];
        // The columns come from the row of the level reached, 2, and act as a switch: a value of 1
        // or more adds exactly one row.
        Assert.Equal(before.Zip(grows, (b, g) => b + (g >= 1 ? 1 : 0)), grid.groups.Select(g => g.count));
        Assert.All(grid.groups, g => Assert.Equal(g.count * 4, g.list.Count));
        Assert.Equal(NodeAutoType.TeachEvent, grid.groups[0].list[0].autoType);
        // Level 2 unlocks nothing.
        Assert.All(grid.groups, g => Assert.Empty(g.objlist));
        Assert.Equal(2, Preferences.Read("MAXGROUPLEVEL", 1));
    }

    [Theory]
    [InlineData(3, "InsprationBuild 2,1,0")]
    [InlineData(4, "ElixriBuild 2,2,0 | WeaponBuild 2,2,3")]
    [InlineData(5, "SearchEvent 4,1,0")]
    [InlineData(6, "")]
    public void Each_level_places_its_own_lasting_buildings_on_their_cells_with_announcement(
        int level,
        string expected
    )
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        // LevelUpGroup goes one level up from here, so the level under test is the one it arrives
        // at.
        grid.currLevel = level - 1;
        // Every unlock cell exists, whatever rows the shipped levels add.
        foreach (var group in grid.groups.Where(g => g.index >= 2))
            for (; group.count < 3; group.count++)
                group.list.AddRange(Enumerable.Range(0, 4).Select(_ => new NodeBasic()));
        var heard = ModelFixture.Listen(EventID.CreatOnnodeObj);
        grid.LevelUpGroup();

        var placed = grid.groups.SelectMany(g => g.objlist).ToList();
        Assert.Equal(
            expected,
            string.Join(" | ", placed.Select(o => $"{o.GetType().Name} {o.point.x},{o.point.y},{o.point.z}"))
        );
        Assert.Equal(placed, heard.Select(h => (OnNodeObjBasic)h.Payload![0]));
        // Being placed with announcement starts their countdown at its full length.
        Assert.All(placed, o => Assert.Equal((o.maxCostYear, false), (o.costYear, o.isCanDestroy)));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_level_building_whose_cell_is_taken_goes_to_the_nearest_free_cell_of_its_group()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        // From 3 the sect goes to level 4, which wants (2, 2, 0) for the furnace and (2, 2, 3) for
        // the forge.
        grid.currLevel = 3;
        var sect = grid.groups[2];
        for (; sect.count < 3; sect.count++)
            sect.list.AddRange(Enumerable.Range(0, 4).Select(_ => new NodeBasic()));
        // The player has put things on both forge cells and on the cell right of the furnace's.
        var onFurnace = new Probe();
        var onForge = new Probe();
        var beside = new Probe();
        grid.groups[2].AddOnNode(onFurnace, 2, 0, false);
        grid.groups[2].AddOnNode(onForge, 2, 3, false);
        grid.groups[2].AddOnNode(beside, 1, 0, false);
        grid.LevelUpGroup();

        var furnace = Assert.Single(grid.groups[2].objlist.OfType<ElixriBuild>());
        var forge = Assert.Single(grid.groups[2].objlist.OfType<WeaponBuild>());
        // One step away, the lower row first: (1, 0) is taken, so (2, 1) for the furnace and (1, 3) for the forge.
        Assert.Equal(new Int3(2, 2, 1), furnace.point);
        Assert.Equal(new Int3(2, 1, 3), forge.point);
        Assert.All(
            new OnNodeObjBasic[] { onFurnace, onForge, beside },
            o => Assert.Contains(o, grid.groups[2].objlist)
        );
        var cells = grid.groups.SelectMany(g => g.objlist).Select(o => o.point).ToList();
        Assert.Equal(cells.Count, cells.Distinct().Count());
    }

    [Fact]
    public void A_level_building_with_no_room_in_its_group_goes_to_the_nearest_group_and_nothing_is_lost()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        // Level 3 wants (2, 1, 0) for its hall, so group 2 and the groups before it are filled up.
        grid.currLevel = 2;
        foreach (var group in grid.groups.Where(g => g.index <= 2))
            for (var at = 0; at < group.list.Count; at++)
                group.AddOnNode(new Probe(), at / 4, at % 4, false);
        grid.LevelUpGroup();
        // Level 3 grows the front ground, next to the sect proper, and the hall stands as close as it can.
        var hall = Assert.Single(grid.groups.SelectMany(g => g.objlist).OfType<InsprationBuild>());
        Assert.Equal(new Int3(3, 0, 0), hall.point);
        var cells = grid.groups.SelectMany(g => g.objlist).Select(o => o.point).ToList();
        Assert.Equal(cells.Count, cells.Distinct().Count());
        Assert.All(cells, c => Assert.InRange(c.y, 0, grid.groups[c.x].count - 1));
    }

    [Fact]
    public void A_home_cell_pulls_in_the_first_event_of_exactly_its_kind_that_nobody_works_on()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        var home = grid.groups[0].list[1];
        home.autoType = NodeAutoType.InsprationEvent;
        var worked = new InsprationEvent();
        var plant = new PlantBuild();
        var free = new InsprationEvent();
        // Both unsuitable candidates are placed ahead of the right one, so taking merely the first
        // object would fail.
        grid.groups[4].AddOnNode(worked, 0, 0, false);
        grid.groups[4].AddOnNode(plant, 0, 1, false);
        grid.groups[4].AddOnNode(free, 0, 2, false);
        // Standing on the first event's cell makes that event count as worked on, so the home cell
        // has to pass it over.
        ModelFixture.Disciple("甲", new Int3(4, 0, 0));

        home.ActionExe();
        Assert.Equal(new Int3(0, 0, 1), free.point);
        Assert.Equal(new Int3(4, 0, 0), worked.point);

        // The cell now shows an object, so nothing more comes.
        grid.groups[4].AddOnNode(new InsprationEvent(), 0, 3, false);
        // The fresh event is of the right kind and unattended, so only the occupied cell can hold
        // it back.
        home.ActionExe();
        Assert.Single(grid.groups[0].objlist);

        var herbs = grid.groups[0].list[2];
        // The plant passed over above is taken here, so it was its kind that kept it out.
        herbs.autoType = NodeAutoType.PlantEvent;
        herbs.ActionExe();
        Assert.Equal(new Int3(0, 0, 2), plant.point);
    }
}
