/*
 * Exercises the drawer that lists the outer region at the map's lower edge: where its tab sits,
 * how taps and pulls open or close it, and the two heights that bound it. Input goes through the
 * scene as screen points taken from the tab's present place, or straight to Play, DragMove and
 * DragEnd where an exact height matters. Opening and closing take time, so a test waits for Slide
 * before it reads a resting height, and for less when it wants the drawer in motion. The drawer
 * rests at openY or, lower down, at closeY.
 */
using Vellomir.Scene;
using Vellomir.Tests.Ui.Map;

namespace Vellomir.Tests.Ui.Platform;

public sealed class DrawerTests
{
    /// <summary>The screen's lowest point where the map shows.</summary>
    const float MapBottom = 8;

    /// <summary>Long enough for a slide to end.</summary>
    const float Slide = OutPlaceManager.SlideSeconds + 0.1f;

    /// <summary>
    /// Looked up again on each use, because each test builds a scene of its own; it needs a live
    /// MapScene with a drawer.
    /// </summary>
    static OutPlaceManager Drawer => MapScene.Views.drawer!;

    /// <summary>The tab's rectangle on the screen now.</summary>
    static Rect TabOnScreen()
    {
        // TabCentre and TabSize are offsets from the drawer in world units, so the tab's corners
        // are found in the world first and then put through the map camera.
        var centre = Drawer.transform.Position + new Vector3(Drawer.list!.TabCentre, 0);
        var half = new Vector3(Drawer.list.TabSize / 2, 0);
        var low = MapScene.Eye.WorldToScreen(centre - half);
        var high = MapScene.Eye.WorldToScreen(centre + half);
        return new Rect(low, high);
    }

    /// <summary>
    /// Computed anew on each read, so a tap aimed here hits the tab even while the drawer is
    /// sliding.
    /// </summary>
    static Vector2 TabCentre => TabOnScreen().Centre;

    /// <summary>Grids from one that fits the window with room to spare to ones many windows tall.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    [InlineData(0, 4)]
    [InlineData(5, 30)]
    public void The_tab_sits_on_the_maps_lower_edge_at_every_scroll_position_and_the_last_row_scrolls_clear_of_it(
        int extraSectRows,
        int extraOuterRows
    )
    {
        using var game = new MapScene(data =>
        {
            MapScene.Grow(data.nodeM.groups[2], extraSectRows);
            MapScene.Grow(data.nodeM.groups[4], extraOuterRows);
        });
        // Row 0 is the lowest row of its group, and group 4 lies below the sect, so these cells
        // are the last to scroll into view.
        var lastRow = Enumerable.Range(0, NodeGroupManager.MAXX).Select(c => new Int3(4, 0, c)).ToArray();

        // Unscrolled, a little down, and far past the end, where the scroll has to stop by itself.
        // The steps add up, as nothing scrolls back between them.
        foreach (var notches in (float[])[0, -3, -500])
        {
            game.Scroll(new(660, 400), notches);
            game.Wait(0.1f);
            var tab = TabOnScreen();
            // Compared to one decimal place, since the position comes out of a camera projection.
            Assert.Equal(MapBottom, tab.Min.Y, 1);
            Assert.Equal(656, tab.Centre.X, 1);
        }
        // Scrolled as far as it goes: no cell of the last row is under the tab.
        var tabTop = TabOnScreen().Max.Y;
        foreach (var cell in lastRow)
            Assert.True(
                MapScene.ScreenOf(cell).Y - MapView.CellHeight / 2 > tabTop,
                $"{cell} is under the tab"
            );
        // Beside the tab the closed drawer takes no finger: the cell there is found.
        var beside = new Vector2(TabOnScreen().Min.X - 40, MapBottom + 10);
        Assert.NotSame(Drawer.sceneObject, Physics.Raycast(beside, MapScene.Eye)?.Object);
        Assert.False(Drawer.isOpen);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tap_on_the_tab_opens_the_titles_of_what_stands_in_the_outer_region_a_grown_sect_scrolled_away()
    {
        using var game = new MapScene(data => MapScene.Grow(data.nodeM.groups[2], 6));
        game.Place(new PlantBuild(), new Int3(4, 1, 2));
        game.Place(new ElixriBuild(), new Int3(4, 0, 0));
        // Confirms the setup: even the top edge of the region's upper row is below the visible
        // map, so the titles can't be read off the map itself.
        Assert.True(MapScene.ScreenOf(new Int3(4, 1, 0)).Y + MapView.CellHeight / 2 < MapBottom);

        game.Click(TabCentre);
        game.Wait(Slide);
        Assert.True(Drawer.isOpen);
        Assert.Equal(Drawer.openY, Drawer.transform.LocalPosition.Y, 3);
        // The top row first, each title in the place of its cell.
        Assert.Equal(["", "", "药谷", "", "炼丹房", "", "", ""], Drawer.list!.Titles);
        Assert.Equal(string.Format(OuterRegionList.CountFormat, 2, 8), Drawer.list.count.Text);
        Assert.False(Drawer.list.empty.sceneObject.Active);

        // It follows the region while open, and the open card takes the finger over the map beneath.
        game.Place(new WeaponBuild(), new Int3(4, 0, 3));
        // Titles run row by row from the upper one, four to a row: row 0, column 3 gets index (1 -
        // 0) * 4 + 3 = 7, the last of eight.
        Assert.Equal("炼器房", Drawer.list.Titles.Last());
        var card = new Vector2(TabCentre.X + 200, MapBottom + 100);
        Assert.Same(Drawer.sceneObject, Physics.Raycast(card, MapScene.Eye)?.Object);

        // A new game starts with it closed at once.
        MapScene.Views.InitManager(game.Data.nodeM, game.Data.group);
        Assert.False(Drawer.isOpen);
        Assert.Equal(Drawer.closeY, Drawer.transform.LocalPosition.Y, 3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_empty_outer_region_says_so_and_a_second_quick_tap_sends_the_drawer_back_from_where_it_is()
    {
        using var game = new MapScene();
        game.Click(TabCentre);
        game.Wait(OutPlaceManager.SlideSeconds / 2);
        Assert.Contains(OuterRegionList.EmptyText, Drawer.list!.empty.Text);
        Assert.True(Drawer.list.empty.sceneObject.Active);
        var halfway = Drawer.transform.LocalPosition.Y;
        // Makes sure the drawer is caught between its two heights; at either end the second tap
        // would not test a reversal.
        Assert.InRange(halfway, Drawer.closeY + 0.1f, Drawer.openY - 0.1f);

        game.Click(TabCentre);
        game.Frames();
        Assert.False(Drawer.isOpen);
        // One moment after the tap it may not be higher than before, which rules out a jump to the
        // open height before it slides back.
        Assert.True(Drawer.transform.LocalPosition.Y <= halfway);
        game.Wait(Slide);
        Assert.Equal(Drawer.closeY, Drawer.transform.LocalPosition.Y, 3);
        // The message is matched exactly, odd capitals included, so changing the logged text
        // breaks this line.
        Assert.Contains(game.LogLines, l => l.Message == "CLick");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_long_pull_on_the_tab_opens_the_drawer_a_short_one_springs_back_and_neither_scrolls_the_map()
    {
        // The added rows give the map room to scroll; on a grid that fits the window the unchanged
        // camera would prove nothing.
        using var game = new MapScene(data => MapScene.Grow(data.nodeM.groups[4], 10));
        var camera = MapScene.Scroller.transform.LocalPosition;

        game.Drag(TabCentre, TabCentre + new Vector2(0, 60));
        game.Wait(Slide);
        Assert.False(Drawer.isOpen);
        Assert.Equal(Drawer.closeY, Drawer.transform.LocalPosition.Y, 3);

        game.Drag(TabCentre, TabCentre + new Vector2(0, 150));
        game.Wait(Slide);
        Assert.True(Drawer.isOpen);
        Assert.Equal(Drawer.openY, Drawer.transform.LocalPosition.Y, 3);
        Assert.Equal(camera.Y, MapScene.Scroller.transform.LocalPosition.Y, 1);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The limit itself does not toggle: from closed, a pull of exactly 2 falls back and 2.1 opens.
    /// From open, 1.9 down stays open and 2.1 down closes.
    /// </summary>
    [Theory]
    [InlineData(true, -1.9f, true)]
    [InlineData(true, -2.1f, false)]
    [InlineData(false, 2f, false)]
    [InlineData(false, 2.1f, true)]
    public void A_release_toggles_only_beyond_two_units_from_the_height_it_started_at(
        bool open,
        float pulled,
        bool settlesOpen
    )
    {
        using var game = new MapScene();
        var drawer = Drawer;
        drawer.Play(open);
        game.Wait(Slide);
        var from = open ? drawer.openY : drawer.closeY;
        // Moves the drawer without DragMove, so DragEnd has to judge by the height it finds and
        // not by a sum of steps.
        drawer.transform.LocalPosition = drawer.transform.LocalPosition with { Y = from + pulled };

        drawer.DragEnd();
        game.Wait(Slide);
        Assert.Equal(settlesOpen, drawer.isOpen);
        Assert.Equal(settlesOpen ? drawer.openY : drawer.closeY, drawer.transform.LocalPosition.Y, 3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_step_past_either_height_is_dropped_whole_and_the_closed_height_keeps_its_place_on_a_tall_screen()
    {
        using var game = new MapScene();
        var drawer = Drawer;
        drawer.transform.LocalPosition = drawer.transform.LocalPosition with { Y = drawer.openY - 0.5f };
        // From 0.5 below the open height a step of 0.6 would pass it by 0.1, and the drawer stays
        // where it was instead of stopping at the limit. The step of 0.4 below fits and is taken
        // in full. The sideways 3 is ignored both times.
        drawer.DragMove(new(3, 0.6f, 0));
        Assert.Equal(drawer.openY - 0.5f, drawer.transform.LocalPosition.Y, 4);
        drawer.DragMove(new(3, 0.4f, 0));
        Assert.Equal(drawer.openY - 0.1f, drawer.transform.LocalPosition.Y, 4);
        Assert.Equal(0, drawer.transform.LocalPosition.X);

        drawer.transform.LocalPosition = drawer.transform.LocalPosition with { Y = drawer.closeY + 0.2f };
        drawer.DragMove(new(0, -0.3f, 0));
        Assert.Equal(drawer.closeY + 0.2f, drawer.transform.LocalPosition.Y, 4);

        // At the reference height the closed position must not depend on openY, whatever its sign
        // or size.
        foreach (var openY in (float[])[-17.5f, 0, -40])
        {
            drawer.openY = openY;
            Assert.Equal(
                OutPlaceManager.ClosedAtReference,
                drawer.CloseY(OutPlaceManager.ReferenceHeight),
                4
            );
        }
        // The loop left openY at -40, so it is set back before the value for a screen height of
        // 812 is checked.
        drawer.openY = -17.5f;
        Assert.Equal(-22.355f, drawer.CloseY(812), 3);
        Assert.Empty(game.Errors);
    }
}
