/*
 * Boots the program headless from its boot scene and checks where start-up ends: on the first
 * screen with filled tables, or on the failure screen with the path of the file at fault. The runs
 * use the shipped package, the shipped package with the user's own files over it, or a copy of the
 * package with one file removed. Whatever a run should find is put in place before Boot is called.
 * The last test does not boot at all; it loads the failure screen directly and measures its layout
 * with short and very long paths.
 */
using System.Text.Json.Nodes;
using ConfigTables;
using Utility;
using Vellomir.Scene;
using Vellomir.Tests.Pack;

namespace Vellomir.Tests.Data.Assets;

public sealed class StartupTests
{
    /// <summary>
    /// Written into one row of the user's table and looked up after the boot, which shows that the
    /// tables came from the user's bundle.
    /// </summary>
    const string RenamedTrait = "改了名";

    /// <summary>The design bundle made from the repository's tables, one of them changed on the way.</summary>
    static void WriteDesignBundle(string path, Func<string, string, string>? change = null)
    {
        var writer = new BundleWriter();
        // The listing order of a folder is not guaranteed, so the paths are sorted to add the
        // entries in a steady order.
        foreach (var table in Directory.GetFiles(Path.Combine(ContentCopy.Real, "tables")).Order())
        {
            var name = Path.GetFileName(table);
            // Without a change function the left side is null and the table goes in as it stands
            // on disk.
            writer.Add(name, change?.Invoke(name, File.ReadAllText(table)) ?? File.ReadAllText(table));
        }
        writer.Write(path);
    }

    [Fact]
    public void The_shipped_bundles_boot_to_ready_tables_and_the_first_screen()
    {
        using var game = new StartupRun();
        game.Boot();

        Assert.Empty(game.Errors);
        Assert.Same(GameScene.Scene, Stage.Scene);
        Assert.Single(game.LogLines, l => l is { Severity: Severity.Info, Message: Startup.ReadyLine });
        // This line is logged when the user's copy of the catalogue is read, as the next test
        // shows; here there is no such copy.
        Assert.DoesNotContain(game.LogLines, l => l.Message == "本地加载assetconfig");
        foreach (var holder in ConfigMapper.GetMapperDict().Values)
        {
            // A holder is made only to learn its config type. A table that was never loaded gives
            // a null dictionary, and null > 0 is false, so the check fails with the type's name
            // either way.
            var type = ((IConfigDataHolder)Activator.CreateInstance(holder)!).GetConfigType();
            Assert.True(ConfigDataManager.Instance.GetConfigDataDictionary(type)?.Count > 0, type.Name);
        }
        Assert.Equal(13, ConfigMapper.GetMapperDict().Count);
        Assert.Equal("地仙", ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(8).name);
        // The title stands upright on the screen, one character to a line, so the expected text
        // has a line break between neighbouring characters.
        Assert.Contains(string.Join("\n", TitleScreen.ChineseTitle.ToCharArray()), StartupRun.Texts);
        // The services outlive the boot scene that started them.
        Assert.Same(StartupRun.Loader, AssetBundleLoadManager.Instance);
        Assert.True(StartupRun.Loader.sceneObject.Exists());
    }

    [Fact]
    public void The_users_copies_of_the_catalogue_and_of_a_bundle_win()
    {
        using var game = new StartupRun();
        var catalogue = JsonNode.Parse(
            File.ReadAllText(Path.Combine(StartupRun.Shipped, "assetconfig.text"))
        )!;
        // The extra record names a bundle that is not written anywhere in this test. It marks the
        // catalogue as the user's, and the boot still has to end without errors.
        catalogue["assetsList"]!
            .AsArray()
            .Add(new JsonObject { ["name"] = "extra.txt", ["bundle"] = "extra.bundle" });
        File.WriteAllText(Path.Combine(game.UserBundles, "assetconfig.text"), catalogue.ToJsonString());
        // Set inside the change function, which runs before WriteDesignBundle returns, so it holds
        // the ID of the table's second row by the time of the lookup below.
        var traitId = 0;
        WriteDesignBundle(
            Path.Combine(game.UserBundles, "designconfig.bundle"),
            (name, text) =>
            {
                if (name != "TagsConfig.json")
                    return text;
                var table = JsonNode.Parse(text)!;
                var row = table["configList"]![1]!;
                traitId = (int)row["ID"]!;
                row["name"] = RenamedTrait;
                return table.ToJsonString();
            }
        );

        game.Boot();

        Assert.Empty(game.Errors);
        Assert.Contains(game.LogLines, l => l is { Severity: Severity.Info, Message: "本地加载assetconfig" });
        Assert.True(StartupRun.Loader.assetToBundleDict.ContainsKey("extra.txt"));
        Assert.Equal(RenamedTrait, ConfigDataManager.Instance.GetConfigData<TagsConfig>(traitId).name);
        Assert.StartsWith(game.DataFolder, StartupRun.Loader.m_currLoadBundle["designconfig.bundle"].url);
        Assert.Same(GameScene.Scene, Stage.Scene);
    }

    /// <summary>
    /// These names pick the arms of the switch in the test below. "failing table" has no arm of its
    /// own and takes the default, as would a new name added here without one.
    /// </summary>
    public static TheoryData<string> Faults =>
        [
            "missing catalogue",
            "damaged catalogue",
            "missing manifest",
            "missing bundle",
            "damaged bundle",
            "failing table",
        ];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_start_up_that_cannot_finish_says_so_and_names_the_file(string fault)
    {
        // The run is declared after the package and so is disposed first, before the folder it
        // reads from is deleted.
        using var package = new PackageCopy();
        using var game = new StartupRun(package.Folder);
        // Reading this property also creates the folder, which the arms that write into it depend
        // on.
        var user = game.UserBundles;
        // Each arm does its damage and returns the path of the damaged file, which is the text the
        // failure screen must show. For files put in the user's folder that is the user's path,
        // not the one in the package.
        var culprit = fault switch
        {
            "missing catalogue" => Delete(package.PathOf("assetconfig.text")),
            "damaged catalogue" => Write(
                Path.Combine(user, "assetconfig.text"),
                "{\"assetsList\": [{\"name\""
            ),
            "missing manifest" => Delete(package.PathOf(TestPackage.Platform)),
            "missing bundle" => Delete(package.PathOf("ui.bundle")),
            "damaged bundle" => Write(Path.Combine(user, "designconfig.bundle"), "no bundle at all"),
            _ => Table(Path.Combine(user, "designconfig.bundle")),
        };

        game.Boot();

        Assert.True(game.Failed, fault);
        // The failure screen is for the player to read: the frames are paced again.
        Assert.False(App.Hurrying);
        Assert.NotEmpty(game.Errors);
        var texts = StartupRun.Texts;
        Assert.Contains(FailureScreen.Heading, texts);
        Assert.Contains(FailureScreen.FileLead, texts);
        // The path may be broken into lines at its separators.
        Assert.Contains(culprit, texts.Select(static t => t.Replace("\n", "")));
    }

    /// <summary>
    /// The 300-letter folder name has no separator inside it to break at, and the last path is
    /// 14,010 characters long: 2000 times the 7 of "/folder" plus the 10 of "/ui.bundle".
    /// </summary>
    public static TheoryData<string, string> Paths =>
        new()
        {
            { "short", "/opt/vellomir/Unknown/assetconfig.text" },
            { "one long folder name", "/home/" + new string('a', 300) + "/BundlAsset/designconfig.bundle" },
            {
                "many folders",
                string.Concat(Enumerable.Repeat("/一个很长的文件夹 with spaces", 20)) + "/assetconfig.text"
            },
            { "longer than the screen", string.Concat(Enumerable.Repeat("/folder", 2000)) + "/ui.bundle" },
        };

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_failure_screen_keeps_a_path_of_any_length_on_the_card_and_the_card_on_the_screen(
        string name,
        string path
    )
    {
        using var game = new Headless();
        Stage.Load(FailureScreen.For(path));
        game.Frames(2);
        // Bounds are measured only after the scene has had its frames and the layout has settled.
        Layout.Settle();

        var card = Stage.FindAll<Image>().Single(i => i.sceneObject.Name == "card").transform.Bounds;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(card), $"{name}: the card {card} leaves the screen {screen}");
        foreach (var label in Stage.FindAll<Label>())
        {
            var box = label.transform.Bounds;
            Assert.True(card.Contains(box), $"{name}: \"{label.Text}\" at {box} leaves the card {card}");
            // Half a unit of overshoot is let pass: in a box 200 wide, a line of 200.4 passes and
            // one of 200.6 fails.
            Assert.All(label.Lines, l => Assert.True(l.Width <= box.Size.X + 0.5f, $"{name}: a line is cut"));
            Assert.True(
                label.Lines.Count * label.LineHeight(label.DrawnFontSize) <= box.Size.Y + 0.5f,
                $"{name}: \"{label.Text}\" has more lines than room"
            );
        }
        // The line breaks are taken out again so that a path shown over several lines compares
        // equal to the one given.
        var shown = StartupRun.Texts.Select(static t => t.Replace("\n", "")).ToList();
        // The file's own name is always there, and the whole path whenever the screen has room for it.
        Assert.Contains(shown, t => t.EndsWith(Path.GetFileName(path), StringComparison.Ordinal));
        if (name != "longer than the screen")
            Assert.Contains(path, shown);
    }

    static string Delete(string path)
    {
        // File.Delete is silent about a file that is not there, so a mistyped name would show up
        // only later, as a boot that does not fail.
        File.Delete(path);
        return path;
    }

    static string Write(string path, string text)
    {
        File.WriteAllText(path, text);
        return path;
    }

    static string Table(string path)
    {
        // The bundle itself is well formed and its entry is valid JSON, but an array in place of
        // the object with a configList. The failure therefore comes from reading the table, not
        // from opening the bundle.
        WriteDesignBundle(path, (name, text) => name == "TagsConfig.json" ? "[\"not a table\"]" : text);
        return path;
    }
}
