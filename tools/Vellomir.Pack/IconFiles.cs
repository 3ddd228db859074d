using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Vellomir.Pack;

/// <summary>
/// The program's icon for the systems that want a file of their own: a Windows icon and a macOS icon
/// set, each holding the game's seal drawn at every size the system picks from.
/// </summary>
public static class IconFiles
{
    public const string WindowsName = "Vellomir.ico";
    public const string MacName = "Vellomir.icns";

    /// <summary>The sizes a Windows icon holds, from the list of files to the desktop's largest tiles.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>Each macOS icon entry by its four-letter type and its pixels, the retina doubles among them.</summary>
    public static readonly (string Type, int Pixels)[] MacEntries =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("ic11", 32),
        ("icp6", 64),
        ("ic12", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic13", 256),
        ("ic09", 512),
        ("ic14", 512),
        ("ic10", 1024),
    ];

    const int IcoHeaderBytes = 6;
    const int IcoEntryBytes = 16;
    const ushort IcoKindIcon = 1;
    const int IcoBitsPerPixel = 32;

    /// <summary>A size of 256 is written as 0 in the icon's one-byte width and height.</summary>
    const int IcoLargest = 256;
    const int IcnsHeaderBytes = 8;

    /// <summary>Writes both files into the folder from the SVG art.</summary>
    public static void Write(string art, string folder)
    {
        using var seal = Sprite.FromSvg(Path.GetFileName(art), File.ReadAllText(art));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, WindowsName), Ico(seal));
        File.WriteAllBytes(Path.Combine(folder, MacName), Icns(seal));
    }

    /// <summary>A Windows icon: a directory of sizes, each image a PNG.</summary>
    public static byte[] Ico(Sprite seal)
    {
        var images = WindowsSizes.Select(size => Png(seal, size)).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write(IcoKindIcon);
        writer.Write((ushort)images.Length);
        var offset = IcoHeaderBytes + IcoEntryBytes * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            var side = (byte)(WindowsSizes[i] % IcoLargest);
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // one colour plane
            writer.Write((ushort)IcoBitsPerPixel);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images)
            writer.Write(image);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A macOS icon set: big-endian lengths, each entry a PNG under its type.</summary>
    public static byte[] Icns(Sprite seal)
    {
        var entries = MacEntries.Select(entry => (entry.Type, Image: Png(seal, entry.Pixels))).ToArray();
        var length = IcnsHeaderBytes + entries.Sum(entry => IcnsHeaderBytes + entry.Image.Length);
        var file = new byte[length];
        var at = Header(file, 0, "icns", length);
        foreach (var (type, image) in entries)
        {
            at = Header(file, at, type, IcnsHeaderBytes + image.Length);
            image.CopyTo(file, at);
            at += image.Length;
        }
        return file;
    }

    static int Header(byte[] file, int at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4, 4), length);
        return at + IcnsHeaderBytes;
    }

    static byte[] Png(Sprite seal, int pixels)
    {
        using var bitmap = seal.Render(pixels, pixels);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
