/*
 * Checks what traits between 100 and 122 do: raise skills, make jobs cheaper, richer or quicker,
 * heal, find pills and stones, teach, and help beast contracts. Each test opens a TraitWorld,
 * gives a disciple the trait and then sets off the moment at which it acts, through TagsExe, a
 * dispatched event or a helper such as Yield, Cost, WorkYear or Gain. Many expected values come
 * from E, which looks up a trait's parameter by its index, so they follow the trait data instead
 * of repeating it.
 */
using Utility;
using static Vellomir.Tests.Model.Tags.TraitWorld;

namespace Vellomir.Tests.Model.Tags;

public sealed class AbilityTagTests
{
    [Theory]
    [InlineData(100, "explore")]
    [InlineData(101, "explore")]
    [InlineData(102, "plant")]
    [InlineData(104, "plant")]
    [InlineData(105, "excavate")]
    [InlineData(108, "elixri")]
    [InlineData(109, "equip")]
    [InlineData(112, "teach")]
    [InlineData(115, "brilliance")]
    [InlineData(117, "animal")]
    [InlineData(118, "formation")]
    [InlineData(119, "formation")]
    [InlineData(120, "goodOrEvil")]
    [InlineData(122, "goodOrEvil")]
    public void Each_ability_raises_its_skill_to_a_floor_and_keeps_a_higher_one(int trait, string skill)
    {
        using var world = new TraitWorld();
        // The skill names in the cases must match public fields of HeroEntity letter for letter,
        // because a name that is not found gives null here and fails on first use.
        var field = typeof(HeroEntity).GetField(skill)!;
        var low = world.Hero();
        field.SetValue(low, 3);
        low.AddTag(trait);
        var high = world.Hero();
        field.SetValue(high, 29);
        high.AddTag(trait);
        // Parameter 0 is the floor: 3 is lifted to it and 29 stays. This works only while the
        // floor of each listed trait lies between 3 and 29.
        Assert.Equal((E(trait, 0), 29), ((int)field.GetValue(low)!, (int)field.GetValue(high)!));
    }

    /// <summary>The working fields a job's finish reads back, as the sender starts them.</summary>
    enum Field
    {
        Yield,
        Cost,
        /// <summary>
        /// A chance that starts from nothing, so a trait that leaves it alone comes to 0, while an
        /// untouched yield or cost keeps its starting value.
        /// </summary>
        Grade,
    }

    /// <summary>Trait, the job of its owner (or of another), the field at stake, and what it comes to.</summary>
    static readonly Dictionary<
        string,
        (int Trait, Func<OnNodeObjBasic> Job, Field Field, bool Own, Func<float> Expected)
    > Jobs = new()
    {
        ["102 gathers more in a herb valley"] = (
            102,
            () => new PlantBuild(),
            Field.Yield,
            true,
            () => 100 * (E(102, 1) / 100f + 1)
        ),
        ["102 not in an ore vein"] = (102, () => new ExcavateBuild(), Field.Yield, true, () => 100),
        ["102 not for another's harvest"] = (102, () => new PlantBuild(), Field.Yield, false, () => 100),
        ["103 finer herbs"] = (103, () => new PlantBuild(), Field.Grade, true, () => E(103, 1)),
        ["104 gathers more"] = (
            104,
            () => new PlantBuild(),
            Field.Yield,
            true,
            () => 100 * (E(104, 1) / 100f + 1)
        ),
        ["104 finer herbs"] = (104, () => new PlantBuild(), Field.Grade, true, () => E(104, 2)),
        ["109 spends less in a forge"] = (
            109,
            () => new WeaponBuild(),
            Field.Cost,
            true,
            () => (int)(50 * (1 - E(109, 1) / 100f))
        ),
        ["109 spends less on an artifact soul"] = (
            109,
            () => new WeaponEvent(),
            Field.Cost,
            true,
            () => (int)(10 * (1 - E(109, 1) / 100f))
        ),
        ["109 not in alchemy"] = (109, () => new ElixriBuild(), Field.Cost, true, () => 50),
        ["109 forges finer in a forge"] = (109, () => new WeaponBuild(), Field.Grade, true, () => E(109, 2)),
        ["109 not finer from an artifact soul"] = (109, () => new WeaponEvent(), Field.Grade, true, () => 0),
        ["110 spends much less"] = (
            110,
            () => new WeaponBuild(),
            Field.Cost,
            true,
            () => (int)(50 * (1 - E(110, 1) / 100f))
        ),
        ["114 finer techniques from insight"] = (
            114,
            () => new InsprationEvent(),
            Field.Grade,
            true,
            () => E(114, 2)
        ),
        ["115 finer techniques in an insight room"] = (
            115,
            () => new InsprationBuild(),
            Field.Grade,
            true,
            () => E(115, 2)
        ),
        ["113 no finer techniques"] = (113, () => new InsprationBuild(), Field.Grade, true, () => 0),
    };

    /// <summary>
    /// Only the names are handed to the test, which looks the rest up in Jobs. Names must be
    /// unique: with this initializer a repeated one silently replaces the earlier case.
    /// </summary>
    public static TheoryData<string> JobCases => [.. Jobs.Keys];

    [Theory]
    [MemberData(nameof(JobCases))]
    public void Abilities_change_what_their_owners_jobs_cost_and_yield(string situation)
    {
        using var world = new TraitWorld();
        // The job and the expected value come as functions, so they are worked out inside the open
        // world and not when the static table is filled.
        var (trait, make, field, own, expected) = Jobs[situation];
        var owner = world.Hero(new(2, 0, 0), tags: trait);
        // When own is false the trait's holder merely stands in the next cell while someone else
        // does the job, which shows that the effect is not shared.
        var worker = own ? owner : world.Hero(new(2, 0, 1));
        var job = world.Place(make(), worker.point);
        // The starting cost, unused for yields and grades. ElixriEvent is a BuildBasic by type, so
        // it has to be excluded by name to start at 10 as WeaponEvent does.
        var start = job is BuildBasic and not ElixriEvent ? 50 : 10;
        var actual = field switch
        {
            Field.Yield => Yield(job, worker, 100),
            Field.Cost => Cost(job, worker, start),
            _ => GradeChance(job, worker),
        };
        Assert.Equal(expected(), actual);
    }

    [Theory]
    [InlineData(109, 1, 0)]
    [InlineData(110, 7, 4)]
    [InlineData(110, 25, 15)]
    public void A_lower_cost_is_truncated(int trait, int cost, int expected)
    {
        using var world = new TraitWorld();
        var smith = world.Hero(new(2, 0, 0), tags: trait);
        // The reduced cost is cut down to a whole number, so any reduction at all turns a cost of
        // 1 into 0. At 40 percent off, 7 would be 4.2 and is paid as 4.
        Assert.Equal(expected, Cost(new WeaponEvent(), smith, cost));
    }

    /// <summary>Trait, its owner's state, the job, the draw, and the years the job has left after one year.</summary>
    [Theory]
    [InlineData(101, true, "secret realm", 0f, 20, 18)]
    [InlineData(101, false, "secret realm", 0f, 20, 18)] // a deserter still explores faster
    [InlineData(101, true, "insight room", 0f, 5, 4)]
    [InlineData(113, true, "insight room", 0f, 5, 3)]
    [InlineData(113, false, "insight room", 0f, 5, 4)]
    [InlineData(113, true, "insight room", 0.3f, 5, 4)]
    [InlineData(113, true, "insight", 0f, 1, 0)] // one below nothing is still finished, at 0
    [InlineData(114, true, "insight", 0f, 3, 1)]
    [InlineData(115, true, "insight room", 0f, 5, 5)]
    [InlineData(115, true, "insight", 0f, 1, 1)] // the last year, and one more
    public void Abilities_move_the_years_of_their_owners_jobs(
        int trait,
        bool alive,
        string site,
        float draw,
        int before,
        int after
    )
    {
        using var world = new TraitWorld(random: new Always(draw));
        var hero = world.Hero(new(2, 0, 0), tags: trait);
        // The trait was added before he deserts, so he still carries it. For a deserter 113 stops
        // helping, and 5 years become 4 as in a plain year, while 101 goes on working.
        hero.isBetrayal = !alive;
        OnNodeObjBasic job = site switch
        {
            "secret realm" => new SearchEvent(),
            "insight room" => new InsprationBuild(),
            _ => new InsprationEvent(),
        };
        world.Place(job, hero.point, before);
        // A plain year takes 1 off costYear. Reading the cases against that, 5 to 3 is one extra
        // year saved, 20 to 18 likewise, and 5 to 5 is a year given back. WorkYear must report the
        // job finished exactly when 0 years are left.
        Assert.Equal(after == 0, WorkYear(hero));
        Assert.Equal(after, job.costYear);
    }

    [Theory]
    [InlineData(105)]
    [InlineData(106)]
    public void The_healers_heal_every_other_disciple_each_year(int trait)
    {
        using var world = new TraitWorld();
        var healer = world.Hero(tags: trait);
        var wounded = world.Hero(new(2, 0, 1));
        // The healer is hurt as well, so his unchanged 0.5 at the end shows that he is passed over
        // and not merely at full strength.
        healer.powerPercent = wounded.powerPercent = 0.5f;
        healer.TagsExe();
        Assert.Equal(0.5f + E(trait, 1) / 100f, wounded.powerPercent, 5);
        Assert.Equal(0.5f, healer.powerPercent);
    }

    /// <summary>The pill traits' draws and the rarity of the pill they find, 0 for none.</summary>
    [Theory]
    [InlineData(107, new[] { 0.09f, 0.5f }, 4)]
    [InlineData(107, new[] { 0.09f, 0.05f }, 5)]
    [InlineData(107, new[] { 0.1f }, 0)]
    [InlineData(108, new[] { 0.2f, 0.5f, 0.5f }, 4)]
    [InlineData(108, new[] { 0.2f, 0.2f, 0.5f }, 5)]
    [InlineData(108, new[] { 0.2f, 0.5f, 0.04f }, 6)]
    [InlineData(108, new[] { 0.25f }, 0)]
    public void The_pill_traits_find_at_most_one_pill_a_year(int trait, float[] draws, int rarity)
    {
        using var world = new TraitWorld();
        var alchemist = world.Hero(new(2, 0, 0), tags: trait);
        var random = new ScriptedRandom(draws);
        // The script is installed only after the disciple exists, so nothing drawn while creating
        // him can use up its values.
        Dice.Source = random;
        // The first draw decides whether a pill is found: for 107 a draw of 0.09 finds one and 0.1
        // does not, for 108 the same holds for 0.2 and 0.25. The later draws can raise the rarity
        // above 4, as 0.2, 0.5, 0.04 does to 6.
        alchemist.TagsExe();
        // A miss must stop after its single draw, and a find must use its whole script, even when
        // an earlier draw has already raised the rarity.
        Assert.Equal(0, random.Remaining);
        if (rarity == 0)
            Assert.Empty(world.Warehouse.elixirMap.Values);
        else
        {
            var pill = Assert.Single(world.Warehouse.elixirMap.Values);
            Assert.Equal((ElixirEntity.HealPill, rarity, 1), (pill.id, pill.rare, pill.count));
        }
    }

    [Fact]
    public void The_treasure_seeker_finds_spirit_stones_every_year()
    {
        using var world = new TraitWorld();
        var seeker = world.Hero(tags: 100);
        var gold = world.Warehouse.gold;
        seeker.TagsExe();
        // InRange includes both ends, so the 1 is taken off to keep parameter 2 itself out of the
        // range.
        Assert.InRange(world.Warehouse.gold - gold, E(100, 1), E(100, 2) - 1);
    }

    [Fact]
    public void Teachers_lift_every_disciple_of_a_lower_realm_but_not_their_equals_or_themselves()
    {
        using var world = new TraitWorld();
        var teacher = world.Hero(new(2, 0, 0), level: 3, tags: 111);
        // Rank is the level first and smellLevel within it. This puts the teacher above lowerStep,
        // who shares level 3 but has no step set.
        teacher.smellLevel = 1;
        // The pupils stand in another group than the teacher, so the lesson does not depend on
        // being near him.
        var lower = world.Hero(new(0, 0, 0), level: 2);
        var lowerStep = world.Hero(new(0, 0, 1), level: 3);
        var equal = world.Hero(new(0, 0, 2), level: 3);
        equal.smellLevel = 1;
        var higher = world.Hero(new(0, 0, 3), level: 4);

        // Parameter 1 is a percentage on top of the full gain, and the result is cut to a whole
        // number.
        var lifted = (int)((1 + E(111, 1) / 100f) * 10);
        Assert.Equal(
            (lifted, lifted, 10, 10, 10),
            (Gain(lower, 10), Gain(lowerStep, 10), Gain(equal, 10), Gain(higher, 10), Gain(teacher, 10))
        );
    }

    [Fact]
    public void Beast_speakers_raise_the_whole_sects_contract_chance_while_on_the_grid()
    {
        using var world = new TraitWorld();
        var speaker = world.Hero(new(2, 0, 0), tags: 116);
        var fellow = world.Hero(new(2, 0, 1));
        var beast = new AnimalEvent(3);

        int Chance(HeroEntity hero)
        {
            // The trait adds to bufP on the event object itself, so without this reset a second
            // question would start from the already raised chance.
            beast.bufP = 50;
            EventManager.Instance.DispatchEvent(EventID.GetAnimalEventP, [beast, hero]);
            return beast.bufP;
        }

        Assert.Equal((50 + E(116, 1), 50 + E(116, 1)), (Chance(speaker), Chance(fellow)));
        // He keeps the trait and stays in the sect; being off the grid alone is enough to bring
        // the chance back to 50.
        speaker.isinMap = false;
        Assert.Equal(50, Chance(fellow));
    }
}
