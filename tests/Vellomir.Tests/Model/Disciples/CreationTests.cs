using Utility;

namespace Vellomir.Tests.Model.Disciples;

public sealed class CreationTests
{
    [Fact]
    public void Each_attribute_has_its_own_luck_draw_and_a_lucky_roll_is_shifted_up()
    {
        // Seventeen values, each a luck draw then a value draw: lucky ones at the top of 6..17,
        // plain ones at the bottom of 1..12, alternating.
        var draws = new List<float>();
        for (var i = 0; i < 17; i++)
            draws.AddRange(i % 2 == 0 ? [0.29f, 1f] : [0.3f, 0f]);
        var script = new ScriptedRandom([.. draws]);
        using var game = new Headless(random: script);
        ModelFixture.LoadTables();
        var hero = new HeroEntity();

        hero.RandomTalants(12, 0.3f, 5);

        int[] rolled =
        [
            hero.airfeeling,
            hero.mood,
            hero.luck,
            hero.explore,
            hero.plant,
            hero.excavate,
            hero.elixri,
            hero.equip,
            hero.animal,
            hero.brilliance,
            hero.formation,
            hero.teach,
            hero.goodOrEvil,
            hero.magicTalent,
            hero.useweapTalent,
            hero.bodyTalent,
            hero.mindTalent,
        ];
        Assert.Equal(Enumerable.Range(0, 17).Select(static i => i % 2 == 0 ? 17 : 1), rolled);
        Assert.Equal(0, script.Remaining);
    }

    [Theory]
    // core attributes, draws -> elements
    [InlineData(4, new[] { 0.5f, 0f, 0f }, new[] { ElementType.Wood })] // 修行资质 4 allows one roll
    [InlineData(30, new[] { 0.01f, 0.5f }, new[] { ElementType.Ice })] // a rare element ends the rolling
    [InlineData(
        30,
        new[] { 0.5f, 0.2f, 0.1f, 0.5f, 0.2f, 0.1f, 0.5f, 1f, 0.5f },
        new[] { ElementType.Fire, ElementType.Metal }
    )]
    [InlineData(
        5,
        new[] { 0.5f, 0.6f, 0.1f, 0.5f, 0.2f, 0.1f },
        new[] { ElementType.Earth, ElementType.Fire }
    )] // 修行资质 5 allows two
    public void Elements_are_rolled_until_luck_runs_out_or_the_talent_allows_no_more(
        int core,
        float[] draws,
        ElementType[] elements
    )
    {
        var script = new ScriptedRandom(draws);
        using var game = new Headless(random: script);
        ModelFixture.LoadTables();
        var hero = new HeroEntity
        {
            airfeeling = core,
            mood = core,
            luck = core,
            bestElement = true,
        };

        hero.RandomElement(0.2f, 0.02f);

        Assert.Equal(elements, hero.elements);
        Assert.False(hero.bestElement);
        Assert.Equal(0, script.Remaining);
    }

    [Fact]
    public void Temperament_is_rolled_before_charm()
    {
        var script = new ScriptedRandom(1f, 0f);
        using var game = new Headless(random: script);
        ModelFixture.LoadTables();
        var hero = new HeroEntity();
        hero.rshipCtrl.Init(hero);
        Assert.Equal((8, 1), (hero.rshipCtrl.traitType, hero.rshipCtrl.charm));
        Assert.Same(hero, hero.rshipCtrl.own);
        Assert.Equal(("", "", 0), (hero.rshipCtrl.dad, hero.rshipCtrl.mon, hero.rshipCtrl.students.Count));
    }

    [Fact]
    public void Rebirth_starts_cultivation_over_and_keeps_the_person()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroRefresh);
        Sect.Open();
        var hero = Sect.Disciple(level: 3, smellLevel: 2);
        hero.ID = 12;
        hero.age = 540;
        hero.powerPercent = 0.4f;
        hero.exp = 300;
        hero.probAdd = 5;
        hero.probFalseCount = 2;
        hero.probFalseExp = 1;
        hero.magicPowerAdd = hero.bodyPowerAdd = hero.mindPowerAdd = hero.useweapPowerAdd = 400;
        hero.airfeeling = 17;
        hero.tagIds.Add(301);

        hero.Rebirth();

        Assert.Equal((0, 1f, 0, 0, 0), (hero.age, hero.powerPercent, hero.level, hero.smellLevel, hero.exp));
        Assert.Equal((0, 0, 0), (hero.probAdd, hero.probFalseCount, hero.probFalseExp));
        Assert.Equal(0, hero.actualPowerWithoutHealth);
        Assert.Equal((12ul, 17, 301), (hero.ID, hero.airfeeling, hero.tagIds[0]));
        Assert.Same(hero, Assert.Single(bus.Heard).payload[0]);
    }

    [Fact]
    public void A_best_element_replaces_the_rolled_ones_and_a_second_is_added()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple();
        hero.elements = [ElementType.Wood, ElementType.Water];

        hero.SetBestElement(ElementType.Fire);
        Assert.Equal([ElementType.Fire], hero.elements);
        Assert.True(hero.bestElement);

        hero.SetBestElement(ElementType.Ice);
        Assert.Equal([ElementType.Fire, ElementType.Ice], hero.elements);
    }
}
