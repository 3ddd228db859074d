namespace Vellomir.Desktop;

/// <summary>Where the player's preferences and saves live when no folder is given.</summary>
public static class DataFolder
{
    const string Name = "Vellomir";
    const string ProbeName = ".vellomir-probe";

    /// <summary>The platform's usual per-user data folder, with the game's own folder inside it.</summary>
    public static string Default(Platform platform, Func<string, string?> environment)
    {
        string? Variable(string name) => Set(environment, name);
        var home = Home(environment);
        return platform switch
        {
            Platform.Windows => (
                Variable("APPDATA") ?? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData)
            ).TrimEnd('\\', '/')
                + "\\"
                + Name,
            Platform.MacOS => home.TrimEnd('/') + "/Library/Application Support/" + Name,
            // The base directory standard says a relative value is to be ignored.
            _ => (
                Variable("XDG_DATA_HOME") is { } data && data.StartsWith('/') ? data : home + "/.local/share"
            ).TrimEnd('/')
                + "/"
                + Name,
        };
    }

    /// <summary>
    /// The platform's usual per-user cache folder, with the game's own inside it: for what the program
    /// keeps about itself from run to run, whichever data folder a run plays in, and may lose at any time.
    /// </summary>
    public static string Cache(Platform platform, Func<string, string?> environment)
    {
        string? Variable(string name) => Set(environment, name);
        var home = Home(environment);
        return platform switch
        {
            Platform.Windows => (
                Variable("LOCALAPPDATA")
                ?? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            ).TrimEnd('\\', '/')
                + "\\"
                + Name
                + "\\Cache",
            Platform.MacOS => home.TrimEnd('/') + "/Library/Caches/" + Name,
            _ => (
                Variable("XDG_CACHE_HOME") is { } cache && cache.StartsWith('/') ? cache : home + "/.cache"
            ).TrimEnd('/')
                + "/"
                + Name,
        };
    }

    /// <summary>A variable of the environment, none when it is missing or empty.</summary>
    static string? Set(Func<string, string?> environment, string name) =>
        environment(name) is { Length: > 0 } value ? value : null;

    static string Home(Func<string, string?> environment) =>
        Set(environment, "HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    /// <summary>Makes the folder if need be and writes in it once; null when that worked, else what to do.</summary>
    public static string? Unwritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, ProbeName);
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return null;
        }
        catch (Exception error) when (Files.IsRefusal(error) || error is ArgumentException)
        {
            return $"vellomir: cannot write in the data folder {folder} ({error.Message}); "
                + "make it writable or choose another with --data-dir DIR";
        }
    }
}
