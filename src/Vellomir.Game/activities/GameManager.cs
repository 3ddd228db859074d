using ConfigTables;

/// <summary>
/// The service that lives for the whole run: it owns the game controller and the tag catalogue, and when its
/// component comes to life it runs the start-up chain, each step begun by the one before it reporting back.
/// </summary>
public sealed class GameManager : SingletonComponent<GameManager>
{
    /// <summary>The only game controller.</summary>
    public GameCtrl gameCtrl = new();

    /// <summary>The trait-tag catalogue.</summary>
    public TagsCtrl tagsCtrl = new();

    // The start-up hook: the first frame after the manager's object is made.
    protected override void OnStarted()
    {
        base.OnStarted();
        AssetBundleLoadManager.Instance?.InitAssetsManager(OnAssetsReady);
    }

    /// <summary>The catalogue and the manifest are in: the design tables come next.</summary>
    void OnAssetsReady() => ConfigDataManager.Instance.Init(OnConfigReady);

    /// <summary>
    /// Every table is in. The title screen and what it needs join the chain here; until then the scene that
    /// listens for the tables' announcement carries on.
    /// </summary>
    void OnConfigReady() { }
}
