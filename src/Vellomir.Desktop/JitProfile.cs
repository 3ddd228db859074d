namespace Vellomir.Desktop;

/// <summary>
/// Most of start-up is the compiling of the game's code, one method after another as it is first called.
/// Each run records which methods its start-up compiled, in the player's cache, and the next compiles them
/// ahead on the other cores while the window opens. The record is only a hint: one that is damaged, cut
/// short or made by another build is passed over by the runtime, and start-up compiles as it goes, as it
/// does where the cache cannot be written.
/// </summary>
static class JitProfile
{
    /// <summary>The record's file in the cache folder.</summary>
    public const string FileName = "startup.jitprofile";

    /// <summary>Compiles ahead what the record names, if there is one, and begins a new record.</summary>
    public static void Start(string cache)
    {
        try
        {
            Directory.CreateDirectory(cache);
        }
        catch (Exception error) when (Files.IsRefusal(error) || error is ArgumentException)
        {
            return;
        }
        System.Runtime.ProfileOptimization.SetProfileRoot(cache);
        System.Runtime.ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>Ends the record once start-up is over, and writes it for the next run.</summary>
    public static void End() => System.Runtime.ProfileOptimization.StartProfile(null);
}
