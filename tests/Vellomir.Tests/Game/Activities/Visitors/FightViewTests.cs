/*
 * Checks the fights that stand on the map, both in their views and in their rules: a boss's
 * figure, frame and trait chips, the realm cap he guards and the yearly recovery of opponents. A
 * test builds a VisitorGame, places a BossCombatEvent or takes the CombatEvent the game opens
 * with, and starts a duel by calling DragOnHero with the founder. The founder first needs the
 * opening LuckEvent, which gives him the power to fight. DragOnHero returns false in these duels
 * whether the boss falls or stands, so the outcome is read from the group's object list.
 */
using ConfigTables;
using Utility;

namespace Vellomir.Tests.Game.Activities.Visitors;

public sealed class FightViewTests
{
    [Fact]
    public void A_bosss_figure_shows_his_power_as_the_duel_left_it()
    {
        using var game = new VisitorGame();
        // The opening fortune takes the founder into the first realm, where he has power to fight with.
        VisitorGame.Only<LuckEvent>().DragOnHero(VisitorGame.Founder);
        var boss = game.Place(new BossCombatEvent(4), new Int3(VisitorGame.Outer, 0, 0));
        var figure = VisitorGame.Views.onNodeDic[boss.point].BossCombatEvent_Info.heromono!;
        Assert.False(figure.collider.Enabled);
        // Wounded since his figure was drawn: only the refresh after the duel can show it.
        boss.enemy.powerPercent = 0.5f;
        // Kept from before the duel, to prove below that the text really changed.
        var stale = figure.onlySlider.sliderText.Text;

        Assert.False(boss.DragOnHero(VisitorGame.Founder));
        // The report counts the powers up before it may be closed.
        game.Wait(2);
        // The figure is compared after the report is closed, when the duel is over for the player.
        Stage.Find<CombatInfoUIObj>()!.Close();

        // The boss survived, so his view is still there to be refreshed.
        Assert.Contains(boss, VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist);
        Assert.Equal("战力:" + boss.enemy.actualPower, figure.onlySlider.sliderText.Text);
        Assert.NotEqual(stale, figure.onlySlider.sliderText.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_bosss_card_stands_in_a_gold_frame_and_a_common_fights_does_not()
    {
        using var game = new VisitorGame();
        var boss = game.Place(new BossCombatEvent(4), new Int3(VisitorGame.Outer, 0, 0));
        var views = VisitorGame.Views.onNodeDic;
        Assert.True(views[boss.point].BossCombatEvent_Info.frame!.IsActiveInScene);
        // The common fight's view has the same block with a frame of its own, so the frame must be
        // hidden there rather than missing.
        Assert.False(
            views[VisitorGame.Only<CombatEvent>().point].BossCombatEvent_Info.frame!.IsActiveInScene
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_opponents_figure_lets_go_of_its_trait_chips_when_the_view_releases_its_blocks()
    {
        using var game = new VisitorGame();
        var fight = VisitorGame.Only<CombatEvent>();
        // Gives the opponent a trait, so that there is a chip to show.
        fight.enemy.AddTag(9001);
        var view = VisitorGame.Views.onNodeDic[fight.point];
        var figure = view.combatEvent_Info.heromono!;
        figure.ShowInfo((int)ShowInfoUIType.tags);
        // Without this check the empty list after the release could mean that no chip was ever
        // made.
        Assert.NotEmpty(figure.tagList.list);

        view.WhenRelease();

        Assert.Empty(figure.tagList.list);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(3, 3, 4)]
    [InlineData(8, 8, 8)]
    [InlineData(4, 5, 5)]
    public void A_boss_beaten_at_the_realm_cap_lifts_it_and_says_so_and_one_below_it_only_pays(
        int bossID,
        int cap,
        int capAfter
    )
    {
        // Boss 3 at cap 3 lifts it to 4. Boss 8 at cap 8 leaves it at 8, the last realm, yet still
        // brings the news. Boss 4 under cap 5 changes nothing.
        using var game = new VisitorGame();
        var founder = VisitorGame.Founder;
        VisitorGame.Only<LuckEvent>().DragOnHero(founder);
        // Set after the fortune, so that the founder's rise happens under the game's own cap.
        VisitorGame.Root.group.currlevelLimit = cap;
        var boss = game.Place(new BossCombatEvent(bossID), new Int3(VisitorGame.Outer, 0, 0));
        // So worn down that the founder outclasses him and the duel settles unseen.
        boss.enemy.powerPercent = 1e-9f;
        var dialog = ExplainPanel.instance;

        Assert.False(boss.DragOnHero(founder));

        // The beaten boss leaves the map in each row, whether or not the cap moves.
        Assert.DoesNotContain(boss, VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist);
        Assert.Equal(capAfter, VisitorGame.Root.group.currlevelLimit);
        // The dialog shows exactly when the boss's number equals the cap.
        Assert.Equal(bossID == cap, dialog.cachedSceneObject.Active);
        if (bossID == cap)
        {
            static LevelAttributeConfig Realm(int level) =>
                ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(level);
            // The news names the next realm, so boss 3 announces realm 4; boss 8 has no next realm
            // and gets the closing words instead.
            var ending =
                bossID == 8
                    ? "\n天地限制完全解除\n地仙期人族修士可任意飞升仙界了……故事也到这里结束"
                    : "\n天地限制解除了一部分\n人族修士现在可修行到" + Realm(bossID + 1).name + "期了";
            Assert.Equal("天地贺喜", dialog.titleText.Text);
            Assert.Equal(
                "第1年 \n青云宗的"
                    + Realm(founder.level).name
                    + "期修士"
                    + founder.name
                    + "成功击杀"
                    + Realm(bossID).bossName
                    + ending,
                dialog.massageText.Text
            );
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_wounded_boss_recovers_faster_each_year_than_an_ordinary_opponent()
    {
        using var game = new VisitorGame();
        var monster = VisitorGame.Only<CombatEvent>();
        var boss = game.Place(new BossCombatEvent(3), new Int3(VisitorGame.Outer, 0, 1));
        (monster.enemy.powerPercent, boss.enemy.powerPercent) = (0.5f, 0.5f);

        // Sends the yearly event by itself, so recovery is measured without the rest of a year's
        // play.
        EventManager.Instance.DispatchEvent(EventID.GameTimePass, []);

        // From 0.5 the common opponent gains 0.1 and the boss 0.25; four decimals leave room for
        // float rounding.
        Assert.Equal(0.6f, monster.enemy.powerPercent, 4);
        Assert.Equal(0.75f, boss.enemy.powerPercent, 4);
        Assert.Empty(game.Errors);
    }
}
