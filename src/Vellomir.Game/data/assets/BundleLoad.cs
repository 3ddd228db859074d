using System.Collections;

namespace Utility;

/// <summary>
/// One bundle file, opened once while anything holds it and unloaded when its last owner lets go; what was
/// loaded from it stays with whoever took it.
/// </summary>
public sealed class BundleLoad : AssetLoadTaskBasck
{
    public List<AssetLoadTaskBasck> ownTask = [];
    public Bundle? currBundle;
    public Action<Bundle?, object?>? callBack;
    public string url = "";
    public float progress;
    public object? userData;

    /// <summary>Sets the task up as <see cref="AssetBundleLoadManager.AddBundleTask"/> does, without registering it.</summary>
    public void InitBundle(string bundleName, Action<Bundle?, object?>? callBack)
    {
        AddCallBack(callBack);
        this.bundleName = bundleName;
        LoadDependencies(bundleName);
    }

    /// <summary>Called at once when the bundle is already open; in every case kept.</summary>
    public void AddCallBack(Action<Bundle?, object?>? callBack)
    {
        if (callBack is not null && loadState == LoadState.End)
            callBack(currBundle, userData);
        this.callBack += callBack;
    }

    public override void StartLoad()
    {
        loadState = LoadState.Load;
        AssetBundleLoadManager.Instance!.Run(LoadBudnel());
    }

    /// <summary>Opens the user's copy of the bundle if there is one, else the shipped one.</summary>
    public IEnumerator LoadBudnel()
    {
        var manager = AssetBundleLoadManager.Instance!;
        // The name comes from a catalogue that the user may have replaced: it must stay a bare file name.
        if (!AssetBundleLoadManager.IsBundleFileName(bundleName))
        {
            LogManager.Instance.LogError(
                UtilTools.CombineString([
                    "The bundle name '",
                    bundleName,
                    "' leads out of the bundle folders; it is not opened.",
                ])
            );
            Ended(null);
            yield break;
        }
        url = manager.BundleFile(bundleName);
        var opening = Bundle.OpenAsync(url);
        while (!opening.IsDone)
        {
            progress = opening.Progress;
            yield return null;
        }
        progress = opening.Progress;
        Ended(opening.Result);
    }

    public void AddOwnTask(AssetLoadTaskBasck taskBasck) => ownTask.Add(taskBasck);

    /// <summary>Lets an owner go; the last one to leave releases the bundle.</summary>
    public void RemoveOwnTask(AssetLoadTaskBasck taskBasck)
    {
        ownTask.Remove(taskBasck);
        if (ownTask.Count == 0)
            Dispose();
    }

    /// <summary>Releases the bundles this one needs, unloads it and forgets its registration.</summary>
    public void Dispose()
    {
        foreach (var task in m_dependenceTasks)
            task.RemoveOwnTask(this);
        if (currBundle is not null)
        {
            currBundle.Dispose();
            currBundle = null;
        }
        AssetBundleLoadManager.Instance?.RemoveBundleTask(this);
        loadState = LoadState.Disposed;
    }

    void Ended(Bundle? bundle)
    {
        currBundle = bundle;
        loadState = LoadState.End;
        callBack?.Invoke(currBundle, userData);
    }
}
