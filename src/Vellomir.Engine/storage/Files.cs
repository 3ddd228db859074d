using System.Text;

namespace Vellomir.Engine;

/// <summary>File access under the roots of <see cref="Folders"/>.</summary>
public static class Files
{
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
        if (Exists(path))
            File.Delete(Resolve(path));
    }

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file as a whole: whatever fails, it holds either its old or its new content.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> content)
    {
        var target = Path.GetFullPath(Resolve(path));
        var beside = target + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        try
        {
            using (var file = File.OpenHandle(beside, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, content, 0);
                RandomAccess.FlushToDisk(file);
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
}
