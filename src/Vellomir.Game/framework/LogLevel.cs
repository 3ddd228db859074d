namespace Utility;

/// <summary>The level of a logged message, numbered as the console numbers its severities.</summary>
public enum LogLevel
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
