/*
 * Checks how an item effect rolls its kind, realm, attribute and value, and how it then changes a
 * disciple and describes itself. The rolling tests start a headless game on a scripted list of
 * draws, put a sect into the save root, and compare the fields that Init or one of its narrower
 * variants leaves behind. Because draws are consumed in order, an extra, missing or swapped draw
 * shows up as a wrong field or a wrong count of draws left. The joining tests skip rolling: they
 * take hand-made effects from ItemFixture and compare the disciple's attribute array before and
 * after.
 */
namespace Vellomir.Tests.Model.Items;

public sealed class ItemEffectTests
{
    /// <summary>
    /// In these rows PowerAdd spans exactly twice the range of PowerAssist at the same rarity (7 to
    /// 25 becomes 14 to 50), while MainPower shares the top of PowerAssist but starts much higher.
    /// </summary>
    [Theory]
    // kind, item rarity, lowest and highest value over the whole roll
    [InlineData(ItemEffectType.PowerAssist, 1, 2, 9)]
    [InlineData(ItemEffectType.PowerAdd, 1, 4, 18)]
    [InlineData(ItemEffectType.MainPower, 1, 6, 9)]
    [InlineData(ItemEffectType.PowerAssist, 5, 7, 25)]
    [InlineData(ItemEffectType.PowerAdd, 5, 14, 50)]
    [InlineData(ItemEffectType.MainPower, 5, 21, 25)]
    [InlineData(ItemEffectType.PowerAssist, 6, 8, 29)]
    [InlineData(ItemEffectType.PowerAdd, 6, 16, 58)]
    [InlineData(ItemEffectType.MainPower, 6, 24, 29)]
    [InlineData(ItemEffectType.Age, 3, 25, 51)]
    [InlineData(ItemEffectType.Skill, 6, 1, 1)]
    [InlineData(ItemEffectType.Talent, 1, 1, 1)]
    public void Values_span_their_range_from_the_lowest_to_the_highest_roll(
        ItemEffectType kind,
        int rare,
        int lowest,
        int highest
    )
    {
        // Init takes rarity, kind, attribute and realm. With the last three given it draws only
        // the roll, so the low effect uses up the 0 and the high one the 1.
        using var game = new Headless(random: new ScriptedRandom(0f, 1f));
        ItemFixture.NewSect();
        var low = new ItemEffect();
        low.Init(rare, kind, 0, 0);
        var high = new ItemEffect();
        high.Init(rare, kind, 0, 0);

        Assert.Equal((lowest, highest), (low.value, high.value));
    }

    [Fact]
    public void A_lifespan_effect_reaches_fifty_one_years_only_on_a_roll_of_exactly_one()
    {
        using var game = new Headless(random: new ScriptedRandom(0.9999f));
        ItemFixture.NewSect();
        var effect = new ItemEffect();
        // The range is 25 to 51, so this roll gives 25 + 26 × 0.9999 = 50.997, and the fraction is
        // cut off rather than rounded.
        effect.Init(1, ItemEffectType.Age, 0, 0);

        Assert.Equal(50, effect.value);
    }

    [Fact]
    public void A_full_roll_draws_kind_sub_kind_level_attribute_and_roll_in_that_order()
    {
        // 0.7: a power kind; 0.95: total power; 0.5 of three realms: realm 1; 0.9 of four: attribute 3.
        var draws = new ScriptedRandom(0.7f, 0.95f, 0.5f, 0.9f, 0.25f);
        using var game = new Headless(random: draws);
        // Realms count from zero, so a highest level of 2 leaves three to choose from: 0.5 × 3 =
        // 1.5 is cut to 1.
        ItemFixture.NewSect(maxHeroLevel: 2);
        var effect = new ItemEffect();
        // Null asks for a drawn kind and each -1 for a drawn attribute or realm; any other
        // argument is kept as given.
        effect.Init(5, ItemEffectType.Null, -1, -1);

        Assert.Equal(
            (ItemEffectType.MainPower, 1, 3, 0.25f, 4, 5),
            (effect.type, effect.level, effect.para, effect.random, effect.valueRare, effect.itemRare)
        );
        // The bounds are those of MainPower at item rarity 5, so the quarter roll gives 21 + 4 ×
        // 0.25 = 22.
        Assert.Equal((int)Maths.Lerp(21, 25, 0.25f), effect.value);
        Assert.Equal(0, draws.Remaining);
    }

    /// <summary>
    /// The rows sit close to the borders of the first draw: 0.59 still gives a talent kind, 0.6
    /// already a power kind. The second draw is read differently on each side, so 0.59 and 0.6 part
    /// PowerAdd from PowerAssist, while 0.8 and 0.81 part Skill from Talent.
    /// </summary>
    [Theory]
    // first draw, second draw, the kind they give
    [InlineData(0.1f, 0.2f, ItemEffectType.CombatTalent)]
    [InlineData(0.1f, 0.8f, ItemEffectType.Skill)]
    [InlineData(0.59f, 0.81f, ItemEffectType.Talent)]
    [InlineData(0.6f, 0.59f, ItemEffectType.PowerAdd)]
    [InlineData(0.89f, 0.6f, ItemEffectType.PowerAssist)]
    [InlineData(0.6f, 0.9f, ItemEffectType.MainPower)]
    public void The_kind_roll_splits_talents_and_power_kinds_by_a_second_draw(
        float first,
        float second,
        ItemEffectType kind
    )
    {
        // After the two kind draws come one for the attribute, asked for by -1, and one for the
        // roll; the realm is given as 0.
        using var game = new Headless(random: new ScriptedRandom(first, second, 0.5f, 0.5f));
        ItemFixture.NewSect();
        var effect = new ItemEffect();
        effect.Init(1, ItemEffectType.Null, -1, 0);

        Assert.Equal(kind, effect.type);
    }

    [Fact]
    public void A_lifespan_roll_takes_one_kind_draw_and_keeps_its_attribute()
    {
        var draws = new ScriptedRandom(0.9f, 0.3f);
        using var game = new Headless(random: draws);
        ItemFixture.NewSect();
        // The 7 is planted to show that nothing overwrites it: -1 asks for an attribute, but a
        // lifespan has none to choose. The two draws therefore go to the kind and the roll.
        var effect = new ItemEffect { para = 7 };
        effect.Init(1, ItemEffectType.Null, -1, 0);

        Assert.Equal((ItemEffectType.Age, 7, 0), (effect.type, effect.para, draws.Remaining));
    }

    [Fact]
    public void Talent_and_power_rolls_pick_only_their_own_kinds_and_resolve_the_level_once()
    {
        // kind, level of two realms, attribute of three talents, roll
        var draws = new ScriptedRandom(0.9f, 0.6f, 0.5f, 0.2f);
        using var game = new Headless(random: draws);
        // Realms 0 and 1 are open, so 0.6 × 2 = 1.2 gives level 1, and 0.5 × 3 = 1.5 gives
        // attribute 1.
        ItemFixture.NewSect(maxHeroLevel: 1);
        var talent = new ItemEffect();
        talent.InitOnlyTalent(4, ItemEffectType.Null, -1, -1);

        // The value rarity comes out as 6 although the item's rarity is 4, so the two must not be
        // taken for one another.
        Assert.Equal(
            (ItemEffectType.Talent, 1, 1, 6, 1),
            (talent.type, talent.level, talent.para, talent.valueRare, talent.value)
        );
        Assert.Equal(0, draws.Remaining);

        // The script is used up here, so these become the next kind, attribute and roll. Realm 3
        // is passed in, costs no draw and stands although the sect has only reached 1; the
        // attribute is 0.5 × 4 = 2.
        draws.Then(0.95f, 0.5f, 0f);
        var power = new ItemEffect();
        power.InitOnlyPower(1, ItemEffectType.Null, -1, 3);
        Assert.Equal((ItemEffectType.MainPower, 3, 2), (power.type, power.level, power.para));
    }

    [Fact]
    public void A_flat_power_effect_is_valued_from_its_realm_and_is_zero_for_an_unknown_realm()
    {
        using var game = new Headless(random: new ScriptedRandom(0f, 1f, 0.5f));
        // Flat power is worked out from the design tables, so they must be loaded before Init is
        // called.
        ModelFixture.LoadTables();
        ItemFixture.NewSect();
        var low = new ItemEffect();
        low.Init(1, ItemEffectType.Power, 0, 2);
        var high = new ItemEffect();
        high.Init(1, ItemEffectType.Power, 0, 2);
        var unknown = new ItemEffect();
        unknown.Init(1, ItemEffectType.Power, 0, 99);

        // The second realm's artifacts are built on 40 power: from half of it to one more than all of it.
        Assert.Equal((20, 41, 0), (low.value, high.value, unknown.value));
        // A realm missing from the tables is tolerated: the effect gets zero, and the log gets a
        // warning naming the realm, not an error.
        Assert.Contains(game.LogLines, l => l.Severity == Severity.Warning && l.Message.Contains("99"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(ItemEffectType.Power, 2)]
    [InlineData(ItemEffectType.PowerAdd, 0)]
    [InlineData(ItemEffectType.PowerAssist, 3)]
    [InlineData(ItemEffectType.MainPower, 1)]
    [InlineData(ItemEffectType.CombatTalent, 1)]
    [InlineData(ItemEffectType.Skill, 9)]
    [InlineData(ItemEffectType.Talent, 2)]
    public void A_doubled_join_and_its_removal_leave_the_disciple_as_he_was(ItemEffectType kind, int para)
    {
        using var game = new Headless();
        var hero = ItemFixture.Disciple();
        var before = ItemFixture.Attributes(hero);
        var effect = ItemFixture.Effect(kind, para, 7);

        effect.Join(hero, isDouble: true);
        var joined = ItemFixture.Attributes(hero);
        // Leave is not told about the doubling, so the effect has to remember it from Join and
        // take back 14, not 7.
        effect.Leave(hero);

        // The sum over the differences shows the total gained, 2 × 7, whichever attribute the kind
        // and para select.
        Assert.Equal(14, joined.Zip(before, (a, b) => a - b).Sum());
        Assert.Equal(before, ItemFixture.Attributes(hero));
    }

    [Fact]
    public void A_second_join_replaces_the_doubling_that_removal_takes_back()
    {
        using var game = new Headless();
        var hero = ItemFixture.Disciple();
        var effect = ItemFixture.Effect(ItemEffectType.Skill, 5, 3);

        effect.Join(hero, isDouble: true);
        // Doubling belongs to the latest join only. The disciple gains 6, then 3, and leaving
        // takes back 3, so 6 of the 9 remain.
        effect.Join(hero, isDouble: false);
        effect.Leave(hero);

        Assert.Equal(6, hero.brilliance);
    }

    [Theory]
    [InlineData(ItemEffectType.Power, 4)]
    [InlineData(ItemEffectType.Skill, 10)]
    [InlineData(ItemEffectType.Talent, -1)]
    [InlineData(ItemEffectType.Null, 0)]
    public void An_effect_off_the_tables_changes_nothing_and_has_no_word(ItemEffectType kind, int para)
    {
        using var game = new Headless();
        var hero = ItemFixture.Disciple();
        var before = ItemFixture.Attributes(hero);
        var effect = ItemFixture.Effect(kind, para, 9);

        // Power has four attributes and Skill ten, counted from zero, so 4 and 10 are the first
        // indexes past the end, and -1 lies before the start. Such an effect must be ignored
        // without throwing.
        effect.Join(hero, isDouble: true);

        Assert.Equal(before, ItemFixture.Attributes(hero));
        Assert.Equal("", effect.effectDes);
        Assert.Equal(ShowInfoUIType.Null, effect.GetShowInfoUIType());
    }

    [Theory]
    [InlineData(ItemEffectType.PowerAssist, 1, 7, "御器辅助", "+7%", ShowInfoUIType.Null)]
    [InlineData(ItemEffectType.Power, 3, 40, "神识战力绝对值", "+40", ShowInfoUIType.Null)]
    [InlineData(ItemEffectType.CombatTalent, 2, 1, "体术", "+1", ShowInfoUIType.body)]
    [InlineData(ItemEffectType.Skill, 9, 1, "外交", "+1", ShowInfoUIType.goodOrEvil)]
    [InlineData(ItemEffectType.Talent, 0, 1, "气感", "+1", ShowInfoUIType.airfeeling)]
    [InlineData(ItemEffectType.MainPower, 3, -2, "总战力", "-2%", ShowInfoUIType.Null)]
    [InlineData(ItemEffectType.Age, 0, 0, "寿命", "0", ShowInfoUIType.Null)]
    public void An_effect_names_its_attribute_and_amount(
        ItemEffectType kind,
        int para,
        int value,
        string word,
        string amount,
        ShowInfoUIType shown
    )
    {
        var effect = ItemFixture.Effect(kind, para, value);

        // The shares of power carry a percent sign and flat amounts do not. A plus is added only
        // above zero: a negative value brings its own minus and zero stands bare. MainPower and
        // Age keep their word whatever para holds.
        Assert.Equal((word, amount, shown), (effect.effectDes, effect.valueDes, effect.GetShowInfoUIType()));
    }
}
