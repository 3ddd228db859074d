namespace Vellomir.Engine;

/// <summary>
/// Fills the triangles of the mesh that its object's <see cref="MeshFilter"/> holds, in
/// <see cref="Graphic.Color"/>, in the object's own units; the pointer finds it inside a triangle only.
/// </summary>
public sealed class MeshRenderer : Graphic
{
    Vector2[] points = [];

    Mesh? Mesh => sceneObject.Find<MeshFilter>()?.Mesh;

    public override bool Contains(Vector2 local)
    {
        if (Mesh is not { } mesh)
            return false;
        var corners = mesh.Vertices;
        var triangles = mesh.Triangles;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            if (
                InRange(triangles, i, corners.Length)
                && InTriangle(
                    local,
                    corners[triangles[i]],
                    corners[triangles[i + 1]],
                    corners[triangles[i + 2]]
                )
            )
                return true;
        return false;
    }

    protected internal override void Paint(Painter painter)
    {
        if (Mesh is not { } mesh)
            return;
        if (points.Length != mesh.Vertices.Length)
            points = new Vector2[mesh.Vertices.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = mesh.Vertices[i].Flat();
        painter.Mesh(points, mesh.Triangles, [Color]);
    }

    static bool InRange(int[] triangles, int at, int count) =>
        (uint)triangles[at] < count && (uint)triangles[at + 1] < count && (uint)triangles[at + 2] < count;

    /// <summary>Inside or on the edge, however the triangle is wound.</summary>
    static bool InTriangle(Vector2 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (d1, d2, d3) = (Side(p, a, b), Side(p, b, c), Side(p, c, a));
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }

    static float Side(Vector2 p, Vector3 a, Vector3 b) =>
        (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
