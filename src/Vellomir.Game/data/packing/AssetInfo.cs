using System.Text.Json.Nodes;

namespace Utility;

/// <summary>One asset of the catalogue: the name it is asked for by, and the bundle file that holds it.</summary>
[Serializable]
public record struct AssetInfo
{
    /// <summary>The asset's file name with its extension, such as "0000.svg".</summary>
    public string name;

    /// <summary>The file name of the bundle that holds it, such as "ui.bundle".</summary>
    public string bundle;

    /// <summary>Where the asset came from; carried along and never used to load it.</summary>
    public string localPath;

    /// <summary>The record as a JSON object; a path that says nothing is left out.</summary>
    public readonly JsonObject ToJson()
    {
        var json = new JsonObject { ["name"] = name, ["bundle"] = bundle };
        if (!string.IsNullOrEmpty(localPath))
            json["localPath"] = localPath;
        return json;
    }
}
