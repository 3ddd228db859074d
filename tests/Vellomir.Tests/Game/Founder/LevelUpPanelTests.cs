/*
 * Checks the summary shown when the sect gains a level: its numbers, the area named, its lists of
 * buildings and places, its layout and the way it closes. The first test reaches the panel through
 * the sect's experience, and the others call OpenPanel with chosen level rows. The panel comes
 * from PanelManager, and while it is up the game is held through GameCtrl's isstop. Entries reads
 * the filled lists, after a frame has been run where new content must settle.
 */
using ConfigTables;
using Utility;
using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Founder;

public sealed class LevelUpPanelTests
{
    [Fact]
    public void A_sect_level_up_shows_both_levels_and_limits_the_grown_area_and_the_new_building()
    {
        using var game = new FounderScene();
        ModelFixture.NewGame();
        var grid = NodeGroupBasic.instance;
        grid.currLevel = 2;

        // Adds exactly the experience that level 2 asks for, so reaching the threshold is enough
        // to rise to level 3.
        grid.AddGroupExp(grid.config.needExp);
        game.Frames();

        var panel = PanelManager.Instance!.groupLevelUpPanel;
        var (before, after) = (ModelFixture.Row<GroupLevelConfig>(2), ModelFixture.Row<GroupLevelConfig>(3));
        Assert.True(panel.cachedSceneObject.Active);
        Assert.Equal(
            ("2", "3", before.limitCount.ToString(), after.limitCount.ToString()),
            (panel.oldLevel.Text, panel.crrLevel.Text, panel.oldCount.Text, panel.crrCount.Text)
        );
        Assert.Equal("+1", panel.addAreaCount.Text);
        Assert.True(panel.nBuildObj.Active);
        Assert.False(panel.nPlaceObj.Active);
        var entry = Assert.Single(Entries(panel.nBuildGrid));
        // The kind of building is checked through the entry's owner, and its title against a fresh
        // instance, so the expected name is not repeated here.
        Assert.IsType<InsprationBuild>(entry.mono!.onwer);
        Assert.Equal(new InsprationBuild().name, entry.mono.title.Text);
        Assert.True(GameCtrl.Instance.isstop);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Where two areas grew, as in the row 0, 1, 1, the inner area is named and the front one is
    /// not. In the last row nothing grew, and the label is hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "后山区域：")]
    [InlineData(0, 1, 1, "内部区域：")]
    [InlineData(0, 0, 1, "山门区域：")]
    [InlineData(0, 0, 0, null)]
    public void The_area_named_is_the_first_that_grew_and_none_is_named_when_none_grew(
        int behind,
        int centre,
        int front,
        string? area
    )
    {
        using var game = new FounderScene();
        var panel = PanelManager.Instance!.groupLevelUpPanel;
        var grown = new GroupLevelConfig
        {
            ID = 4,
            limitCount = 9,
            behindPlace = behind,
            centrePlace = centre,
            frontPlace = front,
        };
        // The row IDs and limits are made up, so the result depends on the three area numbers
        // alone. The empty list and the null place must leave the building section hidden.
        panel.OpenPanel(new GroupLevelConfig { ID = 3, limitCount = 8 }, grown, [], null);

        Assert.Equal(area is not null, panel.areaName.sceneObject.Active);
        if (area is not null)
            Assert.Equal(area, panel.areaName.Text);
        // The number is the rise in the limit, 9 - 8 = 1, and not a count of areas: it stays +1 in
        // the row where two grew and in the row where none did.
        Assert.Equal("+1", panel.addAreaCount.Text);
        Assert.False(panel.nBuildObj.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_summary_holds_the_turn_takes_the_pointer_and_closes_only_after_half_a_second()
    {
        using var game = new FounderScene();
        ModelFixture.NewGame();
        var hud = MainPanel.instance;
        // The main screen is shown beneath the summary, so that there is a real seal under the
        // pointer for the dimmer to cover.
        hud.cachedSceneObject.Active = true;
        var panel = PanelManager.Instance!.groupLevelUpPanel;
        panel.OpenPanel(
            ModelFixture.Row<GroupLevelConfig>(3),
            ModelFixture.Row<GroupLevelConfig>(4),
            [new ElixriBuild(), new WeaponBuild()],
            new SearchEvent()
        );
        game.Frames();
        Assert.Equal(2, Entries(panel.nBuildGrid).Count);
        Assert.Single(Entries(panel.nPlaceGrid));

        // A quick press on the next-year seal lands on the summary's dimmer, which is still locked.
        var seal = Stage.FindAll<Button>().First(b => b.sceneObject.Name == MainScreen.SealName);
        // Clicks at the seal's place on the screen and not on the seal itself, so whatever lies on
        // top receives the press.
        game.Click(Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre);
        Assert.True(panel.cachedSceneObject.Active);
        Assert.True(GameCtrl.Instance.isstop);

        game.Wait(0.2f);
        // The lock is in ClosePanel as well as in the dimmer: a direct call inside the first half
        // second leaves the panel open.
        panel.ClosePanel();
        Assert.True(panel.cachedSceneObject.Active);

        // Together with the 0.2 seconds above this makes half a second, after which the button
        // closes the panel and the game runs on.
        game.Wait(0.3f);
        game.Click("好");
        Assert.False(panel.cachedSceneObject.Active);
        Assert.False(GameCtrl.Instance.isstop);

        // A second level-up refills the summary rather than adding to it.
        panel.OpenPanel(
            ModelFixture.Row<GroupLevelConfig>(4),
            ModelFixture.Row<GroupLevelConfig>(5),
            [new SearchEvent()],
            null
        );
        game.Frames();
        Assert.Single(Entries(panel.nBuildGrid));
        Assert.Empty(Entries(panel.nPlaceGrid));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Covers a card with no entries, one with two buildings and one with a building and a place,
    /// since the height must follow the content in all three.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void The_card_is_as_tall_as_what_it_shows_and_its_close_button_keeps_to_its_corner(
        int builds,
        bool place
    )
    {
        using var game = new FounderScene();
        ModelFixture.NewGame();
        var panel = PanelManager.Instance!.groupLevelUpPanel;
        panel.OpenPanel(
            ModelFixture.Row<GroupLevelConfig>(3),
            ModelFixture.Row<GroupLevelConfig>(4),
            [.. Enumerable.Range(0, builds).Select(static _ => (OnNodeObjBasic)new ElixriBuild())],
            place ? new SearchEvent() : null
        );
        // Runs two frames before measuring, so that the layout has settled around the new entries.
        game.Frames(2);

        var frame = panel.sceneObject.FindBelow<PanelFrame>().Single();
        var card = Vellomir.Engine.Widgets.ScreenRect(frame.sceneObject);
        var ok = Vellomir.Engine.Widgets.ScreenRect(
            frame.sceneObject.FindBelow<Button>().Single(static b => b.sceneObject.Name == "好").sceneObject
        );
        var close = Vellomir.Engine.Widgets.ScreenRect(frame.CloseButton!.sceneObject);
        // The message carries both rectangles, so a failure shows how far the button sticks out.
        Assert.True(card.Contains(ok), $"好 at {ok} leaves the card {card}");
        // Below the button only the card's own margin is left, whatever the level brought.
        Assert.InRange(ok.Min.Y - card.Min.Y, 0, 60);
        // The close button's centre must lie inside the card, at most 30 from its right and top
        // edges. Y grows upwards, so Max.Y is the top.
        Assert.InRange(card.Max.X - close.Centre.X, 0, 30);
        Assert.InRange(card.Max.Y - close.Centre.Y, 0, 30);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Counts only the active children, so entries hidden in the grid are not taken for shown ones.
    /// An active child is expected to carry an OnNodeUIObj.
    /// </summary>
    static List<OnNodeUIObj> Entries(Transform grid) =>
        grid
            .Children.Where(static c => c.sceneObject.Active)
            .Select(static c => c.sceneObject.Get<OnNodeUIObj>())
            .ToList();
}
