/*
 * Advances an enumerator by at most one step a frame: the stage calls Resume at the start and then
 * each frame until the steps run out, throw or are stopped.
 */
using System.Collections;

namespace Vellomir.Engine;

/// <summary>Steps that a component runs over several frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator steps;
    Routine? awaited;
    double resumeAt;
    long lastFrame = -1;

    internal Routine(Component owner, IEnumerator steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        // Component.StopRoutines loops until this list is empty, so the removal is what ends it.
        owner.Routines?.Remove(this);
    }

    internal void Resume()
    {
        if (IsDone || lastFrame == Clock.Frame || Clock.Now < resumeAt || awaited is { IsDone: false })
            return;
        // Set before the step, so a routine started mid-frame is not stepped again by that frame's
        // loop.
        lastFrame = Clock.Frame;
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            // The step may have deactivated its own object, which stopped it.
            if (IsDone)
                return;
            awaited = steps.Current is IEnumerator inner ? owner.Run(inner) : steps.Current as Routine;
            if (steps.Current is Pause pause)
                resumeAt = Clock.Now + pause.Seconds;
        }
        catch (Exception error)
        {
            // Marking it done also releases a routine that awaits this one.
            Stop();
            Log.Exception(error);
        }
    }
}
