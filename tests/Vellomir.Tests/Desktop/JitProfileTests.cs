using System.Diagnostics;
using Vellomir.Desktop;

namespace Vellomir.Tests.Desktop;

/// <summary>
/// The record of start-up's compiled methods lives in the player's cache, where anything may become of it.
/// The real program is started on each kind of damage, with no display to be had: it must read the record,
/// refuse the display in its usual words, and leave a sound record of its own behind.
/// </summary>
public class JitProfileTests
{
    const string NoDisplay = "vellomir: no display: run it on a desktop or under Xvfb";

    /// <summary>Far longer than a start that finds no display takes, even on a busy machine.</summary>
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(1);

    static readonly string Game = Path.Combine(
        AppContext.BaseDirectory,
        OperatingSystem.IsWindows() ? "Vellomir.exe" : "Vellomir"
    );

    public static TheoryData<string> Damages => ["noise", "empty", "cut short", "altered", "a folder"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_is_passed_over_and_replaced(string damage)
    {
        var root = Directory.CreateTempSubdirectory("vellomir-cache-").FullName;
        try
        {
            var environment = Variables(root);
            var record = Record(environment);
            // A sound record first, made by the program itself, to damage.
            Assert.Equal(NoDisplay, Run(environment));
            var sound = File.ReadAllBytes(record);
            Assert.NotEmpty(sound);
            var damaged = Damage(damage, sound, record);
            Assert.Equal(NoDisplay, Run(environment));
            if (damaged is null)
                return;
            var after = File.ReadAllBytes(record);
            Assert.NotEmpty(after);
            Assert.NotEqual(damaged, after);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData("a link")]
    [InlineData("a pipe")]
    public void A_record_that_is_no_file_of_its_own_is_removed_and_never_written_through(string planted)
    {
        var root = Directory.CreateTempSubdirectory("vellomir-cache-").FullName;
        try
        {
            var environment = Variables(root);
            var record = Record(environment);
            Directory.CreateDirectory(Path.GetDirectoryName(record)!);
            var victim = Path.Combine(root, "victim.txt");
            File.WriteAllText(victim, "他人之物");
            if (planted == "a link")
                File.CreateSymbolicLink(record, victim);
            else
                using (var mkfifo = Process.Start("mkfifo", record))
                    mkfifo.WaitForExit();

            // A pipe would hold the start until someone wrote to it: the run must end by itself.
            Assert.Equal(NoDisplay, Run(environment));

            Assert.Equal("他人之物", File.ReadAllText(victim));
            var left = new FileInfo(record);
            Assert.Null(left.LinkTarget);
            Assert.True(left.Length > 0);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_cache_that_cannot_be_made_keeps_no_record()
    {
        var root = Directory.CreateTempSubdirectory("vellomir-cache-").FullName;
        try
        {
            var environment = Variables(root);
            var cache = DataFolder.Cache(App.Platform, environment.GetValueOrDefault);
            // A file where the cache folder's parent should be.
            var blocked = Path.GetDirectoryName(cache)!;
            Directory.CreateDirectory(Path.GetDirectoryName(blocked)!);
            File.WriteAllText(blocked, "");
            Assert.Equal(NoDisplay, Run(environment));
            Assert.Equal("", File.ReadAllText(blocked));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Damages the record in place; the bytes it left, or none when no file is left to read.</summary>
    static byte[]? Damage(string damage, byte[] sound, string record)
    {
        byte[] bytes;
        switch (damage)
        {
            case "noise":
                bytes = new byte[sound.Length];
                new Random(11).NextBytes(bytes);
                break;
            case "empty":
                bytes = [];
                break;
            case "cut short":
                bytes = sound[..(sound.Length / 2)];
                break;
            case "altered":
                bytes = (byte[])sound.Clone();
                for (var i = 8; i < bytes.Length; i += 97)
                    bytes[i] ^= 0x5A;
                break;
            default:
                File.Delete(record);
                Directory.CreateDirectory(record);
                return null;
        }
        File.WriteAllBytes(record, bytes);
        return bytes;
    }

    /// <summary>Where the program keeps its record under these variables.</summary>
    static string Record(Dictionary<string, string?> environment) =>
        Path.Combine(DataFolder.Cache(App.Platform, environment.GetValueOrDefault), JitProfile.FileName);

    /// <summary>Every variable that names the cache, pointed into the folder.</summary>
    static Dictionary<string, string?> Variables(string root) =>
        new()
        {
            ["HOME"] = Path.Combine(root, "home"),
            ["XDG_CACHE_HOME"] = Path.Combine(root, "cache"),
            ["LOCALAPPDATA"] = Path.Combine(root, "local"),
        };

    /// <summary>Runs the program where no display can be had; what it said, once it ended with its failure code.</summary>
    static string Run(Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(Game, ["--data-dir", Path.Combine(environment["HOME"]!, "data")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_VIDEO_DRIVER"] = "none";
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEndAsync();
        var errors = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(LongestRun))
        {
            run.Kill();
            Assert.Fail($"The program did not end within {LongestRun}.");
        }
        run.WaitForExit();
        Assert.Equal("", output.Result);
        Assert.Equal(1, run.ExitCode);
        return errors.Result.Trim();
    }
}
