namespace Utility;

/// <summary>
/// The framework's logger. It starts in console mode, handing every message to the console; <see cref="Init"/>
/// switches it for good to a log file in the user's data folder and a list of recent lines for an on-screen
/// view, which then also catch what other code writes to the console.
/// </summary>
public sealed class LogManager : Singleton<LogManager>
{
    /// <summary>The most entries the list keeps.</summary>
    public const int MAX_LOG_COUNT = 50;

    /// <summary>The stem of the log file's name.</summary>
    public const string LOG_FILE_NAME = "RV318";

    const string EmptyStack = " ";

    bool m_isConsoleLog = true;
    bool m_isFileLog;
    bool m_isUiLog;
    bool m_isEnableDeviceDebug;
    List<LogItem>? m_itemList;
    string? m_curLogFileName;
    Action? m_showUILogCallBack;

    // The console hook may run on any thread; the file and the list take one writer at a time.
    readonly System.Threading.Lock m_writeLock = new();

    /// <summary>The kind of build a log configuration is for; only a debug device build changes anything.</summary>
    public enum LogDeviceType
    {
        Editor = 0,
        DeviceDebug = 1,
        DeviceRelease = 2,
        Count = 3,
        Invalid = 4,
    }

    /// <summary>Run after an error or exception enters the list.</summary>
    public Action? showUILogCallBack
    {
        set => m_showUILogCallBack = value;
    }

    /// <summary>The recent entries, oldest first; nothing before <see cref="Init"/>.</summary>
    public List<LogItem>? itemList => m_itemList;

    public void Log(object? message)
    {
        if (m_isConsoleLog)
            Vellomir.Engine.Log.Info(TextOf(message));
        else
            Route(TextOf(message), "", LogLevel.Log);
    }

    /// <summary>The parts' texts joined with nothing between them.</summary>
    public void Log(IReadOnlyList<object?> parts)
    {
        var text = UtilTools.CombineString(parts);
        if (m_isConsoleLog)
            Vellomir.Engine.Log.Info(text);
        else
            Route(text, EmptyStack, LogLevel.Log);
    }

    /// <summary>In console mode the exception is not written.</summary>
    public void LogWarning(object? message, Exception? exception = null)
    {
        if (m_isConsoleLog)
            Vellomir.Engine.Log.Warning(TextOf(message));
        else
            Route(TextOf(message), exception?.ToString() ?? EmptyStack, LogLevel.Warning);
    }

    /// <inheritdoc cref="LogWarning"/>
    public void LogError(object? message, Exception? exception = null)
    {
        if (m_isConsoleLog)
            Vellomir.Engine.Log.Error(TextOf(message));
        else
            Route(TextOf(message), exception?.ToString() ?? EmptyStack, LogLevel.Error);
    }

    /// <summary>Checks nothing.</summary>
    public void Assert(bool condition, string content) { }

    /// <summary>Leaves console mode for good, for the file and the list as told.</summary>
    public void Init(bool isFile, bool isUI, LogDeviceType deviceType)
    {
        m_isUiLog = isUI;
        m_isFileLog = isFile;
        m_isConsoleLog = false;
        m_isEnableDeviceDebug = deviceType == LogDeviceType.DeviceDebug;
        m_itemList = [];
        var now = DateTime.Now;
        m_curLogFileName =
            $"{Folders.UserData}/{LOG_FILE_NAME}-{now.Year}-{now.Month}-{now.Day}-{now.Hour}-{now.Minute}-{now.Second}.log";
        // The hook goes on last: another thread may write to the console at any moment, and what it writes
        // must find the list and the file name in place.
        Vellomir.Engine.Log.Written += OnEngineLogWritten;
        Log("FileName: " + m_curLogFileName);
    }

    /// <summary>A line that other code wrote to the console, caught into the file and the list.</summary>
    public void OnEngineLogMessage(string condition, string stackTrace, LogLevel type) =>
        Route(condition, stackTrace, type);

    /// <summary>The level that the console gives a line of this severity.</summary>
    public static LogLevel LevelOf(Severity severity) =>
        severity switch
        {
            Severity.Warning => LogLevel.Warning,
            Severity.Error => LogLevel.Error,
            Severity.Exception => LogLevel.Exception,
            _ => LogLevel.Log,
        };

    void OnEngineLogWritten(LogEntry entry) =>
        OnEngineLogMessage(entry.Message, entry.StackTrace, LevelOf(entry.Severity));

    void Route(string condition, string stack, LogLevel type)
    {
        if (m_isFileLog)
            WriteFile(condition, stack, type);
        if (m_isUiLog)
            AddItem(condition, stack, type);
    }

    static bool IsFailure(LogLevel type) => type is LogLevel.Error or LogLevel.Exception;

    void WriteFile(string condition, string stack, LogLevel type)
    {
        if (!IsFailure(type) && !m_isEnableDeviceDebug)
            return;
        var now = DateTime.Now;
        var record = $"{type} {now.Hour}:{now.Minute}:{now.Second} {condition} {stack}\n";
        lock (m_writeLock)
            try
            {
                // Opened and closed for every record, so each is with the file system when the call returns.
                using var file = new StreamWriter(Files.Resolve(m_curLogFileName!), append: true);
                file.WriteLine(record);
            }
            catch (Exception error) when (Files.IsRefusal(error))
            {
                // Logging never fails its caller, and a word of it to the console would come straight back here.
            }
    }

    void AddItem(string condition, string stack, LogLevel type)
    {
        lock (m_writeLock)
        {
            m_itemList!.Add(new LogItem(type, $"{type}: {condition} {stack}"));
            if (m_itemList.Count > MAX_LOG_COUNT)
                m_itemList.RemoveAt(0);
        }
        if (IsFailure(type))
            m_showUILogCallBack?.Invoke();
    }

    static string TextOf(object? message) => message?.ToString() ?? "";

    /// <summary>One entry of the list.</summary>
    public sealed class LogItem(LogLevel level, string content)
    {
        const string Red = "[FF0000]";
        const string Yellow = "[FFFF00]";
        const string White = "[FFFFFF]";
        const string CloseColour = "[-]\n";

        public LogLevel type = level;

        public string content = content;

        /// <summary>The entry in the inline colour markup of an on-screen log label.</summary>
        public string ToUIString() =>
            type switch
            {
                LogLevel.Error or LogLevel.Exception => Red,
                LogLevel.Warning => Yellow,
                _ => White,
            }
            + content
            + CloseColour;
    }
}
