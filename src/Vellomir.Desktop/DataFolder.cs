namespace Vellomir.Desktop;

/// <summary>Where the player's preferences and saves live when no folder is given.</summary>
public static class DataFolder
{
    const string Name = "Vellomir";
    const string ProbeName = ".vellomir-probe";

    /// <summary>The platform's usual per-user data folder, with the game's own folder inside it.</summary>
    public static string Default(Platform platform, Func<string, string?> environment)
    {
        string? Variable(string name) => environment(name) is { Length: > 0 } value ? value : null;
        var home = Variable("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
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
