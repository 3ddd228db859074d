using System.Collections.Concurrent;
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

    /// <summary>Whether anything at all stands at the name: a file, a folder, a link (even to nothing), a device.</summary>
    public static bool Taken(string path)
    {
        var target = Resolve(path);
        return File.Exists(target) || Directory.Exists(target);
    }

    public static string ReadText(string path) => File.ReadAllText(Resolve(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Resolve(path));

    /// <summary>
    /// The content of a stored file, read only when it is an ordinary file (or a link to one) of at most
    /// <paramref name="largest"/> bytes. What reports no size (a pipe, a device, a socket, an empty file) reads
    /// as empty without being opened, since opening a pipe waits for a writer that may never come.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing is there, a folder, or a link to neither.</exception>
    /// <exception cref="InvalidDataException">The file is larger than <paramref name="largest"/>.</exception>
    public static byte[] ReadStored(string path, long largest)
    {
        var target = Resolve(path);
        var info = new FileInfo(target);
        if (info.LinkTarget is not null)
            info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? info;
        if (!info.Exists || info.LinkTarget is not null)
            throw new FileNotFoundException($"'{path}' is no file.", path);
        if (info.Length == 0)
            return [];
        if (info.Length > largest)
            throw TooLarge(path, largest);
        using var file = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        var content = new MemoryStream((int)info.Length);
        // The size read before opening is a hint: what grows past the limit meanwhile is refused too.
        var buffer = new byte[StoredChunk];
        for (int read; (read = file.Read(buffer)) > 0; )
        {
            if (content.Length + read > largest)
                throw TooLarge(path, largest);
            content.Write(buffer, 0, read);
        }
        return content.ToArray();
    }

    const int StoredChunk = 1 << 16;

    static InvalidDataException TooLarge(string path, long largest) =>
        new($"'{path}' is larger than the {largest} bytes such a file may hold.");

    public static FileStream OpenRead(string path) => File.OpenRead(Resolve(path));

    /// <summary>The ending of the name that a folder found where a file belongs is moved aside to.</summary>
    public const string AsideMark = ".damaged";

    /// <summary>
    /// Removes what stands at the name, so that nothing does: a file, a link or a pipe is deleted; a folder,
    /// which may hold what somebody keeps, is moved aside to the name with <see cref="AsideMark"/>, numbered
    /// when that is taken too.
    /// </summary>
    public static void Delete(string path)
    {
        var target = Writable(path);
        if (File.Exists(target))
        {
            File.Delete(target);
            return;
        }
        if (!Directory.Exists(target))
            return;
        var aside = target + AsideMark;
        for (var number = 2; Taken(aside); number++)
            aside = $"{target}{AsideMark}.{number}";
        Directory.Move(target, aside);
        Log.Warning($"A folder stood at {target}, where a file belongs; it has been moved aside to {aside}.");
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
            using (var file = CreateBeside(beside))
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

    /// <summary>
    /// A new, empty file at the name beside the target. Whatever already stands there (a copy left by a
    /// write cut short, a link, a device) is removed first and never written through, and the file is made
    /// only if the name is still free, so nothing planted there can turn the write to another file.
    /// </summary>
    static FileStream CreateBeside(string beside)
    {
        if (File.Exists(beside))
            File.Delete(beside);
        return new FileStream(beside, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    static readonly Lock laterGate = new();
    static readonly ConcurrentQueue<Action> outcomes = new();
    static Task later = Task.CompletedTask;

    /// <summary>
    /// Replaces the file as <see cref="Write"/> does, but on a worker thread, after every replacement asked
    /// for before it, so that the frame does not wait for the disk. The content is the caller's no more:
    /// it must not be changed afterwards. <paramref name="then"/> runs on the worker once the file is in
    /// place; if the replacement fails, <paramref name="failed"/> is told why, and if it landed but
    /// <paramref name="then"/> fails, <paramref name="thenFailed"/> is; both on the main thread, at the start
    /// of the next frame or in <see cref="Settle"/>.
    /// </summary>
    public static void WriteLater(
        string path,
        byte[] content,
        Action? then,
        Action<Exception> failed,
        Action<Exception> thenFailed
    )
    {
        // The path is the one of this run, whatever the folders are when the worker gets to it.
        var target = Writable(path);
        lock (laterGate)
            later = later.ContinueWith(
                _ =>
                {
                    try
                    {
                        Write(target, stream => stream.Write(content));
                    }
                    catch (Exception error)
                    {
                        outcomes.Enqueue(() => failed(error));
                        return;
                    }
                    try
                    {
                        then?.Invoke();
                    }
                    catch (Exception error)
                    {
                        outcomes.Enqueue(() => thenFailed(error));
                    }
                },
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default
            );
    }

    /// <summary>
    /// Waits until every replacement asked for with <see cref="WriteLater"/> is done, then tells of those
    /// that failed. Runs on the main thread: before the files are read again, and before the program ends.
    /// </summary>
    /// <returns>How many failures were told.</returns>
    public static int Settle()
    {
        AwaitLater();
        return TellOutcomes();
    }

    /// <summary>Waits for the replacements of a run that is over; failures there are for nobody to hear.</summary>
    internal static void Forget()
    {
        AwaitLater();
        outcomes.Clear();
    }

    static void AwaitLater()
    {
        Task pending;
        lock (laterGate)
            pending = later;
        pending.Wait();
    }

    /// <summary>Tells, on the main thread, of the replacements that failed since the last time.</summary>
    internal static int TellOutcomes()
    {
        var told = 0;
        for (; outcomes.TryDequeue(out var outcome); told++)
            outcome();
        return told;
    }

    /// <summary>Whether an exception is the file system's refusal, and not a fault of the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether a write failed for want of room on the disk.</summary>
    public static bool IsDiskFull(Exception error) =>
        error is IOException { HResult: var code }
        && (
            OperatingSystem.IsWindows()
                ? (code & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
                : code == NoSpaceLeft
        );

    /// <summary>The codes of a full disk: the system's error number elsewhere, its error code in Windows.</summary>
    const int NoSpaceLeft = 28;
    const int WindowsDiskFull = 112;
    const int WindowsHandleDiskFull = 39;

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
