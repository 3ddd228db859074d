namespace Vellomir.Scene;

/// <summary>
/// The game's pictures by name, such as "ui/panel": the art of the catalogue, named by its place under
/// content/art without the extension. Start-up loads them all through the bundle loader before the first
/// layout is built, so that a layout takes its pictures at once.
/// </summary>
public static class Art
{
    /// <summary>Where the catalogue's pictures come from, as their local paths begin.</summary>
    const string ArtFolder = "art/";

    static readonly string[] PictureExtensions = [".svg", ".png", ".jpg", ".jpeg"];

    /// <summary>
    /// The art of the side systems that the game itself never shows: start-up leaves it be, and it is read
    /// the first time one of its pictures is asked for.
    /// </summary>
    static readonly string[] OnDemandFolders = ["explore", "battle"];
    static readonly Dictionary<string, Sprite> loaded = [];
    static readonly HashSet<string> foldersRead = [];

    static Art() =>
        App.OnReset(() =>
        {
            foreach (var sprite in loaded.Values)
                sprite.Dispose();
            loaded.Clear();
            foldersRead.Clear();
        });

    /// <summary>
    /// Asks the loader for every bundle that the catalogue has pictures in and keeps the pictures; the action
    /// runs when the last bundle is in. A bundle that does not open is an error in the log, and then the
    /// action never runs.
    /// </summary>
    public static void Load(Action onLoaded)
    {
        var manager = AssetBundleLoadManager.Instance!;
        var bundles = Pictures(manager.assetToBundleDict.Values);
        foreach (var (bundleName, pictures) in bundles.ToList())
            if (pictures.TrueForAll(static p => IsOnDemand(p.Name)))
                bundles.Remove(bundleName);
        var left = bundles.Count;
        if (left == 0)
        {
            onLoaded();
            return;
        }
        foreach (var (bundleName, pictures) in bundles)
            manager.AddBundleTask(
                bundleName,
                (bundle, _) =>
                {
                    if (bundle is null)
                    {
                        Log.Error($"The pictures of {bundleName} cannot be loaded: the bundle did not open.");
                        return;
                    }
                    Keep(bundle, pictures);
                    if (--left == 0)
                        onLoaded();
                }
            );
    }

    public static Sprite Get(string name)
    {
        if (loaded.TryGetValue(name, out var kept))
            return kept;
        if (loaded.Count == 0)
            LoadNow();
        else if (IsOnDemand(name) && foldersRead.Add(name[..name.IndexOf('/')]))
            LoadNow(name[..name.IndexOf('/')]);
        return loaded.TryGetValue(name, out kept)
            ? kept
            : throw new FileNotFoundException($"There is no picture '{name}'.");
    }

    /// <summary>
    /// For a layout built without start-up, as a tool or a test builds one: the pictures read at once from
    /// the catalogue and the bundles that start-up would use; only those of one folder when it is given.
    /// </summary>
    static void LoadNow(string? only = null)
    {
        var (persistent, packaged, catalogue, _) = AssetBundleLoadManager.FileRoots();
        var local = persistent + AssetBundleLoadManager.AssetConfigFile;
        var path = Files.Exists(local) ? local : catalogue;
        if (!Files.Exists(path))
            return;
        var info = FieldJson.FromJson<AllPackedAssetsInfo>(Files.ReadText(path));
        foreach (var (bundleName, pictures) in Pictures(info.assetsList ?? []))
        {
            if (
                !AssetBundleLoadManager.IsBundleFileName(bundleName)
                || only is not null
                    && !pictures.Exists(p => p.Name.StartsWith(only + "/", StringComparison.Ordinal))
            )
                continue;
            using var bundle = Bundle.Open(
                AssetBundleLoadManager.BundleFile(persistent, packaged, bundleName)
            );
            if (bundle is not null)
                Keep(bundle, pictures);
        }
    }

    /// <summary>The catalogue's pictures by bundle, each as (name in the game, name in the bundle).</summary>
    static Dictionary<string, List<(string Name, string Asset)>> Pictures(IEnumerable<AssetInfo> records)
    {
        var bundles = new Dictionary<string, List<(string, string)>>();
        foreach (var record in records)
        {
            var local = record.localPath ?? "";
            var extension = Path.GetExtension(local).ToLowerInvariant();
            if (
                !local.StartsWith(ArtFolder, StringComparison.Ordinal)
                || !PictureExtensions.Contains(extension)
            )
                continue;
            var name = local[ArtFolder.Length..^extension.Length];
            if (!bundles.TryGetValue(record.bundle, out var pictures))
                bundles[record.bundle] = pictures = [];
            pictures.Add((name, record.name));
        }
        return bundles;
    }

    static bool IsOnDemand(string name) =>
        name.IndexOf('/') is > 0 and var slash && OnDemandFolders.Contains(name[..slash]);

    static void Keep(Bundle bundle, List<(string Name, string Asset)> pictures)
    {
        foreach (var (name, asset) in pictures)
            if (bundle.Load(asset) is Sprite sprite)
                loaded[name] = sprite;
    }
}
