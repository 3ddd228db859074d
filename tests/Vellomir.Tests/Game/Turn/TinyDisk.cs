namespace Vellomir.Tests.Game.Turn;

/// <summary>
/// A file system of its own, a few pages large, mounted for one test: a disk that can be filled to the last
/// byte and emptied again. Only the system's administrator may mount one, and only on Linux; elsewhere
/// there is none, and the tests that need it have nothing to check.
/// </summary>
sealed class TinyDisk : IDisposable
{
    const int Kilobytes = 512;

    readonly string filler;

    TinyDisk(string folder)
    {
        Folder = folder;
        filler = Path.Combine(folder, "filler");
    }

    /// <summary>The folder the disk is mounted at.</summary>
    public string Folder { get; }

    public static TinyDisk? Mount()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return null;
        var folder = Directory.CreateTempSubdirectory("vellomir-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={Kilobytes}k", "tmpfs", folder) == 0)
            return new TinyDisk(folder);
        Directory.Delete(folder);
        return null;
    }

    /// <summary>Moves what a folder holds onto the disk and leaves a link to it in the folder's place.</summary>
    public void Hold(string folder)
    {
        foreach (var entry in Directory.GetFileSystemEntries(folder))
        {
            var moved = Path.Combine(Folder, Path.GetFileName(entry));
            if (Directory.Exists(entry))
                Directory.Move(entry, moved);
            else
                File.Move(entry, moved);
        }
        Directory.Delete(folder);
        Directory.CreateSymbolicLink(folder, Folder);
    }

    /// <summary>Takes every byte of room that is left.</summary>
    public void Fill()
    {
        using var file = new FileStream(filler, FileMode.Append);
        var page = new byte[4096];
        try
        {
            while (true)
            {
                file.Write(page);
                file.Flush();
            }
        }
        catch (IOException error) when (Files.IsDiskFull(error)) { }
    }

    /// <summary>Gives the room back.</summary>
    public void Empty() => File.Delete(filler);

    public void Dispose()
    {
        Run("umount", "-l", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    static int Run(string tool, params string[] arguments)
    {
        var start = new System.Diagnostics.ProcessStartInfo(tool, arguments) { RedirectStandardError = true };
        using var run = System.Diagnostics.Process.Start(start)!;
        run.StandardError.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode;
    }
}
