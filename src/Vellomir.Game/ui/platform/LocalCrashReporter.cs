using System.Text;

/// <summary>
/// The crash reporter of this build: it sends nothing anywhere, but writes each unhandled exception as a
/// report into the player's data folder, with the last lines of the console before it.
/// </summary>
public sealed class LocalCrashReporter : Singleton<LocalCrashReporter>, ICrashReporter
{
    /// <summary>The folder, under the data folder, that holds the reports.</summary>
    public const string FolderName = "crashes";

    /// <summary>How many console lines before the exception a report keeps.</summary>
    public const int RecentLines = 40;

    /// <summary>How many reports one run writes at most: a fault that repeats every frame must not fill the disk.</summary>
    public const int MostReports = 20;

    readonly Queue<LogEntry> recent = new();
    readonly HashSet<string> reported = [];
    readonly System.Threading.Lock gate = new();
    bool enabled;

    /// <summary>The app id the reporter was started with.</summary>
    public string AppId { get; private set; } = "";

    /// <summary>The reports written in this run, in order.</summary>
    public List<string> Reports { get; } = [];

    /// <summary>Where the reports go.</summary>
    public static string Folder => Path.Combine(Folders.UserData, FolderName);

    public void Init(string appId)
    {
        AppId = appId;
        Log.Info("crash reporter: started");
    }

    public void EnableUnhandledExceptionHandler()
    {
        if (enabled)
            return;
        enabled = true;
        // The engine logs what a handler let escape and goes on; the console is where the unhandled arrive.
        Log.Written += Heard;
    }

    void Heard(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Severity == Severity.Exception)
                Report(entry);
            recent.Enqueue(entry);
            while (recent.Count > RecentLines)
                recent.Dequeue();
        }
    }

    void Report(LogEntry entry)
    {
        var signature = entry.Message + "\n" + entry.StackTrace;
        if (Reports.Count >= MostReports || !reported.Add(signature))
            return;
        var now = DateTime.UtcNow;
        var path = Path.Combine(Folder, $"crash-{now:yyyyMMdd-HHmmss-fff}-{Reports.Count + 1}.txt");
        var text = new StringBuilder()
            .AppendLine("Vellomir crash report")
            .AppendLine($"app: {AppId}")
            .AppendLine($"version: {App.Version}")
            .AppendLine($"platform: {App.Platform}")
            .AppendLine($"time: {now:yyyy-MM-dd HH:mm:ss.fff} UTC")
            .AppendLine($"exception: {entry.Message}")
            .AppendLine(entry.StackTrace)
            .AppendLine()
            .AppendLine("the console before it:");
        foreach (var line in recent)
            text.AppendLine(line.ToString());
        try
        {
            Files.WriteText(path, text.ToString());
            Reports.Add(path);
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            // Said on the console's other stream: a line in the log would come back here.
            Console.Error.WriteLine($"crash reporter: {path} could not be written: {error.Message}");
        }
    }
}
