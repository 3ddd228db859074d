namespace Utility;

/// <summary>Several asset tasks watched together; its ready callback fires once, when all have ended.</summary>
public sealed class LoadResourceTaskGroup(Action? callBack) : IDisposable
{
    List<LoadResourceTask>? loadResour = [];
    bool m_isDone;
    Action? m_onGroupReady = callBack;
    bool isLoadEnd;

    public Action? OnGroupReady
    {
        get => m_onGroupReady;
        set => m_onGroupReady = value;
    }

    public bool isDone => m_isDone;

    public void AddTask(LoadResourceTask? task)
    {
        if (task is not null)
            loadResour?.Add(task);
    }

    public void AddCallBack(Action callBack) => m_onGroupReady += callBack;

    /// <summary>Polls in the late phase of every frame; calling it twice polls twice a frame.</summary>
    public void StartUpdate() => StaticUpdater.Instance.AddLateUpdateCallBack(Update);

    public void Update()
    {
        if (isLoadEnd)
            return;
        foreach (var task in loadResour ?? [])
            if (!task.IsLoadEnd())
            {
                m_isDone = false;
                return;
            }
        isLoadEnd = true;
        StaticUpdater.Instance.RemoveLateUpdateCallBack(Update);
        m_isDone = true;
        m_onGroupReady?.Invoke();
    }

    /// <summary>A group let go before it is ready never fires.</summary>
    public void Dispose()
    {
        m_onGroupReady = null;
        loadResour = null;
    }
}
