/*
 * Tests how the exploration map grows areas, takes them in and survives saving.
 * GetNonCreatPointList spreads from a start tile in waves over free tiles, and AddArea enters an
 * area in the list and in the indexes by id and by point, then announces it. The indexes have to
 * agree with the list, so a refused area must leave no trace and a loaded map must build them
 * again. ScriptedRandom fixes the draws where the exact shape matters.
 */
using System.Runtime.Serialization;
using Utility;
using static Vellomir.Tests.Model.Explore.ExploreFixture;

namespace Vellomir.Tests.Model.Explore;

public sealed class TilemapCtrlTests
{
    static readonly Int3 Origin = new(0, 0, 0);

    [Fact]
    public void The_first_ring_keeps_every_free_neighbour_in_order_and_draws_nothing()
    {
        var random = new ScriptedRandom();
        using var game = new Headless(random: random);
        var map = NewMap();

        // Seven is the start and its six neighbours, so the first wave alone fills the request.
        Assert.Equal(Ring(Origin), map.GetNonCreatPointList(Origin, 7));
    }

    [Fact]
    public void Later_waves_keep_one_or_two_per_frontier_tile_never_dropping_the_last()
    {
        // Second wave: the first frontier tile keeps two of three (the first dropped), the second keeps one
        // of three, the first two dropped in turn, and then the area is big enough.
        var random = new ScriptedRandom(0.9f, 0, 0.2f, 0, 0.99f);
        using var game = new Headless(random: random);
        var map = NewMap();

        var tiles = map.GetNonCreatPointList(Origin, 10);

        // The first frontier tile is (-1, 1, 0). Its free neighbours are (-2, 2, 0), (-2, 1, 1)
        // and (-1, 2, -1), and the first is dropped. The second is (1, -1, 0), which keeps only
        // (1, -2, 1). With the seven tiles of the first ring that makes ten.
        Int3[] second = [new(-2, 1, 1), new(-1, 2, -1), new(1, -2, 1)];
        Assert.Equal([.. Ring(Origin), .. second], tiles);
        // All five draws are used and the remaining frontier tiles ask for none, as growth ends
        // once the count is reached.
        Assert.Equal(0, random.Remaining);
    }

    public static TheoryData<int> SmallCounts => new() { 1, 0, -3 };

    [Theory]
    [MemberData(nameof(SmallCounts))]
    public void A_growth_whose_start_alone_is_enough_ends_at_once(int count)
    {
        using var game = new Headless(random: new ScriptedRandom());
        var map = NewMap();

        // The start is kept whatever the count, so even 0 or a negative number gives one tile.
        Assert.Equal([Origin], map.GetNonCreatPointList(Origin, count));
    }

    [Fact]
    public void A_growth_keeps_off_taken_tiles_and_stops_when_boxed_in()
    {
        using var game = new Headless(random: new ScriptedRandom());
        var map = NewMap();
        // Takes the six neighbours but leaves the middle free.
        map.AddArea(Area(1, NodeType.Plain, Ring(Origin)[1..]));

        // Free in the middle of a full ring: the start alone.
        Assert.Equal([Origin], map.GetNonCreatPointList(Origin, 20));
        // On a taken tile, the start is left out and only free neighbours are taken.
        var taken = Ring(Origin)[1];
        var grown = map.GetNonCreatPointList(taken, 4);
        Assert.DoesNotContain(taken, grown);
        Assert.All(grown, t => Assert.False(map.nodeMap.ContainsKey(t)));

        map.AddArea(Area(2, NodeType.Plain, Origin));
        // Now the start is taken as well and has no free neighbour, so the result is empty and a
        // caller must be ready for that.
        Assert.Empty(map.GetNonCreatPointList(Origin, 20));
    }

    [Fact]
    public void A_new_area_grows_to_its_drawn_size_in_one_terrain_and_is_announced()
    {
        using var game = new Headless(seed: 3);
        var map = NewMap();
        var heard = Heard(EventID.FindNewExplore);

        // With Null as its terrain the area draws one for itself; the second area is given Ice and
        // must keep it.
        var area = new AreaEntity(Origin, NodeType.Null);
        map.AddArea(area);
        var ice = new AreaEntity(new Int3(12, -12, 0), NodeType.Ice);
        map.AddArea(ice);

        Assert.Equal([1ul, 2ul], map.arealist.Select(a => a.ID));
        // The counter under key 1 holds the last area id given out, not the next one.
        Assert.Equal(2ul, PlayerData.instance.idcontrol[1]);
        foreach (var grown in map.arealist)
        {
            // The size drawn is at most 39, and the last batch kept whole may add five.
            Assert.InRange(grown.nodes.Count, AreaEntity.MinSize, AreaEntity.MaxSizeExclusive - 1 + 5);
            Assert.Single(grown.nodes.Select(n => n.nodetype).Distinct());
            Assert.All(grown.nodes, n => Assert.Equal(PlaceType.Null, n.placeEntity.placeType));
            // The area and the point index share the same node objects, so a change made through
            // one is seen through the other.
            Assert.All(grown.nodes, n => Assert.Same(n, map.nodeMap[n.point]));
            Assert.Same(grown, map.areaMap[grown.ID]);
        }
        // The start tile comes first in the list.
        Assert.Equal(Origin, area.nodes[0].point);
        Assert.NotEqual(NodeType.Null, area.nodes[0].nodetype);
        Assert.All(ice.nodes, n => Assert.Equal(NodeType.Ice, n.nodetype));
        Assert.Equal([area, ice], heard.Select(h => Assert.Single(h!)));
    }

    [Fact]
    public void An_area_with_a_known_id_or_tile_is_refused_whole()
    {
        using var game = new Headless();
        var map = NewMap();
        map.AddArea(Area(1, NodeType.Hill, Origin));
        var heard = Heard(EventID.FindNewExplore);

        Assert.Throws<ArgumentException>(() => map.AddArea(Area(1, NodeType.Hill, new Int3(5, -5, 0))));
        // The first tile is free and the second is taken. The free one must not stay in the index,
        // which the check of the nodeMap keys proves.
        Assert.Throws<ArgumentException>(() =>
            map.AddArea(Area(2, NodeType.Hill, new Int3(5, -5, 0), Origin))
        );
        // Here the clash is inside the area itself, so comparing with the map's tiles alone would
        // not find it.
        Assert.Throws<ArgumentException>(() =>
            map.AddArea(Area(3, NodeType.Hill, new Int3(6, -6, 0), new Int3(6, -6, 0)))
        );

        Assert.Single(map.arealist);
        Assert.Single(map.areaMap.Keys);
        Assert.Equal([Origin], map.nodeMap.Keys);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_saved_map_reads_back_with_its_places_and_fog_and_rebuilds_its_indexes_quietly()
    {
        using var game = new Headless();
        var map = NewMap();
        var wood = Area(7, NodeType.Wood, Ring(Origin));
        wood.nodes[2].placeEntity = new PEWood { point = wood.nodes[2].point, heroIDs = [4, 9] };
        // Unexplored changes the tile in place and returns it, so extraID lands on the area's own
        // node.
        Unexplored(wood.nodes[3]).extraID = 5;
        map.AddArea(wood);
        map.AddArea(Area(8, NodeType.Ice, new Int3(3, -3, 0)));
        // Listening starts after both areas are in, so anything heard comes from saving or
        // loading.
        var heard = Heard(EventID.FindNewExplore);

        // PEWood is named to the serializer because a tile's place can be of this derived type,
        // and the type has to come back too.
        var graph = new GraphSerializer(typeof(TilemapCtrl), [typeof(PEWood)]);
        map.Save();
        var read = (TilemapCtrl)graph.FromBytes(graph.ToBytes(map));
        // Load comes after reading and restores the indexes; the expected key order is that of the
        // areas and their tiles.
        read.Load();

        Assert.Equal([7ul, 8ul], read.arealist.Select(a => a.ID));
        Assert.Equal([7ul, 8ul], read.areaMap.Keys);
        Assert.Equal([.. Ring(Origin), new Int3(3, -3, 0)], read.nodeMap.Keys);
        var tiles = read.areaMap[7].nodes;
        Assert.IsType<PEWood>(tiles[2].placeEntity);
        Assert.Equal([4ul, 9ul], tiles[2].placeEntity.heroIDs);
        Assert.Equal(wood.nodes[2].point, tiles[2].point);
        Assert.False(tiles[3].isExPlore);
        Assert.Equal(5, tiles[3].extraID);
        Assert.True(tiles[4].isExPlore);
        // The rebuilt index points at the nodes in the list and not at copies of them.
        Assert.Same(tiles[5], read.nodeMap[tiles[5].point]);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_tile_is_only_ever_explored_never_hidden_again()
    {
        using var game = new Headless();
        var fresh = new Node(NodeType.Plain, Origin);
        Assert.True(fresh.isExPlore);
        Assert.Equal(Node.exploreMaxValue, fresh.exploreValue);
        // Writing false is ignored without an error.
        fresh.isExPlore = false;
        Assert.True(fresh.isExPlore);

        (float Value, bool Explored)[] values = [(1, false), (0.01f, false), (0, true), (-2, true)];
        // The tile counts as explored once the value is down to 0 or below; 0.01 still leaves it
        // hidden.
        foreach (var (value, explored) in values)
        {
            var tile = Unexplored(new Node(NodeType.Plain, Origin));
            tile.exploreValue = value;
            Assert.Equal(explored, tile.isExPlore);
        }
        var hidden = Unexplored(new Node(NodeType.Plain, Origin));
        hidden.isExPlore = false;
        Assert.False(hidden.isExPlore);
        hidden.isExPlore = true;
        Assert.True(hidden.isExPlore);
    }

    [Fact]
    public void A_tile_and_its_place_share_one_point()
    {
        var tile = new Node(NodeType.Hill, new Int3(1, 2, -3));
        Assert.Equal(new Int3(1, 2, -3), tile.placeEntity.point);
        // Moving the tile moves its place along, which matters because the place announces its
        // disciples under its own point.
        tile.point = new Int3(4, -4, 0);
        Assert.Equal(new Int3(4, -4, 0), tile.placeEntity.point);
    }
}
