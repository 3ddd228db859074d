namespace Vellomir.Desktop;

/// <summary>Sends the game's log to the terminal: information to standard output, the rest to standard error.</summary>
static class ConsoleLog
{
    public static void Attach() => Log.Written += Write;

    static void Write(LogEntry entry)
    {
        var line = entry.ToString();
        if (entry.Severity == Severity.Info)
            Console.Out.WriteLine(line);
        else
            Console.Error.WriteLine(line);
    }
}
