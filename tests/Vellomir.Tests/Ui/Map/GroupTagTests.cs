/*
 * Checks the vertical name bands beside the map's groups: that each spans exactly its group's
 * rows, and that its name stays readable while the map scrolls, grows or is partly covered by the
 * drawer. The first test compares world positions of bands and cells; the other two compare screen
 * rectangles, since there it matters what the player sees. Groups are grown either in the MapScene
 * callback, before the views are built, or later, in which case the views must be refreshed before
 * anything is measured.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Ui.Map;

public sealed class GroupTagTests
{
    [Fact]
    public void Each_group_with_rows_has_a_named_band_that_ends_with_its_cells_and_follows_a_new_row()
    {
        using var game = new MapScene();
        var views = MapScene.Views;

        void Check()
        {
            var groups = game.Data.nodeM.groups;
            // Zip stops at the shorter sequence, so equal counts are needed for every group to be
            // checked.
            Assert.Equal(groups.Count, views.tags.Count);
            foreach (var (group, tag) in groups.Zip(views.tags))
            {
                Assert.Same(group, tag.group);
                Assert.Equal(group.count > 0, tag.sceneObject.Active);
                if (group.count == 0)
                    continue;
                // The name is written downwards, one character to a line: "AB" becomes A, a line
                // break, B.
                Assert.Equal(string.Join('\n', group.name.ToCharArray()), tag.text.Text);
                // Rows are numbered from the bottom up, so the last row, count - 1, gives the
                // band's upper edge and row 0 its lower one.
                var top = views.GetNodeMono(new(group.index, group.count - 1, 0))!.transform;
                var bottom = views.GetNodeMono(new(group.index, 0, 0))!.transform;
                var band = tag.sr.transform;
                // The band's size is in its own units; tag.unit turns half of it into world units,
                // comparable with the cells' positions.
                var half = band.Size.Y / 2 * tag.unit;
                Assert.Equal(top.Position.Y + top.Size.Y / 2, band.Position.Y + half, 3);
                Assert.Equal(bottom.Position.Y - bottom.Size.Y / 2, band.Position.Y - half, 3);
                Assert.Equal(band.Position.Y + half, tag.splitLineUp.Position.Y, 3);
                Assert.Equal(band.Position.Y - half, tag.splitLine.Position.Y, 3);
                var name = tag.text.transform.Bounds;
                Assert.Equal(band.Position.X, tag.text.transform.Position.X, 3);
                // The two ranges together keep the name inside the band and its lower edge below
                // its upper one.
                Assert.InRange(name.Min.Y, band.Position.Y - half - 0.001f, name.Max.Y);
                Assert.InRange(name.Max.Y, name.Min.Y, band.Position.Y + half + 0.001f);
                Assert.True(top.Position.X < band.Position.X);
            }
        }

        Check();
        // Makes sure that Check has met an empty group, whose tag must be inactive.
        Assert.Contains(game.Data.nodeM.groups, static g => g.count == 0);
        var grown = game.Data.nodeM.groups.First(static g => g.count > 0);
        MapScene.Grow(grown, 2);
        // Grow changes only the data, so the tags and cells are laid out again by hand before the
        // second check.
        views.InitTagsAndNodes();
        views.RefreshCurrY();
        game.Frames();
        Check();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_tall_group_scrolled_half_out_of_sight_still_shows_its_name_in_the_map()
    {
        using var game = new MapScene(data => MapScene.Grow(data.nodeM.groups[4], 10));
        var outer = MapScene.Views.tags.Single(t => t.group.index == 4);

        void NameShows()
        {
            var name = Vellomir.Engine.Widgets.ScreenRect(outer.text.sceneObject);
            var band = Vellomir.Engine.Widgets.ScreenRect(outer.sr.sceneObject);
            // The name must lie both within the map's window and within its own band; half a point
            // is allowed for rounding.
            Assert.InRange(name.Min.Y, MapBottom, MapTop);
            Assert.InRange(name.Max.Y, MapBottom, MapTop);
            Assert.InRange(name.Min.Y, band.Min.Y - 0.5f, band.Max.Y + 0.5f);
            Assert.InRange(name.Max.Y, band.Min.Y - 0.5f, band.Max.Y + 0.5f);
        }

        // At the top, the group's middle is far below the window; at the bottom, far above it.
        NameShows();
        game.Scroll(new(660, 400), -500);
        NameShows();
        game.Scroll(new(660, 400), 250);
        NameShows();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_band_in_sight_shows_its_name_where_it_shows_after_a_sect_level_and_above_the_open_drawer()
    {
        // The sect proper runs from under the inner hall to far below the window's foot.
        using var game = new MapScene(data => MapScene.Grow(data.nodeM.groups[2], 6));
        var drawer = MapScene.Views.drawer!;

        // Checks the names against the part of the map above floor, which is the window's foot or
        // the top of the open drawer.
        void NamesShow(float floor)
        {
            var seen = 0;
            foreach (var tag in MapScene.Views.tags.Where(t => t.sceneObject.Active))
            {
                var band = Vellomir.Engine.Widgets.ScreenRect(tag.sr.sceneObject);
                // The part of the band in sight. A band from -300 to 500 with the floor at 8 gives
                // 8 to 500; one wholly below the floor gives a negative height and is skipped.
                var (low, high) = (MathF.Max(band.Min.Y, floor), MathF.Min(band.Max.Y, MapTop));
                // A band with room enough in sight for its name.
                if (high - low < Vellomir.Engine.Widgets.ScreenRect(tag.text.sceneObject).Size.Y)
                    continue;
                var name = Vellomir.Engine.Widgets.ScreenRect(tag.text.sceneObject);
                Assert.InRange(name.Min.Y, low - 0.5f, high + 0.5f);
                Assert.InRange(name.Max.Y, low - 0.5f, high + 0.5f);
                seen++;
            }
            // Without this the loop could skip all the bands and pass without having checked a
            // name.
            Assert.True(seen >= 2);
        }

        NamesShow(MapBottom);
        // A sect level lays the groups out anew, taller, and their names with them.
        game.Data.nodeM.LevelUpGroup();
        game.Frames(2);
        NamesShow(MapBottom);
        drawer.Play(true);
        // Waits a little longer than the slide takes, so the drawer is measured at rest.
        game.Wait(OutPlaceManager.SlideSeconds + 0.1f);
        var cardTop = MapScene.Eye.WorldToScreen(new(0, drawer.CardTop, 0)).Y;
        // The drawer must cover a real part of the map and leave a real part free, or the next
        // check would prove nothing.
        Assert.InRange(cardTop, MapBottom + 100, MapTop - 100);
        NamesShow(cardTop);
        drawer.Play(false);
        game.Wait(OutPlaceManager.SlideSeconds + 0.1f);
        NamesShow(MapBottom);
        Assert.Empty(game.Errors);
    }

    /// <summary>The screen's lowest and highest point where the map shows.</summary>
    const float MapBottom = 8;
    const float MapTop = 792;
}
