namespace Vellomir.Desktop;

/// <summary>What the game says when it cannot start, with the advice that fits the player's system.</summary>
static class Refusals
{
    /// <summary>Debian and the systems built on it leave this file, which tells apt is there to install with.</summary>
    const string DebianMark = "/etc/debian_version";

    public static string NoFont(Platform platform, bool debian) =>
        "vellomir: no Chinese font found; "
        + platform switch
        {
            Platform.Windows =>
                $"the {Fonts.BundledFolder} folder beside Vellomir.exe is missing: copy the whole game folder again",
            Platform.MacOS =>
                $"the {Fonts.BundledFolder} folder inside Vellomir.app is missing: copy the whole app again",
            _ when debian => "install one, on Debian: sudo apt-get install fonts-lxgw-wenkai",
            _ => "install LXGW WenKai or another Chinese font with your system's package manager",
        };

    public static string NoDisplay(Platform platform) =>
        "vellomir: no display: "
        + platform switch
        {
            Platform.Windows => "start it on the Windows desktop",
            Platform.MacOS => "start it from the Finder, on the desktop of a logged-in user",
            _ => "run it on a desktop or under Xvfb",
        };

    public static bool OnDebian => File.Exists(DebianMark);
}
