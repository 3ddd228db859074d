namespace Vellomir.Engine;

/// <summary>How serious a line of the console log is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}
