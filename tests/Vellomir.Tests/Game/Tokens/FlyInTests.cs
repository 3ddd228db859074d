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

        RandomMoveControler.CreditAllInFlight();

        Assert.Equal(gold + 30, store.gold);
        Assert.Equal([1, 0, 4, 0, 0], store.ores);
        Assert.Single(store.gongfas);
        Assert.Equal(0, RandomMoveControler.Instance!.InFlightCount);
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
        RandomMoveControler.CreditAllInFlight();
        game.Wait(2);

        Assert.Equal(gold, MainWarehouse.instance.gold);
        Assert.Empty(game.Errors);
    }
}
