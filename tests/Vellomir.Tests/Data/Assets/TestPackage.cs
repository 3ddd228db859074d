using Utility;

namespace Vellomir.Tests.Data.Assets;

/// <summary>
/// A package folder written for one test: bundles of given entries, a manifest of given needs and a
/// catalogue of every entry, in the platform folder where the loader looks.
/// </summary>
sealed class TestPackage : IDisposable
{
    public const string Platform = "Unknown";

    readonly List<AssetInfo> assets = [];
    readonly List<KeyValuePair<string, string[]>> needs = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("vellomir-package-").FullName;

    public string PlatformFolder => Path.Combine(Folder, Platform);

    /// <summary>A bundle of text entries; each is listed in the catalogue unless told otherwise.</summary>
    public TestPackage Bundle(string name, string[] needs, params (string Entry, string Text)[] entries)
    {
        var writer = new BundleWriter();
        foreach (var (entry, text) in entries)
        {
            writer.Add(entry, text);
            List(entry, name);
        }
        Directory.CreateDirectory(PlatformFolder);
        writer.Write(Path.Combine(PlatformFolder, name));
        this.needs.Add(new(name, needs));
        return this;
    }

    /// <summary>A catalogue record, also for what no bundle holds.</summary>
    public TestPackage List(string asset, string bundle)
    {
        assets.Add(
            new AssetInfo
            {
                name = asset,
                bundle = bundle,
                localPath = "test/" + asset,
            }
        );
        return this;
    }

    /// <summary>Writes the manifest bundle and the catalogue; the package is then ready to run on.</summary>
    public string Write()
    {
        Directory.CreateDirectory(PlatformFolder);
        new BundleWriter()
            .Add(BundleManifest.EntryName, new BundleManifest(needs).ToJson())
            .Write(Path.Combine(PlatformFolder, Platform));
        File.WriteAllText(
            Path.Combine(PlatformFolder, AssetBundleLoadManager.AssetConfigFile),
            FieldJson.ToJson(new AllPackedAssetsInfo { assetsList = assets, bundlsList = [] })
        );
        return Folder;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException) { }
    }
}
