/*
 * Covers the two panels that visitors bring up: the recruit panel for a candidate and the store
 * panel for a merchant. Open and Merchant put the event on a node of the outer region first, and
 * the tests then open the panel on it and compare its labels, sprites and buttons with the model.
 * Stones are set directly in the warehouse, so that each price falls on a known side of what the
 * sect can pay.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Ui.Detail;

public sealed class VisitorPanelTests
{
    /// <summary>
    /// The price's colour tells whether an offer is reduced: this one for a full price, the next
    /// for a discounted one.
    /// </summary>
    static readonly Color FullPrice = new(1, 0.97f, 0.7f, 1);
    static readonly Color Discounted = new(0.38f, 0.91f, 0.48f, 1);

    [Fact]
    public void A_candidate_without_traits_has_nothing_to_tell_and_a_high_talent_is_shown_at_its_cap()
    {
        using var game = new DetailScene();
        var candidate = DetailScene.Candidate();
        // 35 lies over the cap of 30, so the label shows 30 and the bar is exactly full rather
        // than past 1.
        candidate.luck = 35;
        var panel = Open(candidate, out _);

        Assert.Equal(RecruitPanel.NoStory, panel.des.Text);
        Assert.Equal("30", panel.luck.Text);
        Assert.Equal(1, panel.luck_image.FillAmount);
        Assert.Equal(candidate.name, panel.name.Text);
        Assert.Equal(candidate.age.ToString(), panel.age.Text);
        Assert.Empty(panel.tagList.list);
    }

    [Fact]
    public void A_candidate_s_story_is_his_traits_stories_and_dismissing_him_removes_his_event()
    {
        using var game = new DetailScene();
        var candidate = DetailScene.Candidate(10, 108);
        var panel = Open(candidate, out var recruit);
        // Each story is followed by a line break, the last one included, so the expected text ends
        // with one.
        var stories = candidate.tags.Select(t => t.config.storydes + "\n");
        Assert.Equal(string.Concat(stories), panel.des.Text);
        Assert.Equal(2, panel.tagList.list.Count);

        // Open does not wait, so the panel is given time to settle before its button is pressed.
        game.Wait(0.3f);
        game.Click(DetailScene.ButtonNamed("不收此人"));
        game.Frames(2);
        Assert.False(panel.cachedSceneObject.Active);
        Assert.DoesNotContain(recruit, NodeGroupBasic.instance.groups[4].objlist);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Offers_show_their_discount_and_price_and_a_purchase_relooks_every_button()
    {
        using var game = new DetailScene();
        var merchant = Merchant();
        var (cheap, dear) = (merchant.infos[0], merchant.infos[1]);
        (cheap.discount, cheap.costCount) = (5, 100);
        (dear.discount, dear.costCount) = (10, 150);
        // 200 stones cover both prices. A discount of 5 shows as 5折, while 10 means the full price
        // and hides the tag.
        DetailScene.Warehouse.gold = 200;
        var panel = StorePanel.instance!;
        panel.OpenPanel(merchant);
        game.Wait(0.3f);
        var (first, second) = (panel.list[0], panel.list[1]);

        Assert.True(first.discountOBj.Active);
        Assert.Equal("5折", first.discountText.Text);
        Assert.Equal(Discounted, first.costCountText.Color);
        Assert.False(second.discountOBj.Active);
        Assert.Equal(FullPrice, second.costCountText.Color);
        Assert.Equal("功法", second.typeText.Text);
        Assert.Same(second.btnImageS[0], second.btnImage.Sprite);

        // Stones that arrive while the panel is open wait for the next purchase to change a look.
        DetailScene.Warehouse.gold = 249;
        panel.Refresh();
        // The purchase takes 100 and leaves 160: costCount is paid as it stands, without applying
        // the discount again. The second offer at 150 can still be bought and keeps sprite 0; the
        // third keeps the price it was made with, which 160 does not cover, and shows sprite 1.
        DetailScene.Warehouse.gold = 260;
        game.Click(Buy(first));
        game.Frames(2);
        Assert.Equal(160, DetailScene.Warehouse.gold);
        Assert.False(first.isUse);
        Assert.DoesNotContain(cheap, merchant.infos);
        Assert.Same(second.btnImageS[0], second.btnImage.Sprite);
        Assert.Same(panel.list[2].btnImageS[1], panel.list[2].btnImage.Sprite);
        Assert.False(panel.soldOut!.Active);
    }

    [Fact]
    public void Buying_with_too_few_stones_changes_nothing_and_says_nothing()
    {
        using var game = new DetailScene();
        var merchant = Merchant();
        var offer = merchant.infos[0];
        offer.costCount = 300;
        // One stone short of the price, the closest case that must still be refused.
        DetailScene.Warehouse.gold = 299;
        var panel = StorePanel.instance!;
        panel.OpenPanel(merchant);
        game.Wait(0.3f);
        var row = panel.list[0];
        Assert.Same(row.btnImageS[1], row.btnImage.Sprite);

        game.Click(Buy(row));
        game.Frames(2);
        Assert.Equal(299, DetailScene.Warehouse.gold);
        Assert.Contains(offer, merchant.infos);
        Assert.True(row.isUse);
        // No toast may be up either: the refusal shows only in the button's look.
        Assert.DoesNotContain(TopMassagePanel.instance!.transform.Children, c => c.sceneObject.Active);
    }

    static RecruitPanel Open(HeroEntity candidate, out RecruitEvent recruit)
    {
        recruit = new RecruitEvent(candidate, true, true);
        NodeGroupBasic.instance.groups[4].AddOnNode(recruit, 0, 0, false);
        var panel = PanelManager.Instance!.recruitPanel;
        panel.OpenPanel(recruit);
        return panel;
    }

    /// <summary>A technique merchant on the outer region, his eleven offers made as he arrives.</summary>
    static StoreEvent Merchant()
    {
        var merchant = new StoreEvent(0);
        // The offers exist only once the merchant is on a node, so this has to come before a test
        // reads infos.
        NodeGroupBasic.instance.groups[4].AddOnNode(merchant, 0, 1, true);
        return merchant;
    }

    /// <summary>
    /// Rows name their buttons alike, so the search starts at the given row and not at the whole
    /// stage.
    /// </summary>
    static Button Buy(StoreEachInfoUIObj row) =>
        row.sceneObject.FindBelow<Button>().First(b => b.sceneObject.Name == "购买");
}
