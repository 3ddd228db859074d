/*
 * Checks asset bundles from writing to unloading. BundleWriter packs entries into a file under the
 * user data folder, Bundle opens it at once or in the background, and its assets are then loaded
 * by name or read as raw bytes. Await drives the background openings to their end by running
 * frames. The later tests cover the manifest that lists dependencies between bundles, and the rule
 * that equal contents give equal files. Failures mostly show as a null result with an entry in the
 * game's error log, so many tests check both.
 */
using System.Text;
using System.Text.Json;

namespace Vellomir.Tests.Engine.Storage;

public sealed class BundleTests
{
    /// <summary>
    /// Has a viewBox but no width or height, so the sprite's size of 32 by 16 has to come from the
    /// viewBox.
    /// </summary>
    const string Svg =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 16"><rect width="32" height="16" fill="#B5382E"/></svg>""";

    static string Place(string name) => Folders.UserData + "/BundlAsset/" + name;

    /// <summary>Runs frames, as the game's loaders would poll, until the work is done.</summary>
    static T? Await<T>(Headless game, Loading<T> loading)
        where T : class
    {
        // The limit of 600 frames makes a stuck loading fail the assertion below instead of
        // hanging the test run.
        for (var frame = 0; !loading.IsDone && frame < 600; frame++)
        {
            game.Frames();
            // Frames without drawing pass very quickly, so the short sleep gives background work
            // time to finish.
            Thread.Sleep(1);
        }
        Assert.True(loading.IsDone);
        // Also holds for a loading that failed, whose result is then null.
        Assert.Equal(1, loading.Progress);
        return loading.Result;
    }

    static string WriteArt()
    {
        var path = Place("art.bundle");
        // One entry of each kind. The table starts with a UTF-8 byte order mark, which must not
        // turn up in its text, and the last entry holds text outside ASCII.
        new BundleWriter()
            .Add("tables/TagsConfig.json", [.. Encoding.UTF8.Preamble, .. """{"configList":[]}"""u8])
            .Add("art/icons/0001.svg", Svg)
            .Add("ui/MainPanel.template", "MainPanel\n")
            .Add("Map.scene", "")
            .Add("notes.txt", "山门")
            .Write(path);
        return path;
    }

    [Fact]
    public void Assets_load_by_kind_and_by_any_of_their_names()
    {
        using var game = new Headless();
        var panel = new Template("MainPanel", () => new SceneObject());
        var map = new Template("Map", () => new SceneObject());
        // Template and scene entries hold no objects themselves. They resolve to templates
        // registered under the same name, so registering has to come before loading.
        Templates.Register(panel);
        Templates.Register(map);

        using var bundle = Await(game, Bundle.OpenAsync(WriteArt()))!;

        Assert.Equal("art.bundle", bundle.Name);
        Assert.Equal(
            [
                "tables/TagsConfig.json",
                "art/icons/0001.svg",
                "ui/MainPanel.template",
                "Map.scene",
                "notes.txt",
            ],
            bundle.AssetNames
        );
        // An asset answers to its bare name, its file name or its full path, in any letter case.
        var table = Assert.IsType<TextAsset>(bundle.Load("TagsConfig"));
        Assert.Equal(("TagsConfig", """{"configList":[]}"""), (table.Name, table.Text));
        var icon = Assert.IsType<Sprite>(bundle.Load("0001.svg"));
        Assert.Equal(new Vector2(32, 16), icon.Size);
        // The same instance comes back, so a repeated load does not build a second sprite.
        Assert.Same(icon, bundle.Load("ART/icons/0001.SVG"));
        Assert.Same(panel, bundle.Load("MainPanel"));
        // LoadAll follows the order in which the entries were added.
        Assert.Equal([table, icon, panel, map], bundle.LoadAll().Take(4));
        Assert.Equal("山门", ((TextAsset)bundle.LoadAll()[4]).Text);
        Assert.Equal("山门"u8.ToArray(), bundle.ReadBytes("notes"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_unloaded_bundle_lets_go_of_its_file_and_keeps_what_it_handed_out()
    {
        using var game = new Headless();
        var path = WriteArt();
        var bundle = Bundle.Open(path)!;
        var icon = (Sprite)bundle.Load("0001")!;
        var notes = (TextAsset)bundle.Load("notes")!;

        bundle.Dispose();
        // A second Dispose must do nothing, not throw.
        bundle.Dispose();
        Files.Delete(path);

        Assert.True(bundle.IsUnloaded);
        Assert.False(Files.Exists(path));
        Assert.Equal((new Vector2(32, 16), "山门"), (icon.Size, notes.Text));
        // Loading from an unloaded bundle is a mistake in the caller and throws, unlike a missing
        // asset, which gives null.
        Assert.Throws<ObjectDisposedException>(() => bundle.Load("notes"));
    }

    [Fact]
    public void What_cannot_be_opened_or_loaded_is_nothing_with_an_error_in_the_log()
    {
        using var game = new Headless();
        Files.WriteText(Place("broken.bundle"), "not a bundle at all");
        new BundleWriter()
            .Add("bad.svg", "<svg")
            .Add("Gone.template", "")
            .Add("fine.txt", "ok")
            .Write(Place("odd.bundle"));

        var missing = Bundle.OpenAsync(Place("missing.bundle"));
        // A missing file is known at once, so this loading is done without a single frame.
        Assert.True(missing.IsDone);
        Assert.Null(missing.Result);
        Assert.Contains("missing.bundle", missing.Error);
        var broken = Bundle.OpenAsync(Place("broken.bundle"));
        Assert.Null(Await(game, broken));
        Assert.Contains("broken.bundle", broken.Error);
        using var odd = Bundle.Open(Place("odd.bundle"))!;
        // Counted here to keep the two opening failures apart from the loading failures that
        // follow.
        var failures = game.Errors.Count();
        Assert.Null(odd.Load("bad"));
        Assert.Null(odd.Load("Gone"));
        Assert.Null(odd.Load("nothing.png"));
        Assert.Null(odd.ReadBytes("nothing.png"));
        // LoadAll leaves out what fails and still returns the rest.
        Assert.Equal(["ok"], odd.LoadAll().Cast<TextAsset>().Select(t => t.Text));

        var errors = game.Errors.Select(e => e.Message).ToList();
        // Four failed calls by name, then two more from LoadAll, which tries bad.svg and
        // Gone.template again and logs both a second time.
        Assert.Equal(failures + 6, errors.Count);
        Assert.Equal(2, failures);
        Assert.All(errors[failures..], e => Assert.Contains("odd.bundle", e));
        Assert.Contains(errors, e => e.Contains("Gone"));
    }

    [Fact]
    public void The_manifest_travels_in_its_own_bundle_and_answers_direct_dependencies()
    {
        using var game = new Headless();
        var manifest = new BundleManifest([
            new("ui.bundle", ["art.bundle", "fonts.bundle"]),
            new("art.bundle", []),
            new("设定.bundle", ["art.bundle"]),
        ]);
        // The manifest is an ordinary entry under a fixed name, inside a bundle of its own.
        new BundleWriter().Add(BundleManifest.EntryName, manifest.ToJson()).Write(Place("Linux"));

        using var carrier = Bundle.Open(Place("Linux"))!;
        var back = carrier.LoadManifest()!;

        Assert.Equal(["ui.bundle", "art.bundle", "设定.bundle"], back.Bundles);
        Assert.Equal(["art.bundle", "fonts.bundle"], back.Dependencies("ui.bundle"));
        Assert.Empty(back.Dependencies("art.bundle"));
        // An unknown bundle gives an empty list, the same answer as a known one without
        // dependencies.
        Assert.Empty(back.Dependencies("unknown.bundle"));
        Assert.Equal(manifest.ToJson(), back.ToJson());
        using var plain = Bundle.Open(WriteArt())!;
        // A bundle without a manifest is a normal case: null, and nothing in the log.
        Assert.Null(plain.LoadManifest());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"bundles":[]}""")]
    [InlineData("""{"bundles":{"a.bundle":"b.bundle"}}""")]
    [InlineData("""{"bundles":{"a.bundle":[1]}}""")]
    [InlineData("""{"bundles":{"a.bundle":[""")]
    public void A_damaged_manifest_is_refused(string json)
    {
        using var game = new Headless();
        // The cases are a wrong root, a missing or wrongly shaped list, a dependency that is not a
        // list or not text, and JSON that breaks off. ThrowsAny is needed because the JSON reader
        // throws a subclass of JsonException.
        Assert.ThrowsAny<JsonException>(() => BundleManifest.Parse(json));
        new BundleWriter().Add(BundleManifest.EntryName, json).Write(Place("Linux"));

        using var carrier = Bundle.Open(Place("Linux"))!;

        // Parse throws, but through a bundle the same damage becomes null with one logged error.
        Assert.Null(carrier.LoadManifest());
        Assert.Single(game.Errors);
    }

    [Fact]
    public void The_same_assets_make_the_same_bytes_and_names_are_unique()
    {
        using var game = new Headless();
        WriteArt();
        // Read before the second write, which replaces the file at the same path.
        var first = File.ReadAllBytes(Place("art.bundle"));
        WriteArt();

        Assert.Equal(first, File.ReadAllBytes(Place("art.bundle")));
        // Two writes within a second could share a clock stamp, so look at the stamps themselves.
        using (var zip = new System.IO.Compression.ZipArchive(new MemoryStream(first)))
            Assert.All(zip.Entries, entry => Assert.Equal(2000, entry.LastWriteTime.Year));
        var writer = new BundleWriter().Add("a/b.txt", "1");
        // Names are compared without regard to letter case or the kind of slash, so this one
        // clashes with a/b.txt.
        Assert.Throws<ArgumentException>(() => writer.Add("A\\B.txt", "2"));
        // A name ending in a slash names a folder and no asset, so it is refused.
        Assert.Throws<ArgumentException>(() => writer.Add("folder/", "3"));
    }
}
