/// <summary>
/// Lays the toast lines from the top of its object down, one under another in the middle. A burst too
/// long for the height goes on in a further column, and the columns in use stand side by side around the
/// middle. A line keeps its column while it shows, so lines close up only upwards when one goes.
/// </summary>
public sealed class ToastStack : Component, ILayoutGroup
{
    readonly Dictionary<Transform, int> columns = [];

    /// <summary>The room between two lines of a column, and between two columns.</summary>
    public float Gap { get; set; }
    public float ColumnGap { get; set; }

    public void Arrange(Transform owner)
    {
        foreach (var (line, place) in Places(owner, null))
            line.LocalPosition = place;
    }

    /// <summary>Where every line shown goes, in its owner's units, once <paramref name="leaving"/> is gone.</summary>
    public List<(Transform Line, Vector3 Place)> Places(Transform owner, Transform? leaving)
    {
        var lines = owner.Children.Where(c => LayoutElement.IsPlaced(c) && c != leaving).ToList();
        foreach (var gone in columns.Keys.Where(k => !LayoutElement.IsPlaced(k)).ToList())
            columns.Remove(gone);
        var filled = new Dictionary<int, float>();
        foreach (var line in lines)
            if (columns.TryGetValue(line, out var kept))
                filled[kept] = filled.GetValueOrDefault(kept) + line.Size.Y + Gap;
        foreach (var line in lines.Where(l => !columns.ContainsKey(l)))
        {
            var column = 0;
            while (
                filled.GetValueOrDefault(column) + line.Size.Y > owner.Size.Y && filled.ContainsKey(column)
            )
                column++;
            columns[line] = column;
            filled[column] = filled.GetValueOrDefault(column) + line.Size.Y + Gap;
        }

        var used = lines.Select(l => columns[l]).Distinct().Order().ToList();
        var width = lines.Count == 0 ? 0 : lines.Max(static l => l.Size.X);
        var tops = new Dictionary<int, float>();
        List<(Transform, Vector3)> places = [];
        foreach (var line in lines)
        {
            var column = columns[line];
            var top = tops.GetValueOrDefault(column, owner.Size.Y / 2);
            var x = (used.IndexOf(column) - (used.Count - 1) / 2f) * (width + ColumnGap);
            places.Add((line, new(x, top - line.Size.Y / 2, 0)));
            tops[column] = top - line.Size.Y - Gap;
        }
        return places;
    }
}
