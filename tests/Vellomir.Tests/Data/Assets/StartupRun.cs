using Utility;
using Vellomir.Scene;

namespace Vellomir.Tests.Data.Assets;

/// <summary>A headless run that starts the way the program does, from the boot scene.</summary>
sealed class StartupRun(string? packageFolder = null, string? dataFolder = null)
    : Headless(packageFolder: packageFolder, dataFolder: dataFolder)
{
    /// <summary>The package the tests' build packed, in its platform folder.</summary>
    public static string Shipped { get; } = Path.Combine(AppContext.BaseDirectory, TestPackage.Platform);

    /// <summary>Where the user's copies of the catalogue and of bundles go.</summary>
    public string UserBundles => Directory.CreateDirectory(Path.Combine(DataFolder, "BundlAsset")).FullName;

    /// <summary>Boots and runs until the boot scene has given way to the first screen or the failure screen.</summary>
    public void Boot() => GameStart.Boot(this);

    public bool Failed => Stage.Scene?.Name == "Failure";

    /// <summary>Every text on the screen.</summary>
    public static List<string> Texts => [.. Stage.FindAll<Label>().Select(l => l.Text)];

    public static AssetBundleLoadManager Loader => AssetBundleLoadManager.Instance!;
}
