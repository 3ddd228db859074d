namespace Vellomir.Engine;

/// <summary>Finds what lies under a screen point, for the pointer events.</summary>
public interface IRaycaster
{
    /// <summary>Raycasters of higher priority are asked first and their hits win; the screen's widgets lie above the world.</summary>
    int Priority { get; }

    /// <summary>Adds the hits under <paramref name="point"/> (screen points), topmost or nearest first.</summary>
    void Raycast(Vector2 point, List<RaycastHit> hits);
}
