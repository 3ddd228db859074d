using System.Diagnostics;
using Utility;

namespace Vellomir.Tests.Data.Assets;

/// <summary>A headless run whose asset loader has read the catalogue and the manifest of a package.</summary>
sealed class LoaderRun : Headless
{
    const double PatienceSeconds = 20;

    public LoaderRun(string packageFolder)
        : base(packageFolder: packageFolder)
    {
        var ready = false;
        Loader.InitAssetsManager(() => ready = true);
        Until(() => ready);
    }

    public static AssetBundleLoadManager Loader => AssetBundleLoadManager.Instance!;

    /// <summary>Runs frames until the condition holds; bundles open on other threads, so real time passes too.</summary>
    public void Until(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > PatienceSeconds)
                throw new TimeoutException("the loader did not get there");
            Frames();
            Thread.Sleep(1);
        }
    }
}
