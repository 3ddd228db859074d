using System.Collections;

namespace Vellomir.Scene;

/// <summary>
/// Makes the libraries' tiles ahead, a few a frame once the sect's screen is up, so that the first opening of
/// a library with hundreds of items wakes sleeping tiles instead of building them all in one frame. Then it
/// opens and closes each library a few times within a frame, before anything is drawn: the first opening's
/// own work, its code's first runs included, is done before the player asks for it.
/// </summary>
public sealed class TileStock : Component
{
    /// <summary>The tiles made ahead for each library: as many items as a full library shows without a wait.</summary>
    public const int Count = 500;

    /// <summary>Enough to be done within a second or two, few enough to leave a frame its time.</summary>
    const int PerFrame = 20;

    /// <summary>
    /// How often each library is opened unseen, and the seconds between: code run often enough, with time
    /// between for the runtime to compile it anew, runs at its full speed thereafter.
    /// </summary>
    const int Rehearsals = 4;

    const float RehearsalGap = 0.25f;

    /// <summary>Each library's tile, the container it is listed in, and how to open and close the library.</summary>
    public List<(Template Tile, Transform Parent, Action Open, Action Close)> Libraries { get; } = [];

    /// <summary>Shown once the player is in a sect: the title screen never needs the tiles.</summary>
    public SceneObject Screen { get; set; } = null!;

    protected override void OnStarted() => Run(Make());

    IEnumerator Make()
    {
        while (!Screen.IsActiveInScene)
            yield return null;
        var pool = ObjectPoolManager.Instance;
        foreach (var (tile, parent, _, _) in Libraries)
            yield return pool.Stock(tile, Count, PerFrame, parent);
        for (var round = 0; round < Rehearsals; round++)
        {
            foreach (var (tile, parent, open, close) in Libraries)
            {
                // Only over a sect's warehouse, and never a library the player has up.
                if (parent.sceneObject.IsActiveInScene || SaveCtrl.Instance.data is null)
                    continue;
                open();
                Layout.Settle();
                close();
                pool.DormantPool(tile.Name);
                yield return null;
            }
            for (var until = Clock.RealNow + RehearsalGap; Clock.RealNow < until; )
                yield return null;
        }
    }
}
