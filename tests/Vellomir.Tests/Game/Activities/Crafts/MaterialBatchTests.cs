using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Activities.Crafts;

public sealed class MaterialBatchTests
{
    /// <summary>Per case: the stock by level, the limit, the cost, the level spent and the stock after.</summary>
    public static TheoryData<int[], int, int, int, int[]> Cases() =>
        new()
        {
            // The best level short of the cost is passed over for the next that holds it all.
            { [0, 0, 60, 0, 40], 5, 50, 3, [0, 0, 10, 0, 40] },
            { [0, 0, 60, 80, 90], 2, 10, 0, [0, 0, 60, 80, 90] },
            { [50, 50, 50, 50, 50], 0, 10, 0, [50, 50, 50, 50, 50] },
            { [50, 50, 50, 50, 50], -1, 10, 0, [50, 50, 50, 50, 50] },
            { [9, 9, 9, 9, 9], 5, 10, 0, [9, 9, 9, 9, 9] },
            { [0, 25, 0, 0, 0], 5, 25, 2, [0, 0, 0, 0, 0] },
            // A cost cut below nothing by the traits takes nothing and gives nothing back.
            { [0, 0, 0, 0, 50], 5, -20, 5, [0, 0, 0, 0, 50] },
            // A limit beyond the levels, as a damaged save might hold, starts from the best level.
            { [0, 0, 0, 0, 50], 9, 50, 5, [0, 0, 0, 0, 0] },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_batch_comes_from_the_best_allowed_level_that_holds_the_whole_cost(
        int[] stock,
        int limit,
        int cost,
        int tier,
        int[] after
    )
    {
        using var run = new Headless();
        var store = ModelFixture.NewGame().group.mainWarehouse;
        store.ores = [.. stock];
        Assert.Equal(tier, MaterialBatch.Spend(MainWarehouseType.ores, limit, cost));
        Assert.Equal(after, store.ores);
    }

    [Fact]
    public void An_alchemy_room_with_no_level_allowed_restarts_having_spent_and_made_nothing()
    {
        using var run = new Headless();
        var root = ModelFixture.NewGame();
        var room = new ElixriBuild { limitRare = 0 };
        root.nodeM.groups[2].AddOnNode(room, 0, 0, true);
        root.group.mainWarehouse.herbs = [100, 100, 100, 100, 100];
        room.costYear = 0;
        room.HeroFinishAction(ModelFixture.Disciple("丹童"));
        Assert.Equal((2, 500), (room.costYear, root.group.mainWarehouse.herbs.Sum()));
        Assert.Empty(root.group.mainWarehouse.elixirMap.Values);
        Assert.Contains(room, root.nodeM.groups[2].objlist);
    }
}
