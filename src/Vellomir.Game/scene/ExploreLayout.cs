namespace Vellomir.Scene;

/// <summary>
/// The exploration map's scene: a camera over a world canvas of hexagonal tiles, the tile view that the map's
/// pool hands out, the terrain and decoration pictures, and the focus marker. Nothing in the game loads it.
/// </summary>
public static class ExploreLayout
{
    /// <summary>Screen points per world unit of the map.</summary>
    public const float PointsPerUnit = 40;

    const float Unit = 1 / PointsPerUnit;
    const float CameraZ = -10;
    const float TapDepth = 0.1f;

    /// <summary>Columns of flat-topped hexagons step three quarters of a tile's width.</summary>
    const float ColumnStepShare = 0.75f;

    const float PlaceWidth = 42;
    const float PlaceHeight = 22;
    const float PlaceY = -8;
    const float CountSize = 20;
    const float CountX = 22;
    const float CountY = 11;

    /// <summary>A tile's picture in world units: as wide as its column step allows, as high as a row.</summary>
    public static readonly Vector2 TileSize = new(GlobleHelper.xv.X / ColumnStepShare, 2 * GlobleHelper.yv.Y);

    /// <summary>
    /// The box a tap finds a tile by: one column step by one row, so that the boxes of neighbours meet
    /// without overlapping.
    /// </summary>
    static readonly Vector2 TapBox = new(GlobleHelper.xv.X, 2 * GlobleHelper.yv.Y);

    /// <summary>The terrain pictures, in the order of the terrain's values.</summary>
    static readonly string[] Terrains =
    [
        "explore/hex-none",
        "explore/hex-hill",
        "explore/hex-prairie",
        "explore/hex-plain",
        "explore/hex-wood",
        "explore/hex-mount",
        "explore/hex-water",
        "explore/hex-ice",
        "explore/hex-desert",
    ];

    /// <summary>The decorations by number: none, three ranges of peaks, a bush, trees and desert rocks.</summary>
    static readonly string?[] Decorations =
    [
        null,
        "explore/hexdeco-peak-1",
        "explore/hexdeco-peak-2",
        "explore/hexdeco-peak-3",
        "explore/hexdeco-bush",
        "explore/hexdeco-tree",
        "explore/hexdeco-dune",
    ];

    public static readonly Template Scene = new("exploration map", BuildScene);
    public static readonly Template Tile = new("explore tile", BuildTile);

    static SceneObject BuildScene()
    {
        var scene = new SceneObject("exploration map");
        var eye = new SceneObject("camera");
        eye.Add<Camera>().Zoom = PointsPerUnit;
        eye.transform.LocalPosition = new(0, 0, CameraZ);

        var world = new SceneObject("world");
        world.Add<Canvas>().Space = CanvasSpace.World;
        var tiles = new SceneObject("tiles");
        var manager = tiles.Add<TilemapManager>();
        manager.nodeObj = Tile;
        manager.nodeSprites.AddRange(Terrains.Select(Art.Get));
        manager.nodeUpSprites.AddRange(Decorations.Select(static d => d is null ? null : Art.Get(d)));
        manager.focusObj = Picture("focus", "explore/hex-focus").sceneObject;
        world.With(tiles, manager.focusObj);
        return scene.With(Theme.Backdrop(), eye, world);
    }

    static SceneObject BuildTile()
    {
        var root = new SceneObject("explore tile").Sized(TileSize.X, TileSize.Y);
        root.Tag = TilemapManager.NodeTag;
        var tap = root.Add<BoxCollider>();
        (tap.Size, tap.Depth) = (TapBox, TapDepth);
        var view = root.Add<NodeObj>();

        // The tile is drawn in screen points, shrunk to the world's units, so that its words keep their sizes.
        var face = new SceneObject("face");
        face.transform.Scale = new(Unit, Unit, 1);
        var size = TileSize / Unit;
        view.nodeImage = Layer("terrain", size);
        view.upImage = Layer("decoration", size);
        view.fogImage = Layer("fog", size);
        view.fogImage.Sprite = Art.Get("explore/hex-fog");
        view.placeText = Chip("place", PlaceWidth, PlaceHeight, Theme.Card, Theme.Gold, Theme.Ink);
        view.heroCountText = Chip("disciples", CountSize, CountSize, Theme.Jade, Theme.Card, Theme.Card);
        face.With(
            view.nodeImage.sceneObject,
            view.upImage.sceneObject,
            view.fogImage.sceneObject,
            view.placeText.sceneObject.At(0, PlaceY),
            view.heroCountText.sceneObject.At(CountX, CountY)
        );
        return root.With(face);
    }

    static Image Picture(string name, string art)
    {
        var image = new SceneObject(name).Sized(TileSize.X, TileSize.Y).Add<Image>();
        (image.Sprite, image.RaycastTarget) = (Art.Get(art), false);
        return image;
    }

    static Image Layer(string name, Vector2 size)
    {
        var image = new SceneObject(name).Sized(size.X, size.Y).Add<Image>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A small rounded ground with a word on it, both shown and hidden together.</summary>
    static Label Chip(string name, float width, float height, Color ground, Color edge, Color ink)
    {
        var chip = new SceneObject(name).Sized(width, height);
        var image = chip.Add<Image>();
        (image.Color, image.CornerRadius, image.Outline, image.RaycastTarget) = (
            ground,
            height / 2,
            edge,
            false
        );
        var text = chip.Add<Label>();
        (text.FontSize, text.Color, text.Align, text.VerticalAlign) = (
            Theme.Small,
            ink,
            HorizontalAlign.Centre,
            VerticalAlign.Middle
        );
        (text.Bold, text.Wrap, text.Overflow, text.RaycastTarget) = (true, false, TextOverflow.Shrink, false);
        chip.Active = false;
        return text;
    }
}
