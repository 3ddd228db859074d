/// <summary>
/// A console for testing builds: every line of the engine's log since it was made, in a scroll view of the
/// immediate-mode GUI. A plain line shows its text; a warning, error or exception shows its stack trace.
/// </summary>
public class DeBugGUI : ImmediateGui
{
    const float FontSize = 26;

    /// <summary>Every line heard, in order; never trimmed.</summary>
    public List<string> log = [];

    /// <summary>How far the view is scrolled.</summary>
    public Vector2 pos;

    ConsoleHook? hook;

    public void LogCallback(string condition, string stackTrace, LogLevel type) =>
        log.Add(type == LogLevel.Log ? condition : stackTrace);

    protected override void OnCreated() =>
        hook = new(entry => LogCallback(entry.Message, entry.StackTrace, LogManager.LevelOf(entry.Severity)));

    protected override void OnDestroyed()
    {
        hook?.Dispose();
        hook = null;
    }

    protected override void OnGui(Gui gui)
    {
        hook?.TakeWaiting();
        var style = GuiStyle.Plain;
        style.FontSize = FontSize;
        style.TextColor = Color.White;
        pos = gui.BeginScrollView(pos);
        foreach (var line in log)
            gui.Label(line, style);
        gui.EndScrollView();
    }
}
