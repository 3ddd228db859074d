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
        // Wounded since his figure was drawn: only the refresh after the duel can show it.
        boss.enemy.powerPercent = 0.5f;
        var stale = figure.onlySlider.sliderText.Text;

        Assert.False(boss.DragOnHero(VisitorGame.Founder));
        // The report counts the powers up before it may be closed.
        game.Wait(2);
        Stage.Find<CombatInfoUIObj>()!.Close();

        Assert.Contains(boss, VisitorGame.Root.nodeM.groups[VisitorGame.Outer].objlist);
        Assert.Equal("战力:" + boss.enemy.actualPower, figure.onlySlider.sliderText.Text);
        Assert.NotEqual(stale, figure.onlySlider.sliderText.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_opponents_figure_lets_go_of_its_trait_chips_when_the_view_releases_its_blocks()
    {
        using var game = new VisitorGame();
        var fight = VisitorGame.Only<CombatEvent>();
        fight.enemy.AddTag(9001);
        var view = VisitorGame.Views.onNodeDic[fight.point];
        var figure = view.combatEvent_Info.heromono!;
        figure.ShowInfo((int)ShowInfoUIType.tags);
        Assert.NotEmpty(figure.tagList.list);

        view.WhenRelease();

        Assert.Empty(figure.tagList.list);
        Assert.Empty(game.Errors);
    }
}
