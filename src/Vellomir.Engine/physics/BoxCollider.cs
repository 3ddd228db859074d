namespace Vellomir.Engine;

/// <summary>
/// Makes an object in the world findable by a ray from the camera: a box over its rectangle, or of a size
/// of its own, as deep as <see cref="Depth"/>. It turns and scales with its object; switched off, rays pass
/// through it.
/// </summary>
public sealed class BoxCollider : Component
{
    static readonly List<BoxCollider> running = [];

    static BoxCollider() => App.OnReset(running.Clear);

    /// <summary>The box's face in the object's own units; none follows the object's size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Where the box's middle is, in the object's own units.</summary>
    public Vector2 Centre { get; set; }

    /// <summary>How far the box reaches along the view, half towards the viewer and half away.</summary>
    public float Depth { get; set; }

    /// <summary>The colliders that rays can find now.</summary>
    internal static IReadOnlyList<BoxCollider> Running => running;

    /// <summary>Whether the line of sight through a world point meets the box, and the depth of its face.</summary>
    internal bool Meets(Vector2 world, out float face)
    {
        face = transform.Position.Z - Depth / 2;
        var local = transform.ToLocal(world.AtDepth()).Flat();
        return Rect.Around(Centre, Size ?? transform.Size).Contains(local);
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
