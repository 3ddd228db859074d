/*
 * Tests Preferences, a static store of numbers and texts kept in one JSON file. Read and Write
 * work on values in memory, Flush puts them in the file, and Load reads the file again, which
 * stands in for the next run. Most tests write a file by hand, call Load and check which entries
 * survive. Where the file is damaged, they also check that its original content is kept under
 * DamagedMark and that a warning is logged.
 */
namespace Vellomir.Tests.Engine.Storage;

public sealed class PreferencesTests
{
    [Fact]
    public void Values_reach_the_next_run_only_when_flushed()
    {
        using var game = new Headless();
        Assert.Equal(7, Preferences.Read("MAXGROUPLEVEL", 7));
        Assert.Equal("", Preferences.Read("SAVE_TIME0", ""));

        Preferences.Write("MAXGROUPLEVEL", 3);
        Preferences.Write("SAVE_TIME0", "第12年 春");
        Preferences.Write("隐私策略", 1);
        Preferences.Flush();
        // This change and the removal after it come after Flush, so Load must undo both: the level
        // is 3 again and the removed key is back.
        Preferences.Write("MAXGROUPLEVEL", 4);
        Preferences.Remove("隐私策略");
        Preferences.Load();

        Assert.Equal(3, Preferences.Read("MAXGROUPLEVEL", 0));
        Assert.Equal("第12年 春", Preferences.Read("SAVE_TIME0", ""));
        Assert.True(Preferences.Has("隐私策略"));
        // A key holding the other kind of value answers the default.
        Assert.Equal(-1, Preferences.Read("SAVE_TIME0", -1));
        Assert.Equal("none", Preferences.Read("MAXGROUPLEVEL", "none"));
        Assert.Contains("第12年", File.ReadAllText(Preferences.FilePath));
    }

    /// <summary>
    /// An array at the root, an object that ends at once and an empty file: none holds an entry
    /// that could be saved.
    /// </summary>
    [Theory]
    [InlineData("[3]")]
    [InlineData("{")]
    [InlineData("")]
    public void A_file_with_nothing_to_read_is_set_aside_with_a_warning_and_the_defaults_are_used(
        string damaged
    )
    {
        using var game = new Headless();
        File.WriteAllText(Preferences.FilePath, damaged);

        Preferences.Load();

        Assert.Equal(1, Preferences.Read("MAXGROUPLEVEL", 1));
        // The file is moved and not copied: its name is free again, and its text is found under
        // the mark.
        Assert.False(File.Exists(Preferences.FilePath));
        Assert.Equal(damaged, File.ReadAllText(Preferences.FilePath + Preferences.DamagedMark));
        Assert.Contains(
            game.LogLines,
            line => line.Severity == Severity.Warning && line.Message.Contains("damaged")
        );
        // With the damaged file out of the way, writing and flushing must create a new one that
        // loads normally.
        Preferences.Write("MAXGROUPLEVEL", 2);
        Preferences.Flush();
        Preferences.Load();
        Assert.Equal(2, Preferences.Read("MAXGROUPLEVEL", 1));

        // A second damaged file does not cost the first.
        File.WriteAllText(Preferences.FilePath, "{");
        // The name with the mark is already taken by the first damaged file, so this one goes to
        // the same name with .2 added.
        Preferences.Load();
        Assert.Equal(damaged, File.ReadAllText(Preferences.FilePath + Preferences.DamagedMark));
        Assert.Equal("{", File.ReadAllText(Preferences.FilePath + Preferences.DamagedMark + ".2"));
    }

    /// <summary>
    /// Valid JSON, but neither text nor a number that fits: 1e999 is beyond even a double, while
    /// 1e60 fits a double but not an int or a float.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("1e999")]
    [InlineData("1e60")]
    [InlineData("{\"level\": 3}")]
    [InlineData("[1, 2]")]
    public void One_bad_value_costs_only_its_own_entry_and_the_file_as_it_was_is_kept(string bad)
    {
        using var game = new Headless();
        // The bad value stands between good entries, so reading must step over it whole, nested
        // object or array included, and go on with the next key.
        var damaged =
            $"{{\"SAVE_UNLOCK3\": 1, \"ShowMovieCount\": {bad}, \"隐私策略\": 1, \"SAVE_TIME0\": \"第5年 \", \"MAXGROUPLEVEL\": 4}}";
        File.WriteAllText(Preferences.FilePath, damaged);

        Preferences.Load();

        Assert.Equal(
            (1, 0, 1, "第5年 ", 4),
            (
                Preferences.Read("SAVE_UNLOCK3", 0),
                Preferences.Read("ShowMovieCount", 0),
                Preferences.Read("隐私策略", 0),
                Preferences.Read("SAVE_TIME0", ""),
                Preferences.Read("MAXGROUPLEVEL", 1)
            )
        );
        // The 0 read above was only the default, since the entry was dropped and not stored as
        // zero.
        Assert.False(Preferences.Has("ShowMovieCount"));
        Assert.Equal(damaged, File.ReadAllText(Preferences.FilePath + Preferences.DamagedMark));
        var warning = Assert.Single(
            game.LogLines,
            static l => l.Severity == Severity.Warning && l.Message.Contains("ShowMovieCount")
        );
        Assert.DoesNotContain("SAVE_UNLOCK3", warning.Message);
        // The next flush writes what was kept, whole, and the next run reads it without a word.
        Preferences.Flush();
        Preferences.Load();
        Assert.Equal(4, Preferences.Read("MAXGROUPLEVEL", 1));
        // A second set-aside file would mean that Flush had written the bad entry back, or that
        // Load had found fault with the clean file.
        Assert.False(File.Exists(Preferences.FilePath + Preferences.DamagedMark + ".2"));
        Assert.Single(
            game.LogLines,
            static l => l.Severity == Severity.Warning && l.Message.Contains("damaged:")
        );
    }

    [Fact]
    public void Bytes_that_are_no_text_cost_only_the_entry_they_stand_in()
    {
        using var game = new Headless();
        // 0xC3 opens a two-byte UTF-8 sequence, but 0x28 cannot continue one, so the pair is not
        // valid text.
        byte[] broken = [0xC3, 0x28];
        // Built from bytes because a string could not carry the broken pair. It stands once as a
        // value and once as a key, with a good entry at either end.
        var file = new List<byte>();
        file.AddRange("{\"SAVE_UNLOCK3\": 1, \"SAVE_TIME0\": \""u8.ToArray());
        file.AddRange(broken);
        file.AddRange("\", \""u8.ToArray());
        file.AddRange(broken);
        file.AddRange("\": 2, \"MAXGROUPLEVEL\": 4}"u8.ToArray());
        File.WriteAllBytes(Preferences.FilePath, [.. file]);

        Preferences.Load();

        Assert.Equal((1, 4), (Preferences.Read("SAVE_UNLOCK3", 0), Preferences.Read("MAXGROUPLEVEL", 1)));
        Assert.False(Preferences.Has("SAVE_TIME0"));
        // Compared as bytes, since decoding to text would replace the broken pair and hide a
        // difference.
        Assert.Equal([.. file], File.ReadAllBytes(Preferences.FilePath + Preferences.DamagedMark));
        Assert.Single(
            game.LogLines,
            static l => l.Severity == Severity.Warning && l.Message.Contains("SAVE_TIME0")
        );
    }

    [Fact]
    public void A_file_cut_short_keeps_the_entries_before_the_cut()
    {
        using var game = new Headless();
        // The cut falls inside the third key, after two complete entries, and those two must
        // survive.
        File.WriteAllText(Preferences.FilePath, "{\"SAVE_UNLOCK2\": 1, \"MAXGROUPLEVEL\": 4, \"SAVE_TI");

        Preferences.Load();

        Assert.Equal((1, 4), (Preferences.Read("SAVE_UNLOCK2", 0), Preferences.Read("MAXGROUPLEVEL", 1)));
        Assert.True(File.Exists(Preferences.FilePath + Preferences.DamagedMark));
    }

    [Fact]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_still_reads()
    {
        using var game = new Headless();
        // Passing true to UTF8Encoding makes WriteAllText put the byte order mark at the start of
        // the file.
        File.WriteAllText(
            Preferences.FilePath,
            "{\"ShowMovieCount\": 5}",
            new System.Text.UTF8Encoding(true)
        );

        Preferences.Load();

        Assert.Equal(5, Preferences.Read("ShowMovieCount", 0));
        // An empty log shows that the mark is not treated as damage.
        Assert.Empty(game.LogLines);
    }
}
