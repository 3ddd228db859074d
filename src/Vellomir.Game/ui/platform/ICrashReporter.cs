/// <summary>The crash reporter as the game sees it: started with the game's app id, then told to catch what goes unhandled.</summary>
public interface ICrashReporter
{
    void Init(string appId);

    /// <summary>From now on every exception that no code handled becomes a report.</summary>
    void EnableUnhandledExceptionHandler();
}
