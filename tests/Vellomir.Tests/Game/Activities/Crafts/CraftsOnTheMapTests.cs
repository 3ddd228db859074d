/*
 * Plays whole crafting jobs through the running scene: a building is placed, the founder is
 * dragged onto it, the next-year seal is pressed, and time passes until the icons land. The order
 * of the checks matters, because materials are spent and used-up objects leave the map in the turn
 * itself, while products reach the warehouse only after the wait of LandingSeconds. Each test
 * starts its own sect and ends by checking that the game logged no errors.
 */
namespace Vellomir.Tests.Game.Activities.Crafts;

public sealed class CraftsOnTheMapTests
{
    /// <summary>A free cell of the sect proper in a new sect: the opening fortune and fight stand beside it.</summary>
    const int Group = 2;
    const int Row = 0;
    const int Column = 2;

    [Fact]
    public void A_harvest_reaches_the_warehouse_when_its_icons_land_and_the_valley_is_used_up()
    {
        using var game = new CraftsGame();
        game.NewSect();
        var founder = CraftsGame.Founder;
        founder.plant = 30;
        var valley = game.Place(new PlantBuild(), Group, Row, Column);
        game.DragOnto(founder, valley);
        // The drag is checked by its effect on the model: the founder's point now names the
        // building's cell. Without this a missed drop would only show later as a missing harvest.
        Assert.Equal(new Int3(Group, Row, Column), founder.point);

        game.NextYear();
        Assert.False(CraftsGame.OnMap(valley));
        Assert.True(CraftsGame.InFlight > 0, "no harvest took off");
        // Still zero although the harvest has been rolled, because the units are on their way as
        // icons.
        Assert.Equal(0, CraftsGame.Warehouse.herbs.Sum());

        game.Wait(CraftsGame.LandingSeconds);
        // Skill 30 yields a unit on about two rolls in three of the hundred.
        Assert.InRange(CraftsGame.Warehouse.herbs.Sum(), 40, 90);
        // A valley of plants yields herbs only.
        Assert.Equal(0, CraftsGame.Warehouse.ores.Sum());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_alchemy_job_saved_halfway_goes_on_after_loading_and_restarts_when_its_pills_land()
    {
        // Both games use this folder, so the second can continue slot 0 from what the first one
        // saved. It is deleted in the finally block, even when an assertion fails.
        var folder = Directory.CreateTempSubdirectory("vellomir-").FullName;
        try
        {
            using (var game = new CraftsGame(folder))
            {
                game.NewSect();
                // Index 3 holds level 4 and index 4 holds level 5. With limitRare at 4 the 200
                // units of level 5 are out of reach, so the batch of 50 must come from the 120.
                CraftsGame.Warehouse.herbs = [0, 0, 0, 120, 200];
                var room = game.Place(new ElixriBuild { limitRare = 4 }, Group, Row, Column);
                game.DragOnto(CraftsGame.Founder, room);
                game.NextYear();
                // The first worked year only moves the counter to 1; no herbs are taken until the
                // year that finishes the job.
                Assert.Equal(1, room.costYear);
                Assert.Equal(120, CraftsGame.Warehouse.herbs[3]);
                game.End();
            }

            using (var again = new CraftsGame(folder))
            {
                again.Continue();
                var room = CraftsGame.Root.nodeM.groups[Group].objlist.OfType<ElixriBuild>().Single();
                // A row is stored as y and a column as x.
                Assert.Equal((1, 4, Row, Column), (room.costYear, room.limitRare, room.y, room.x));
                Assert.Equal(new Int3(Group, Row, Column), CraftsGame.Founder.point);
                Assert.Equal("消耗50灵草", room.mono!.destext.Text);

                again.NextYear();
                // The herbs are spent at once from the highest level the limit allows; the pill lands later.
                Assert.Equal([0, 0, 0, 70, 200], CraftsGame.Warehouse.herbs);
                // The counter is back at 2 in the turn that finishes the job, while the pill is
                // still in the air.
                Assert.Equal(2, room.costYear);
                Assert.Empty(CraftsGame.Warehouse.elixirMap.Values);
                again.Wait(CraftsGame.LandingSeconds);
                Assert.Equal(1, CraftsGame.Warehouse.elixirMap.Values.Sum(p => p.count));
                Assert.Empty(again.Errors);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void An_artifact_soul_without_ores_says_so_and_vanishes_and_a_forge_with_them_makes_an_artifact()
    {
        using var game = new CraftsGame();
        game.NewSect();
        // There are 45 ores in all, but no level reaches the 10 that a soul costs. Levels are not
        // pooled, so nothing can be made and nothing is taken.
        CraftsGame.Warehouse.ores = [9, 9, 9, 9, 9];
        var soul = game.Place(new WeaponEvent(), Group, Row, Column);
        // One year left makes the next turn the finishing one.
        soul.costYear = 1;
        game.DragOnto(CraftsGame.Founder, soul);

        game.NextYear();
        Assert.False(CraftsGame.OnMap(soul));
        Assert.Contains(
            Stage.FindAll<Label>(),
            l => l.sceneObject.IsActiveInScene && l.Text == "没有可使用的灵矿，器魂消失"
        );
        Assert.Equal([9, 9, 9, 9, 9], CraftsGame.Warehouse.ores);

        CraftsGame.Warehouse.ores = [0, 0, 60, 0, 0];
        // The founder still stands on this cell after the soul has vanished, so the forge needs no
        // second drag. It takes 50 of the 60 ores and leaves 10.
        var forge = game.Place(new WeaponBuild(), Group, Row, Column);
        forge.costYear = 1;
        game.NextYear();
        Assert.Equal([0, 0, 10, 0, 0], CraftsGame.Warehouse.ores);
        Assert.Equal(2, forge.costYear);
        game.Wait(CraftsGame.LandingSeconds);
        Assert.Single(CraftsGame.Warehouse.weaps);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_insight_room_gives_a_technique_every_five_worked_years()
    {
        using var game = new CraftsGame();
        game.NewSect();
        var room = game.Place(new InsprationBuild(), Group, Row, Column);
        game.DragOnto(CraftsGame.Founder, room);
        var founder = CraftsGame.Founder;
        // Taken as a baseline, so the test does not depend on how many techniques a new sect owns.
        var before = CraftsGame.Warehouse.gongfas.Count;
        // A breakthrough would bring a technique of its own: the founder stays in his realm.
        for (var year = 0; year < 4; year++)
        {
            founder.exp = 0;
            game.NextYear();
        }
        game.Wait(CraftsGame.LandingSeconds);
        // The counter runs down from 5, so four worked years leave 1 and no new technique. The
        // fifth year gives one and sets the counter back to 5.
        Assert.Equal((1, before), (room.costYear, CraftsGame.Warehouse.gongfas.Count));

        founder.exp = 0;
        game.NextYear();
        game.Wait(CraftsGame.LandingSeconds);
        Assert.Equal((5, before + 1), (room.costYear, CraftsGame.Warehouse.gongfas.Count));
        Assert.Empty(game.Errors);
    }
}
