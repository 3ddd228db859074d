/*
 * Checks where the layout components put their children, using bare scenes built on a canvas. Each
 * test sets up a small tree, calls Layout.Settle to have sizes and positions worked out at once,
 * and compares them with sums done by hand. Positions are those of an item's centre measured from
 * its parent's centre, y upwards, so edges are found by adding or taking half a size.
 */
namespace Vellomir.Tests.Engine.Widgets;

public sealed class LayoutTests
{
    static SceneObject Box(float width, float height) => new SceneObject("box").Sized(width, height);

    [Fact]
    public void A_column_stacks_from_the_top_and_a_row_shares_what_is_left_over()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var column = SceneObject.Spawn("column", canvas.transform).Sized(300, 400).Add<Column>();
        (column.Gap, column.Padding, column.Across) = (10, new(20), LayoutAlign.Stretch);
        var text = new SceneObject("text").Add<Label>();
        text.Text = "宗门纪事：沈云岚加入宗门，陆凝心突破到金丹前期，顾长生加入宗门。";
        var fixedBox = Box(50, 40);
        var grow = Box(0, 30);
        // Only this box is flexible, so it takes all the width the row has left.
        grow.Add<LayoutElement>().FlexibleWidth = 1;
        var row = new SceneObject("row").Sized(0, 40);
        row.Add<Row>().Gap = 8;
        row.With(fixedBox, grow);
        column.With(text, row);
        Layout.Settle();

        // Children are 260 wide: the column's width less its padding.
        Assert.Equal(260, text.transform.Size.X);
        Assert.True(text.transform.Size.Y > text.FontSize * 2, "the text wraps onto several lines");
        var textTop = text.transform.LocalPosition.Y + text.transform.Size.Y / 2;
        // The column is 400 tall, so its top is 200 above the centre, and the padding brings the
        // text down to 180.
        Assert.Equal(200 - 20, textTop, 1);
        var rowTop = row.transform.LocalPosition.Y + row.transform.Size.Y / 2;
        Assert.Equal(textTop - text.transform.Size.Y - 10, rowTop, 1);
        // Of the row's 260 points the fixed box takes 50 and the gap 8, which leaves 202.
        Assert.Equal(260 - 50 - 8, grow.transform.Size.X, 1);
        // The row's left edge is at -130, and half the box's width puts its centre at -105.
        Assert.Equal(-130 + 25, fixedBox.transform.LocalPosition.X, 1);

        column.FitHeight = true;
        Layout.Settle();
        // From top to bottom: padding, text, gap, the row's 40 and padding again.
        Assert.Equal(20 + text.transform.Size.Y + 10 + 40 + 20, column.transform.Size.Y, 1);
    }

    /// <summary>
    /// Cells step by 168 across and 140 down from the first centre at (-252, 210). Index 5 is
    /// column 1 of row 1, at (-84, 70); index 14 is column 2 of row 3, at (84, -210).
    /// </summary>
    [Theory]
    [InlineData(0, -252, 210)]
    [InlineData(5, -84, 70)]
    [InlineData(14, 84, -210)]
    public void A_grid_fills_rows_of_cells_from_its_top_left_and_grows_tall_enough(
        int index,
        float x,
        float y
    )
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        // The width of 664 is just four cells and three gaps, and the height of 0 leaves FitHeight
        // to find it.
        var grid = SceneObject.Spawn("grid", canvas.transform).Sized(664, 0).Add<Grid>();
        (grid.CellSize, grid.Spacing, grid.Columns, grid.FitHeight) = (new(160, 132), new(8), 4, true);
        for (var i = 0; i < 15; i++)
            grid.With(Box(10, 10));
        Layout.Settle();

        // Fifteen cells in four columns need four rows, the last one short, for 552 points in all.
        Assert.Equal(4 * 132 + 3 * 8, grid.transform.Size.Y);
        var cell = grid.transform.Children[index];
        Assert.Equal(new Vector2(160, 132), cell.Size);
        Assert.Equal(new Vector2(x, y), cell.LocalPosition.Flat());
    }
}
