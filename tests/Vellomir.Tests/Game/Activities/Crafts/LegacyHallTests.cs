/*
 * Checks that the storehouses (Build6) and the library (Build7) still show their figures on the
 * grid. Each test places buildings through CraftsGame, changes the warehouse, lets frames run and
 * reads the labels from the building's view. The storehouse test plays two sessions over one
 * folder, so the second reads only what the first saved.
 */
using Utility;

namespace Vellomir.Tests.Game.Activities.Crafts;

public sealed class LegacyHallTests
{
    /// <summary>
    /// Reads the labels from the object's view, so the object must already be placed and have its
    /// mono.
    /// </summary>
    static string[] Figures(OnNodeObjBasic store) => [.. store.mono!.build6_Info.counts.Select(c => c.Text)];

    [Fact]
    public void Storehouses_of_an_older_save_show_the_stock_of_their_kind_and_refuse_a_disciple()
    {
        var folder = Directory.CreateTempSubdirectory("vellomir-").FullName;
        try
        {
            using (var game = new CraftsGame(folder))
            {
                game.NewSect();
                CraftsGame.Warehouse.herbs = [214, 96, 31, 8, 0];
                CraftsGame.Warehouse.ores = [163, 58, 12, 2, 0];
                var herbs = game.Place(new Build6 { type = WarehouseType.herb }, 2, 0, 2);
                var stones = game.Place(new Build6 { type = WarehouseType.gold }, 4, 0, 0);
                game.Place(new Build6 { type = WarehouseType.ore }, 4, 0, 1);
                Assert.Equal(["214", "96", "31", "8", "0"], Figures(herbs));
                // The gold kind has no stock by level, so its labels stay blank while the panel
                // itself is still shown.
                Assert.All(Figures(stones), f => Assert.Equal("", f));
                Assert.True(stones.mono!.build6_Info.obj.IsActiveInScene);

                // Index 4 held 0, so adding 5 must turn the last label to "5" once a frame has
                // passed.
                CraftsGame.Warehouse.AddItem(MainWarehouseType.herbs, 4, 5);
                game.Frames();
                Assert.Equal("5", Figures(herbs)[4]);

                var founder = CraftsGame.Founder;
                var stood = founder.point;
                // A refused disciple is one whose point is the same after the drag as before it.
                game.DragOnto(founder, herbs);
                Assert.Equal(stood, founder.point);
                SaveCtrl.Instance.Save();
                game.End();
            }

            using (var again = new CraftsGame(folder))
            {
                again.Continue();
                // The kind is not set again here, so finding an ore store proves that its type
                // came back from the save.
                var ores = CraftsGame
                    .Root.nodeM.groups[4]
                    .objlist.OfType<Build6>()
                    .Single(b => b.type == WarehouseType.ore);
                Assert.Equal("矿石库", ores.name);
                Assert.Equal(["163", "58", "12", "2", "0"], Figures(ores));
                Assert.Empty(again.Errors);
            }
        }
        finally
        {
            // Runs after both games are disposed, and also when an assertion fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_old_library_counts_the_techniques_and_its_figures_leave_with_it()
    {
        using var game = new CraftsGame();
        game.NewSect();
        // Empties the techniques first so that the count starts from a known 0.
        CraftsGame.Warehouse.gongfas.Clear();
        var library = game.Place(new Build7(), 2, 0, 2);
        Assert.Equal("0/300", library.mono!.build7_Info.text.Text);
        Assert.True(library.mono.build7_Info.text.sceneObject.IsActiveInScene);
        CraftsGame.Warehouse.AddGongfa(new GongfaEntity());
        game.Frames();
        Assert.Equal("1/300", library.mono.build7_Info.text.Text);

        // A pavilion where the library stood: the view the library left shows none of its figures.
        library.Destory();
        game.Frames(2);
        var pavilion = game.Place(new Build16(), 2, 0, 2);
        Assert.False(pavilion.mono!.build7_Info.text.sceneObject.IsActiveInScene);
        Assert.Empty(game.Errors);
    }
}
