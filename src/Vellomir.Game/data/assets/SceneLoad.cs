using System.Collections;

namespace Utility;

/// <summary>A scene out of its bundle: it replaces the open scene, then the task lets the bundle go.</summary>
public sealed class SceneLoad : AssetLoadTaskBasck
{
    /// <summary>The ending of a scene's file, left out of the name it is loaded by.</summary>
    public const string SceneExtension = ".scene";

    public Action? loadEndCallBack;
    public BundleLoad? bundleLoad;
    public string assetName = "";
    public object? userData;

    public void InitScene(AssetInfo bundleInfo, Action? loadEndCallBack)
    {
        assetName = bundleInfo.name;
        this.loadEndCallBack = loadEndCallBack;
        bundleName = bundleInfo.bundle;
        StartLoad();
    }

    public override void StartLoad()
    {
        loadState = LoadState.Load;
        var bundle = AssetBundleLoadManager.Instance!.AddBundleTask(
            bundleName,
            (_, _) => AssetBundleLoadManager.Instance!.Run(LoadScene())
        );
        bundleLoad = bundle;
        bundle.AddOwnTask(this);
    }

    /// <summary>Switches scenes, lets a frame pass, tidies memory, then reports and releases the task.</summary>
    public IEnumerator LoadScene()
    {
        var sceneName = assetName.Replace(SceneExtension, "");
        var scene = bundleLoad?.currBundle?.Load(sceneName) as Template;
        if (scene is null)
        {
            LogManager.Instance.LogError(
                UtilTools.CombineString(["There is no scene ", sceneName, " in ", bundleName])
            );
            Dispose();
            yield break;
        }
        Stage.Load(scene);
        yield return null;
        GC.Collect();
        loadState = LoadState.End;
        loadEndCallBack?.Invoke();
        Dispose();
    }

    /// <summary>Only appends, also after the end.</summary>
    public void AddCallBack(Action loadEndCallBack) => this.loadEndCallBack += loadEndCallBack;

    public void Dispose()
    {
        AssetBundleLoadManager.Instance?.RemoveSceneTask(this);
        loadState = LoadState.Disposed;
        bundleLoad?.RemoveOwnTask(this);
        bundleLoad = null;
    }
}
