/*
 * Checks the ways into a Map other than its own typed lookups: key and value views, enumerators,
 * the pair and untyped interfaces, and the debugger view. Most tests build the map with Letters,
 * which gives each letter its position as value, so "AB" holds A=0 and B=1, then change or walk it
 * and compare the outcome in slot order. A key added after a removal takes the freed slot, which
 * is why expected orders differ from the order of adding. Exception messages and parameter names
 * are compared as text, so rewording one in the map fails a test here.
 */
using System.Collections;
using Utility;
using static Vellomir.Tests.Collections.MapFixture;

namespace Vellomir.Tests.Collections;

public sealed class MapViewTests
{
    [Fact]
    public void The_views_copy_out_the_present_keys_and_values_in_slot_order()
    {
        var map = Letters("ABC");
        var keys = map.Keys;
        var values = map.Values;
        // Removing B frees the middle slot and D takes it, so the order becomes A, D, C rather
        // than A, C, D. Both views were taken before this change and must still show it, which
        // proves that they read the map and hold no copy.
        map.Remove("B");
        map.Add("D", 7);
        var keyArray = new string[keys.Count];
        keys.CopyTo(keyArray, 0);
        Assert.Equal(["A", "D", "C"], keyArray);
        // One place more than needed, with the copy starting at 1: the first 0 expected below is
        // the untouched element, the second is the value of A.
        var valueArray = new int[values.Count + 1];
        values.CopyTo(valueArray, 1);
        Assert.Equal([0, 0, 7, 2], valueArray);
        Assert.Equal(["A", "D", "C"], keys);
        Assert.Equal([0, 7, 2], values);
    }

    [Fact]
    public void The_views_are_read_only_and_look_things_up_in_the_map()
    {
        var map = Letters("AB");
        ICollection<string> keys = map.Keys;
        ICollection<int> values = map.Values;
        // Both Remove calls name something the map really holds, so the exception cannot be
        // confused with a failed search.
        Action[] changes =
        [
            () => keys.Add("C"),
            () => keys.Clear(),
            () => keys.Remove("A"),
            () => values.Add(3),
            () => values.Clear(),
            () => values.Remove(0),
        ];
        foreach (var change in changes)
            Assert.Equal(
                "this is a read-only collection",
                Assert.Throws<NotSupportedException>(change).Message
            );
        // A count of 2 after six refused calls, two of them Clear, shows that they throw before
        // they touch the map.
        Assert.Equal(2, map.Count);
        Assert.True(keys.IsReadOnly);
        Assert.True(keys.Contains("B"));
        Assert.True(values.Contains(1));
        Assert.False(values.Contains(5));
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => keys.Contains(null!)).ParamName);
        // The view offers the map itself as its lock object, so code that locks on either one
        // shares a single lock.
        Assert.Same(map, ((ICollection)map.Keys).SyncRoot);
        Assert.Equal(
            "mapContainer",
            Assert.Throws<ArgumentNullException>(() => new Map<string, int>.ValueCollection(null!)).ParamName
        );
    }

    [Fact]
    public void A_fresh_enumerator_is_before_its_first_pair_and_an_ended_one_keeps_its_last()
    {
        var map = Letters("AB");
        var enumerator = map.GetEnumerator();
        // The typed Current gives a default pair before the first move, while the untyped one,
        // read through Untyped, throws in the same position.
        Assert.Equal(default, enumerator.Current);
        Assert.Equal(
            "Current is not valid",
            Assert.Throws<InvalidOperationException>(() => Untyped(enumerator)).Message
        );
        // Walks past the last pair. The call after the loop checks that an ended enumerator goes
        // on answering false instead of throwing or starting over.
        while (enumerator.MoveNext()) { }
        Assert.False(enumerator.MoveNext());
        // The typed Current stays on the last pair, B=1, after the end, yet the untyped one
        // refuses again.
        Assert.Equal(new KeyValuePair<string, int>("B", 1), enumerator.Current);
        Assert.Equal(
            "Current is not valid",
            Assert.Throws<InvalidOperationException>(() => Untyped(enumerator)).Message
        );

        var keys = map.Keys.GetEnumerator();
        // The key enumerator follows the same rule: the default of string is null, and the untyped
        // read throws until MoveNext has succeeded.
        Assert.Null(keys.Current);
        Assert.Throws<InvalidOperationException>(() => ((IEnumerator)keys).Current);
        Assert.True(keys.MoveNext());
        Assert.Equal("A", ((IEnumerator)keys).Current);
    }

    [Fact]
    public void A_change_to_the_map_makes_every_enumerator_stale_and_lookups_do_not()
    {
        var map = Letters("ABC");
        // Each of these must be enough by itself to end a walk, including the first, which only
        // overwrites the value of a key already present.
        Action<Map<string, int>>[] changes =
        [
            m => m["A"] = 5,
            m => m.Add("Z", 0),
            m => m.Remove("B"),
            m => m.Clear(),
            m => m.Reset(4),
        ];
        foreach (var change in changes)
        {
            // Pairs, values and untyped entries are walked by three separate enumerators, so each
            // has to notice the change for itself.
            var pairs = map.GetEnumerator();
            IEnumerator values = map.Values.GetEnumerator();
            IDictionaryEnumerator entries = ((IDictionary)map).GetEnumerator();
            pairs.MoveNext();
            // These lookups fall between creating the value enumerator and its first move, and
            // that move must still succeed: reading does not count as a change.
            map.TryGetValue("A", out _);
            map.ContainsKey("C");
            Assert.True(values.MoveNext());
            change(map);
            Assert.Equal(
                "out of sync",
                Assert.Throws<InvalidOperationException>(() => pairs.MoveNext()).Message
            );
            // Reset has to make the same check as MoveNext, or a stale enumerator could be brought
            // back to life.
            Assert.Throws<InvalidOperationException>(() => values.Reset());
            Assert.Throws<InvalidOperationException>(() => entries.MoveNext());
            // The next change gets a fresh map, so that it does not act on what the last one left,
            // such as the empty map after Clear.
            map = Letters("ABC");
        }
    }

    [Fact]
    public void Reset_starts_again_but_revives_neither_a_stale_nor_a_disposed_enumerator()
    {
        var map = Letters("AB");
        // Held as the interface, so Reset can be called without a cast. After two moves the walk
        // stands on B, and only a true restart gives A again.
        IEnumerator<KeyValuePair<string, int>> walk = map.GetEnumerator();
        walk.MoveNext();
        walk.MoveNext();
        walk.Reset();
        Assert.True(walk.MoveNext());
        Assert.Equal("A", walk.Current.Key);

        map.Add("C", 2);
        Assert.Equal("out of sync", Assert.Throws<InvalidOperationException>(() => walk.Reset()).Message);

        // A new enumerator is needed because walk is already out of sync. This one matches the
        // map, so the exception can only come from its disposal.
        var disposed = map.GetEnumerator();
        disposed.Dispose();
        var error = Assert.Throws<ObjectDisposedException>(() => ((IEnumerator)disposed).Reset());
        Assert.Equal("", error.ObjectName);
        Assert.Throws<ObjectDisposedException>(() => disposed.MoveNext());
    }

    [Fact]
    public void The_untyped_dictionary_enumerators_hand_out_entries()
    {
        var map = Letters("AB");
        var shim = ((IDictionary)map).GetEnumerator();
        Assert.Throws<InvalidOperationException>(() => shim.Entry);
        var entries = new List<(object, object?)>();
        while (shim.MoveNext())
        {
            entries.Add((shim.Key, shim.Value));
            // Current must unbox to a DictionaryEntry equal to Entry. A KeyValuePair in its place
            // would make the cast fail.
            Assert.Equal(shim.Entry, (DictionaryEntry)shim.Current);
        }
        Assert.Equal([("A", (object?)0), ("B", 1)], entries);

        // The map's typed enumerator can be used as an IDictionaryEnumerator too, and then reads
        // the pair it was moved to through the typed interface.
        var typed = map.GetEnumerator();
        typed.MoveNext();
        var dictionary = (IDictionaryEnumerator)typed;
        Assert.Equal(("A", 0), ((string)dictionary.Key, (int)dictionary.Value!));
    }

    /// <summary>
    /// The rule is that length minus index must be at least the number of entries. Two entries in
    /// three places fit from index 1 but not from 2, where one place is left. Index 4 lies beyond
    /// the array and has its own message. An index equal to the length is accepted when there is
    /// nothing to copy, as in the last two rows.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1, null)]
    [InlineData(2, 3, 2, "Destination array cannot hold the requested elements!")]
    [InlineData(2, 3, 4, "index larger than largest valid index of array")]
    [InlineData(0, 0, 0, null)]
    [InlineData(0, 3, 3, null)]
    public void Every_copy_tests_the_room_it_needs(int entries, int length, int index, string? message)
    {
        var map = Letters("AB"[..entries]);
        Action[] copies =
        [
            () =>
                ((ICollection<KeyValuePair<string, int>>)map).CopyTo(
                    new KeyValuePair<string, int>[length],
                    index
                ),
            () => ((ICollection)map).CopyTo(new object[length], index),
            () => ((ICollection)map).CopyTo(new DictionaryEntry[length], index),
            () => map.Keys.CopyTo(new string[length], index),
            () => map.Values.CopyTo(new int[length], index),
            () => ((ICollection)map.Keys).CopyTo(new object[length], index),
        ];
        // Throws accepts only ArgumentException itself, not a subclass, and the whole message is
        // compared. A parameter name given to the exception would be appended to its message and
        // fail the test.
        foreach (var copy in copies)
        {
            if (message is null)
                copy();
            else
                Assert.Equal(message, Assert.Throws<ArgumentException>(copy).Message);
        }
    }

    [Fact]
    public void An_absent_array_or_a_negative_index_is_refused_by_name()
    {
        var map = Letters("AB");
        Assert.Equal(
            "array",
            Assert.Throws<ArgumentNullException>(() => map.Keys.CopyTo(null!, 0)).ParamName
        );
        Assert.Equal(
            "array",
            Assert.Throws<ArgumentNullException>(() => ((ICollection)map).CopyTo(null!, 0)).ParamName
        );
        // Five places are plenty for two values, so the negative index is the only ground for
        // refusal.
        Assert.Equal(
            "index",
            Assert.Throws<ArgumentOutOfRangeException>(() => map.Values.CopyTo(new int[5], -1)).ParamName
        );
    }

    [Fact]
    public void The_untyped_copy_stores_what_the_array_can_hold_and_refuses_the_rest()
    {
        var map = Letters("AB");
        // The array's element type decides the form stored: an object array receives key-value
        // pairs, a DictionaryEntry array receives entries.
        var objects = new object[2];
        ((ICollection)map).CopyTo(objects, 0);
        Assert.Equal([new KeyValuePair<string, int>("A", 0), new KeyValuePair<string, int>("B", 1)], objects);
        var entries = new DictionaryEntry[2];
        ((ICollection)map).CopyTo(entries, 0);
        Assert.Equal([new DictionaryEntry("A", 0), new DictionaryEntry("B", 1)], entries);
        // An int can be boxed as IComparable, so an array of an interface type is accepted as
        // well.
        var comparables = new IComparable[2];
        ((ICollection)map.Values).CopyTo(comparables, 0);
        Assert.Equal([0, 1], comparables);

        // All targets have four places for two elements, so only the element type can be at fault.
        // An int is not widened to fit a long array.
        Action[] misfits =
        [
            () => ((ICollection)map).CopyTo(new int[4], 0),
            () => ((ICollection)map.Values).CopyTo(new long[4], 0),
            () => ((ICollection)map.Keys).CopyTo(new DictionaryEntry[4], 0),
        ];
        foreach (var misfit in misfits)
        {
            var error = Assert.Throws<ArgumentException>(misfit);
            // Only the start is compared, because ArgumentException appends the parameter name to
            // its message. The inner exception keeps the failure that caused this one.
            Assert.StartsWith("Cannot copy source collection elements to destination array", error.Message);
            Assert.Equal("array", error.ParamName);
            Assert.NotNull(error.InnerException);
        }

        // A mismatch found at an element keeps what was stored before it.
        var mixed = new Map<object, object> { ["first"] = "a", ["second"] = 2 };
        var strings = new string[2];
        Assert.Throws<ArgumentException>(() => ((ICollection)mixed.Values).CopyTo(strings, 0));
        Assert.Equal("a", strings[0]);
        Assert.Null(strings[1]);
    }

    [Fact]
    public void The_map_as_a_collection_of_pairs_compares_whole_pairs()
    {
        var map = Letters("AB");
        ICollection<KeyValuePair<string, int>> pairs = map;
        Assert.False(pairs.IsReadOnly);
        Assert.True(pairs.Contains(new("A", 0)));
        Assert.False(pairs.Contains(new("A", 1)));
        // The key exists but with value 0, so nothing may be removed. The successful Remove that
        // follows proves A was still there.
        Assert.False(pairs.Remove(new("A", 1)));
        Assert.True(pairs.Remove(new("A", 0)));
        pairs.Add(new("C", 2));
        // C took the slot that A left, so it comes before B although it was added later.
        Assert.Equal(["C", "B"], Walk(map));
    }

    [Fact]
    public void Loose_access_tolerates_odd_reads_and_refuses_odd_writes()
    {
        IDictionary map = Letters("A");
        Assert.Equal(0, map["A"]);
        // Reading with a null key, a key of another type or a missing key gives null in each case.
        // Contains and Remove are stricter and throw on null, though a key of the wrong type is
        // simply not found.
        Assert.Null(map[null!]);
        Assert.Null(map[3]);
        Assert.Null(map["Z"]);
        Assert.False(map.Contains(3));
        Assert.True(map.Contains("A"));
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => map.Contains(null!)).ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => map.Remove(null!)).ParamName);
        map.Remove(3);
        Assert.Single(map);

        // Writes cannot pass over a wrong type as reads do: the error names the argument at fault
        // and the type that was wanted.
        var wrongKey = Assert.Throws<ArgumentException>(() => map.Add(3, 1));
        Assert.Equal("key", wrongKey.ParamName);
        Assert.StartsWith("not of type: System.String", wrongKey.Message);
        var wrongValue = Assert.Throws<ArgumentException>(() => map["B"] = "one");
        Assert.Equal("value", wrongValue.ParamName);
        Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => map[null!] = 1).ParamName);
        map["B"] = 1;
        map.Remove("A");
        Assert.Equal(["B"], map.Keys.Cast<string>());
        Assert.False(map.IsFixedSize || map.IsReadOnly);
        Assert.Same(map, map.SyncRoot);
    }

    [Fact]
    public void An_absent_value_is_absent_for_objects_and_the_wrong_type_for_records()
    {
        IDictionary objects = new Map<int, object>();
        // For object values null is an ordinary value, so Contains is what tells a stored null
        // from a missing key: the indexer gives null for both.
        objects.Add(1, null);
        Assert.True(objects.Contains(1));
        Assert.Null(objects[1]);

        IDictionary assets = new Map<int, MapTests.Asset>();
        // Here null is reported like a value of the wrong type, and the map must stay empty
        // afterwards.
        var error = Assert.Throws<ArgumentException>(() => assets.Add(1, null));
        Assert.StartsWith("not of type: " + typeof(MapTests.Asset).FullName, error.Message);
        Assert.Empty(assets);
    }

    [Fact]
    public void The_debugger_view_shows_the_pairs_in_slot_order()
    {
        var map = Letters("ABC");
        // Frees the first slot, which D then takes, so D leads the list although it was added
        // last.
        map.Remove("A");
        map.Add("D", 3);
        var view = new CollectionDebuggerView<string, int>(map);
        Assert.Equal(["D", "B", "C"], view.Items.Select(pair => pair.Key));
    }

    /// <summary>
    /// The parameter type selects the non-generic Current, which throws when there is no current
    /// element, where the typed property returns a value.
    /// </summary>
    static object Untyped(IEnumerator enumerator) => enumerator.Current!;
}
