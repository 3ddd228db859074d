/*
 * Checks GlobleHelper: how it words realms, dates, large numbers, rarities and talents for
 * display, how it makes a weighted pick, and who counts as a neighbour. Helpers that read config
 * rows, draw random numbers or look for disciples run inside a Headless game, the plain text ones
 * without it. Realm names are taken from the rows at run time, so only the words added to them are
 * fixed here.
 */
using ConfigTables;
using Utility;

namespace Vellomir.Tests.Model.Sect;

public sealed class VocabularyTests
{
    [Theory]
    [InlineData(2, 2, "后期")]
    [InlineData(2, 7, "")]
    [InlineData(2, 0, "前期")]
    [InlineData(0, 5, "")]
    public void Realm_names_carry_the_word_of_their_sub_level(int level, int sub, string word)
    {
        using var game = new Headless(seed: 7);
        var realm = ModelFixture.Row<LevelAttributeConfig>(level);
        // The worded cases hold only for a realm of three sub-levels. Level 0 is exempt, since its
        // expected word is empty.
        Assert.True(level == 0 || realm.smallLevel == 3);
        Assert.Equal(realm.name + word, GlobleHelper.GetLevelName(level, sub));
    }

    [Fact]
    public void Realms_of_numbered_steps_end_perfected()
    {
        using var game = new Headless(seed: 7);
        var realm = ModelFixture.Rows<LevelAttributeConfig>().First(r => r.smallLevel == 9);
        // Sub-levels count from zero and the names from one, so 8 reads as step 9. Sub-level 9,
        // past the nine steps, gets the word for perfected instead of a tenth step.
        Assert.Equal(realm.name + "9阶", GlobleHelper.GetLevelName(realm.ID, 8));
        Assert.Equal(realm.name + "圆满", GlobleHelper.GetLevelName(realm.ID, 9));
    }

    [Theory]
    [InlineData(59UL, false, "", "第0年 ")]
    [InlineData(59UL, true, "第1年 ", "第1年 ")]
    [InlineData(120UL, false, "第2年 ", "第2年 ")]
    public void Year_texts(ulong time, bool addOne, string text, string yearText)
    {
        // A year is 60 units, so 59 is still year 0 and 120 is year 2. ToTimeString leaves a year
        // 0 out, while ToTimeYearString writes it; addOne makes it year 1 for both.
        Assert.Equal(text, GlobleHelper.ToTimeString(time, addOne));
        Assert.Equal(yearText, GlobleHelper.ToTimeYearString(time, addOne));
    }

    /// <summary>
    /// Numbers are cut to one decimal, not rounded: 123.456 million gives 123.4M, and 10.05
    /// thousand gives 10.0, whose zero is dropped. Below ten thousand the number stays whole.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_050, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(10_000_000, "10M")]
    [InlineData(123_456_789, "123.4M")]
    [InlineData(-5, "-5")]
    public void Short_numbers(int n, string text) => Assert.Equal(text, GlobleHelper.ToSimString(n));

    [Fact]
    public void Words_colours_and_their_errors()
    {
        Assert.Equal(
            "下中上极绝天",
            string.Concat(Enumerable.Range(1, 6).Select(GlobleHelper.GetItemRareStr))
        );
        Assert.Equal("FF5C38", GlobleHelper.GetRareColorStr(6));
        // Rarity 0 has a colour string, yet GetItemRareStr and GetRareColor both throw for it.
        Assert.Equal("B0B0B0", GlobleHelper.GetRareColorStr(0));
        Assert.Throws<InvalidOperationException>(() => GlobleHelper.GetItemRareStr(0));
        Assert.Throws<InvalidOperationException>(() => GlobleHelper.GetRareColorStr(7));
        Assert.Throws<InvalidOperationException>(() => GlobleHelper.GetRareColor(0));
        Assert.Equal("普通的", GlobleHelper.GetRareForeStr(9));
        Assert.Equal("无", GlobleHelper.GetElementName(ElementType.Null));
        // The text does not show the raw talent: 35 appears as 30 and -3 as 0.
        Assert.Equal("<color=red>30</color>", GlobleHelper.GetTalentStr(35, false));
        Assert.Equal("<color=grey>0</color>", GlobleHelper.GetTalentStr(-3, false));
        Assert.Equal(
            "1月 12月 ",
            GlobleHelper.ToTimeMonthString(64, false) + GlobleHelper.ToTimeMonthString(119, true)
        );
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.01f, 2)]
    [InlineData(1f, 2)]
    public void A_weighted_pick_takes_one_draw_and_a_front_weight_of_zero_only_on_zero(float draw, int picked)
    {
        var random = new ScriptedRandom(draw);
        using var game = new Headless(random: random);
        // The weights sum to 5. A draw of 0 gives point 0, which the first weight already reaches,
        // so index 0 wins despite its zero weight; 0.01 gives 0.05, which only the last weight
        // reaches.
        Assert.Equal(picked, GlobleHelper.GetWeightRandValueID([0, 0, 5]));
        Assert.Equal(0, random.Remaining);
        random.Then(0.5f);
        Assert.Equal(0, GlobleHelper.GetWeightRandValueID([0, 0]));
    }

    [Fact]
    public void Neighbours_are_the_four_cells_of_the_same_group_in_order()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.NewGame();
        Assert.True(GlobleHelper.IsNear(new(2, 1, 1), new(2, 1, 2)));
        Assert.False(GlobleHelper.IsNear(new(2, 1, 1), new(2, 2, 2)));
        Assert.False(GlobleHelper.IsNear(new(2, 1, 1), new(3, 1, 1)));
        var corner = ModelFixture.Disciple("角", new Int3(0, 0, 0));
        var above = ModelFixture.Disciple("上", new Int3(0, 1, 0));
        var right = ModelFixture.Disciple("右", new Int3(0, 0, 1));
        ModelFixture.Disciple("外", new Int3(2, 0, 1));
        // The order goes by cell and not by joining, since above joined before right.
        Assert.Equal([right, above], GlobleHelper.GetNearHeros(corner));
        // Here the whole group counts, the asking disciple included, in the order they joined.
        Assert.Equal([corner, above, right], GlobleHelper.GetSamePlaceHeros(right));
    }
}
