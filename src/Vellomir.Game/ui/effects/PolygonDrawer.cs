/// <summary>
/// Fills the polygon whose corners are the given objects, in order, with a mesh made afresh every frame, so
/// that moving a corner reshapes it.
/// </summary>
public class PolygonDrawer : Component
{
    /// <summary>What the polygon is filled with: the colour its renderer is given.</summary>
    public Color material = Color.White;

    /// <summary>The corners in order; their local positions are the polygon's points.</summary>
    public Transform[] vertices = [];

    public MeshRenderer? mRenderer;

    public MeshFilter? mFilter;

    /// <summary>Cuts the corners' polygon into triangles and hands the new mesh and the material to the renderer.</summary>
    public void Draw()
    {
        var points = new Vector3[vertices.Length];
        var flat = new Vector2[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            points[i] = vertices[i].LocalPosition;
            flat[i] = points[i].Flat();
        }
        var mesh = new Mesh(points, Triangulation.Triangulate(flat));
        (mRenderer ??= sceneObject.GetOrAddComponent<MeshRenderer>()).Color = material;
        (mFilter ??= sceneObject.GetOrAddComponent<MeshFilter>()).Mesh = mesh;
    }

    protected override void OnCreated() => Draw();

    protected override void OnFrame() => Draw();
}
