using ConfigTables;
using Utility;
using Vellomir.Tests.Ui.Shell;

namespace Vellomir.Tests.Model.Disciples;

public sealed class RealmTests
{
    [Theory]
    // realm, sub-level -> the realm row that governs the next step (the first realm has nine sub-levels,
    // the second and third four, the last has no end)
    [InlineData(0, 0, 1)] // a mortal's next step is the first realm's
    [InlineData(1, 0, 1)]
    [InlineData(1, 8, 1)]
    [InlineData(1, 9, 2)] // the last sub-level's step is the next realm's, still at 1 + 0.2 × 9
    [InlineData(2, 2, 2)]
    [InlineData(2, 3, 3)]
    [InlineData(8, 0, 8)]
    [InlineData(8, 5, 8)] // the last realm loses two points a sub-level
    public void Each_step_asks_more_experience_of_the_row_that_governs_it(
        int realm,
        int subLevel,
        int governing
    )
    {
        using var game = new Headless(seed: 7);
        var row = ModelFixture.Row<LevelAttributeConfig>(governing);
        var hero = new HeroEntity { level = realm, smellLevel = subLevel };
        Assert.Equal((int)((1 + 0.2f * subLevel) * row.needexp), hero.maxExp);
        Assert.Equal(row.prob / 100f - (realm == 8 ? 0.02f * subLevel : 0), hero.breakProb, 5);
    }

    [Fact]
    public void Bonuses_and_mood_add_to_the_chance_unclamped()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = new HeroEntity
        {
            level = 1,
            probAdd = 12,
            probAddDonotClean = 20,
            mood = 45,
        };
        Assert.Equal(
            (ModelFixture.Row<LevelAttributeConfig>(1).prob + 12 + 20 + 30) / 100f,
            hero.breakProb,
            5
        );
        Assert.Equal((45 + 0 + 0) / 3, new HeroEntity { airfeeling = 45 }.talent);
        Assert.Equal(30, new HeroEntity { airfeeling = 90, mood = 30 }.talent);
    }

    [Fact]
    public void Cultivation_gains_its_bonus_lets_traits_change_it_and_never_falls_below_one()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = new HeroEntity { level = 1, expAddPer = 50 };
        var rewrite = (int?)null;
        EventManager.OnEventCallBack listener = payload =>
        {
            var who = (HeroEntity)payload![0];
            Assert.Equal(15, who.currAddExp); // 1.5 × 10
            if (rewrite is { } value)
                who.currAddExp = value;
        };
        EventManager.Instance.AddEventListener(EventID.HeroCurrAddExpMulCalculate, listener);

        hero.AddExp(10);
        Assert.Equal(15, hero.exp);
        rewrite = -4;
        hero.AddExp(10);
        Assert.Equal(16, hero.exp);
        rewrite = 20;
        hero.AddExp(10);
        Assert.Equal(36, hero.exp); // past the 30 needed: the excess stays

        rewrite = 1000;
        hero.AddExp(10);
        Assert.Equal(36, hero.exp); // nothing more while a breakthrough is due
        EventManager.Instance.RemoveEventListener(EventID.HeroCurrAddExpMulCalculate, listener);
    }

    [Fact]
    public void A_sub_level_step_adds_power_and_announces_it_but_grants_no_technique()
    {
        var draws = new ScriptedRandom(0.84f, 0.6f, 0.5f, 0.5f, 0.5f, 0.7f);
        using var game = new Headless(random: draws);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroLevelUp, EventID.HeroFxShow, EventID.HeroLevelUpFalse);
        Sect.Open();
        var hero = new HeroEntity
        {
            level = 1,
            exp = 31,
            probAdd = 7,
            probFalseCount = 3,
        };

        hero.Prob();

        Assert.Equal(
            (1, 1, 0, 0, 0),
            (hero.level, hero.smellLevel, hero.exp, hero.probAdd, hero.probFalseCount)
        );
        Assert.Equal(
            (10, 10, 10, 10),
            (hero.magicPowerAdd, hero.useweapPowerAdd, hero.bodyPowerAdd, hero.mindPowerAdd)
        );
        Assert.Equal([EventID.HeroLevelUp, EventID.HeroFxShow], bus.Ids);
        Assert.Equal(FxType.Star, bus.Heard[1].payload[1]);
        // The rest of the pre-drawn values wait for the next attempts, oldest first.
        Assert.Equal(1, draws.Remaining);
        Assert.Equal(0.6f, hero.irandomValue);
        Assert.Equal(0, draws.Remaining);
    }

    [Theory]
    // second pre-drawn value, 道心 roll, kept share from a trait -> experience after, insight counted
    [InlineData(0.31f, 0.5f, 0f, 60, 0)] // 0.31 ≥ 0.9 − 30 / 50: the opportunity stays
    [InlineData(0.29f, 0.5f, 0f, 0, 0)] // lost, and nothing kept
    [InlineData(0.29f, 0.04f, 0.3f, 18, 1)] // lost, a trait keeps 30 % of 60; 0.04 < 20 / 400 counts insight
    public void A_failed_attempt_may_keep_or_lose_the_opportunity(
        float second,
        float moodRoll,
        float kept,
        int expAfter,
        int insight
    )
    {
        // Five values are pre-drawn for the first roll; the second roll tops the queue up again first.
        var draws = new ScriptedRandom(0.9f, second, 0.5f, 0.5f, 0.5f, moodRoll, 0.5f);
        using var game = new Headless(random: draws);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroLevelUpFalse, EventID.HeroFxShow);
        Sect.Open();
        // 炼气 sub-level 5 needs 60; 道心 20 and a bonus of −20 leave the chance at 0.85, so 0.9 fails.
        var hero = new HeroEntity
        {
            level = 1,
            smellLevel = 5,
            exp = 60,
            mood = 20,
            luck = 30,
        };
        hero.probAdd = -20;
        EventManager.OnEventCallBack keep = payload => ((HeroEntity)payload![0]).bufProbfalseExp += kept;
        EventManager.Instance.AddEventListener(EventID.HeroLevelUpFalse, keep);

        hero.Prob();

        Assert.Equal(expAfter, hero.exp);
        Assert.Equal(1, hero.probFalseCount);
        Assert.Equal(insight, hero.probFalseExp);
        Assert.Equal(expAfter == 60 ? [] : [EventID.HeroLevelUpFalse, EventID.HeroFxShow], bus.Ids);
        Assert.Equal(0, draws.Remaining);
        EventManager.Instance.RemoveEventListener(EventID.HeroLevelUpFalse, keep);
    }

    [Fact]
    public void At_the_sects_cap_a_due_disciple_waits_without_rolling()
    {
        var draws = new ScriptedRandom();
        using var game = new Headless(random: draws);
        ModelFixture.LoadTables();
        var sect = Sect.Open();
        sect.currlevelLimit = 3;
        var hero = new HeroEntity
        {
            level = 3,
            smellLevel = 3,
            exp = 100_000,
        };

        hero.Prob();

        Assert.Equal((3, 3, 100_000, 0), (hero.level, hero.smellLevel, hero.exp, hero.probFalseCount));
    }

    [Fact]
    public void Building_up_an_opponent_walks_every_sub_level_silently()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroLevelUp, EventID.HeroFxShow);
        var sect = Sect.Open();
        var hero = new HeroEntity { powerPercent = 0.5f };

        var steps = 0;
        while (hero.level < 3)
        {
            hero.LevelBreak(true);
            steps++;
        }

        // One step out of the mortal realm, ten through 炼气, four through 筑基.
        Assert.Equal(15, steps);
        Assert.Equal(0, hero.smellLevel);
        // Each step adds the power of the row that governed it, read before the step.
        Assert.Equal(10 + 9 * 10 + 40 + 3 * 40 + 120, hero.magicPowerAdd);
        Assert.Equal(1f, hero.powerPercent); // a realm step heals
        Assert.Empty(hero.gongfas);
        Assert.Empty(bus.Heard);
        Assert.Equal(0, sect.maxHeroLevel);
    }

    [Fact]
    public void A_realm_step_heals_grants_a_technique_with_a_copy_for_the_warehouse_and_is_logged_when_followed()
    {
        using var game = new ShellScene();
        ModelFixture.LoadTables();
        var hud = game.ShowHud();
        using var bus = new Sect.Bus(EventID.HeroLevelUp, EventID.HeroFxShow);
        var hero = Sect.Disciple();
        var sect = Sect.Open(hero);
        hero.age = 16;
        hero.powerPercent = 0.3f;
        hero.isfocus = true;

        hero.LevelBreak(false);

        Assert.Equal((1, 0, 1f), (hero.level, hero.smellLevel, hero.powerPercent));
        Assert.Equal(10, hero.magicPowerAdd); // the power step of the row that governed the breakthrough
        var technique = Assert.Single(hero.gongfas);
        Assert.Equal(1, technique.levelCondition.para);
        // The copy flies to the warehouse and is credited when it lands.
        game.Wait(5);
        var copy = Assert.Single(sect.mainWarehouse.gongfas);
        Assert.NotSame(technique, copy);
        Assert.Equal(technique.rare, copy.rare);
        Assert.Equal(1, sect.maxHeroLevel);
        Assert.Equal([EventID.HeroLevelUp, EventID.HeroFxShow], bus.Ids);
        Assert.Equal("16岁的林远突破到 炼气1阶", hud.massageText.Text.Split('\n')[^1]);
    }
}
