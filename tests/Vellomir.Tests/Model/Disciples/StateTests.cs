/*
 * Tests the activities a disciple can be engaged in: their text, span and colour, the progress
 * they report, and what happens when one starts. A state is first bound to its disciple with Load.
 * StartState then clears the progress and reaches the object on the disciple's cell through the
 * node dictionary.
 */
namespace Vellomir.Tests.Model.Disciples;

public sealed class StateTests
{
    public static TheoryData<StateBasic, string, int, bool> States =>
        new()
        {
            { new IdleState(), "闲置中", 0, false },
            { new CombatState(), "战斗", 5, true },
            { new WeaponState(), "炼器", 60, false },
            { new ElixirState(), "炼丹", 60, false },
            { new ExcavateState(), "采矿", 60, true },
            { new PlantState(), "种植", 60, true },
            { new InsprationState(), "感悟", 60, false },
            { new RecruitState(), "招徒", 5000, true },
            { new SearchState(120), "探索", 120, false },
        };

    [Theory]
    [MemberData(nameof(States))]
    public void Each_activity_has_its_text_its_span_and_its_colour(
        StateBasic state,
        string text,
        int span,
        bool cyan
    )
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        Assert.Equal(text, state.ToString());
        Assert.Equal(span, state.maxValue);
        Assert.Equal(cyan ? new Color(0, 1, 1, 1) : new Color(1, 1, 1, 1), state.color);
    }

    [Fact]
    public void Progress_is_a_share_of_the_span_or_full_without_one()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        // Progress is currValue over maxValue, here 30 / 60.
        Assert.Equal(0.5f, new SearchState(60) { currValue = 30 }.slider);
        // The idle span is 0, so there is nothing to divide by and the share reads as full
        // whatever currValue holds.
        Assert.Equal(1f, new IdleState { currValue = 7 }.slider);
        Assert.Equal(1f, new SearchState().slider);
    }

    [Fact]
    public void Starting_an_activity_resets_its_progress_and_tells_the_object_under_the_disciple()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hero = Sect.Disciple();
        hero.point = new Int3(2, 0, 2);
        var site = new Site();
        var view = SceneObject.Spawn("site").Add<OnNodeObjMono>();
        view.onwer = site;
        // The site must be registered under the disciple's own cell, because the state finds it by
        // his point.
        NodeGroupManager.Instance!.onNodeDic[hero.point] = view;
        // A progress other than 0 makes the reset visible.
        var state = new PlantState { currValue = 40 };
        state.Load(hero);

        state.StartState();

        Assert.Equal(0, state.currValue);
        Assert.Same(site, state.eve);
        Assert.Same(hero, site.Started);
        // Without Load and StartState a state has no object.
        Assert.Null(new IdleState().eve);
    }

    sealed class Site : OnNodeObjBasic
    {
        public HeroEntity? Started;

        public override void HeroStartAction(HeroEntity hero) => Started = hero;
    }
}
