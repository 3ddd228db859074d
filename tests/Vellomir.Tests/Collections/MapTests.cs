/*
 * Pins the behaviour of Map through its public operations: sizing and growth, slot order, change
 * counting, errors, construction and serialisation. Entries sit in numbered slots that walks
 * follow in order, so many tests check order to learn which slot an entry took. Bucket and change
 * counts come from MapFixture, which reads them out of what the map writes for the serialiser. A
 * walk's order is therefore insertion order only until a removal frees a slot for reuse.
 */
using System.Runtime.Serialization;
using Utility;
using static Vellomir.Tests.Collections.MapFixture;

namespace Vellomir.Tests.Collections;

public sealed class MapTests
{
    /// <summary>
    /// The expected sizes equal the capacity divided by 0.9, rounded down, plus one: 10 gives 11 +
    /// 1 = 12, and 100 gives 111 + 1 = 112.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(5, 6)]
    [InlineData(9, 11)]
    [InlineData(10, 12)]
    [InlineData(20, 23)]
    [InlineData(100, 112)]
    public void A_capacity_holds_that_many_entries_without_growing(int capacity, int buckets)
    {
        var map = new Map<int, int>(capacity);
        Assert.Equal(buckets, Buckets(map));
        for (int i = 0; i < capacity; i++)
            map.Add(i, i);
        Assert.Equal(buckets, Buckets(map));
    }

    [Fact]
    public void Growth_goes_to_primes_at_nine_tenths_and_keeps_every_entry_in_place()
    {
        var map = new Map<int, string>();
        var grownAt = new List<(int entries, int buckets)>();
        int buckets = Buckets(map);
        Assert.Equal(12, buckets);
        for (int i = 1; i <= 226; i++)
        {
            map.Add(i * 7919, i.ToString());
            if (Buckets(map) != buckets)
                grownAt.Add((i, buckets = Buckets(map)));
        }
        // Nine tenths of 12 is 10.8, so ten entries fit and the eleventh grows the map; likewise
        // 37 holds 33, 109 holds 98 and 251 holds 225.
        Assert.Equal([(11, 37), (34, 109), (99, 251), (226, 557)], grownAt);
        Assert.Equal(Enumerable.Range(1, 226).Select(i => i * 7919), Walk(map));
        for (int i = 1; i <= 226; i++)
            Assert.Equal(i.ToString(), map[i * 7919]);
    }

    /// <summary>
    /// Nine tenths of one bucket is less than one entry, yet the first still fits; only the second
    /// forces growth, straight to 11.
    /// </summary>
    [Fact]
    public void An_empty_capacity_grows_on_the_second_entry()
    {
        var map = new Map<string, int>(0);
        map.Add("a", 1);
        Assert.Equal(1, Buckets(map));
        map.Add("b", 2);
        Assert.Equal(11, Buckets(map));
        Assert.Equal(["a", "b"], Walk(map));
    }

    [Fact]
    public void Entries_colliding_in_one_bucket_are_each_found_and_removed()
    {
        // Every key lands in the same bucket of a small table.
        var map = new Map<int, int>(new SameHash());
        for (int i = 0; i < 30; i++)
            map.Add(i, i * 10);
        // Removes the oldest, a middle and the newest entry, so both ends and the inside of the
        // shared bucket are unlinked. The lookups below then show that the other 27 stayed
        // reachable.
        Assert.True(map.Remove(0));
        Assert.True(map.Remove(15));
        Assert.True(map.Remove(29));
        map[7] = -7;
        Assert.Equal(27, map.Count);
        for (int i = 0; i < 30; i++)
            Assert.Equal(i is not (0 or 15 or 29), map.TryGetValue(i, out _));
        Assert.Equal(-7, map[7]);
        Assert.Equal(140, map[14]);
    }

    /// <summary>
    /// The indexer must reuse freed slots just as Add does: F, written through it, lands in B's old
    /// slot 1 after E has taken D's slot 3.
    /// </summary>
    [Fact]
    public void Insertions_after_removals_take_the_most_recently_freed_slot_first()
    {
        var map = Letters("ABCD");
        map.Remove("B");
        map.Remove("D");
        map.Add("E", 0);
        map["F"] = 0;
        map.Add("G", 0);
        Assert.Equal(["A", "F", "C", "E", "G"], Walk(map));
        Assert.Equal(["A", "F", "C", "E", "G"], map.Keys.ToList());
    }

    [Fact]
    public void A_value_written_again_keeps_its_place_and_counts_as_a_change()
    {
        var map = Letters("ABC");
        int generation = Generation(map);
        map["B"] = 42;
        Assert.Equal(["A", "B", "C"], Walk(map));
        Assert.Equal(42, map["B"]);
        // Overwriting raises the change counter although neither the count nor the order moves.
        Assert.Equal(generation + 1, Generation(map));
        Assert.Equal(3, map.Count);
    }

    [Fact]
    public void A_duplicate_key_is_refused_and_changes_nothing()
    {
        var map = Letters("AB");
        int generation = Generation(map);
        var error = Assert.Throws<ArgumentException>(() => map.Add("A", 9));
        // ArgumentException appends the parameter name to its message when given one, so this
        // exact match also requires that none is passed.
        Assert.Equal("An element with the same key already exists in the mapContainer.", error.Message);
        Assert.Equal(2, map.Count);
        Assert.Equal(0, map["A"]);
        Assert.Equal(generation, Generation(map));
    }

    [Fact]
    public void A_missing_key_is_an_error_to_read_and_nothing_to_remove_or_try()
    {
        var map = Letters("A");
        int generation = Generation(map);
        Assert.Throws<KeyNotFoundException>(() => map["Z"]);
        Assert.False(map.Remove("Z"));
        Assert.False(map.TryGetValue("Z", out int number));
        Assert.Equal(0, number);
        Assert.Equal(generation, Generation(map));

        // On a miss the out value is the type's default, checked here for a struct and a reference
        // type as well as the int above.
        var assets = new Map<int, Asset>();
        Assert.False(assets.TryGetValue(1, out var asset));
        Assert.Equal(default, asset);
        var objects = new Map<int, object>();
        Assert.False(objects.TryGetValue(1, out var thing));
        Assert.Null(thing);
    }

    [Fact]
    public void An_absent_key_is_refused_by_name_everywhere()
    {
        var map = Letters("A");
        string key = null!;
        Action[] uses =
        [
            () => _ = map[key],
            () => map[key] = 1,
            () => map.Add(key, 1),
            () => map.ContainsKey(key),
            () => map.Remove(key),
            () => map.TryGetValue(key, out _),
        ];
        foreach (var use in uses)
            Assert.Equal("key", Assert.Throws<ArgumentNullException>(use).ParamName);
        // Two of the uses are writes, so the single entry left shows that neither stored anything
        // before throwing.
        Assert.Single(map);
    }

    [Fact]
    public void Clear_keeps_the_capacity_and_fills_from_the_first_slot_again()
    {
        // Fourteen entries have grown the map to 37 buckets, so keeping the capacity differs from
        // going back to the initial 12. Removing C leaves slot 2 free; if Clear kept that record,
        // Y would go there and X would be walked first.
        var map = Letters("ABCDEFGHIJKLMN");
        map.Remove("C");
        int buckets = Buckets(map);
        map.Clear();
        Assert.Empty(map);
        Assert.Equal(buckets, Buckets(map));
        map.Add("Y", 1);
        map.Add("X", 2);
        Assert.Equal(["Y", "X"], Walk(map));
        Assert.False(map.ContainsKey("A"));
    }

    /// <summary>
    /// Reset takes a bucket count, unlike the constructor, whose capacity counts entries: 12 here
    /// means 12 buckets and so room for ten entries. Zero still gives one bucket.
    /// </summary>
    [Fact]
    public void Reset_remakes_the_map_with_exactly_the_buckets_asked_for()
    {
        var map = Letters("ABC");
        map.Reset(0);
        Assert.Equal(1, Buckets(map));
        map.Add("a", 1);
        map.Add("b", 2);
        Assert.Equal(11, Buckets(map));
        map.Reset(12);
        Assert.Equal(12, Buckets(map));
        // Ten additions fit only because Reset dropped a and b; with those two kept, the ninth
        // would have been the eleventh entry and grown the map.
        for (int i = 0; i < 10; i++)
            map.Add(i.ToString(), i);
        Assert.Equal(12, Buckets(map));
        map.Add("10", 10);
        Assert.Equal(37, Buckets(map));
    }

    [Fact]
    public void ContainsValue_and_GetValueByIndex_read_the_slots()
    {
        var map = Letters("ABC");
        map.Remove("B");
        Assert.True(map.ContainsValue(2));
        Assert.False(map.ContainsValue(1));
        // The index is a slot number, not a rank among live entries: C stays at 2 after B goes.
        // Freed slot 1 and unused slot 11 read as 0, and 12, the bucket count, is the first index
        // out of range.
        Assert.Equal(2, map.GetValueByIndex(2));
        Assert.Equal(0, map.GetValueByIndex(1));
        Assert.Equal(0, map.GetValueByIndex(11));
        Assert.Throws<IndexOutOfRangeException>(() => map.GetValueByIndex(12));
        Assert.Throws<IndexOutOfRangeException>(() => map.GetValueByIndex(-1));
    }

    [Fact]
    public void Construction_from_other_collections_keeps_their_order_and_their_errors()
    {
        // A SortedDictionary enumerates by key, so a comes first although b was added first; the
        // map keeps the order it is fed.
        var source = new SortedDictionary<string, int> { ["b"] = 2, ["a"] = 1 };
        Assert.Equal(["a", "b"], Walk(new Map<string, int>(source)));
        var fromLists = new Map<string, int>(["x", "y", "z"], [1, 2, 3]);
        Assert.Equal(["x", "y", "z"], Walk(fromLists));
        Assert.Equal(4, Buckets(fromLists));

        // Assert.Throws accepts only the exact type, so unequal lengths must raise a plain
        // Exception, while a repeated key raises ArgumentException.
        var unequal = Assert.Throws<Exception>(() => new Map<string, int>(["x", "y", "z"], [1, 2]));
        Assert.Equal("Key of the number not equal to value of the number", unequal.Message);
        Assert.Throws<ArgumentException>(() => new Map<string, int>(["x", "y", "x"], [1, 2, 3]));
        // The cast picks the dictionary constructor, since a bare null does not say which overload
        // is meant.
        Assert.Equal(
            "mapContainer",
            Assert
                .Throws<ArgumentNullException>(() => new Map<string, int>((IDictionary<string, int>)null!))
                .ParamName
        );
        Assert.Equal(
            "keyList",
            Assert.Throws<ArgumentNullException>(() => new Map<string, int>(null!, [1])).ParamName
        );
        Assert.Equal(
            "capacity",
            Assert.Throws<ArgumentOutOfRangeException>(() => new Map<int, int>(-1)).ParamName
        );
        Assert.Throws<OutOfMemoryException>(() => new Map<int, int>(int.MaxValue));
    }

    [Fact]
    public void The_comparer_given_decides_which_keys_are_equal()
    {
        var map = new Map<string, int>(StringComparer.OrdinalIgnoreCase) { ["Qi"] = 1 };
        Assert.True(map.ContainsKey("QI"));
        // Comparer must hand back the very instance given, or the default comparer when none was.
        Assert.Same(StringComparer.OrdinalIgnoreCase, map.Comparer);
        Assert.Same(EqualityComparer<string>.Default, new Map<string, int>().Comparer);
    }

    [Fact]
    public void A_map_written_for_the_serialiser_comes_back_in_its_stored_order()
    {
        var map = Letters("ABCD");
        map.Remove("B");
        map.Add("E", 9);
        var info = Saved(map);
        Assert.Equal(12, info.GetInt32("HashSize"));
        var pairs = (KeyValuePair<string, int>[])
            info.GetValue("KeyValuePairs", typeof(KeyValuePair<string, int>[]))!;
        Assert.Equal(["A", "E", "C", "D"], pairs.Select(pair => pair.Key));
        // An empty map must still write the array, because GetValue throws when the name is
        // absent.
        Assert.Empty((Array)Saved(new Map<string, int>()).GetValue("KeyValuePairs", typeof(object))!);

        // Restoring takes two steps: the constructor receives the record, and OnDeserialization
        // must run before the entries are read.
        var restored = new Restored(info);
        restored.OnDeserialization(null);
        Assert.Equal(["A", "E", "C", "D"], Walk(restored));
        Assert.Equal(9, restored["E"]);

        Assert.Equal(
            "info",
            Assert.Throws<ArgumentNullException>(() => map.GetObjectData(null!, default)).ParamName
        );
    }

    [Fact]
    public void A_small_stored_size_comes_back_as_ten_buckets()
    {
        // The record holds no Version, so restoring must work without one. The pairs are stored
        // out of key order to show that their stored order is kept.
        var info = Record<string, int>();
        info.AddValue("HashSize", 5);
        info.AddValue("KeyValuePairs", new KeyValuePair<string, int>[] { new("b", 2), new("a", 1) });
        var restored = new Restored(info);
        restored.OnDeserialization(null);
        Assert.Equal(10, Buckets(restored));
        Assert.Equal(["b", "a"], Walk(restored));
    }

    /// <summary>A stand-in for a record held by value.</summary>
    public readonly record struct Asset(string? name, string? bundle);

    /// <summary>
    /// A constant hash is valid, since equal keys still hash alike; it leaves Equals alone to tell
    /// the keys apart.
    /// </summary>
    sealed class SameHash : IEqualityComparer<int>
    {
        public bool Equals(int x, int y) => x == y;

        public int GetHashCode(int obj) => 3;
    }

    // Only the serialiser makes maps this way; the test stands in for it.
    sealed class Restored(SerializationInfo info) : Map<string, int>(info, default);
}
