/*
 * Tests how the map's scene shows its tiles and answers taps. OpenMap loads the scene, subscribes
 * the view manager to new areas and only then makes the map, so each AddArea reaches the manager,
 * which keeps one view per tile in objMap under the tile's point. Views follow the tile's fog,
 * place and disciples, and roll a decoration that is written back to the tile. Release ends all
 * this, and the tile data stays usable without views.
 */
using Utility;
using Vellomir.Scene;
using static Vellomir.Tests.Model.Explore.ExploreFixture;

namespace Vellomir.Tests.Model.Explore;

public sealed class TilemapViewTests
{
    static readonly Int3 Origin = new(0, 0, 0);
    static readonly Int3 East = new(1, 0, -1);
    static readonly Int3 North = new(-1, 1, 0);

    /// <summary>The map's scene, its views hearing of new areas as whoever shows the map would have them.</summary>
    static (TilemapCtrl Map, TilemapManager Views) OpenMap(Headless game)
    {
        // The manager is read only after the scene is loaded and a frame has run.
        Stage.Load(ExploreLayout.Scene);
        game.Frames(1);
        var views = TilemapManager.Instance!;
        EventManager.Instance.AddEventListener(EventID.FindNewExplore, views.FindNewExplore);
        return (NewMap(), views);
    }

    static Node Tile(NodeType type, Int3 at, PlaceType place = PlaceType.Null)
    {
        var tile = new Node(type, at, new PlaceEntity(place, 1));
        // Writing the point also hands it to the place, so its join and leave events name the
        // right tile.
        tile.point = at;
        return tile;
    }

    [Fact]
    public void Each_tile_shows_its_terrain_fog_place_and_disciples_where_it_lies()
    {
        // Water and ice roll no decoration, so the tiles draw nothing at random.
        using var game = new Headless(random: new ScriptedRandom());
        var (map, views) = OpenMap(game);
        var city = Tile(NodeType.Warter, Origin, PlaceType.City);
        // Has a place and fog at once, to show that fog hides the place's text.
        var herb = Unexplored(Tile(NodeType.Ice, East, PlaceType.Herb));
        var bare = Tile(NodeType.Ice, North);
        bare.placeEntity.heroIDs.AddRange([3, 4]);
        map.AddArea(new AreaEntity { ID = 1, nodes = [city, herb, bare] });
        game.Frames(1);

        Assert.Equal([Origin, East, North], views.objMap.Keys);
        var (cityView, herbView, bareView) = (views.objMap[Origin], views.objMap[East], views.objMap[North]);
        foreach (var (view, tile) in new[] { (cityView, city), (herbView, herb), (bareView, bare) })
        {
            Assert.Same(tile, view.node);
            Assert.Equal(GlobleHelper.GetNodePoint(tile.point), view.transform.Position);
            // Terrain pictures are looked up by the number of the NodeType, so the list must keep
            // the order of the enum.
            Assert.Same(views.nodeSprites[(int)tile.nodetype], view.nodeImage.Sprite);
            Assert.False(view.upImage.sceneObject.Active);
        }
        Assert.Equal(
            [false, true, false],
            new[] { cityView, herbView, bareView }.Select(v => v.fogImage.sceneObject.Active)
        );
        Assert.True(cityView.placeText.sceneObject.Active);
        Assert.Equal("城", cityView.placeText.Text);
        Assert.False(herbView.placeText.sceneObject.Active);
        Assert.False(bareView.placeText.sceneObject.Active);
        Assert.False(cityView.heroCountText.sceneObject.Active);
        Assert.True(bareView.heroCountText.sceneObject.Active);
        Assert.Equal("2", bareView.heroCountText.Text);

        // The count changes with the event, with no frame run in between, and hides again at zero.
        city.placeEntity.HeroJoin(9);
        Assert.True(cityView.heroCountText.sceneObject.Active);
        Assert.Equal("1", cityView.heroCountText.Text);
        city.placeEntity.HeroLeave(9);
        Assert.False(cityView.heroCountText.sceneObject.Active);

        // A click lifts the fog and brings out the place's text. It does not move the focus, which
        // is still on the city at the origin.
        herbView.OnClick();
        Assert.True(herb.isExPlore);
        Assert.False(herbView.fogImage.sceneObject.Active);
        Assert.Equal("木", herbView.placeText.Text);
        Assert.Same(city, views.focusNode);
        views.focusPoint = new Int3(7, -7, 0);
        // The node is looked up by focusPoint at each read, so a point without a tile throws here
        // and not when it is set.
        Assert.Throws<KeyNotFoundException>(() => views.focusNode);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_map_finds_its_pictures_after_a_start_up_that_left_them_unread()
    {
        using var game = new Headless();
        GameStart.ToTitle(game);

        Stage.Load(ExploreLayout.Scene);
        game.Frames(1);

        var views = TilemapManager.Instance!;
        Assert.Equal(9, views.nodeSprites.Count);
        Assert.All(views.nodeSprites, Assert.NotNull);
        // Index 0 means no decoration and so has no picture.
        Assert.Null(views.nodeUpSprites[0]);
        Assert.All(views.nodeUpSprites.Skip(1), Assert.NotNull);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Released_views_sleep_and_hear_of_no_more_areas()
    {
        using var game = new Headless(random: new ScriptedRandom());
        var (map, views) = OpenMap(game);
        map.AddArea(Area(1, NodeType.Warter, Origin, East));
        // Copied before Release, which empties objMap.
        var shown = views.objMap.Values.ToList();

        views.Release();
        // The map still takes in the area, but no view is made for it.
        map.AddArea(Area(2, NodeType.Ice, North));

        Assert.Empty(views.objMap.Keys);
        Assert.All(shown, v => Assert.False(v.sceneObject.Active));
        Assert.Empty(views.sceneObject.FindBelow<NodeObj>());
        // Joining a place whose view sleeps troubles nobody.
        map.nodeMap[Origin].placeEntity.HeroJoin(1);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Terrain, the numbers drawn, extraID before and extraID after. A roll under the limit sets a
    /// decoration and any other keeps the old one: on a hill 0.39 gives 4, while 0.4 leaves 2 as it
    /// was. A plain rolls a second time when the first roll misses, and a mountain changes its
    /// decoration at either end of the range.
    /// </summary>
    public static TheoryData<NodeType, float[], int, int> Decorations =>
        new()
        {
            { NodeType.Hill, [0.39f], 0, 4 },
            { NodeType.Hill, [0.4f], 2, 2 },
            { NodeType.Prairie, [0.05f], 0, 4 },
            { NodeType.Plain, [0.5f, 0.09f], 0, 5 },
            { NodeType.Plain, [0.5f, 0.5f], 0, 0 },
            { NodeType.Wood, [0.69f], 0, 5 },
            { NodeType.Wood, [0.7f], 0, 0 },
            { NodeType.Mount, [0], 0, 1 },
            { NodeType.Mount, [1], 6, 3 },
            { NodeType.Desert, [0.29f], 0, 6 },
            { NodeType.Warter, [], 3, 3 },
            { NodeType.Ice, [], 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Decorations))]
    public void A_tile_view_rolls_its_decoration_by_terrain(
        NodeType type,
        float[] draws,
        int before,
        int after
    )
    {
        var random = new ScriptedRandom(draws);
        using var game = new Headless(random: random);
        var (map, views) = OpenMap(game);
        var tile = Tile(type, Origin);
        tile.extraID = before;

        map.AddArea(new AreaEntity { ID = 1, nodes = [tile] });

        Assert.Equal(after, tile.extraID);
        // Nothing left over shows that the terrain asked for as many numbers as the row lists.
        Assert.Equal(0, random.Remaining);
        var view = views.objMap[Origin];
        Assert.Equal(after != 0, view.upImage.sceneObject.Active);
        // For 0 both sides are null, in line with the hidden image.
        Assert.Same(views.nodeUpSprites[after], view.upImage.Sprite);
    }

    [Fact]
    public void A_tap_on_a_tile_focuses_it_unless_a_panel_covers_the_spot()
    {
        using var game = new Headless(random: new ScriptedRandom());
        var (map, views) = OpenMap(game);
        map.AddArea(Area(1, NodeType.Warter, Origin, East, North));
        game.Frames(1);
        var heard = Heard(EventID.AlterFocusNode);
        // Goes through the camera, so the tap has to find the tile by its position on screen as a
        // real one would.
        static Vector2 OnScreen(Int3 tile) => Camera.Main!.WorldToScreen(GlobleHelper.GetNodePoint(tile));

        game.Click(OnScreen(East));
        Assert.Equal(East, views.focusPoint);
        Assert.Equal(GlobleHelper.GetNodePoint(East), views.focusObj.transform.Position);
        Assert.Equal(
            [
                [East],
            ],
            heard
        );

        // Beyond the map nothing is met, and the focus stays.
        game.Click(OnScreen(new Int3(6, -6, 0)));
        Assert.Equal(East, views.focusPoint);

        var panel = Theme.ScreenCanvas("panel", 5);
        // An image stretched over the whole canvas covers every tile.
        panel.With(new SceneObject("cover").Stretched().Add<Image>().sceneObject);
        panel.transform.AttachTo(Stage.Root);
        // A frame runs before the tap so that the new panel is in place.
        game.Frames(1);
        game.Click(OnScreen(North));
        Assert.Equal(East, views.focusPoint);
        // Still only the announcement for the first tap.
        Assert.Single(heard);
        Assert.Empty(game.Errors);
    }
}
