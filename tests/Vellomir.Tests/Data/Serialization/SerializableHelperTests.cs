/*
 * Saves lists of mixed objects through SerializableHelper and loads them back, then checks what
 * survives, what is refused and how the vector types convert and print. The helper holds its saved
 * state in two lists, `types` with a class name for each object and `jsons` with the texts, so a
 * test can either call Save first or fill both lists by hand to play a bad save. Placed is the
 * kind asked for in Load, Fortune and Fight are its savable classes, and Trap stands outside it.
 */
using Utility;

namespace Vellomir.Tests.Data.Serialization;

public sealed class SerializableHelperTests
{
    [Serializable]
    public class Reward
    {
        public int stones;
        public string name = "";
    }

    public abstract class Placed
    {
        public int x;
        public int y;
    }

    public sealed class Fortune : Placed
    {
        public int rare;
        public Reward reward = new();
        public Queue<int> waiting = new();
        public Dictionary<string, int> counts = [];
    }

    public sealed class Fight : Placed
    {
        public float power;
    }

    /// <summary>Not a kind of <see cref="Placed"/>: a save must not be able to make one in its place.</summary>
    public sealed class Trap
    {
        public static int Made;

        /// <summary>
        /// Counting in the constructor lets a test prove that a refused name never led to an
        /// instance.
        /// </summary>
        public Trap() => Made++;
    }

    [Fact]
    public void Objects_of_several_classes_come_back_in_order_with_their_saved_fields()
    {
        var fortune = new Fortune
        {
            x = 1,
            y = 2,
            rare = 4,
            reward = null!,
        };
        // The queue and dictionary are filled to show that their contents are not carried over:
        // both must come back empty, yet not null.
        fortune.waiting.Enqueue(7);
        fortune.counts["a"] = 1;
        var helper = new SerializableHelper();
        helper.Save(
            new List<Placed>
            {
                fortune,
                new Fight { x = 3, power = 1.5f },
            }
        );

        var back = helper.Load<Placed>();
        // A second Load from the same helper must build new objects, not hand out the first ones
        // again.
        var again = helper.Load<Placed>();

        Assert.Equal(2, helper.types.Count);
        var first = Assert.IsType<Fortune>(back[0]);
        Assert.Equal((1, 2, 4), (first.x, first.y, first.rare));
        // Null was saved here, but a Reward with zero stones comes back.
        Assert.NotNull(first.reward);
        Assert.Equal(0, first.reward.stones);
        Assert.Empty(first.waiting);
        Assert.Empty(first.counts);
        Assert.Equal(1.5f, Assert.IsType<Fight>(back[1]).power);
        Assert.NotSame(back[0], again[0]);
    }

    [Theory]
    [InlineData("System.Diagnostics.Process")]
    [InlineData("Vellomir.Tests.Data.Serialization.SerializableHelperTests+Trap")]
    [InlineData("NoSuchClass")]
    public void A_name_that_is_not_one_of_our_classes_of_the_kind_is_refused_before_anything_is_made(
        string name
    )
    {
        var helper = new SerializableHelper { types = [name], jsons = ["{}"] };
        // The counter is static and outlives each case, so it starts again from zero.
        Trap.Made = 0;

        Assert.Throws<InvalidDataException>(() => helper.Load<Placed>());
        Assert.Equal(0, Trap.Made);
        Assert.Equal([name], helper.types);
    }

    [Fact]
    public void Empty_lists_and_broken_texts()
    {
        var helper = new SerializableHelper();
        helper.Save(new List<Placed>());
        Assert.Empty(helper.Load<Placed>());
        Assert.Null(helper.Load());

        helper.types = [typeof(Fight).FullName!];
        // The class name is good here, so the refusal comes from the text: `power` is a float and
        // gets a string.
        helper.jsons = ["{\"power\":\"strong\"}"];
        Assert.Throws<InvalidDataException>(() => helper.Load<Placed>());
    }

    [Fact]
    public void A_cell_key_reads_and_prints_as_three_numbers()
    {
        var stored = new SerializableVector3Int(1, 2, 3);
        Int3 key = stored;
        SerializableVector3Int back = key;

        Assert.Equal("[1, 2, 3]", stored.ToString());
        Assert.NotSame(stored, back);
        Assert.Equal((1, 2, 3), (back.x, back.y, back.z));
        Assert.Equal("[1.5, 2, -3]", new SerializableVector3(1.5f, 2, -3).ToString());
    }
}
