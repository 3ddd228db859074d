/*
 * Plays the fights a new sect meets first, and the rewards they pay, through the real turn rules.
 * Each test builds a TurnGame, calls NewSect to start a slot, and looks events up by cell with At
 * before dropping the founder on them with DragOnHero. The drop itself does the work, so the
 * assertions then compare the node group, the founder, the sect's experience and its stones. Most
 * tests let the founder take the opening fortune first, because the fight depends on the realm it
 * gives him. An empty error log closes each test.
 */
using ConfigTables;
using Utility;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Turn;

public sealed class OpeningFightsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(23)]
    public void The_founder_takes_the_opening_fortune_into_the_first_realm_and_beats_the_opening_monster(
        int seed
    )
    {
        using var game = new TurnGame(seed);
        game.NewSect();
        var founder = game.Founder;
        var mood = founder.mood;
        // At takes group, row and column, and matches row to y and column to x. It demands exactly
        // one object of that type in the cell, so a changed opening layout throws here and not in
        // a later assertion.
        var luck = game.At<LuckEvent>(2, 0, 1);
        var monster = game.At<CombatEvent>(2, 0, 3);
        // Listening must begin before the drop, since the level-up effect is announced while
        // DragOnHero runs.
        var heard = ModelFixture.Listen(EventID.HeroFxShow, EventID.HeroRefresh);

        // The call returns false even though the fortune is taken; success shows in the founder's
        // new realm and in the event leaving its group.
        Assert.False(luck.DragOnHero(founder));

        Assert.Equal((1, 0, mood + 1), (founder.level, founder.smellLevel, founder.mood));
        Assert.DoesNotContain(luck, game.Root.nodeM.groups[2].objlist);
        Assert.Equal(new Int3(2, 0, 0), founder.point);
        Assert.Contains(heard, h => h.Id == EventID.HeroFxShow && (FxType)h.Payload![1] == FxType.Up);

        Assert.False(monster.DragOnHero(founder));

        Assert.DoesNotContain(monster, game.Root.nodeM.groups[2].objlist);
        // The mortal is worth his realm's base: 0.8 to 1 times it in experience, which may lift the sect to its
        // second level, and 0.5 to 1.5 times it in stones.
        var worth = ModelFixture.Row<LevelAttributeConfig>(0).reputationBasic;
        var grid = game.Root.nodeM;
        // Reaching the second level leaves the experience at exactly 0, so the reward can be
        // measured on the grid only while the sect is still at level 1.
        if (grid.currLevel == 1)
            Assert.InRange(grid.exp, (int)(0.8f * worth), worth);
        else
            Assert.Equal((2, 0), (grid.currLevel, grid.exp));
        // The 400 is what a new sect starts with. The casts cut fractions off, so a base of 5
        // would allow 402 to 407 stones, both ends included.
        Assert.InRange(
            game.Root.group.mainWarehouse.gold,
            400 + (int)(0.5f * worth),
            400 + (int)(1.5f * worth)
        );
        Assert.Equal(new Int3(2, 0, 0), founder.point);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_fight_pays_once_however_often_its_report_is_closed_and_never_after_it_is_won()
    {
        using var game = new TurnGame();
        game.NewSect();
        game.At<LuckEvent>(2, 0, 1).DragOnHero(game.Founder);
        var monster = game.At<CombatEvent>(2, 0, 3);
        var paid = 0;
        // Once wraps the payment in an action that runs it a single time: the second close finds
        // it spent and the count stays at 1.
        var close = CombatDuel.Once(monster, () => paid++);
        close();
        close();
        Assert.Equal(1, paid);

        monster.DragOnHero(game.Founder);
        // Taken after the win, so these totals already hold the legitimate reward and any later
        // change would be a second payment.
        var (exp, gold) = (game.Root.nodeM.exp, game.Root.group.mainWarehouse.gold);
        var raw = 0;
        EventManager.Instance.AddEventListener(
            EventID.CombatEventAddExp,
            p => raw = ((CombatEvent)p![0]).bufAddExp
        );
        // A report still open from an earlier duel, or the stale fight met again, pays nothing more.
        CombatDuel.Once(monster, () => paid++)();
        // The won fight has left the grid but the test still holds the object, so dropping the
        // founder on it again must change neither total.
        monster.DragOnHero(game.Founder);
        Assert.Equal(1, paid);
        Assert.Equal((exp, gold), (game.Root.nodeM.exp, game.Root.group.mainWarehouse.gold));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_lost_fight_leaves_the_wounded_opponent_and_a_powerless_disciple_cannot_fight()
    {
        using var game = new TurnGame();
        game.NewSect();
        game.At<LuckEvent>(2, 0, 1).DragOnHero(game.Founder);
        var boss = new BossCombatEvent(4);
        game.Root.nodeM.groups[2].AddOnNode(boss, 1, 0, true);
        Assert.Equal(("噬魂妖狐（妖兽）", ""), (boss.enemy.name, boss.des));

        // This fight is meant to be lost: the boss stays in its group, the founder comes away
        // below full power and the sect gains no experience.
        boss.DragOnHero(game.Founder);

        Assert.Contains(boss, game.Root.nodeM.groups[2].objlist);
        Assert.True(game.Founder.powerPercent < 1);
        Assert.Equal(0, game.Root.nodeM.exp);
        Assert.Equal(3, game.Root.group.currlevelLimit);

        game.Founder.powerPercent = 0;
        // The same report object after the next drop means that no duel was fought, because a
        // founder with no power left is turned away first.
        var reports = boss.detailInfo;
        Assert.False(boss.DragOnHero(game.Founder));
        Assert.Same(reports, boss.detailInfo);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_opponent_who_leaves_the_grid_with_his_fight_stops_hearing_the_bus()
    {
        using var game = new TurnGame();
        game.NewSect();
        var monster = game.At<CombatEvent>(2, 0, 3);
        // The tag gives the opponent something to lose; without it the empty list after Destory
        // would prove nothing.
        monster.enemy.AddTag(9001);
        Assert.NotEmpty(monster.enemy.tags);

        monster.Destory();

        Assert.Empty(monster.enemy.tags);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The last two numbers multiply the realm's base for experience and for stones. A Badass has 3
    /// and 9, and the zeroed row sets its rewards to nothing through the event bus, leaving the
    /// minimum of 1 experience and no stones.
    /// </summary>
    [Theory]
    [InlineData(CombatEventType.Monster, false, 1, 1)]
    [InlineData(CombatEventType.Badass, false, 3, 9)]
    [InlineData(CombatEventType.Monster, true, 0, 0)]
    public void A_won_fight_pays_by_its_kind_at_least_one_experience_and_stones_only_when_some_are_left(
        CombatEventType type,
        bool zeroed,
        int expFactor,
        int goldFactor
    )
    {
        using var game = new TurnGame();
        game.NewSect();
        game.At<LuckEvent>(2, 0, 1).DragOnHero(game.Founder);
        // The rewards before any trait changes them.
        game.Founder.TagsReleash(true);
        var enemy = new HeroEntity();
        enemy.InitNPCHeroEntity(0, 10, 1, [0], [0], -1);
        // Worn down so that the founder wins unseen.
        enemy.powerPercent = 1e-9f;
        var fight = new CombatEvent(type, enemy, false);
        game.Root.nodeM.groups[2].AddOnNode(fight, 0, 1, true);
        // The rewards are announced before they are paid, so a listener can still change them on
        // the fight. Both are forced to 0 here to reach the lower limit.
        if (zeroed)
        {
            EventManager.Instance.AddEventListener(
                EventID.CombatEventAddExp,
                p => ((CombatEvent)p![0]).bufAddExp = 0
            );
            EventManager.Instance.AddEventListener(
                EventID.CombatEventAddGold,
                p => ((CombatEvent)p![0]).BufAddGold = 0
            );
        }
        // A sect far from its next level, so that the whole reward shows in its experience.
        game.Root.nodeM.currLevel = ModelFixture.Rows<GroupLevelConfig>().MaxBy(static r => r.needExp).ID;
        var basic = ConfigDataManager
            .Instance.GetConfigData<LevelAttributeConfig>(enemy.level)
            .reputationBasic;
        // Measured just before the fight, so that only its own payment shows in the differences
        // below.
        var (exp, gold) = (game.Root.nodeM.exp, game.Root.group.mainWarehouse.gold);

        Assert.False(fight.DragOnHero(game.Founder));

        Assert.DoesNotContain(fight, game.Root.nodeM.groups[2].objlist);
        // Experience is 0.8 to 1 times the base, never below 1; the stones 0.5 to 1.5 times, tripled once
        // more for a demonic cultivator, and none at all when nothing is left of them.
        var (paidExp, paidGold) = (game.Root.nodeM.exp - exp, game.Root.group.mainWarehouse.gold - gold);
        if (zeroed)
            Assert.Equal((1, 0), (paidExp, paidGold));
        else
        {
            // For a Badass with a base of 10, tripled is 30 and again is 9 / 3 = 3, giving 24 to
            // 30 experience and 45 to 135 stones. The cast comes before the last multiplication,
            // as rounding happens before the second tripling. The zeroed row has a factor of 0 and
            // must not reach this division.
            var (tripled, again) = (basic * expFactor, goldFactor / expFactor);
            Assert.InRange(paidExp, (int)(0.8f * tripled), tripled);
            Assert.InRange(paidGold, (int)(0.5f * tripled) * again, (int)(1.5f * tripled) * again);
        }
        if (type == CombatEventType.Monster)
            Assert.Equal(SpeciesType.animal, enemy.speciesType);
        Assert.Empty(game.Errors);
    }
}
