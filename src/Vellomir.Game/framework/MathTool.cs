namespace Utility;

/// <summary>Small geometry.</summary>
public static class MathTool
{
    /// <summary>
    /// Whether the point lies inside the polygon by the even-odd rule. A point on a lower edge counts as
    /// inside and one on an upper edge as outside, so that polygons sharing an edge never both hold it.
    /// </summary>
    public static bool IsPointInPolygon(Vector2 p, IReadOnlyList<Vector2> vertexs)
    {
        var inside = false;
        var count = vertexs.Count;
        for (var i = 1; i <= count; i++)
        {
            var (a, b) = (vertexs[i - 1], vertexs[i % count]);
            if (
                (a.Y <= p.Y && p.Y < b.Y || b.Y <= p.Y && p.Y < a.Y)
                && p.X < a.X + (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)
            )
                inside = !inside;
        }
        return inside;
    }
}
