/*
 * Tests GraphSerializer and holds the sample classes that CompactGraphTests uses as well. Sample
 * builds a small Sect with a shared sword, a founder who is his own master, private fields and
 * values that must not be saved. AssertSample checks the copy by reference as well as by value.
 * Other tests read back a nested chain, refuse damaged bytes and show that a failed save through
 * Files keeps the earlier one. A change to Sample or to these classes affects both test classes.
 */
namespace Vellomir.Tests.Engine.Storage;

public sealed class GraphSerializerTests
{
    public enum Health
    {
        Fine,
        Hurt,
        /// <summary>
        /// The gap after Hurt means that position (2) and value (5) differ, so a mix-up of the two
        /// would show in the founder's health.
        /// </summary>
        Dead = 5,
    }

    [Serializable]
    public class Item
    {
        public string name = "";
        public int rare;
    }

    [Serializable]
    public class Sword : Item
    {
        public int power;
    }

    [Serializable]
    public class Disciple
    {
        public ulong ID;
        public Disciple? master;
        public Health health;
        /// <summary>
        /// Private and without any attribute, yet expected back after a read.
        /// </summary>
        Queue<float> moods = new();

        /// <summary>
        /// The initializer gives every newly made disciple [101], but AssertSample expects null: an
        /// object made by reading does not get its initializers run.
        /// </summary>
        [NonSerialized]
        public List<int> tags = [101];

        public Queue<float> Moods => moods;
    }

    [Serializable]
    public class Sect
    {
        public ulong gametime;
        public string name = "";
        public List<Item> items = [];
        public Dictionary<int, Item> pills = [];
        public List<Disciple> disciples = [];
        Disciple? founder;
        public float[] share = [];

        [NonSerialized]
        public object? view;

        public Disciple? Founder
        {
            get => founder;
            set => founder = value;
        }
    }

    /// <summary>
    /// Sword has to be named because fields only declare Item. Item itself is the declared type of
    /// the list's elements and needs no entry.
    /// </summary>
    static readonly GraphSerializer Graph = new(typeof(Sect), [typeof(Sword)]);

    internal static Sect Sample()
    {
        var founder = new Disciple { ID = 1, health = Health.Dead };
        var pupil = new Disciple
        {
            ID = ulong.MaxValue,
            master = founder,
            health = Health.Hurt,
        };
        // The shortest possible cycle: the founder refers to himself, and the pupil refers to him
        // too.
        founder.master = founder;
        founder.Moods.Enqueue(0.25f);
        founder.Moods.Enqueue(-1.5f);
        // The same instance goes into both items and pills, so reading must yield one sword and
        // not two equal ones.
        var sword = new Sword
        {
            name = "青锋剑",
            rare = 6,
            power = 120,
        };
        return new()
        {
            gametime = 61,
            name = "青云宗",
            items = [sword, new Item { name = "丹炉", rare = 1 }],
            pills = { [3] = sword },
            disciples = [founder, pupil],
            Founder = founder,
            share = [0.5f, float.NaN],
            view = new object(),
        };
    }

    [Fact]
    public void A_graph_comes_back_whole_with_shared_objects_and_cycles_kept()
    {
        var back = Graph.Read<Sect>(new MemoryStream(Graph.ToBytes(Sample())));

        AssertSample(back);
    }

    /// <summary>Checks that a graph read back is <see cref="Sample"/>, shared objects and cycles included.</summary>
    internal static void AssertSample(Sect back)
    {
        Assert.Equal((61ul, "青云宗"), (back.gametime, back.name));
        // IsType demands exactly Sword, so a sword read back as a plain Item would fail even
        // though the list allows it.
        var sword = Assert.IsType<Sword>(back.items[0]);
        Assert.Equal(("青锋剑", 6, 120), (sword.name, sword.rare, sword.power));
        Assert.Same(sword, back.pills[3]);
        var (founder, pupil) = (back.disciples[0], back.disciples[1]);
        Assert.Same(founder, back.Founder);
        Assert.Same(founder, founder.master);
        Assert.Same(founder, pupil.master);
        Assert.Equal((ulong.MaxValue, Health.Hurt, Health.Dead), (pupil.ID, pupil.health, founder.health));
        Assert.Equal([0.25f, -1.5f], founder.Moods);
        // NaN passes because float.Equals counts it as equal to itself, unlike the == operator.
        Assert.Equal([0.5f, float.NaN], back.share);
        Assert.Null(back.view);
        Assert.Null(founder.tags);
    }

    [Fact]
    public void A_long_chain_of_disciples_who_point_at_one_another_reads_back()
    {
        // Each is written inside the one who first names him, so the chain nests as deep as it is long.
        var sect = new Sect();
        Disciple? last = null;
        for (var i = 0; i < 1000; i++)
            sect.disciples.Add(last = new Disciple { ID = (ulong)i, master = last });
        // Puts the disciple with the longest line of masters first. In the order of creation each
        // master would already have been written, and nothing would nest.
        sect.disciples.Reverse();

        var back = Graph.Read<Sect>(new MemoryStream(Graph.ToBytes(sect)));

        Assert.Equal(1000, back.disciples.Count);
        Assert.Same(back.disciples[1], back.disciples[0].master);
    }

    [Fact]
    public void Damaged_input_is_refused_as_a_whole()
    {
        var bytes = Graph.ToBytes(Sample());
        // Intact output with an Item at its root, so it must be refused for its type alone.
        var other = new GraphSerializer(typeof(Item), []).ToBytes(new Item { name = "丹炉" });
        byte[][] damaged =
        [
            [],
            bytes[..1],
            bytes[..(bytes.Length / 2)],
            bytes[..^1],
            [.. bytes.Select(static b => (byte)~b)],
            "<Sect/>"u8.ToArray(),
            other,
        ];

        foreach (var input in damaged)
        {
            // FromBytes is not told which type is wanted, so the Sect named in the message comes
            // from the serializer's own root type.
            var refusal = Assert.Throws<DamagedDataException>(() => Graph.FromBytes(input));
            Assert.Contains(nameof(Sect), refusal.Message);
        }
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_last_one_in_its_file()
    {
        using var game = new Headless();
        var path = Folders.AppData + "/StreamingAssets/save0.txt";
        Files.Write(path, stream => Graph.Write(stream, Sample()));
        var unknown = Sample();
        unknown.items.Add(new Unlisted());
        // Differs from the 61 of the first save, so the final read tells which of the two is in
        // the file.
        unknown.gametime = 121;

        // The unknown class is met while the stream is being written, so the failure happens
        // inside Files.Write, which must then drop the new copy.
        Assert.ThrowsAny<System.Runtime.Serialization.SerializationException>(() =>
            Files.Write(path, stream => Graph.Write(stream, unknown))
        );
        Assert.Throws<ArgumentException>(() => Graph.Write(new MemoryStream(), new Item()));

        using var file = Files.OpenRead(path);
        Assert.Equal(61ul, Graph.Read<Sect>(file).gametime);
        // One file in the folder means that no partial copy was left beside the save.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    /// <summary>
    /// Derives from Item so that it fits into items, but is deliberately not given to the
    /// serializers, which must refuse it.
    /// </summary>
    [Serializable]
    public sealed class Unlisted : Item;
}
