/*
 * Checks the travelling merchant: the stock he arrives with, how discounts and prices are worked
 * out, buying, and saving. Most tests build a VisitorGame and place a StoreEvent of one item type
 * on the shared Stall, which fills its infos with offers. Buy then moves goods from infos to the
 * warehouse and takes the stones. The discount test uses a bare StoreCommodityInfo with one
 * scripted draw, and the price test calls the static Price without a game.
 */
using Utility;

namespace Vellomir.Tests.Game.Activities.Visitors;

public sealed class MerchantTests
{
    static readonly Int3 Stall = new(VisitorGame.Outer, 1, 2);

    [Theory]
    [InlineData(ItemType.Gongfa, "功法", new[] { 3, 3, 3, 3, 3, 4, 4, 4, 5, 5, 6 })]
    [InlineData(ItemType.Weapon, "法器", new[] { 3, 3, 3, 3, 3, 4, 4, 4, 5, 5, 6 })]
    [InlineData(ItemType.Elixir, "丹药", new[] { 4, 4, 4, 4, 4, 4, 4, 4, 5, 5, 6 })]
    public void A_merchant_arrives_with_eleven_offers_of_one_kind_priced_at_twice_their_worth(
        ItemType kind,
        string kindName,
        int[] rarities
    )
    {
        using var game = new VisitorGame();
        // Set before the merchant is placed, because his stock is made on arrival; it matches the
        // upper bound on gongfa levels below.
        VisitorGame.Root.group.maxHeroLevel = 3;
        var merchant = game.Place(new StoreEvent((int)kind), Stall);

        // Compares in order as well as in number, so the stock must run from the lowest rarity to
        // the highest.
        Assert.Equal(rarities, merchant.infos.Select(o => o.rare));
        Assert.All(
            merchant.infos,
            offer =>
            {
                Assert.Equal(kind, offer.type);
                Assert.Equal(kindName, offer.TypeName);
                Assert.NotNull(offer.currItem);
                Assert.Equal(offer.currItem!.name, offer.name);
                Assert.Contains(offer.discount, new[] { 2, 5, 9, 10 });
                // Full price is exactly twice the worth; a discounted offer must cost less than
                // that but at least one stone.
                if (offer.discount == StoreCommodityInfo.FullPrice)
                    Assert.Equal(2 * offer.currItem.value, offer.costCount);
                else
                    Assert.InRange(offer.costCount, 1, 2 * offer.currItem.value - 1);
            }
        );
        // The rarities differ, yet each elixir offer holds the same single pill.
        if (kind == ItemType.Elixir)
            Assert.All(
                merchant.infos,
                o => Assert.Equal((2, 40, 1), (o.elixir!.id, o.elixir.level, o.elixir.count))
            );
        if (kind == ItemType.Gongfa)
            Assert.All(merchant.infos, o => Assert.InRange(o.gongfa!.level, 1, 3));
        Assert.Equal("云游商", merchant.mono!.title.Text);
        Assert.True(merchant.mono.storeEvent_Info.npcsList[0].Active);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.0199f, 2)]
    [InlineData(0.02f, 5)]
    [InlineData(0.0999f, 5)]
    [InlineData(0.1f, 9)]
    [InlineData(0.2499f, 9)]
    [InlineData(0.25f, 10)]
    [InlineData(1f, 10)]
    public void The_discount_is_a_deep_cut_rarely_and_none_mostly(float draw, int discount)
    {
        // One draw decides: below 0.02 gives 2, below 0.1 gives 5, below 0.25 gives 9, and the
        // rest gives 10. A draw on a bound belongs to the next step, so 0.02 gives 5. That makes
        // chances of 2, 8, 15 and 75 percent.
        using var game = new VisitorGame();
        Dice.Source = new ScriptedRandom(draw);
        var offer = new StoreCommodityInfo();

        offer.InitDiscount();

        Assert.Equal(discount, offer.discount);
    }

    /// <summary>
    /// The discount is in tenths and fractions are dropped: 33 at 9 is 66 × 0.9 = 59.4, so 59. A
    /// worth of 1 at 2 is 0.4, so the price is 0.
    /// </summary>
    [Theory]
    [InlineData(10, 125, 250)]
    [InlineData(9, 125, 225)]
    [InlineData(2, 125, 50)]
    [InlineData(9, 33, 59)]
    [InlineData(5, 1, 1)]
    [InlineData(2, 1, 0)]
    public void Goods_cost_twice_their_worth_cut_by_the_discount_to_whole_stones(
        int discount,
        int value,
        int price
    ) => Assert.Equal(price, StoreCommodityInfo.Price(discount, value));

    [Fact]
    public void Buying_takes_the_price_and_gives_the_goods_once_and_never_on_credit()
    {
        using var game = new VisitorGame();
        var merchant = game.Place(new StoreEvent((int)ItemType.Weapon), Stall);
        var warehouse = VisitorGame.Warehouse;
        var offer = merchant.infos[0];
        var dearer = merchant.infos[^1];
        // Exactly the price, so the purchase must succeed and leave nothing.
        warehouse.gold = offer.costCount;
        var heard = 0;
        // A named function, so that the same listener can be removed at the end.
        void Count(object[]? _) => heard++;
        EventManager.Instance.AddEventListener(EventID.ItemAlter, Count);

        Assert.True(merchant.Buy(offer));

        Assert.Equal(0, warehouse.gold);
        Assert.Contains(offer.weap!, warehouse.weaps);
        Assert.Equal(10, merchant.infos.Count);
        Assert.DoesNotContain(offer, merchant.infos);
        // Asks for at least one announcement; how many a sale sends is left open.
        Assert.True(heard > 0);

        warehouse.gold = 1_000_000;
        // There is plenty of gold, so the refusal comes from the offer being sold already.
        Assert.False(merchant.Buy(offer));
        // One stone short: the sale must fail and leave gold, goods and offers untouched.
        warehouse.gold = dearer.costCount - 1;
        Assert.False(merchant.Buy(dearer));
        Assert.Equal(dearer.costCount - 1, warehouse.gold);
        Assert.Single(warehouse.weaps);
        Assert.Equal(10, merchant.infos.Count);
        EventManager.Instance.RemoveEventListener(EventID.ItemAlter, Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Pills_bought_stack_in_the_warehouse()
    {
        using var game = new VisitorGame();
        var merchant = game.Place(new StoreEvent((int)ItemType.Elixir), Stall);
        VisitorGame.Warehouse.gold = 1_000_000;

        Assert.True(merchant.Buy(merchant.infos[0]));
        // The first sale removed its offer, so index 0 is now the next one, which holds the same
        // pill.
        Assert.True(merchant.Buy(merchant.infos[0]));

        // Taken from an offer still unsold; the key is shared because the pills are alike.
        var key = merchant.infos[0].elixir!.key;
        Assert.Equal(2, VisitorGame.Warehouse.elixirMap[key].count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_merchant_saved_after_a_sale_comes_back_with_the_offers_left_and_makes_no_new_ones()
    {
        using var game = new VisitorGame();
        var merchant = game.Place(new StoreEvent((int)ItemType.Gongfa), Stall);
        VisitorGame.Warehouse.gold = 1_000_000;
        merchant.Buy(merchant.infos[3]);
        // Copied into a list of values before the load, in order, with ten offers left.
        var offers = merchant.infos.Select(o => (o.name, o.rare, o.discount, o.costCount)).ToList();

        game.SaveAndContinue();

        var back = VisitorGame.Only<StoreEvent>();
        // A different object proves that the offers below came from the save.
        Assert.NotSame(merchant, back);
        Assert.Equal(offers, back.infos.Select(o => (o.name, o.rare, o.discount, o.costCount)));
        Assert.True(back.mono!.storeEvent_Info.npcsList[0].Active);
        Assert.True(back.Buy(back.infos[0]));
        // One bought before the save and one after it, so the warehouse came through the load as
        // well.
        Assert.Equal(2, VisitorGame.Warehouse.gongfas.Count);
        Assert.Empty(game.Errors);
    }
}
