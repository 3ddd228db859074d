using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Activities.Crafts;

/// <summary>Harvests and crafting grades come at the rates their rules give, over many seeded draws.</summary>
public sealed class CraftingRatesTests
{
    const int Draws = 200_000;

    /// <summary>A share may stray this far from its expectation: many standard errors at this many draws.</summary>
    const double Tolerance = 0.004;

    /// <summary>
    /// Per case: the skill, the traits' better-level chance, and the chance of a success in a roll; a chance
    /// of 100 raises every roll short of five successes by one level.
    /// </summary>
    public static TheoryData<int, float, double> HarvestCases() =>
        new()
        {
            { 0, 0, 0.05 },
            { 10, 0, 0.25 },
            { 30, 0, 0.65 },
            // Skill beyond the cap counts as the cap.
            { 45, 0, 0.65 },
            { 10, 100, 0.25 },
            { 30, 100, 0.65 },
        };

    [Theory]
    [MemberData(nameof(HarvestCases))]
    public void Harvest_levels_come_at_the_rate_of_successes_in_a_row(int skill, float better, double p)
    {
        using var run = new Headless(seed: 11);
        var counts = Harvest.Roll(skill, Draws, better);

        // s successes in a row, s = 0 to 5.
        var successes = Enumerable.Range(0, 6).Select(s => Math.Pow(p, s) * (s < 5 ? 1 - p : 1)).ToArray();
        var expected =
            better >= 100
                ? [successes[0], successes[1], successes[2], successes[3], successes[4] + successes[5]]
                : new[] { successes[1], successes[2], successes[3], successes[4], successes[5] };
        for (var level = 0; level < Harvest.Levels; level++)
            Assert.InRange(
                (double)counts[level] / Draws,
                expected[level] - Tolerance,
                expected[level] + Tolerance
            );
    }

    [Fact]
    public void A_harvest_without_rolls_yields_nothing_and_draws_nothing()
    {
        using var run = new Headless(seed: 11, random: new ScriptedRandom());
        Assert.Equal([0, 0, 0, 0, 0], Harvest.Roll(30, 0, 100));
        Assert.Equal([0, 0, 0, 0, 0], Harvest.Roll(30, -3, 100));
    }

    /// <summary>
    /// Per case: skill, material level, the traits' chance, and the thresholds in percent of each step up
    /// from grade 1 to 6.
    /// </summary>
    public static TheoryData<int, int, float, int[]> GradeCases() =>
        new()
        {
            { 0, 5, 0, [0, 0, 0, 0, 0] },
            { 10, 1, 0, [10, 5, 5, 5, 5] },
            { 20, 3, 0, [60, 60, 20, 10, 10] },
            { 30, 5, 0, [90, 90, 90, 90, 30] },
            { 40, 5, 0, [90, 90, 90, 90, 30] },
            { 30, 1, 0, [30, 30, 30, 30, 30] },
            { 30, 2, 0, [90, 30, 30, 30, 30] },
            { 0, 5, 100, [0, 0, 0, 0, 0] },
            { 10, 1, 50, [10, 5, 5, 5, 5] },
            { 30, 5, 100, [90, 90, 90, 90, 30] },
        };

    [Theory]
    [MemberData(nameof(GradeCases))]
    public void Crafting_grades_climb_by_the_skill_and_the_material_and_the_traits_add_one(
        int skill,
        int tier,
        float better,
        int[] thresholds
    )
    {
        using var run = new Headless(seed: 13);
        var job = new ElixriBuild();
        var hero = new HeroEntity();
        EventManager.OnEventCallBack raise = _ => job.specailRare += better;
        EventManager.Instance.AddEventListener(EventID.EventSpecialRareAddCalculate, raise);

        var grades = new int[CraftingGrade.Highest + 1];
        for (var i = 0; i < Draws; i++)
            grades[CraftingGrade.Roll(job, hero, skill, tier)]++;

        var reached = new double[CraftingGrade.Highest + 1];
        var climb = 1.0;
        for (var grade = 1; grade < CraftingGrade.Highest; grade++)
        {
            reached[grade] = climb * (1 - thresholds[grade - 1] / 100.0);
            climb *= thresholds[grade - 1] / 100.0;
        }
        reached[CraftingGrade.Highest] = climb;
        var expected = new double[CraftingGrade.Highest + 1];
        var up = better / 100.0;
        for (var grade = 1; grade <= CraftingGrade.Highest; grade++)
        {
            // A grade below the top goes up one with the traits' chance; the top stays.
            var kept = grade == CraftingGrade.Highest ? reached[grade] : reached[grade] * (1 - up);
            expected[grade] += kept;
            if (grade < CraftingGrade.Highest)
                expected[grade + 1] += reached[grade] * up;
        }
        Assert.Equal(0, grades[0]);
        for (var grade = 1; grade <= CraftingGrade.Highest; grade++)
            Assert.InRange(
                (double)grades[grade] / Draws,
                expected[grade] - Tolerance,
                expected[grade] + Tolerance
            );
        EventManager.Instance.RemoveEventListener(EventID.EventSpecialRareAddCalculate, raise);
    }

    [Fact]
    public void Pills_of_good_grades_are_breakthrough_pills_nine_times_in_ten_and_lower_grades_are_dregs()
    {
        using var run = new Headless(seed: 17);
        var root = ModelFixture.NewGame();
        var hero = ModelFixture.Disciple("炼丹童子");
        hero.elixri = 30;
        var room = new ElixriBuild();
        root.nodeM.groups[2].AddOnNode(room, 0, 0, true);
        var store = root.group.mainWarehouse;
        const int Jobs = 4000;
        store.herbs = [0, 0, 0, 0, ElixriBuild.COST * Jobs];
        for (var i = 0; i < Jobs; i++)
            room.HeroFinishAction(hero);

        Assert.Equal(0, store.herbs.Sum());
        var pills = store.elixirMap.Values.ToList();
        Assert.Equal(Jobs, pills.Sum(p => p.count));
        Assert.All(pills, p => Assert.Equal(p.rare < 4, p.id == ElixirEntity.Dregs));
        var good = pills.Where(p => p.rare >= 4).ToList();
        var breakthrough = good.Where(p => p.id == ElixirEntity.BreakthroughPill).Sum(p => p.count);
        Assert.InRange((double)breakthrough / good.Sum(p => p.count), 0.87, 0.93);
        Assert.All(
            good,
            p => Assert.Contains(p.id, (int[])[ElixirEntity.BreakthroughPill, ElixirEntity.HealPill])
        );
        // Skill 30 on the best herbs: grades 5 and 6 come 66 times in a hundred.
        Assert.InRange((double)pills.Where(p => p.rare >= 5).Sum(p => p.count) / Jobs, 0.63, 0.69);
    }
}
