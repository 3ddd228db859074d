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

    /// <summary>The tables are in and the title screen waits for the scene that holds it.</summary>
    bool titleDue;

    // The start-up hook: the first frame after the manager's object is made.
    protected override void OnStarted()
    {
        base.OnStarted();
        SDKManager.Instance.CrashReporterInit();
        AssetBundleLoadManager.Instance?.InitAssetsManager(OnAssetsReady);
    }

    /// <summary>
    /// The title screen is built with the art, which loads once the tables have been announced; it opens on
    /// the first frame it stands.
    /// </summary>
    protected override void RenderUpdate()
    {
        if (titleDue)
            OpenTitle();
    }

    /// <summary>The catalogue and the manifest are in: the design tables come next.</summary>
    void OnAssetsReady() => ConfigDataManager.Instance.Init(OnConfigReady);

    /// <summary>Every table is in: a video is loaded, the traits are indexed, and the title screen opens.</summary>
    void OnConfigReady()
    {
        AdFunctionScript.Instance.LoadAD();
        tagsCtrl.InitCtrl();
        titleDue = true;
        OpenTitle();
    }

    void OpenTitle()
    {
        // Looked up, not asked for: asking would make an empty registry where the scene has none yet.
        if (Stage.Find<PanelManager>() is not { titlePanel: { } title })
            return;
        titleDue = false;
        title.OpenPanel();
    }
}
