/*
 * Tests FieldJson, which turns the saved fields of a record into JSON text and back, either as a
 * new object or over an existing one. The nested classes mix the kinds of member that are saved
 * with those that are not, and Sample gives the unsaved ones values that differ from their
 * defaults. A value that leaks into the text or is wrongly restored therefore shows up in the
 * comparisons. The last test feeds texts of the wrong shape to both ways of reading.
 */
using System.Text.Json;

namespace Vellomir.Tests.Engine.Storage;

public sealed class FieldJsonTests
{
    public enum Kind
    {
        Plain,
        Rare,
        Legend,
    }

    [Serializable]
    public class Cell
    {
        public int x,
            y,
            z;
    }

    /// <summary>
    /// Has no Serializable attribute, which is why a field of this type is missing from the
    /// expected text.
    /// </summary>
    public class Unmarked
    {
        public int value = 3;
    }

    [Serializable]
    public class Placed
    {
        public static int shared = 9;
        public const int Limit = 4;

        public int level = 1;

        /// <summary>
        /// A private field is saved only with this attribute: secret appears in the text, while
        /// hidden below does not.
        /// </summary>
        [Persisted]
        int secret;

        int hidden = 11;

        [NonSerialized]
        public int view = 2;
        public readonly int fixedValue = 5;

        public int Secret
        {
            get => secret;
            set => secret = value;
        }

        public int Hidden => hidden;
        public int Computed => level * 10;
    }

    [Serializable]
    public class Harvest : Placed
    {
        public string name = "";
        public Kind kind;
        /// <summary>
        /// Sample leaves this null, yet it is written as a record of zeros. The null array in ranks
        /// is written as null instead.
        /// </summary>
        public Cell? cell;
        public ulong id;
        public float power;
        public List<int> counts = [];
        public int[]? ranks;
        /// <summary>
        /// Neither the queue nor the dictionary after it is saved, unlike the List and the array
        /// above.
        /// </summary>
        public Queue<float> queue = new();
        public Dictionary<int, int> stacks = [];
        public Unmarked other = new();
    }

    [Serializable]
    public struct TagRow
    {
        public int ID;
        public string name;
        public float[] tagsRandom;
    }

    public class TagTable
    {
        public List<TagRow> configList = [];
    }

    static Harvest Sample()
    {
        var harvest = new Harvest
        {
            level = 3,
            Secret = 7,
            view = 8,
            name = "青云\"峰\"",
            kind = Kind.Legend,
            id = ulong.MaxValue,
            power = 1.5f,
            counts = [1, 2],
        };
        // These three lines fill members that are not saved. After a round trip they must be back
        // at what a new Harvest holds: an empty queue, no stacks and 3 in other.
        harvest.queue.Enqueue(0.5f);
        harvest.stacks[1] = 4;
        harvest.other.value = 6;
        return harvest;
    }

    [Fact]
    public void The_text_holds_the_saved_fields_base_class_first_in_declaration_order()
    {
        // The fields of Placed come before those of Harvest, enums are written as numbers (Legend
        // is 2), and static, constant, readonly and NonSerialized members are absent, as are
        // properties.
        var text = FieldJson.ToJson(Sample());

        Assert.Equal(
            """{"level":3,"secret":7,"name":"青云\"峰\"","kind":2,"cell":{"x":0,"y":0,"z":0},"id":18446744073709551615,"power":1.5,"counts":[1,2],"ranks":null}""",
            text
        );
    }

    [Fact]
    public void A_record_reads_back_with_its_saved_fields_and_the_rest_as_newly_made()
    {
        var back = FieldJson.FromJson<Harvest>(FieldJson.ToJson(Sample()));

        Assert.Equal(
            (3, 7, "青云\"峰\"", Kind.Legend, ulong.MaxValue, 1.5f),
            (back.level, back.Secret, back.name, back.kind, back.id, back.power)
        );
        Assert.Equal([1, 2], back.counts);
        Assert.Null(back.ranks);
        // A nested record that held nothing comes back as a record of zeros.
        Assert.NotNull(back.cell);
        Assert.Equal((0, 0, 0), (back.cell.x, back.cell.y, back.cell.z));
        // Sample set view to 8, but it was not written, so the 2 comes from the field's
        // initializer, as do 11 and 5.
        Assert.Equal((2, 11, 5), (back.view, back.Hidden, back.fixedValue));
        Assert.Empty(back.queue);
        Assert.Empty(back.stacks);
        Assert.Equal(3, back.other.value);
    }

    [Fact]
    public void Overwriting_sets_only_the_fields_named_and_ignores_unknown_keys()
    {
        var target = Sample();
        // The reference is kept so that the test can tell a cell filled in place from one replaced
        // by a new object.
        var cell = target.cell = new Cell
        {
            x = 1,
            y = 2,
            z = 3,
        };

        FieldJson.Overwrite(
            target,
            """{"name":"药园","cell":{"y":5,"w":1},"Computed":1,"view":9,"queue":[1.0],"nothing":[{"a":1}]}"""
        );

        Assert.Equal(("药园", 3, 7, ulong.MaxValue), (target.name, target.level, target.Secret, target.id));
        Assert.Same(cell, target.cell);
        // Only y was named in the nested text, so x and z keep 1 and 3, and the unknown key w is
        // passed over.
        Assert.Equal((1, 5, 3), (cell.x, cell.y, cell.z));
        // The text offered 9 for view and 1.0 for queue. Both keys match real fields, but fields
        // that are not saved are not read either, so the old values stay.
        Assert.Equal(8, target.view);
        Assert.Equal([0.5f], target.queue);
    }

    [Fact]
    public void Table_rows_are_structures_whose_missing_keys_stay_zero()
    {
        // The unknown key weight is skipped, and 1e-2 must be read as 0.01. The second row names
        // only its ID.
        var table = FieldJson.FromJson<TagTable>(
            """{"configList":[{"ID":101,"name":"绿手","tagsRandom":[0.25,1e-2],"weight":3},{"ID":102}]}"""
        );

        Assert.Equal([101, 102], table.configList.Select(r => r.ID));
        Assert.Equal("绿手", table.configList[0].name);
        Assert.Equal([0.25f, 0.01f], table.configList[0].tagsRandom);
        // TagRow is a struct without initializers, so a key that is missing leaves null here
        // rather than an empty string or array.
        Assert.Null(table.configList[1].name);
        Assert.Null(table.configList[1].tagsRandom);
        // Compares texts rather than rows: writing, reading and writing again must give the same
        // text.
        Assert.Equal(
            FieldJson.ToJson(table),
            FieldJson.ToJson(FieldJson.FromJson<TagTable>(FieldJson.ToJson(table)))
        );
    }

    /// <summary>
    /// In order: no text, a text cut short, an array at the root, a string for an int, a fraction
    /// for an int, an object for a list and an array for a nested record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"level\":\"high\"}")]
    [InlineData("{\"level\":1.5}")]
    [InlineData("{\"counts\":{\"a\":1}}")]
    [InlineData("{\"cell\":[1]}")]
    public void A_text_that_does_not_fit_the_record_is_refused(string json)
    {
        var target = Sample();

        // ThrowsAny also accepts classes derived from JsonException, so the test does not depend
        // on which one the parser raises.
        Assert.ThrowsAny<JsonException>(() => FieldJson.Overwrite(target, json));
        Assert.ThrowsAny<JsonException>(() => FieldJson.FromJson<Harvest>(json));
    }
}
