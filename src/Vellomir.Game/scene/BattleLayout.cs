namespace Vellomir.Scene;

/// <summary>
/// The battle board's scene: a camera over a world canvas with a board of square nodes and a layer for the
/// figures above it, and the templates of a node and of a figure. Nothing in the game loads it.
/// </summary>
public static class BattleLayout
{
    /// <summary>Screen points per world unit of the board.</summary>
    public const float PointsPerUnit = 80;

    /// <summary>Columns and rows of the board.</summary>
    public const int Columns = 8;

    public const int Rows = 5;

    /// <summary>The distance between neighbouring nodes, in world units.</summary>
    public const float Spacing = 1.1f;

    const float Unit = 1 / PointsPerUnit;
    const float NodeSize = 1;
    const float CameraZ = -10;
    const float FaceSize = 70;
    const float FaceY = 12;
    const float BaseWidth = 84;
    const float BaseHeight = 28;
    const float BaseY = -28;

    public static readonly Template Scene = new("battle board", BuildScene);
    public static readonly Template Node = new("combat node", BuildNode);
    public static readonly Template Figure = new("combat figure", BuildFigure);

    static SceneObject BuildScene()
    {
        var scene = new SceneObject("battle board");
        var eye = new SceneObject("camera");
        eye.Add<Camera>().Zoom = PointsPerUnit;
        // The camera looks at the middle of the board, whose first node stands at the world's origin.
        eye.transform.LocalPosition = new((Columns - 1) * Spacing / 2, (Rows - 1) * Spacing / 2, CameraZ);

        var world = new SceneObject("world");
        world.Add<Canvas>().Space = CanvasSpace.World;
        var board = new SceneObject("nodes");
        var figures = new SceneObject(FiguresName);
        var manager = new SceneObject("combat").Add<CombatManager>();
        (manager.mx, manager.my, manager.nodeObj, manager.root) = (Columns, Rows, Node, board.transform);
        (manager.width, manager.height) = (Spacing, Spacing);
        world.With(board, figures);
        return scene.With(Theme.Backdrop(), eye, world, manager.sceneObject);
    }

    const string FiguresName = "figures";

    /// <summary>Where the figures of the loaded board stand: beside its nodes, drawn after them.</summary>
    public static Transform FigureLayer() =>
        CombatManager.Instance!.root.Parent!.Children.First(static c => c.sceneObject.Name == FiguresName);

    static SceneObject BuildNode()
    {
        var root = new SceneObject("combat node").Sized(NodeSize, NodeSize);
        root.Add<CombatNode>();
        var tile = root.Add<Image>();
        (tile.Sprite, tile.RaycastTarget) = (Art.Get("battle/board-node"), false);
        return root;
    }

    static SceneObject BuildFigure()
    {
        var root = new SceneObject("combat figure").Sized(NodeSize, NodeSize);
        var figure = root.Add<CombatHeroEntity>();
        // Drawn in screen points, shrunk to the world's units, as the portraits elsewhere are drawn.
        var look = new SceneObject("look");
        look.transform.Scale = new(Unit, Unit, 1);
        var stand = new SceneObject("stand").Sized(BaseWidth, BaseHeight).Add<Image>();
        (stand.Sprite, stand.RaycastTarget) = (Art.Get("battle/figure-base"), false);
        var face = TokenLayout.Face<CombatFaceObj>(FaceSize);
        figure.faceObj = face.Get<CombatFaceObj>();
        look.With(stand.sceneObject.At(0, BaseY), face.At(0, FaceY));
        return root.With(look);
    }
}
