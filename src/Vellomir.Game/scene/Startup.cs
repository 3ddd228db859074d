using System.Collections.Concurrent;
using System.Diagnostics;
using ConfigTables;

namespace Vellomir.Scene;

/// <summary>
/// Sees start-up through: starts the crash reporter and the game manager, loads the art once the tables are
/// ready and shows the game with its title screen, or, when an error stops start-up or it never finishes, the
/// screen that names the file.
/// </summary>
public sealed class Startup : Component
{
    /// <summary>The line written when the tables are ready.</summary>
    public const string ReadyLine = "configuration ready";

    /// <summary>How long start-up may take, in seconds of real time, before it counts as stuck.</summary>
    public const double StuckSeconds = 30;

    // Bundles open on other threads, which also log there.
    readonly ConcurrentQueue<LogEntry> errors = new();
    readonly Stopwatch elapsed = new();
    volatile bool artReady;
    bool configReady;
    bool over;

    /// <summary>The line written once the title screen shows.</summary>
    public const string TitleLine = "title screen shown";

    /// <summary>The scene shown once start-up is done.</summary>
    public Template FirstScene { get; set; } = GameScene.Scene;

    protected override void OnCreated()
    {
        App.Hurrying = true;
        Log.Written += Heard;
    }

    protected override void OnStarted()
    {
        // Before anything else can fail; the game manager's chain finds it started and goes on.
        SDKManager.Instance.CrashReporterInit();
        EventManager.Instance.AddEventListener(EventID.ConfigDataReady, OnConfigDataReady);
        elapsed.Start();
        // The services live for the whole run, across the scenes that replace this one.
        UtilTools.SetKeepAcrossSceneLoads(AssetBundleLoadManager.Instance!.sceneObject);
        UtilTools.SetKeepAcrossSceneLoads(GameManager.Instance!.sceneObject);
    }

    protected override void OnFrame()
    {
        if (over)
            return;
        if (errors.TryDequeue(out var error))
            Fail(Culprit(error.Message));
        else if (artReady)
            ShowFirstScene();
        else if (elapsed.Elapsed.TotalSeconds > StuckSeconds)
            Fail(Culprit(""));
    }

    protected override void OnDestroyed()
    {
        App.Hurrying = false;
        Log.Written -= Heard;
        EventManager.Instance.RemoveEventListener(EventID.ConfigDataReady, OnConfigDataReady);
    }

    void Heard(LogEntry entry)
    {
        if (entry.IsFailure)
            errors.Enqueue(entry);
    }

    void OnConfigDataReady(object[]? payload)
    {
        configReady = true;
        Log.Info(ReadyLine);
        // The game manager preloads a video once the tables are in; a chain that has not leaves it to here.
        var videos = AdFunctionScript.Instance.rewardVideoAdExample;
        if (!videos.rewardVideoAdLoading && !videos.rewardVideoAdLoadSuccess)
            AdFunctionScript.Instance.LoadAD();
        Art.Load(() => artReady = true);
    }

    void ShowFirstScene()
    {
        over = true;
        App.Hurrying = false;
        try
        {
            Stage.Load(FirstScene);
            if (FirstScene == GameScene.Scene)
                ShowTitle();
        }
        catch (FileNotFoundException missing)
        {
            // A catalogue that lists too few pictures leaves the first layout short of one.
            Log.Error(missing.Message);
            Stage.Load(FailureScreen.For(Files.Resolve(CatalogueOf())));
        }
    }

    /// <summary>The title screen, opened here unless the game manager's chain has opened it.</summary>
    static void ShowTitle()
    {
        var title = GameTitlePanel.instance;
        if (!title.cachedSceneObject.Active)
            title.OpenPanel();
        Log.Info(TitleLine);
    }

    void Fail(string file)
    {
        over = true;
        App.Hurrying = false;
        Log.Warning($"Start-up cannot go on: {Files.Resolve(file)}");
        Stage.Load(FailureScreen.For(Files.Resolve(file)));
    }

    /// <summary>
    /// The file that stopped start-up: the one the error names, else the one being read when it came.
    /// </summary>
    string Culprit(string message)
    {
        var loader = AssetBundleLoadManager.Instance!;
        var catalogue = CatalogueOf();
        var manifest = loader.rootBundleURL + loader.manifestName;
        var bundles = loader
            .m_currLoadBundle.Values.Select(task =>
                (task.bundleName, File: task.url != "" ? task.url : loader.BundleFile(task.bundleName))
            )
            .ToList();
        foreach (var file in bundles.Select(b => b.File).Prepend(manifest).Prepend(catalogue))
            if (message.Contains(file, StringComparison.Ordinal))
                return file;
        foreach (var (name, file) in bundles)
            if (message.Contains(name, StringComparison.Ordinal))
                return file;
        if (loader.assetToBundleDict.Count == 0)
            return catalogue;
        if (!loader.m_currLoadBundle.TryGetValue(ConfigDataManager.CONFIG_BUNDLE, out var design))
            return manifest;
        return configReady ? catalogue : loader.BundleFile(design.bundleName);
    }

    static string CatalogueOf()
    {
        var loader = AssetBundleLoadManager.Instance!;
        return Files.Exists(loader.persistentAssetConfigName)
            ? loader.persistentAssetConfigName
            : loader.assetConfigName;
    }
}
