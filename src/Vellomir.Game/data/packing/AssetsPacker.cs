namespace Utility;

/// <summary>Turns asset and bundle paths into catalogue records and writes the catalogue file.</summary>
public static class AssetsPacker
{
    /// <summary>Where a path is cut into the parts that <see cref="SpliteName"/> picks from.</summary>
    public static readonly char[] splits = ['/', '.'];

    /// <summary>The part before the last separator: a file's name without its extension when it sits in a
    /// folder, and nothing for a bare name, which has too few parts to tell.</summary>
    public static string SpliteName(string name)
    {
        const int FolderFileAndExtension = 3;
        var parts = name.Split(splits);
        return parts.Length >= FolderFileAndExtension ? parts[^2] : "";
    }

    public static AssetInfo CreateAssetInfo(string name, string bundleName) =>
        new()
        {
            name = name,
            bundle = SpliteName(bundleName),
            localPath = "",
        };

    /// <summary>A bundle's record. Its dependencies live in the manifest, so they are taken and not kept;
    /// the size stays 0, since nothing that reads the catalogue needs it.</summary>
    public static BundleInfo CreateBundleInfo(string name, List<string> dependence, string MD5Value) =>
        new()
        {
            name = SpliteName(name),
            MD5 = MD5Value,
            size = 0,
        };

    /// <summary>
    /// Writes the catalogue, records in the dictionaries' order. The file is replaced as a whole, so a write
    /// that fails leaves the catalogue that was there before, and the game can still start from it.
    /// </summary>
    public static void WriteInfoToJsonFile(
        Dictionary<string, AssetInfo> assets,
        Dictionary<string, BundleInfo> bundles,
        string savePath
    )
    {
        var all = new AllPackedAssetsInfo
        {
            assetsList = [.. assets.Values],
            bundlsList = [.. bundles.Values],
        };
        Files.WriteText(savePath, FieldJson.ToJson(all));
    }
}
