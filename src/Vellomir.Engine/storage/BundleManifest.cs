using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellomir.Engine;

/// <summary>
/// Which bundles each bundle needs open before it: the direct ones, in the order they were given. It is
/// kept as the entry <see cref="EntryName"/> of a bundle of its own, as the text
/// <c>{"bundles":{"ui.bundle":["art.bundle","fonts.bundle"],"art.bundle":[]}}</c>.
/// </summary>
public sealed class BundleManifest
{
    /// <summary>The name of the manifest's entry in the bundle that carries it.</summary>
    public const string EntryName = "manifest.json";

    const string BundlesKey = "bundles";

    readonly Dictionary<string, string[]> dependencies;

    /// <summary>Makes a manifest from each bundle's direct dependencies.</summary>
    public BundleManifest(IEnumerable<KeyValuePair<string, string[]>> dependencies) =>
        this.dependencies = new(dependencies);

    /// <summary>The bundles the manifest speaks of, in the order they were given.</summary>
    public IEnumerable<string> Bundles => dependencies.Keys;

    /// <summary>The bundles that this one needs directly, not theirs in turn; none for a bundle not listed.</summary>
    public string[] Dependencies(string bundle) => dependencies.GetValueOrDefault(bundle) ?? [];

    public string ToJson()
    {
        var bundles = new JsonObject();
        foreach (var (bundle, needs) in dependencies)
            bundles[bundle] = new JsonArray([.. needs.Select(static n => JsonValue.Create(n))]);
        return new JsonObject { [BundlesKey] = bundles }.ToJsonString(
            new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
        );
    }

    /// <summary>Reads the text that <see cref="ToJson"/> writes.</summary>
    /// <exception cref="JsonException">The text is not a manifest.</exception>
    public static BundleManifest Parse(string json)
    {
        var root = JsonNode.Parse(json) as JsonObject;
        if (root?[BundlesKey] is not JsonObject bundles)
            throw new JsonException($"A bundle manifest is an object with an object under \"{BundlesKey}\".");
        var read = new List<KeyValuePair<string, string[]>>();
        foreach (var (bundle, needs) in bundles)
        {
            if (
                needs is not JsonArray list
                || list.Any(static n => n?.GetValueKind() != JsonValueKind.String)
            )
                throw new JsonException($"The dependencies of '{bundle}' are not a list of names.");
            read.Add(new(bundle, [.. list.Select(static n => n!.GetValue<string>())]));
        }
        return new(read);
    }
}
