/*
 * Runs ConfigDataManager through whole loads inside a LoaderRun and checks when the tables are
 * ready, how rows are served and what stops a load. A test may first write a design bundle into
 * the run's data folder. Init then starts the load, and game frames are run until the ready action
 * fires or an error is logged. Rows are read afterwards through the shared instance, which the
 * tests reach by `Tables`.
 */
using ConfigTables;
using Utility;
using Vellomir.Tests.Data.Assets;

namespace Vellomir.Tests.Data.Tables;

public sealed class ConfigDataManagerTests
{
    /// <summary>
    /// ID 7 stands before 2, so table order can be told from sorted order. Row 2 lacks
    /// `effectvalues` and has a key that names no field.
    /// </summary>
    const string Tags =
        """{"configList":[{"ID":7,"name":"剑心","effectvalues":[3]},{"ID":2,"name":"丹心","extra":1}]}""";
    const string OtherTags = """{"configList":[{"ID":9,"name":"后来"}]}""";

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>
    /// Loads the tables, from the user's design bundle when entries are given, and answers the frames from
    /// the routine's first step to the ready action; the bus hears of it once, after the action.
    /// </summary>
    static int Load(LoaderRun game, params (string Entry, string Text)[] entries)
    {
        if (entries.Length > 0)
        {
            var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "BundlAsset")).FullName;
            var writer = new BundleWriter();
            foreach (var (entry, text) in entries)
                writer.Add(entry, text);
            writer.Write(Path.Combine(folder, ConfigDataManager.CONFIG_BUNDLE));
        }
        var announced = 0;
        // The listener must be in place before Init, or an early announcement would go uncounted.
        EventManager.Instance.AddEventListener(EventID.ConfigDataReady, _ => announced++);
        long? first = null;
        long? ready = null;
        // Starts at -1, which no count can be, so the 0 expected below can only have been set by
        // the ready action.
        var heardAtReady = -1;
        Tables.Init(() => (ready, heardAtReady) = (Clock.Frame, announced));
        // Looked up before Until runs any frame, so Init itself must already have entered the
        // design bundle.
        var design = LoaderRun.Loader.m_currLoadBundle[ConfigDataManager.CONFIG_BUNDLE];
        game.Until(() =>
        {
            // Keeps the first frame on which the bundle is seen loaded; until then the value stays
            // null and is tried again at each check. With a first step on frame 10 and the ready
            // action on frame 24, Load answers 14.
            first ??= design.IsLoadEnd() ? Clock.Frame : null;
            return ready is not null;
        });
        Assert.Equal(0, heardAtReady);
        Assert.Equal(1, announced);
        return (int)(ready!.Value - first!.Value);
    }

    static LoaderRun Shipped() => new(AppContext.BaseDirectory);

    [Fact]
    public void Thirteen_tables_are_ready_fourteen_frames_after_the_first_step_and_only_once()
    {
        using var game = Shipped();
        // One frame for each of the thirteen tables and one more, which is the single frame an
        // empty bundle takes in the next test.
        Assert.Equal(14, Load(game));
        Tables.Ready();
        game.Frames();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_empty_design_bundle_is_ready_one_frame_after_the_first_step()
    {
        using var game = Shipped();
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "BundlAsset")).FullName;
        // Written here because Load writes no bundle when it is given no entries, and so leaves
        // this empty one in place.
        new BundleWriter().Write(Path.Combine(folder, ConfigDataManager.CONFIG_BUNDLE));
        Assert.Equal(1, Load(game));
    }

    [Fact]
    public void Rows_are_served_as_copies_in_table_order_and_the_first_table_of_a_type_wins()
    {
        using var game = Shipped();
        // Both entries have the same file name in different folders, so both claim TagsConfig. The
        // second is dropped whole: its ID 9 is answered below with a zero row.
        Load(game, ("TagsConfig.json", Tags), ("more/TagsConfig.json", OtherTags));

        Assert.Equal([7, 2], Tables.GetConfigDataDictionary<TagsConfig>().Select(r => r.ID));
        var sword = Tables.GetConfigData<TagsConfig>(7);
        Assert.Equal(("剑心", "", 0), (sword.name, sword.des, sword.type));
        // Changes the served row only; the next lookup must still give [3].
        sword.effectvalues = [];
        Assert.Equal([3], Tables.GetConfigData<TagsConfig>(7).effectvalues);
        // A row without a key keeps that field zero or empty; a key naming no field is ignored.
        Assert.Empty(Tables.GetConfigData<TagsConfig>(2).effectvalues);
        Assert.Equal(0, Tables.GetConfigData<TagsConfig>(9).ID);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_missing_id_is_warned_of_and_a_type_without_a_table_is_answered_silently_with_zeros()
    {
        using var game = Shipped();
        Load(game, ("TagsConfig.json", Tags));
        // Counted after loading, so that Skip leaves only the warnings of the two lookups below.
        // Assert.Single then shows that the lookup without a table added none.
        var warnings = game.LogLines.Count(l => l.Severity == Severity.Warning);

        var missing = Tables.GetConfigData<TagsConfig>(404);
        var tableless = Tables.GetConfigData<LevelAttributeConfig>(1);

        Assert.Equal(
            "ConfigTables.TagsConfig ID: 404 not exist.",
            Assert.Single(game.LogLines.Where(l => l.Severity == Severity.Warning).Skip(warnings)).Message
        );
        foreach (
            var (id, texts, arrays) in new[]
            {
                (
                    missing.ID,
                    new[] { missing.name, missing.des, missing.storydes },
                    new object[] { missing.effectvalues }
                ),
                (tableless.ID, [tableless.name, tableless.bossName], [tableless.color]),
            }
        )
        {
            Assert.Equal(0, id);
            Assert.All(texts, t => Assert.Equal("", t));
            Assert.All(arrays, a => Assert.Empty((Array)a));
        }
        // The generic form answers an empty collection for a type without a table, the form taking
        // a Type answers null.
        Assert.Empty(Tables.GetConfigDataDictionary<LevelAttributeConfig>());
        Assert.Null(Tables.GetConfigDataDictionary(typeof(LevelAttributeConfig)));
    }

    /// <summary>
    /// In order: an ID used twice, an ID that is no number, a table name without a class, and an
    /// entry that is no table.
    /// </summary>
    [Theory]
    [InlineData("TagsConfig.json", """{"configList":[{"ID":1},{"ID":1}]}""")]
    [InlineData("TagsConfig.json", """{"configList":[{"ID":"one"}]}""")]
    [InlineData("NoSuchConfig.json", """{"configList":[]}""")]
    [InlineData("picture.svg", "<svg/>")]
    public void A_table_that_breaks_the_rules_stops_loading_before_the_ready_point(string entry, string text)
    {
        // Load is not used here, since it waits for a ready action that must not come.
        using var game = Shipped();
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "BundlAsset")).FullName;
        // The sound table goes in first, to show that it stays readable after the entry behind it
        // has stopped the load.
        new BundleWriter()
            .Add("BuildConfig.json", """{"configList":[{"ID":1,"name":"丹房"}]}""")
            .Add(entry, text)
            .Write(Path.Combine(folder, ConfigDataManager.CONFIG_BUNDLE));
        var ready = false;
        Tables.Init(() => ready = true);
        game.Until(() => game.Errors.Any());
        // Twenty more frames give a load that wrongly went on time to reach the ready action;
        // thirteen tables need only fourteen.
        game.Frames(20);

        Assert.False(ready);
        Assert.Equal("丹房", Tables.GetConfigData<BuildConfig>(1).name);
        Assert.Null(Tables.GetConfigDataDictionary(typeof(TagsConfig)));
    }

    [Fact]
    public void Is_type_walks_up_the_bases()
    {
        // The type's own name and that of a base both match, but System.Object does not, although
        // every class derives from it.
        Assert.True(ConfigDataManager.IsType(typeof(ArgumentNullException), "System.ArgumentException"));
        Assert.True(
            ConfigDataManager.IsType(typeof(TagsConfigDataHolder), "ConfigTables.TagsConfigDataHolder")
        );
        Assert.False(ConfigDataManager.IsType(typeof(TagsConfigDataHolder), "System.Object"));
    }
}
