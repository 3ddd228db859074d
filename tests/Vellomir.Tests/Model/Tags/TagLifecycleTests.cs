/*
 * Checks how a HeroEntity gains, loads, runs and loses its traits, using Tag9001 and Tag9002 as
 * probes. Their hooks write to the static TagJournal, so a test can assert the order of calls,
 * while mood, expAddPer and Gain show the effects. tagIds holds the ids that survive a save, and
 * tags the live objects built from them; several tests compare the two. Traits that subscribe
 * listen on the shared EventManager until they are released.
 */
using Utility;

namespace Vellomir.Tests.Model.Tags;

public sealed class TagLifecycleTests
{
    /// <summary>An id that no trait class will ever bear.</summary>
    const int Classless = 999;

    /// <summary>
    /// xUnit builds a new instance for each test, so this empties the static journal before each
    /// one.
    /// </summary>
    public TagLifecycleTests() => TagJournal.Lines.Clear();

    /// <summary>
    /// Listeners change currAddExp in place during the dispatch, and the field is then read back.
    /// Each live 9001 hears it, but only one owned by the payload's hero scales: a gain of 10
    /// becomes 15 with one such trait.
    /// </summary>
    static int Gain(HeroEntity hero, int gain)
    {
        hero.currAddExp = gain;
        EventManager.Instance.DispatchEvent(EventID.HeroCurrAddExpMulCalculate, [hero]);
        return hero.currAddExp;
    }

    [Fact]
    public void A_new_trait_joins_at_once_and_leaves_the_others_alone()
    {
        using var game = new Headless();
        var hero = new HeroEntity();
        hero.AddTag(9002);
        hero.AddTag(9001);

        Assert.Equal([9002, 9001], hero.tagIds);
        Assert.IsType<Tag9002>(hero.tags[0]);
        Assert.Same(hero, hero.tags[1].hero);
        Assert.Equal(
            ["9002 EarlireJoin", "9002 Join", "9001 Init", "9001 EarlireJoin", "9001 Join"],
            TagJournal.Lines
        );
        Assert.Equal((Tag9001.Floor, Tag9001.JoinBonus), (hero.mood, hero.expAddPer));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_floor_is_raised_before_any_bonus_is_added()
    {
        using var game = new Headless();
        var hero = new HeroEntity();
        // Set as a group, the early joins of both run before either Join; adding them one at a
        // time would finish 9001 first.
        hero.SetTagIds([9001, 9002]);

        Assert.Equal(
            ["9001 Init", "9001 EarlireJoin", "9002 EarlireJoin", "9001 Join", "9002 Join"],
            TagJournal.Lines
        );
    }

    [Fact]
    public void Ids_without_a_trait_class_are_kept_and_do_nothing()
    {
        using var game = new Headless();
        var hero = new HeroEntity();
        hero.AddTag(Classless);
        hero.AddTag(9001);
        // A class named Tag9003 exists but does not derive from TagBasic, so the id stays and no
        // trait is made. Hence tags can be shorter than tagIds, and their indexes need not match.
        hero.AddTag(9003);
        hero.AddTag(-5);

        Assert.Equal([Classless, 9001, 9003, -5], hero.tagIds);
        Assert.IsType<Tag9001>(Assert.Single(hero.tags));

        // A save keeps the ids; a load gives back the one trait there is, and the others still wait.
        hero.LoadTags();
        Assert.Equal([Classless, 9001, 9003, -5], hero.tagIds);
        Assert.IsType<Tag9001>(Assert.Single(hero.tags));
        hero.TagsExe();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_same_trait_twice_is_two_traits_and_both_act_in_turn()
    {
        using var game = new Headless();
        var hero = new HeroEntity();
        hero.AddTag(9001);
        hero.AddTag(9001);

        Assert.NotSame(hero.tags[0], hero.tags[1]);
        Assert.Equal(2 * Tag9001.JoinBonus, hero.expAddPer);
        // 10 → 15 → 22.5, truncated after each.
        Assert.Equal(22, Gain(hero, 10));
        Assert.Equal(10, Gain(new HeroEntity(), 10));
    }

    [Fact]
    public void After_a_load_the_traits_hear_again_and_their_join_effects_stay_single()
    {
        using var game = new Headless();
        var hero = new HeroEntity();
        hero.AddTag(9001);
        // With false the traits stop listening but the ids stay, which is what lets LoadTags
        // rebuild them below.
        hero.TagsReleash(false);
        Assert.Equal(10, Gain(hero, 10));

        // The node text of a grid object carries the disciple; the live traits are rebuilt from it.
        var loaded = FieldJson.FromJson<HeroEntity>(FieldJson.ToJson(hero));
        Assert.Empty(loaded.tags);
        TagJournal.Lines.Clear();
        loaded.LoadTags();

        // A load runs Init without the join hooks. Mood 5 and bonus 10 came through the JSON, so
        // joining again would make the bonus 20.
        Assert.Equal(["9001 Init"], TagJournal.Lines);
        Assert.Equal((Tag9001.Floor, Tag9001.JoinBonus), (loaded.mood, loaded.expAddPer));
        Assert.Equal(15, Gain(loaded, 10));
    }

    [Fact]
    public void Releasing_for_good_stops_every_reaction_and_keeps_what_was_written()
    {
        using var game = new Headless();
        var hero = new HeroEntity();
        hero.AddTag(9001);
        hero.AddTag(Classless);
        hero.TagsReleash(true);

        Assert.Empty(hero.tags);
        Assert.Empty(hero.tagIds);
        Assert.Equal(10, Gain(hero, 10));
        Assert.Equal((Tag9001.Floor, Tag9001.JoinBonus), (hero.mood, hero.expAddPer));
        Assert.Equal("9001 Release", TagJournal.Lines[^1]);
    }

    [Fact]
    public void A_yearly_hook_tied_to_the_owners_phase_acts_every_year_whatever_the_phase()
    {
        using var game = new Headless();
        foreach (var phase in new ulong[] { 0, 1, 37, 59 })
        {
            TagJournal.Lines.Clear();
            var hero = new HeroEntity { randomExeTime = phase };
            hero.AddTag(9002);
            for (var year = 0; year < 3; year++)
                hero.TagsExe();
            Assert.Equal(3, TagJournal.Lines.Count(l => l == "9002 Exe"));
        }
    }

    [Fact]
    public void Opponents_and_candidates_leaving_the_grid_stop_hearing_while_disciples_go_on()
    {
        using var game = new Headless();
        var sect = new PowerGroupEntity();
        // ReleaseTagsUnlessInSect takes no sect as an argument, so the one to check against has to
        // be in the global save data first.
        SaveCtrl.Instance.data = new PlayerData { group = sect };
        var disciple = new HeroEntity();
        disciple.AddTag(9001);
        sect.heros.Add(disciple);

        // A century of opponents, each gone with his fight, none heard of again.
        List<HeroEntity> opponents = [];
        for (var year = 0; year < 100; year++)
        {
            var opponent = new HeroEntity();
            opponent.AddTag(9001);
            opponents.Add(opponent);
            opponent.ReleaseTagsUnlessInSect();
            // A removed object's leaving hook may run twice.
            opponent.ReleaseTagsUnlessInSect();
        }
        Assert.All(opponents, o => Assert.Empty(o.tagIds));
        TagJournal.Lines.Clear();
        Assert.Equal(10, Gain(opponents[^1], 10));
        // The one line comes from the disciple's trait, which hears the event though he is not the
        // payload's hero; opponents still listening would add up to 100 more.
        Assert.Equal(["9001 heard"], TagJournal.Lines);

        // A recruit taken into the sect before his event is removed keeps his traits.
        disciple.ReleaseTagsUnlessInSect();
        Assert.Equal([9001], disciple.tagIds);
        Assert.Equal(15, Gain(disciple, 10));
        Assert.Empty(game.Errors);
    }
}
