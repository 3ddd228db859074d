namespace Vellomir.Engine;

/// <summary>
/// Work that finishes off the main thread: poll <see cref="IsDone"/> once a frame, or await
/// <see cref="Task"/>. A failure is no exception here: it ends with no <see cref="Result"/> and an
/// <see cref="Error"/>, and it has been written to the log.
/// </summary>
public sealed class Loading<T>
    where T : class
{
    float progress;

    internal Loading(string what, Func<Action<float>, T> work) =>
        Task = System.Threading.Tasks.Task.Run(() => Run(what, work));

    internal Loading(T? done, string? error)
    {
        Error = error;
        Task = System.Threading.Tasks.Task.FromResult(done);
    }

    /// <summary>Completes with the result, or with nothing when the work failed; it never faults.</summary>
    public Task<T?> Task { get; }

    public bool IsDone => Task.IsCompleted;

    /// <summary>How much of the work is done, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : Volatile.Read(ref progress);

    /// <summary>What the work made; nothing while it runs and after it failed.</summary>
    public T? Result => IsDone ? Task.Result : null;

    /// <summary>Why the work failed, or nothing.</summary>
    public string? Error { get; private set; }

    T? Run(string what, Func<Action<float>, T> work)
    {
        try
        {
            return work(done => Volatile.Write(ref progress, done));
        }
        catch (Exception error)
        {
            Error = $"{what} failed: {error.Message}";
            Log.Error(Error);
            return null;
        }
    }
}
