/*
 * Tests how people are made: the order and limits of the random draws, rebirth, best elements,
 * opponents built to a realm, and joining a sect. Where order matters, a ScriptedRandom supplies
 * chosen draws and its Remaining count must end at 0, so one draw too few fails as surely as a
 * wrong value. The other tests use a fixed seed and check ranges, counts or events heard on the
 * bus. Tables are loaded before anyone is created.
 */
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
        // A draw of 0.29 is below the 0.3 chance and counts as lucky, while 0.3 itself does not.
        // The lucky value at the top is 12 + 5 = 17 and the plain one at the bottom is 1.
        for (var i = 0; i < 17; i++)
            draws.AddRange(i % 2 == 0 ? [0.29f, 1f] : [0.3f, 0f]);
        var script = new ScriptedRandom([.. draws]);
        using var game = new Headless(random: script);
        ModelFixture.LoadTables();
        var hero = new HeroEntity();

        hero.RandomTalants(12, 0.3f, 5);

        // Listed in the order they are rolled, so even positions must hold 17 and odd ones 1.
        // Moving a roll in the code shifts the values of its neighbours.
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

    /// <summary>
    /// A common roll takes three draws: rare or not, which element, and whether to go on. In the
    /// third row 0.2 gives Fire and 0.1 continues; the second roll gives Fire again, which is not
    /// added twice; the third gives Metal and its 0.5 stops the rolling. A rare roll takes two
    /// draws, as nothing follows it.
    /// </summary>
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
        // The flag starts raised so that finding it lowered afterwards shows that rolling elements
        // clears it.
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
        // The two draws sit at opposite ends, 1 for the highest temperament and 0 for the lowest
        // charm, so rolling them in the other order would give different values.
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
        // Gives the hero gained power in all four kinds; the zero expected after the rebirth shows
        // that none of it carries over.
        hero.magicPowerAdd = hero.bodyPowerAdd = hero.mindPowerAdd = hero.useweapPowerAdd = 400;
        hero.airfeeling = 17;
        hero.tagIds.Add(301);

        hero.Rebirth();

        Assert.Equal((0, 1f, 0, 0, 0), (hero.age, hero.powerPercent, hero.level, hero.smellLevel, hero.exp));
        Assert.Equal((0, 0, 0), (hero.probAdd, hero.probFalseCount, hero.probFalseExp));
        Assert.Equal(0, hero.actualPowerWithoutHealth);
        Assert.Equal((12ul, 17, 301), (hero.ID, hero.airfeeling, hero.tagIds[0]));
        // Single also fails on a second refresh, so rebirth must announce the hero exactly once.
        Assert.Same(hero, Assert.Single(bus.Heard).payload[0]);
    }

    [Fact]
    public void A_best_element_replaces_the_rolled_ones_and_a_second_is_added()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple();
        hero.elements = [ElementType.Wood, ElementType.Water];

        // The first best element throws out both rolled ones and raises the flag. The second call,
        // made with the flag up, keeps Fire and appends Ice.
        hero.SetBestElement(ElementType.Fire);
        Assert.Equal([ElementType.Fire], hero.elements);
        Assert.True(hero.bestElement);

        hero.SetBestElement(ElementType.Ice);
        Assert.Equal([ElementType.Fire, ElementType.Ice], hero.elements);
    }

    [Fact]
    public void A_new_person_is_rolled_in_order_sex_name_face_phase_attributes_elements_and_relations()
    {
        var draws = new List<float>
        {
            0.4f, // a man
            0.6f, // a two-character given name
            1f, // the last surname
            0f, // the first two-character male name
            0.5f, // the ornament's chance, which is none in an empty part set
            1f, // the phase, 59
        };
        // Each pair is a luck draw of 0.5, which misses the 0.3 chance, and a value draw of 0, the
        // bottom of the range.
        for (var i = 0; i < 17; i++)
            draws.AddRange([0.5f, 0f]); // plain rolls at the bottom: every attribute 1
        draws.AddRange([0.5f, 0.5f, 0.1f]); // a common element, 水, and 修行资质 1 allows no second
        draws.AddRange([1f, 0f]); // temperament 8, then charm 1
        var script = new ScriptedRandom([.. draws]);
        using var game = new Headless(random: script);
        ModelFixture.LoadTables();
        var hero = new HeroEntity();

        hero.InitHeroEntity(12, 0.3f, 0.2f, 0.02f, 5);

        // The script holds 6 + 34 + 3 + 2 = 45 draws. A new draw anywhere in the creation shifts
        // all later ones, so this script has to change with it.
        Assert.Equal(0, script.Remaining);
        Assert.True(hero.isman);
        Assert.Equal("仙钱孙", hero.name);
        Assert.Equal(FaceInfo.NoOrnament, hero.faceInfo.ornament);
        Assert.Equal((59ul, 10, 3), (hero.randomExeTime, hero.age, hero.weapMaxCount));
        Assert.Equal(new int[6], hero.currEatElixirCount);
        Assert.Equal((1, 1, 1, 1), (hero.airfeeling, hero.goodOrEvil, hero.magicTalent, hero.mindTalent));
        Assert.Equal([ElementType.Water], hero.elements);
        Assert.Equal((8, 1), (hero.rshipCtrl.traitType, hero.rshipCtrl.charm));
        // Each of these parts keeps a reference back to its hero, which creation must set.
        Assert.Same(hero, hero.rshipCtrl.own);
        Assert.Same(hero, hero.appearanceCtrl.own);
        Assert.Same(hero, hero.storyCtrl.own);
    }

    [Fact]
    public void The_first_monster_is_a_mortal_with_three_plain_artifacts_and_no_technique()
    {
        using var game = new Headless(seed: 11);
        ModelFixture.LoadTables();
        Sect.Open();
        var monster = new HeroEntity();

        monster.InitNPCHeroEntity(0, 1, 1, [], [], 0);

        // The id stays 0 because the monster is never registered with a sect; registered members
        // count from 1.
        Assert.Equal((0, 0, 0ul), (monster.level, monster.smellLevel, monster.ID));
        Assert.Empty(monster.gongfas);
        Assert.Empty(monster.tagIds);
        Assert.Equal(3, monster.weaps.Count);
        Assert.All(monster.weaps, w => Assert.InRange(w.rare, 1, 3));
        Assert.InRange(monster.airfeeling, 1, 6);
    }

    [Fact]
    public void An_opponent_built_up_to_a_realm_holds_one_technique_for_each_realm_below_his_own()
    {
        using var game = new Headless(seed: 5);
        ModelFixture.LoadTables();
        // Subscribed before the opponent is built, because the claim is about silence: his climb
        // through the realms must raise neither event.
        using var bus = new Sect.Bus(EventID.HeroLevelUp, EventID.HeroFxShow);
        var sect = Sect.Open();
        var opponent = new HeroEntity();

        opponent.InitNPCHeroEntity(3, 10, 1, [0f], [0f], 2);

        Assert.Equal((3, 2), (opponent.level, opponent.smellLevel));
        Assert.Equal([1, 2, 3], opponent.gongfas.Select(static g => g.levelCondition.para));
        Assert.Equal(3, opponent.weaps.Count);
        Assert.Empty(bus.Heard);
        // Nor may the climb touch the player's sect: no technique lands in its warehouse and its
        // record for the highest realm stays at 0.
        Assert.Empty(sect.mainWarehouse.gongfas);
        Assert.Equal(0, sect.maxHeroLevel);
    }

    [Fact]
    public void A_member_takes_the_next_id_and_the_sects_policies_and_is_announced_once()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.AddHero);
        var sect = Sect.Open();
        // Set before anyone joins, since members receive these values on registering. The three
        // policies differ, so one copied into the wrong field would show.
        sect.ID = 42;
        sect.elixirAutoType = 7;
        sect.gongfaAutoType = 16;
        sect.weapAutoType = 2;
        var first = Sect.Disciple();
        var second = Sect.Disciple();

        first.Register(sect);
        second.Register(sect);

        Assert.Equal((1ul, 2ul, 42ul), (first.ID, second.ID, second.powerGroupId));
        Assert.Equal((7, 16, 2), (second.elixirAutoType, second.gongfaAutoType, second.weapAutoType));
        Assert.Equal([first, second], sect.heros);
        // Two joins give two announcements in the order of joining, so neither member is announced
        // twice.
        Assert.Equal([first, second], bus.Heard.Select(static h => h.payload[0]));
    }

    [Fact]
    public void An_opponent_asked_for_a_realm_past_the_endless_one_stops_there()
    {
        using var game = new Headless(seed: 3);
        ModelFixture.LoadTables();
        Sect.Open();
        var opponent = new HeroEntity();

        // 地仙, realm 8, has no last sub-level: no breakthrough leads out of it.
        opponent.InitNPCHeroEntity(9, 1, 1, [], [], 4);

        // Asked for realm 9, he stays in realm 8 but still gets the sub-level 4 that was
        // requested. Realms count from 0, so eight lie below his own, which gives the eight
        // techniques.
        Assert.Equal((8, 4), (opponent.level, opponent.smellLevel));
        Assert.Equal(8, opponent.gongfas.Count);
    }
}
