/*
 * Pins down the order of steps inside GameCtrl.NextYear and the conditions under which a year
 * passes at all. TurnProbe sites and bus listeners write into one shared journal, so a single list
 * shows how work, ageing, new events, pulling and the announcement follow each other. The other
 * tests use the clock, the saved bytes and the outer group's contents to show when a year is
 * refused and which events survive it.
 */
using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Turn;

public sealed class YearlyTurnTests
{
    [Fact]
    public void A_year_clears_the_outer_region_then_works_ages_fills_pulls_announces_and_saves_in_that_order()
    {
        using var game = new TurnGame();
        // Started without NewSect's continuation, so slot 0 has no save until the year writes one;
        // the journal's last entry relies on that.
        game.Start(0);
        var journal = new List<string>();
        var site = new TurnProbe { journal = journal };
        game.Root.nodeM.groups[2].AddOnNode(site, 0, 0, true);
        // A disciple finds his work through the grid's views, which a run without a screen has none of.
        NodeGroupManager.Instance!.onNodeDic[site.point] = new OnNodeObjMono { onwer = site };
        var unattended = new TurnProbe { journal = journal };
        game.Root.nodeM.groups[4].AddOnNode(unattended, 1, 3, true);
        // An herb valley appears once the year's objects have had their turn, and the home cell pulls it in.
        game.Root.nodeM.groups[0].list[0].autoType = NodeAutoType.PlantEvent;
        var valley = new PlantBuild();
        site.onDayUpdate = () => game.Root.nodeM.groups[4].AddOnNode(valley, 0, 0, true);
        game.Ctrl.findEventWeight = 1;
        var age = game.Founder.age;
        // Registered after both probes were placed, so their own creation stays out of the
        // journal.
        EventManager.Instance.AddEventListener(
            EventID.CreatOnnodeObj,
            p => journal.Add(p![0] == valley ? "valley" : $"event age {game.Founder.age}")
        );
        EventManager.Instance.AddEventListener(
            EventID.MoveOnnodeObj,
            p => journal.Add($"pulled {p![0].GetType().Name}")
        );
        // SavedBytes waits for requested saves before it looks, so False here means the save had
        // not even been asked for when the year was announced.
        EventManager.Instance.AddEventListener(
            EventID.GameTimePass,
            _ => journal.Add($"year {game.Root.gametime} saved {TurnGame.SavedBytes(0) is not null}")
        );

        game.Ctrl.NextYear();

        var events = journal.Where(j => j.StartsWith("event")).ToList();
        Assert.Equal(7, events.Count);
        Assert.All(events, e => Assert.Equal($"event age {age + 1}", e));
        // The unattended site goes while the clock still reads 0, and work then happens at 60. The
        // objects still see the old age but the new events see one year more, which places ageing
        // between them.
        Assert.Equal(
            [
                "cleared 0",
                "work 60",
                $"objects 60 age {age}",
                "valley",
                .. events,
                "pulled PlantBuild",
                "year 60 saved False",
            ],
            journal
        );
        Assert.NotNull(TurnGame.SavedBytes(0));
        // One year has passed, so the label names the second: counting starts at 1.
        Assert.Equal("第2年 ", Preferences.Read("SAVE_TIME0", ""));
        Assert.Equal(new Int3(0, 0, 0), valley.point);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void No_year_passes_before_a_game_is_in_play_nor_while_the_turn_is_paused()
    {
        using var game = new TurnGame();
        game.Ctrl.NextYear();
        Assert.False(game.Ctrl.gameInit);

        game.NewSect();
        // Kept to show that a paused turn leaves the slot's bytes alone as well as the clock.
        var saved = TurnGame.SavedBytes(0);
        game.Ctrl.isstop = true;
        game.Ctrl.NextYear();
        Assert.Equal(0ul, game.Root.gametime);
        Assert.Equal(saved, TurnGame.SavedBytes(0));

        game.Ctrl.isstop = false;
        game.Ctrl.NextYear();
        Assert.Equal((ulong)GameCtrl.YearTime, game.Root.gametime);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_outer_event_that_no_disciple_stands_on_is_gone_next_year_and_one_he_stands_on_stays()
    {
        using var game = new TurnGame();
        game.Start(0);
        // With no weight for new events the outer group receives none, so its exact contents can
        // be compared afterwards.
        game.Ctrl.findEventWeight = 0;
        var left = new PlantBuild();
        var worked = new TurnProbe();
        game.Root.nodeM.groups[4].AddOnNode(left, 0, 1, true);
        game.Root.nodeM.groups[4].AddOnNode(worked, 1, 2, true);
        // Puts the founder on the probe's cell; that alone separates it from the herb valley,
        // which has nobody on it.
        ModelFixture.Stand(game.Founder, new Int3(4, 1, 2));

        game.Ctrl.NextYear();

        Assert.Equal([worked], game.Root.nodeM.groups[4].objlist);
        Assert.Empty(game.Errors);
    }
}
