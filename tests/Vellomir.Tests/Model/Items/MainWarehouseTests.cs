/*
 * Checks the sect's store of spirit stones, materials, techniques, artifacts and pills: its
 * opening stock, the yearly sale of surplus items, amounts held within their bounds, pill stacking
 * and the round trip through a save. The sale tests get their warehouse from Started, whose Init
 * sets the 400 stones and the limits, then lower one limit and call Exe. The amount tests build a
 * bare warehouse and set its figures directly. Where announcements matter, a counter listens for
 * ItemAlter; it hears only what is raised after it is made, so it must come before the action
 * under test.
 */
using Utility;

namespace Vellomir.Tests.Model.Items;

public sealed class MainWarehouseTests
{
    /// <summary>Counts the warehouse's announcements for the length of a test.</summary>
    sealed class Announcements
    {
        public int Count;

        public Announcements() => EventManager.Instance.AddEventListener(EventID.ItemAlter, Hear);

        void Hear(object[]? payload)
        {
            // The event carries an empty array rather than null, since Assert.Empty fails on null
            // as well.
            Assert.Empty(payload!);
            Count++;
        }
    }

    static MainWarehouse Started()
    {
        var warehouse = new MainWarehouse();
        warehouse.Init();
        return warehouse;
    }

    /// <summary>
    /// The technique carries an effect so that it has a worth: the sale pays out halfValue, and a
    /// test on stones proves nothing if that is zero.
    /// </summary>
    static GongfaEntity Technique(int rare, bool locked = false) =>
        new()
        {
            rare = rare,
            isLock = locked,
            levelCondition = new ItemCondition(ItemConditionType.level, 1),
            effects = [ItemFixture.Effect(ItemEffectType.PowerAdd, 0, 5, 1f)],
        };

    static WeaponEntity Artifact(int rare, bool locked = false) =>
        new()
        {
            rare = rare,
            isLock = locked,
            effects = [ItemFixture.Effect(ItemEffectType.PowerAdd, 0, 5, 1f)],
        };

    [Fact]
    public void A_new_sect_starts_with_four_hundred_stones_and_nothing_else()
    {
        using var game = new Headless();
        // The gift panel is left as constructed, with no gift chosen, so the stock below is what
        // Init gives by itself.
        InitSetPanel.instance = new InitSetPanel { gitfPanel = new InitSetGiftPanel() };

        var warehouse = Started();

        Assert.Equal(400, warehouse.gold);
        Assert.All(warehouse.herbs.Concat(warehouse.ores), count => Assert.Equal(0, count));
        Assert.Empty(warehouse.gongfas);
        Assert.Empty(warehouse.weaps);
        Assert.Empty(warehouse.elixirMap);
        Assert.Equal([100, 100, 100, 100, 100], warehouse.gongfaSetInfo.limitCount);
        // Techniques and artifacts need separate limit objects; with a shared one, lowering a
        // limit for one would also sell the other.
        Assert.NotSame(warehouse.gongfaSetInfo, warehouse.weaponSetInfo);
    }

    [Fact]
    public void The_yearly_sale_keeps_the_first_of_each_rarity_and_sells_the_rest_unless_locked()
    {
        using var game = new Headless();
        var heard = new Announcements();
        var warehouse = Started();
        // Limits are indexed by rarity less one, so slot 0 governs rarity 1. One may stay, which
        // leaves b and c over the limit; c is spared by its lock, and rarity 6 lies beyond the
        // five slots.
        warehouse.gongfaSetInfo.limitCount[0] = 1;
        var (a, b, c, rare) = (
            Technique(1, locked: true),
            Technique(1),
            Technique(1, locked: true),
            Technique(6)
        );
        warehouse.gongfas.AddRange([a, b, c, rare]);

        warehouse.Exe();

        Assert.Equal([a, c, rare], warehouse.gongfas);
        Assert.Equal(400 + b.halfValue, warehouse.gold);
        // Guards the line above, which would also hold for a sale that paid nothing if b were
        // worthless.
        Assert.True(b.halfValue > 0);
        // The counter was attached before the warehouse was started, so the two covers Init as
        // well as the sale.
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_limit_of_nought_sells_every_unlocked_artifact_of_its_rarity_and_never_the_rarest()
    {
        using var game = new Headless();
        var warehouse = Started();
        warehouse.weaponSetInfo.limitCount[2] = 0;
        var kept = new[] { Artifact(3, locked: true), Artifact(6), Artifact(2) };
        var sold = new[] { Artifact(3), Artifact(3) };
        warehouse.weaps.AddRange([kept[0], sold[0], kept[1], sold[1], kept[2]]);

        // The limits only report what is over, in list order and with locked items included. They
        // remove nothing, which is why the sale on the next line still finds both artifacts and is
        // paid for them.
        var over = warehouse.weaponSetInfo.Exe(warehouse.weaps);
        warehouse.Exe();

        Assert.Equal([kept[0], sold[0], sold[1]], over);
        Assert.Equal(kept, warehouse.weaps);
        Assert.Equal(400 + sold.Sum(static w => w.halfValue), warehouse.gold);
    }

    [Fact]
    public void When_everything_over_the_limits_is_locked_nothing_is_sold_yet_the_change_is_announced()
    {
        using var game = new Headless();
        var heard = new Announcements();
        var warehouse = Started();
        warehouse.gongfaSetInfo.limitCount[1] = 0;
        warehouse.weaponSetInfo.limitCount[1] = 0;
        warehouse.gongfas.Add(Technique(2, locked: true));
        warehouse.weaps.Add(Artifact(2, locked: true));

        warehouse.Exe();

        Assert.Equal(
            (1, 1, 400, 2),
            (warehouse.gongfas.Count, warehouse.weaps.Count, warehouse.gold, heard.Count)
        );
    }

    [Fact]
    public void Items_without_a_rarity_are_never_sold()
    {
        // With every limit at nought, only the range of rarities can save these items: 0, -1 and 7
        // would point to slots -1, -2 and 6, outside the five.
        var limits = new WarehouseSetInfo { limitCount = [0, 0, 0, 0, 0] };

        Assert.Empty(limits.Exe(new List<WeaponEntity> { Artifact(0), Artifact(-1), Artifact(7) }));
    }

    /// <summary>
    /// The large rows catch sums done in plain int. Taking int.MinValue from 10 means adding
    /// 2147483648, which would wrap to a negative number and be cut to 0 instead of stopping at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    // stones before, whether they are taken or given, how many, stones after
    [InlineData(300, true, 500, 0)]
    [InlineData(300, false, 200, 500)]
    [InlineData(int.MaxValue - 5, false, 10, int.MaxValue)]
    [InlineData(int.MaxValue, false, int.MaxValue, int.MaxValue)]
    [InlineData(10, true, int.MinValue, int.MaxValue)]
    public void Spirit_stones_stay_within_nought_and_the_largest_amount(
        int before,
        bool taken,
        int count,
        int after
    )
    {
        using var game = new Headless();
        var heard = new Announcements();
        var warehouse = new MainWarehouse { gold = before };

        if (taken)
            warehouse.RemoveGold(count);
        else
            warehouse.AddGold(count);

        Assert.Equal(after, warehouse.gold);
        // One announcement is made even when the amount was cut short at a bound.
        Assert.Equal(1, heard.Count);
    }

    [Theory]
    // kind, tier, stock before, whether it is taken or given, how many, stock after
    [InlineData(MainWarehouseType.herbs, 1, 20, true, 50, 0)]
    [InlineData(MainWarehouseType.ores, 4, 20, false, 7, 27)]
    [InlineData(MainWarehouseType.herbs, 0, int.MaxValue - 1, false, 2, int.MaxValue)]
    [InlineData(MainWarehouseType.ores, 2, 5, true, int.MinValue, int.MaxValue)]
    public void Materials_never_fall_below_nought_nor_wrap_past_the_largest_amount(
        MainWarehouseType type,
        int tier,
        int before,
        bool taken,
        int count,
        int after
    )
    {
        using var game = new Headless();
        var heard = new Announcements();
        var warehouse = new MainWarehouse();
        // GetTypeArr hands out the warehouse's own array, not a copy, so writing to it sets the
        // stock.
        warehouse.GetTypeArr(type)[tier] = before;

        if (taken)
            warehouse.RemoveItem(type, tier, count);
        else
            warehouse.AddItem(type, tier, count);

        Assert.Equal(after, warehouse.GetTypeArr(type)[tier]);
        // Asking for one is the smallest real demand, so it must be refused exactly when the tier
        // is empty.
        Assert.Equal(after >= 1, warehouse.ContainItem(type, tier, 1));
        Assert.Equal(1, heard.Count);
    }

    [Fact]
    public void Adding_counts_to_every_tier_saturates_each_and_announces_once()
    {
        using var game = new Headless();
        var heard = new Announcements();
        var warehouse = new MainWarehouse { ores = [1, 2, int.MaxValue, 0, 0] };

        // Counts are matched to tiers by position. Three are given for five tiers, so the last two
        // stay at 0, and the full third tier stays at its maximum instead of wrapping.
        warehouse.AddItem(MainWarehouseType.ores, [1, 1, 1]);

        Assert.Equal([2, 3, int.MaxValue, 0, 0], warehouse.ores);
        Assert.Equal(1, heard.Count);
    }

    [Fact]
    public void Eggs_are_not_kept_and_asking_for_them_fails_without_an_announcement()
    {
        using var game = new Headless();
        var heard = new Announcements();
        var warehouse = new MainWarehouse();

        Assert.Throws<InvalidOperationException>(() => warehouse.AddItem(MainWarehouseType.eggs, 0, 5));
        Assert.Throws<InvalidOperationException>(() => warehouse.RemoveItem(MainWarehouseType.eggs, 0, 5));
        // Even a demand for none fails, because the kind is looked up before any amount matters.
        Assert.Throws<InvalidOperationException>(() => warehouse.ContainItem(MainWarehouseType.eggs, 0, 0));
        // A number outside the enum is refused in the same way as eggs.
        Assert.Throws<InvalidOperationException>(() => warehouse.GetTypeArr((MainWarehouseType)7));
        Assert.Equal(0, heard.Count);
    }

    [Fact]
    public void Pills_of_one_key_share_a_stack_that_stays_when_emptied()
    {
        var warehouse = new MainWarehouse();
        var first = new ElixirEntity(1, 0, 5, 1);
        // The second argument differs from the first pill's, 9 against 0, yet for id 1 it is no
        // part of the key, so both land in one stack.
        var second = new ElixirEntity(1, 9, 5, 1);
        var other = new ElixirEntity(0, 2, 5, 1);

        warehouse.AddElixir(first);
        warehouse.AddElixir(other);
        warehouse.AddElixir(second);
        warehouse.RemoveElixir(new ElixirEntity(0, 2, 5, 1), 1);
        // No stack has this key; removing from it must neither throw nor create an entry.
        warehouse.RemoveElixir(new ElixirEntity(3, 0, 5, 1), 1);

        Assert.Equal([first.key, other.key], warehouse.elixirMap.Keys);
        // The first pill added becomes the stack itself and its own count grows, so a caller who
        // keeps that pill sees later changes.
        Assert.Same(first, warehouse.elixirMap[first.key]);
        Assert.Equal((2, 0), (first.count, other.count));
    }

    [Fact]
    public void The_pill_stacks_come_back_from_the_save_under_their_keys_in_their_order()
    {
        using var game = new Headless();
        var warehouse = new MainWarehouse
        {
            gold = 9,
            gongfaSetInfo = new(),
            weaponSetInfo = new(),
        };
        // For id 0 the level does count towards the key, so levels 4 and 2 make two stacks and the
        // loop makes four in all. The next two calls raise the second stack to 2 and empty the
        // third.
        foreach (var (id, level) in new[] { (3, 0), (0, 4), (1, 0), (0, 2) })
            warehouse.AddElixir(new ElixirEntity(id, level, 6, 1));
        warehouse.AddElixir(new ElixirEntity(0, 4, 6, 1));
        warehouse.RemoveElixir(new ElixirEntity(1, 0, 6, 1), 1);
        var keys = warehouse.elixirMap.Keys.ToArray();

        // Save must run before the bytes are written, and Load after they are read, because the
        // keyed map is rebuilt from the elixirs list.
        warehouse.Save();
        var graph = new GraphSerializer(
            typeof(MainWarehouse),
            [typeof(ElixirEntity), typeof(GongfaEntity), typeof(WeaponEntity), typeof(WarehouseSetInfo)]
        );
        var read = (MainWarehouse)graph.FromBytes(graph.ToBytes(warehouse));
        read.Load();

        Assert.Equal(keys, read.elixirMap.Keys);
        // The emptied stack is saved too, with its 0, so it keeps its place among the others.
        Assert.Equal([1, 2, 0, 1], read.elixirMap.Values.Select(static e => e.count));
        // List and map share the same pill objects after loading, so a change made through one
        // shows in the other.
        Assert.Same(read.elixirs[1], read.elixirMap[keys[1]]);
    }
}
