using System.IO.Compression;
using System.Text.Json;

namespace Vellomir.Engine;

/// <summary>
/// An opened bundle: a file of named assets, read whole when it is opened so that the file itself is never
/// held. An asset is found by its full name in the bundle, by its file name, or by its file name without
/// the extension, ignoring case; when two share a shorter name, the first in the bundle has it.
/// </summary>
/// <remarks>
/// The extension tells what an asset is loaded as: ".svg" and ".png", ".jpg", ".jpeg" become a
/// <see cref="Sprite"/>, ".template" and ".scene" the <see cref="Template"/> registered (in
/// <see cref="Templates"/>) under the name that the asset's text holds, or under its own name when the text
/// is empty, and anything else a <see cref="TextAsset"/>. Each asset is made once and then handed out again;
/// what was handed out stays usable after the bundle is unloaded. A missing or broken asset is logged as an
/// error and answered with nothing.
/// </remarks>
public sealed class Bundle : IDisposable
{
    const int ReadChunk = 1 << 16;

    readonly Lock gate = new();
    readonly ZipArchive archive;
    readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<ZipArchiveEntry, object> loaded = [];

    Bundle(string path, byte[] content)
    {
        Path = path;
        Name = System.IO.Path.GetFileName(path);
        archive = new ZipArchive(new MemoryStream(content, writable: false), ZipArchiveMode.Read);
        var names = new List<string>();
        foreach (var entry in archive.Entries)
        {
            if (entry.FullName.EndsWith('/'))
                continue;
            names.Add(entry.FullName);
            entries.TryAdd(entry.FullName, entry);
        }
        foreach (var entry in archive.Entries)
        {
            entries.TryAdd(entry.Name, entry);
            entries.TryAdd(System.IO.Path.GetFileNameWithoutExtension(entry.Name), entry);
        }
        AssetNames = names;
    }

    /// <summary>The file name of the bundle, such as "designconfig.bundle".</summary>
    public string Name { get; }

    /// <summary>The path it was opened from, as given.</summary>
    public string Path { get; }

    /// <summary>The full names of the assets, in the order the bundle lists them.</summary>
    public IReadOnlyList<string> AssetNames { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>Opens a bundle at once; nothing, with an error logged, when it is missing or no bundle.</summary>
    public static Bundle? Open(string path)
    {
        var opening = OpenAsync(path);
        return opening.Task.GetAwaiter().GetResult();
    }

    /// <summary>Opens a bundle off the main thread; its progress is the share of the file read so far.</summary>
    public static Loading<Bundle> OpenAsync(string path)
    {
        if (!Files.Exists(path))
        {
            var missing = $"There is no bundle at {path}.";
            Log.Error(missing);
            return new(null, missing);
        }
        return new($"Opening the bundle {path}", progress => new Bundle(path, ReadWhole(path, progress)));
    }

    public bool Contains(string name) => Find(name) is not null;

    /// <summary>The asset of that name, made at once; nothing, with an error logged, when there is none.</summary>
    public object? Load(string name)
    {
        try
        {
            return Make(name);
        }
        catch (Exception error) when (error is not ObjectDisposedException)
        {
            Log.Error(Failure(name, error));
            return null;
        }
    }

    /// <summary>Every asset, in the order the bundle lists them; those that fail are logged and left out.</summary>
    public List<object> LoadAll() => [.. AssetNames.Select(Load).OfType<object>()];

    /// <summary>The bytes of an asset as stored, or nothing with an error logged.</summary>
    public byte[]? ReadBytes(string name)
    {
        try
        {
            lock (gate)
                return Read(Entry(name));
        }
        catch (Exception error) when (error is not ObjectDisposedException)
        {
            Log.Error(Failure(name, error));
            return null;
        }
    }

    /// <summary>
    /// The manifest this bundle carries as <see cref="BundleManifest.EntryName"/>; nothing when it carries
    /// none, and nothing with an error logged when the manifest is damaged.
    /// </summary>
    public BundleManifest? LoadManifest()
    {
        if (!Contains(BundleManifest.EntryName))
            return null;
        try
        {
            lock (gate)
                return BundleManifest.Parse(new TextAsset("", Read(Entry(BundleManifest.EntryName))).Text);
        }
        catch (JsonException error)
        {
            Log.Error(Failure(BundleManifest.EntryName, error));
            return null;
        }
    }

    /// <summary>Unloads the bundle; the assets already handed out are kept.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (IsUnloaded)
                return;
            IsUnloaded = true;
            loaded.Clear();
            archive.Dispose();
        }
    }

    public override string ToString() => Name;

    object Make(string name)
    {
        ZipArchiveEntry entry;
        byte[] bytes;
        lock (gate)
        {
            entry = Entry(name);
            if (loaded.TryGetValue(entry, out var made))
                return made;
            bytes = Read(entry);
        }
        // Decoding runs outside the lock, so that a picture being decoded holds up no other asset.
        var asset = Decode(entry.Name, bytes);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(IsUnloaded, this);
            return loaded.TryAdd(entry, asset) ? asset : loaded[entry];
        }
    }

    static object Decode(string fileName, byte[] bytes)
    {
        var stem = System.IO.Path.GetFileNameWithoutExtension(fileName);
        switch (System.IO.Path.GetExtension(fileName).ToLowerInvariant())
        {
            case ".svg":
                return Sprite.FromSvg(stem, new TextAsset(stem, bytes).Text);
            case ".png" or ".jpg" or ".jpeg":
                return Sprite.FromImage(stem, bytes);
            case ".template" or ".scene":
                var named = new TextAsset(stem, bytes).Text.Trim();
                var template = named.Length > 0 ? named : stem;
                return Templates.Find(template)
                    ?? throw new KeyNotFoundException($"no template is registered as '{template}'");
            default:
                return new TextAsset(stem, bytes);
        }
    }

    ZipArchiveEntry? Find(string name)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(IsUnloaded, this);
            return entries.GetValueOrDefault(name);
        }
    }

    ZipArchiveEntry Entry(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"the bundle holds no asset of that name");

    static byte[] Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var copy = new MemoryStream((int)entry.Length);
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    string Failure(string name, Exception error) =>
        $"'{name}' cannot be loaded from the bundle {Name}: {error.Message}";

    static byte[] ReadWhole(string path, Action<float> progress)
    {
        using var file = Files.OpenRead(path);
        var content = new byte[file.Length];
        for (var read = 0; read < content.Length; )
        {
            var got = file.Read(content, read, Math.Min(ReadChunk, content.Length - read));
            if (got == 0)
                throw new EndOfStreamException("the file became shorter while it was read");
            read += got;
            progress(read / (float)content.Length);
        }
        return content;
    }
}
