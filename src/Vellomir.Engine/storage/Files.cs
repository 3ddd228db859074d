using System.Text;

namespace Vellomir.Engine;

/// <summary>File access under the roots of <see cref="Folders"/>.</summary>
public static class Files
{
    /// <summary>The ending of the copy that a replacement is written to before it takes the file's place.</summary>
    public const string BesideMark = ".new";

    /// <summary>The path that the operating system knows the file by.</summary>
    public static string Resolve(string path)
    {
        var package = Folders.AppData + Folders.PackageMark;
        return path.StartsWith(package, StringComparison.Ordinal)
            ? Folders.Package + path[package.Length..]
            : path;
    }

    public static bool Exists(string path) => File.Exists(Resolve(path));

    public static string ReadText(string path) => File.ReadAllText(Resolve(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Resolve(path));

    public static FileStream OpenRead(string path) => File.OpenRead(Resolve(path));

    public static void Delete(string path)
    {
        var target = Writable(path);
        if (File.Exists(target))
            File.Delete(target);
    }

    /// <summary>Replaces the file with UTF-8 text, without a byte-order mark, as <see cref="Write"/> does.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write"/>
    public static void WriteBytes(string path, ReadOnlyMemory<byte> content) =>
        Write(path, stream => stream.Write(content.Span));

    /// <summary>
    /// Creates or replaces the file as a whole with what <paramref name="write"/> puts into the stream: it is
    /// written beside the file, flushed to the disk and then renamed over it, so whatever fails (the writer
    /// throws, the disk fills, the power goes) the file holds either its old or its new content.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var target = Writable(path);
        var beside = target + BesideMark;
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        try
        {
            using (var file = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(beside, target, overwrite: true);
        }
        catch when (File.Exists(beside))
        {
            File.Delete(beside);
            throw;
        }
    }

    /// <summary>Whether an exception is the file system's refusal, and not a fault of the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The full path of a file that may be changed: nothing shipped with the build may be, unless the
    /// user's folder lies inside the build's, as in a portable install.
    /// </summary>
    static string Writable(string path)
    {
        var target = Path.GetFullPath(Resolve(path));
        if (Within(target, Folders.Package) && !Within(target, Folders.UserData))
            throw new UnauthorizedAccessException(
                $"'{path}' is shipped with the build and cannot be changed."
            );
        return target;
    }

    static bool Within(string path, string folder) =>
        folder != "" && path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
