/*
 * Pins down what each kind of site on the map answers about itself, and that sites survive being
 * saved and loaded. Rows supplies one prepared object per case with its expected answers, and
 * Each_class_answers_its_identity compares them all. Two smaller tests cover answers that need a
 * closer look, the exploration spans and a storehouse of an unknown kind. The last two send lists
 * of sites through SerializableHelper and compare types and values afterwards. None of them needs
 * a running game: the objects are made directly and asked.
 */
using Utility;

namespace Vellomir.Tests.Game.Turn;

/// <summary>
/// A new kind of site needs a row in Rows, since the tests do not search for classes themselves.
/// Classes whose title depends on a field appear once per value that matters: IslandEvent with
/// levels 3, 4 and 6, Build6 with herb and ore. Such a field is set in the row, before the object
/// reaches the test.
/// </summary>
public sealed class IdentityTests
{
    /// <summary>
    /// Per class: branch, title, job years, drag, stand, destroy, ad, what the tokens show while it is
    /// dragged, and the work state it offers.
    /// </summary>
    public static TheoryData<OnNodeObjBasic, Type, string, int, bool, bool, bool, bool, int, Type> Rows() =>
        new()
        {
            {
                new PlantBuild(),
                typeof(BuildBasic),
                "药谷",
                1,
                true,
                true,
                true,
                false,
                4096,
                typeof(PlantState)
            },
            {
                new ExcavateBuild(),
                typeof(BuildBasic),
                "矿脉",
                1,
                true,
                true,
                true,
                false,
                8192,
                typeof(ExcavateState)
            },
            {
                new ElixriBuild(),
                typeof(BuildBasic),
                "炼丹房",
                2,
                true,
                true,
                false,
                false,
                16384,
                typeof(ElixirState)
            },
            {
                new ElixriEvent(),
                typeof(BuildBasic),
                "丹胚",
                3,
                true,
                true,
                true,
                false,
                16384,
                typeof(ElixirState)
            },
            {
                new WeaponBuild(),
                typeof(BuildBasic),
                "炼器房",
                2,
                true,
                true,
                false,
                false,
                32768,
                typeof(WeaponState)
            },
            {
                new WeaponEvent(),
                typeof(EventBasic),
                "器魂",
                3,
                true,
                true,
                true,
                false,
                32768,
                typeof(WeaponState)
            },
            {
                new InsprationBuild(),
                typeof(BuildBasic),
                "感悟室",
                5,
                true,
                true,
                false,
                false,
                131072,
                typeof(InsprationState)
            },
            {
                new InsprationEvent(),
                typeof(EventBasic),
                "感悟",
                3,
                true,
                true,
                true,
                false,
                131072,
                typeof(InsprationState)
            },
            {
                new AnimalEvent(),
                typeof(EventBasic),
                "灵兽",
                -1,
                true,
                true,
                true,
                false,
                1,
                typeof(ElixirState)
            },
            {
                new StoreEvent(),
                typeof(EventBasic),
                "云游商",
                -1,
                false,
                false,
                true,
                false,
                1,
                typeof(IdleState)
            },
            {
                new TeachEvent(),
                typeof(EventBasic),
                "城镇",
                10,
                true,
                true,
                true,
                false,
                65536,
                typeof(StateBasic)
            },
            {
                new RecruitEvent(),
                typeof(EventBasic),
                "新弟子",
                -1,
                true,
                false,
                true,
                false,
                1,
                typeof(IdleState)
            },
            {
                new SearchEvent(),
                typeof(EventBasic),
                "仙灵秘境",
                20,
                true,
                true,
                false,
                false,
                2097152,
                typeof(SearchState)
            },
            {
                new IslandEvent { level = 3 },
                typeof(EventBasic),
                "烈炎州",
                10,
                false,
                true,
                true,
                false,
                1114176,
                typeof(SearchState)
            },
            {
                new IslandEvent { level = 4 },
                typeof(EventBasic),
                "烟雨州",
                10,
                false,
                true,
                true,
                false,
                1114176,
                typeof(SearchState)
            },
            {
                new IslandEvent { level = 6 },
                typeof(EventBasic),
                "error",
                10,
                false,
                true,
                true,
                false,
                1114176,
                typeof(SearchState)
            },
            {
                new GoldBuild(),
                typeof(BuildBasic),
                "灵石脉",
                3,
                true,
                true,
                true,
                false,
                8192,
                typeof(ExcavateState)
            },
            {
                new ADGoldEvent(),
                typeof(BuildBasic),
                "一堆灵石",
                -1,
                false,
                false,
                true,
                true,
                1,
                typeof(IdleState)
            },
            { new Build1(), typeof(BuildBasic), "镇妖塔", -1, true, true, true, false, 1, typeof(IdleState) },
            { new Build2(), typeof(BuildBasic), "试炼山", -1, true, true, true, false, 1, typeof(IdleState) },
            { new Build3(), typeof(BuildBasic), "惩戒谷", -1, true, true, true, false, 1, typeof(IdleState) },
            { new Build4(), typeof(BuildBasic), "传道阁", -1, true, true, true, false, 1, typeof(IdleState) },
            { new Build5(), typeof(BuildBasic), "大殿", -1, true, true, true, false, 1, typeof(IdleState) },
            {
                new Build6 { type = WarehouseType.herb },
                typeof(BuildBasic),
                "药材库",
                -1,
                true,
                false,
                true,
                false,
                1,
                typeof(IdleState)
            },
            {
                new Build6 { type = WarehouseType.ore },
                typeof(BuildBasic),
                "矿石库",
                -1,
                true,
                false,
                true,
                false,
                1,
                typeof(IdleState)
            },
            { new Build7(), typeof(BuildBasic), "法则库", -1, true, true, true, false, 1, typeof(IdleState) },
            { new Build8(), typeof(BuildBasic), "藏器阁", -1, true, true, true, false, 1, typeof(IdleState) },
            {
                new Build10(),
                typeof(BuildBasic),
                "护道阁",
                -1,
                true,
                true,
                true,
                false,
                1,
                typeof(IdleState)
            },
            { new Build11(), typeof(BuildBasic), "灵阵", -1, true, true, true, false, 1, typeof(IdleState) },
            {
                new Build16(),
                typeof(BuildBasic),
                "传道阁",
                -1,
                true,
                true,
                true,
                false,
                65536,
                typeof(RecruitState)
            },
        };

    /// <summary>
    /// The values of a row arrive in the order of the parameters, and four of them are neighbouring
    /// bools, so a swapped pair would still compile. The PlantBuild row reads: a BuildBasic titled
    /// 药谷, 1 job year, can be dragged, takes a hero, can be destroyed, no ad, 4096 shown while
    /// dragged, and a PlantState for its worker.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_class_answers_its_identity(
        OnNodeObjBasic obj,
        Type branch,
        string title,
        int years,
        bool drag,
        bool stand,
        bool destroy,
        bool ad,
        int shown,
        Type state
    )
    {
        // This accepts derived classes, as the rows name only the base. The class name is no guide
        // to the branch: ElixriEvent and ADGoldEvent are BuildBasic, while WeaponEvent is
        // EventBasic.
        Assert.IsAssignableFrom(branch, obj);
        // Comparing two tuples shows all the answers together when one is wrong; both sides must
        // keep the same order. The number shown while dragging is a set of bits: the island rows
        // expect 1114176, which is 1048576 + 65536 + 64, and 65536 alone is what TeachEvent
        // answers. An island level without a title, such as 6, gives the text "error" and does not
        // throw.
        Assert.Equal(
            (title, years, drag, stand, destroy, ad, shown),
            (
                obj.name,
                obj.maxCostYear,
                obj.isCanDrag,
                obj.isCanSetHero,
                obj.isCanDestroy,
                obj.IsAD,
                obj.DragingShowHeroAbillity()
            )
        );
        // The match is exact here, unlike the branch check above. TeachEvent is expected to give a
        // plain StateBasic, so a state derived from it would fail that row.
        Assert.IsType(state, obj.GetHeroState());
        // Only the building branch is held to level 1. The islands in the rows carry levels 3, 4
        // and 6, but they belong to the event branch and are passed over.
        if (obj is BuildBasic build)
            Assert.Equal(1, build.level);
    }

    [Fact]
    public void The_work_states_of_the_exploration_sites_take_their_own_spans()
    {
        // IsType returns the object already cast, which lets maxTimeCount be read in the same
        // line. Both sites offer the same state class, so the span of 120 or 60 must be set by the
        // site when it creates the state.
        Assert.Equal(120, Assert.IsType<SearchState>(new SearchEvent().GetHeroState()).maxTimeCount);
        Assert.Equal(60, Assert.IsType<SearchState>(new IslandEvent().GetHeroState()).maxTimeCount);
    }

    /// <summary>
    /// C# lets any number be cast to an enum, so a kind outside the known ones can reach the title.
    /// It throws there, where an island of unknown level answers with a text. Reading the name
    /// inside the lambda is what triggers the exception.
    /// </summary>
    [Fact]
    public void A_storehouse_of_an_unknown_kind_has_no_title() =>
        Assert.Throws<InvalidOperationException>(() => new Build6 { type = (WarehouseType)3 }.name);

    [Fact]
    public void Crafting_sites_start_at_the_top_material_level_and_keep_a_set_limit_through_the_save()
    {
        // The list is typed by the common base because these sites come from both branches; what
        // they share beyond it is ILimitRareSet, hence the casts below.
        List<OnNodeObjBasic> sites =
        [
            new ElixriBuild(),
            new ElixriEvent(),
            new WeaponBuild(),
            new WeaponEvent(),
        ];
        // The starting limit is checked before anything is set, as the loop below overwrites it.
        Assert.All(sites, s => Assert.Equal(5, ((ILimitRareSet)s).limitRare));
        // 2 differs from the starting 5, so a limit lost on the way would come back as 5 and be
        // noticed.
        foreach (var s in sites)
            ((ILimitRareSet)s).limitRare = 2;

        // The same helper saves and loads: Save leaves its result in the object and Load reads
        // from there, so a fresh helper would have nothing to read.
        var text = new SerializableHelper();
        text.Save(sites);
        var loaded = text.Load<OnNodeObjBasic>();

        // Comparing the sequences also checks the number and order of the sites, and that each
        // came back as its own class and not as the base.
        Assert.Equal(sites.Select(s => s.GetType()), loaded.Select(s => s.GetType()));
        Assert.All(loaded, s => Assert.Equal(2, ((ILimitRareSet)s).limitRare));
    }

    [Fact]
    public void The_halls_and_regions_of_older_saves_load_by_their_class_names()
    {
        // Two entries carry a field that their title depends on: the island its level, the
        // storehouse its type. The others are told apart by class alone.
        List<OnNodeObjBasic> old =
        [
            new GoldBuild(),
            new IslandEvent { level = 2 },
            new Build1(),
            new Build2(),
            new Build3(),
            new Build4(),
            new Build5(),
            new Build6 { type = WarehouseType.ore },
            new Build7(),
            new Build8(),
            new Build10(),
            new Build11(),
            new Build16(),
        ];
        var text = new SerializableHelper();
        text.Save(old);

        var loaded = text.Load<OnNodeObjBasic>();

        // Type and title are both needed. Build4 and Build16 share the title 传道阁, so the title
        // alone could not tell them apart. For the island and the storehouse the title is worked
        // out from the level or the type, so an equal title shows that the field came through as
        // well.
        Assert.Equal(old.Select(o => (o.GetType(), o.name)), loaded.Select(o => (o.GetType(), o.name)));
    }
}
