namespace Vellomir.Engine;

/// <summary>Lets the pointer events find the world's colliders, below everything on the screen's canvases.</summary>
public sealed class PhysicsRaycaster : IRaycaster
{
    /// <summary>Below <see cref="UiRaycaster.UiPriority"/>: a panel over the map takes the pointer first.</summary>
    public const int WorldPriority = 0;

    public static PhysicsRaycaster Instance { get; } = new();

    public int Priority => WorldPriority;

    public void Raycast(Vector2 point, List<RaycastHit> hits) => Physics.Collect(point, null, hits);
}
