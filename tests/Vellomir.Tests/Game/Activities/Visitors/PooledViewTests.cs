/*
 * Checks that views and hero figures taken again from their pool carry nothing over from their
 * last use. Each test keeps a reference to a pooled object, ends its first use by a join, a
 * Destory or a RemoveHero, starts a second use, and proves with Assert.Same that the same object
 * came back. The first use must end before the second begins, or the pool would have to hand out
 * another object. Candidate and Opponent build the heroes behind the events.
 */
using Utility;

namespace Vellomir.Tests.Game.Activities.Visitors;

public sealed class PooledViewTests
{
    const int Home = VisitorGame.Home;

    [Fact]
    public void A_candidates_figure_given_back_to_the_pool_and_taken_for_a_new_disciple_shows_only_him()
    {
        using var game = new VisitorGame();
        var first = game.Place(Candidate("林小川"), new(VisitorGame.Outer, 0, 0));
        var second = game.Place(Candidate("苏晚晴"), new(VisitorGame.Outer, 0, 1));
        var views = VisitorGame.Views;
        var figure = views.onNodeDic[first.point].recruitEvent_Info.heromono!;
        // The candidate's use switches the face and the collider off and titles the first bar.
        // Each setting has its counterpart after the reuse below: face on, collider on, no bar of
        // the list active.
        Assert.False(figure.faceObj.sceneObject.Active);
        Assert.False(figure.collider.Enabled);
        Assert.Equal("资质", figure.sliders[0].titleText.Text);

        // The first joins: his event leaves the grid and its view, with the figure, goes back to the pool.
        game.Drag(VisitorGame.ScreenOf(first), VisitorGame.ScreenOf(new Int3(Home, 0, 0)));
        Assert.Contains(first.heroEntity, VisitorGame.Root.group.heros);
        Assert.False(figure.isUse);

        // The second joins and takes that very figure as his token.
        game.Drag(VisitorGame.ScreenOf(second), VisitorGame.ScreenOf(new Int3(Home, 0, 1)));
        // A new token grows to its full size over time, and a few frames are not enough for that.
        // Without this wait the check for a scale of one would meet a token still appearing.
        game.Wait(1);
        var hero = second.heroEntity;
        var token = views.herosDic[hero];
        // The whole test rests on this line: with a figure fresh from creation, the checks after
        // it would pass without showing that a used one is reset.
        Assert.Same(figure, token);
        Assert.Same(hero, token.hero);
        Assert.True(token.faceObj.sceneObject.Active);
        Assert.Same(hero, token.faceObj.owner);
        Assert.True(token.levelMono.sceneObject.Active);
        Assert.True(token.collider.Enabled);
        Assert.Same(views.heroParent, token.transform.Parent);
        Assert.Equal(Vector3.One, token.transform.Scale);
        // Placed through the token layer's scale, so equal up to rounding.
        Assert.True(
            Vector3.Distance(views.GetNodeMono(hero.point)!.heroPosition, token.transform.Position) < 1e-4f
        );
        // The HUD shows realms; the candidate's talent bar is gone.
        Assert.DoesNotContain(token.sliders, s => s.sceneObject.Active);
        Assert.True(token.onlySlider.sceneObject.Active);

        // And the finger finds him: he can be dragged on to another cell.
        game.Drag(VisitorGame.ScreenOf(hero), VisitorGame.ScreenOf(new Int3(Home, 0, 2)));
        Assert.Equal(new Int3(Home, 0, 2), hero.point);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_opponents_figure_given_back_with_its_fight_serves_a_new_disciple_whole()
    {
        using var game = new VisitorGame();
        var views = VisitorGame.Views;
        var fight = VisitorGame.Only<CombatEvent>();
        var figure = views.onNodeDic[fight.point].combatEvent_Info.heromono!;
        Assert.Same(views.onNodeDic[fight.point].figure, figure.transform.Parent);
        // An opponent's dress, never to be taken for one of the sect.
        var gold = views.herosDic.Values.First(t => t != figure).dress!;
        // The gold dress comes from a token other than the opponent's figure. It is the measure
        // twice: the opponent must differ from it now, and the reused token must match it later.
        Assert.True(figure.dress!.asOpponent);
        Assert.NotEqual(gold.ring.Sprite, figure.dress.ring.Sprite);
        Assert.NotEqual(gold.badge.Color, figure.dress.badge.Color);
        Assert.NotEqual(gold.bar.sliderimage.Sprite, figure.onlySlider.sliderimage.Sprite);

        fight.Destory();
        game.Frames();
        // The figure has to be free before the disciple is made, because registering him is what
        // takes a figure for his token.
        Assert.False(figure.isUse);
        var hero = game.Disciple(new(Home, 0, 3));

        var token = views.herosDic[hero];
        Assert.Same(figure, token);
        Assert.True(token.faceObj.sceneObject.Active);
        Assert.True(token.collider.Enabled);
        Assert.False(token.dress!.asOpponent);
        Assert.Equal(
            (gold.ring.Sprite, gold.badge.Color, gold.groove.Sprite),
            (token.dress.ring.Sprite, token.dress.badge.Color, token.dress.groove.Sprite)
        );
        Assert.Same(views.heroParent, token.transform.Parent);
        // Placed through the token layer's scale, so equal up to rounding.
        Assert.True(
            Vector3.Distance(views.GetNodeMono(hero.point)!.heroPosition, token.transform.Position) < 1e-4f
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_object_view_given_back_and_taken_for_another_object_keeps_nothing_of_the_last()
    {
        using var game = new VisitorGame();
        var at = new Int3(VisitorGame.Outer, 1, 2);
        var candidate = game.Place(Candidate("林小川"), at);
        var view = VisitorGame.Views.onNodeDic[at];
        // Held from the candidate's time, so that the same scene object can be checked once the
        // merchant has the view. The face's parent is the portrait that is switched on and off.
        var portrait = view.recruitEvent_Info.faceobj.transform.Parent!.sceneObject;
        Assert.True(portrait.Active);

        candidate.Destory();
        game.Frames();
        var merchant = game.Place(new StoreEvent(2), at);

        Assert.Same(view, merchant.mono);
        Assert.False(portrait.Active);
        Assert.Null(view.recruitEvent_Info.heromono);
        Assert.True(view.storeEvent_Info.npcsList[0].Active);

        merchant.Destory();
        game.Frames();
        // A third visitor on the same cell turns the check round: now it is the merchant's picture
        // that must be gone.
        var beast = game.Place(new AnimalEvent(2), at);
        Assert.Same(view, beast.mono);
        Assert.False(view.storeEvent_Info.npcsList[0].Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_disciple_gone_while_he_was_still_appearing_leaves_an_opponent_a_whole_figure()
    {
        using var game = new VisitorGame();
        var views = VisitorGame.Views;
        var hero = new HeroEntity();
        hero.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        hero.point = new Int3(Home, 0, 0);
        hero.Register(VisitorGame.Root.group);
        var token = views.herosDic[hero];
        game.Frames();
        // Proves that the token is caught while still growing. At full size already, the removal
        // below would not test an interrupted appearance.
        Assert.NotEqual(Vector3.One, token.transform.Scale);

        VisitorGame.Root.group.RemoveHero(hero);
        // No frame runs between RemoveHero and this placing, so the fight takes the figure with
        // its growth unfinished. Place then runs frames of its own before the scale is checked.
        var fight = game.Place(
            new CombatEvent(CombatEventType.Monster, Opponent(), false),
            new(VisitorGame.Outer, 0, 0)
        );

        var figure = fight.mono!.combatEvent_Info.heromono!;
        Assert.Same(token, figure);
        Assert.Equal(Vector3.One, figure.transform.Scale);
        Assert.Same(fight.mono.figure, figure.transform.Parent);
        Assert.False(figure.collider.Enabled);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The enemy is never registered with the sect's group, so he gets no token there and is shown
    /// only by his fight.
    /// </summary>
    static HeroEntity Opponent()
    {
        var enemy = new HeroEntity();
        enemy.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        return enemy;
    }

    static RecruitEvent Candidate(string name)
    {
        var hero = new HeroEntity();
        hero.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        // Set after InitHeroEntity, so that nothing done there can replace the name the test asked
        // for.
        hero.name = name;
        return new RecruitEvent(hero, true, true);
    }
}
