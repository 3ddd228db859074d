/*
 * Tests what a disciple's record keeps when it is named, compared and stored. Two stores are set
 * against each other: the FieldJson text drops the live traits and the queue of drawn values,
 * while GraphSerializer bytes carry the queue along. ScriptedRandom hands out known numbers in
 * order, so the value a copy reads next shows which of the two happened. Every test opens a
 * Headless game before it makes a record.
 */
using Utility;

namespace Vellomir.Tests.Model.Disciples;

public sealed class RecordTests
{
    [Fact]
    public void A_beast_carries_its_suffix_and_a_written_name_is_kept_whole()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var beast = new HeroEntity { name = "赤鳞", speciesType = SpeciesType.animal };
        Assert.Equal("赤鳞（妖兽）", beast.name);
        // The getter adds the suffix and the setter stores what it is given, so writing back a
        // read name stores the suffix and the next read adds a second one.
        beast.name = beast.name;
        Assert.Equal("赤鳞（妖兽）（妖兽）", beast.name);
    }

    [Fact]
    public void Equal_records_are_still_two_people()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var first = Sect.Disciple();
        var second = Sect.Disciple();
        var list = new List<HeroEntity> { first, second };
        // List.Remove takes out the first equal item. If records with equal fields counted as
        // equal, first would go and second would stay.
        list.Remove(second);
        Assert.Same(first, Assert.Single(list));
    }

    [Fact]
    public void A_carried_opponent_comes_back_from_his_node_text_without_queue_or_live_traits()
    {
        using var game = new Headless(
            random: new ScriptedRandom(0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f)
        );
        var hero = Sect.Disciple(level: 2, smellLevel: 1);
        hero.name = "白鹤";
        hero.point = new Int3(4, 1, 2);
        hero.alterAge = 0;
        hero.powerType = PowerType.body;
        hero.tagIds.Add(101);
        hero.tags.Add(new TagBasic());
        hero.rshipCtrl.charm = 7;
        _ = hero.irandomValue;

        var text = FieldJson.ToJson(hero);
        var back = FieldJson.FromJson<HeroEntity>(text);

        Assert.Equal(
            ("白鹤", new Int3(4, 1, 2), true, 2, 1, PowerType.body),
            (back.name, back.point, back.isinMap, back.level, back.smellLevel, back.powerType)
        );
        Assert.Equal([101], back.tagIds);
        Assert.Empty(back.tags);
        Assert.Equal(7, back.rshipCtrl.charm);
        // The link back to the owner is not restored from the text, so it has to be bound again
        // before use.
        Assert.Null(back.rshipCtrl.own);
        Assert.DoesNotContain("_importantRandomValues", text);
        Assert.DoesNotContain("\"tags\"", text);
        // A fresh queue: the next value is drawn anew.
        Assert.Equal(0.9f, back.irandomValue);

        // Fields the text lacks keep what the constructor gives.
        var sparse = FieldJson.FromJson<HeroEntity>("""{"_name":"甲","smellLevel":2}""");
        Assert.Equal(
            (1f, 10, 4, 1),
            (sparse.powerPercent, sparse.magicAssistPer, sparse.elixirAutoType, sparse.weapAutoType)
        );
    }

    [Fact]
    public void A_saved_disciple_rolls_his_next_breakthroughs_with_the_values_queued_at_saving()
    {
        using var game = new Headless(
            random: new ScriptedRandom(0.11f, 0.22f, 0.33f, 0.44f, 0.55f, 0.66f, 0.77f, 0.88f)
        );
        var hero = Sect.Disciple();
        Assert.Equal(0.11f, hero.irandomValue);

        var graph = new GraphSerializer(typeof(HeroEntity), []);
        var back = (HeroEntity)graph.FromBytes(graph.ToBytes(hero));

        // The first read took 0.11 before saving, so the copy goes on with 0.22 rather than
        // drawing anew.
        Assert.Equal([0.22f, 0.33f, 0.44f], [back.irandomValue, back.irandomValue, back.irandomValue]);
        Assert.Empty(back.tags);
    }
}
