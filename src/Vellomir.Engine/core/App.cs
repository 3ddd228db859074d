namespace Vellomir.Engine;

/// <summary>One run of the program, from <see cref="Begin"/> to <see cref="End"/>.</summary>
public static class App
{
    static readonly List<Action> resets = [];

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Platform Platform { get; } =
        OperatingSystem.IsWindows() ? Platform.Windows
        : OperatingSystem.IsMacOS() ? Platform.MacOS
        : Platform.Linux;

    /// <summary>Set by <see cref="Quit"/>; the host ends the run after the current frame.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>
    /// Set while the game starts up and nothing is for the player to see yet: the host then runs the frames
    /// back to back rather than one each sixtieth of a second, so that the work spread over them ends sooner.
    /// </summary>
    public static bool Hurrying { get; set; }

    /// <summary>Raised first in an orderly quit, while the whole scene still stands.</summary>
    public static event Action? Quitting;

    public static void Begin(string userFolder, string packageFolder, IRandomSource random)
    {
        Folders.Set(userFolder, packageFolder);
        Dice.Source = random;
        Preferences.Load();
    }

    public static void Quit() => WantsToQuit = true;

    /// <summary>
    /// The orderly quit: tells everyone, destroys the scene, waits for the files still being written and
    /// flushes the preferences.
    /// </summary>
    /// <returns>
    /// Whether everything was kept: false when a file could not be written (each failure has told of
    /// itself on the console) or a handler of the quit failed.
    /// </returns>
    public static bool End()
    {
        var kept = true;
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            kept &= Guarded(handler);
        Stage.Quit();
        var failedWrites = 0;
        kept &= Guarded(() => failedWrites = Files.Settle());
        kept &= failedWrites == 0;
        try
        {
            Preferences.Flush();
        }
        catch (Exception error)
        {
            // A file that cannot be written is no crash of the program: one line says what was not kept.
            Log.Error($"The preferences were not written: {error.Message}");
            kept = false;
        }
        return kept;
    }

    /// <summary>Runs a handler of the quit as <see cref="Log.Guard"/> does, and answers whether it ended well.</summary>
    static bool Guarded(Action handler)
    {
        try
        {
            handler();
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    /// <summary>
    /// Registers, from a static constructor, how to put that class's static state back to its start. This
    /// is what lets one process hold several runs, one after the other.
    /// </summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    /// <summary>Forgets the run without telling anyone, as the end of the process would.</summary>
    public static void Reset()
    {
        // A file of the run before still being written lands before the next run begins.
        Files.Forget();
        WantsToQuit = false;
        Hurrying = false;
        Quitting = null;
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
