/*
 * Checks when rewards that fly as icons are credited to the sect's warehouse. RandomMoveControler
 * launches them and counts those in flight; the amount is added when an icon lands, or at once
 * through CreditAllInFlight. Closing the HUD drops them, while a yearly save keeps them in the
 * file so a reloaded game can still credit them. The tests compare the warehouse before and after,
 * and wait beyond the landing time to show that nothing is credited twice.
 */
using Utility;
using Vellomir.Tests.Game.Activities.Crafts;

namespace Vellomir.Tests.Game.Tokens;

public sealed class FlyInTests
{
    static readonly Vector3 Start = new(660, 400, 0);

    [Fact]
    public void Rewards_reach_the_sect_only_when_their_icons_land_each_level_on_its_own()
    {
        using var game = new TokenGame();
        var store = MainWarehouse.instance;
        var gold = store.gold;

        RandomMoveControler.FlyGold(Start, 50);
        // The array is indexed by level, and a level with zero launches no icon. Levels 1 and 3
        // make two icons, and with the gold that gives the 3 in flight counted below.
        RandomMoveControler.Fly(Start, MainWarehouseType.herbs, [0, 3, 0, 2, 0]);
        game.Wait(0.5f);

        Assert.Equal(3, RandomMoveControler.Instance!.InFlightCount);
        Assert.Equal(gold, store.gold);
        Assert.Equal(0, store.herbs.Sum());
        game.Capture(TokenGame.Shot("fly-in-mid-flight"));

        game.Wait(2);
        Assert.Equal(gold + 50, store.gold);
        Assert.Equal([0, 3, 0, 2, 0], store.herbs);
        Assert.Equal(0, RandomMoveControler.Instance.InFlightCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quitting_lands_everything_in_flight_at_once_and_nothing_twice()
    {
        using var game = new TokenGame();
        var store = MainWarehouse.instance;
        var gold = store.gold;
        RandomMoveControler.FlyGold(Start, 30);
        RandomMoveControler.Fly(Start, MainWarehouseType.ores, [1, 0, 4, 0, 0]);
        RandomMoveControler.Fly(Start, new GongfaEntity());
        game.Frames(3);

        // The credit is immediate: the checks that follow run without another frame in between.
        RandomMoveControler.CreditAllInFlight();

        Assert.Equal(gold + 30, store.gold);
        Assert.Equal([1, 0, 4, 0, 0], store.ores);
        Assert.Single(store.gongfas);
        Assert.Equal(0, RandomMoveControler.Instance!.InFlightCount);
        // Waiting past the usual landing time shows that icons already credited do not pay again.
        game.Wait(2);
        Assert.Equal(gold + 30, store.gold);
        Assert.Single(store.gongfas);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Closing_the_hud_drops_the_rewards_in_flight()
    {
        using var game = new TokenGame();
        var gold = MainWarehouse.instance.gold;
        RandomMoveControler.FlyGold(Start, 30);
        game.Frames(2);

        game.Hud.ClosePanel();
        // The HUD's closing has emptied the flight, so even this call has nothing left to credit.
        RandomMoveControler.CreditAllInFlight();
        game.Wait(2);

        Assert.Equal(gold, MainWarehouse.instance.gold);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Rewards_still_flying_when_a_year_is_saved_reach_the_sect_after_a_kill_and_only_once()
    {
        // Both games share this folder, which is how the second one finds the save of the first.
        var folder = Directory.CreateTempSubdirectory("vellomir-").FullName;
        try
        {
            (int Gold, int Level, int Exp) landed;
            // The block ends the first game before the second opens the same folder.
            using (var game = new CraftsGame(folder))
            {
                game.NewSect();
                var grid = CraftsGame.Root.nodeM.groups[2].objlist;
                game.DragOnto(CraftsGame.Founder, grid.OfType<LuckEvent>().Single());
                game.DragOnto(CraftsGame.Founder, grid.OfType<CombatEvent>().Single());
                Assert.True(CraftsGame.InFlight > 0);

                // The seal pressed while the fight's stones and experience still fly.
                game.NextYear();
                // The save is written away from the frame, so the file is complete only after this
                // wait.
                Files.Settle();
                Assert.True(CraftsGame.InFlight > 0);
                Assert.Contains(game.LogLines, static l => l.Message.StartsWith("slot 0 saved: year 2"));
                game.Wait(CraftsGame.LandingSeconds);
                var root = CraftsGame.Root;
                // These totals are read after the save was made. The reloaded game can match them
                // only by crediting the rewards the file held as still in flight.
                landed = (root.group.mainWarehouse.gold, root.nodeM.currLevel, root.nodeM.exp);
                Assert.True(landed.Gold > 400);
                game.Kill();
            }

            using var again = new CraftsGame(folder);
            again.Continue();

            var back = CraftsGame.Root;
            Assert.Equal(landed, (back.group.mainWarehouse.gold, back.nodeM.currLevel, back.nodeM.exp));
            // Credited once: the next save holds them in the sect and nowhere else.
            SaveCtrl.Instance.Save();
            Files.Settle();
            var file = SaveFile.Decode(Files.ReadBytes(SaveCtrl.SlotFile(0)));
            Assert.Empty(file.rewardsInFlight!);
            Assert.Equal(landed.Gold, file.group.mainWarehouse.gold);
            Assert.Empty(again.Errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
