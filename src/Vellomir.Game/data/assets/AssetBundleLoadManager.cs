using System.Collections;

namespace Utility;

/// <summary>
/// Where everything shipped in bundles is found: the catalogue of which asset lives in which bundle, the
/// manifest of which bundle needs which, and the load tasks with their per-frame release step.
/// </summary>
/// <remarks>
/// A copy of the catalogue or of a bundle under "BundlAsset" in the user's data folder takes the place of
/// the shipped one; the manifest is always the shipped one.
/// </remarks>
public sealed class AssetBundleLoadManager : SingletonComponent<AssetBundleLoadManager>
{
    /// <summary>The folder of the user's data that overrides shipped bundles.</summary>
    public const string PersistentFolder = "/BundlAsset/";

    /// <summary>The catalogue's file name, beside the bundles.</summary>
    public const string AssetConfigFile = "assetconfig.text";

    const int LoadsToEnd = 2;
    const string LocalCatalogueNotice = "本地加载assetconfig";
    const string MissingCatalogue = "m_assetConfigName文件不存在";
    const string MissingAsset = "没找到资源";

    /// <summary>Stops the per-frame release of ended asset tasks; nothing sets it.</summary>
    public bool stopUpdate;

    string m_rootBundleURL = "";
    string m_rootpersistentBundleURL = "";
    string m_manifestName = "";

    /// <summary>Never set or read.</summary>
    public string? m_globalConfigName;

    /// <summary>Never set or read.</summary>
    public string? m_buildNoName;

    string m_assetConfigName = "";

    /// <summary>The catalogue: asset name to record.</summary>
    public readonly Map<string, AssetInfo> assetToBundleDict = new();

    /// <summary>Which bundle needs which; none until the manifest is in.</summary>
    public BundleManifest? assetBundleManifest;

    /// <summary>How many of the two start-up loads have finished.</summary>
    public int index;

    Action? loadEndCallBack;

    public readonly List<LoadResourceTask> m_currLoadAsset = [];
    public readonly List<SceneLoad> m_currLoadScene = [];
    public readonly Map<string, BundleLoad> m_currLoadBundle = new();

    // The bundles whose request is being made, outermost first: a dependency among them closes a circle.
    readonly List<string> m_requesting = [];

    /// <summary>Read by the global configuration's loader only; bundles are never its source.</summary>
    public bool isBundle => false;

    public string rootBundleURL => m_rootBundleURL;

    public string rootpersistentBundleURL => m_rootpersistentBundleURL;

    public string manifestName => m_manifestName;

    /// <summary>The full path of the shipped catalogue.</summary>
    public string assetConfigName => m_assetConfigName;

    /// <summary>The user's copy of the catalogue, which wins when it exists.</summary>
    public string persistentAssetConfigName =>
        UtilTools.CombineString([m_rootpersistentBundleURL, AssetConfigFile]);

    /// <summary>Loads the catalogue and the manifest side by side; the callback fires once both are in.</summary>
    public void InitAssetsManager(Action? loadEndCallBack)
    {
        this.loadEndCallBack = loadEndCallBack;
        SetFileRoot();
        index = 0;
        LoadAssetConfig(null);
        LoadManifest();
        StaticUpdater.Instance.AddRenderUpdateCallBack(UpdateBundle);
    }

    public void SetFileRoot()
    {
        (m_rootpersistentBundleURL, m_rootBundleURL, m_assetConfigName, m_manifestName) = FileRoots();
    }

    /// <summary>
    /// The user's bundle root, the shipped bundle root, the shipped catalogue and the platform folder, for
    /// this run's folders and platform.
    /// </summary>
    public static (string Persistent, string Packaged, string Catalogue, string Platform) FileRoots()
    {
        var platform = AssetFilter.GetPlatformFolderForAssetBundles(App.Platform);
        return (
            UtilTools.CombineString([Folders.UserData, PersistentFolder]),
            UtilTools.CombineString([Folders.AppData, Folders.PackageMark, "/", platform, "/"]),
            UtilTools.CombineString([Folders.Package, "/", platform, "/", AssetConfigFile]),
            platform
        );
    }

    /// <summary>The file a bundle is opened from: the user's copy when there is one, else the shipped one.</summary>
    public static string BundleFile(string persistentRoot, string packagedRoot, string bundleName)
    {
        var persistent = UtilTools.CombineString([persistentRoot, bundleName]);
        return Files.Exists(persistent) ? persistent : UtilTools.CombineString([packagedRoot, bundleName]);
    }

    /// <inheritdoc cref="BundleFile(string, string, string)"/>
    public string BundleFile(string bundleName) =>
        BundleFile(m_rootpersistentBundleURL, m_rootBundleURL, bundleName);

    /// <summary>
    /// Whether a bundle name is a plain file name, which cannot lead out of the bundle folders: not empty, not
    /// rooted, without separators and not a step up.
    /// </summary>
    public static bool IsBundleFileName(string? bundleName) =>
        !string.IsNullOrWhiteSpace(bundleName)
        && bundleName is not ("." or "..")
        && bundleName.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && !Path.IsPathRooted(bundleName);

    public void LoadAssetConfig(Action? callBack) => Run(DoLoadingAssetConfig(m_assetConfigName, callBack));

    /// <summary>The catalogue routine: the user's copy at once, else the shipped file as it is read.</summary>
    public IEnumerator DoLoadingAssetConfig(string url, Action? callBack)
    {
        assetToBundleDict.Clear();
        var local = persistentAssetConfigName;
        if (Files.Exists(local))
        {
            LoadPackedInfo(Files.ReadText(local), callBack);
            Vellomir.Engine.Log.Info(LocalCatalogueNotice);
            yield break;
        }
        var reading = UtilTools.ReadTextInBackground(url);
        while (!reading.IsCompleted)
            yield return null;
        var (text, error) = reading.Result;
        if (error is null)
            LoadPackedInfo(text!, callBack);
        else
        {
            Vellomir.Engine.Log.Error(
                UtilTools.CombineString([Folders.Package, MissingCatalogue, m_assetConfigName])
            );
            Vellomir.Engine.Log.Error(error);
        }
    }

    /// <summary>Files the catalogue's assets by name, then counts one of the two loads.</summary>
    public void LoadPackedInfo(string json, Action? callBack)
    {
        var info = FieldJson.FromJson<AllPackedAssetsInfo>(json);
        foreach (var record in info.assetsList ?? [])
            assetToBundleDict.Add(record.name, record);
        callBack?.Invoke();
        CountLoadEnd();
    }

    public void LoadManifest() =>
        Run(DoLoadingManifest(UtilTools.CombineString([m_rootBundleURL, m_manifestName])));

    /// <summary>The manifest routine: opens the manifest bundle, keeps its manifest and unloads it.</summary>
    public IEnumerator DoLoadingManifest(string url)
    {
        var opening = Bundle.OpenAsync(url);
        while (!opening.IsDone)
            yield return null;
        // The engine has already logged why the manifest bundle did not open.
        if (opening.Result is not { } bundle)
            yield break;
        assetBundleManifest = bundle.LoadManifest();
        bundle.Dispose();
        CallBackLoadEnd();
    }

    public void CallBackLoadEnd() => CountLoadEnd();

    /// <summary>The bundles this one needs directly; none while no manifest is in.</summary>
    public string[]? GetBundleDependencies(string bundleName) =>
        assetBundleManifest?.Dependencies(bundleName);

    public bool IsAssetInfo(string assetName) => true;

    /// <summary>Bundles are let go by their owners, so there is nothing left to clear.</summary>
    public void ClearUnusedBundles() { }

    /// <summary>The bundle's one task, with the callback added, or a new one that opens it.</summary>
    public BundleLoad AddBundleTask(string bundleName, Action<Bundle?, object?>? callBack)
    {
        if (m_currLoadBundle.TryGetValue(bundleName, out var current))
        {
            current.AddCallBack(callBack);
            return current;
        }
        var task = new BundleLoad();
        task.AddCallBack(callBack);
        task.bundleName = bundleName;
        m_requesting.Add(bundleName);
        try
        {
            task.LoadDependencies(bundleName);
        }
        finally
        {
            m_requesting.RemoveAt(m_requesting.Count - 1);
        }
        m_currLoadBundle[bundleName] = task;
        return task;
    }

    /// <summary>Whether a request for the bundle is being made further up, as a bundle's need of itself.</summary>
    public bool IsBeingRequested(string bundleName) => m_requesting.Contains(bundleName);

    /// <summary>
    /// The asset's task; a name not in the catalogue is warned of, and its task never loads nor calls back.
    /// </summary>
    public LoadResourceTask AddAssetTask(string assetName, Action<object, object?>? callBack)
    {
        foreach (var current in m_currLoadAsset)
            if (current.assetName == assetName)
            {
                current.AddCallBack(callBack);
                return current;
            }
        var task = new LoadResourceTask();
        if (assetToBundleDict.TryGetValue(assetName, out var record))
        {
            task.InitAsset(record, callBack);
            m_currLoadAsset.Add(task);
        }
        else
            LogManager.Instance.LogWarning(UtilTools.CombineString([MissingAsset, assetName]));
        return task;
    }

    /// <summary>Loads a scene from its bundle; a name not in the catalogue is the map's missing-key error.</summary>
    public SceneLoad AddSceneTask(string assetName, Action? callBack)
    {
        Vellomir.Engine.Log.Info(assetName);
        var task = new SceneLoad();
        var record = assetToBundleDict[assetName];
        task.InitScene(record, callBack);
        m_currLoadScene.Add(task);
        return task;
    }

    public void RemoveAssetTask(LoadResourceTask assetLoad) => m_currLoadAsset.Remove(assetLoad);

    public void RemoveSceneTask(SceneLoad assetLoad) => m_currLoadScene.Remove(assetLoad);

    /// <summary>Removes the entry under the task's name, unless a newer task of that name holds it.</summary>
    public void RemoveBundleTask(BundleLoad budnleLoad)
    {
        if (
            m_currLoadBundle.TryGetValue(budnleLoad.bundleName, out var registered)
            && registered == budnleLoad
        )
            m_currLoadBundle.Remove(budnleLoad.bundleName);
    }

    /// <summary>Once a frame: releases the asset tasks that have ended, in the order they were made.</summary>
    public void UpdateBundle()
    {
        if (stopUpdate)
            return;
        foreach (var task in m_currLoadAsset.ToArray())
            if (task.IsLoadEnd())
                task.Dispose();
    }

    void CountLoadEnd()
    {
        index++;
        if (index >= LoadsToEnd)
            loadEndCallBack?.Invoke();
    }
}
