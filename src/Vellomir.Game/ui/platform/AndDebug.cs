using System.Text;

/// <summary>A console for testing builds: the last ten lines of the engine's log, each with its level, in a label.</summary>
public class AndDebug : SingletonComponent<AndDebug>
{
    /// <summary>The most lines the console shows.</summary>
    public const int MaxLines = 10;

    const string LevelSeparator = ": ";
    const string LineEnd = "\n";

    /// <summary>The display, wired by the layout.</summary>
    public Label? label;

    /// <summary>The lines shown, oldest first.</summary>
    public List<string> str = [];

    ConsoleHook? hook;

    /// <summary>Adds a line to the console, dropping the oldest when it is full.</summary>
    public static void Log(string adstr)
    {
        if (Instance is { } console)
            console.Add(adstr);
    }

    protected override void PreInit()
    {
        base.PreInit();
        // Resolved now, while this console is active, so that lines heard while it is hidden still reach it.
        _ = Instance;
        hook = new(static entry => Log(entry.Message + LevelSeparator + LogManager.LevelOf(entry.Severity)));
    }

    protected override void RenderUpdate() => hook?.TakeWaiting();

    protected override void OnDestruct()
    {
        // A console that is gone must not be made again by the next line of the log.
        hook?.Dispose();
        hook = null;
        base.OnDestruct();
    }

    void Add(string line)
    {
        if (str.Count == MaxLines)
            str.RemoveAt(0);
        str.Add(line);
        var text = new StringBuilder();
        foreach (var shown in str)
            text.Append(shown).Append(LineEnd);
        if (label is not null)
            label.Text = text.ToString();
    }
}
