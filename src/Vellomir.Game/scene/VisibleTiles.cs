namespace Vellomir.Scene;

/// <summary>
/// Draws only the rows of a scrolling grid that stand in its window, with a row of slack at each end, so
/// that hundreds of tiles cost no more to draw than a screenful. The others are faded out by their row,
/// which the grid's order gives without waiting for its layout.
/// </summary>
public sealed class VisibleTiles : Component
{
    public ScrollView Scroll { get; set; } = null!;

    public Grid Grid { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var pitch = Grid.CellSize.Y + Grid.Spacing.Y;
        var columns = Grid.ColumnsFor(Grid.transform.Size.X);
        var top = Scroll.Offset.Y - Grid.Padding.Top;
        var first = (int)MathF.Floor(top / pitch) - 1;
        var last = (int)MathF.Ceiling((top + Scroll.transform.Size.Y) / pitch) + 1;
        var index = 0;
        foreach (var child in Grid.transform.Children)
        {
            if (!LayoutElement.IsPlaced(child))
                continue;
            var row = index++ / columns;
            var wanted = row >= first && row <= last ? 1f : 0f;
            if (child.sceneObject.Find<AlphaGroup>() is { } fade && fade.Alpha != wanted)
                fade.Alpha = wanted;
        }
    }
}
