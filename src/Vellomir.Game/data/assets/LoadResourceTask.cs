namespace Utility;

/// <summary>
/// One asset out of its bundle, delivered to every requester: pictures and texts as they are, templates as
/// instances. Requests for the same asset while it loads share the task.
/// </summary>
public sealed class LoadResourceTask : AssetLoadTaskBasck
{
    const string NoCallbacks = " no callbacks";

    public Action<object, object?>? loadEndCallBack;
    public BundleLoad? bundleLoad;
    public string assetName = "";
    public object? userData;
    public object? objAsset;

    /// <summary>When true each delivery of a template is a new instance; when false they share one.</summary>
    public bool multiTemplateInstances;

    public string path = "";
    public object? instanceObject;

    public void InitAsset(AssetInfo bundleInfo, Action<object, object?>? loadEndCallBack)
    {
        path = bundleInfo.localPath;
        bundleName = bundleInfo.bundle;
        assetName = bundleInfo.name;
        if (loadState == LoadState.End)
        {
            if (loadEndCallBack is not null && objAsset is not null)
                AssetObjToCallBack(loadEndCallBack, objAsset);
        }
        else
            this.loadEndCallBack += loadEndCallBack;
        StartLoad();
    }

    /// <summary>Delivers at once when the asset is in, else keeps the callback for when it is.</summary>
    public void AddCallBack(Action<object, object?>? loadEndCallBack)
    {
        if (loadEndCallBack is null)
            return;
        if (loadState == LoadState.End)
        {
            if (objAsset is not null)
                AssetObjToCallBack(loadEndCallBack, objAsset);
        }
        else
            this.loadEndCallBack += loadEndCallBack;
    }

    public override void StartLoad()
    {
        loadState = LoadState.Load;
        var bundle = AssetBundleLoadManager.Instance!.AddBundleTask(bundleName, OnBundle);
        bundleLoad = bundle;
        bundle.AddOwnTask(this);
    }

    /// <summary>Ends the task; only an asset that was found reaches the callbacks.</summary>
    public void LoadAsset(object? goAsset)
    {
        if (loadEndCallBack is null || goAsset is null)
            LogManager.Instance.LogError(UtilTools.CombineString([nameof(LoadResourceTask), NoCallbacks]));
        loadState = LoadState.End;
        if (goAsset is null || loadEndCallBack is null)
            return;
        foreach (var callBack in loadEndCallBack.GetInvocationList())
            AssetObjToCallBack((Action<object, object?>)callBack, goAsset);
    }

    /// <summary>Hands one requester the asset, or an instance of it when it is a template.</summary>
    public void AssetObjToCallBack(Action<object, object?> callBack, object goAsset)
    {
        try
        {
            object result;
            if (goAsset is Template template)
            {
                if (instanceObject is SceneObject made && made.Exists() && !multiTemplateInstances)
                    result = made;
                else
                    result = instanceObject = template.Create();
            }
            else
                result = goAsset;
            Rename(result, assetName);
            callBack(result, userData);
        }
        catch (Exception error)
        {
            LogManager.Instance.LogError(
                UtilTools.CombineString([goAsset.GetType().FullName, "_", assetName, "_", error.Message])
            );
        }
    }

    /// <summary>Releases the task and its hold on the bundle.</summary>
    public void Dispose()
    {
        objAsset = null;
        AssetBundleLoadManager.Instance?.RemoveAssetTask(this);
        loadState = LoadState.Disposed;
        if (bundleLoad is not null)
        {
            bundleLoad.RemoveOwnTask(this);
            bundleLoad = null;
        }
    }

    void OnBundle(Bundle? bundle, object? data)
    {
        objAsset = bundle?.Contains(assetName) == true ? bundle.Load(assetName) : null;
        LoadAsset(objAsset);
    }

    static void Rename(object delivered, string name)
    {
        switch (delivered)
        {
            case SceneObject item:
                item.Name = name;
                break;
            case Sprite sprite:
                sprite.Name = name;
                break;
            case TextAsset text:
                text.Name = name;
                break;
        }
    }
}
