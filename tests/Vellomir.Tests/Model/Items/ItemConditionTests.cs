/*
 * Checks the conditions an item places on a disciple: whether Jug finds one met, how RandomInit
 * fills one in, and how it reads as text. A condition is a type and a number, para, whose meaning
 * depends on the type. RandomInit takes the rarity, an optional maker and a type; given Random, it
 * settles the type itself. The draws left in the script show how many it used.
 */
namespace Vellomir.Tests.Model.Items;

public sealed class ItemConditionTests
{
    /// <summary>
    /// Realm and beast skill are minimums. For sex, 1 asks for a man and 2 for a woman, and 0 turns
    /// a man away too. Random and Null are met even with 99 as their value.
    /// </summary>
    [Theory]
    // condition, its value, the disciple's realm, sex, skill and element, met
    [InlineData(ItemConditionType.level, 3, 3, true, 0, ElementType.Wood, true)]
    [InlineData(ItemConditionType.level, 3, 2, true, 0, ElementType.Wood, false)]
    [InlineData(ItemConditionType.isman, 1, 1, false, 0, ElementType.Wood, false)]
    [InlineData(ItemConditionType.isman, 1, 1, true, 0, ElementType.Wood, true)]
    [InlineData(ItemConditionType.isman, 2, 1, true, 0, ElementType.Wood, false)]
    [InlineData(ItemConditionType.isman, 2, 1, false, 0, ElementType.Wood, true)]
    [InlineData(ItemConditionType.isman, 0, 1, true, 0, ElementType.Wood, false)]
    [InlineData(ItemConditionType.elment, 5, 1, true, 0, ElementType.Thunder, true)]
    [InlineData(ItemConditionType.elment, 6, 1, true, 0, ElementType.Thunder, false)]
    [InlineData(ItemConditionType.animal, 12, 1, true, 12, ElementType.Wood, true)]
    [InlineData(ItemConditionType.animal, 12, 1, true, 11, ElementType.Wood, false)]
    [InlineData(ItemConditionType.Random, 99, 0, true, 0, ElementType.Wood, true)]
    [InlineData(ItemConditionType.Null, 99, 0, true, 0, ElementType.Wood, true)]
    public void A_disciple_meets_a_condition_by_its_kind(
        ItemConditionType type,
        int para,
        int level,
        bool isman,
        int animal,
        ElementType element,
        bool met
    )
    {
        // Wood comes first in the list, so the Thunder row is met through the second element and
        // without a best mark.
        var hero = ItemFixture.Disciple(level, isman, false, ElementType.Wood, element);
        hero.animal = animal;

        Assert.Equal(met, new ItemCondition(type, para).Jug(hero));
    }

    [Fact]
    public void An_element_condition_takes_one_of_the_makers_elements_or_any_of_the_eight()
    {
        // Each call takes one draw: 0.99 gives the last of the maker's two elements, the next 0.99
        // the last of all eight, and 0 the first of the eight, since a maker without elements
        // leaves the whole range open.
        using var game = new Headless(random: new ScriptedRandom(0.99f, 0.99f, 0f));
        var made = new ItemCondition();
        made.RandomInit(
            3,
            ItemFixture.Disciple(1, true, false, ElementType.Fire, ElementType.Ice),
            ItemConditionType.elment
        );
        var unmade = new ItemCondition();
        unmade.RandomInit(3, null, ItemConditionType.elment);
        var byElementless = new ItemCondition();
        byElementless.RandomInit(3, ItemFixture.Disciple(), ItemConditionType.elment);

        Assert.Equal(
            (ElementType.Ice, ElementType.Wind, ElementType.Wood),
            ((ElementType)made.para, (ElementType)unmade.para, (ElementType)byElementless.para)
        );
    }

    [Fact]
    public void A_sex_condition_follows_the_maker_and_is_drawn_without_one()
    {
        // Both draws go to the calls without a maker: 0 gives 1 and 1 gives 2. Had the woman's
        // condition taken a draw, low would have received the second and come out as 2.
        var draws = new ScriptedRandom(0f, 1f);
        using var game = new Headless(random: draws);
        var byWoman = new ItemCondition();
        byWoman.RandomInit(5, ItemFixture.Disciple(isman: false), ItemConditionType.isman);
        var low = new ItemCondition();
        low.RandomInit(5, null, ItemConditionType.isman);
        var high = new ItemCondition();
        high.RandomInit(5, null, ItemConditionType.isman);

        Assert.Equal((2, 1, 2), (byWoman.para, low.para, high.para));
    }

    /// <summary>
    /// Rarities 1 and 6 take no draw and give Null. At 2 and 4 the first draw decides whether there
    /// is a condition (at rarity 2, 0.05 brings one and 0.1 does not), the next picks sex at 0.2 or
    /// element at 0.3, and the last sets the value. Rarity 5 goes straight to picking the type.
    /// </summary>
    [Theory]
    // rarity, draws, the kind that results, draws left over
    [InlineData(1, new[] { 0f }, ItemConditionType.Null, 1)]
    [InlineData(2, new[] { 0.1f }, ItemConditionType.Null, 0)]
    [InlineData(2, new[] { 0.05f, 0.2f, 0f }, ItemConditionType.isman, 0)]
    [InlineData(4, new[] { 0.5f, 0.3f, 0f }, ItemConditionType.elment, 0)]
    [InlineData(5, new[] { 0.9f, 0f }, ItemConditionType.elment, 0)]
    [InlineData(6, new[] { 0f }, ItemConditionType.Null, 1)]
    public void A_random_condition_depends_on_the_rarity(
        int rare,
        float[] script,
        ItemConditionType kind,
        int left
    )
    {
        var draws = new ScriptedRandom(script);
        using var game = new Headless(random: draws);
        var condition = new ItemCondition();
        condition.RandomInit(rare, null, ItemConditionType.Random);

        Assert.Equal((kind, left), (condition.type, draws.Remaining));
    }

    [Fact]
    public void A_plain_condition_takes_no_draw_and_keeps_its_value()
    {
        var draws = new ScriptedRandom(0.5f);
        using var game = new Headless(random: draws);
        // A starting value of 4 shows that RandomInit leaves para alone for this type.
        var condition = new ItemCondition { para = 4 };
        condition.RandomInit(1, null, ItemConditionType.Null);

        Assert.Equal((ItemConditionType.Null, 4, 1), (condition.type, condition.para, draws.Remaining));
    }

    /// <summary>
    /// Realm names come from the tables, and a realm beyond them, 99, is read without an exception.
    /// </summary>
    [Theory]
    [InlineData(ItemConditionType.level, 3, "金丹")]
    [InlineData(ItemConditionType.level, 99, "")]
    [InlineData(ItemConditionType.isman, 1, "男")]
    [InlineData(ItemConditionType.isman, 2, "女")]
    [InlineData(ItemConditionType.animal, 8, "御兽>=8")]
    [InlineData(ItemConditionType.Null, 0, "-")]
    [InlineData(ItemConditionType.Random, 0, "-")]
    public void A_condition_reads_as_its_realm_sex_or_threshold(ItemConditionType type, int para, string text)
    {
        using var game = new Headless();
        ModelFixture.LoadTables();

        Assert.Equal(text, new ItemCondition(type, para).des);
    }
}
