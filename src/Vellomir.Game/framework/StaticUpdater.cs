using System.Collections;

namespace Utility;

/// <summary>
/// The update pump: per-frame time for code that is not a scene component, in three ordered lists of
/// callbacks, and a home for routines that outlive every scene.
/// </summary>
public sealed class StaticUpdater : Singleton<StaticUpdater>
{
    /// <summary>A callback of one phase; two are equal when their object and operation are.</summary>
    public delegate void UpdateCallBack();

    /// <summary>Makes a routine for <see cref="StartRoutine(RoutineCallBack)"/>.</summary>
    public delegate IEnumerator RoutineCallBack();

    // Shared by every pump: a later pump finds the object of an earlier one and leaves it be.
    static MonoUpdater? m_updater;

    static StaticUpdater() => App.OnReset(() => m_updater = null);

    /// <summary>
    /// Construction is the one time the pump makes its object; <see cref="Singleton{T}.Instance"/> calls it.
    /// </summary>
    public StaticUpdater()
    {
        if (m_updater.Exists())
            return;
        m_updater = SceneObject.Spawn("staticUpdater").Add<MonoUpdater>();
        m_updater.owner = this;
    }

    // Each list is an immutable invocation list: adding or removing stores a new one, so a pass walks the
    // list as it stood when it began, and a pass allocates nothing.
    public event UpdateCallBack? m_fixedCallBack;

    public event UpdateCallBack? m_renderCallBack;

    public event UpdateCallBack? m_lateCallBack;

    public void AddFixedUpdateCallBack(UpdateCallBack callBack)
    {
        m_fixedCallBack -= callBack;
        m_fixedCallBack += callBack;
    }

    public void AddRenderUpdateCallBack(UpdateCallBack callBack)
    {
        m_renderCallBack -= callBack;
        m_renderCallBack += callBack;
    }

    /// <summary>Unlike the other two, the late list can hold a callback twice.</summary>
    public void AddLateUpdateCallBack(UpdateCallBack callBack) => m_lateCallBack += callBack;

    /// <summary>Removes the last equal callback, if there is one.</summary>
    public void RemoveFixedUpdateCallBack(UpdateCallBack callBack) => m_fixedCallBack -= callBack;

    /// <inheritdoc cref="RemoveFixedUpdateCallBack"/>
    public void RemoveRenderUpdateCallBack(UpdateCallBack callBack) => m_renderCallBack -= callBack;

    /// <inheritdoc cref="RemoveFixedUpdateCallBack"/>
    public void RemoveLateUpdateCallBack(UpdateCallBack callBack) => m_lateCallBack -= callBack;

    public Routine StartRoutine(RoutineCallBack callBack) => m_updater!.Run(callBack());

    public Routine StartRoutine(IEnumerator enumerator) => m_updater!.Run(enumerator);

    /// <summary>Runs the action after so many seconds of game time, across scene loads too.</summary>
    public void StartRoutine(Action action, float _lifeTime) =>
        m_updater!.Run(RoutineMethod(action, _lifeTime));

    public IEnumerator RoutineMethod(Action action, float _time)
    {
        yield return new Pause(_time);
        action();
    }

    /// <summary>Stops the routines started by name; no routine is ever started so, so this stops none.</summary>
    public void StopRoutine() { }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of the pump's object and empties the lists; the pump itself stays.</summary>
    public override void Dispose()
    {
        m_updater?.StopRoutines();
        m_fixedCallBack = null;
        m_renderCallBack = null;
        m_lateCallBack = null;
    }

    /// <summary>Hands the engine's notifications of the pump's object to the pump's lists.</summary>
    public sealed class MonoUpdater : Component
    {
        StaticUpdater? m_owner;

        public StaticUpdater owner
        {
            set => m_owner = value;
        }

        protected override void OnCreated() => sceneObject.KeptAcrossScenes = true;

        protected override void OnFixedStep() => m_owner?.m_fixedCallBack?.Invoke();

        protected override void OnFrame() => m_owner?.m_renderCallBack?.Invoke();

        protected override void OnLateFrame() => m_owner?.m_lateCallBack?.Invoke();
    }
}
