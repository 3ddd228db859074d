using System.Collections;

namespace Utility;

/// <summary>The base of every load task: its bundle, its state and the bundles it waits for.</summary>
public class AssetLoadTaskBasck
{
    public List<BundleLoad> m_dependenceTasks = [];
    public string bundleName = "";
    public LoadState loadState;

    /// <summary>True once the task has ended, and after it was released.</summary>
    public virtual bool IsLoadEnd() => loadState is LoadState.End or LoadState.Disposed;

    public virtual void StartLoad() { }

    /// <summary>Requests the bundles this one needs and starts once they are all open.</summary>
    public void LoadDependencies(string bundleName)
    {
        var manager = AssetBundleLoadManager.Instance!;
        var dependencies = manager.GetBundleDependencies(bundleName);
        if (dependencies is not { Length: > 0 })
        {
            StartLoad();
            return;
        }
        m_dependenceTasks = [];
        foreach (var name in dependencies)
        {
            // A manifest whose bundles need each other in a circle would request them for ever.
            if (manager.IsBeingRequested(name))
            {
                LogManager.Instance.LogError(
                    UtilTools.CombineString([
                        "The bundle ",
                        bundleName,
                        " needs ",
                        name,
                        ", which needs it in turn; that need is left out.",
                    ])
                );
                continue;
            }
            var task = manager.AddBundleTask(name, null);
            task.AddOwnTask(this);
            m_dependenceTasks.Add(task);
        }
        manager.Run(AwaitDependenceLoadEnd());
    }

    /// <summary>Checks the dependencies once a frame, and starts when every one has ended.</summary>
    public IEnumerator AwaitDependenceLoadEnd()
    {
        while (!m_dependenceTasks.TrueForAll(static task => task.IsLoadEnd()))
            yield return null;
        StartLoad();
    }
}
