/*
 * Checks the figures derived from a disciple's stored values, namely power, roll range, lifespan
 * and being alive, and the methods that change his health. Most tests set fields on a bare
 * HeroEntity and read the result, so the expected numbers follow from the few fields given. The
 * game and the tables must be set up first. Tests of wounds and healing also listen on a Sect.Bus
 * for the effect and the health event. The last test joins these rules: a year passes in a sect,
 * and one who is no longer alive is removed with a toast.
 */
using Utility;
using Vellomir.Tests.Ui.Shell;

namespace Vellomir.Tests.Model.Disciples;

public sealed class PowerAndHealthTests
{
    /// <summary>
    /// Talent and bonus multiply each other: 100 × 1.5 × 1.2 = 180, where adding both shares would
    /// give only 170.
    /// </summary>
    [Theory]
    // base, talent, bonus -> power: each talent point adds 10 %, each bonus point 1 %.
    [InlineData(100, 5, 20, 180)]
    [InlineData(100, 0, 0, 100)]
    [InlineData(33, 1, 1, 36)] // 1.01 × 1.1 × 33 = 36.663, truncated
    [InlineData(0, 30, 50, 0)]
    public void A_power_grows_with_its_talent_and_its_bonus(int basePower, int talent, int bonus, int power)
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = new HeroEntity
        {
            bodyPowerAdd = basePower,
            bodyTalent = talent,
            bodyAdd = bonus,
        };
        Assert.Equal(power, hero.body);
    }

    [Fact]
    public void The_strongest_kind_leads_and_the_others_lend_a_tenth()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = new HeroEntity
        {
            magicPowerAdd = 100,
            useweapPowerAdd = 100,
            bodyPowerAdd = 55,
            mindPowerAdd = 9,
            powerType = PowerType.mind,
        };

        // Magic and useweap tie: the earlier kind leads; 100 + 10 + 5 + 0 (a tenth of 9 truncates to 0).
        Assert.Equal(115, hero.actualPowerWithoutHealth);
        Assert.Equal(PowerType.magic, hero.powerType);

        hero.mindPowerAdd = 101;
        hero.mainPowerPer = 50;
        // Mind now leads with 101, and the tenths of 100, 100 and 55 add 10, 10 and 5, which makes
        // 126. The 50 % bonus covers the whole sum, tenths included, giving 189.
        Assert.Equal((int)(1.5f * (101 + 10 + 10 + 5)), hero.actualPowerWithoutHealth);
        Assert.Equal(PowerType.mind, hero.powerType);
    }

    /// <summary>
    /// The roll spans 20 % either way, taken from the power after health: half of 100 gives 50, so
    /// 40 to 60. Both ends are truncated, so a power of 1 rolls between 0 and 1.
    /// </summary>
    [Theory]
    // health, full power -> power, low and high end of the roll
    [InlineData(1f, 100, 100, 80, 120)]
    [InlineData(0.5f, 100, 50, 40, 60)]
    [InlineData(1f, 1, 1, 0, 1)]
    [InlineData(1f, 0, 0, 0, 0)]
    public void Health_scales_the_power_and_its_roll(float health, int full, int power, int low, int high)
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = new HeroEntity { magicPowerAdd = full, powerPercent = health };
        Assert.Equal(power, hero.actualPower);
        Assert.Equal(low, hero.randomMinActualPower);
        Assert.Equal(high, hero.randomMaxActualPower);
    }

    /// <summary>
    /// In the first row 0.3 − 0.5 leaves −0.2, within the half that is forgiven, so health stops at
    /// 0. In the second, 0.3 − 1.0 leaves −0.7, and adding 0.5 back gives −0.2. An avoided share
    /// scales the wound first: 0.5 × (1 − 0.5) takes 0.25.
    /// </summary>
    [Theory]
    // health before, wound share, avoided share -> health after
    [InlineData(0.3f, 0.5f, 0f, 0f)] // a small deficit only exhausts
    [InlineData(0.3f, 1.0f, 0f, -0.2f)] // a large one is softened by half a health, and he is dying
    [InlineData(1f, 0.25f, 0f, 0.75f)]
    [InlineData(0.6f, 5f, 1f, 0.6f)] // all avoided
    [InlineData(1f, 0.5f, 0.5f, 0.75f)]
    public void A_wound_takes_its_share_of_health(float before, float share, float avoided, float after)
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroFxShow, EventID.HeroHealthAlter);
        var hero = new HeroEntity { powerPercent = before, avoidInjury = avoided };

        hero.ReduceHealth(share);

        Assert.Equal(after, hero.powerPercent, 5);
        // Both events come in this order in every row, even when the wound is avoided entirely and
        // health does not change.
        Assert.Equal([EventID.HeroFxShow, EventID.HeroHealthAlter], bus.Ids);
        Assert.Equal(FxType.Down, bus.Heard[0].payload[1]);
        Assert.Same(hero, bus.Heard[1].payload[0]);
    }

    [Fact]
    public void A_hit_twice_ones_own_power_takes_all_health()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = new HeroEntity { magicPowerAdd = 100 };
        // A whole number is the power of a hit, not a share of health. It is measured against
        // twice his own power: 200 / (2 × 100) takes everything.
        hero.ReduceHealth(200);
        Assert.Equal(0f, hero.powerPercent);
        hero.powerPercent = 1;
        // Health was set back to full, so this hit stands alone: 50 / 200 takes a quarter.
        hero.ReduceHealth(50);
        Assert.Equal(0.75f, hero.powerPercent);
    }

    [Fact]
    public void A_fighter_without_power_keeps_a_finite_health_when_hit()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        // The first monster of a new game is a realm-0 record: all his power bases are 0.
        var monster = new HeroEntity();
        Assert.Equal(0, monster.actualPowerWithoutHealth);

        // With a power of 0, a plain division of the hit by his own power would give infinity. The
        // wound must stay finite and still be deadly.
        monster.ReduceHealth(40);
        Assert.True(float.IsFinite(monster.powerPercent));
        Assert.True(monster.powerPercent < 0);
        // The other edge: zero divided by zero would be NaN, which would then spread through every
        // later calculation with this health.
        monster.ReduceHealth(0);
        Assert.True(float.IsFinite(monster.powerPercent));

        // A health that can be written down can be read back.
        var copy = FieldJson.FromJson<HeroEntity>(FieldJson.ToJson(monster));
        Assert.Equal(monster.powerPercent, copy.powerPercent);
    }

    /// <summary>
    /// Healing adds 0.1 and stops at 1, so 0.95 does not become 1.05. A health already above 1 is
    /// left alone, not cut down to 1.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 1f, true)]
    [InlineData(0.5f, 0.6f, true)]
    [InlineData(1f, 1f, false)]
    [InlineData(1.3f, 1f, false)]
    public void Healing_fills_up_to_full_health(float before, float after, bool shown)
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroFxShow, EventID.HeroHealthAlter);
        var hero = new HeroEntity { powerPercent = before };

        hero.AddHealth(0.1f);

        Assert.Equal(after, hero.powerPercent, 5);
        // At full health or above nothing is healed, so neither the effect nor the health event is
        // sent.
        Assert.Equal(shown ? [EventID.HeroFxShow, EventID.HeroHealthAlter] : [], bus.Ids);
    }

    /// <summary>
    /// For realm 2, 10 % of 300 adds 30 years and the flat bonus 5, which makes 335. A negative
    /// percentage shortens life: 80 years less half is 40.
    /// </summary>
    [Theory]
    // realm, percent bonus, year bonus -> lifespan (realm 0 lives 80 years, realm 2 300)
    [InlineData(0, 0f, 0, 80)]
    [InlineData(2, 0f, 0, 300)]
    [InlineData(2, 10f, 5, 335)]
    [InlineData(0, -50f, 0, 40)]
    public void The_lifespan_comes_from_the_realm_and_the_bonuses(
        int realm,
        float percent,
        int years,
        int span
    )
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        Sect.Open();
        var hero = new HeroEntity { level = realm };
        hero.alterPerAge = percent;
        hero.alterAge = years;
        Assert.Equal(span, hero.maxage);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Both limits are inclusive: the last year of the lifespan, 80 in realm 0, and a health of
    /// exactly 0 still count as alive. That is why a wound that only exhausts stops at 0, while a
    /// deadly one goes below it.
    /// </summary>
    [Theory]
    [InlineData(80, 0f, false, true)]
    [InlineData(81, 0f, false, false)]
    [InlineData(20, -0.01f, false, false)]
    [InlineData(20, 0f, true, false)]
    public void Alive_means_within_the_lifespan_unhurt_to_death_and_loyal(
        int age,
        float health,
        bool deserting,
        bool alive
    )
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = new HeroEntity
        {
            age = age,
            powerPercent = health,
            isBetrayal = deserting,
        };
        Assert.Equal(alive, hero.isAlive);
    }

    [Fact]
    public void A_copy_for_the_duel_shares_the_items_and_lists()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple();
        var copy = (HeroEntity)hero.CloneIVital();
        Assert.NotSame(hero, copy);
        // The copy is shallow: adding to or removing from its lists would change the original too.
        // Only plain values such as health can be altered on the copy alone.
        Assert.Same(hero.gongfas, copy.gongfas);
        Assert.Same(hero.rshipCtrl, copy.rshipCtrl);
        copy.powerPercent = 0.2f;
        Assert.Equal(1f, hero.powerPercent);
    }

    [Theory]
    // age after the year, health, deserting -> the toast, whether his artifact goes back to the warehouse
    [InlineData(151, 0.5f, false, "林远寿元已尽", true)]
    [InlineData(20, -0.2f, false, "林远伤势过重身亡", true)]
    [InlineData(151, -0.2f, false, "林远伤势过重身亡", true)] // wounds come before age
    [InlineData(20, 1f, true, "林远叛逃", false)] // a deserter keeps his artifacts
    public void One_who_no_longer_lives_leaves_the_sect_with_his_toast_and_lets_go_of_his_traits(
        int age,
        float health,
        bool deserting,
        string toast,
        bool returned
    )
    {
        // A full shell scene is used here, because the toast is read back from the panel that
        // shows it.
        using var game = new ShellScene();
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.RemoveHero);
        var hero = Sect.Disciple(level: 1); // 炼气: 150 years
        var stays = Sect.Disciple(level: 1);
        var sect = Sect.Open(hero, stays);
        var artifact = new WeaponEntity { otherCondition = new ItemCondition() };
        // Put straight into the list and not through AddWeapon, so no effects are applied and the
        // lifespan stays at the realm's 150 years.
        hero.weaps.Add(artifact);
        hero.tagIds.Add(5);
        // AgeExe adds the year itself, so he starts one year younger than the age the row names:
        // 150 becomes 151, just past his lifespan.
        hero.age = age - 1;
        hero.powerPercent = health;
        hero.isBetrayal = deserting;

        sect.AgeExe();
        game.Frames();

        Assert.Same(stays, Assert.Single(sect.heros));
        Assert.Same(hero, Assert.Single(bus.Heard).payload[0]);
        // Single also proves that one departure gives one toast, even in the row where both wounds
        // and age would end his life.
        Assert.Equal(
            toast,
            TopMassagePanel.instance!.transform.Children.Single().sceneObject.Get<TopMassageObj>().text.Text
        );
        Assert.Equal(returned ? [artifact] : [], sect.mainWarehouse.weaps);
        // The artifact stays in his own list even when it has gone back to the warehouse, so the
        // list of one who has left does not tell who owns it.
        Assert.Same(artifact, Assert.Single(hero.weaps));
        // The traits are dropped in every case, also for the deserter who keeps his artifact.
        Assert.Empty(hero.tagIds);
    }
}
