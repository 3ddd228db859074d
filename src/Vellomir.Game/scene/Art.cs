namespace Vellomir.Scene;

/// <summary>
/// The game's pictures by name, such as "ui/panel", read once and kept. They come from inside the game for
/// now; this is the one place that changes when they come from bundles.
/// </summary>
public static class Art
{
    static readonly Dictionary<string, Sprite> loaded = [];

    static Art() =>
        App.OnReset(() =>
        {
            foreach (var sprite in loaded.Values)
                sprite.Dispose();
            loaded.Clear();
        });

    public static Sprite Get(string name)
    {
        if (loaded.TryGetValue(name, out var kept))
            return kept;
        var assembly = typeof(Art).Assembly;
        var wanted = $"art/{name}.svg";
        var resource =
            assembly.GetManifestResourceNames().FirstOrDefault(n => n.Replace('\\', '/') == wanted)
            ?? throw new FileNotFoundException($"There is no picture '{name}'.");
        using var stream = assembly.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return loaded[name] = Sprite.FromSvg(name, reader.ReadToEnd());
    }
}
