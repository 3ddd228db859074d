using System.Collections;

namespace Vellomir.Engine;

/// <summary>Behaviour or looks that a scene object carries.</summary>
public abstract class Component
{
    bool created;
    bool started;
    bool switchedOn = true;

    public SceneObject sceneObject { get; internal set; } = null!;

    public Transform transform => sceneObject.transform;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component is switched on and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => switchedOn;
        set
        {
            switchedOn = value;
            if (sceneObject is not null)
                FollowObject();
        }
    }

    /// <summary>Its object's own active flag.</summary>
    public bool Active
    {
        get => sceneObject.Active;
        set => sceneObject.Active = value;
    }

    /// <summary>The routines started here, or null when there never were any.</summary>
    internal List<Routine>? Routines { get; private set; }

    /// <summary>Whether the stage's frame lists hold this component.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Lets a layout hand over a widget wherever an object is wanted.</summary>
    public static implicit operator SceneObject(Component component) => component.sceneObject;

    /// <summary>
    /// Runs a routine's first step now and one more each frame. It may yield null (wait a frame), a
    /// <see cref="Pause"/> or another <see cref="Routine"/>, and stops when the object is deactivated.
    /// </summary>
    public Routine Run(IEnumerator steps)
    {
        if (!sceneObject.IsActiveInScene)
            throw new InvalidOperationException(
                $"A routine cannot run on the inactive '{sceneObject.Name}'."
            );
        var routine = new Routine(this, steps);
        (Routines ??= []).Add(routine);
        Stage.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>
    /// Calls back after some game time, even if the object is inactive by then, unless the object is
    /// destroyed first or the returned tween is stopped.
    /// </summary>
    public Tween After(float seconds, Action action) =>
        // Its own target, so that stopping the object's tweens does not cancel the call.
        Tween.Run(sceneObject, action, seconds, static _ => { }).Then(action);

    /// <summary>Once, when the object is first active in the scene; the layout has wired every field by then.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after every <see cref="OnFrame"/>, routine and tween.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>When a component that has been created is destroyed.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>When the program quits, before the scene is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Brings the notifications into line with the object's state.</summary>
    internal void FollowObject()
    {
        if (!created && !IsDestroyed && sceneObject.IsActiveInScene)
        {
            created = true;
            Log.Guard(this, static c => c.OnCreated());
        }
        if (!sceneObject.IsActiveInScene)
            StopRoutines();

        var shouldRun = switchedOn && !IsDestroyed && sceneObject.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Stage.Enlist(this, started);
        Log.Guard(this, shouldRun ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Log.Guard(this, static c => c.OnStarted());
    }

    internal void NotifyQuit()
    {
        if (created && !IsDestroyed)
            Log.Guard(this, static c => c.OnQuit());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopRoutines();
        FollowObject();
        if (created)
            Log.Guard(this, static c => c.OnDestroyed());
    }
}
