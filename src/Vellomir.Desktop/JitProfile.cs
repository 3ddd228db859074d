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
        // The runtime reads the record and writes it back through whatever stands at its name: a planted
        // link would have its target overwritten, a pipe would hold the start until someone writes to it.
        // Only an ordinary file of its own may stand there; anything else is removed (a link, not its target).
        var record = new FileInfo(Path.Combine(cache, FileName));
        try
        {
            if (record.LinkTarget is not null || record is { Exists: true, Length: 0 })
                record.Delete();
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            return;
        }
        System.Runtime.ProfileOptimization.SetProfileRoot(cache);
        System.Runtime.ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>Ends the record once start-up is over, and writes it for the next run.</summary>
    public static void End() => System.Runtime.ProfileOptimization.StartProfile(null);
}
