using System.Collections;

namespace Vellomir.Scene;

/// <summary>
/// Makes the libraries' tiles ahead, a few a frame once the sect's screen is up, so that the first opening of
/// a library with hundreds of items wakes sleeping tiles instead of building them all in one frame.
/// </summary>
public sealed class TileStock : Component
{
    /// <summary>The tiles made ahead for each library: as many items as a full library shows without a wait.</summary>
    public const int Count = 500;

    /// <summary>Enough to be done within a second or two, few enough to leave a frame its time.</summary>
    const int PerFrame = 20;

    /// <summary>
    /// Each library's tile, the container it is listed in, and how to list the library while it is hidden, which
    /// readies the work of listing before the player first asks for it.
    /// </summary>
    public List<(Template Tile, Transform Parent, Action List)> Libraries { get; } = [];

    /// <summary>Shown once the player is in a sect: the title screen never needs the tiles.</summary>
    public SceneObject Screen { get; set; } = null!;

    protected override void OnStarted() => Run(Make());

    IEnumerator Make()
    {
        while (!Screen.IsActiveInScene)
            yield return null;
        var pool = ObjectPoolManager.Instance;
        foreach (var (tile, parent, list) in Libraries)
        {
            yield return pool.Stock(tile, Count, PerFrame, parent);
            // Listed only over a sect's warehouse, and never under the player's eyes.
            if (parent.sceneObject.IsActiveInScene || SaveCtrl.Instance.data is null)
                continue;
            list();
            pool.DormantPool(tile.Name);
            yield return null;
        }
    }
}
