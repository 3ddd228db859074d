/*
 * Checks the catalogue of packed assets from its smallest piece upward: the name cut out of a
 * path, the records built with it, the JSON of a single record, and the whole file written and
 * read back. The last test makes a write fail and checks that the earlier file is still whole.
 * Files go to a temporary folder that Dispose deletes.
 */
using System.Text;
using Utility;

namespace Vellomir.Tests.Data.Packing;

public sealed class AssetsPackerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so no two cases share this
    /// folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("vellomir-catalogue-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Slashes and dots both separate, and the name is the last part but one. "a/b.c.d" splits into
    /// a, b, c and d and gives "c"; "ui.bundle" has only two parts and gives an empty name.
    /// </summary>
    [Theory]
    [InlineData("Assets/Bundles/ui.bundle", "ui")]
    [InlineData("art/icons/0000.svg", "0000")]
    [InlineData("a/b.c.d", "c")]
    [InlineData("ui.bundle", "")]
    [InlineData("icons/0000", "")]
    [InlineData("designconfig", "")]
    [InlineData("", "")]
    public void A_record_name_is_the_part_before_the_last_separator_of_three_or_more(
        string path,
        string name
    ) => Assert.Equal(name, AssetsPacker.SpliteName(path));

    [Fact]
    public void Records_take_the_bundle_from_its_path_and_keep_neither_size_nor_dependencies()
    {
        // "out/ui.bundle" splits into out, ui and bundle, so the bundle is recorded as "ui",
        // without its ending. The two records are separate instances, so the comparison relies on
        // equality by value.
        Assert.Equal(
            new AssetInfo
            {
                name = "0000.svg",
                bundle = "ui",
                localPath = "",
            },
            AssetsPacker.CreateAssetInfo("0000.svg", "out/ui.bundle")
        );
        // The dependency passed in has no place in the expected record, and the size stays 0
        // whatever the bundle weighs.
        Assert.Equal(
            new BundleInfo
            {
                name = "ui",
                MD5 = "abc",
                size = 0,
            },
            AssetsPacker.CreateBundleInfo("out/ui.bundle", ["art.bundle"], "abc")
        );
    }

    [Fact]
    public void Records_as_json_leave_out_an_empty_path_and_keep_a_large_size()
    {
        Assert.Equal(
            """{"name":"a.svg","bundle":"ui.bundle"}""",
            new AssetInfo
            {
                name = "a.svg",
                bundle = "ui.bundle",
                localPath = "",
            }
                .ToJson()
                .ToJsonString()
        );
        Assert.Equal(
            """{"name":"a.svg","bundle":"ui.bundle","localPath":"art/a.svg"}""",
            new AssetInfo
            {
                name = "a.svg",
                bundle = "ui.bundle",
                localPath = "art/a.svg",
            }
                .ToJson()
                .ToJsonString()
        );
        // 5,000,000,000 is beyond the int limit of 2,147,483,647, so the size must stay a wider
        // number all the way to the text.
        Assert.Equal(
            """{"name":"ui","MD5":"00ff","size":5000000000}""",
            new BundleInfo
            {
                name = "ui",
                MD5 = "00ff",
                size = 5_000_000_000,
            }
                .ToJson()
                .ToJsonString()
        );
    }

    [Fact]
    public void The_catalogue_is_compact_utf8_in_dictionary_order_and_reads_back()
    {
        var path = Path.Combine(folder, "assetconfig.text");
        // The Chinese name is put in first on purpose of the order check: sorting by name would
        // bring "0000.svg" to the front.
        var assets = new Dictionary<string, AssetInfo>
        {
            ["山门.svg"] = new()
            {
                name = "山门.svg",
                bundle = "ui.bundle",
                localPath = "",
            },
            ["0000.svg"] = new()
            {
                name = "0000.svg",
                bundle = "ui.bundle",
                localPath = "art/ui/0000.svg",
            },
        };
        var bundles = new Dictionary<string, BundleInfo>
        {
            ["ui.bundle"] = new()
            {
                name = "ui.bundle",
                MD5 = "d41d8cd98f00b204e9800998ecf8427e",
                size = 0,
            },
        };

        AssetsPacker.WriteInfoToJsonFile(assets, bundles, path);

        var bytes = File.ReadAllBytes(path);
        // The preamble is the UTF-8 byte order mark, which the file must not start with.
        Assert.False(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble));
        var text = Encoding.UTF8.GetString(bytes);
        // The Chinese name stands unescaped. The empty localPath is written out here, whereas
        // ToJson on a single record leaves it out.
        Assert.StartsWith("""{"assetsList":[{"name":"山门.svg","bundle":"ui.bundle","localPath":""}""", text);
        Assert.DoesNotContain("\n", text);
        var read = FieldJson.FromJson<AllPackedAssetsInfo>(text);
        // Only the values are stored, not the dictionary keys, so a reader has to build its lookup
        // from the names in the records.
        Assert.Equal(assets.Values, read.assetsList);
        Assert.Equal(bundles.Values, read.bundlsList);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_catalogue_that_was_there()
    {
        var path = Path.Combine(folder, "assetconfig.text");
        File.WriteAllText(path, "the old catalogue");
        // A folder where the new text would be put beside the file makes the write fail.
        Directory.CreateDirectory(path + Files.BesideMark);

        // The exact exception type is left open; what counts is that Files.IsRefusal recognises
        // it.
        var refused = Assert.ThrowsAny<Exception>(() => AssetsPacker.WriteInfoToJsonFile([], [], path));
        Assert.True(Files.IsRefusal(refused));

        // The new text is first put beside the file, so a failure at that step leaves the old text
        // untouched.
        Assert.Equal("the old catalogue", File.ReadAllText(path));
    }
}
