namespace Vellomir.Engine;

/// <summary>The three file roots. Paths are plain texts joined with '/' and used through <see cref="Files"/>.</summary>
public static class Folders
{
    /// <summary>Written straight after <see cref="AppData"/>, this addresses <see cref="Package"/>.</summary>
    public const string PackageMark = "!assets";

    /// <summary>The per-user data folder.</summary>
    public static string UserData { get; private set; } = "";

    /// <summary>The application's data folder. It lies in the user's, so reinstalling never touches it.</summary>
    public static string AppData => UserData + "/Data";

    /// <summary>The raw files shipped with the build; read-only.</summary>
    public static string Package { get; private set; } = "";

    internal static void Set(string userData, string package)
    {
        UserData = Path.TrimEndingDirectorySeparator(Path.GetFullPath(userData));
        Package = Path.TrimEndingDirectorySeparator(Path.GetFullPath(package));
    }
}
