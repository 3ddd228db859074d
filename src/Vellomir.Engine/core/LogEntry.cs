namespace Vellomir.Engine;

/// <summary>One line of the console log; only exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(Severity Severity, string Message, string StackTrace = "")
{
    public bool IsFailure => Severity >= Severity.Error;

    public override string ToString() => $"[{Severity}] {Message}\n{StackTrace}".TrimEnd();
}
