using Utility;

namespace Vellomir.Tests.Model.Disciples;

public sealed class EquipmentTests
{
    static ItemEffect Effect(ItemEffectType type, int para, int value = 1) =>
        new()
        {
            type = type,
            para = para,
            value = value,
        };

    [Theory]
    // policy value -> worth of the list below
    [InlineData(0, 6)] // every effect
    [InlineData(1, 0)] // the policy is off
    [InlineData(2, 2)] // core attributes of any kind
    [InlineData(3, 1)] // 气感
    [InlineData(5, 0)] // 气运
    [InlineData(7, 1)] // the useweap talent
    [InlineData(12, 1)] // mining
    [InlineData(15, 1)] // teaching is attribute 8
    [InlineData(16, 0)] // insight is attribute 5
    [InlineData(20, 0)]
    public void An_item_is_worth_the_effects_its_policy_counts(int policy, int worth)
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        List<ItemEffect> effects =
        [
            Effect(ItemEffectType.Power, 0, 30),
            Effect(ItemEffectType.Talent, 0),
            Effect(ItemEffectType.Talent, 1),
            Effect(ItemEffectType.CombatTalent, 1),
            Effect(ItemEffectType.Skill, 2),
            Effect(ItemEffectType.Skill, 8),
        ];
        Assert.Equal(worth, Sect.Disciple().GetEffectValue(effects, policy));
    }

    [Fact]
    public void Slots_and_levels_answer_nothing_past_what_is_held()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple(level: 2);
        Assert.Null(hero.GetWeap(0));
        Assert.Null(hero.GetAnimal(3));
        Assert.Null(hero.GetGongfa(1));
    }

    [Fact]
    public void Policies_that_are_off_or_find_nothing_leave_the_disciple_as_he_is()
    {
        using var game = new Headless(random: new ScriptedRandom());
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(
            EventID.HeroAutoElixir,
            EventID.HeroAutoGongfaAlter,
            EventID.HeroAutoWeapAlter
        );
        Sect.Open();
        var mortal = Sect.Disciple();
        mortal.elixirAutoType = 0;
        mortal.gongfaAutoType = 3;
        mortal.weapAutoType = 1;

        mortal.AutoExe();

        Assert.Empty(bus.Heard);
        Assert.Empty(mortal.gongfas);
        Assert.Empty(mortal.weaps);
    }

    static GongfaEntity Technique(int realm, int years) =>
        new()
        {
            rare = 1,
            levelCondition = new ItemCondition(ItemConditionType.level, realm),
            otherCondition = new ItemCondition(),
            effects = [Effect(ItemEffectType.Age, 0, years)],
        };

    static WeaponEntity Artifact(int years) =>
        new()
        {
            rare = 1,
            otherCondition = new ItemCondition(),
            effects = [Effect(ItemEffectType.Age, 0, years)],
        };

    [Fact]
    public void Swapping_one_longevity_technique_for_another_is_judged_on_the_finished_exchange()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple(level: 1);
        var sect = Sect.Open(hero);
        hero.AddGongfa(Technique(1, 100));
        hero.age = 200; // beyond 炼气's 150 years without the bonus, within it with either technique

        Assert.True(hero.AddGongfa(Technique(1, 120)));

        Assert.Same(hero, Assert.Single(sect.heros));
        Assert.Equal(120, hero.alterAge);
        Assert.Single(hero.gongfas);
    }

    [Fact]
    public void Swapping_a_longevity_artifact_returns_only_the_old_one_and_keeps_the_new_one()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple(level: 1);
        var sect = Sect.Open(hero);
        var old = Artifact(100);
        hero.AddWeapon(old, 0);
        hero.age = 200;
        var better = Artifact(150);

        hero.AddWeapon(better, 0);

        Assert.Same(hero, Assert.Single(sect.heros));
        Assert.Same(better, Assert.Single(hero.weaps));
        Assert.Same(old, Assert.Single(sect.mainWarehouse.weaps));
    }

    [Fact]
    public void An_exchange_that_truly_ends_the_life_returns_each_artifact_once()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple(level: 1);
        var sect = Sect.Open(hero);
        var old = Artifact(100);
        var other = Artifact(0);
        hero.AddWeapon(old, 0);
        hero.AddWeapon(other, 1);
        hero.age = 200;
        var weaker = Artifact(10);

        hero.AddWeapon(weaker, 0);

        Assert.Empty(sect.heros);
        // The replaced one once, then what he wore at his death.
        Assert.Equal([old, weaker, other], sect.mainWarehouse.weaps);
    }

    [Fact]
    public void Applying_the_effects_anew_for_a_best_element_does_not_end_a_life_half_way()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple(level: 1);
        var sect = Sect.Open(hero);
        hero.AddGongfa(Technique(1, 100));
        hero.AddWeapon(Artifact(100), 0);
        hero.age = 300;

        hero.SetBestElement(ElementType.Fire);

        Assert.Same(hero, Assert.Single(sect.heros));
        Assert.Equal(200, hero.alterAge);
    }
}
