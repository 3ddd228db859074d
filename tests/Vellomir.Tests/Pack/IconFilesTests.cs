/*
 * Draws the seal into a Windows .ico and a Mac .icns with IconFiles and walks the bytes of each
 * container by its format. Both tests step from entry to entry, check sizes and lengths against
 * the tables in IconFiles, and hand each embedded picture to ShowsTheSeal. Ending exactly at the
 * file's length proves there is no gap and no trailing data.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;
using Vellomir.Pack;

namespace Vellomir.Tests.Pack;

/// <summary>The program's icon files, drawn from the seal's art, hold every size as the seal itself.</summary>
public class IconFilesTests
{
    static readonly Sprite Seal = Sprite.FromSvg(
        "window.svg",
        File.ReadAllText(Path.Combine(ContentCopy.Real, "art", "icons", "window.svg"))
    );

    [Fact]
    public void The_windows_icon_lists_each_size_over_a_picture_of_that_size()
    {
        var file = IconFiles.Ico(Seal);

        // In an .ico header the type stands at byte 2, with 1 for an icon, and the number of
        // pictures at byte 4.
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        Assert.Equal(IconFiles.WindowsSizes.Length, count);
        // The pictures begin after the 6-byte header and 16 bytes per entry, so three entries
        // would put the first at 54.
        var end = 6 + 16 * count;
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            // A byte cannot hold 256, so the format writes that side as 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(IconFiles.WindowsSizes[i], side);
            Assert.Equal(entry[0], entry[1]);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset);
            ShowsTheSeal(file.AsSpan(offset, length).ToArray(), side);
            end += length;
        }
        Assert.Equal(file.Length, end);
    }

    [Fact]
    public void The_mac_icon_set_holds_each_entry_under_its_type_and_length()
    {
        var file = IconFiles.Icns(Seal);

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        // Unlike the .ico, this format is big-endian, and its length counts the whole file with
        // the header.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var at = 8;
        foreach (var (type, pixels) in IconFiles.MacEntries)
        {
            Assert.Equal(type, Encoding.ASCII.GetString(file, at, 4));
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            // An entry's length includes its own 8 bytes of type and length, so the picture is 8
            // shorter.
            ShowsTheSeal(file.AsSpan(at + 8, length - 8).ToArray(), pixels);
            at += length;
        }
        Assert.Equal(file.Length, at);
    }

    /// <summary>A square picture of the seal: clear in its corner, the seal's red at its heart.</summary>
    static void ShowsTheSeal(byte[] png, int side)
    {
        using var picture = SKBitmap.Decode(png);
        Assert.NotNull(picture);
        Assert.Equal((side, side), (picture.Width, picture.Height));
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        // Up and left of the mountains, inside the gold ring: the seal's red, at every size.
        var heart = picture.GetPixel(side * 5 / 16, side * 5 / 16);
        Assert.Equal((byte)255, heart.Alpha);
        // A ratio instead of an exact colour leaves room for the blending of small sizes.
        Assert.True(heart.Red > 2 * heart.Green, $"the heart of the {side}-pixel seal is {heart}");
    }
}
