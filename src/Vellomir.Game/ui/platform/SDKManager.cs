/// <summary>Starts the outside services that the game starts by itself: the crash reporter, first of all.</summary>
public class SDKManager : Singleton<SDKManager>
{
    /// <summary>The crash reporter's app id, issued by the crash-reporting service.</summary>
    public static string crashReporterAppId => ServiceSettings.Instance.crashReporterAppId;

    /// <summary>The crash reporter the game is built with.</summary>
    public ICrashReporter crashReporter = LocalCrashReporter.Instance;

    /// <summary>Set once the crash reporter has been started.</summary>
    public bool crashReporterStarted;

    /// <summary>
    /// Starts the crash reporter with the game's app id and has it catch every unhandled exception; once a
    /// run, whoever asks first.
    /// </summary>
    public void CrashReporterInit()
    {
        if (crashReporterStarted)
            return;
        crashReporter.Init(crashReporterAppId);
        crashReporter.EnableUnhandledExceptionHandler();
        crashReporterStarted = true;
    }
}
