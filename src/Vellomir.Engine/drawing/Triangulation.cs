namespace Vellomir.Engine;

/// <summary>Cuts a simple polygon into triangles, for filling shapes whose corners move.</summary>
public static class Triangulation
{
    /// <summary>Below this share of the polygon's extent squared, three points count as on one line.</summary>
    const float FlatShare = 1e-7f;

    /// <summary>
    /// Clips ears off a simple polygon, wound either way, and returns the corners' indices three to a
    /// triangle, each wound as the polygon is. A polygon of n corners gives n − 2 triangles; corners on a
    /// straight edge are used or passed over, never a reason to fail. Fewer than three corners give none.
    /// </summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> corners)
    {
        if (corners.Length < 3)
            return [];
        var min = corners[0];
        var max = corners[0];
        var twiceArea = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
            twiceArea += Cross(corners[i], corners[(i + 1) % corners.Length]);
        }
        var extent = max - min;
        var flat = FlatShare * MathF.Max(extent.X * extent.X + extent.Y * extent.Y, float.Epsilon);
        var winding = twiceArea < 0 ? -1f : 1f;

        List<int> left = [.. Enumerable.Range(0, corners.Length)];
        List<int> triangles = new(3 * (corners.Length - 2));
        while (left.Count > 3)
        {
            var clipped = FindEar(corners, left, winding, flat);
            if (clipped >= 0)
                AddTriangle(triangles, left, clipped);
            else
            {
                clipped = FindFlat(corners, left, flat);
                // A polygon that crosses itself has neither: clip anything, so that the loop ends.
                if (clipped < 0)
                    AddTriangle(triangles, left, clipped = 0);
            }
            left.RemoveAt(clipped);
        }
        if (Turn(corners, left, 1) * winding > flat)
            AddTriangle(triangles, left, 1);
        return [.. triangles];
    }

    /// <summary>The position in the list of a convex corner with no other corner in its triangle.</summary>
    static int FindEar(ReadOnlySpan<Vector2> corners, List<int> left, float winding, float flat)
    {
        for (var at = 0; at < left.Count; at++)
        {
            if (Turn(corners, left, at) * winding <= flat)
                continue;
            var (a, b, c) = Around(corners, left, at);
            var empty = true;
            foreach (var other in left)
            {
                var p = corners[other];
                if (p == a || p == b || p == c)
                    continue;
                if (Inside(p, a, b, c, winding, flat))
                {
                    empty = false;
                    break;
                }
            }
            if (empty)
                return at;
        }
        return -1;
    }

    /// <summary>The position of a corner that lies on the line of its neighbours, which adds nothing.</summary>
    static int FindFlat(ReadOnlySpan<Vector2> corners, List<int> left, float flat)
    {
        for (var at = 0; at < left.Count; at++)
            if (MathF.Abs(Turn(corners, left, at)) <= flat)
                return at;
        return -1;
    }

    static float Turn(ReadOnlySpan<Vector2> corners, List<int> left, int at)
    {
        var (a, b, c) = Around(corners, left, at);
        return Cross(b - a, c - b);
    }

    static (Vector2, Vector2, Vector2) Around(ReadOnlySpan<Vector2> corners, List<int> left, int at) =>
        (
            corners[left[(at + left.Count - 1) % left.Count]],
            corners[left[at]],
            corners[left[(at + 1) % left.Count]]
        );

    /// <summary>Inside the triangle or on its border: a corner touching the ear would be cut off by it.</summary>
    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c, float winding, float flat) =>
        Cross(b - a, p - a) * winding >= -flat
        && Cross(c - b, p - b) * winding >= -flat
        && Cross(a - c, p - c) * winding >= -flat;

    static void AddTriangle(List<int> triangles, List<int> left, int at)
    {
        triangles.Add(left[(at + left.Count - 1) % left.Count]);
        triangles.Add(left[at]);
        triangles.Add(left[(at + 1) % left.Count]);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
