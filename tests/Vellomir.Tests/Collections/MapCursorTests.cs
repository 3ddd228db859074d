/*
 * Exercises the cursor built into Map: Begin opens it, Next moves it to the next filled slot, and
 * Key and Value read the entry there. The position lives in the map itself, not in a separate
 * object. Refused reads come in two kinds: a plain Exception when the cursor is not open, and
 * IndexOutOfRangeException when it is open but stands on no slot.
 */
using Utility;
using static Vellomir.Tests.Collections.MapFixture;

namespace Vellomir.Tests.Collections;

public sealed class MapCursorTests
{
    /// <summary>
    /// Calls onEach after the key is recorded and before the next step, so a callback can change
    /// the map in mid-walk.
    /// </summary>
    static List<string> CursorWalk(Map<string, int> map, Action<string>? onEach = null)
    {
        var keys = new List<string>();
        map.Begin();
        while (map.Next())
        {
            keys.Add(map.Key);
            onEach?.Invoke(map.Key);
        }
        return keys;
    }

    [Fact]
    public void The_cursor_walks_in_slot_order_and_closes_at_the_end()
    {
        // B frees slot 1 and then D frees slot 3; E takes 3, F takes 1 and G opens slot 4, hence
        // A, F, C, E, G.
        var map = Letters("ABCD");
        map.Remove("B");
        map.Remove("D");
        map.Add("E", 0);
        map.Add("F", 0);
        map.Add("G", 0);
        Assert.Equal(["A", "F", "C", "E", "G"], CursorWalk(map));
        Assert.Equal("Key must access in iterator", Assert.Throws<Exception>(() => map.Key).Message);
        Assert.Equal("Value must access in iterator", Assert.Throws<Exception>(() => map.Value).Message);
    }

    [Fact]
    public void The_cursor_refuses_reads_before_its_first_step_and_over_an_empty_map()
    {
        var map = new Map<string, int>();
        map.Begin();
        Assert.Equal("iterator invalid", Assert.Throws<IndexOutOfRangeException>(() => map.Key).Message);
        Assert.False(map.Next());
        Assert.Equal("Key must access in iterator", Assert.Throws<Exception>(() => map.Key).Message);
    }

    [Fact]
    public void Next_without_Begin_walks_but_reads_stay_refused()
    {
        var map = Letters("AB");
        Assert.True(map.Next());
        Assert.True(map.Next());
        Assert.Throws<Exception>(() => map.Value);
        Assert.False(map.Next());
    }

    [Fact]
    public void Removal_during_a_walk_skips_what_is_ahead_and_empties_what_is_under_the_cursor()
    {
        var map = Letters("ABCDE");
        map.Begin();
        Assert.True(map.Next());
        Assert.True(map.Next());
        Assert.Equal("B", map.Key);
        map.Remove("B");
        map.Remove("D");
        // The cursor still stands on slot 1, which the removal reset to defaults, so reads give
        // null and 0 instead of an error.
        Assert.Null(map.Key);
        Assert.Equal(0, map.Value);
        var rest = new List<string?>();
        while (map.Next())
            rest.Add(map.Key);
        Assert.Equal(["C", "E"], rest);
    }

    [Fact]
    public void Insertions_during_a_walk_are_reached_in_fresh_slots_only_and_growth_does_not_disturb_it()
    {
        // Removing B leaves nine entries; x makes ten in slot 1, and y, the eleventh, outgrows the
        // 12 buckets.
        var map = Letters("ABCDEFGHIJ");
        map.Remove("B");
        var seen = CursorWalk(
            map,
            key =>
            {
                // The first fills B's freed slot behind the cursor; the rest go to fresh slots and grow the map.
                if (key == "C")
                {
                    map.Add("x", 0);
                    map.Add("y", 0);
                    map.Add("z", 0);
                }
            }
        );
        Assert.Equal(["A", "C", "D", "E", "F", "G", "H", "I", "J", "y", "z"], seen);
        Assert.Equal(37, Buckets(map));
    }

    [Fact]
    public void Clearing_during_a_walk_invalidates_the_cursor_and_ends_the_walk()
    {
        var map = Letters("ABC");
        map.Begin();
        map.Next();
        map.Clear();
        // Clear leaves the cursor open but without a slot, so the error differs from the one after
        // a finished walk.
        Assert.Equal("iterator invalid", Assert.Throws<IndexOutOfRangeException>(() => map.Value).Message);
        Assert.False(map.Next());
    }

    [Fact]
    public void A_walk_makes_no_change_an_enumerator_would_notice()
    {
        var map = Letters("AB");
        // Taken before the walk, so a change counted during it would show at MoveNext.
        var enumerator = map.GetEnumerator();
        CursorWalk(map);
        Assert.True(enumerator.MoveNext());
    }
}
