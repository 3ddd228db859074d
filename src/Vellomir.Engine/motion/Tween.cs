namespace Vellomir.Engine;

/// <summary>
/// A change over time: each frame it hands its eased progress, 0 to 1, to a setter. It belongs to an
/// object and dies with it, but runs on while that object is inactive.
/// </summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];
    static readonly List<Tween> arriving = [];

    readonly Action<float> apply;
    AnimationCurve? curve;
    Action? completed;
    Action? ended;
    float elapsed;
    int loopsAtStart;

    static Tween() =>
        App.OnReset(() =>
        {
            running.Clear();
            arriving.Clear();
        });

    Tween(SceneObject owner, object target, float seconds, Action<float> apply)
    {
        Owner = owner;
        Target = target;
        Seconds = MathF.Max(0, seconds);
        this.apply = apply;
    }

    public SceneObject Owner { get; }

    /// <summary>What the tween changes, by which <see cref="StopAll"/> finds it.</summary>
    public object Target { get; }

    public float Seconds { get; }

    public Ease Ease { get; private set; }

    public float Delay { get; private set; }

    /// <summary>How many more times it starts over after this run; negative for ever.</summary>
    public int Loops { get; private set; }

    /// <summary>Follows real time, so that it runs while game time is stopped.</summary>
    public bool IgnoresSpeed { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The number of tweens alive, for tests and the benchmark.</summary>
    public static int Count => running.Count + arriving.Count;

    /// <summary>Starts a tween owned by <paramref name="owner"/> whose target is its object.</summary>
    public static Tween Run(Component owner, float seconds, Action<float> apply) =>
        Run(owner.sceneObject, owner.sceneObject, seconds, apply);

    public static Tween Run(SceneObject owner, object target, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, target, seconds, apply);
        arriving.Add(tween);
        return tween;
    }

    /// <summary>Stops every tween of the target, leaving it where it is, or sending it to its end.</summary>
    public static void StopAll(object target, bool complete = false)
    {
        foreach (var list in (List<Tween>[])[running, arriving])
        foreach (var tween in list.ToArray())
            if (tween.IsPlaying && Equals(tween.Target, target))
                tween.Stop(complete);
    }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Shapes the progress by a curve over 0..1; its value at 1 is where the tween ends.</summary>
    public Tween Eased(AnimationCurve shape)
    {
        curve = shape;
        return this;
    }

    public Tween After(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween Repeat(int times = -1)
    {
        Loops = loopsAtStart = times;
        return this;
    }

    public Tween InRealTime()
    {
        IgnoresSpeed = true;
        return this;
    }

    /// <summary>Adds a call for when the tween reaches its end; a stopped tween does not call it.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>
    /// Plays the tween again from its beginning, whether it is running, stopped or done, and shows its
    /// start at once. It goes over the same values as the first time.
    /// </summary>
    public Tween Restart()
    {
        elapsed = 0;
        Loops = loopsAtStart;
        if (!IsPlaying)
        {
            IsPlaying = true;
            if (!running.Contains(this) && !arriving.Contains(this))
                arriving.Add(this);
        }
        Log.Guard(() => apply(Progress(0)));
        Screen.Repaint();
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to the end and calls back.</summary>
    public void Stop(bool complete = false)
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        if (complete)
            Finish();
        else
            End();
    }

    /// <summary>Adds a call for when the tween ends in any way, completed, stopped or orphaned.</summary>
    internal Tween Finally(Action action)
    {
        ended += action;
        return this;
    }

    internal static void AdvanceAll()
    {
        running.AddRange(arriving);
        arriving.Clear();
        for (var i = 0; i < running.Count; i++)
            running[i].Advance();
        running.RemoveAll(static tween => !tween.IsPlaying);
    }

    void Advance()
    {
        if (!IsPlaying)
            return;
        if (Owner.IsDestroyed)
        {
            IsPlaying = false;
            End();
            return;
        }
        elapsed += IgnoresSpeed ? Clock.RealFrameSeconds : Clock.FrameSeconds;
        var time = elapsed - Delay;
        if (time < 0)
            return;
        if (time < Seconds)
        {
            Log.Guard(() => apply(Progress(time / Seconds)));
            Screen.Repaint();
            return;
        }
        if (Loops != 0)
        {
            if (Loops > 0)
                Loops--;
            elapsed = Delay + (Seconds > 0 ? (time - Seconds) % Seconds : 0);
            Log.Guard(() => apply(Progress(1)));
            return;
        }
        IsPlaying = false;
        Finish();
    }

    float Progress(float time) => curve?.Evaluate(time) ?? Eases.Apply(Ease, time);

    void Finish()
    {
        Log.Guard(() => apply(Progress(1)));
        Screen.Repaint();
        foreach (var action in Delegate.EnumerateInvocationList(completed))
            Log.Guard(action);
        End();
    }

    void End()
    {
        var last = ended;
        ended = null;
        Log.Guard(last);
    }
}
