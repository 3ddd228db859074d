using System.Collections.Concurrent;
using System.Threading;

/// <summary>
/// Hands work from any thread over to the main thread: what is posted waits until its owner runs it, once a
/// frame. Set as the current context while the owner's awaits begin, it brings their continuations back too.
/// </summary>
public sealed class MainThreadQueue : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> waiting = new();

    public override void Post(SendOrPostCallback d, object? state) => waiting.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("work is only ever posted to the main thread");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted so far, with this queue current so that further awaits come back here.</summary>
    public void RunWaiting()
    {
        var count = waiting.Count;
        if (count == 0)
            return;
        InContext(() =>
        {
            for (var i = 0; i < count && waiting.TryDequeue(out var item); i++)
                Log.Guard(() => item.Work(item.State));
        });
    }

    /// <summary>Runs an action with this queue as the current context, then puts the previous one back.</summary>
    public void InContext(Action action)
    {
        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            action();
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}
