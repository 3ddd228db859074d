/*
 * Places a gift and a building in the outer region, picks up the fight a new game brings along,
 * and compares what the three views show. The same test then reads cell views in three regions for
 * their alpha and label, and ends by requiring that game.Errors is empty.
 */
using Utility;

namespace Vellomir.Tests.Game.Activities.Visitors;

public sealed class ObjectViewLookTests
{
    [Fact]
    public void An_object_view_marks_a_gift_a_lasting_building_and_a_job_length_and_cells_fade_inside_the_sect()
    {
        using var game = new VisitorGame();
        var gift = game.Place(new ADGoldEvent(3000), new Int3(VisitorGame.Outer, 0, 0)).mono!;
        var forge = game.Place(new WeaponBuild(), new Int3(VisitorGame.Outer, 0, 1)).mono!;
        // No fight is placed here. Only ends in Single, so the new game must hold exactly one
        // CombatEvent or this line throws.
        var monster = VisitorGame.Only<CombatEvent>().mono!;

        Assert.Equal(
            (true, false, false, "-1"),
            (gift.adObj.Active, gift.NeedPeopleIcon.Active, gift.countImage.Active, gift.countText.Text)
        );
        Assert.Equal(new Color(1, 1, 0.7f, 1), gift.bg.Color);
        Assert.Equal(
            (false, true, true, "2"),
            (forge.adObj.Active, forge.NeedPeopleIcon.Active, forge.countImage.Active, forge.countText.Text)
        );
        Assert.Equal((new Color(0.2f, 0.2f, 0.2f, 1), Color.White), (forge.titleBG.Color, forge.title.Color));
        Assert.Equal((Color.White, Color.Black), (monster.titleBG.Color, monster.title.Color));
        Assert.Equal(("炼器房", "妖祸"), (forge.title.Text, monster.title.Text));

        var views = VisitorGame.Views;
        Assert.Equal(1, views.GetNodeMono(VisitorGame.Outer, 0, 0)!.sr.Color.A);
        Assert.Equal(0.3f, views.GetNodeMono(VisitorGame.Sect, 0, 0)!.sr.Color.A, 4);
        Assert.Equal("", views.GetNodeMono(VisitorGame.Sect, 0, 0)!.textLabel.Text);
        Assert.Equal("未设置", views.GetNodeMono(VisitorGame.Home, 0, 0)!.textLabel.Text);
        // Index 99 lies beyond the region, and the lookup must answer null instead of throwing.
        Assert.Null(views.GetNodeMono(VisitorGame.Outer, 99, 0));
        Assert.Empty(game.Errors);
    }
}
