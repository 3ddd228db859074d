/*
 * Checks a Windows executable by parsing its bytes directly, so the check does not need Windows.
 * Check reads the file, prints what Faults finds and turns it into 0 or 1. Faults walks from the
 * PE headers to the section table, which translates memory addresses to file positions, and from
 * there through the resource tree that Entries lists. It then inspects the icon group, version
 * block and manifest it collected by type number.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vellomir.Lab;

/// <summary>
/// Reads a published Windows program as Windows will: it must be a windowed program, not a console one,
/// and carry the game's icon at every size, version information that names the game, and a manifest
/// that declares it scales itself to each monitor.
/// </summary>
static class WindowsProgram
{
    const int HeaderOffsetAt = 0x3c;
    const uint PeSignature = 0x00004550; // "PE\0\0"
    const int FileHeaderBytes = 20;
    const int SectionBytes = 40;
    const ushort Pe32Plus = 0x20b;
    /// <summary>
    /// The same in both header formats; the directories lie 16 bytes further on in PE32+ because
    /// four stack and heap sizes grow from 4 to 8 bytes each.
    /// </summary>
    const int SubsystemAt = 68;
    const int Pe32PlusDirectoriesAt = 112;
    const int Pe32DirectoriesAt = 96;
    const int ResourceDirectory = 2;
    const ushort WindowsGui = 2;
    /// <summary>
    /// The top bit of a resource entry's two fields: in the first it marks a name instead of a
    /// number, in the second a nested directory instead of a leaf.
    /// </summary>
    const uint NamedOrNested = 0x80000000;

    const int GroupIcon = 14;
    const int VersionInfo = 16;
    const int Manifest = 24;
    const int GroupIconHeaderBytes = 6;
    const int GroupIconEntryBytes = 14;

    /// <summary>The sizes the icon must hold: the smallest the shell shows, and its largest tiles.</summary>
    static readonly int[] IconSizes = [16, 32, 48, 256];

    public static int Check(string file)
    {
        var faults = Faults(File.ReadAllBytes(file));
        foreach (var fault in faults)
            Console.Error.WriteLine($"{file}: {fault}");
        if (faults.Count == 0)
            Console.WriteLine($"{file}: a windowed program with its icon, version information and manifest");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>What keeps the program from being the windowed game Windows should see; none when it is.</summary>
    public static List<string> Faults(byte[] image)
    {
        // Faults gather here so that one run reports them together; only a wrong signature or an
        // absent resource directory ends the check early, since the later reads depend on them.
        var faults = new List<string>();
        var header = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(HeaderOffsetAt));
        if (BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(header)) != PeSignature)
            return ["not a Windows program"];
        // Counted from the signature: 4 bytes of it and 2 of machine type come before the section
        // count, and the optional header's size stands at 20.
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(header + 6));
        var optionalBytes = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(header + 20));
        var optional = header + 4 + FileHeaderBytes;
        var magic = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(optional));
        var subsystem = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(optional + SubsystemAt));
        if (subsystem != WindowsGui)
            faults.Add($"subsystem {subsystem}, not the windowed one: a console opens beside the game");
        var directories = optional + (magic == Pe32Plus ? Pe32PlusDirectoriesAt : Pe32DirectoriesAt);
        var resourceAddress = BinaryPrimitives.ReadUInt32LittleEndian(
            image.AsSpan(directories + ResourceDirectory * 8)
        );
        // The section table starts right after the optional header, whose length is taken from the
        // file because it varies.
        var table = Enumerable
            .Range(0, sections)
            .Select(i => optional + optionalBytes + i * SectionBytes)
            .Select(at =>
                (
                    Address: BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at + 12)),
                    Size: BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at + 16)),
                    Raw: BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at + 20))
                )
            )
            .ToArray();
        // Translates an address in the loaded program to a position in the file. With a section at
        // 0x5000 stored at 0x3000, address 0x5120 gives 0x3120. Size is the length stored on file,
        // so an address past the stored bytes throws.
        int Offset(uint address)
        {
            foreach (var (start, size, raw) in table)
                if (address >= start && address < start + size)
                    return (int)(address - start + raw);
            throw new InvalidDataException($"address {address:x} lies in no section");
        }
        // Zero means the program has no resource directory; returning here keeps Offset from
        // throwing on it, and a subsystem fault already found is kept.
        if (resourceAddress == 0)
            return [.. faults, "no resources: no icon, version or manifest"];
        var resources = new Dictionary<int, byte[]>();
        var root = Offset(resourceAddress);
        // Each of the three levels, type, name and language, is a directory; the first of each is enough.
        foreach (var (type, nameLevel) in Entries(image, root, root))
        {
            var (_, languageLevel) = Entries(image, root, nameLevel).First();
            var (_, leaf) = Entries(image, root, languageLevel).First();
            // A leaf holds a memory address, unlike the directory entries, whose offsets count
            // from the resource root, so it has to go through Offset.
            var address = BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(leaf));
            var size = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(leaf + 4));
            resources[type] = image.AsSpan(Offset(address), size).ToArray();
        }

        if (resources.GetValueOrDefault(GroupIcon) is not { } icons)
            faults.Add("no icon");
        else
        {
            var count = BinaryPrimitives.ReadUInt16LittleEndian(icons.AsSpan(4));
            // Each entry begins with its width in one byte, which cannot hold 256, so 0 stands for
            // it: widths 16, 32, 48 and 0 satisfy IconSizes.
            var sizes = Enumerable
                .Range(0, count)
                .Select(i =>
                    icons[GroupIconHeaderBytes + i * GroupIconEntryBytes] is var w && w == 0 ? 256 : w
                )
                .ToHashSet();
            foreach (var missing in IconSizes.Where(size => !sizes.Contains(size)))
                faults.Add($"the icon has no {missing}-pixel image");
        }
        if (resources.GetValueOrDefault(VersionInfo) is not { } version)
            faults.Add("no version information");
        else
        {
            // The whole block is decoded as UTF-16, binary fields included, which is enough to
            // search it for keys and their values.
            var text = Encoding.Unicode.GetString(version);
            foreach (var field in new[] { "ProductName", "FileDescription" })
                if (!Names(text, field))
                    faults.Add($"the version information's {field} does not name the game");
        }
        if (resources.GetValueOrDefault(Manifest) is not { } manifest)
            faults.Add("no manifest");
        else if (!Encoding.UTF8.GetString(manifest).Contains("PerMonitorV2", StringComparison.Ordinal))
            faults.Add("the manifest does not declare per-monitor scaling");
        return faults;
    }

    /// <summary>A version string's value, after the padding that aligns it, begins with the game's name.</summary>
    static bool Names(string text, string field)
    {
        // The terminator makes the key match only where it ends, not as the start of a longer one.
        // Trimming then removes it and the alignment zeros, so "ProductName\0\0Vellomir" passes.
        var at = text.IndexOf(field + "\0", StringComparison.Ordinal);
        return at >= 0
            && text[(at + field.Length)..].TrimStart('\0').StartsWith("Vellomir", StringComparison.Ordinal);
    }

    /// <summary>
    /// Lists one directory: a 16-byte header ending in the two counts, then 8-byte entries. Offsets
    /// are relative to root, not to the directory: with root 0x3000, a target of 0x80000018 gives
    /// 0x3018.
    /// </summary>
    static IEnumerable<(int Id, int Offset)> Entries(byte[] image, int root, int directory)
    {
        var named = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(directory + 12));
        var numbered = BinaryPrimitives.ReadUInt16LittleEndian(image.AsSpan(directory + 14));
        for (var i = 0; i < named + numbered; i++)
        {
            var at = directory + 16 + i * 8;
            var id = BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at));
            var target = BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at + 4));
            yield return ((int)(id & ~NamedOrNested), root + (int)(target & ~NamedOrNested));
        }
    }
}
