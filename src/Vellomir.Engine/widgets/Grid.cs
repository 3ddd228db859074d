namespace Vellomir.Engine;

/// <summary>
/// Children in cells of one size, row by row from the top left: a fixed number of columns, or as many as the
/// width takes. It can grow tall enough for all its rows, as the content of a scroll view does.
/// </summary>
public sealed class Grid : Component, ILayoutGroup, ISizeHint
{
    Vector2 cellSize = new(100, 100);
    Vector2 spacing;
    int columns;
    Insets padding = Insets.None;
    bool fitHeight;

    public Vector2 CellSize
    {
        get => cellSize;
        set => Set(ref cellSize, value);
    }

    /// <summary>The gaps between columns and between rows.</summary>
    public Vector2 Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    /// <summary>How many columns; 0 for as many as fit the width.</summary>
    public int Columns
    {
        get => columns;
        set => Set(ref columns, Math.Max(0, value));
    }

    public Insets Padding
    {
        get => padding;
        set => Set(ref padding, value);
    }

    /// <summary>Whether the grid makes its own height that of its rows.</summary>
    public bool FitHeight
    {
        get => fitHeight;
        set => Set(ref fitHeight, value);
    }

    public int ColumnsFor(float width) =>
        columns > 0
            ? columns
            : Math.Max(1, (int)((width - padding.Horizontal + spacing.X) / (cellSize.X + spacing.X)));

    public Vector2 PreferredSize(float width)
    {
        var count = transform.Children.Count(LayoutElement.IsPlaced);
        var across = float.IsFinite(width) ? ColumnsFor(width) : Math.Max(1, columns > 0 ? columns : count);
        var used = Math.Min(across, Math.Max(1, count));
        var rows = (count + across - 1) / across;
        return new(
            used * cellSize.X + (used - 1) * spacing.X + padding.Horizontal,
            Math.Max(0, rows * cellSize.Y + (rows - 1) * spacing.Y) + padding.Vertical
        );
    }

    public void Arrange(Transform owner)
    {
        if (fitHeight)
            owner.Size = owner.Size with { Y = PreferredSize(owner.Size.X).Y };
        var across = ColumnsFor(owner.Size.X);
        var half = owner.Size / 2;
        var index = 0;
        foreach (var child in owner.Children)
        {
            if (!LayoutElement.IsPlaced(child))
                continue;
            var (column, row) = (index % across, index / across);
            var x = padding.Left + column * (cellSize.X + spacing.X) + cellSize.X / 2;
            var y = padding.Top + row * (cellSize.Y + spacing.Y) + cellSize.Y / 2;
            child.Size = cellSize;
            child.LocalPosition = new(x - half.X, half.Y - y, child.LocalPosition.Z);
            index++;
        }
    }

    void Set<T>(ref T field, T value)
    {
        field = value;
        if (sceneObject is not null)
            transform.InvalidateLayout();
    }
}
