/*
 * Checks the traits numbered 1 to 16, which touch yearly cultivation, moves, health, work and
 * desertion. Each test sets up a TraitWorld, acts through entry points such as MoveJug, TagsExe or
 * DayExe, and compares the outcome with values from E or with fixed limits. The cultivation cases
 * live in a table of named functions that place their own disciples, so one theory runs them all.
 * Where chance matters it is fixed with Always or a ScriptedRandom, which makes the limits exact.
 */
using Utility;
using static Vellomir.Tests.Model.Tags.TraitWorld;

namespace Vellomir.Tests.Model.Tags;

public sealed class TemperamentTagTests
{
    /// <summary>A gain of ten before the traits, with no bonus of the disciple's own.</summary>
    const float Ten = 10;

    /// <summary>
    /// The cast cuts toward zero: 25 percent gives 12 from 12.5, and -25 gives 7 from 7.5.
    /// </summary>
    static int Scaled(int percent) => (int)((1 + percent / 100f) * Ten);

    /// <summary>Trait, setup and the cultivation gain it leads to: (expected, actual).</summary>
    static readonly Dictionary<string, Func<TraitWorld, (int, int)>> Gains = new()
    {
        ["1 alone cultivates better"] = w => (Scaled(E(1, 0)), Gain(w.Hero(new(2, 0, 0), tags: 1), Ten)),
        ["1 beside another keeps its share"] = w =>
        {
            var loner = w.Hero(new(2, 0, 0), tags: 1);
            w.Hero(new(2, 0, 1));
            // Here the lost part is cut to a whole number first and then subtracted, which rounds
            // the result up. If E(1, 1) were 75, the loss of 2.5 would count as 2 and the gain
            // would be 8, where cutting at the end would give 7.
            return ((int)(Ten - (int)((1 - E(1, 1) / 100f) * Ten)), Gain(loner, Ten));
        },
        ["1 off the grid is inert"] = w => ((int)Ten, Gain(w.Hero(tags: 1), Ten)),
        ["8 below its realm"] = w => (Scaled(-E(8, 1)), Gain(w.Hero(level: E(8, 0) - 1, tags: 8), Ten)),
        ["8 from its realm on, even off the grid"] = w =>
            (Scaled(E(8, 2)), Gain(w.Hero(level: E(8, 0), tags: 8), Ten)),
        ["9 among three lower neighbours"] = w =>
        {
            // Three neighbours touch his cell, each below level 2, so the percent counts three
            // times.
            var tall = w.Hero(new(2, 1, 1), level: 2, tags: 9);
            w.Hero(new(2, 0, 1));
            w.Hero(new(2, 1, 0));
            w.Hero(new(2, 1, 2));
            return (Scaled(3 * E(9, 0)), Gain(tall, Ten));
        },
        ["9 with one neighbour of his realm gets nothing"] = w =>
        {
            // The lower neighbour alone would earn a share; a single equal beside him cancels all
            // of it, not just a part.
            var tall = w.Hero(new(2, 1, 1), level: 2, tags: 9);
            w.Hero(new(2, 0, 1));
            w.Hero(new(2, 1, 0), level: 2);
            return ((int)Ten, Gain(tall, Ten));
        },
        ["13 lifts a lower neighbour"] = w =>
        {
            w.Hero(new(2, 0, 0), level: 2, tags: 13);
            return (Scaled(E(13, 0)), Gain(w.Hero(new(2, 0, 1)), Ten));
        },
        ["13 not its owner"] = w => ((int)Ten, Gain(w.Hero(new(2, 0, 0), level: 2, tags: 13), Ten)),
        ["13 not two cells away"] = w =>
        {
            w.Hero(new(2, 0, 0), level: 2, tags: 13);
            return ((int)Ten, Gain(w.Hero(new(2, 0, 2)), Ten));
        },
        ["13 not a neighbour of his realm"] = w =>
        {
            w.Hero(new(2, 0, 0), level: 2, tags: 13);
            return ((int)Ten, Gain(w.Hero(new(2, 0, 1), level: 2), Ten));
        },
        ["16 lifts a lower disciple anywhere in the group"] = w =>
        {
            // Three columns apart, so closeness plays no part; the shared first coordinate makes
            // them one group.
            w.Hero(new(2, 0, 0), level: 2, tags: 16);
            return (Scaled(E(16, 0)), Gain(w.Hero(new(2, 0, 3)), Ten));
        },
        ["16 not in another group"] = w =>
        {
            w.Hero(new(2, 0, 0), level: 2, tags: 16);
            return ((int)Ten, Gain(w.Hero(new(0, 0, 0)), Ten));
        },
        ["13 and 16 stack, each on what the other left"] = w =>
        {
            w.Hero(new(2, 0, 0), level: 2, tags: 13);
            w.Hero(new(2, 1, 1), level: 2, tags: 16);
            // The result of 13 is cut to a whole number before 16 scales it. With 25 and 50
            // percent, 10 would become 12 and then 18, while adding the percents would give 17.
            var first = Scaled(E(13, 0));
            return ((int)((1 + E(16, 0) / 100f) * first), Gain(w.Hero(new(2, 0, 1)), Ten));
        },
    };

    /// <summary>
    /// Only the names are passed as cases; the functions run inside the test, once a world exists.
    /// </summary>
    public static TheoryData<string> GainCases => [.. Gains.Keys];

    [Theory]
    [MemberData(nameof(GainCases))]
    public void Temperaments_change_a_years_cultivation(string trait)
    {
        using var world = new TraitWorld();
        var (expected, actual) = Gains[trait](world);
        Assert.Equal(expected, actual);
        Assert.Empty(world.Errors);
    }

    /// <summary>Trait, the move of its owner, and the effects his traits then show on each token.</summary>
    [Fact]
    public void Temperaments_show_on_the_tokens_how_a_move_suits_them()
    {
        using var world = new TraitWorld();
        var loner = world.Hero(new(2, 0, 0), tags: 1);
        var tall = world.Hero(new(0, 0, 0), level: 2, tags: [9, 13]);
        var elder = world.Hero(new(1, 0, 3), level: 3, tags: 16);
        var junior = world.Hero(new(1, 0, 0));
        world.Hero(new(1, 2, 1));
        var heard = Listen(EventID.HeroFxShow);

        // No one stands beside (2, 0, 2), which suits trait 1; the later cell (1, 0, 1) touches
        // the junior and shows Down.
        loner.point = new(2, 0, 2);
        Assert.Equal([FxType.Up], FxOn(heard, loner));
        heard.Clear();
        loner.point = new(1, 0, 1);
        Assert.Equal([FxType.Down], FxOn(heard, loner));

        // Beside two lower disciples: 9 shows once, 13 once for each it lifts.
        heard.Clear();
        // The neighbours here are the loner at (1, 0, 1) and the fellow at (1, 2, 1); the junior
        // at (1, 0, 0) is diagonal and does not count. That makes one effect from 9 and two from
        // 13.
        tall.point = new(1, 1, 1);
        Assert.Equal([FxType.Up, FxType.Up, FxType.Up], FxOn(heard, tall));

        // 16 shows on every other disciple of the group it moves into.
        heard.Clear();
        elder.point = new(1, 1, 3);
        Assert.Equal([FxType.Up], FxOn(heard, junior));
        Assert.Equal([FxType.Up], FxOn(heard, loner));
        Assert.Empty(FxOn(heard, elder));
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(2, 0f, false, true)] // beside another disciple
    [InlineData(2, 0f, true, false)] // only himself beside the target
    [InlineData(11, 0.6f, false, true)]
    [InlineData(11, 0.5f, false, false)] // the draw must exceed the chance
    [InlineData(14, 0f, false, true)] // not at work
    [InlineData(14, 0f, true, false)]
    [InlineData(14, 0.99f, true, true)]
    public void Temperaments_may_refuse_a_move(int trait, float draw, bool atWork, bool moves)
    {
        using var world = new TraitWorld(random: new Always(draw));
        var hero = world.Hero(new(2, 0, 0), tags: trait);
        // The flag does two jobs: when set, it puts work under the owner and also leaves the
        // target cell without a fellow. The trait 2 rows rely on the second, the trait 14 rows on
        // the first.
        if (atWork)
            world.Place(new InsprationBuild(), new(2, 0, 0));
        // The target (2, 0, 1): its neighbours are the owner and, when he is not at work, a fellow below it.
        if (!atWork)
            world.Hero(new(2, 1, 1));
        Assert.Equal(moves, hero.MoveJug(new(2, 0, 1)));
    }

    [Fact]
    public void The_first_refusal_stops_the_questions()
    {
        using var world = new TraitWorld(random: new Always(0));
        var hero = world.Hero(new(2, 0, 0), tags: [11, 14]);
        world.Place(new InsprationBuild(), new(2, 0, 0));
        // The refusal's draw, then the pick of its line.
        var draws = new ScriptedRandom(0.1f, 0f);
        // Swapped in after the set-up, so that only MoveJug can use these two draws.
        Dice.Source = draws;
        Assert.False(hero.MoveJug(new(2, 1, 0)));
        // 11 refused and spoke; 14 was never asked, or it would have drawn one more.
        Assert.Equal(0, draws.Remaining);
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.3f, false)]
    public void The_idle_may_walk_off_after_a_finished_job(float draw, bool walks)
    {
        using var world = new TraitWorld(random: new Always(draw));
        var idler = world.Hero(new(2, 0, 0), tags: 3);
        Token(idler);
        // Each DayExe call uses up one year, so the job ends on the second call. The first must
        // not move him, even with a draw under 0.3.
        world.Place(new InsprationBuild(), new(2, 0, 0), yearsLeft: 2);

        HeroStateCtrl.DayExe(idler);
        Assert.Equal(new Int3(2, 0, 0), idler.point);
        HeroStateCtrl.DayExe(idler);
        // The first free cell of the sect's own ground.
        Assert.Equal(walks ? new Int3(0, 0, 0) : new Int3(2, 0, 0), idler.point);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// 6000 and 12000 are whole centuries at 60 units a year, and 5940 is year 99, when even a draw
    /// of 0 does nothing. On a century the draw must be under 0.2: 0.19 deserts and 0.2 does not.
    /// </summary>
    [Theory]
    [InlineData(6000UL, 0f, true)]
    [InlineData(12000UL, 0.19f, true)]
    [InlineData(6000UL, 0.2f, false)]
    [InlineData(5940UL, 0f, false)]
    public void The_rebel_may_desert_only_at_each_hundredth_year(ulong time, float draw, bool deserts)
    {
        using var world = new TraitWorld(random: new Always(draw));
        PlayerData.instance.gametime = time;
        var rebel = world.Hero(new(2, 0, 0), tags: 4);
        rebel.TagsExe();
        Assert.Equal(deserts, rebel.isBetrayal);
        Assert.Equal(!deserts, rebel.isAlive);
    }

    [Fact]
    public void The_wounded_fight_harder_once_and_lose_it_when_whole()
    {
        using var world = new TraitWorld();
        var hero = world.Hero(new(2, 0, 0), tags: 5);
        var bonus = E(5, 0);

        // Two wounds leave him at half health, but the bonus is counted once. Healing to 0.6 keeps
        // it, and only the refill to full removes it together with the sign.
        hero.ReduceHealth(0.3f);
        hero.ReduceHealth(0.2f);
        Assert.Equal(bonus, hero.mainPowerPer);
        Assert.Contains(Tag5.Sign, hero.signList);
        hero.AddHealth(0.1f);
        Assert.Equal(bonus, hero.mainPowerPer);
        hero.AddHealth(1);
        Assert.Equal(0, hero.mainPowerPer);
        Assert.DoesNotContain(Tag5.Sign, hero.signList);
    }

    /// <summary>Every way back to full health other than slow healing, each of which must end the bonus.</summary>
    public static TheoryData<string> WaysToBeWhole => ["a realm step", "a rebirth", "a healing pill"];

    [Theory]
    [MemberData(nameof(WaysToBeWhole))]
    public void The_wound_bonus_ends_however_he_is_made_whole(string way)
    {
        using var world = new TraitWorld();
        var hero = world.Hero(new(2, 0, 0), tags: 5);
        hero.ReduceHealth(0.4f);
        Assert.Equal(E(5, 0), hero.mainPowerPer);

        switch (way)
        {
            case "a realm step":
                // At the last small level LevelBreak passes into the next realm instead of taking
                // a further small step.
                hero.smellLevel = hero.levelconfig.smallLevel;
                hero.LevelBreak(false);
                Assert.Equal(2, hero.level);
                break;
            case "a rebirth":
                hero.Rebirth();
                break;
            default:
                // The strongest healing pill restores more than he lost.
                new ElixirEntity(ElixirEntity.HealPill, 0, 6, 1).Exe(hero);
                break;
        }

        // Confirms that the chosen way really restored full health before the bonus is judged.
        Assert.Equal(1, hero.powerPercent);
        Assert.Equal(0, hero.mainPowerPer);
        Assert.DoesNotContain(Tag5.Sign, hero.signList);
    }

    [Fact]
    public void Join_effects_of_temperaments_are_written_once()
    {
        using var world = new TraitWorld();
        var tough = world.Hero(tags: 6);
        var diligent = world.Hero(tags: [10, 12]);

        Assert.Equal(E(6, 0) / 100f, tough.avoidInjury);
        // Traits 10 and 12 write the same field, one adding and one taking, so the difference
        // shows both.
        Assert.Equal(E(10, 0) - E(12, 0), diligent.expAddPer);
        Assert.Equal(E(12, 1), diligent.probAddDonotClean);
        // A disciple with id 0 serves as the control: none of these fields may change.
        var nobody = world.Hero(tags: 0);
        Assert.Equal((0, 0, 0f), (nobody.expAddPer, nobody.mainPowerPer, nobody.avoidInjury));
    }

    [Fact]
    public void Deft_hands_raise_the_grade_chance_of_any_own_job_even_off_the_grid()
    {
        using var world = new TraitWorld();
        var deft = world.Hero(tags: 7);
        var other = world.Hero(new(2, 0, 1));
        // The forge stands under the other disciple, yet the chance follows the worker passed in:
        // the deft one gets E(7, 0) from off the grid, the other gets 0 where he stands.
        var forge = world.Place(new WeaponBuild(), new(2, 0, 1));

        Assert.Equal(E(7, 0), GradeChance(forge, deft));
        Assert.Equal(E(7, 0), GradeChance(new PlantBuild(), deft));
        Assert.Equal(0, GradeChance(forge, other));
    }

    /// <summary>
    /// Half health is refused and 0.99 is accepted, so the limit lies between them and full health
    /// is not required.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.99f, true)]
    [InlineData(1f, true)]
    public void The_pampered_turn_work_away_while_even_slightly_hurt(float health, bool takes)
    {
        using var world = new TraitWorld();
        var hero = world.Hero(new(2, 0, 0), tags: 15);
        hero.powerPercent = health;
        var valley = world.Place(new PlantBuild(), new(2, 1, 0));
        Assert.Equal(takes, valley.DragOnHero(hero));
        Assert.Empty(world.Errors);
    }
}
