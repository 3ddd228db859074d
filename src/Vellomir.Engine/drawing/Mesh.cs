namespace Vellomir.Engine;

/// <summary>
/// A shape made of triangles: corner points in an object's own units, and three indices into them for
/// each triangle. A <see cref="MeshFilter"/> holds one for a <see cref="MeshRenderer"/> to fill.
/// </summary>
public sealed class Mesh(Vector3[] vertices, int[] triangles)
{
    /// <summary>The corners; their depth is kept but not drawn.</summary>
    public Vector3[] Vertices { get; } = vertices;

    /// <summary>Three corner indices for each triangle.</summary>
    public int[] Triangles { get; } = triangles;
}
