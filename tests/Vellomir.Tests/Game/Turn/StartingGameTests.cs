/*
 * Covers the ways a slot begins: new, continued from its save, restarted clean, or refused because
 * its bytes cannot be read. States are compared as encoded snapshots, so a difference in any saved
 * field fails the test. Each TurnGame is disposed before the next one is built, since the
 * controller and the save root are reached through static instances.
 */
using Utility;

namespace Vellomir.Tests.Game.Turn;

public sealed class StartingGameTests
{
    [Fact]
    public void A_new_sect_starts_with_its_founder_400_stones_a_fortune_and_a_monster_and_is_saved_by_name()
    {
        using var game = new TurnGame();
        game.NewSect(slot: 1);

        Assert.True(game.Ctrl.gameInit);
        Assert.Equal([game.Founder], game.Ctrl.heros.Values);
        Assert.Equal(game.Founder, game.Ctrl.heros[game.Founder.ID]);
        Assert.Equal(new Int3(2, 0, 0), game.Founder.point);
        Assert.Equal(400, game.Root.group.mainWarehouse.gold);
        var luck = game.At<LuckEvent>(2, 0, 1);
        // The fortune asks for the founder's own first element, so he meets its condition
        // whichever element he rolled.
        Assert.Equal(
            (LuckType.LevelUp, 1, ItemConditionType.elment, (int)game.Founder.elements[0]),
            (luck.type, luck.rare, luck.condition.type, luck.condition.para)
        );
        var monster = game.At<CombatEvent>(2, 0, 3);
        Assert.Equal((CombatEventType.Monster, 0, "妖祸"), (monster.type, monster.enemy.level, monster.name));
        Assert.Equal(SpeciesType.animal, monster.enemy.speciesType);
        Assert.NotNull(TurnGame.SavedBytes(1));
        Assert.Same(GameCtrl.Instance, game.Ctrl);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_continued_slot_reaches_the_state_it_was_saved_in_and_a_restart_the_state_of_a_new_game()
    {
        byte[] played;
        byte[] fresh;
        using (var game = new TurnGame(seed: 11))
        {
            game.NewSect();
            game.At<LuckEvent>(2, 0, 1).DragOnHero(game.Founder);
            for (var year = 0; year < 3; year++)
                game.Ctrl.NextYear();
            played = TurnGame.Snapshot(game.Root);
            // Copied into a list now, because starting the slot again reloads the disciples this
            // query would otherwise read late.
            var disciples = game.Root.group.heros.Select(h => (h.ID, h.name, h.level, h.age)).ToList();

            // Each NextYear saved the slot, so this start finds a save and continues it; the fresh
            // founder that Start prepares must leave no trace in the result.
            game.Start(0);

            Assert.Equal(played, TurnGame.Snapshot(game.Root));
            Assert.Equal(disciples, game.Ctrl.heros.Values.Select(h => (h.ID, h.name, h.level, h.age)));
            Assert.Equal((ulong)(3 * GameCtrl.YearTime), game.Root.gametime);
            Assert.Empty(game.Errors);
        }
        using (var game = new TurnGame(seed: 5))
        {
            game.Start(2);
            fresh = TurnGame.Snapshot(game.Root);
        }
        using (var game = new TurnGame(seed: 5))
        {
            // The same seed repeats the same random draws, which is what lets a clean start be
            // compared byte for byte with the new game above.
            game.Start(2, cleanGame: true);
            Assert.Equal(fresh, TurnGame.Snapshot(game.Root));
            Assert.Equal(2, SaveCtrl.Instance.index);
            Assert.Empty(game.Errors);
        }
    }

    [Fact]
    public void A_slot_that_cannot_be_read_reaches_the_caller_in_chinese_leaves_no_game_and_keeps_its_file()
    {
        using var game = new TurnGame();
        game.NewSect(slot: 0);
        Files.WriteBytes(SaveCtrl.SlotFile(1), new byte[] { 1, 2, 3, 0xFF });

        var error = Assert.Throws<SaveFileException>(() => game.Start(1));

        Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", error.Message);
        Assert.False(game.Ctrl.gameInit);
        // With no game in play the year must do nothing; otherwise it could save over the
        // unreadable slot, whose bytes are checked next.
        game.Ctrl.NextYear();
        Assert.Equal([1, 2, 3, 0xFF], TurnGame.SavedBytes(1));
        // A failed start must not block a later one: slot 0 still loads, with the name NewSect
        // saved in it.
        game.Start(0);
        Assert.True(game.Ctrl.gameInit);
        Assert.Equal("青云宗", game.Root.group.groupName);
    }
}
