namespace Vellomir.Engine;

/// <summary>
/// Where an object stands: x to the right, y upwards, z away from the viewer. Its position is the centre
/// of its rectangle, and its children are placed from that centre.
/// </summary>
public sealed partial class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Vector3 scale = Vector3.One;
    float angle;

    internal Transform(SceneObject owner) => sceneObject = owner;

    public SceneObject sceneObject { get; }

    /// <summary>Null outside the scene; <see cref="Stage.Root"/> at the top of it.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 Scale
    {
        get => scale;
        set => Change(ref scale, value);
    }

    /// <summary>Degrees anticlockwise about the view axis, relative to the parent.</summary>
    public float Angle
    {
        get => angle;
        set => Change(ref angle, value);
    }

    /// <summary>In world units on the map, in screen units under a screen <see cref="Canvas"/>.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle that the object covers, in the units of <see cref="Position"/>.</summary>
    public Rect Bounds => BoundsUnder(WorldMatrix);

    internal List<Transform> ChildList => children;

    /// <summary>How many tweens are changing the scale; art is not rasterised for sizes in passing.</summary>
    internal int ScaleTweens
    {
        get => scaleTweens;
        set
        {
            scaleTweens = value;
            Rearranged();
        }
    }

    int scaleTweens;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = new Matrix3x2(scale.X, 0, 0, scale.Y, 0, 0);
            if (angle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            matrix.Translation = localPosition.Flat();
            return matrix;
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Depths add up and are never scaled.</summary>
    internal float Depth => localPosition.Z + (Parent?.Depth ?? 0);

    public Vector3 ToWorld(Vector3 local) =>
        new(Vector2.Transform(local.Flat(), WorldMatrix), local.Z + Depth);

    public Vector3 ToLocal(Vector3 world) =>
        new(
            Matrix3x2.Invert(WorldMatrix, out var inverse)
                ? Vector2.Transform(world.Flat(), inverse)
                : Vector2.Zero,
            world.Z - Depth
        );

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or of the scene when that is null. Its own
    /// scale and angle stay as they are.
    /// </summary>
    public void AttachTo(Transform? parent, bool keepPosition = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException(
                $"'{sceneObject.Name}' cannot be put under itself or one of its own children."
            );
        var position = keepPosition ? Position : default;
        Detach();
        Parent = parent ?? Stage.Root;
        Parent.children.Add(this);
        if (keepPosition)
            Position = position;
        InvalidateLayout();
        Parent.InvalidateLayout();
        sceneObject.FollowParent();
        // Moved within the scene, it is drawn and found in its new place in the tree.
        Rearranged();
    }

    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    internal Rect BoundsUnder(Matrix3x2 matrix) =>
        Rect.Around(matrix.Translation, Vector2.Abs(matrix[0] * size.X) + Vector2.Abs(matrix[1] * size.Y));

    internal void Detach()
    {
        Parent?.Rearranged();
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Rearranged();
    }

    /// <summary>What the renderer kept of this object's graphics and those below it.</summary>
    internal Listing Listed;

    /// <summary>
    /// Something here changed where or whether a graphic is drawn: this object's graphics and those of
    /// every object above it, which hold them, are listed anew. Marked even outside the scene, so that what
    /// changed while the object was inactive is seen once it is back.
    /// </summary>
    internal void Rearranged()
    {
        for (var item = this; item is not null; item = item.Parent)
            item.Listed.Stale = true;
        if (sceneObject.IsActiveInScene)
            Screen.Rearranged();
    }
}
