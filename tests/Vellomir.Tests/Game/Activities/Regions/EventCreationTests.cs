/*
 * Tests how the game controller brings events to the outer region, groups[4]: the yearly roll of a
 * cell, the periodic visitors, the boss and the heap of spirit stones. Tests start a TurnGame and
 * most then replace Dice.Source with scripted draws, so a result can be tied to exact numbers and
 * the draws counted. Describe turns the object found into a short text for the theories to
 * compare. The test of rates keeps the seeded dice and counts many rolls instead.
 */
using Vellomir.Tests.Game.Turn;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Activities.Regions;

public sealed class EventCreationTests
{
    /// <summary>
    /// Group 4, row 1, column 2.
    /// </summary>
    static readonly Int3 Cell = new(4, 1, 2);

    /// <summary>
    /// Looked up on each use, so it follows the PlayerData of the game now running.
    /// </summary>
    static NodeEachGroupConfig Outer => PlayerData.instance.nodeM.groups[4];

    /// <summary>
    /// The third part of a cell is the column, which objects keep as x. SingleOrDefault throws if
    /// two objects share the cell, so stacking fails the test too.
    /// </summary>
    static OnNodeObjBasic? On(Int3 cell) =>
        Outer.objlist.SingleOrDefault(o => o.y == cell.y && o.x == cell.z);

    /// <summary>The draws of one free cell's roll, and what it makes: its class and what sets it apart.</summary>
    public static TheoryData<float[], string?> Rolls() =>
        new()
        {
            { [0.2f], null },
            { [0.19f, 0.14f], "RecruitEvent" },
            { [0, 0.15f, 0.05f, 0.99f], "LuckEvent Exp 4 none" },
            { [0, 0.15f, 0.1f], "PlantBuild" },
            { [0, 0.69f, 0.2f], "ExcavateBuild" },
            { [0, 0.5f, 0.3f], "InsprationEvent" },
            { [0, 0.5f, 0.4f, 0.35f, 0.35f, 0.36f], "AnimalEvent 3" },
            { [0, 0.5f, 0.4f, 0.36f], "AnimalEvent 1" },
            { [0, 0.5f, 0.5f], "ElixriEvent 5" },
            { [0, 0.5f, 0.6f], "WeaponEvent" },
            { [0, 0.5f, 0.7f], "TeachEvent" },
            { [0, 0.5f, 0.8f, 0.99f], "StoreEvent 2" },
            { [0, 0.7f, 0, 0.89f], "CombatEvent Monster" },
            { [0, 0.994f, 0, 0.9f], "CombatEvent Badass" },
            { [0, 0.995f, 0.99f, 0.99f], "LuckEvent Exp 5 7" },
            { [0, 0.995f, 0, 0], "LuckEvent LevelUp 5 0" },
        };

    /// <summary>
    /// The first draw must be under 0.2 for anything to come. The second picks the band: under 0.15
    /// a recruit, under 0.7 an ordinary event, under 0.995 a fight, and above that the rare
    /// fortune. For an ordinary event the third picks the kind by tenths, so 0, 0.5, 0.3 gives
    /// InsprationEvent. Further draws settle details such as a beast's rarity.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rolls))]
    public void A_free_outer_cell_makes_the_event_its_draws_name(float[] draws, string? made)
    {
        using var game = new TurnGame();
        game.Start(0);
        // Set only after Start, so that nothing drawn while the game starts can use up the script.
        Dice.Source = new ScriptedThenSeeded(draws);

        game.Ctrl.CreatNewEvent(Cell);

        Assert.Equal(made, Describe(On(Cell)));
        // No scripted draw may be left over, which would mean that the roll took a shorter path
        // than the row describes.
        Assert.Equal(0, ((ScriptedThenSeeded)Dice.Source).Remaining);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_cell_that_holds_an_object_or_a_disciple_draws_its_chance_and_gets_nothing()
    {
        using var game = new TurnGame();
        game.Start(0);
        var held = new PlantBuild();
        Outer.AddOnNode(held, 0, 0, true);
        ModelFixture.Stand(game.Founder, new Int3(4, 0, 1));
        // A draw of 0 passes the 0.2 chance, so only the occupied cells can keep an event away.
        var draws = new ScriptedThenSeeded([.. Enumerable.Repeat(0f, 2)]);
        Dice.Source = draws;

        game.Ctrl.CreatNewEvent(new Int3(4, 0, 0));
        game.Ctrl.CreatNewEvent(new Int3(4, 0, 1));

        // One draw for each cell: the chance is drawn even when the cell is taken, but no kind is
        // drawn after it. Skipping the draw would shift all later ones.
        Assert.Equal(2, draws.Drawn);
        Assert.Equal([held], Outer.objlist);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Over many seeded rolls of a free cell each kind comes at its rate: recruit 3 %, each of the eight
    /// ordinary kinds 1.1 % and the merchant 2.2 %, fights 5.9 % of which nine in ten are monsters, and the
    /// rare fortune 0.1 %.
    /// </summary>
    [Fact]
    public void Over_many_years_each_kind_of_event_comes_at_its_rate()
    {
        const int Rolls = 60000;
        using var game = new TurnGame(seed: 2024);
        game.Start(0);
        var counts = new Dictionary<string, int>();
        for (var roll = 0; roll < Rolls; roll++)
        {
            game.Ctrl.CreatNewEvent(Cell);
            if (On(Cell) is not { } made)
                continue;
            // An ordinary fortune and the rare one share a class, so rarity 5 tells them apart.
            // Fights are counted by type, which gives the keys Monster and Badass.
            var kind = made switch
            {
                LuckEvent { rare: 5 } => "fortune",
                CombatEvent fight => fight.type.ToString(),
                _ => made.GetType().Name,
            };
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
            // Frees the cell again; otherwise the first event would block all the later rolls.
            Outer.RemoveOnNode(made, true);
        }

        // For the recruit the share is 0.03, so 1800 are expected with a spread of about 167, and
        // counts from 1633 to 1967 pass.
        void Rate(string kind, double share)
        {
            var expected = share * Rolls;
            // Four standard deviations either way.
            var spread = 4 * Math.Sqrt(expected * (1 - share));
            Assert.InRange(counts.GetValueOrDefault(kind), expected - spread, expected + spread);
        }
        // Each share multiplies the 0.2 chance of an event by the width of its band and then by
        // the part its kind takes of that band.
        Rate("RecruitEvent", 0.2 * 0.15);
        foreach (
            var kind in (string[])
                [
                    "LuckEvent",
                    "PlantBuild",
                    "ExcavateBuild",
                    "InsprationEvent",
                    "AnimalEvent",
                    "ElixriEvent",
                    "WeaponEvent",
                    "TeachEvent",
                ]
        )
            Rate(kind, 0.2 * 0.55 * 0.1);
        // The merchant takes the last two tenths, from 0.8 up, and so comes twice as often as the
        // other ordinary kinds.
        Rate("StoreEvent", 0.2 * 0.55 * 0.2);
        Rate("Monster", 0.2 * 0.295 * 0.9);
        Rate("Badass", 0.2 * 0.295 * 0.1);
        Rate("fortune", 0.2 * 0.005);
        Assert.Empty(game.Errors);
    }

    /// <summary>The turn just played, and what comes with it on the outer region.</summary>
    [Theory]
    [InlineData(25, "StoreEvent 1")]
    [InlineData(75, "StoreEvent 0")]
    [InlineData(125, "StoreEvent 1")]
    [InlineData(50, "TeachEvent")]
    [InlineData(100, "TeachEvent")]
    [InlineData(26, null)]
    [InlineData(49, null)]
    public void The_merchant_and_the_teaching_town_come_on_their_years(int turn, string? made)
    {
        using var game = new TurnGame();
        game.Start(0);
        // Keeps the ordinary cell events away, so whatever is found came by the calendar.
        game.Ctrl.findEventWeight = 0;
        // NextYear adds a year itself, so the clock starts one short: for turn 25 it stands at 24
        // years.
        game.Root.gametime = (ulong)((turn - 1) * GameCtrl.YearTime);

        game.Ctrl.NextYear();

        // Also fails if two visitors come in the same year, since SingleOrDefault throws on a
        // second.
        Assert.Equal(made, Describe(Outer.objlist.SingleOrDefault()));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_periodic_visitor_whose_random_cell_is_taken_does_not_come()
    {
        using var game = new TurnGame();
        game.Start(0);
        game.Root.gametime = 50 * GameCtrl.YearTime;
        ModelFixture.Stand(game.Founder, new Int3(4, 0, 0));
        // Row 0, column 0 twice: once asked for directly, once by the town's year.
        Dice.Source = new ScriptedThenSeeded(0, 0, 0, 0);

        Assert.False(game.Ctrl.CreatNewEventWithRandomPoint(new TeachEvent(), 4));
        // Year 50 brings the teaching town, which must give up when its drawn cell is taken and
        // not look for another.
        game.Ctrl.PeriodEventCreater();

        Assert.Empty(Outer.objlist);
        Assert.Empty(game.Errors);
    }

    /// <summary>Sect level, realm cap, the draws, and the boss that comes, if any.</summary>
    [Theory]
    [InlineData(2, 8, new float[0], 0, null)]
    [InlineData(3, 3, new[] { 0.05f }, 1, null)]
    [InlineData(3, 3, new[] { 0.049f, 0.99f }, 2, 3)]
    [InlineData(5, 8, new[] { 0, 0f }, 2, 3)]
    [InlineData(5, 8, new[] { 0, 0.999f }, 2, 8)]
    public void A_boss_comes_from_sect_level_three_and_holds_a_realm_from_three_to_the_cap(
        int level,
        int cap,
        float[] draws,
        int drawn,
        int? boss
    )
    {
        using var game = new TurnGame();
        game.Start(0);
        (game.Root.nodeM.currLevel, game.Root.group.currlevelLimit) = (level, cap);
        // The first draw is the chance, under 0.05; 0.049 passes and 0.05 does not. The second
        // picks the realm: with a cap of 8, a draw of 0 gives 3 and 0.999 gives 8, so the cap
        // itself can come.
        var source = new ScriptedThenSeeded(draws);
        Dice.Source = source;

        game.Ctrl.CombatBossEvent();

        Assert.Equal(boss, Outer.objlist.OfType<BossCombatEvent>().SingleOrDefault()?.bossID);
        // The boss builds himself with draws of his own before his cell is drawn.
        Assert.Equal(0, source.Remaining);
        // The count is exact only when no boss comes, because his own draws would add to it.
        if (boss is null)
            Assert.Equal(drawn, source.Drawn);
        Assert.Empty(game.Errors);
    }

    /// <summary>Sect level, the year, the last gift collected, the draws, and the heap of stones, if any.</summary>
    [Theory]
    [InlineData(2, 50, 0, new float[0], 0, null)]
    [InlineData(1, 80, 0, new float[0], 0, null)]
    [InlineData(2, 51, 0, new[] { 0.1f }, 1, null)]
    [InlineData(2, 51, 0, new[] { 0.09f, 0, 0, 0 }, 4, 3000)]
    [InlineData(4, 200, 150 * 60, new float[0], 0, null)]
    [InlineData(4, 200, 149 * 60 - 1, new[] { 0, 0.99999f, 0, 0 }, 4, 14999)]
    public void A_heap_of_spirit_stones_comes_from_sect_level_two_fifty_years_after_the_last(
        int level,
        int turn,
        int lastCollected,
        float[] draws,
        int drawn,
        int? amount
    )
    {
        using var game = new TurnGame();
        game.Start(0);
        game.Root.nodeM.currLevel = level;
        (game.Root.gametime, game.Root.lastShowADTime) = (
            (ulong)(turn * GameCtrl.YearTime),
            (ulong)lastCollected
        );
        // Exactly fifty years since the last gift is too soon, and then nothing is drawn. After
        // that the first draw is the chance, under 0.1, and the second sets the amount, from 3000
        // at sect level 2 up to 14999 at level 4.
        var source = new ScriptedThenSeeded(draws);
        Dice.Source = source;

        game.Ctrl.ADGoldEvent();

        // Without a heap the left side is null, which matches the null amount in the rows.
        Assert.Equal(amount, Outer.objlist.OfType<ADGoldEvent>().SingleOrDefault()?.bufcount);
        Assert.Equal(drawn, source.Drawn);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Without_outer_rows_no_visitor_boss_or_heap_comes_and_nothing_is_drawn_for_them()
    {
        using var game = new TurnGame();
        game.Start(0);
        // With no rows there is no cell to choose. The sect level set next is high enough for both
        // boss and heap, so it cannot be what keeps them away.
        Outer.count = 0;
        (game.Root.nodeM.currLevel, game.Root.group.currlevelLimit) = (6, 8);
        game.Root.gametime = 50 * GameCtrl.YearTime * 3;
        var source = new ScriptedThenSeeded();
        Dice.Source = source;

        game.Ctrl.PeriodEventCreater();
        game.Ctrl.CreatNewEvents();
        game.Ctrl.CombatBossEvent();
        game.Ctrl.ADGoldEvent();

        Assert.Equal(0, source.Drawn);
        Assert.Empty(Outer.objlist);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_random_free_cell_is_drawn_among_the_free_cells_of_the_group_in_reading_order()
    {
        using var game = new TurnGame();
        game.Start(0);
        Outer.AddOnNode(new PlantBuild(), 0, 0, true);
        ModelFixture.Stand(game.Founder, new Int3(4, 0, 1));
        // A beast draws its own looks when it is made, before the cells are drawn.
        var last = new AnimalEvent(1);
        var first = new AnimalEvent(1);
        // Row 0 has its first two columns taken. The draw 0.999 picks the last free cell, row 1
        // column 3, and 0 picks the first, row 0 column 2.
        Dice.Source = new ScriptedThenSeeded(0.999f, 0);

        Assert.True(game.Ctrl.CreatNewEventWithRandomEmptyPoint(last, 4));
        Assert.True(game.Ctrl.CreatNewEventWithRandomEmptyPoint(first, 4));

        Assert.Equal((new Int3(4, 1, 3), new Int3(4, 0, 2)), (last.point, first.point));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A fortune reads as type, rarity and the element its condition asks for, or "none" without
    /// such a condition. A merchant is told by the type of his first goods alone. Null stays null,
    /// so rows can expect that nothing came.
    /// </summary>
    static string? Describe(OnNodeObjBasic? made) =>
        made switch
        {
            null => null,
            LuckEvent luck =>
                $"LuckEvent {luck.type} {luck.rare} {(luck.condition is { type: ItemConditionType.elment } c ? c.para.ToString() : "none")}",
            AnimalEvent beast => $"AnimalEvent {beast.animalEntity.rare}",
            ElixriEvent pill => $"ElixriEvent {pill.limitRare}",
            StoreEvent store => $"StoreEvent {(int)store.infos[0].type}",
            CombatEvent fight => $"CombatEvent {fight.type}",
            _ => made.GetType().Name,
        };
}
