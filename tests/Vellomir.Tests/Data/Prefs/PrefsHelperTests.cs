/*
 * Checks that values stored through PrefsHelper come back as they went in: single values, masked
 * texts, records, lists and dictionaries. Setting and reading mostly happen within one Headless
 * run; the file test flushes and opens a second run on the same folder. The last test covers the
 * storage keys, which depend on the current save slot.
 */
using System.Text.Json;

namespace Vellomir.Tests.Data.Prefs;

public sealed class PrefsHelperTests
{
    [Serializable]
    public sealed class Record
    {
        public string name = "";
        public int level;
    }

    [Fact]
    public void Typed_values_keep_their_kind_and_masked_texts_are_not_kept_in_the_clear()
    {
        using var game = new Headless();
        PrefsHelper.SetBool("flag", true);
        PrefsHelper.SetInt("two", 2);
        PrefsHelper.SetFloat("rate", 0.75f);
        PrefsHelper.SetString("name", "听荷阁");
        PrefsHelper.SetEncodeLong("stones", 9_000_000_000L);
        PrefsHelper.SetEncodeDouble("share", 0.125);

        Assert.True(PrefsHelper.GetBool("flag"));
        // A stored 2 does not count as true, although it is not zero.
        Assert.False(PrefsHelper.GetBool("two"));
        Assert.Equal(0.75f, PrefsHelper.GetFloat("rate"));
        Assert.Equal("听荷阁", PrefsHelper.GetString("name"));
        // Preferences.Read goes beneath the helper and gets the text as stored, which must differ
        // from the plain name.
        Assert.NotEqual("听荷阁", Preferences.Read("name", ""));
        Assert.Equal(9_000_000_000L, PrefsHelper.GetDecodeLong("stones"));
        Assert.Equal(0.125, PrefsHelper.GetDecodeDouble("share"));

        Assert.False(PrefsHelper.HasKey("absent"));
        Assert.Equal(0, PrefsHelper.GetSafetyInt("absent"));
        // GetSafetyInt stores its default when the key is missing, so the same question has the
        // opposite answer before and after it. The order of these three checks matters.
        Assert.True(PrefsHelper.HasKey("absent"));
        Assert.Equal("", PrefsHelper.GetSafetyString("blank"));
        Assert.Equal("", PrefsHelper.GetString("blank"));
    }

    [Fact]
    public void A_fraction_survives_the_file()
    {
        var folder = Directory.CreateTempSubdirectory("vellomir-").FullName;
        try
        {
            // The first run must be closed before the second opens the same folder, hence a block
            // of its own.
            using (new Headless(dataFolder: folder))
            {
                PrefsHelper.SetFloat("rate", 0.75f);
                // 2f has no fraction to mark it as a float in the text, so a whole number is tried
                // as well.
                PrefsHelper.SetFloat("whole", 2f);
                Preferences.Flush();
            }
            using var again = new Headless(dataFolder: folder);
            Assert.Equal(0.75f, PrefsHelper.GetFloat("rate"));
            Assert.Equal(2f, PrefsHelper.GetFloat("whole"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Records_lists_and_dictionaries_read_back_and_a_twice_masked_list_only_its_own_way()
    {
        using var game = new Headless();
        PrefsHelper.SetData("record", new Record { name = "沈云岚", level = 3 });
        Assert.Equal(
            ("沈云岚", 3),
            PrefsHelper.GetSafetyDataKey<Record>("record") is var r ? (r.name, r.level) : default
        );

        PrefsHelper.SetDictionary("pairs", new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 });
        Assert.Equal(
            new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 },
            PrefsHelper.GetSafetyDictionaryKey<string, int>("pairs")
        );

        PrefsHelper.SetList("plain", [1, 2, 3]);
        Assert.Equal([1, 2, 3], PrefsHelper.GetSafetyListKey<int>("plain"));

        PrefsHelper.SetEncodeList("masked", [4, 5]);
        Assert.Equal([4, 5], PrefsHelper.GetDecodeList<int>("masked"));
        // The plain reader finds masked text in place of JSON, so a list must be read by the
        // counterpart of the method that stored it.
        Assert.ThrowsAny<JsonException>(() => PrefsHelper.GetSafetyListKey<int>("masked"));

        // Reading a missing list with GetDecodeList gives an empty one and stores nothing, while
        // GetSafetyListKey also creates the key.
        Assert.Empty(PrefsHelper.GetDecodeList<int>("nothing"));
        Assert.False(PrefsHelper.HasKey("nothing"));
        Assert.Empty(PrefsHelper.GetSafetyListKey<int>("fresh"));
        Assert.True(PrefsHelper.HasKey("fresh"));
    }

    [Fact]
    public void A_dictionary_text_pairs_its_lists_as_far_as_the_shorter_goes()
    {
        var read = FieldJson.FromJson<Serialization<string, int>>(
            """{"keys":["a","b","c"],"values":[1,2]}"""
        );
        // Three keys meet two values, so "c" is dropped without an error.
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, read.ToDictionary());
        // A repeated key already throws while the text is being read, before ToDictionary is
        // called.
        Assert.Throws<ArgumentException>(() =>
            FieldJson.FromJson<Serialization<string, int>>("""{"keys":["a","a"],"values":[1,2]}""")
        );
    }

    [Fact]
    public void The_storage_keys_follow_the_slot()
    {
        using var game = new Headless();
        // Number keys have 1000 times the slot added, and text keys have it put in front. For slot
        // 0 that gives 100 and "0" + "200", for slot 1 it gives 1100 and "1000" + "301", and for
        // slot 2 "2000" + "200".
        Assert.Equal((100, "0200"), (StorageMapTable.NEXTID, StorageMapTable.GameTime));
        StorageMapTable.CurrSaveIndex = 1;
        Assert.Equal((1100, "1000301"), (StorageMapTable.NEXTID, StorageMapTable.Heros));
        StorageMapTable.CurrSaveIndex = 2;
        Assert.Equal("2000200", StorageMapTable.GameTime);
    }
}
