using System.Collections.Concurrent;

/// <summary>
/// An on-screen console's hold on the engine's log. Lines written on the thread that made the hook reach the
/// console at once; lines that background work writes wait until that thread takes them, because the
/// console's list and widgets belong to it.
/// </summary>
public sealed class ConsoleHook : IDisposable
{
    readonly Action<LogEntry> heard;
    readonly int owner = Environment.CurrentManagedThreadId;
    readonly ConcurrentQueue<LogEntry> waiting = new();

    public ConsoleHook(Action<LogEntry> heard)
    {
        this.heard = heard;
        Log.Written += Heard;
    }

    /// <summary>Hands over the lines that other threads wrote since the last call; call it from the owning thread.</summary>
    public void TakeWaiting()
    {
        while (waiting.TryDequeue(out var entry))
            heard(entry);
    }

    public void Dispose() => Log.Written -= Heard;

    void Heard(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == owner)
            heard(entry);
        else
            waiting.Enqueue(entry);
    }
}
