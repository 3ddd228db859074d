/*
 * Runs ContentPacker over the repository's content or a changed ContentCopy and reads back what it
 * wrote. The tests open the bundles and the manifest, and compare the catalogue with the files on
 * disk. They also cover the folder names of the platforms, packing twice into one folder, and
 * faulty content that must leave nothing behind. One test reads the pack that the build itself put
 * beside the tests.
 */
using System.Security.Cryptography;
using Utility;
using Vellomir.Pack;

namespace Vellomir.Tests.Pack;

public sealed class ContentPackerTests : IDisposable
{
    const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4"/></svg>""";

    /// <summary>
    /// xUnit makes a new instance for each test, so each one packs into an empty folder of its own,
    /// and Dispose removes it.
    /// </summary>
    readonly string output = Directory.CreateTempSubdirectory("vellomir-package-").FullName;

    public void Dispose() => Directory.Delete(output, recursive: true);

    /// <summary>
    /// Unknown is the folder name for Linux, the platform these tests pack for; the manifest's
    /// bundle inside it has the same name.
    /// </summary>
    string Packed(string file) => Path.Combine(output, "Unknown", file);

    /// <summary>
    /// Reads the file anew on each call, so a call after a second Pack sees the new catalogue.
    /// </summary>
    AllPackedAssetsInfo Catalogue() =>
        FieldJson.FromJson<AllPackedAssetsInfo>(File.ReadAllText(Packed(ContentPacker.CatalogueFile)));

    [Fact]
    public void The_game_content_packs_into_the_thirteen_tables_a_manifest_and_a_catalogue()
    {
        Assert.Empty(ContentPacker.Pack(ContentCopy.Real, output, Platform.Linux));

        // The block closes the bundle before its file is read again for the checksum below.
        using (var design = Bundle.Open(Packed(ContentPacker.DesignBundle)))
        {
            Assert.NotNull(design);
            var tables = design.LoadAll().Cast<TextAsset>().Select(t => t.Name);
            // Compares in order too: the bundle must list the tables in the order of RecordTypes.
            Assert.Equal(TableChecks.RecordTypes.Select(t => t.Name), tables);
            Assert.Equal(13, tables.Count());
            Assert.Contains("庸常", ((TextAsset)design.Load("TagsConfig")!).Text);
        }
        using (var manifestBundle = Bundle.Open(Packed("Unknown")))
        {
            var manifest = manifestBundle!.LoadManifest();
            Assert.NotNull(manifest);
            Assert.Contains(ContentPacker.DesignBundle, manifest.Bundles);
            // No bundle may need another one loaded first.
            Assert.All(manifest.Bundles, b => Assert.Empty(manifest.Dependencies(b)));
        }
        var catalogue = Catalogue();
        Assert.Contains(
            catalogue.assetsList,
            a => a is { name: "TagsConfig.json", bundle: ContentPacker.DesignBundle }
        );
        // The catalogue holds the MD5 of the bundle file as written, in lower-case hex; upper case
        // would fail the comparison.
        Assert.All(
            catalogue.bundlsList,
            b =>
                Assert.Equal(Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(Packed(b.name)))), b.MD5)
        );
    }

    /// <summary>
    /// Names match by exact case, so OSX is a platform and osx is not. Null answers any name
    /// without a platform, including the empty one and one with a path in it.
    /// </summary>
    [Theory]
    [InlineData("Unknown", Platform.Linux)]
    [InlineData("Windows", Platform.Windows)]
    [InlineData("OSX", Platform.MacOS)]
    [InlineData("iOS", null)]
    [InlineData("osx", null)]
    [InlineData("", null)]
    [InlineData("../Unknown", null)]
    public void A_build_for_another_system_names_the_folder_the_game_looks_in_there(
        string folder,
        Platform? platform
    ) => Assert.Equal(platform, ContentPacker.PlatformOfFolder(folder));

    [Fact]
    public void The_build_puts_the_pack_beside_the_tests()
    {
        // Nothing is packed here: the test passes when the build has already written the pack for
        // the running platform to this folder.
        var folder = Path.Combine(
            AppContext.BaseDirectory,
            AssetFilter.GetPlatformFolderForAssetBundles(App.Platform)
        );
        using var design = Bundle.Open(Path.Combine(folder, ContentPacker.DesignBundle));
        Assert.IsType<TextAsset>(design!.Load("GroupLevelConfig"));
        Assert.True(File.Exists(Path.Combine(folder, ContentPacker.CatalogueFile)));
    }

    [Fact]
    public void Each_art_folder_and_the_sounds_become_a_bundle_found_through_the_catalogue()
    {
        using var content = new ContentCopy();
        // The first folder under art names the bundle. The deeper icons folder stays in the
        // asset's name there, while the catalogue keeps the bare file name.
        content.Add("art/ui/icons/0000.svg", Square);
        content.Add("art/ui/back.svg", Square);
        // This file must turn up neither in the catalogue nor among the bundle's assets.
        content.Add("art/ui/.gitkeep", "");
        content.Add("art/map/island.svg", Square);
        content.Add("sounds/bell.wav", "RIFF");

        Assert.Empty(ContentPacker.Pack(content.Folder, output, Platform.Linux));

        var catalogue = Catalogue();
        // The tables are left out by their .json ending, and sorting makes the order of the
        // catalogue irrelevant.
        Assert.Equal(
            [
                ("0000.svg", "ui.bundle"),
                ("back.svg", "ui.bundle"),
                ("bell.wav", "sounds.bundle"),
                ("island.svg", "map.bundle"),
            ],
            catalogue.assetsList.Where(a => !a.name.EndsWith(".json")).Select(a => (a.name, a.bundle)).Order()
        );
        using (var ui = Bundle.Open(Packed("ui.bundle")))
        {
            Assert.Equal(["back.svg", "icons/0000.svg"], ui!.AssetNames);
            // The bare file name is enough to load an asset stored as icons/0000.svg.
            Assert.IsType<Sprite>(ui.Load("0000.svg"));
        }
        using (var manifestBundle = Bundle.Open(Packed("Unknown")))
            Assert.Equal(
                ["designconfig.bundle", "map.bundle", "sounds.bundle", "ui.bundle"],
                manifestBundle!.LoadManifest()!.Bundles.Order()
            );

        // The same content gives the same bundles; content taken away takes its bundle with it.
        var before = catalogue.bundlsList;
        Directory.Delete(Path.Combine(content.Folder, "art", "map"), recursive: true);
        // Packs into the same output folder, where map.bundle still lies from the first run.
        Assert.Empty(ContentPacker.Pack(content.Folder, output, Platform.Linux));
        Assert.False(File.Exists(Packed("map.bundle")));
        // The manifest's own bundle is left out because it lists the bundles, so its content
        // changes when map.bundle goes.
        Assert.Equal(
            before.Where(b => b.name != "map.bundle" && b.name != "Unknown"),
            Catalogue().bundlsList.Where(b => b.name != "Unknown")
        );
    }

    [Fact]
    public void Content_with_faults_writes_nothing()
    {
        using var content = new ContentCopy();
        // The catalogue finds assets by bare file name, so the same name in two art folders is a
        // fault.
        content.Add("art/ui/flag.svg", Square);
        content.Add("art/map/flag.svg", Square);
        content.EditRows("TagsConfig", rows => rows.RemoveAt(0));

        // Both faults must come back from one run; stopping at the first would hide the other.
        var errors = ContentPacker.Pack(content.Folder, output, Platform.Linux);

        Assert.Contains(errors, e => e.Code == PackError.TableFault);
        // The fault must name both files, but either may stand in File or in Message, so the two
        // are searched as one text.
        Assert.Contains(
            errors,
            e =>
                e.Code == PackError.AssetFault
                && new[] { "ui", "map" }.All(folder =>
                    (e.File + e.Message).Contains(Path.Combine("art", folder, "flag.svg"))
                )
        );
        Assert.False(Directory.Exists(Path.Combine(output, "Unknown")));
    }
}
