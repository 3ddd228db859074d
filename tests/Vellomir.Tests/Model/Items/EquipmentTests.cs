/*
 * Checks three kinds of equipment: techniques (GongfaEntity), artifacts (WeaponEntity) and spirit
 * beasts (AnimalEntity). Items are either written out with fixed effects, to test joining, naming
 * and worth, or made by InitEntity and CreatGongfa from scripted draws. JoinHero adds an item's
 * effects to a disciple and LeaveHero takes them back. Where a test ends on draws.Remaining being
 * 0, the number of draws is part of what it checks, so a random call added to or dropped from item
 * creation will fail it.
 */
namespace Vellomir.Tests.Model.Items;

public sealed class EquipmentTests
{
    /// <summary>
    /// Supplies exactly count draws of 0.5, for tests that care more about how many draws are taken
    /// than what they give.
    /// </summary>
    static ScriptedRandom Halves(int count) => new([.. Enumerable.Repeat(0.5f, count)]);

    /// <summary>
    /// The power effect of 10 makes doubling visible: it gives 20 to a disciple whose best first
    /// element is Fire and 10 to another.
    /// </summary>
    static GongfaEntity FireTechnique() =>
        new()
        {
            rare = 2,
            levelCondition = new ItemCondition(ItemConditionType.level, 1),
            otherCondition = new ItemCondition(ItemConditionType.elment, (int)ElementType.Fire),
            effects =
            [
                ItemFixture.Effect(ItemEffectType.PowerAdd, 0, 10),
                ItemFixture.Effect(ItemEffectType.Skill, 5, 1),
            ],
        };

    [Fact]
    public void Copies_learned_by_two_disciples_each_take_back_what_they_gave()
    {
        using var game = new Headless();
        var matching = ItemFixture.Disciple(1, true, true, ElementType.Fire);
        var other = ItemFixture.Disciple(1, true, false, ElementType.Water);
        var (matchingBefore, otherBefore) = (ItemFixture.Attributes(matching), ItemFixture.Attributes(other));
        var technique = FireTechnique();

        var first = technique.Clone();
        first.JoinHero(matching);
        // Both copies are joined before either leaves. If they shared effects, the doubling for
        // one disciple could change what is taken back from the other.
        var second = technique.Clone();
        second.JoinHero(other);
        Assert.Equal((20, 10), (matching.magicAdd, other.magicAdd));

        // To get back to the snapshot this has to remove the doubled 20, not the listed 10.
        first.LeaveHero(matching);
        second.LeaveHero(other);

        Assert.Equal(matchingBefore, ItemFixture.Attributes(matching));
        Assert.Equal(otherBefore, ItemFixture.Attributes(other));
        Assert.All(first.effects, e => Assert.DoesNotContain(e, technique.effects));
        Assert.All(first.effects, e => Assert.DoesNotContain(e, second.effects));
        Assert.Equal((technique.rare, technique.name), (first.rare, first.name));
    }

    /// <summary>
    /// In the third row the disciple has the best mark, but Wood comes second in his list, so the
    /// artifact's Wood effect counts once.
    /// </summary>
    [Theory]
    // the item's element, the disciple's best mark, his elements, doubled
    [InlineData(ElementType.Fire, true, new[] { ElementType.Fire, ElementType.Wood }, true)]
    [InlineData(ElementType.Fire, false, new[] { ElementType.Fire }, false)]
    [InlineData(ElementType.Wood, true, new[] { ElementType.Fire, ElementType.Wood }, false)]
    public void Effects_count_twice_only_for_the_disciples_best_first_element(
        ElementType element,
        bool best,
        ElementType[] elements,
        bool doubled
    )
    {
        using var game = new Headless();
        var hero = ItemFixture.Disciple(1, true, best, elements);
        var artifact = new WeaponEntity
        {
            rare = 1,
            otherCondition = new ItemCondition(ItemConditionType.elment, (int)element),
            effects = [ItemFixture.Effect(ItemEffectType.PowerAssist, 2, 6)],
        };

        artifact.JoinHero(hero);

        // The disciple starts with 10 in this attribute, so the effect of 6 gives 16, or 22 when
        // doubled.
        Assert.Equal(10 + (doubled ? 12 : 6), hero.bodyAssistPer);
    }

    [Fact]
    public void A_spirit_beast_never_doubles_and_adds_one_point_per_talent_effect()
    {
        using var game = new Headless();
        var hero = ItemFixture.Disciple(1, true, true, ElementType.Fire);
        var beast = new AnimalEntity
        {
            rare = 3,
            randomName = "青霜",
            effects =
            [
                ItemFixture.Effect(ItemEffectType.MainPower, 0, 5),
                ItemFixture.Effect(ItemEffectType.Skill, 6, 1),
                ItemFixture.Effect(ItemEffectType.Skill, 6, 1),
                ItemFixture.Effect(ItemEffectType.Skill, 6, 1),
            ],
        };

        beast.JoinHero(hero);

        // Three talent effects of 1 add up to 3 in animal; the main power stays at 5 even though
        // the disciple has a best element.
        Assert.Equal((3, 5), (hero.animal, hero.mainPowerPer));
        Assert.True(beast.Jug(hero));
        Assert.Equal(("灵兽青霜", "灵兽"), (beast.name, beast.simplename));
        beast.LeaveHero(hero);
        Assert.Equal((0, 0), (hero.animal, hero.mainPowerPer));
    }

    [Fact]
    public void A_technique_of_a_realm_is_learned_from_that_realm_on()
    {
        // Rarity 2 without a maker takes nine draws in all; the -1 below leaves the kind to
        // chance.
        var draws = Halves(9);
        using var game = new Headless(random: draws);
        ItemFixture.NewSect();
        var technique = new GongfaEntity();
        technique.InitEntity(3, null, 2, -1);

        Assert.Equal(
            (ItemConditionType.level, 3),
            (technique.levelCondition.type, technique.levelCondition.para)
        );
        // The realm passed to InitEntity becomes a minimum: 2 is refused, 3 is accepted.
        Assert.False(technique.Jug(ItemFixture.Disciple(level: 2)));
        Assert.True(technique.Jug(ItemFixture.Disciple(level: 3)));
        Assert.Equal(2, technique.effects.Count);
        Assert.Equal(ItemConditionType.Null, technique.otherCondition!.type);
        Assert.Null(technique.randomName);
        Assert.Equal(0, draws.Remaining);
    }

    [Fact]
    public void An_artifact_of_the_lowest_rarity_has_one_power_effect_and_no_name_or_binding()
    {
        // the power kind, the realm, the attribute, the roll
        var draws = new ScriptedRandom(0.7f, 0f, 0.3f, 1f);
        using var game = new Headless(random: draws);
        ItemFixture.NewSect();
        var artifact = new WeaponEntity();
        artifact.InitEntity(null, 1, -1);

        var main = Assert.Single(artifact.effects);
        // 0.7 picks PowerAssist, 0.3 picks attribute 1 and a roll of 1 gives 9. The four draws are
        // then spent, so at rarity 1 the binding takes none.
        Assert.Equal((ItemEffectType.PowerAssist, 1, 9), (main.type, main.para, main.value));
        Assert.Equal(("剑", "剑"), (artifact.name, artifact.simplename));
        Assert.Equal(ItemConditionType.Null, artifact.otherCondition!.type);
        Assert.True(artifact.Jug(ItemFixture.Disciple()));
        Assert.Equal(0, draws.Remaining);
    }

    [Fact]
    public void A_forced_kind_names_the_item_whatever_the_roll()
    {
        using var game = new Headless(random: Halves(8));
        // The technique's full name begins with the name of realm 1, which comes from the tables.
        ModelFixture.LoadTables();
        ItemFixture.NewSect();
        var artifact = new WeaponEntity();
        artifact.InitEntity(null, 1, 2);
        var technique = new GongfaEntity();
        technique.InitEntity(1, null, 1, 2);

        Assert.Equal(("戒", "炼气期体术", "体术"), (artifact.name, technique.name, technique.simplename));
    }

    [Fact]
    public void An_item_of_a_maker_is_rolled_for_his_realm_and_bound_to_one_of_his_elements()
    {
        // Three effects rolled for the maker's realm, then one of his two elements.
        var draws = Halves(11);
        // With two elements to choose from, 0.9 falls in the upper half and picks the second, Ice.
        draws.Then(0.9f);
        using var game = new Headless(random: draws);
        ItemFixture.NewSect(maxHeroLevel: 5);
        var maker = ItemFixture.Disciple(2, true, false, ElementType.Metal, ElementType.Ice);
        var artifact = new WeaponEntity();
        artifact.InitEntity(maker, 3, -1);

        Assert.Equal(3, artifact.effects.Count);
        // The effects take the maker's realm of 2, not the sect's highest of 5.
        Assert.All(artifact.effects, e => Assert.Equal(2, e.level));
        var condition = artifact.otherCondition!;
        Assert.Equal((ItemConditionType.elment, (int)ElementType.Ice), (condition.type, condition.para));
        Assert.False(artifact.Jug(ItemFixture.Disciple(1, true, false, ElementType.Metal)));
        Assert.Equal(0, draws.Remaining);
    }

    [Fact]
    public void Without_brilliance_the_rarity_climb_stops_at_three_after_two_lucky_draws()
    {
        // The realm of two, two draws under 5 %, then exactly what a technique of rarity 3 draws.
        var draws = new ScriptedRandom(0.99f, 0.04f, 0.04f);
        draws.Then([.. Enumerable.Repeat(0.5f, 15)]);
        using var game = new Headless(random: draws);
        ItemFixture.NewSect();
        var hero = ItemFixture.Disciple(level: 2);

        // From rarity 1 two successes reach 3, and no third climbing draw is taken; one more would
        // upset the count of fifteen that follows.
        var technique = GongfaEntity.CreatGongfa(hero, -1, false, false);

        Assert.Equal((2, 3), (technique.level, technique.rare));
        Assert.Equal(0, draws.Remaining);
    }

    [Fact]
    public void Brilliance_raises_the_chance_of_each_climb()
    {
        // 50 and 54 lie under 55 %, 55 does not.
        var draws = new ScriptedRandom(0.5f, 0.54f, 0.55f);
        draws.Then([.. Enumerable.Repeat(0.5f, 12)]);
        using var game = new Headless(random: draws);
        ItemFixture.NewSect();
        var hero = ItemFixture.Disciple(3, true, false, ElementType.Earth);
        hero.brilliance = 25;

        // The 1 fixes the technique's realm, so no draw goes to it and the script opens with the
        // climb. Two successes raise the rarity from 1 to 3, and the third draw ends it because
        // the chance itself no longer counts as a success.
        var technique = GongfaEntity.CreatGongfa(hero, 1, false, true);

        Assert.Equal((1, 3), (technique.level, technique.rare));
        // The effects follow the maker's realm of 3 although the technique itself is of realm 1.
        Assert.All(technique.effects, e => Assert.Equal(3, e.level));
        Assert.Equal((int)ElementType.Earth, technique.otherCondition!.para);
        Assert.Equal(0, draws.Remaining);
    }

    [Fact]
    public void The_level_up_is_taken_once_and_only_below_each_kinds_limit()
    {
        var draws = Halves(8);
        using var game = new Headless(random: draws);
        ItemFixture.NewSect();
        var technique = FireTechnique();
        technique.rare = 5;
        technique.randomName = "玄冥";
        var artifact = new WeaponEntity
        {
            rare = 5,
            effects = [ItemFixture.Effect(ItemEffectType.PowerAdd, 1, 4)],
        };
        var lowTechnique = FireTechnique();
        lowTechnique.rare = 4;
        lowTechnique.randomName = "紫电";

        Assert.True(technique.iscanLevelUp);
        // The first call lifts the rarity from 5 to 6 and appends a Skill effect; the second
        // changes nothing, so the count stays at 1.
        technique.RareLevelUp();
        technique.RareLevelUp();
        // Rarity 5 is already the limit for an artifact, while a technique can still rise from 5
        // to 6.
        Assert.False(artifact.iscanLevelUp);
        artifact.RareLevelUp();
        lowTechnique.RareLevelUp();

        Assert.Equal((6, 1, 3), (technique.rare, technique.rareLevelUpCount, technique.effects.Count));
        Assert.Equal(ItemEffectType.Skill, technique.effects[2].type);
        Assert.False(technique.iscanLevelUp);
        Assert.Equal((5, 1), (artifact.rare, artifact.effects.Count));
        Assert.Equal((5, "紫电"), (lowTechnique.rare, lowTechnique.randomName));
        Assert.Equal(0, draws.Remaining);
    }

    [Fact]
    public void A_spirit_beast_level_up_adds_a_point_of_its_own_talent()
    {
        var draws = Halves(2);
        using var game = new Headless(random: draws);
        ItemFixture.NewSect();
        var beast = new AnimalEntity
        {
            rare = 2,
            randomName = "赤焰",
            effects =
            [
                ItemFixture.Effect(ItemEffectType.MainPower, 0, 7),
                ItemFixture.Effect(ItemEffectType.Talent, 2, 1),
                ItemFixture.Effect(ItemEffectType.Talent, 2, 1),
            ],
        };

        beast.RareLevelUp();

        // The new effect goes to the end of the list and repeats the beast's own talent, attribute
        // 2 with a value of 1.
        var added = beast.effects[^1];
        Assert.Equal(
            (3, 4, ItemEffectType.Talent, 2, 1),
            (beast.rare, beast.effects.Count, added.type, added.para, added.value)
        );
        Assert.Equal("赤焰", beast.randomName);
        Assert.Equal(0, draws.Remaining);
    }

    /// <summary>
    /// Each row holds an item, its factor from valueP and its worth. The factor is half the mean
    /// roll, plus 0.5, plus a lift for repeated attributes. The worth fits 5 to the power of the
    /// rarity, times the factor, times 1.1 (1.25 for the artifact with effects), cut to a whole
    /// number: the beast of rarity 5 has 3125 * 1.1 * 2.9583 = 10169.27, so 10169.
    /// </summary>
    public static TheoryData<EquipEntity, float, int> Worths =>
        new()
        {
            // Two effects on one attribute: mean roll 0.5, lifted by 0.2.
            {
                new WeaponEntity
                {
                    // Half of 0.5, plus 0.5, plus 0.2 is 0.95, and 25 * 1.25 * 0.95 = 29.69 gives
                    // 29.
                    rare = 2,
                    effects =
                    [
                        ItemFixture.Effect(ItemEffectType.PowerAdd, 0, 5, 0.4f),
                        ItemFixture.Effect(ItemEffectType.PowerAdd, 0, 5, 0.6f),
                    ],
                },
                0.95f,
                29
            },
            // A talent counts a full roll whatever it drew.
            {
                new GongfaEntity
                {
                    // The rolls count as 0.2 + 0.4 + 1 = 1.6 over three effects, so half the mean
                    // is 1.6 / 6. No pair of type and attribute repeats, so there is no lift
                    // beyond the 0.5.
                    rare = 3,
                    levelCondition = new ItemCondition(ItemConditionType.level, 1),
                    effects =
                    [
                        ItemFixture.Effect(ItemEffectType.PowerAdd, 0, 5, 0.2f),
                        ItemFixture.Effect(ItemEffectType.PowerAssist, 0, 5, 0.4f),
                        ItemFixture.Effect(ItemEffectType.Skill, 0, 1, 0f),
                    ],
                },
                1.6f / 6 + 0.5f,
                105
            },
            // Five talents alike earn the largest lift; six alike earn none.
            { Beast(5), 5.5f / 12 + 2.5f, 10169 },
            { Beast(6), 6.5f / 14 + 0.5f, 16573 },
            // Without effects an item is worth nothing, not an undefined amount.
            {
                new WeaponEntity { rare = 4 },
                0f,
                0
            },
        };

    /// <summary>
    /// Builds one main effect and as many equal talents as the rarity. The talents count as 1
    /// despite their 0.3, so five of them give a mean of (0.5 + 5) / 6, whose half is 5.5 / 12.
    /// </summary>
    static AnimalEntity Beast(int rare) =>
        new()
        {
            rare = rare,
            effects =
            [
                ItemFixture.Effect(ItemEffectType.MainPower, 0, 5, 0.5f),
                .. Enumerable
                    .Range(0, rare)
                    .Select(_ => ItemFixture.Effect(ItemEffectType.Talent, 1, 1, 0.3f)),
            ],
        };

    [Theory]
    [MemberData(nameof(Worths))]
    public void Worth_grows_with_rarity_the_mean_roll_and_repeated_attributes(
        EquipEntity item,
        float factor,
        int worth
    )
    {
        // NaN makes an item of any other type fail the comparison with the expected factor.
        var found = item switch
        {
            GongfaEntity g => g.valueP(),
            WeaponEntity w => w.valueP(),
            AnimalEntity a => a.valueP(),
            _ => float.NaN,
        };

        Assert.Equal(factor, found, 1e-5f);
        Assert.Equal(worth, item.value);
        Assert.Equal(worth / 2, item.halfValue);
    }

    [Fact]
    public void A_kind_outside_the_four_has_no_word()
    {
        // The word comes from the effect's attribute, which runs from 0 to 3; 4 and -1 lie just
        // outside at either end.
        var artifact = new WeaponEntity { effects = [ItemFixture.Effect(ItemEffectType.PowerAdd, 4, 1)] };
        var technique = new GongfaEntity { effects = [ItemFixture.Effect(ItemEffectType.PowerAdd, -1, 1)] };

        Assert.Throws<InvalidOperationException>(() => artifact.simplename);
        Assert.Throws<InvalidOperationException>(() => technique._simplename);
    }
}
