/*
 * Checks the behaviour that objects on the sect's grid share: their defaults, how they receive a
 * disciple, how they are destroyed and what a save keeps of them. Two small subclasses stand in
 * for real kinds: Stub gives fixed answers and counts the calls to its hooks, while Plain
 * overrides nothing and so shows the base values. Apart from the test of defaults, each test
 * starts a headless game and calls ModelFixture.NewGame, which supplies the five node groups, and
 * watches the event bus or a group's object list for the result.
 */
using Utility;

namespace Vellomir.Tests.Model.Sect;

public sealed class GridObjectTests
{
    /// <summary>An object whose answers a test sets.</summary>
    sealed class Stub(bool canSetHero = true, bool reacts = true, bool canDestroy = true) : EventBasic
    {
        public int reactions;
        public int removals;

        public Stub()
            : this(true) { }

        /// <summary>
        /// The answer is fixed and ignores buf_isCanSetHero, so a refusal by a trait can only come
        /// from DragOnHero reading that flag itself.
        /// </summary>
        public override bool isCanSetHero => canSetHero;
        public override bool isCanDestroy => canDestroy;

        public override bool Pro_DragOnHero(HeroEntity heroEntity)
        {
            reactions++;
            return reacts;
        }

        public override void WhenDestory() => removals++;
    }

    /// <summary>The plain base, as a kind that overrides nothing shows it.</summary>
    sealed class Plain : BuildBasic { }

    [Fact]
    public void A_plain_object_is_a_draggable_destroyable_white_nothing_that_disciples_may_stand_on()
    {
        var plain = new Plain();
        Assert.Equal(
            (-1, true, true, true, false, false, "", "", ""),
            (
                plain.maxCostYear,
                plain.isCanDrag,
                plain.isCanSetHero,
                plain.isCanDestroy,
                plain.IsAD,
                plain.hinder,
                plain.name,
                plain.des,
                plain.detailDes
            )
        );
        Assert.Equal(new Color(1, 1, 1, 1), plain.color);
        // An x of -1 is no group's index, which marks an object that has not been placed.
        Assert.Equal(new Int3(-1, 0, 0), plain.point);
        Assert.Equal(1, plain.DragingShowHeroAbillity());
        Assert.IsType<IdleState>(plain.GetHeroState());
        plain.WhenJoin();
        // Joining sets no countdown for a kind whose maxCostYear is -1.
        Assert.Equal(-1, plain.costYear);
    }

    /// <summary>
    /// Each row breaks at most one condition. An object that may not be stood on is never
    /// announced, while one whose own reaction says no is announced all the same.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, bool> Meetings =>
        new()
        {
            // may stand, reacts yes, a trait refuses, heard, answer
            { true, true, false, true, true },
            { true, true, true, true, false },
            { true, false, false, true, false },
            { false, true, false, false, false },
        };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void A_disciple_meets_an_object_only_when_it_the_traits_and_its_reaction_all_agree(
        bool canSetHero,
        bool reacts,
        bool traitRefuses,
        bool heard,
        bool answer
    )
    {
        using var game = new Headless(seed: 7);
        ModelFixture.NewGame();
        var hero = ModelFixture.Disciple("乙");
        var stub = new Stub(canSetHero, reacts);
        var payloads = new List<object[]?>();
        EventManager.Instance.AddEventListener(
            EventID.OnnodeDragOnHero,
            p =>
            {
                payloads.Add(p);
                // Plays the part of a trait: listeners veto by clearing this flag on the object in
                // the payload, so DragOnHero has to read it after the event has been raised.
                if (traitRefuses)
                    ((OnNodeObjBasic)p![1]).buf_isCanSetHero = false;
            }
        );
        Assert.Equal(answer, stub.DragOnHero(hero));
        // Its own reaction runs whatever the answer: a fight starts, a fortune is granted.
        Assert.Equal(1, stub.reactions);
        Assert.Equal(heard, payloads.Count == 1);
        if (heard)
            Assert.Equal([hero, stub], payloads[0]!);
    }

    [Fact]
    public void Destroying_takes_off_a_destroyable_object_once_and_leaves_the_others()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        var heard = ModelFixture.Listen(EventID.DistoryOnnodeObj);
        var kept = new Stub(canDestroy: false);
        var gone = new Stub();
        grid.groups[4].AddOnNode(kept, 0, 0, false);
        grid.groups[4].AddOnNode(gone, 0, 1, false);
        kept.Destory();
        gone.Destory();
        // The second call finds the object already off the grid and must do nothing, or the
        // removal hook and the event would each count two.
        gone.Destory();
        Assert.Equal([kept], grid.groups[4].objlist);
        Assert.Equal((0, 1), (kept.removals, gone.removals));
        Assert.Same(gone, Assert.Single(heard).Payload![0]);
    }

    [Fact]
    public void An_object_is_saved_by_its_place_and_countdown_and_comes_back_in_its_group()
    {
        using var game = new Headless(seed: 7);
        var grid = ModelFixture.NewGame().nodeM;
        var hall = new InsprationBuild
        {
            costYear = 2,
            buf_isCanSetHero = true,
            creatCount = 150,
            cost = 9,
        };
        // The point is made up of group, y and x, so group 2 with 1 and 3 gives (2, 1, 3).
        grid.groups[2].AddOnNode(hall, 1, 3, false);
        grid.groups[2].Save();
        var text = Assert.Single(grid.groups[2].objListJson.jsons);
        // Only these five fields are written, in this order. The creatCount of 150 is not among
        // them, which is why it comes back as 0 below.
        Assert.Equal(
            ["y", "x", "costYear", "buf_isCanSetHero", "level"],
            System.Text.Json.JsonDocument.Parse(text).RootElement.EnumerateObject().Select(p => p.Name)
        );
        // The list is emptied first, so that whatever it holds afterwards can only have come from
        // Load.
        grid.groups[2].objlist = [];
        grid.groups[2].Load();
        var back = Assert.IsType<InsprationBuild>(Assert.Single(grid.groups[2].objlist));
        Assert.NotSame(hall, back);
        Assert.Equal((new Int3(2, 1, 3), 2, 0f), (back.point, back.costYear, back.creatCount));
    }
}
