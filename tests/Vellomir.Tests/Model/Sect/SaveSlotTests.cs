/*
 * Checks that a sect survives being saved and loaded, and that files which are damaged, foreign or
 * not ordinary files are refused. SaveFile.Encode and Decode turn a game into bytes and back;
 * SaveCtrl adds the numbered slots, the year text in Preferences and the messages to the player.
 * Its shared Instance keeps the slot in play in index and the game in data. A save is written away
 * from the caller, so Files.Settle must run before a test reads what the save wrote.
 * AssertSameFields compares the game before and after, field by field.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Utility;

namespace Vellomir.Tests.Model.Sect;

public sealed class SaveSlotTests
{
    /// <summary>A sect of two disciples with techniques, an artifact, a beast and pills, and a grid object.</summary>
    static PlayerData SectWithDisciplesAndItems()
    {
        var root = ModelFixture.NewGame(slot: 1);
        // The checks of the year text rely on this value: a gametime of 600 is written as year 11.
        root.gametime = 600;
        var first = ModelFixture.Disciple("张三", new Int3(2, 0, 0));
        var second = ModelFixture.Disciple("李四", new Int3(2, 0, 1));
        first.age = 31;
        first.powerPercent = 0.75f;
        first.tagIds = [3, 104];
        first.signList = ["闭关"];
        second.isman = false;
        second.elements = [ElementType.Ice, ElementType.Wood];
        // An effect that two copies of one technique still share, as older saves hold them.
        var shared = new ItemEffect
        {
            type = ItemEffectType.Power,
            para = 2,
            value = 40,
            isDouble = true,
        };
        // Two separate techniques hold the one effect, so the graph reaches it by two paths, and a
        // format that wrote it out twice would fail the comparison.
        first.gongfas.Add(NewTechnique(shared));
        second.gongfas.Add(NewTechnique(shared));
        first.weaps.Add(
            new WeaponEntity
            {
                rare = 5,
                isLock = true,
                effects = [new() { value = 7 }],
            }
        );
        second.animals.Add(new AnimalEntity { rare = 3 });
        var warehouse = root.group.mainWarehouse;
        warehouse.herbs[2] = 12;
        warehouse.gongfas.Add(NewTechnique(new ItemEffect { type = ItemEffectType.Skill, value = 3 }));
        // Goes straight into the saved list rather than through AddElixir, which fills the live
        // stacks. The tests that compare after SaveCtrl.Instance.Load clear this list and use
        // AddElixir instead.
        warehouse.elixirs.Add(
            new ElixirEntity
            {
                id = 3,
                level = 40,
                rare = 5,
                count = 2,
            }
        );
        // Placed without announcement, which leaves costYear at the 2 given here rather than
        // starting the job afresh.
        root.nodeM.groups[2].AddOnNode(new InsprationBuild { costYear = 2 }, 1, 0, false);
        // The file carries objListJson, not objlist, so the group has to write its objects there
        // before the game is encoded directly.
        root.nodeM.groups[2].Save();
        return root;
    }

    /// <summary>
    /// Wraps the given effect without copying it; two calls with one effect give two techniques
    /// that share it.
    /// </summary>
    static GongfaEntity NewTechnique(ItemEffect effect) =>
        new()
        {
            rare = 4,
            randomName = "太虚",
            levelCondition = new ItemCondition(ItemConditionType.level, 2),
            otherCondition = new ItemCondition(ItemConditionType.elment, (int)ElementType.Fire),
            effects = [effect],
        };

    [Fact]
    public void A_sect_with_disciples_and_items_comes_back_whole_from_its_file()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var root = SectWithDisciplesAndItems();
        // Encodes without SaveCtrl, so nothing is gathered or rebuilt around the bytes and the
        // test sees the format alone.
        var bytes = SaveFile.Encode(root);
        Files.WriteBytes(SaveCtrl.SlotFile(1), bytes);

        var back = SaveFile.Decode(Files.ReadBytes(SaveCtrl.SlotFile(1)));

        // The map goes by reference, because entities that are equal in value but separate must
        // not pass for one shared object.
        AssertSameFields(root, back, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));
        var heros = back.group.heros;
        Assert.Equal(["张三", "李四"], heros.Select(h => h.name));
        Assert.Equal(new Int3(2, 0, 1), heros[1].point);
        Assert.Same(heros[0].gongfas[0].effects[0], heros[1].gongfas[0].effects[0]);
        // What is rebuilt after loading is not in the file.
        Assert.Null(back.nodeM.groups[2].objlist);
        // The ids 3 and 104 travel in tagIds; tags stays empty in a game that was only decoded.
        Assert.Empty(heros[0].tags);
        Assert.Equal(0, back.group.currHeroMaxPower);
        Assert.Single(back.nodeM.groups[2].objListJson.types);
    }

    [Fact]
    public void A_slot_written_by_an_earlier_version_in_markup_still_loads_whole()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var root = SectWithDisciplesAndItems();
        // Swaps the pill in the saved list for one in the live stacks, from which root.Save()
        // refreshes that list before the comparison.
        root.group.mainWarehouse.elixirs.Clear();
        root.group.mainWarehouse.AddElixir(new ElixirEntity(ElixirEntity.HealPill, 0, 5, 1));
        root.Save();
        // The envelope of version 1 around the whole game as binary markup, as the earlier builds wrote it.
        var file = EarlierSaves.Markup(root);
        Files.WriteBytes(SaveCtrl.SlotFile(1), file);

        SaveCtrl.Instance.Load(1);

        var back = SaveCtrl.Instance.data;
        Assert.NotNull(back);
        AssertSameFields(root, back, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));
        // Saved again, the slot is in the present form and loads the same.
        SaveCtrl.Instance.Save();
        Files.Settle();
        // The version is the 32-bit number right after the mark, hence the offset of Mark.Length.
        Assert.Equal(
            SaveFile.FormatVersion,
            BitConverter.ToInt32(Files.ReadBytes(SaveCtrl.SlotFile(1)), SaveFile.Mark.Length)
        );
        AssertSameFields(
            back,
            SaveFile.Decode(Files.ReadBytes(SaveCtrl.SlotFile(1))),
            new Dictionary<object, object>(ReferenceEqualityComparer.Instance)
        );
    }

    [Fact]
    public void A_saved_slot_loads_back_with_its_disciples_stores_pills_and_grid_objects()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var root = SectWithDisciplesAndItems();
        var warehouse = root.group.mainWarehouse;
        // The live pill stacks, not their saved list, are what the save must carry.
        warehouse.elixirs.Clear();
        // Two equal pills must merge into one stack: key 15005 with a count of 2, beside the other
        // pill's key 36006.
        warehouse.AddElixir(new ElixirEntity(ElixirEntity.HealPill, 0, 5, 1));
        warehouse.AddElixir(new ElixirEntity(ElixirEntity.HealPill, 0, 5, 1));
        warehouse.AddElixir(new ElixirEntity(ElixirEntity.LongevityPill, 0, 6, 1));
        root.nodeM.groups[4].AddOnNode(new SearchEvent { costYear = 1 }, 1, 2, false);

        SaveCtrl.Instance.Save();
        Files.Settle();
        Assert.Empty(game.Errors);
        Assert.Equal("第11年 ", Preferences.Read(SaveCtrl.TimeKey(1), ""));
        // Emptied so that the game found after Load can only have come from the file.
        SaveCtrl.Instance.data = null;
        SaveCtrl.Instance.Load(1);

        var back = SaveCtrl.Instance.data;
        Assert.NotNull(back);
        Assert.NotSame(root, back);
        AssertSameFields(root, back, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));
        Assert.Equal([15005, 36006], back.group.mainWarehouse.elixirMap.Select(p => p.Key));
        Assert.Equal(2, back.group.mainWarehouse.elixirMap[15005].count);
        var inner = back.nodeM.groups[2];
        var placed = Assert.IsType<InsprationBuild>(Assert.Single(inner.objlist));
        // The link back to the group is restored on loading and must lead to the loaded group, not
        // to the one in root.
        Assert.Same(inner, placed.onwer);
        Assert.Equal((new Int3(2, 1, 0), 2), (placed.point, placed.costYear));
        var outer = Assert.IsType<SearchEvent>(Assert.Single(back.nodeM.groups[4].objlist));
        Assert.Equal(new Int3(4, 1, 2), outer.point);
        // Decoding alone leaves this at 0, so a value of at least 1 shows that Load worked it out
        // again.
        Assert.True(back.group.currHeroMaxPower >= 1);
    }

    [Fact]
    public void A_save_holds_the_game_as_it_was_when_saved_though_it_changes_while_the_file_is_written()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var root = SectWithDisciplesAndItems();
        // Brings the saved lists up to date first, so that these bytes are the ones SaveCtrl has
        // to write a moment later.
        root.Save();
        var expected = SaveFile.Encode(root);

        SaveCtrl.Instance.Save();
        // These changes fall between the call and the finished write. They stay out of the file
        // only if Save has taken its copy before returning.
        root.gametime = 6000;
        root.group.heros[0].name = "王五";
        root.group.heros.RemoveAt(1);
        Files.Settle();

        // Compares bytes rather than fields, which also needs encoding to give the same bytes for
        // the same game.
        Assert.Equal(expected, Files.ReadBytes(SaveCtrl.SlotFile(1)));
        Assert.Equal("第11年 ", Preferences.Read(SaveCtrl.TimeKey(1), ""));
    }

    [Fact]
    public void A_write_that_fails_keeps_the_previous_file_and_year_text_and_says_so()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hud = MessageLog();
        var root = SectWithDisciplesAndItems();
        SaveCtrl.Instance.Save();
        Files.Settle();
        var file = SaveCtrl.SlotFile(1);
        // The first save has landed by now; these bytes and the year text below are what the
        // failed save must leave in place.
        var kept = Files.ReadBytes(file);
        var yearText = Preferences.Read(SaveCtrl.TimeKey(1), "");
        // Something else stands where the new copy must be written.
        Directory.CreateDirectory(Files.Resolve(file) + Files.BesideMark);
        // Without a change, a save that wrongly went through would leave the same bytes and the
        // test would prove nothing.
        root.gametime = 6000;
        root.group.heros[0].name = "王五";

        SaveCtrl.Instance.Save();
        // The file is written away from the frame; the failure is told once it is known.
        Files.Settle();

        Assert.Equal(kept, Files.ReadBytes(file));
        Assert.Equal(yearText, Preferences.Read(SaveCtrl.TimeKey(1), ""));
        Assert.Equal(SaveCtrl.NotWrittenText, Assert.Single(hud.strs));
        Assert.Contains(game.Errors, e => e.Message.Contains("not saved"));
        // The game goes on, and the next year's save lands once the way is clear.
        Directory.Delete(Files.Resolve(file) + Files.BesideMark);
        // The failure must not leave SaveCtrl stuck: with the folder gone, the same call writes
        // the name changed above.
        SaveCtrl.Instance.Save();
        Files.Settle();
        Assert.Equal("王五", SaveFile.Decode(Files.ReadBytes(file)).group.heros[0].name);
    }

    [Fact]
    public void A_save_that_lands_while_its_year_text_cannot_be_written_says_just_that()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var hud = MessageLog();
        var root = SectWithDisciplesAndItems();
        // A value the preferences file cannot hold, as a text too long for it is: every flush fails.
        Preferences.Write("unwritable", float.NaN);

        // The game file does not depend on the preferences, so it lands and only the flush of the
        // year text fails.
        SaveCtrl.Instance.Save();
        Files.Settle();

        Assert.Equal(600UL, SaveFile.Decode(Files.ReadBytes(SaveCtrl.SlotFile(1))).gametime);
        Assert.Equal(SaveCtrl.YearTextNotKeptText, Assert.Single(hud.strs));
        Assert.Contains(
            game.Errors,
            e => e.Message.StartsWith("Slot 1 was saved, but its year text was not kept")
        );
        // The slot still counts as saved, so the success line is logged next to the error.
        Assert.Contains(game.LogLines, e => e.Message.StartsWith("slot 1 saved: year 11"));
        // Taken out again, since flushes fail for as long as it is there.
        Preferences.Remove("unwritable");
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("too large a file with a sound envelope")]
    public void What_is_no_ordinary_save_file_is_refused_without_reading_it_whole_and_is_never_founded_over(
        string what
    )
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var file = Files.Resolve(SaveCtrl.SlotFile(2));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(file);
                break;
            // Opening a pipe that nobody writes to blocks the reader, so the kind of file has to
            // be checked before reading. mkfifo is a Unix command, which ties this case to such
            // systems.
            case "a pipe":
                using (var run = System.Diagnostics.Process.Start("mkfifo", file))
                    run.WaitForExit();
                break;
            case "a link to an endless device":
                // The device yields zeros without end, so reading up to the end of the file would
                // not return.
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            default:
                using (var large = File.Create(file))
                {
                    // Only the header is written, taken from a real save; SetLength then stretches
                    // the file to one byte over the limit, so the size alone has to be enough for
                    // the refusal.
                    large.Write(SaveFile.Encode(ModelFixture.NewGame(slot: 2))[..SaveFile.HeaderBytes]);
                    large.SetLength(SaveFile.LargestFile + 1);
                }
                break;
        }

        // The slot list shows it as a slot in use, so that tapping it loads rather than founds.
        Assert.True(SaveCtrl.Instance.Exist(2));
        Assert.Throws<SaveFileException>(() => SaveCtrl.Instance.Load(2));

        Assert.Null(SaveCtrl.Instance.data);
        // Neither the look at the slot nor the failed load may have removed what stands there.
        Assert.True(Files.Taken(file));

        // Deleting the slot empties it; a folder, which may hold what somebody keeps, is only moved aside.
        SaveCtrl.Instance.DestorySave(2);
        Assert.False(SaveCtrl.Instance.Exist(2));
        // The expected value is true for the folder case alone; for the other three no folder may
        // appear under that name.
        Assert.Equal(what == "a folder", Directory.Exists(file + Files.AsideMark));
        Assert.Empty(game.Errors);
    }

    /// <summary>The HUD's message log, where the player reads what became of a save.</summary>
    static MainPanel MessageLog()
    {
        var hud = new SceneObject().Add<MainPanel>();
        hud.massageText = new SceneObject().Add<Label>();
        // Messages reach the panel registered here, so a test that reads hud.strs must call this
        // before it saves.
        PanelManager.Instance!.mainPanel = hud;
        return hud;
    }

    /// <summary>Every saved field of both graphs alike, and an object shared in one shared in the other.</summary>
    static void AssertSameFields(
        object? expected,
        object? actual,
        Dictionary<object, object> seen,
        string at = "root"
    )
    {
        // Two nulls match; null against an object fails and names the path, such as
        // root.group.heros[1].name.
        if (expected is null || actual is null)
        {
            Assert.True(expected is null && actual is null, $"{at}: {expected} against {actual}");
            return;
        }
        var type = expected.GetType();
        // Runtime types must be identical, so a building that came back as its base class would
        // fail here.
        Assert.Equal(type, actual.GetType());
        // The walk ends at these values. An int's own field is again an int, so going into the
        // fields of a primitive would not end.
        if (type.IsPrimitive || type.IsEnum || expected is string or decimal)
        {
            Assert.True(expected.Equals(actual), $"{at}: {expected} against {actual}");
            return;
        }
        // Structs are boxed anew at each read, so their identity says nothing and they stay out of
        // the check for shared objects.
        if (!type.IsValueType)
        {
            // An object met before must match the same counterpart as then. Returning here also
            // ends cycles, such as a child that links back to its parent.
            if (seen.TryGetValue(expected, out var met))
            {
                Assert.True(ReferenceEquals(met, actual), $"{at} is no longer the object it shared");
                return;
            }
            // Recorded before going deeper; if it were recorded afterwards, a cycle would be
            // walked without end.
            seen[expected] = actual;
        }
        // Collections are compared by what they yield, in order, and not by their fields, so spare
        // capacity in a list makes no difference.
        if (
            expected is System.Collections.IEnumerable items
            && actual is System.Collections.IEnumerable others
        )
        {
            var left = items.Cast<object?>().ToList();
            var right = others.Cast<object?>().ToList();
            Assert.True(left.Count == right.Count, $"{at}: {left.Count} entries against {right.Count}");
            for (var i = 0; i < left.Count; i++)
                AssertSameFields(left[i], right[i], seen, $"{at}[{i}]");
            return;
        }
        // Reflection does not return a base class's private fields for the derived type, so each
        // class in the chain is asked for its own. Fields marked NonSerialized are skipped,
        // because they are not meant to be in the file.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (
                var field in t.GetFields(
                    BindingFlags.Instance
                        | BindingFlags.Public
                        | BindingFlags.NonPublic
                        | BindingFlags.DeclaredOnly
                )
            )
                if (!field.IsDefined(typeof(NonSerializedAttribute)))
                    AssertSameFields(
                        field.GetValue(expected),
                        field.GetValue(actual),
                        seen,
                        $"{at}.{field.Name}"
                    );
    }

    /// <summary>
    /// Pairs a way of spoiling a file with the fault it must be reported as. A length that does not
    /// fit, be it short or one byte over, counts as Truncated; a byte changed at the same length
    /// counts as Altered. Unreadable needs an envelope that fits, so that only reading the game
    /// itself can fail. The claim of 1L &lt;&lt; 36 is 64 GiB, far more than follows the header.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, SaveFault> Damages =>
        new()
        {
            { "cut in the envelope", b => b[..20], SaveFault.Truncated },
            { "cut in the game", b => b[..^9], SaveFault.Truncated },
            { "cut to the mark", b => b[..3], SaveFault.Truncated },
            { "grown at the end", b => [.. b, 0], SaveFault.Truncated },
            { "a changed byte", b => Flip(b, b.Length - 5), SaveFault.Altered },
            { "a changed checksum", b => Flip(b, SaveFile.HeaderBytes - 1), SaveFault.Altered },
            { "another program's", b => "{\"save\":1}"u8.ToArray(), SaveFault.Foreign },
            { "empty", b => [], SaveFault.Truncated },
            { "a length claiming gigabytes", b => Claim(b, 1L << 36), SaveFault.Truncated },
            {
                "a cut game under an envelope that vouches for it",
                b => Vouch(b[..^40]),
                SaveFault.Unreadable
            },
            {
                "a later version",
                b => Flip(b, SaveFile.Mark.Length, SaveFile.FormatVersion + 1),
                SaveFault.Newer
            },
        };

    /// <summary>
    /// Overwrites just the eight length bytes in a copy, leaving checksum and game as they were.
    /// </summary>
    static byte[] Claim(byte[] bytes, long length)
    {
        var copy = bytes.ToArray();
        System.Buffers.Binary.BinaryPrimitives.WriteInt64LittleEndian(
            copy.AsSpan(EarlierSaves.LengthAt),
            length
        );
        return copy;
    }

    /// <summary>The file with its length and checksum made to fit whatever game it now holds.</summary>
    static byte[] Vouch(byte[] bytes) =>
        EarlierSaves.Envelope(
            BitConverter.ToInt32(bytes, SaveFile.Mark.Length),
            bytes[SaveFile.HeaderBytes..]
        );

    /// <summary>
    /// Changes one byte of a copy. Without a value it is XORed with 0x5A, which alters whatever
    /// byte stands there: 0x00 becomes 0x5A. With a value the byte is set outright, as for the
    /// version, whose lowest byte comes first.
    /// </summary>
    static byte[] Flip(byte[] bytes, int at, int? to = null)
    {
        var copy = bytes.ToArray();
        copy[at] = to is { } value ? (byte)value : (byte)(copy[at] ^ 0x5A);
        return copy;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_refused_left_alone_and_never_saved_over(
        string damage,
        Func<byte[], byte[]> spoil,
        SaveFault fault
    )
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var slotTwo = SaveCtrl.SlotFile(2);
        Files.WriteBytes(slotTwo, spoil(SaveFile.Encode(SectWithDisciplesAndItems())));
        var damaged = Files.ReadBytes(slotTwo);
        // Slot 1 is in play when the player opens slot 2.
        var playing = ModelFixture.NewGame(slot: 1);
        Preferences.Write(SaveCtrl.TimeKey(2), "第9年 ");

        var refusal = Assert.Throws<SaveFileException>(() => SaveCtrl.Instance.Load(2));

        Assert.Equal(fault, refusal.Fault);
        // Asks for no more than one Chinese character, so the wording can change while a message
        // left in English fails.
        Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", refusal.Message);
        Assert.Equal(damaged, Files.ReadBytes(slotTwo));
        // The index moves to slot 2 although loading failed, so data has to be null: a game still
        // held there would be saved into slot 2.
        Assert.Equal(2, SaveCtrl.Instance.index);
        Assert.Null(SaveCtrl.Instance.data);
        // The next save, a year later or from the settings, must not put slot 1's game into slot 2.
        playing.gametime = 120;
        SaveCtrl.Instance.Save();
        Assert.Equal(damaged, Files.ReadBytes(slotTwo));
        // Slot 1's game is not written to its own slot either, for with data null there is nothing
        // to save.
        Assert.False(SaveCtrl.Instance.Exist(1), damage);
        Assert.Equal("第9年 ", Preferences.Read(SaveCtrl.TimeKey(2), ""));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_file_naming_a_class_outside_the_save_is_refused_before_anything_is_built()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        var root = ModelFixture.NewGame(slot: 1);
        root.sign = ["x"];
        var honest = SaveFile.Encode(root);
        // A file with a valid envelope whose graph names a class of the platform instead.
        var foreign = new Vellomir.Engine.GraphSerializer(typeof(object), [typeof(List<string>)]).ToBytes(
            new List<string> { "x" }
        );
        // Of the version whose graph is markup, which could name any class.
        var forged = honest[..SaveFile.Mark.Length].Concat(BitConverter.GetBytes(1)).ToList();
        // Length, SHA-256 and graph follow mark and version in that order. They are computed from
        // the foreign graph, so the envelope fits and only what the graph holds can cause the
        // refusal.
        forged.AddRange(BitConverter.GetBytes((long)foreign.Length));
        forged.AddRange(System.Security.Cryptography.SHA256.HashData(foreign));
        forged.AddRange(foreign);
        Assert.Equal(
            SaveFault.Unreadable,
            Assert.Throws<SaveFileException>(() => SaveFile.Decode([.. forged])).Fault
        );
    }

    [Fact]
    public void Saving_without_a_game_writes_nothing()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        // A slot is chosen but no game is started, so Save has nothing to write.
        SaveCtrl.Instance.index = 4;
        SaveCtrl.Instance.Save();
        Assert.False(SaveCtrl.Instance.Exist(4));
        Assert.False(Preferences.Has(SaveCtrl.TimeKey(4)));
        // Not even an empty preferences file may appear.
        Assert.False(File.Exists(Preferences.FilePath));
    }

    [Fact]
    public void A_slot_file_is_gone_after_deleting_and_its_year_text_stays()
    {
        using var game = new Headless(seed: 7);
        ModelFixture.LoadTables();
        // Written directly rather than through SaveCtrl, so the year text has to be set by hand as
        // well.
        Files.WriteBytes(SaveCtrl.SlotFile(5), SaveFile.Encode(ModelFixture.NewGame(slot: 5)));
        Preferences.Write(SaveCtrl.TimeKey(5), "第3年 ");
        Assert.True(SaveCtrl.Instance.Exist(5));
        SaveCtrl.Instance.DestorySave(5);
        Assert.False(SaveCtrl.Instance.Exist(5));
        // The year text lives in Preferences, apart from the slot's file, and deleting the slot
        // does not touch it.
        Assert.Equal("第3年 ", Preferences.Read(SaveCtrl.TimeKey(5), ""));
        Assert.EndsWith("/StreamingAssets/save5.txt", SaveCtrl.SlotFile(5));
    }
}
