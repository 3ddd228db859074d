/*
 * Checks how a combat board builds its grid of nodes, and how a hero's figure is placed on a node
 * and dressed with face pictures. Board prepares a CombatManager and attaches it to the stage,
 * which fills root with node children and dic with columns of rows; the tests then read both. Each
 * test opens a Headless game before building anything, and the figure test also calls
 * PictureSets.Give before it reads the face pictures.
 */
using Utility;
using Vellomir.Scene;

namespace Vellomir.Tests.Model.GridBattle;

public sealed class CombatBoardTests
{
    /// <summary>
    /// Both sizes are exact in binary, so the expected places compare without a tolerance, and they
    /// differ so that swapped axes show.
    /// </summary>
    const float Width = 1.5f;
    const float Height = 0.75f;

    /// <summary>A board service of the given size, laid out as it joins the scene.</summary>
    static CombatManager Board(int columns, int rows)
    {
        var nodes = new SceneObject("nodes");
        // With the root offset, a node placed in world space would fail the check of local
        // positions.
        nodes.transform.LocalPosition = new(10, 20, 0);
        var manager = new SceneObject("combat").Add<CombatManager>();
        (manager.mx, manager.my, manager.nodeObj, manager.root) = (
            columns,
            rows,
            BattleLayout.Node,
            nodes.transform
        );
        (manager.width, manager.height) = (Width, Height);
        // Size, node, root and spacing are set before this point because joining the scene
        // triggers the layout; a value set later would miss it.
        nodes.transform.AttachTo(Stage.Root);
        manager.transform.AttachTo(Stage.Root);
        return manager;
    }

    [Fact]
    public void The_board_lays_out_its_nodes_column_by_column_from_the_lowest_row()
    {
        using var game = new Headless();
        var board = Board(3, 2);

        var nodes = board.root.Children.Select(c => c.sceneObject.Get<CombatNode>()).ToList();
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (2, 1)], nodes.Select(n => (n.x, n.y)));
        Vector3[] places =
        [
            new(0, 0, 0),
            new(0, Height, 0),
            new(Width, 0, 0),
            new(Width, Height, 0),
            new(2 * Width, 0, 0),
            new(2 * Width, Height, 0),
        ];
        Assert.Equal(places, nodes.Select(n => n.transform.LocalPosition));
        Assert.All(nodes, n => Assert.True(n.sceneObject.Active));
        Assert.All(nodes, n => Assert.Same(n, board.dic[n.x][n.y]));
        Assert.Equal([0, 1, 2], board.dic.Keys);
    }

    public static TheoryData<int, int> Empty =>
        new()
        {
            { 0, 3 },
            { 3, 0 },
            { -1, -1 },
        };

    [Theory]
    [MemberData(nameof(Empty))]
    public void A_board_without_columns_or_rows_has_no_nodes(int columns, int rows)
    {
        using var game = new Headless();
        var board = Board(columns, rows);

        Assert.Empty(board.root.Children);
        // A board of 3 columns and no rows may keep its column keys, provided each column is
        // empty.
        Assert.All(board.dic.Values, column => Assert.Empty(column.Keys));
    }

    [Fact]
    public void A_figure_stands_in_front_of_its_node_wearing_the_disciples_face()
    {
        using var game = new Headless();
        PictureSets.Give();
        var board = Board(4, 3);
        var kind = FaceCreaterManager.Instance!.woman;
        var face = new FaceInfo
        {
            nose = 1,
            aHair = 2,
            brow = 0,
            fHair = 1,
            body = 2,
            eye = 1,
            cloth = 0,
            mouse = 2,
            ornament = 1,
        };
        var hero = new HeroEntity { isman = false, faceInfo = face };
        var figure = BattleLayout.Figure.Create(Stage.Root).Get<CombatHeroEntity>();
        (figure.x, figure.y) = (7, 8);

        figure.InitHero(hero, 2, 1);

        Assert.Same(hero, figure.onwer);
        Assert.Same(board.dic[2][1], figure.currnode);
        Assert.Equal(board.dic[2][1].transform.Position + new Vector3(0, 0, -1), figure.transform.Position);
        // InitHero finds the node from its own arguments and leaves the figure's earlier x and y
        // alone: 7 and 8 survive the move to column 2, row 1.
        Assert.Equal((7, 8), (figure.x, figure.y));
        Assert.Contains(game.LogLines, l => l.Message == "2/1");
        var look = figure.faceObj;
        Assert.Same(hero, look.owner);
        Assert.Same(kind.nose[1], look.nose.Sprite);
        Assert.Same(kind.aHair[2], look.aHair.Sprite);
        Assert.Same(kind.fHair[1], look.fHair.Sprite);
        Assert.Same(kind.body[2], look.body.Sprite);
        Assert.Same(kind.mouse[2], look.mouse.Sprite);
        Assert.True(look.ornament.sceneObject.Active);
        Assert.Same(kind.ornament[1], look.ornament.Sprite);

        // Without an ornament the layer hides and keeps the picture it had.
        var plain = new HeroEntity
        {
            isman = false,
            faceInfo = new FaceInfo { ornament = FaceInfo.NoOrnament },
        };
        figure.InitHero(plain, 0, 0);
        Assert.False(look.ornament.sceneObject.Active);
        Assert.Same(kind.ornament[1], look.ornament.Sprite);

        // A 4 by 3 board has columns 0 to 3 and rows 0 to 2, so 4 and 3 are the first keys past
        // the end and the lookup throws.
        Assert.Throws<KeyNotFoundException>(() => figure.InitHero(hero, 4, 0));
        Assert.Throws<KeyNotFoundException>(() => figure.InitHero(hero, 0, 3));
        Assert.Empty(game.Errors);
    }
}
