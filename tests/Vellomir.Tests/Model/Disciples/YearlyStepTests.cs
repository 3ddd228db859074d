/*
 * Tests what one year does to a disciple: work on the object under him, healing, ageing, moving
 * and the vetoes of his traits. HeroStateCtrl.DayExe covers the work alone, ActionExe the
 * disciple's whole turn, and AgeExe the ageing and death that come after it. Place puts a Job on a
 * cell of the node dictionary, and a disciple works on it only while his point is that cell. The
 * Job's Done list and the Sect.Bus recorder show what ran and in which order.
 */
using Utility;

namespace Vellomir.Tests.Model.Disciples;

public sealed class YearlyStepTests
{
    /// <summary>A work site whose job lasts a few years, telling what was done to it.</summary>
    sealed class Job(int years) : OnNodeObjBasic
    {
        public readonly List<string> Done = [];
        public Action<HeroEntity>? OnFinish;

        /// <summary>
        /// The length comes from the constructor, so a test can also give 0 or -1, which stand for
        /// no work.
        /// </summary>
        public override int maxCostYear => years;

        /// <summary>
        /// Noting costYear at the moment of the call shows whether the year was taken off before
        /// the work or after it.
        /// </summary>
        public override void HeroAction(HeroEntity hero) => Done.Add("work " + costYear);

        public override void HeroFinishAction(HeroEntity hero)
        {
            Done.Add("finish");
            OnFinish?.Invoke(hero);
        }
    }

    /// <summary>
    /// Puts a job on the cell through a spawned view, as DayExe looks it up there. The years left
    /// are set directly, so a test can begin in the middle of a job or after its end.
    /// </summary>
    static Job Place(Job job, Int3 cell, int yearsLeft)
    {
        job.costYear = yearsLeft;
        var view = SceneObject.Spawn("job").Add<OnNodeObjMono>();
        view.onwer = job;
        NodeGroupManager.Instance!.onNodeDic[cell] = view;
        return job;
    }

    [Fact]
    public void The_last_year_of_a_job_works_finishes_and_announces_both_in_order()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroEventEXE, EventID.HeroActionCompleteOnce);
        var hero = Sect.Disciple();
        hero.point = new Int3(2, 0, 1);
        var job = Place(new Job(3), hero.point, yearsLeft: 1);

        HeroStateCtrl.DayExe(hero);

        // The counter goes from 1 to 0 before the work, hence "work 0", and reaching 0 finishes
        // the job in the same year.
        Assert.Equal(["work 0", "finish"], job.Done);
        Assert.Equal([EventID.HeroEventEXE, EventID.HeroActionCompleteOnce], bus.Ids);
        Assert.All(bus.Heard, h => Assert.Equal<object>([hero, job], h.payload));

        // A finished job gives no more work until the object starts it again.
        HeroStateCtrl.DayExe(hero);
        // With costYear at 0 the second year adds neither work nor another finish.
        Assert.Equal(2, job.Done.Count);
    }

    [Fact]
    public void A_trait_that_cuts_the_job_short_finishes_it_at_once_and_leaves_no_debt()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple();
        hero.point = new Int3(2, 1, 1);
        var job = Place(new Job(5), hero.point, yearsLeft: 5);
        // The listener stands in for a trait. It runs after the work and before the check for the
        // end: 5 becomes 4, "work 4" is noted, the listener makes it -3, the job finishes and the
        // counter is set to 0.
        EventManager.OnEventCallBack hurry = payload => ((OnNodeObjBasic)payload![1]).costYear = -3;
        EventManager.Instance.AddEventListener(EventID.HeroEventEXE, hurry);

        HeroStateCtrl.DayExe(hero);

        Assert.Equal(["work 4", "finish"], job.Done);
        Assert.Equal(0, job.costYear);
        EventManager.Instance.RemoveEventListener(EventID.HeroEventEXE, hurry);
    }

    [Theory]
    [InlineData(-1, 3)] // no work site
    [InlineData(0, 3)]
    [InlineData(4, 0)] // a job already done
    public void Without_a_running_job_there_is_no_work(int maxYears, int yearsLeft)
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroEventEXE, EventID.HeroActionCompleteOnce);
        var hero = Sect.Disciple();
        hero.point = new Int3(0, 0, 2);
        var job = Place(new Job(maxYears), hero.point, yearsLeft);

        HeroStateCtrl.DayExe(hero);
        hero.point = new Int3(0, 0, 3); // an empty cell
        HeroStateCtrl.DayExe(hero);

        Assert.Empty(job.Done);
        // The counter stays as it was too, so a site without a job does not use up years.
        Assert.Equal(yearsLeft, job.costYear);
        Assert.Empty(bus.Heard);
    }

    [Fact]
    public void A_disciple_who_leaves_during_his_own_year_takes_no_further_part_in_it()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple(level: 1);
        hero.powerPercent = 0.5f;
        hero.airfeeling = 6; // a gain of 6² / 9 + 4 = 8
        var next = Sect.Disciple(level: 1);
        var sect = Sect.Open(hero, next);
        hero.point = new Int3(2, 0, 0);
        var job = Place(new Job(1), hero.point, yearsLeft: 1);
        // Leaving in the finish callback takes him out of the sect halfway through his own
        // ActionExe.
        job.OnFinish = leaving => sect.heros.Remove(leaving);
        using var bus = new Sect.Bus(EventID.HeroFxShow, EventID.HeroHealthAlter, EventID.HeroAutoElixir);

        // Traits, items and healing would follow the work; none of it reaches a disciple who left.
        hero.ActionExe();

        // The gain of 8 comes before the work, so he keeps it although he leaves.
        Assert.Equal(8, hero.exp);
        Assert.Equal(["work 0", "finish"], job.Done);
        // A tenth of healing would have made this 0.6.
        Assert.Equal(0.5f, hero.powerPercent);
        Assert.Empty(bus.Heard);
        Assert.Same(next, Assert.Single(sect.heros));
    }

    [Fact]
    public void A_cell_change_is_announced_once_and_every_write_puts_him_on_the_map()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        using var bus = new Sect.Bus(EventID.HeroPointMove);
        var hero = Sect.Disciple();

        // The first placement is announced even on the cell the record starts with.
        hero.point = new Int3(0, 0, 0);
        Assert.True(hero.isinMap);
        Assert.Single(bus.Heard);

        hero.point = new Int3(0, 0, 0);
        hero.point = new Int3(2, 0, 1);
        hero.point = new Int3(2, 0, 1);
        // Move goes through the same announcement as writing the point.
        hero.Move(new Int3(2, 1, 1), onlyChangePoint: true);

        // One for the first placement, one for the step to (2, 0, 1) and one for Move; the two
        // repeated writes add none.
        Assert.Equal(3, bus.Heard.Count);
        Assert.Equal(new Int3(2, 1, 1), hero.point);
    }

    [Fact]
    public void Traits_are_asked_in_order_and_the_first_refusal_ends_the_question()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple();
        var asked = new List<int>();
        // The first gate agrees and the second refuses, so the third must not be asked, though it
        // would refuse as well.
        hero.tags.AddRange([new Gate(1, true, asked), new Gate(2, false, asked), new Gate(3, false, asked)]);

        Assert.False(hero.MoveJug(new Int3(2, 0, 0)));
        Assert.Equal([1, 2], asked);
        // A disciple without traits has nobody to refuse him.
        Assert.True(Sect.Disciple().MoveJug(new Int3(2, 0, 0)));
    }

    /// <summary>
    /// A trait with a fixed answer that notes its id in a shared list before answering, so the list
    /// gives the order of asking.
    /// </summary>
    sealed class Gate(int id, bool lets, List<int> asked) : TagBasic
    {
        public override int ID => id;

        public override bool MoveJug(Int3 newpoint)
        {
            asked.Add(id);
            return lets;
        }
    }

    [Fact]
    public void A_year_older_a_disciple_within_his_lifespan_stays()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple();
        var sect = Sect.Open(hero);
        // One year short of 80, an age at which he still lives.
        hero.age = 79;

        hero.AgeExe();

        Assert.Equal(80, hero.age);
        Assert.Same(hero, Assert.Single(sect.heros));
    }

    [Theory]
    // health before the year -> after it, whether he is still in the sect once he has aged
    [InlineData(0.95f, 1f, true)] // healed by a tenth, no further than full
    [InlineData(0.4f, 0.5f, true)]
    [InlineData(-0.1f, -0.1f, false)] // a dying disciple is not healed and dies at the age step
    public void A_wounded_disciple_heals_a_tenth_a_year_and_a_dying_one_does_not(
        float before,
        float after,
        bool stays
    )
    {
        using var game = new Headless(random: new ScriptedRandom());
        ModelFixture.LoadTables();
        var hero = Sect.Disciple();
        var sect = Sect.Open(hero);
        hero.powerPercent = before;

        hero.ActionExe();
        // Compared to five decimals, since adding a tenth in floats need not give the exact value.
        Assert.Equal(after, hero.powerPercent, 5);
        // Death is decided here and not in ActionExe, so the order of the two calls matters:
        // health is settled first, then the sect ages its members and drops the dying one.
        sect.AgeExe();

        Assert.Equal(stays, sect.heros.Contains(hero));
    }
}
