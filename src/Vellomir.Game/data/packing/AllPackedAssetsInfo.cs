namespace Utility;

/// <summary>The whole catalogue file: every packed asset and every packed bundle.</summary>
[Serializable]
public record struct AllPackedAssetsInfo
{
    public List<AssetInfo> assetsList;

    /// <summary>Written for whoever inspects a build; the game reads only the assets.</summary>
    public List<BundleInfo> bundlsList;
}
