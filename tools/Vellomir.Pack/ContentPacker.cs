using System.Security.Cryptography;

namespace Vellomir.Pack;

/// <summary>
/// Turns the content folder into what the game ships: its bundles, the manifest bundle and the catalogue,
/// all in the folder of one platform. The tables go into the design bundle, each top-level folder of art
/// into a bundle of its name, and each other top-level folder (the sounds) into a bundle of its name.
/// </summary>
public static class ContentPacker
{
    public const string TablesFolder = "tables";
    public const string ArtFolder = "art";

    /// <summary>The bundle that the configuration tables are loaded from.</summary>
    public const string DesignBundle = "designconfig.bundle";

    public const string BundleExtension = ".bundle";

    /// <summary>The catalogue's file, beside the bundles.</summary>
    public const string CatalogueFile = "assetconfig.text";

    /// <summary>The systems the game ships for.</summary>
    public static IReadOnlyList<Platform> Desktops { get; } =
    [Platform.Linux, Platform.Windows, Platform.MacOS];

    /// <summary>The system the game ships for whose package folder has this name, or none.</summary>
    public static Platform? PlatformOfFolder(string folder) =>
        Desktops
            .Where(p => AssetFilter.GetPlatformFolderForAssetBundles(p) == folder)
            .Cast<Platform?>()
            .FirstOrDefault();

    /// <summary>Packs <paramref name="content"/> into <paramref name="output"/>/platform folder; nothing is
    /// written when the content has faults, which are answered instead.</summary>
    public static List<PackError> Pack(string content, string output, Platform platform)
    {
        var errors = TableChecks.Check(Path.Combine(content, TablesFolder), out var tables);
        var bundles = new List<(string Name, List<(string Entry, string Source)> Assets)>
        {
            (DesignBundle, [.. tables.Select(t => (Path.GetFileName(t), t))]),
        };
        bundles.AddRange(GatherFolders(content, errors));
        CheckNames(content, bundles, errors);
        if (errors.Count > 0)
            return errors;

        var folder = Path.Combine(output, AssetFilter.GetPlatformFolderForAssetBundles(platform));
        var manifestBundle = AssetFilter.GetPlatformFolderForAssetBundles(platform);
        var assets = new Dictionary<string, AssetInfo>();
        var infos = new Dictionary<string, BundleInfo>();
        foreach (var (name, entries) in bundles)
        {
            var writer = new BundleWriter();
            foreach (var (entry, source) in entries)
            {
                writer.Add(entry, File.ReadAllBytes(source));
                // The record names the bundle by its file name, as the loader opens it.
                assets.Add(
                    Path.GetFileName(entry),
                    new AssetInfo
                    {
                        name = Path.GetFileName(entry),
                        bundle = name,
                        localPath = Path.GetRelativePath(content, source).Replace('\\', '/'),
                    }
                );
            }
            infos.Add(name, Write(writer, Path.Combine(folder, name), name));
        }

        // No bundle needs another open before it: art, sounds and tables stand each on their own.
        var manifest = new BundleManifest(
            bundles.Select(b => new KeyValuePair<string, string[]>(b.Name, []))
        );
        var manifestWriter = new BundleWriter().Add(BundleManifest.EntryName, manifest.ToJson());
        infos.Add(
            manifestBundle,
            Write(manifestWriter, Path.Combine(folder, manifestBundle), manifestBundle)
        );

        AssetsPacker.WriteInfoToJsonFile(assets, infos, Path.Combine(folder, CatalogueFile));
        RemoveStale(folder, infos.Keys);
        return errors;
    }

    static BundleInfo Write(BundleWriter writer, string path, string name)
    {
        writer.Write(path);
        var checksum = Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(path)));
        return AssetsPacker.CreateBundleInfo(name, [], checksum) with { name = name };
    }

    /// <summary>Every folder of content but the tables becomes bundles: art by its subfolders, the rest whole.</summary>
    static IEnumerable<(string, List<(string, string)>)> GatherFolders(string content, List<PackError> errors)
    {
        if (!Directory.Exists(content))
        {
            errors.Add(new(content, null, PackError.FileFault, "there is no content folder here"));
            yield break;
        }
        foreach (var top in Sorted(Directory.GetDirectories(content)))
        {
            var name = Path.GetFileName(top);
            if (name == TablesFolder || Hidden(top))
                continue;
            if (name != ArtFolder)
            {
                yield return (name + BundleExtension, FilesUnder(top));
                continue;
            }
            foreach (var art in Sorted(Directory.GetDirectories(top)).Where(d => !Hidden(d)))
                yield return (Path.GetFileName(art) + BundleExtension, FilesUnder(art));
            // Loose art, beside the folders, has a bundle of its own.
            var loose = Sorted(Directory.GetFiles(top))
                .Where(f => !Hidden(f))
                .Select(f => (Path.GetFileName(f), f));
            if (loose.Any())
                yield return (ArtFolder + BundleExtension, [.. loose]);
        }
    }

    static List<(string, string)> FilesUnder(string folder) =>
        [
            .. Sorted(Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
                .Where(f => !Hidden(Path.GetRelativePath(folder, f)))
                .Select(f => (Path.GetRelativePath(folder, f).Replace('\\', '/'), f)),
        ];

    /// <summary>The catalogue finds an asset by its file name alone, and the loader a bundle by its.</summary>
    static void CheckNames(
        string content,
        List<(string Name, List<(string Entry, string Source)> Assets)> bundles,
        List<PackError> errors
    )
    {
        var bundleNames = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var assetSources = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, assets) in bundles)
        {
            if (!bundleNames.Add(name))
                errors.Add(
                    new(content, null, PackError.AssetFault, $"two folders would both be packed as {name}")
                );
            foreach (var (entry, source) in assets)
                if (!assetSources.TryAdd(Path.GetFileName(entry), source))
                    errors.Add(
                        new(
                            source,
                            null,
                            PackError.AssetFault,
                            $"the asset {Path.GetFileName(entry)} has the name of {assetSources[Path.GetFileName(entry)]}; the game could find only one"
                        )
                    );
        }
    }

    /// <summary>A bundle left from content since removed would still be opened by a stale catalogue.</summary>
    static void RemoveStale(string folder, IEnumerable<string> written)
    {
        var keep = written.ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (var file in Directory.GetFiles(folder, "*" + BundleExtension))
            if (!keep.Contains(Path.GetFileName(file)))
                File.Delete(file);
    }

    static bool Hidden(string path) =>
        path.Replace('\\', '/').Split('/').Any(static part => part.StartsWith('.'));

    static IEnumerable<string> Sorted(IEnumerable<string> paths) => paths.Order(StringComparer.Ordinal);
}
