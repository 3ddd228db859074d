/*
 * Checks how a disciple rates, wears and swaps techniques and artifacts, how the automatic
 * policies choose for him, and what a swap does to his lifespan. Each test starts a headless game,
 * loads the tables and only then builds disciples and items. Where a sect is opened, its main
 * warehouse supplies the candidates and takes back artifacts, and its hero list shows whether he
 * survived. The small builders vary only realm, years or number of effects, so results can be
 * worked out by hand. A Sect.Bus is opened before the action, because the events it heard are
 * asserted afterwards.
 */
using Utility;

namespace Vellomir.Tests.Model.Disciples;

public sealed class EquipmentTests
{
    /// <summary>
    /// The value stays 1 unless given, so an attribute raised by several such effects ends up equal
    /// to their number. Later tests read explore, plant and luck that way.
    /// </summary>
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
        // Six effects, one with the value 30. Policy 0 expects 6, so a worth counts matching
        // effects and does not add up their values.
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
        // He holds nothing, so index 0 is already past the end. The getters must answer null there
        // instead of throwing.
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
        // Each field has its own numbering: 0 is set here for pills, while 0 in gongfaAutoType is
        // the rarity policy used further down. A value cannot be carried from one field to
        // another.
        mortal.elixirAutoType = 0;
        mortal.gongfaAutoType = 3;
        mortal.weapAutoType = 1;

        mortal.AutoExe();

        Assert.Empty(bus.Heard);
        Assert.Empty(mortal.gongfas);
        Assert.Empty(mortal.weaps);
    }

    /// <summary>
    /// The age effect is the only one, so alterAge shows directly which techniques are in force.
    /// Two techniques of the same realm compete for one place, which the swap tests rely on.
    /// </summary>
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
        // The age is raised only after the bonus is in force: 150 + 100 = 250 years cover 200,
        // while 150 alone would not.
        hero.age = 200; // beyond 炼气's 150 years without the bonus, within it with either technique

        // Taking off the old technique leaves 150 years for a moment, less than his age. Survival
        // may be judged only once the new one counts, at 150 + 120 = 270.
        Assert.True(hero.AddGongfa(Technique(1, 120)));

        Assert.Same(hero, Assert.Single(sect.heros));
        // 120 and not 220: the old bonus is taken away in full before the new one stays.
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

        // Slot 0 is occupied, so this replaces. The lifespan goes from 250 to 300 years, with only
        // 150 in between.
        hero.AddWeapon(better, 0);

        Assert.Same(hero, Assert.Single(sect.heros));
        Assert.Same(better, Assert.Single(hero.weaps));
        // Single also guards against a death in mid-swap, which would send worn artifacts to the
        // warehouse as well and list the old one twice or the new one wrongly.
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
        // It adds no years and sits in the second slot, so it shows what happens to an artifact
        // that took no part in the swap.
        var other = Artifact(0);
        hero.AddWeapon(old, 0);
        hero.AddWeapon(other, 1);
        hero.age = 200;
        // 150 + 10 = 160 years no longer cover an age of 200, so this time the finished exchange
        // is fatal.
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
        // Both bonuses are needed: 150 + 100 + 100 = 350 years cover 300, but 250 with one of them
        // missing would not. A check while the effects are being taken off or put back would
        // therefore kill him.
        hero.age = 300;

        hero.SetBestElement(ElementType.Fire);

        Assert.Same(hero, Assert.Single(sect.heros));
        // 200 means each bonus was applied again exactly once, neither lost nor doubled.
        Assert.Equal(200, hero.alterAge);
    }

    [Theory]
    // breakthrough bonus (炼气 asks 85 %) -> pill eaten
    [InlineData(-70, false)] // the chance is 0.15: not below the threshold of policy 4
    [InlineData(-71, true)]
    public void Below_the_threshold_the_fitting_realm_pill_of_the_lowest_rarity_is_eaten(int bonus, bool eats)
    {
        using var game = new Headless(random: new ScriptedRandom());
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroAutoElixir);
        var hero = Sect.Disciple(level: 1);
        var warehouse = Sect.Open(hero).mainWarehouse;
        hero.probAdd = bonus;
        // Judging by the names and results, the last three arguments are realm, rarity and count.
        // Only strong and plain fit realm 1 and have a pill left, and plain has the lower rarity.
        var strong = new ElixirEntity(0, 1, 6, 1);
        var plain = new ElixirEntity(0, 1, 4, 1);
        var otherRealm = new ElixirEntity(0, 2, 4, 1);
        var emptyStack = new ElixirEntity(0, 1, 5, 0);
        // The strong pill goes in first, so simply taking the first fitting one would fail the
        // test.
        foreach (var pill in new[] { strong, emptyStack, plain, otherRealm })
            warehouse.AddElixir(pill);

        hero.AutoElixir();

        // One pill adds 5 points: −71 becomes −66, which lifts the chance from 0.14 to 0.19, back
        // above the threshold.
        Assert.Equal(eats ? bonus + 5 : bonus, hero.probAdd);
        // The counters are indexed by rarity minus one, so a pill of rarity 4 is counted at index
        // 3.
        Assert.Equal(eats ? [0, 0, 0, 1, 0, 0] : new int[6], hero.currEatElixirCount);
        Assert.Equal((eats ? 0 : 1, 1, 1), (plain.count, strong.count, otherRealm.count));
        Assert.Equal(eats ? 1 : 0, bus.Heard.Count);
    }

    /// <summary>
    /// Rarity and number of effects are kept equal, and each effect adds 1 to explore, so explore
    /// reveals the rarity of the technique in force.
    /// </summary>
    static GongfaEntity Rated(int realm, int rarity) =>
        new()
        {
            rare = rarity,
            levelCondition = new ItemCondition(ItemConditionType.level, realm),
            otherCondition = new ItemCondition(),
            effects = [.. Enumerable.Range(0, rarity).Select(static _ => Effect(ItemEffectType.Skill, 0))],
        };

    [Theory]
    [InlineData(3, false)] // by rarity a candidate must beat the three effects held
    [InlineData(4, true)]
    public void Under_the_rarity_policy_a_technique_gives_way_only_to_a_rarer_one(int offered, bool swapped)
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroAutoGongfaAlter);
        var hero = Sect.Disciple(level: 1);
        var warehouse = Sect.Open(hero).mainWarehouse;
        hero.gongfaAutoType = 0;
        var held = Rated(1, 3);
        hero.AddGongfa(held);
        // The rarest in the warehouse, but it asks for realm 2 and he is in realm 1. It must be
        // passed over, not chosen and then refused.
        var tooHigh = Rated(2, 6);
        var candidate = Rated(1, offered);
        warehouse.gongfas.AddRange([tooHigh, candidate]);

        hero.AutoGongfa();

        var now = Assert.Single(hero.gongfas);
        Assert.Equal(swapped ? offered : 3, now.rare);
        Assert.Equal(swapped, now != held);
        Assert.NotSame(candidate, now); // a copy: the warehouse keeps its own
        Assert.Equal([tooHigh, candidate], warehouse.gongfas);
        // This holds in both rows: unswapped, the 3 offered equals the 3 held; swapped, 4 replaces
        // 3 without adding up to 7.
        Assert.Equal(offered, hero.explore);
        Assert.Equal(swapped ? 1 : 0, bus.Heard.Count);
    }

    /// <summary>
    /// The skill effect is one that policy 2 does not count, so Worth(0) has an effect and still
    /// rates 0. Each talent effect adds one to the worth and one to luck.
    /// </summary>
    static WeaponEntity Worth(int talents) =>
        new()
        {
            rare = 1,
            otherCondition = new ItemCondition(),
            effects =
            [
                Effect(ItemEffectType.Skill, 1),
                .. Enumerable.Range(0, talents).Select(static _ => Effect(ItemEffectType.Talent, 2)),
            ],
        };

    [Fact]
    public void A_free_slot_takes_the_best_artifact_worth_something_and_a_full_set_replaces_its_worst()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroAutoWeapAlter);
        var hero = Sect.Disciple(level: 1);
        var warehouse = Sect.Open(hero).mainWarehouse;
        hero.weapAutoType = 2; // by core-attribute effects
        WeaponEntity first = Worth(1),
            second = Worth(0);
        hero.AddWeapon(first, 0);
        hero.AddWeapon(second, 1);
        var worthless = Worth(0);
        warehouse.weaps.Add(worthless);

        // The third slot is free, yet an artifact worth 0 is left where it is, and no event is
        // sent.
        hero.AutoWeap();
        Assert.Empty(bus.Heard);
        Assert.Equal([first, second], hero.weaps);

        var good = Worth(1);
        warehouse.weaps.Add(good);
        hero.AutoWeap();
        Assert.Equal([first, second, good], hero.weaps);
        // Unlike a technique, which is copied, an artifact leaves the warehouse when it is put on.
        Assert.Equal([worthless], warehouse.weaps);

        // All slots full: the first of the least worth, slot 1, goes back and the others keep their places.
        var better = Worth(2);
        // The worths worn are 1, 0 and 1 against 2 offered, so slot 1 is the one to give way.
        warehouse.weaps.Add(better);
        hero.AutoWeap();
        Assert.Equal([first, better, good], hero.weaps);
        Assert.Equal([worthless, second], warehouse.weaps);
        Assert.Equal(2, bus.Heard.Count);
        // Luck is 1 + 2 + 1 from the talents worn, and plant is 3, one from each artifact. Effects
        // of the one taken off would show up here as a fourth point of plant.
        Assert.Equal(4, hero.luck);
        Assert.Equal(3, hero.plant);
    }
}
