using System.Buffers.Binary;
using System.Diagnostics;
using Utility;

namespace Vellomir.Lab;

/// <summary>
/// Damaged saves: the file of a grown sect, in the form written now and in the markup of the earlier
/// builds by turns, cut short, bit-flipped, overwritten, shifted, with a length that claims gigabytes, or
/// changed inside with a fresh checksum, each opened from the slot list as the player opens it. Every one
/// must be refused with the slot list's message or, when only its content was changed under an honest
/// envelope, load as a whole game; none may crash, hang or eat memory.
/// </summary>
static class Damage
{
    public const int DefaultCount = 10_000;

    const int Slot = 1;

    /// <summary>A load that takes longer than this has hung, and the run stops there.</summary>
    static readonly TimeSpan MostPerLoad = TimeSpan.FromSeconds(10);

    /// <summary>The most that one load may allocate: a length claiming gigabytes must not be believed.</summary>
    const long MostBytesPerLoad = 256L << 20;

    enum Kind
    {
        Cut,
        Flip,
        Overwrite,
        Shift,
        HugeLength,
        Reforged,
    }

    public static int Run(int count)
    {
        using var game = new Headless(seed: 7);
        GrownSect.Found(game);
        // The game's own file, and the same game as the earlier builds wrote it.
        var honestFiles = new[]
        {
            Files.ReadBytes(SaveCtrl.SlotFile(0)),
            EarlierSaves.Markup(SaveCtrl.Instance.data!),
        };
        foreach (var file in honestFiles)
            SaveFile.Decode(file);
        var title = GameTitlePanel.instance;
        var expected = string.Format(GameTitlePanel.LoadFailedText, "二");
        var random = new Random(7);
        var kinds = Enum.GetValues<Kind>();
        var refused = new Dictionary<(int, Kind, SaveFault), int>();
        var loadedWhole = new Dictionary<int, int>();
        var failures = new List<string>();
        long mostAllocated = 0;
        var slowest = TimeSpan.Zero;
        GC.Collect();
        var heapBefore = GC.GetTotalMemory(forceFullCollection: true);
        var current = 0;
        var started = Stopwatch.GetTimestamp();
        using var watchdog = new System.Threading.Timer(
            _ =>
            {
                if (
                    Volatile.Read(ref current) is var at
                    && at > 0
                    && Stopwatch.GetElapsedTime(Volatile.Read(ref started)) > MostPerLoad
                )
                {
                    Console.Error.WriteLine(
                        $"damage: load {at} has hung for more than {MostPerLoad.TotalSeconds} s"
                    );
                    Environment.Exit(1);
                }
            },
            null,
            TimeSpan.FromSeconds(1),
            TimeSpan.FromSeconds(1)
        );

        for (var i = 1; i <= count; i++)
        {
            var kind = kinds[i % kinds.Length];
            var honest = honestFiles[i / kinds.Length % honestFiles.Length];
            var version = Version(honest);
            var damaged = Spoil(honest, kind, random);
            Files.WriteBytes(SaveCtrl.SlotFile(Slot), damaged);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            Volatile.Write(ref started, Stopwatch.GetTimestamp());
            Volatile.Write(ref current, i);
            title.LoadSlot(Slot);
            Volatile.Write(ref current, 0);
            var took = Stopwatch.GetElapsedTime(started);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            mostAllocated = Math.Max(mostAllocated, allocated);
            if (took > slowest)
                slowest = took;
            if (allocated > MostBytesPerLoad)
                failures.Add($"{i} ({kind}): allocated {allocated >> 20} MB");
            if (title.cachedSceneObject.Active && title.savePanel.Active)
            {
                if (title.savePanelMessage.Text != expected)
                    failures.Add($"{i} ({kind}): the slot list said \"{title.savePanelMessage.Text}\"");
                else
                {
                    var fault = Fault(damaged);
                    refused[(version, kind, fault)] = refused.GetValueOrDefault((version, kind, fault)) + 1;
                }
            }
            else if (kind == Kind.Reforged && SaveCtrl.Instance.data is not null)
            {
                // Its envelope is honest, so it is a save like any other, if a strange one: the map is drawn
                // from it for a few frames, which must not crash either.
                loadedWhole[version] = loadedWhole.GetValueOrDefault(version) + 1;
                game.Frames(3);
                PanelManager.Instance!.mainPanel.cachedSceneObject.Active = false;
                title.OpenPanel();
            }
            else
                failures.Add($"{i} ({kind}): neither refused nor loaded");
            if (!Files.ReadBytes(SaveCtrl.SlotFile(Slot)).AsSpan().SequenceEqual(damaged))
                failures.Add($"{i} ({kind}): the damaged file was changed");
            title.Close_SavePanel();
            game.Frames();
        }

        var heapAfter = GC.GetTotalMemory(forceFullCollection: true);
        Console.WriteLine(
            $"damage: {count} damaged copies of a save of "
                + string.Join(
                    " and ",
                    honestFiles.Select(static f => $"{f.Length} bytes in version {Version(f)}")
                )
                + ", opened from the slot list"
        );
        Console.WriteLine("| version | damage | refused as | saves |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var ((version, kind, fault), times) in refused.OrderBy(static p => p.Key))
            Console.WriteLine($"| {version} | {kind} | {fault} | {times} |");
        foreach (var (version, times) in loadedWhole.OrderBy(static p => p.Key))
            Console.WriteLine($"| {version} | {Kind.Reforged} | loaded whole | {times} |");
        Console.WriteLine(
            $"slowest load {slowest.TotalMilliseconds:F0} ms, most allocated by one load {mostAllocated >> 10} KB, "
                + $"heap {heapBefore >> 20} MB before and {heapAfter >> 20} MB after"
        );
        var crashes = game.LogLines.Count(static e => e.Severity == Severity.Exception);
        if (crashes > 0)
            failures.Add($"{crashes} exceptions were logged");
        foreach (var failure in failures.Take(20))
            Console.Error.WriteLine("damage: " + failure);
        Console.WriteLine(
            failures.Count == 0 ? "damage: every copy was handled" : $"damage: {failures.Count} failures"
        );
        return failures.Count == 0 ? 0 : 1;
    }

    static int Version(byte[] file) =>
        BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(SaveFile.Mark.Length));

    /// <summary>Why the file is refused, as the load found it.</summary>
    static SaveFault Fault(byte[] file)
    {
        try
        {
            SaveFile.Decode(file);
            return SaveFault.Unreadable;
        }
        catch (SaveFileException refusal)
        {
            return refusal.Fault;
        }
    }

    static byte[] Spoil(byte[] honest, Kind kind, Random random)
    {
        var file = honest.ToArray();
        switch (kind)
        {
            case Kind.Cut:
                return file[..random.Next(file.Length)];
            case Kind.Flip:
                for (var flips = random.Next(1, 9); flips > 0; flips--)
                    file[random.Next(file.Length)] ^= (byte)(1 << random.Next(8));
                return Changed(file, honest, random);
            case Kind.Overwrite:
                random.NextBytes(file.AsSpan(random.Next(file.Length - 64), random.Next(1, 64)));
                return Changed(file, honest, random);
            case Kind.Shift:
                var at = random.Next(file.Length);
                var by = random.Next(1, 16);
                return random.Next(2) == 0
                    ? [.. file[..at], .. new byte[by], .. file[at..]]
                    : [.. file[..at], .. file[Math.Min(file.Length, at + by)..]];
            case Kind.HugeLength:
                BinaryPrimitives.WriteInt64LittleEndian(
                    file.AsSpan(EarlierSaves.LengthAt),
                    random.NextInt64(1L << 31, 1L << 40)
                );
                return file;
            default:
                return Reforge(honest, random);
        }
    }

    /// <summary>A copy with at least one byte unlike the honest file's.</summary>
    static byte[] Changed(byte[] file, byte[] honest, Random random)
    {
        if (file.AsSpan().SequenceEqual(honest))
            file[random.Next(file.Length)] ^= 1;
        return file;
    }

    /// <summary>The game inside flipped and cut at random, under an envelope that vouches for it.</summary>
    static byte[] Reforge(byte[] honest, Random random)
    {
        var game = honest[SaveFile.HeaderBytes..];
        for (var flips = random.Next(1, 5); flips > 0; flips--)
            game[random.Next(game.Length)] ^= (byte)(1 << random.Next(8));
        if (random.Next(3) == 0)
            game = game[..random.Next(game.Length)];
        return EarlierSaves.Envelope(Version(honest), game);
    }
}
