/*
 * Tests Files, which reads, replaces and deletes files under the paths given by Folders. Each test
 * creates a Headless before it uses those paths and disposes it at the end. A replacement is first
 * written beside its target under the BesideMark suffix, so many checks look at what is left in
 * the folder as well as at the content. WriteLater reports through callbacks, and Settle is the
 * point at which the tests expect queued writes to be finished and failures told. Some tests need
 * the Unix tools ln and mkfifo and the device /dev/zero.
 */
using System.Text;

namespace Vellomir.Tests.Engine.Storage;

public sealed class FilesTests
{
    [Fact]
    public void A_replacement_that_fails_leaves_the_old_content_and_nothing_beside_it()
    {
        using var game = new Headless();
        var path = Folders.AppData + "/saves/slot0.txt";
        Files.WriteText(path, "第一年");

        // The callback writes part of the new text before it throws, so a write straight into the
        // target would have damaged it. The exception must reach the caller with its message
        // unchanged.
        var failure = Assert.Throws<IOException>(() =>
            Files.Write(
                path,
                stream =>
                {
                    stream.Write("第二"u8);
                    throw new IOException("The disk is full.");
                }
            )
        );

        Assert.Equal("The disk is full.", failure.Message);
        Assert.Equal("第一年", Files.ReadText(path));
        // The exact listing shows that the half-written copy was removed too.
        Assert.Equal(["slot0.txt"], Directory.GetFiles(Folders.AppData + "/saves").Select(Path.GetFileName));
    }

    [Fact]
    public void Replacements_written_later_land_in_order_and_a_failure_is_told_on_the_main_thread()
    {
        using var game = new Headless();
        var path = Folders.UserData + "/saves/slot0.txt";
        var main = Environment.CurrentManagedThreadId;
        // Filled and read back inside the callback under a lock, since that callback may run on
        // another thread.
        var landed = new List<string>();
        // The first failure callback records the thread it runs on and the last callback records
        // -1. A single entry equal to main thus proves that only the first was called, once, on
        // the main thread.
        var told = new List<int>();
        void Later(string text) =>
            Files.WriteLater(
                path,
                Encoding.UTF8.GetBytes(text),
                () =>
                {
                    lock (landed)
                        landed.Add(Files.ReadText(path));
                },
                _ => told.Add(Environment.CurrentManagedThreadId),
                _ => told.Add(-1)
            );

        Later("第一年");
        Later("第二年");
        // Both writes must be finished before the folder below is put in the way, or it could
        // block them as well.
        Files.Settle();
        // Something else stands where the next copy must be written.
        Directory.CreateDirectory(Files.Resolve(path) + Files.BesideMark);
        Later("第三年");
        // Gives the third write time to fail in the background. The list must still be empty
        // afterwards, because the failure is held back until Settle is called.
        Thread.Sleep(50);
        Assert.Empty(told);
        Files.Settle();

        // Only two texts landed, in the order they were queued. The third never replaced the
        // second.
        Assert.Equal(["第一年", "第二年"], landed);
        Assert.Equal("第二年", Files.ReadText(path));
        Assert.Equal(main, Assert.Single(told));
    }

    /// <summary>Things a hostile hand may leave where a replacement is first written.</summary>
    public static TheoryData<string> Planted =>
        ["a link to a file", "a hard link", "a link to nothing", "a pipe"];

    [Theory]
    [MemberData(nameof(Planted))]
    public void A_replacement_never_writes_through_what_stands_beside_the_file(string planted)
    {
        using var game = new Headless();
        var path = Folders.UserData + "/slot.txt";
        Files.WriteText(path, "第一年");
        // The path where the next replacement will first be written, built the same way as Files
        // names it.
        var beside = Files.Resolve(path) + Files.BesideMark;
        var victim = Path.Combine(game.DataFolder, "victim.txt");
        File.WriteAllText(victim, "他人之物");
        switch (planted)
        {
            case "a link to a file":
                File.CreateSymbolicLink(beside, victim);
                break;
            // A hard link is a second name for the victim's own data and has no link target, so
            // looking for symbolic links alone would not reveal it.
            case "a hard link":
                Assert.Equal(0, Run("ln", victim, beside));
                break;
            // Writing through this link would create the missing file, which the check for .gone
            // further down would find.
            case "a link to nothing":
                File.CreateSymbolicLink(beside, victim + ".gone");
                break;
            // Opening a pipe for writing normally waits for a reader, so a write that used it
            // could hang instead of failing.
            default:
                Assert.Equal(0, Run("mkfifo", beside));
                break;
        }

        Files.WriteText(path, "第二年");

        Assert.Equal("第二年", Files.ReadText(path));
        // A null LinkTarget means that the file itself is an ordinary entry and that the planted
        // link was not moved into its place.
        Assert.Null(new FileInfo(Files.Resolve(path)).LinkTarget);
        Assert.Equal("他人之物", File.ReadAllText(victim));
        Assert.False(File.Exists(victim + ".gone"));
        Assert.False(Files.Taken(beside));
    }

    [Fact]
    public void Stored_files_are_read_only_when_they_are_ordinary_and_not_too_large()
    {
        using var game = new Headless();
        var folder = Folders.UserData;
        File.WriteAllText(folder + "/plain", "宗门");
        File.CreateSymbolicLink(folder + "/linked", folder + "/plain");
        File.CreateSymbolicLink(folder + "/zeros", "/dev/zero");
        Assert.Equal(0, Run("mkfifo", folder + "/pipe"));
        Directory.CreateDirectory(folder + "/folder");
        File.CreateSymbolicLink(folder + "/dangling", folder + "/gone");

        // Each of the two characters takes three bytes in UTF-8, so the content is exactly 6
        // bytes: a limit of 6 accepts it and the limit of 5 below refuses it.
        Assert.Equal("宗门"u8.ToArray(), Files.ReadStored(folder + "/plain", 6));
        Assert.Equal("宗门"u8.ToArray(), Files.ReadStored(folder + "/linked", 6));
        // What reports no size is never opened: a pipe would wait for a writer, a device never ends.
        Assert.Empty(Files.ReadStored(folder + "/pipe", 6));
        Assert.Empty(Files.ReadStored(folder + "/zeros", 6));
        Assert.Throws<InvalidDataException>(() => Files.ReadStored(folder + "/plain", 5));
        // ThrowsAny is used because a folder, a broken link and a missing file may raise different
        // kinds of IOException. IsRefusal must recognise each of them.
        foreach (var none in new[] { "/folder", "/dangling", "/nothing" })
            Assert.True(
                Files.IsRefusal(Assert.ThrowsAny<IOException>(() => Files.ReadStored(folder + none, 6)))
            );
        // Taken asks whether the name is in use, not whether it can be read, so a folder and a
        // link to nothing both count.
        Assert.True(Files.Taken(folder + "/folder") && Files.Taken(folder + "/dangling"));
        Assert.False(Files.Taken(folder + "/nothing"));
    }

    /// <summary>Runs a tool of the system and answers its exit code.</summary>
    static int Run(string tool, params string[] arguments)
    {
        // The arguments are passed as separate strings without a shell, so paths need no quoting.
        using var run = System.Diagnostics.Process.Start(tool, arguments);
        run.WaitForExit();
        return run.ExitCode;
    }

    [Fact]
    public void Text_is_created_replaced_read_and_deleted_as_UTF8_without_a_mark()
    {
        using var game = new Headless();
        var path = Folders.UserData + "/notes/a.txt";
        Assert.False(Files.Exists(path));

        // The first text is 14 bytes and the second 6, so a replacement that did not drop the old
        // content would leave a tail behind.
        Files.WriteText(path, "old and longer");
        Files.WriteText(path, "宗门");

        Assert.Equal("宗门", Files.ReadText(path));
        // GetBytes adds no byte order mark, so equality shows that the file has none.
        Assert.Equal(Encoding.UTF8.GetBytes("宗门"), Files.ReadBytes(path));
        using (var stream = Files.OpenRead(path))
            Assert.Equal(Encoding.UTF8.GetByteCount("宗门"), stream.Length);
        Files.Delete(path);
        // The second call finds no file and must pass without an exception.
        Files.Delete(path);
        Assert.False(Files.Exists(path));
        Assert.Empty(Directory.GetFiles(Folders.UserData + "/notes"));
    }

    [Fact]
    public void The_package_mark_reads_shipped_files_which_cannot_be_changed()
    {
        var package = Directory.CreateTempSubdirectory("vellomir-package-").FullName;
        try
        {
            Directory.CreateDirectory(package + "/Linux");
            File.WriteAllText(package + "/Linux/assetconfig.text", "{}");
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the package folder it was given.
            using var game = new Headless(packageFolder: package);
            var shipped = Folders.AppData + Folders.PackageMark + "/Linux/assetconfig.text";

            Assert.True(Files.Exists(shipped));
            Assert.Equal("{}", Files.ReadText(shipped));
            // The same path without the mark is looked up in the ordinary data folder, where
            // nothing was written.
            Assert.False(Files.Exists(Folders.AppData + "/Linux/assetconfig.text"));
            foreach (
                var change in new Action[]
                {
                    () => Files.WriteText(shipped, "[]"),
                    () => Files.Delete(shipped),
                }
            )
                Assert.True(Files.IsRefusal(Assert.Throws<UnauthorizedAccessException>(change)));
            // Read directly from the package folder, past Files, to show that the refused changes
            // did not touch it.
            Assert.Equal("{}", File.ReadAllText(package + "/Linux/assetconfig.text"));
        }
        finally
        {
            Directory.Delete(package, recursive: true);
        }
    }
}
