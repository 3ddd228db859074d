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
            Assert.Equal(groups.Count, views.tags.Count);
            foreach (var (group, tag) in groups.Zip(views.tags))
            {
                Assert.Same(group, tag.group);
                Assert.Equal(group.count > 0, tag.sceneObject.Active);
                if (group.count == 0)
                    continue;
                Assert.Equal(string.Join('\n', group.name.ToCharArray()), tag.text.Text);
                var top = views.GetNodeMono(new(group.index, group.count - 1, 0))!.transform;
                var bottom = views.GetNodeMono(new(group.index, 0, 0))!.transform;
                var band = tag.sr.transform;
                var half = band.Size.Y / 2 * tag.unit;
                Assert.Equal(top.Position.Y + top.Size.Y / 2, band.Position.Y + half, 3);
                Assert.Equal(bottom.Position.Y - bottom.Size.Y / 2, band.Position.Y - half, 3);
                Assert.Equal(band.Position.Y + half, tag.splitLineUp.Position.Y, 3);
                Assert.Equal(band.Position.Y - half, tag.splitLine.Position.Y, 3);
                Assert.Equal(band.Position, tag.text.transform.Position);
                Assert.True(top.Position.X < band.Position.X);
            }
        }

        Check();
        Assert.Contains(game.Data.nodeM.groups, static g => g.count == 0);
        var grown = game.Data.nodeM.groups.First(static g => g.count > 0);
        MapScene.Grow(grown, 2);
        views.InitTagsAndNodes();
        views.RefreshCurrY();
        game.Frames();
        Check();
        Assert.Empty(game.Errors);
    }
}
