namespace Vellomir.Engine;

/// <summary>The console log. The host decides where its lines go by listening to <see cref="Written"/>.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    static Log() => App.OnReset(() => Written = null);

    public static void Info(string message) => Write(new(Severity.Info, message));

    public static void Warning(string message) => Write(new(Severity.Warning, message));

    public static void Error(string message) => Write(new(Severity.Error, message));

    public static void Exception(Exception error) =>
        Write(new(Severity.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>
    /// Hands a line to every listener. A listener that throws cannot be told so through the log itself,
    /// and must neither silence the others nor break the frame that wrote the line: it goes to stderr.
    /// </summary>
    static void Write(LogEntry entry)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
            try
            {
                listener(entry);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"A log listener failed: {error}");
            }
    }

    /// <summary>Runs someone else's handler; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard<T>(T state, Action<T> handler)
    {
        try
        {
            handler(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? handler) => Guard(handler, static run => run?.Invoke());
}
