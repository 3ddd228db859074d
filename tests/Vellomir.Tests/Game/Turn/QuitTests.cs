using Utility;

namespace Vellomir.Tests.Game.Turn;

public sealed class QuitTests
{
    [Fact]
    public void Closing_the_window_credits_the_rewards_in_flight_and_keeps_the_year_for_the_slot_to_continue()
    {
        using var game = new TurnGame();
        game.NewSect();
        game.Ctrl.NextYear();
        game.At<LuckEvent>(2, 0, 1).DragOnHero(game.Founder);
        game.At<CombatEvent>(2, 0, 3).DragOnHero(game.Founder);
        var expected = TurnGame.Snapshot(game.Root);

        game.End();

        Assert.Equal(expected, TurnGame.SavedBytes(0));
        var kept = SaveFile.Decode(TurnGame.SavedBytes(0)!);
        Assert.Equal(1, kept.group.heros[0].level);
        Assert.Equal(game.Root.group.mainWarehouse.gold, kept.group.mainWarehouse.gold);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quitting_from_the_title_screen_writes_no_slot()
    {
        using var game = new TurnGame();
        game.End();
        Assert.Null(TurnGame.SavedBytes(0));
        Assert.Empty(game.Errors);
    }
}
