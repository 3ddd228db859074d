/*
 * Checks the traits numbered 300 to 310, which act on the whole sect or on the cells around their
 * owner. Each test builds its own TraitWorld, places disciples with Joins or Hero, causes one
 * change such as a join, a departure, a move or an event, and then reads their fields. Expected
 * amounts come from E(trait, index) instead of fixed numbers. Where effects are checked, Listen is
 * called after the set-up, so that FxOn reports only what the tested steps raised.
 */
using Utility;
using static Vellomir.Tests.Model.Tags.TraitWorld;

namespace Vellomir.Tests.Model.Tags;

public sealed class SectTagTests
{
    [Fact]
    public void Charm_reaches_every_disciple_of_the_other_sex_once_and_leaves_with_the_last_holder_of_that_sex()
    {
        using var world = new TraitWorld();
        var bonus = E(302, 0);
        // These women are in the sect before the first holder, so his joining has to reach back to
        // them; the third woman, added later, covers the other order.
        var women = new List<HeroEntity>
        {
            world.Joins(new(0, 0, 0), false),
            world.Joins(new(0, 0, 1), false),
        };
        var heard = Listen(EventID.HeroFxShow);

        var first = world.Joins(new(2, 0, 0), true, 302);
        Assert.All(women, w => Assert.Equal([FxType.Up], FxOn(heard, w)));
        // A second man with 302 must add nothing for women already charmed: the asserts below
        // expect one bonus each, where stacking would give two.
        var second = world.Joins(new(2, 0, 1), true, 302);
        women.Add(world.Joins(new(0, 0, 2), false));
        Assert.All(women, w => Assert.Equal(bonus, w.expAddPer));
        Assert.Equal(0, first.expAddPer + second.expAddPer);

        // One holder of that sex is still in the sect, so nobody loses the bonus yet; only the
        // second departure takes it away.
        world.Sect.RemoveHero(first);
        Assert.All(women, w => Assert.Equal(bonus, w.expAddPer));
        heard.Clear();
        world.Sect.RemoveHero(second);
        Assert.All(
            women,
            w =>
            {
                Assert.Equal(0, w.expAddPer);
                Assert.Equal([FxType.Down], FxOn(heard, w));
            }
        );
        Assert.All(women, w => Assert.DoesNotContain(Tag302.SIGN, w.signList));
    }

    [Fact]
    public void Charm_of_both_sexes_gives_each_side_and_takes_back_only_what_the_leaver_gave()
    {
        using var world = new TraitWorld();
        var bonus = E(302, 0);
        // The man's trait serves women and the woman's serves men, so he and the youth both draw
        // on her while she draws on him. When he leaves she falls to 0, and the youth keeps the
        // bonus she still gives.
        var man = world.Joins(new(2, 0, 0), true, 302);
        var woman = world.Joins(new(2, 0, 1), false, 302);
        var youth = world.Joins(new(2, 0, 2), true);
        Assert.Equal((bonus, bonus, bonus), (man.expAddPer, woman.expAddPer, youth.expAddPer));

        world.Sect.RemoveHero(man);
        Assert.Equal((0, bonus), (woman.expAddPer, youth.expAddPer));
    }

    [Fact]
    public void Long_life_reaches_every_fellow_once_and_is_never_taken_back()
    {
        using var world = new TraitWorld();
        // Index 0 is the share each fellow receives, index 1 what the holder gains for himself.
        var (fellows, own) = (E(300, 0), E(300, 1));
        var others = Enumerable.Range(0, 4).Select(i => world.Joins(new(0, 0, i), i % 2 == 0)).ToList();
        var heard = Listen(EventID.HeroFxShow);

        var elder = world.Joins(new(2, 0, 0), true, 300);
        Assert.Equal(own, elder.alterPerAge);
        Assert.All(
            others,
            o =>
            {
                Assert.Equal(fellows, o.alterPerAge);
                Assert.Equal([FxType.Up], FxOn(heard, o));
            }
        );

        // A second holder: each gives the other his share once; the marked get nothing more.
        var second = world.Joins(new(2, 0, 1), false, 300);
        Assert.Equal(own + fellows, elder.alterPerAge);
        Assert.Equal(own + fellows, second.alterPerAge);
        Assert.All(others, o => Assert.Equal(fellows, o.alterPerAge));

        world.Sect.RemoveHero(elder);
        elder.TagsReleash(true);
        Assert.All(others, o => Assert.Equal(fellows, o.alterPerAge));
        // The elder is gone but the second holder remains, so a newcomer receives one share, not
        // two.
        Assert.Equal(fellows, world.Joins(new(0, 1, 0), true).alterPerAge);
    }

    [Fact]
    public void Long_life_walks_on_when_a_fellow_past_his_end_leaves_under_it()
    {
        using var world = new TraitWorld();
        var spent = world.Joins(new(0, 0, 0), true);
        var after = world.Joins(new(0, 0, 1), false);
        // Old enough that the join of the 300 holder removes him while the trait is still going
        // through the disciples. He joined before the other fellow, so a walk that lost its place
        // would skip her or throw.
        spent.age = 100_000;

        world.Joins(new(2, 0, 0), true, 300);

        Assert.DoesNotContain(spent, world.Sect.heros);
        Assert.Equal(E(300, 0), after.alterPerAge);
        Assert.Empty(world.Errors);
    }

    /// <summary>Where the alchemy partner stands, who works where, and the grade chance that worker gets.</summary>
    [Theory]
    [InlineData("own alchemy room", 0, 0, true)]
    [InlineData("a neighbour's alchemy event", 0, 1, true)]
    [InlineData("a neighbour's forge", 0, 1, false)]
    [InlineData("two cells away", 0, 2, false)]
    [InlineData("partner off the grid", 0, 1, false)]
    public void The_alchemy_partner_refines_his_own_and_his_neighbours_pills(
        string situation,
        int row,
        int column,
        bool refined
    )
    {
        using var world = new TraitWorld();
        var partner = world.Hero(situation == "partner off the grid" ? null : new Int3(2, 0, 0), tags: 301);
        var cell = new Int3(2, row, column);
        var worker = column == 0 ? partner : world.Hero(cell);
        // The two-cells-away and off-the-grid cases also fall to the last arm and get an alchemy
        // event, so the job would qualify and position alone explains their 0.
        OnNodeObjBasic job = situation switch
        {
            "own alchemy room" => new ElixriBuild(),
            "a neighbour's forge" => new WeaponBuild(),
            _ => new ElixriEvent(),
        };
        world.Place(job, cell);
        Assert.Equal(refined ? E(301, 0) : 0, GradeChance(job, worker));
    }

    [Fact]
    public void The_alchemy_partner_shows_on_whoever_near_him_makes_pills()
    {
        using var world = new TraitWorld();
        var partner = world.Hero(new(2, 1, 0), tags: 301);
        var alchemist = world.Hero(new(2, 0, 1));
        var smith = world.Hero(new(2, 1, 2));
        world.Place(new ElixriEvent(), alchemist.point);
        world.Place(new WeaponEvent(), smith.point);
        world.Place(new ElixriBuild(), new(2, 1, 1));
        var heard = Listen(EventID.HeroFxShow);

        // Setting the point is what raises the effects. The new cell holds an alchemy room and
        // touches both neighbours, while from (2, 1, 0) the alchemist was only diagonal.
        partner.point = new(2, 1, 1);

        Assert.Equal([FxType.Up], FxOn(heard, alchemist));
        Assert.Equal([FxType.Up], FxOn(heard, partner));
        Assert.Empty(FxOn(heard, smith));
    }

    /// <summary>
    /// For each trait: the fields it lifts to E(trait, 0), the bonus it adds, and the amount
    /// expected. Expected is a function, so E runs inside the test and not when the keys are listed
    /// as cases. Trait 306 packs two bonuses into one number, so 5 and 7 would compare as 5007; 303
    /// compares 0 with 0.
    /// </summary>
    static readonly Dictionary<
        int,
        (Func<HeroEntity, int>[] Floors, Func<HeroEntity, int> Bonus, Func<int> Expected)
    > Floors = new()
    {
        [303] = ([h => h.luck], h => 0, () => 0),
        [304] = ([h => h.mood], h => h.probAddDonotClean, () => E(304, 1)),
        [305] = ([h => h.airfeeling], h => h.expAddPer, () => E(305, 1)),
        [306] = (
            [h => h.mood, h => h.airfeeling, h => h.luck],
            h => h.expAddPer * 1000 + h.probAddDonotClean,
            () => E(306, 1) * 1000 + E(306, 2)
        ),
        [307] = ([h => h.magicTalent], h => h.magicAdd, () => E(307, 1)),
        [308] = ([h => h.useweapTalent], h => h.useweapAdd, () => E(308, 1)),
        [309] = ([h => h.bodyTalent], h => h.bodyAdd, () => E(309, 1)),
        [310] = ([h => h.mindTalent], h => h.mindAdd, () => E(310, 1)),
    };

    public static TheoryData<int> FloorCases => [.. Floors.Keys];

    [Theory]
    [MemberData(nameof(FloorCases))]
    public void Sect_floors_raise_what_is_below_them_keep_what_is_above_and_add_their_bonus(int trait)
    {
        using var world = new TraitWorld();
        var (floors, bonus, expected) = Floors[trait];
        var low = world.Hero(tags: trait);
        var high = world.Hero();
        // Reflection finds the fields by name, so a renamed one fails only at run time. 29 has to
        // lie above each tested floor, and is written before AddTag so that the floor meets a
        // higher value.
        foreach (
            var field in new[]
            {
                "mood",
                "airfeeling",
                "luck",
                "magicTalent",
                "useweapTalent",
                "bodyTalent",
                "mindTalent",
            }
        )
            typeof(HeroEntity).GetField(field)!.SetValue(high, 29);
        high.AddTag(trait);

        Assert.All(floors, f => Assert.Equal(E(trait, 0), f(low)));
        Assert.All(floors, f => Assert.Equal(29, f(high)));
        Assert.Equal((expected(), expected()), (bonus(low), bonus(high)));
    }

    [Theory]
    [InlineData(303, 1)]
    [InlineData(306, 3)]
    public void Fortune_keeps_part_of_a_failed_breakthrough(int trait, int index)
    {
        using var world = new TraitWorld();
        var lucky = world.Hero(new(2, 0, 0), tags: trait);
        // Same trait and same event, but no place on the grid, so he must gain nothing.
        var drifter = world.Hero(tags: trait);
        foreach (var hero in new[] { lucky, drifter })
        {
            hero.bufProbfalseExp = 0;
            EventManager.Instance.DispatchEvent(EventID.HeroLevelUpFalse, [hero]);
        }
        Assert.Equal(E(trait, index) / 100f, lucky.bufProbfalseExp);
        Assert.Equal(0, drifter.bufProbfalseExp);
    }

    [Fact]
    public void The_child_of_fate_tries_again_each_year_but_one_success_empties_his_cultivation()
    {
        using var world = new TraitWorld(random: new Always(0));
        var child = world.Hero(new(2, 0, 0), level: 1, tags: 306);
        // Full cultivation allows one breakthrough, and with each draw at 0 chance is not what
        // ends the later attempts.
        child.exp = child.maxExp;
        child.TagsExe();
        // One step up; the later attempts of the year find his cultivation empty.
        Assert.Equal((1, 1, 0), (child.level, child.smellLevel, child.exp));
        Assert.Empty(world.Errors);
    }
}
