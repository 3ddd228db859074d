/*
 * Tests CompactGraph by turning object graphs into bytes and reading them back. The classes, the
 * sample and its check come from GraphSerializerTests, so both serializers are held to the same
 * result. One static Graph, made for a Sect at the root with Sword and Restored as further
 * classes, serves the tests here. They cover a full round trip, a very long chain of references,
 * damaged bytes and objects that must not be written.
 */
using System.Runtime.Serialization;
using static Vellomir.Tests.Engine.Storage.GraphSerializerTests;

namespace Vellomir.Tests.Engine.Storage;

public sealed class CompactGraphTests
{
    static readonly CompactGraph Graph = new(typeof(Sect), [typeof(Sword), typeof(Restored)]);

    [Serializable]
    public sealed class Restored : Item
    {
        /// <summary>
        /// Left out of the bytes, so after a read it can only have been filled by Rebuild.
        /// </summary>
        [NonSerialized]
        public List<int>? rebuilt;

        [OnDeserialized]
        void Rebuild(StreamingContext context) => rebuilt = [rare];
    }

    [Fact]
    public void A_graph_comes_back_whole_with_shared_objects_and_cycles_kept()
    {
        var sample = Sample();
        // Sample holds two items, so this one lands at index 2. Its rare of 4 is what Rebuild must
        // turn into the list [4].
        sample.items.Add(new Restored { name = "", rare = 4 });
        var bytes = Graph.ToBytes(sample);
        var back = Graph.Read<Sect>(new MemoryStream(bytes));

        AssertSample(back);
        // What a class rebuilds after reading is run once the graph is whole.
        Assert.Equal([4], Assert.IsType<Restored>(back.items[2]).rebuilt);
        // Written again, the graph read back is the same data.
        Assert.Equal(bytes, Graph.ToBytes(back));
    }

    [Fact]
    public void A_long_chain_of_disciples_who_point_at_one_another_reads_back()
    {
        var sect = new Sect();
        Disciple? last = null;
        for (var i = 0; i < 100_000; i++)
            sect.disciples.Add(last = new Disciple { ID = (ulong)i, master = last });
        // Each disciple's master is the one made just before. Reversing puts the last made (ID
        // 99,999) first, so the first entry already leads through the entire chain, and entry 0
        // has entry 1 as its master.
        sect.disciples.Reverse();

        var back = Graph.Read<Sect>(new MemoryStream(Graph.ToBytes(sect)));

        Assert.Equal(100_000, back.disciples.Count);
        Assert.Same(back.disciples[1], back.disciples[0].master);
        Assert.Null(back.disciples[^1].master);
    }

    [Fact]
    public void Damaged_input_is_refused_as_a_whole()
    {
        var bytes = Graph.ToBytes(Sample());
        // Both this and the markup below are intact output, one with an Item at its root and one
        // from the other serializer, so being well formed is not enough to be accepted.
        var other = new CompactGraph(typeof(Item), []).ToBytes(new Item { name = "丹炉" });
        var markup = new GraphSerializer(typeof(Sect), [typeof(Sword)]).ToBytes(Sample());
        byte[][] damaged =
        [
            [],
            bytes[..1],
            bytes[..(bytes.Length / 2)],
            bytes[..^1],
            [.. bytes, 0],
            [.. bytes.Select(static b => (byte)~b)],
            markup,
            other,
        ];

        foreach (var input in damaged)
        {
            var refusal = Assert.Throws<DamagedDataException>(() => Graph.FromBytes(input));
            Assert.Contains(nameof(Sect), refusal.Message);
        }
    }

    [Fact]
    public void A_graph_with_an_unknown_class_is_not_written()
    {
        var unknown = Sample();
        // Unlisted derives from Item, so the list takes it, but Graph was not told of the class.
        unknown.items.Add(new Unlisted());

        Assert.Throws<SerializationException>(() => Graph.ToBytes(unknown));
        Assert.Throws<ArgumentException>(() => Graph.Write(new MemoryStream(), new Item()));
    }
}
