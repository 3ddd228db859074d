/*
 * Checks three settings panels of the sect: the work chosen for a home cell, the highest level of
 * material a building may use, and the warehouse's five keep limits. The first two write a choice
 * to their target at once, and opening them on another target must cut off the one before. The
 * limits panel works on its own array and writes it to the warehouse only when saved. KeepLimits
 * builds that panel for a test, and Retype enters a limit through the keyboard path.
 */
using Utility;
using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game.Founder;

public sealed class SectSettingsTests
{
    [Fact]
    public void A_tap_on_a_home_cell_opens_the_choice_and_a_choice_is_written_and_shown_on_the_cell()
    {
        using var game = new FounderScene();
        var data = ModelFixture.NewGame();
        var views = NodeGroupManager.Instance!;
        // Builds the cell views from the new game's nodes and group. GetNodeMono below looks its
        // cells up among them.
        views.InitManager(data.nodeM, data.group);
        MainPanel.instance.cachedSceneObject.Active = true;
        game.Frames(2);
        var panel = PanelManager.Instance!.nodeAutoSetPanel;
        Assert.Same(panel, NodeAutoSetPanel.instance);
        // The order is part of the contract: the dropdown's index is used as the NodeAutoType
        // number, so moving an option would write another kind of work.
        Assert.Equal(["未设置", "药谷", "矿脉", "感悟", "丹胚", "器魂", "传道"], panel.dd.Options);

        // A cell of another group opens nothing.
        views.GetNodeMono(new Int3(4, 0, 0))!.OnClick();
        Assert.False(panel.cachedSceneObject.Active);

        var home = views.GetNodeMono(new Int3(0, 0, 1))!;
        // Set before the tap, to show that the panel opens on the cell's present choice and not on
        // the first option.
        home.node.autoType = NodeAutoType.InsprationEvent;
        home.OnClick();
        game.Frames();
        Assert.True(panel.cachedSceneObject.Active);
        Assert.Same(home, panel.mono);
        Assert.Equal("感悟", panel.dd.Chosen);

        // The list is chosen from by the pointer, and the cell takes the choice at once.
        game.Click(panel.dd);
        // The text is looked for among labels active in the scene, so a hidden label with the same
        // words is not clicked.
        var option = Stage.FindAll<Label>().First(l => l.Text == "矿脉" && l.sceneObject.IsActiveInScene);
        game.Click(option);
        Assert.Equal(NodeAutoType.ExcavateEvent, home.node.autoType);
        Assert.Equal("矿脉", home.textLabel.Text);

        // Opened on another cell, the choice no longer reaches the first.
        var other = views.GetNodeMono(new Int3(0, 0, 2))!;
        other.OnClick();
        // Setting the value runs the same change as a pointer choice. It must reach the second
        // cell while the first keeps 矿脉.
        panel.dd.Value = (int)NodeAutoType.TeachEvent;
        Assert.Equal(NodeAutoType.ExcavateEvent, home.node.autoType);
        Assert.Equal(("传道", NodeAutoType.TeachEvent), (other.textLabel.Text, other.node.autoType));

        game.Click("好");
        Assert.False(panel.cachedSceneObject.Active);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_level_choice_shows_the_building_and_writes_its_level_at_once()
    {
        using var game = new FounderScene();
        var panel = PanelManager.Instance!.limitRarePanel;
        // The index is the level itself: 0 means the material is not used, and 2 selects 二阶.
        Assert.Equal(["不使用", "一阶", "二阶", "三阶", "四阶", "五阶"], panel.dd.Options);
        // The buildings open it themselves, on a tap.
        var alchemy = new ElixriBuild { limitRare = 2 };
        alchemy.OnClick();
        game.Frames();
        Assert.True(panel.cachedSceneObject.Active);
        Assert.Equal(("炼丹房", "使用灵药", "二阶"), (panel.title.Text, panel.des.Text, panel.dd.Chosen));

        panel.dd.Value = 3;
        Assert.Equal(3, alchemy.limitRare);

        // Opened while the panel is still up for the other building, so title, text and value must
        // all change over, and the next choice must go to the forge alone.
        var forge = new WeaponBuild { limitRare = 5 };
        forge.OnClick();
        Assert.Equal(("炼器房", "使用灵矿", 5), (panel.title.Text, panel.des.Text, panel.dd.Value));
        panel.dd.Value = 0;
        Assert.Equal((3, 0), (alchemy.limitRare, forge.limitRare));

        // The dimmer takes the pointer: a press beside the panel closes it.
        game.Click(new Vector2(20, 20));
        Assert.False(panel.cachedSceneObject.Active);
        Assert.Empty(game.Errors);
    }

    static ItemSetPanel KeepLimits(FounderScene game)
    {
        // Builds the panel beside the settings panel, under the same parent, and runs a frame so
        // that it is laid out before a test clicks in it.
        var panel = SectSettings.KeepLimits(PanelManager.Instance!.settingPanel.transform.Parent!);
        game.Frames();
        return panel;
    }

    /// <summary>Empties a field and types into it, key by key.</summary>
    static void Retype(FounderScene game, InputField field, string text)
    {
        // The click comes first because typed keys go to the focused field.
        game.Click(field);
        field.Text = "";
        game.Type(text);
        // Correcting a value while it is typed must not take the focus away, or the remaining keys
        // would be lost.
        Assert.True(field.IsFocused);
    }

    /// <summary>
    /// A field may hold what the other four leave of 500. With 20 + 30 + 40 + 50 = 140 taken, 399
    /// is cut to 360. A negative number becomes 0, and text that is no number stays in the field
    /// while the last good limit, here 20, is kept.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 100, 100, 100, 100 }, 4, "250", "100", 100)]
    [InlineData(new[] { 100, 100, 100, 100, 100 }, 4, "-3", "0", 0)]
    [InlineData(new[] { 100, 100, 100, 100, 50 }, 4, "250", "100", 100)]
    [InlineData(new[] { 10, 20, 30, 40, 50 }, 0, "399", "360", 360)]
    [InlineData(new[] { 10, 20, 30, 40, 50 }, 2, "75", "75", 75)]
    [InlineData(new[] { 10, 20, 30, 40, 50 }, 1, "abc", "abc", 20)]
    public void A_typed_limit_is_held_so_the_five_never_pass_the_total(
        int[] limits,
        int index,
        string typed,
        string shown,
        int kept
    )
    {
        using var game = new FounderScene();
        var panel = KeepLimits(game);
        var info = new WarehouseSetInfo { limitCount = limits };
        panel.OpenPanel(info);
        game.Frames();
        Assert.Equal(limits.Select(static l => l.ToString()), panel.list.Select(static f => f.Text));

        Retype(game, panel.list[index], typed);
        Assert.Equal(shown, panel.list[index].Text);
        Assert.Equal(kept, panel.arr[index]);
        // Checked on the array, which is what a save would write, and not on the texts.
        Assert.True(panel.arr.Sum() <= ItemSetPanel.TotalLimit);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Saved_limits_reach_the_warehouse_and_closed_ones_do_not()
    {
        using var game = new FounderScene();
        var panel = KeepLimits(game);
        var info = new WarehouseSetInfo { limitCount = [100, 100, 100, 100, 100] };

        panel.OpenPanel(info);
        Retype(game, panel.list[0], "7");
        game.Click("取消");
        Assert.False(panel.cachedSceneObject.Active);
        // The edit changed the panel's own array, so cancelling leaves the warehouse's limits
        // untouched.
        Assert.Equal([100, 100, 100, 100, 100], info.limitCount);

        // Opened again, the fields show the warehouse's limits, not the forgotten edit.
        panel.OpenPanel(info);
        Assert.Equal("100", panel.list[0].Text);
        Retype(game, panel.list[0], "7");
        // What the first gave up is room for the fourth, and no more.
        Retype(game, panel.list[3], "350");
        game.Click("保存");
        Assert.False(panel.cachedSceneObject.Active);
        // After the first limit fell to 7, the others besides the fourth take 7 + 100 + 100 + 100
        // = 307. That leaves 193 of 500, so 350 is cut to 193.
        Assert.Equal([7, 100, 100, 193, 100], info.limitCount);
        Assert.Empty(game.Errors);
    }
}
