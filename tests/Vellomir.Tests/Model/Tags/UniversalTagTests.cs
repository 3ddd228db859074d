/*
 * Checks the traits 400 to 404 against the numbers of their shipped rows, read through E. Each
 * test builds a TraitWorld, gives a disciple the trait and drives one path: the attributes on
 * taking it, a year of work, the grade chance, a won fight or the yearly TagsExe. Where chance
 * matters, the world gets a fixed draw, so the outcome depends on the row's value alone.
 */
using Utility;
using static Vellomir.Tests.Model.Tags.TraitWorld;

namespace Vellomir.Tests.Model.Tags;

public sealed class UniversalTagTests
{
    /// <summary>
    /// These names are looked up by reflection, so they must match the fields of HeroEntity letter
    /// for letter; a renamed field fails when the test runs, not when it compiles.
    /// </summary>
    static readonly string[] Skills =
    [
        "explore",
        "plant",
        "excavate",
        "elixri",
        "equip",
        "brilliance",
        "animal",
        "formation",
        "teach",
        "goodOrEvil",
    ];

    static readonly string[] Core = ["mood", "airfeeling", "luck"];

    static readonly string[] Talents = ["magicTalent", "useweapTalent", "bodyTalent", "mindTalent"];

    /// <summary>
    /// GetField without flags finds public fields alone, and the cast unboxes, so the field must be
    /// exactly an int.
    /// </summary>
    static int Field(HeroEntity hero, string name) => (int)typeof(HeroEntity).GetField(name)!.GetValue(hero)!;

    /// <summary>
    /// The powerIndex is the place of the power bonus in the trait's effect values, and -1 means it
    /// gives none. With all false, as for 403, the talents rise and the core attributes and skills
    /// stay 0.
    /// </summary>
    [Theory]
    [InlineData(400, true, 2)]
    [InlineData(401, true, -1)]
    [InlineData(402, true, -1)]
    [InlineData(403, false, 1)]
    [InlineData(404, true, -1)]
    public void Universal_gifts_raise_the_attributes_alike(int trait, bool all, int powerIndex)
    {
        using var world = new TraitWorld();
        var hero = world.Hero(tags: trait);
        var by = E(trait, 0);
        foreach (var name in Talents)
            Assert.Equal(by, Field(hero, name));
        foreach (var name in Core.Concat(Skills))
            Assert.Equal(all ? by : 0, Field(hero, name));
        Assert.Equal(powerIndex < 0 ? 0 : E(trait, powerIndex), hero.mainPowerPer);
        Assert.Equal(trait == 401 ? E(401, 2) : 0, hero.alterAge);
    }

    /// <summary>Trait, the draw, the years left before the year's work, and the years left after it.</summary>
    [Theory]
    [InlineData(400, 0f, 2, 0)] // a second year off: a two-year job finishes in its first
    [InlineData(400, 0.5f, 2, 1)]
    [InlineData(401, 0f, 3, 1)]
    [InlineData(402, 0.29f, 3, 1)]
    [InlineData(402, 0.3f, 3, 2)]
    [InlineData(403, 0f, 3, 2)] // no quicker jobs
    public void Universal_gifts_may_take_a_year_off_the_owners_job(
        int trait,
        float draw,
        int before,
        int after
    )
    {
        using var world = new TraitWorld(random: new Always(draw));
        var hero = world.Hero(new(2, 0, 0), tags: trait);
        // The room stands on the disciple's own cell, since the year's work goes to the site
        // there.
        var room = world.Place(new InsprationBuild(), hero.point, yearsLeft: before);
        Assert.Equal(after == 0, WorkYear(hero));
        // A finished room starts its next job at once.
        Assert.Equal(after == 0 ? room.maxCostYear : after, room.costYear);
    }

    [Fact]
    public void A_gift_shortens_only_its_own_holders_job()
    {
        using var world = new TraitWorld(random: new Always(0));
        var first = world.Hero(new(2, 0, 0), tags: 402);
        // The second holder stands on the next cell with the same winning draw. If his gift
        // counted too, the room would fall from 4 to 1 instead of 2.
        world.Hero(new(2, 0, 1), tags: 402);
        var room = world.Place(new InsprationBuild(), first.point, yearsLeft: 4);
        WorkYear(first);
        Assert.Equal(2, room.costYear);

        // A holder who is no longer alive works on without the gift.
        first.isBetrayal = true;
        WorkYear(first);
        // With the gift the 2 years left would have dropped to 0.
        Assert.Equal(1, room.costYear);
    }

    [Fact]
    public void The_banished_immortal_raises_the_grade_chance_of_his_jobs_even_off_the_grid()
    {
        using var world = new TraitWorld();
        var immortal = world.Hero(tags: 401);
        // The job is on no cell, and GradeChance starts it from 0, so the result is the trait's
        // addition alone.
        Assert.Equal(E(401, 3), GradeChance(new WeaponEvent(), immortal));
        Assert.Equal(0, GradeChance(new WeaponEvent(), world.Hero()));
    }

    [Theory]
    [InlineData(400, true, 1)]
    [InlineData(403, true, 1)]
    [InlineData(403, false, 0)] // an opponent without techniques has nothing to give
    [InlineData(402, true, 0)]
    public void Some_gifts_take_a_technique_from_a_beaten_opponent(int trait, bool carries, int taken)
    {
        // The lowest draw makes any roll by chance succeed, so a technique not taken means that
        // the trait takes none.
        using var world = new TraitWorld(random: new Always(0));
        var champion = world.Champion(new(2, 0, 0), trait);
        var technique = new GongfaEntity();
        var fight = world.Fight(new(2, 0, 1), carries ? technique : null);

        fight.DragOnHero(champion);

        // The won fight leaves the group of its cell, whose x is 2.
        Assert.DoesNotContain(fight, NodeGroupBasic.instance.groups[2].objlist);
        Assert.Equal(taken, world.Warehouse.gongfas.Count);
        if (taken > 0)
            Assert.Same(technique, world.Warehouse.gongfas[0]);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void The_undying_is_reborn_in_the_year_before_his_end(int yearsLeft, bool reborn)
    {
        using var world = new TraitWorld();
        // Level 2 makes the fall to level 0 visible.
        var hero = world.Hero(new(2, 0, 0), level: 2, tags: 404);
        hero.age = hero.maxage - yearsLeft;
        hero.TagsExe();
        // One year before maxage gives age 0 and level 0. At two years, or at maxage itself, both
        // stay as they were.
        Assert.Equal(reborn ? (0, 0) : (hero.maxage - yearsLeft, 2), (hero.age, hero.level));
    }
}
