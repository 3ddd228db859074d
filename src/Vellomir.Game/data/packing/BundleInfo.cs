using System.Text.Json.Nodes;

namespace Utility;

/// <summary>One bundle of the catalogue: its name, the checksum of its file and its size.</summary>
[Serializable]
public record struct BundleInfo
{
    public string name;

    /// <summary>The checksum of the bundle file, as the packer computed it.</summary>
    public string MD5;

    public long size;

    public readonly JsonObject ToJson() =>
        new()
        {
            ["name"] = name,
            ["MD5"] = MD5,
            ["size"] = size,
        };
}
