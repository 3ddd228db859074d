using System.IO.Compression;
using System.Text;

namespace Vellomir.Engine;

/// <summary>
/// Gathers named assets and writes them as one bundle file. The same assets always give the same bytes,
/// so a bundle's checksum changes only when its content does.
/// </summary>
public sealed class BundleWriter
{
    /// <summary>The time stamp of every entry, fixed so that the bytes depend on the content alone.</summary>
    static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly List<(string Name, byte[] Content)> assets = [];
    readonly HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Adds an asset under a name such as "art/icons/0001.svg"; the extension tells its kind.</summary>
    public BundleWriter Add(string name, byte[] content)
    {
        name = name.Replace('\\', '/').TrimStart('/');
        if (name.Length == 0 || name.EndsWith('/'))
            throw new ArgumentException($"'{name}' names no file.", nameof(name));
        if (!names.Add(name))
            throw new ArgumentException($"The bundle already holds '{name}'.", nameof(name));
        assets.Add((name, content));
        return this;
    }

    /// <summary>Adds a text as UTF-8 without a byte-order mark.</summary>
    public BundleWriter Add(string name, string text) => Add(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes the bundle, replacing any file there as a whole; entries keep the order they were added in.</summary>
    public void Write(string path) =>
        Files.Write(
            path,
            stream =>
            {
                using var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
                foreach (var (name, content) in assets)
                {
                    var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
                    entry.LastWriteTime = Stamp;
                    using var into = entry.Open();
                    into.Write(content);
                }
            }
        );
}
