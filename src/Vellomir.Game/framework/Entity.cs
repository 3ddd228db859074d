namespace Utility;

/// <summary>
/// The component base of scene services and panels: it turns the engine's notifications into the framework's
/// hooks and lets a component mark named parts of itself for a redraw.
/// </summary>
public class Entity : Component, IDisposable
{
    /// <summary>The name that marks every part as needing a redraw.</summary>
    public const string INVALID_ALL = "All";

    SceneObject? m_cachedSceneObject;
    Transform? m_cachedTransform;
    int m_hashCode;
    List<string>? m_invalidList;

    public SceneObject cachedSceneObject
    {
        get
        {
            if (!m_cachedSceneObject.Exists())
                m_cachedSceneObject = sceneObject;
            return m_cachedSceneObject;
        }
    }

    public Transform cachedTransform
    {
        get
        {
            if (!m_cachedTransform.Exists())
                m_cachedTransform = transform;
            return m_cachedTransform;
        }
    }

    public int HashCode
    {
        get => m_hashCode;
        set => m_hashCode = value;
    }

    /// <summary>Calls back after some seconds of game time; at once when the time is not positive.</summary>
    public void DelayCall(float duration, Timer.OnTimerCallBack callBack) =>
        TimerManager.Instance.AddTimer(duration, callBack, Timer.TimerType.GameTimeUpdate, 1);

    /// <summary>Marks a part for the redraw of the next fixed step.</summary>
    public void Invalidate(string invalidString) => (m_invalidList ??= []).Add(invalidString);

    /// <summary>Whether the part is marked for a redraw, despite what the name suggests.</summary>
    public bool IsValid(string invalidString) =>
        m_invalidList is { Count: > 0 }
        && (m_invalidList.Contains(INVALID_ALL) || m_invalidList.Contains(invalidString));

    /// <summary>The fixed-step hook: the redraw of what was marked, then the logic step.</summary>
    public void FixStepUpdate()
    {
        if (m_invalidList is { Count: > 0 })
        {
            Draw();
            m_invalidList.Clear();
        }
        LogicUpdate();
    }

    /// <summary>The framework never calls this; a subclass calls it where it wants.</summary>
    public virtual void Dispose() { }

    protected virtual void PreInit() { }

    protected virtual void Init() { }

    protected virtual void RenderUpdate() { }

    protected virtual void LogicUpdate() { }

    protected virtual void LateRenderUpdate() { }

    protected virtual void Draw() { }

    protected virtual void OnDestruct() { }

    // The pump's own object keeps the hooks going whatever this component's enabled or active state is. A
    // subclass that replaces this handler gets neither PreInit nor the pumped hooks.
    protected override void OnCreated()
    {
        PreInit();
        var pump = StaticUpdater.Instance;
        pump.AddRenderUpdateCallBack(RenderUpdate);
        pump.AddFixedUpdateCallBack(FixStepUpdate);
        pump.AddLateUpdateCallBack(LateRenderUpdate);
    }

    protected override void OnStarted() => Init();

    // Callbacks made afresh on the same object and operation equal the ones added, so these find them.
    protected override void OnDestroyed()
    {
        var pump = StaticUpdater.Instance;
        pump.RemoveRenderUpdateCallBack(RenderUpdate);
        pump.RemoveFixedUpdateCallBack(FixStepUpdate);
        pump.RemoveLateUpdateCallBack(LateRenderUpdate);
        OnDestruct();
    }
}
