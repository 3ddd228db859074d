/*
 * Covers how new disciples reach the sect: a TeachEvent worked by a preacher leaves RecruitEvent
 * candidates on the outer region's cells, and a candidate dragged into the sect becomes a
 * disciple. The tests drive this by drags and NextYear calls, or call HeroFinishAction directly
 * where the years do not matter. Results are read from the region's object list, the sect's heroes
 * and the views. After a save and load, objects must be fetched again, because the loaded game
 * holds new ones.
 */
using ConfigTables;
using Utility;

namespace Vellomir.Tests.Game.Activities.Visitors;

public sealed class TownAndRecruitTests
{
    static readonly Int3 Town = new(VisitorGame.Outer, 0, 0);

    /// <summary>
    /// Looked up on each use, so that after SaveAndContinue it leads to the loaded group and not to
    /// the one before.
    /// </summary>
    static NodeEachGroupConfig OuterGroup => VisitorGame.Root.nodeM.groups[VisitorGame.Outer];

    /// <summary>
    /// A new list on each call: it keeps its contents when the region changes, and has to be read
    /// again to see later candidates.
    /// </summary>
    static List<RecruitEvent> Candidates => [.. OuterGroup.objlist.OfType<RecruitEvent>()];

    [Fact]
    public void A_preacher_works_the_town_ten_years_through_a_save_and_candidates_come_to_the_outer_region()
    {
        using var game = new VisitorGame();
        var town = game.Place(new TeachEvent(), Town);
        var founder = VisitorGame.Founder;
        game.Drag(VisitorGame.ScreenOf(founder), VisitorGame.ScreenOf(town));
        Assert.Equal(Town, founder.point);
        Assert.Equal(("城镇", "进行传道，吸引新弟子"), (town.mono!.title.Text, town.mono.destext.Text));
        game.Click(VisitorGame.ScreenOf(town));
        Assert.Equal((int)ShowInfoUIType.teach, MainPanel.instance.currShowInfoTypeId);
        // The count shows the years left: 10 - 4 = 6.
        for (var year = 0; year < 4; year++)
            GameCtrl.Instance.NextYear();
        Assert.Equal("6", town.mono!.countText.Text);

        game.SaveAndContinue();
        town = OuterGroup.objlist.OfType<TeachEvent>().Single(t => t.point == Town);
        Assert.Equal(("6", Town), (town.mono!.countText.Text, VisitorGame.Founder.point));
        // Five more make nine years, and the town must still stand. The single NextYear after the
        // check is the tenth and ends it, which pins the length from both sides.
        for (var year = 0; year < 5; year++)
            GameCtrl.Instance.NextYear();
        Assert.Contains(town, OuterGroup.objlist);
        GameCtrl.Instance.NextYear();
        game.Frames();

        Assert.DoesNotContain(town, OuterGroup.objlist);
        // The preacher stays where the town stood, and no candidate comes onto his cell.
        Assert.Equal(Town, VisitorGame.Founder.point);
        Assert.NotEmpty(Candidates);
        Assert.All(Candidates, c => Assert.NotEqual(Town, c.point));
        // Each candidate must own the view registered under his cell, so none is left on the grid
        // without a picture.
        Assert.All(Candidates, c => Assert.Same(c, VisitorGame.Views.onNodeDic[c.point].onwer));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_town_skips_every_cell_taken_by_an_object_or_a_disciple_and_fills_about_four_in_five_of_the_rest()
    {
        using var game = new VisitorGame(seed: 5);
        var taken = new Int3(VisitorGame.Outer, 1, 1);
        var standing = new Int3(VisitorGame.Outer, 1, 3);
        var filled = 0;
        var typeFive = 0;
        // Twenty towns with five free cells give 100 chances, of which about 80 should be filled:
        // a mean of 4 a town. The range accepted below, 3.2 to 4.8, means 64 to 96 filled cells in
        // all.
        const int Towns = 20;
        for (var i = 0; i < Towns; i++)
        {
            // Destory takes the object out of objlist, so the loop walks a copy. The first round
            // also clears the fight the new game starts with, which would otherwise hold a cell.
            foreach (var placed in OuterGroup.objlist.ToList())
                placed.Destory();
            var town = game.Place(new TeachEvent(), Town);
            game.Place(new StoreEvent(0), taken);
            var preacher = VisitorGame.Founder;
            // Put on the town's cell by hand, as a finished stay would leave him; HeroFinishAction
            // is then called without playing the ten years.
            preacher.point = Town;
            // Made once and found again as heros[1] in later rounds, since clearing the objects
            // does not remove disciples. He keeps the same cell blocked each time.
            var other = i == 0 ? game.Disciple(standing) : VisitorGame.Root.group.heros[1];

            town.HeroFinishAction(preacher);

            Assert.DoesNotContain(town, OuterGroup.objlist);
            var cells = Candidates.Select(c => c.point).ToList();
            Assert.DoesNotContain(Town, cells);
            Assert.DoesNotContain(taken, cells);
            Assert.DoesNotContain(other.point, cells);
            filled += cells.Count;
            // Counted over the candidates of all rounds, because a single town may well bring none
            // of this type.
            typeFive += Candidates
                .SelectMany(c => c.heroEntity.tagIds)
                .Count(id => ConfigDataManager.Instance.GetConfigData<TagsConfig>(id).type == 5);
        }
        // Five free cells a town, each taken with a chance of 0.8.
        Assert.InRange(filled / (float)Towns, 3.2f, 4.8f);
        // The fifth kind of trait never comes by the table of the first level; preached, it may.
        Assert.True(typeFive > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_candidate_of_the_random_creation_comes_without_traits_and_one_from_the_town_keeps_his_own()
    {
        using var game = new VisitorGame();
        // With false as the second argument the event fills in the blank hero itself: he gets a
        // name but no traits. With true, below, name and traits stay as given.
        var plain = new RecruitEvent(new HeroEntity(), false, true);
        Assert.Empty(plain.heroEntity.tagIds);
        Assert.False(string.IsNullOrEmpty(plain.heroEntity.name));

        var ready = new HeroEntity { name = "林小川" };
        ready.tagIds.Add(101);
        var kept = new RecruitEvent(ready, true, true);
        Assert.Equal("林小川", kept.heroEntity.name);
        Assert.Equal([101], kept.heroEntity.tagIds);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_candidate_dragged_within_the_outer_region_only_moves_and_dragged_into_the_sect_joins_it()
    {
        using var game = new VisitorGame();
        var candidate = game.Place(Candidate("林小川"), new(VisitorGame.Outer, 0, 1));
        var elsewhere = new Int3(VisitorGame.Outer, 1, 2);
        var home = new Int3(VisitorGame.Home, 0, 1);

        game.Drag(VisitorGame.ScreenOf(candidate), VisitorGame.ScreenOf(elsewhere));
        Assert.Equal(elsewhere, candidate.point);
        Assert.DoesNotContain(candidate.heroEntity, VisitorGame.Root.group.heros);

        // The screen point is worked out anew, because the first drag has moved the candidate's
        // view.
        game.Drag(VisitorGame.ScreenOf(candidate), VisitorGame.ScreenOf(home));

        var hero = candidate.heroEntity;
        Assert.Contains(hero, VisitorGame.Root.group.heros);
        Assert.Equal(home, hero.point);
        // A disciple of the sect has an ID other than 0, so joining must have given him one.
        Assert.NotEqual(0UL, hero.ID);
        Assert.DoesNotContain(candidate, OuterGroup.objlist);
        Assert.False(VisitorGame.Views.onNodeDic.ContainsKey(elsewhere));
        Assert.True(VisitorGame.Views.herosDic.ContainsKey(hero));
        Assert.Contains("林小川加入宗门", MainPanel.instance.strs);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_full_sect_turns_the_candidate_away_and_he_stays_on_his_cell()
    {
        using var game = new VisitorGame();
        var candidate = game.Place(Candidate("林小川"), new(VisitorGame.Outer, 0, 1));
        // Fills the sect to its limit, whatever that is. The column grows with each disciple, so
        // they do not share a cell.
        for (var column = 0; VisitorGame.Root.group.isCanJoinHero; column++)
            game.Disciple(new(VisitorGame.Home, 0, column));
        var count = VisitorGame.Root.group.heros.Count;

        // The drop goes to the Sect region and not to Home, so it does not land on a cell filled
        // by the loop above, and the refusal comes from the limit.
        game.Drag(VisitorGame.ScreenOf(candidate), VisitorGame.ScreenOf(new Int3(VisitorGame.Sect, 0, 2)));

        Assert.Equal(["弟子数量达到上限"], VisitorGame.Toasts);
        Assert.Equal(count, VisitorGame.Root.group.heros.Count);
        Assert.Equal(new Int3(VisitorGame.Outer, 0, 1), candidate.point);
        Assert.Contains(candidate, OuterGroup.objlist);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_candidate_saved_on_the_map_comes_back_with_his_face_and_traits_and_his_figure_follows_the_tokens()
    {
        using var game = new VisitorGame();
        var hero = new HeroEntity();
        hero.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        hero.AddTag(9001);
        var at = new Int3(VisitorGame.Outer, 1, 0);
        game.Place(new RecruitEvent(hero, true, true), at);

        game.SaveAndContinue();

        var back = VisitorGame.Only<RecruitEvent>();
        var candidate = back.heroEntity;
        Assert.Equal((hero.name, hero.faceInfo.eye), (candidate.name, candidate.faceInfo.eye));
        Assert.Equal(hero.tagIds, candidate.tagIds);
        // Equal lists could both be empty or both hold extra traits; this fixes the content to the
        // one trait added.
        Assert.Equal([9001], candidate.tagIds);
        // The save must bring back the trait itself besides its id, and only once.
        Assert.Single(candidate.tags);
        var block = back.mono!.recruitEvent_Info;
        // The portrait and the figure must both point to the loaded hero, not to the one made
        // before the save.
        Assert.Same(candidate, block.faceobj.owner);
        Assert.Same(candidate, block.heromono!.hero);

        var hud = MainPanel.instance;
        // The candidate's figure answers the HUD's choice as the tokens do, but under power it
        // shows his talent in the bar list, while the single bar a disciple's token uses stays
        // hidden.
        hud.ChangeShowInfo((int)ShowInfoUIType.power);
        Assert.Equal("资质", block.heromono.sliders[0].titleText.Text);
        Assert.False(block.heromono.onlySlider.sceneObject.Active);
        hud.ChangeShowInfo((int)ShowInfoUIType.tags);
        Assert.True(block.heromono.tagList.list[0].sceneObject.IsActiveInScene);
        hud.ChangeShowInfo((int)ShowInfoUIType.luck);
        Assert.Equal("气运", block.heromono.sliders[0].titleText.Text);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// True as the second argument keeps the hero as built here, so the name given can be looked
    /// for in the sect's messages.
    /// </summary>
    static RecruitEvent Candidate(string name)
    {
        var hero = new HeroEntity();
        hero.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);
        hero.name = name;
        return new RecruitEvent(hero, true, true);
    }
}
