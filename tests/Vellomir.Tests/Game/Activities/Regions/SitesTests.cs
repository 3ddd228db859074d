/*
 * Checks what sites of the outer region do when a disciple works them: the secret realm, the vein
 * and the region that is explored. A test builds a RegionsGame, puts a site on a cell, and then
 * either plays years with the founder standing on it or calls HeroFinishAction to reach the end of
 * the job at once. Results are read from the groups' object lists, the site's remaining years, the
 * warehouse and the error log. Game state is reached through static members, so the game has to be
 * built first, and sites are fetched again after game.Continue().
 */
using Utility;

namespace Vellomir.Tests.Game.Activities.Regions;

public sealed class SitesTests
{
    /// <summary>
    /// The job counts down from twenty: five years leave 15, the save must keep that 15, and
    /// fifteen more years end it.
    /// </summary>
    [Fact]
    public void The_secret_realm_keeps_its_years_through_a_save_and_sends_a_beast_into_the_sect_every_twenty()
    {
        using var game = new RegionsGame();
        var realm = new SearchEvent();
        RegionsGame.Outer.AddOnNode(realm, 1, 0, true);
        // The point is group, row and column, so this is the realm's own cell: group 4, row 1,
        // column 0.
        RegionsGame.Founder.point = new Int3(4, 1, 0);
        game.Years(5);
        Assert.Equal(15, realm.costYear);

        game.Continue();
        // The load builds new objects, so the variable is pointed at the loaded realm; the old one
        // would no longer count down.
        realm = RegionsGame.Only<SearchEvent>();
        Assert.Equal((new Int3(4, 1, 0), 15), (realm.point, realm.costYear));
        Assert.Equal(new Int3(4, 1, 0), RegionsGame.Founder.point);
        // With five years still unplayed past the save, an animal here would mean the beast came
        // early, and the Single below would prove nothing.
        Assert.Empty(RegionsGame.Root.nodeM.groups[2].objlist.OfType<AnimalEvent>());
        game.Years(15);

        var beast = Assert.Single(RegionsGame.Root.nodeM.groups[2].objlist.OfType<AnimalEvent>());
        Assert.InRange(beast.animalEntity.rare, 1, 6);
        Assert.NotNull(beast.mono);
        // The finished realm is not used up: its count goes back to the full term and it stays on
        // the map.
        Assert.Equal(realm.maxCostYear, realm.costYear);
        Assert.Contains(realm, RegionsGame.Outer.objlist);
        Assert.Empty(game.Errors);
    }

    /// <summary>The explorer's skill, the draw of his roll, and the rarity of the beast.</summary>
    [Theory]
    [InlineData(0, null, 1)]
    [InlineData(-4, null, 1)]
    [InlineData(30, 0f, 1)]
    [InlineData(30, 0.17f, 2)]
    [InlineData(30, 0.5f, 4)]
    [InlineData(30, 0.999f, 6)]
    [InlineData(45, 0.999f, 6)]
    [InlineData(12, 0.999f, 3)]
    public void The_beast_of_the_secret_realm_is_as_rare_as_its_explorer_is_skilled(
        int explore,
        float? roll,
        int rarity
    )
    {
        // The rows with skill 30 fit six equal steps of the draw: 0.17 × 6 = 1.02 gives 2, 0.5 × 6
        // = 3 gives 4 and 0.999 × 6 = 5.99 gives 6. Skill 45 goes no higher than 6, skill 12
        // reaches 3, and zero or negative skill gives 1 without a scripted roll.
        using var game = new RegionsGame();
        var realm = new SearchEvent();
        RegionsGame.Outer.AddOnNode(realm, 1, 0, true);
        RegionsGame.Founder.explore = explore;
        // The roll, when the skill gives one; the beast's own draws and its cell come after.
        Dice.Source = roll is { } r ? new ScriptedThenSeeded(r) : new ScriptedThenSeeded();

        // Called directly, so the rarity is tested without playing the years of the job.
        realm.HeroFinishAction(RegionsGame.Founder);

        var beast = Assert.Single(RegionsGame.Root.nodeM.groups[2].objlist.OfType<AnimalEvent>());
        Assert.Equal(rarity, beast.animalEntity.rare);
        Assert.Equal(realm.maxCostYear, realm.costYear);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_secret_realm_that_finds_the_sect_proper_full_loses_its_beast_and_starts_over()
    {
        using var game = new RegionsGame();
        var proper = RegionsGame.Root.nodeM.groups[2];
        // Fills the cells of group 2 that nothing stands on yet, which leaves the beast no place
        // to appear.
        for (var row = 0; row < proper.count; row++)
        for (var column = 0; column < NodeGroupManager.MAXX; column++)
            if (!proper.objlist.Any(o => o.y == row && o.x == column))
                proper.AddOnNode(new PlantBuild(), row, column, true);
        // Counted after the filling, so an equal count later means that nothing was added and
        // nothing was pushed out.
        var before = proper.objlist.Count;
        var realm = new SearchEvent();
        RegionsGame.Outer.AddOnNode(realm, 1, 0, true);
        // Set to zero as at the end of the job, so that the full count asserted below can come
        // only from the restart.
        realm.costYear = 0;

        realm.HeroFinishAction(RegionsGame.Founder);

        Assert.Equal(before, proper.objlist.Count);
        Assert.Empty(proper.objlist.OfType<AnimalEvent>());
        Assert.Equal(realm.maxCostYear, realm.costYear);
        Assert.Empty(game.Errors);
    }

    /// <summary>The miner's skill and the range of the spirit stones his vein pays.</summary>
    [Theory]
    [InlineData(30, 7200, 10800)]
    [InlineData(10, 800, 1200)]
    [InlineData(0, 0, 0)]
    public void A_vein_of_an_older_save_pays_by_the_square_of_its_miners_skill_and_is_used_up(
        int excavate,
        int least,
        int most
    )
    {
        // The bounds are ten times the square of the skill, give or take a fifth: 30 × 30 × 10 =
        // 9000 gives 7200 to 10800, 10 gives 800 to 1200, and no skill pays nothing.
        using var game = new RegionsGame();
        RegionsGame.Outer.AddOnNode(new GoldBuild(), 0, 2, true);
        RegionsGame.Founder.excavate = excavate;
        RegionsGame.Founder.point = new Int3(4, 0, 2);
        game.Years(2);
        game.Continue();
        var vein = RegionsGame.Only<GoldBuild>();
        // The job takes three years: two were played before the save, so one is left.
        Assert.Equal((1, 1), (vein.costYear, vein.level));
        Assert.NotNull(vein.mono);
        // Read before the last year, so that the difference below is the vein's payment.
        var gold = MainWarehouse.instance.gold;

        game.Years(1);
        Assert.DoesNotContain(vein, RegionsGame.Outer.objlist);
        // The stones reach the warehouse a while after the year has passed, so the game has to run
        // on before they are counted.
        game.Wait(2);

        Assert.InRange(MainWarehouse.instance.gold - gold, least, most);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_vein_pays_what_the_miners_traits_make_of_its_yield()
    {
        using var game = new RegionsGame();
        var vein = new GoldBuild();
        RegionsGame.Outer.AddOnNode(vein, 0, 2, true);
        RegionsGame.Founder.excavate = 10;
        // Stands in for a trait: the listener gets the site and the worker, and scales the site's
        // yield before it is paid out.
        EventManager.Instance.AddEventListener(
            EventID.EventCreatItemCountMulCalculate,
            p =>
            {
                // The check on the worker keeps the factor to the founder's own yield.
                if (p![0] is IEventCreateItemCount site && p[1] == RegionsGame.Founder)
                    site.creatCount *= 2.5f;
            }
        );
        var gold = MainWarehouse.instance.gold;
        // The year's luck at its middle, and the icon's path through the middle of its ranges.
        Dice.Source = new ScriptedRandom([.. Enumerable.Repeat(0.5f, 8)]);
        vein.HeroFinishAction(RegionsGame.Founder);
        game.Wait(2);

        // Skill 10 gives 10 × 10 × 10 = 1000 at middling luck, and the listener's 2.5 makes it
        // 2500 exactly.
        Assert.Equal(2500, MainWarehouse.instance.gold - gold);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_region_of_an_older_save_takes_ten_years_then_stays_idle_with_its_explorer_and_yields_nothing()
    {
        using var game = new RegionsGame();
        RegionsGame.Outer.AddOnNode(new IslandEvent { level = 4 }, 0, 1, true);
        RegionsGame.Founder.point = new Int3(4, 0, 1);
        game.Years(4);
        game.Continue();
        var region = RegionsGame.Only<IslandEvent>();
        // Four of the ten years are gone, so six are left; level and title show that the loaded
        // region is still the same one.
        Assert.Equal((4, 6, "烟雨州"), (region.level, region.costYear, region.mono!.title.Text));
        var warehouse = TurnSnapshot();
        // Listening starts after the load, just before the years that finish the job.
        var done = ModelFixtureListen();

        // Two years more than the six left, to show what a finished region does while its explorer
        // stays on it.
        game.Years(8);

        Assert.Equal(0, region.costYear);
        // Completion is announced once, though two further years pass with the count at zero.
        Assert.Single(done);
        Assert.Contains(region, RegionsGame.Outer.objlist);
        Assert.Equal(warehouse, TurnSnapshot());

        // Left alone, it goes with the next clearing like any event.
        RegionsGame.Founder.point = new Int3(2, 0, 0);
        game.Years(1);
        Assert.DoesNotContain(region, RegionsGame.Outer.objlist);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_long_press_on_a_region_explains_it_and_the_explanation_closes_without_a_continuation()
    {
        using var game = new RegionsGame();
        RegionsGame.Outer.AddOnNode(new IslandEvent { level = 1 }, 0, 1, true);
        game.Frames(2);
        var region = RegionsGame.Only<IslandEvent>();

        // Calls the view's long-press handler directly instead of holding the pointer down.
        region.mono!.OnPass();

        var dialog = ExplainPanel.instance;
        Assert.True(RegionsGame.Showing(dialog));
        Assert.Equal("红尘州", dialog.titleText.Text);
        Assert.Equal(
            "派遣弟子在地区探索，能够发现各种事件。\n\n---------------------------\n传道：影响新弟子出现概率\n外交：影响秘闻事件出现概率\n气运：影响仙缘事件出现概率",
            dialog.massageText.Text
        );
        // Without an action set, the confirm button has nothing to run and just closes the dialog.
        Assert.Null(dialog.confirmAction);
        game.Wait(0.5f);
        game.Click(RegionsGame.ButtonSaying("确定"));
        Assert.False(RegionsGame.Showing(dialog));
        Assert.Empty(game.Errors);
    }

    /// <summary>What the sect holds besides its people: stones, herbs, ores and the item stores' sizes.</summary>
    static string TurnSnapshot()
    {
        // Stones, herbs and ores are joined into one text, so a single comparison shows a change
        // in any of them.
        var w = MainWarehouse.instance;
        return $"{w.gold} {string.Join(",", w.herbs)} {string.Join(",", w.ores)}";
    }

    static List<object[]?> ModelFixtureListen()
    {
        // The caller gets the list itself, which keeps growing as events arrive, so it is read
        // after the years are played.
        var heard = new List<object[]?>();
        EventManager.Instance.AddEventListener(EventID.HeroActionCompleteOnce, p => heard.Add(p));
        return heard;
    }
}
