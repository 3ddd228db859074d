namespace Vellomir.Engine;

/// <summary>Finds the graphics under the pointer, on every canvas, topmost first.</summary>
public sealed class UiRaycaster : IRaycaster
{
    /// <summary>Above the world's colliders.</summary>
    public const int UiPriority = 100;

    public static UiRaycaster Instance { get; } = new();

    public int Priority => UiPriority;

    public void Raycast(Vector2 point, List<RaycastHit> hits) => Renderer.Raycast(point, hits);
}
