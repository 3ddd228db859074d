/*
 * Checks pills: what the constructor keeps, what a pill is worth and called, and what it does to a
 * disciple. A pill's id is its kind, and the constructor turns the weak rarities tried here, 1 to
 * 3, into dregs, kind 233. Jug tells whether a disciple may take the pill and Exe applies it; the
 * tests call the two separately.
 */
namespace Vellomir.Tests.Model.Items;

public sealed class ElixirEntityTests
{
    /// <summary>
    /// The key is id * 10000 + level * 100 + rarity, built from the kept values: 1, 50 and 5 give
    /// 15005. Kind 0 keeps the level it is given, while kinds 1 to 3 replace it.
    /// </summary>
    [Theory]
    // as made: kind, level, rarity; as kept: kind, level, key
    [InlineData(1, 7, 5, 1, 50, 15005)]
    [InlineData(2, 9, 3, 233, 0, 2330003)]
    [InlineData(0, 4, 6, 0, 4, 406)]
    [InlineData(0, 5, 6, 0, 5, 506)]
    [InlineData(3, 1, 4, 3, 60, 36004)]
    [InlineData(2, 1, 4, 2, 40, 24004)]
    public void A_pill_takes_its_kinds_level_and_a_weak_one_turns_to_dregs(
        int id,
        int level,
        int rare,
        int keptId,
        int keptLevel,
        int key
    )
    {
        var pill = new ElixirEntity(id, level, rare, 3);

        Assert.Equal(
            (keptId, keptLevel, rare, 3, key),
            (pill.id, pill.level, pill.rare, pill.count, pill.key)
        );
    }

    /// <summary>
    /// Worth is cut to a whole number. Kind 0 gives 5 to the power of the rarity, kind 1 one and a
    /// half times that (625 * 1.5 = 937.5, so 937) and kind 2 one and a quarter times. Kind 3 gives
    /// half of 6 to that power and dregs a third of it: 216 / 3 = 72 at rarity 3.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 625)]
    [InlineData(0, 6, 15625)]
    [InlineData(1, 4, 937)]
    [InlineData(1, 5, 4687)]
    [InlineData(1, 6, 23437)]
    [InlineData(2, 4, 781)]
    [InlineData(2, 5, 3906)]
    [InlineData(2, 6, 19531)]
    [InlineData(3, 4, 648)]
    [InlineData(3, 5, 3888)]
    [InlineData(3, 6, 23328)]
    [InlineData(233, 1, 2)]
    [InlineData(233, 2, 12)]
    [InlineData(233, 3, 72)]
    public void A_pill_is_worth_a_power_of_its_rarity(int id, int rare, int worth)
    {
        var pill = new ElixirEntity(id, 2, rare, 1);

        Assert.Equal((worth, worth / 2), (pill.value, pill.halfValue));
    }

    [Theory]
    [InlineData(0, 3, 5, "金丹丹", "金丹期修士服用，提升突破概率12%")]
    [InlineData(1, 0, 6, "固元丹", "恢复100%战力")]
    [InlineData(2, 0, 4, "突破丹", "全境界通用，提升突破概率2%")]
    [InlineData(3, 0, 5, "长生丹", "获得50年寿命")]
    [InlineData(3, 0, 1, "药渣", "炼制的失败品，对修士没有太大作用")]
    public void A_pill_is_named_and_described_by_kind_and_rarity(
        int id,
        int level,
        int rare,
        string name,
        string des
    )
    {
        using var game = new Headless();
        ModelFixture.LoadTables();
        var pill = new ElixirEntity(id, level, rare, 1);

        Assert.Equal((name, des), (pill.name, pill.des));
    }

    [Fact]
    public void A_kind_off_the_table_has_no_name_worth_or_text()
    {
        var pill = new ElixirEntity { id = 7, rare = 5 };
        // Setting the members directly avoids the constructor's change to dregs, so a healing pill
        // of rarity 3 can exist here and its text is missing.
        var weak = new ElixirEntity { id = 1, rare = 3 };

        Assert.Throws<InvalidOperationException>(() => pill.name);
        Assert.Throws<InvalidOperationException>(() => pill.value);
        Assert.Throws<InvalidOperationException>(() => pill.des);
        Assert.Throws<InvalidOperationException>(() => weak.des);
        Assert.False(pill.Jug(ItemFixture.Disciple()));
    }

    /// <summary>
    /// Rarity 5 adds 0.3 and rarity 4 adds 0.2, capped at 1: 0.95 stops at 1 and -0.2 climbs to 0.
    /// </summary>
    [Theory]
    // rarity, health before, health after
    [InlineData(6, 0.4f, 1.0f)]
    [InlineData(5, 0.4f, 0.7f)]
    [InlineData(4, 0.95f, 1.0f)]
    [InlineData(4, -0.2f, 0f)]
    public void A_healing_pill_restores_a_share_of_strength_up_to_full(int rare, float before, float after)
    {
        var hero = ItemFixture.Disciple();
        hero.powerPercent = before;
        var pill = new ElixirEntity(1, 0, rare, 1);

        Assert.True(pill.Jug(hero));
        pill.Exe(hero);

        Assert.Equal(after, hero.powerPercent, 1e-6f);
        Assert.Equal(after < 1, pill.Jug(hero));
    }

    [Fact]
    public void A_healing_pill_is_refused_at_full_health()
    {
        var hero = ItemFixture.Disciple();

        Assert.False(new ElixirEntity(1, 0, 6, 1).Jug(hero));
    }

    [Theory]
    [InlineData(0, 4, 5)]
    [InlineData(0, 6, 30)]
    [InlineData(2, 5, 8)]
    [InlineData(2, 6, 30)]
    public void Breakthrough_pills_add_to_the_breakthrough_chance(int id, int rare, int added)
    {
        var hero = ItemFixture.Disciple();
        // A start of 3 shows that the pill adds to the chance instead of setting it: 3 + 30 gives
        // 33.
        hero.probAdd = 3;

        new ElixirEntity(id, 1, rare, 1).Exe(hero);

        Assert.Equal(3 + added, hero.probAdd);
    }

    [Fact]
    public void Dregs_do_nothing_and_are_never_eaten()
    {
        var hero = ItemFixture.Disciple();
        // Half strength rules out full health as the reason for the refusal and would reveal any
        // healing.
        hero.powerPercent = 0.5f;
        var before = (ItemFixture.Attributes(hero), hero.probAdd, hero.powerPercent, hero.alterAge);
        var dregs = new ElixirEntity(1, 0, 2, 1);

        dregs.Exe(hero);

        Assert.False(dregs.Jug(hero));
        Assert.Equal(before.Item1, ItemFixture.Attributes(hero));
        Assert.Equal(
            (before.probAdd, before.powerPercent, before.alterAge),
            (hero.probAdd, hero.powerPercent, hero.alterAge)
        );
    }

    [Fact]
    public void Only_realm_and_healing_pills_count_what_was_eaten()
    {
        var hero = ItemFixture.Disciple();
        // Just the slot at index 3 is filled; the realm pill reads it, and the healing pill of the
        // same rarity reads another, which holds 0.
        hero.currEatElixirCount = [0, 0, 0, 2, 0, 0];
        var realm = new ElixirEntity(0, 1, 4, 1);
        var heal = new ElixirEntity(1, 0, 4, 1);

        Assert.Equal((2, 1), (realm.CurrEatCount(hero), realm.MaxEatCount(hero)));
        Assert.Equal((0, 1), (heal.CurrEatCount(hero), heal.MaxEatCount(hero)));
        Assert.Throws<InvalidOperationException>(() => new ElixirEntity(2, 0, 4, 1).CurrEatCount(hero));
    }
}
