using ConfigTables;

namespace Vellomir.Tests.Model.Tags;

public sealed class TagsCatalogueTests
{
    public TagsCatalogueTests() => TagJournal.Lines.Clear();

    static TagsConfig Row(int id, int type, int level, int weight) =>
        new()
        {
            ID = id,
            type = type,
            level = level,
            weight = weight,
        };

    static TagsCtrl Catalogue(params TagsConfig[] rows)
    {
        var catalogue = new TagsCtrl();
        foreach (var row in rows)
            catalogue.File(row);
        return catalogue;
    }

    /// <summary>The draw that makes an integer draw below a count give that value.</summary>
    static float Below(int value, int count) => (value + 0.5f) / count;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 2)]
    public void Rows_are_drawn_by_weight_in_table_order(int b, int expected)
    {
        using var game = new Headless(random: new ScriptedRandom(Below(b, 8)));
        var catalogue = Catalogue(Row(1, 1, 0, 3), Row(2, 1, 0, 5));
        Assert.Equal(expected, catalogue.GetRanomTagConfig(1, 0).ID);
    }

    [Fact]
    public void What_cannot_be_drawn_is_the_trait_without_effect_and_costs_no_draw()
    {
        var random = new ScriptedRandom(Below(0, 4));
        using var game = new Headless(random: random);
        var catalogue = Catalogue(Row(5, 1, 0, 0), Row(6, 1, 0, 0), Row(7, 2, 1, 4));

        var empty = catalogue.GetRanomTagConfig(1, 0);
        Assert.Equal((0, "", 0), (empty.ID, empty.name, empty.effectvalues.Length));
        Assert.Equal(0, catalogue.GetRanomTagConfig(9, 0).ID);
        // Type 2 has high rows only, so a draw of its ordinary ones finds none.
        Assert.Equal(0, catalogue.GetRanomTagConfig(2, 0).ID);
        Assert.Equal(1, random.Remaining);

        // A level the type lacks falls back to the ordinary rows.
        Assert.Equal(8, Catalogue(Row(8, 3, 0, 4)).GetRanomTagConfig(3, 1).ID);
        Assert.Equal(0, random.Remaining);
    }

    [Fact]
    public void The_shipped_table_is_filed_by_type_and_level_with_its_weights()
    {
        using var game = new Headless();
        ModelFixture.LoadTables();
        var catalogue = new TagsCtrl();
        catalogue.InitCtrl();

        Assert.Equal([1, 2, 3, 4, 5], catalogue.tagsDic.Keys.Order());
        Assert.Equal(68, catalogue.tagsDic.Values.Sum(l => l.Values.Sum(r => r.Count)));
        foreach (var (type, levels) in catalogue.tagsDic)
        foreach (var (level, rows) in levels)
        {
            Assert.All(rows, r => Assert.Equal((type, level), (r.type, r.level)));
            Assert.Equal(rows.Sum(r => r.weight), catalogue.tagsWigDic[type][level]);
            Assert.Equal(rows.Select(r => r.ID).Order(), rows.Select(r => r.ID));
        }
        Assert.Equal([400, 401, 402, 403, 404], catalogue.tagsDic[5][0].Select(r => r.ID));
        Assert.False(catalogue.tagsDic[5].ContainsKey(1));
        Assert.Empty(game.Errors);
    }

    /// <summary>A trait of the shipped table, made directly.</summary>
    sealed class Loner : TagBasic
    {
        public override int ID => 1;

        public int Parameters() => e0 + e1;
    }

    [Fact]
    public void A_trait_reads_its_row_at_each_use_and_a_missing_row_is_empty_and_warned()
    {
        using var game = new Headless();
        ModelFixture.LoadTables();
        var loner = new Loner();
        Assert.Equal(("独来独往", 30 + 70), (loner.config.name, loner.Parameters()));

        var probe = new Tag9001();
        Assert.Empty(probe.para);
        Assert.Contains(game.LogLines, l => l.Message == "ConfigTables.TagsConfig ID: 9001 not exist.");
    }

    public static TheoryData<float[], float[], float[], int[]> Random_traits =>
        new()
        {
            // No types: no draw, no trait.
            { [], [], [], [] },
            // Type 1 at chance 0 is never taken, even by a draw of 0; type 2 has no high rows, so it is
            // decided by one draw before its row is drawn.
            { [0, 0.5f], [1, 1], [0, 0.25f, Below(0, 2)], [9001] },
            // Type 1 taken, its high level taken below the high chance: the high row.
            { [1], [0.5f], [0.25f, 0.25f, Below(0, 1)], [9002] },
            // The high chance not met: an ordinary row of type 1.
            { [1, 0], [0.5f], [0.25f, 0.5f, Below(1, 2), 0.9f], [9001] },
        };

    [Theory]
    [MemberData(nameof(Random_traits))]
    public void Random_traits_are_drawn_type_by_type_and_then_all_join(
        float[] chances,
        float[] highChances,
        float[] draws,
        int[] expected
    )
    {
        var random = new ScriptedRandom(draws);
        using var game = new Headless(random: random);
        GameManager.Instance!.tagsCtrl = Catalogue(
            Row(9003, 1, 0, 1),
            Row(9001, 1, 0, 1),
            Row(9002, 1, 1, 1),
            Row(9001, 2, 0, 1),
            Row(9002, 2, 0, 1)
        );
        var hero = new HeroEntity();
        hero.SetRandomTagIds(chances, highChances);

        Assert.Equal(expected, hero.tagIds);
        Assert.Equal(0, random.Remaining);
        Assert.Equal(expected.Length, TagJournal.Lines.Count(l => l.EndsWith(" Join")));
    }
}
