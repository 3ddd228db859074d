/*
 * Tests the rebirth offer made to a disciple near the end of his life: declining it, looking at
 * his details, and accepting it by watching a reward video. NearTheEnd sets the founder's age and
 * a press of the year button then opens the offer. AwaitVideo has to run before accepting wherever
 * a video should play, as loading takes time. The tests act through clicks and waits, then check
 * the panel, the disciple and the game's clock.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Activities.Regions;

public sealed class RebirthOfferTests
{
    static RebrithPanel Offer => RegionsGame.Offer;

    /// <summary>The founder one year short of his last, so the next turn makes him the offer.</summary>
    static void NearTheEnd(RegionsGame game)
    {
        // The turn adds one year and the offer comes at maxage - 1: with a maxage of 100 he is set
        // to 98 and the offer reads 99/100.
        RegionsGame.Founder.age = RegionsGame.Founder.maxage - 2;
        game.Frames();
    }

    /// <summary>
    /// Waits slightly longer than the loading time, so that the video is ready when the offer is
    /// accepted.
    /// </summary>
    static void AwaitVideo(RegionsGame game)
    {
        AdFunctionScript.Instance.LoadAD();
        game.Wait(LocalRewardVideoService.LoadSeconds + 0.1f);
    }

    [Fact]
    public void The_offer_holds_the_pointer_so_a_hurried_press_of_the_seal_neither_passes_a_year_nor_loses_it()
    {
        using var game = new RegionsGame();
        NearTheEnd(game);
        // Found before the offer opens and kept, because later presses aim at the place where it
        // stands.
        var seal = RegionsGame.ButtonSaying("下一年");
        var founder = RegionsGame.Founder;

        game.Click(seal);
        Assert.True(RegionsGame.Showing(Offer));
        Assert.Same(founder, Offer.hero);
        Assert.Equal(
            (founder.name, $"年龄 {founder.maxage - 1}/{founder.maxage}"),
            (Offer.nameText.Text, Offer.ageText.Text)
        );
        // Taken after the first press, whose year has already passed, so any further change would
        // come from the hurried presses.
        var year = RegionsGame.Root.gametime;

        // At once, while the offer is still fading in, and again once it stands.
        game.Click(Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre);
        game.Wait(0.5f);
        game.Click(Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre);

        Assert.Equal(year, RegionsGame.Root.gametime);
        Assert.True(RegionsGame.Showing(Offer));
        Assert.Contains(founder, RegionsGame.Root.group.heros);

        game.Click(RegionsGame.ButtonSaying(RebirthOffer.DeclineText));
        game.Wait(0.5f);
        Assert.False(RegionsGame.Showing(Offer));
        // Once the offer is declined the same button works again, and one press passes exactly one
        // year.
        game.Click(seal);
        Assert.Equal(year + GameCtrl.YearTime, RegionsGame.Root.gametime);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_detail_button_shows_the_disciple_over_the_offer_which_waits_beneath_for_an_answer()
    {
        using var game = new RegionsGame();
        NearTheEnd(game);
        game.Click(RegionsGame.ButtonSaying("下一年"));
        game.Wait(0.5f);

        game.Click(RegionsGame.ButtonSaying(RebirthOffer.DetailText));
        game.Wait(0.5f);
        var detail = PanelManager.Instance!.heroDetailPanel;
        Assert.Same(RegionsGame.Founder, detail.hero);
        // The frame with the close button may lie below the panel in the scene tree or above it,
        // so both ways are searched.
        var close = (
            detail.sceneObject.FindBelow<PanelFrame>().FirstOrDefault()
            ?? detail.sceneObject.FindAbove<PanelFrame>()
        )!.CloseButton!;
        Assert.True(OnScreen.Reachable(close));
        // The offer's button exists but is covered, so OnScreen does not find it; after the detail
        // panel closes it must be found again.
        Assert.Null(OnScreen.ButtonSaying(RebirthOffer.AcceptText));

        game.Click(close);
        game.Wait(0.5f);
        Assert.True(RegionsGame.Showing(Offer));
        Assert.NotNull(OnScreen.ButtonSaying(RebirthOffer.AcceptText));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void No_offer_is_made_to_anyone_outside_the_sect()
    {
        using var game = new RegionsGame();
        // Initialised with the same values as the founder but never added to the group, so
        // membership is what sets him apart.
        var stranger = new HeroEntity();
        stranger.InitHeroEntity(10, 0.3f, 0.2f, 0.02f, 5);

        Offer.OpenPanel(stranger);

        Assert.False(RegionsGame.Showing(Offer));
        Assert.Null(Offer.hero);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Confirming_the_rebirth_of_a_disciple_who_has_left_the_sect_meanwhile_only_closes_the_offer()
    {
        using var game = new RegionsGame();
        // The video is made ready first, so that a missing one cannot be the reason why nothing
        // plays.
        AwaitVideo(game);
        NearTheEnd(game);
        var founder = RegionsGame.Founder;
        game.Click(RegionsGame.ButtonSaying("下一年"));
        Assert.True(RegionsGame.Showing(Offer));
        // Dismissed from the detail panel, say, while the offer stood.
        RegionsGame.Root.group.RemoveHero(founder);
        var age = founder.age;

        game.Click(RegionsGame.ButtonSaying(RebirthOffer.AcceptText));
        // Waits out a whole clip, so a rebirth given at the end of a video would have shown itself
        // by now.
        game.Wait(LocalRewardVideoService.ClipSeconds + 0.5f);

        Assert.False(RegionsGame.Showing(Offer));
        Assert.Null(LocalRewardVideoService.Instance.Showing);
        // The count of watched videos must not rise either.
        Assert.Equal(0, Preferences.Read(AdFunctionScript.ShowMovieCountKey, 0));
        Assert.Equal(age, founder.age);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Without_a_video_to_show_the_offer_stays_and_nothing_changes()
    {
        using var game = new RegionsGame();
        NearTheEnd(game);
        game.Click(RegionsGame.ButtonSaying("下一年"));
        var level = RegionsGame.Founder.level;
        var age = RegionsGame.Founder.age;
        // Clears away a video that may be showing and marks none as loaded, so accepting has
        // nothing to play.
        LocalRewardVideoService.Instance.Showing?.sceneObject.Destroy();
        AdFunctionScript.Instance.rewardVideoAdExample.rewardVideoAdLoadSuccess = false;

        game.Click(RegionsGame.ButtonSaying(RebirthOffer.AcceptText));
        game.Wait(LocalRewardVideoService.ClipSeconds + 0.5f);

        Assert.True(RegionsGame.Showing(Offer));
        Assert.Equal((level, age), (RegionsGame.Founder.level, RegionsGame.Founder.age));
        Assert.Empty(game.Errors);
    }

    /// <summary>A trait the disciple holds already, the draw after the video, and whether he gains a trait.</summary>
    [Theory]
    [InlineData(null, 0.3f, true)]
    [InlineData(null, 0.5f, false)]
    [InlineData(400, 0f, false)]
    [InlineData(399, 0f, true)]
    public void A_watched_video_gives_the_rebirth_and_half_the_time_a_trait_unless_he_holds_a_high_one(
        int? held,
        float draw,
        bool gains
    )
    {
        using var game = new RegionsGame();
        AwaitVideo(game);
        var founder = RegionsGame.Founder;
        if (held is { } id)
            founder.tagIds.Add(id);
        // Raised from the start so that the fall to 0 at rebirth can be seen.
        founder.level = 2;
        NearTheEnd(game);
        game.Click(RegionsGame.ButtonSaying("下一年"));
        // Copied before the rebirth, so that a trait gained can be told from those already held.
        var traits = founder.tagIds.ToList();

        game.Click(RegionsGame.ButtonSaying(RebirthOffer.AcceptText));
        Assert.NotNull(LocalRewardVideoService.Instance.Showing);
        // Stops 0.2 seconds before the clip ends. The scripted dice then cover only the 0.4
        // seconds around the end, where the reward is drawn, and draws made earlier cannot use
        // them up.
        game.Wait(LocalRewardVideoService.ClipSeconds - 0.2f);
        var seeded = Dice.Source;
        // The first draw decides whether a trait comes: 0.3 gives one and 0.5 does not. Holding
        // trait 400 prevents it even at 0, while 399 does not. The second draw, 0, is there for
        // choosing the trait.
        Dice.Source = new ScriptedThenSeeded(draw, 0);
        game.Wait(0.4f);
        Dice.Source = seeded;

        Assert.False(RegionsGame.Showing(Offer));
        Assert.Equal((0, 0, 0), (founder.age, founder.level, founder.gongfas.Count));
        var gained = founder.tagIds.Except(traits).ToList();
        Assert.Equal(gains ? 1 : 0, gained.Count);
        if (gains)
        {
            var trait = ModelFixtureRow(gained[0]);
            Assert.Equal(5, trait.type);
            // The gain must also be announced, so an active message with the disciple's name and
            // the trait's name is looked for.
            Assert.Contains(
                TopMassagePanel.instance!.transform.Children,
                t =>
                    t.sceneObject.Active
                    && t.sceneObject.Get<TopMassageObj>().text.Text == founder.name + "获得" + trait.name
            );
        }
        Assert.Empty(game.Errors);
    }

    static ConfigTables.TagsConfig ModelFixtureRow(int id) =>
        Model.ModelFixture.Row<ConfigTables.TagsConfig>(id);
}
