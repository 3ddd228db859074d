using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Ui.Map;

/// <summary>
/// The game's scene with a small sect in play on the map: the grid of level 1, the HUD open, and ways to
/// find where the player sees a cell, an object or a token.
/// </summary>
sealed class MapScene : Headless
{
    public MapScene(Action<PlayerData>? furnish = null)
    {
        Stage.Load(GameScene.Scene);
        Frames(2);
        GameStart.SignIn(this);
        Data = ModelFixture.NewGame();
        furnish?.Invoke(Data);
        Views.InitManager(Data.nodeM, Data.group);
        MainPanel.instance.cachedSceneObject.Active = true;
        Frames(2);
    }

    public PlayerData Data { get; }

    public static NodeGroupManager Views => NodeGroupManager.Instance!;

    public static MainScenesDrag Scroller => Stage.FindAll<MainScenesDrag>()[0];

    public static Camera Eye => RaycastCamera.Instance!.came!;

    /// <summary>Where the middle of a cell is on the screen now.</summary>
    public static Vector2 ScreenOf(Int3 cell) =>
        Eye.WorldToScreen(Views.GetNodeMono(cell)!.transform.Position);

    /// <summary>Where a point of a cell, in points from its middle, is on the screen now.</summary>
    public static Vector2 ScreenOf(Int3 cell, float x, float y) => ScreenOf(cell) + new Vector2(x, y);

    /// <summary>Presses, holds still and lets go after so many seconds.</summary>
    public void Hold(Vector2 at, float seconds)
    {
        Pointer.Moved(at);
        Pointer.Pressed(at, Pointer.Left);
        Wait(seconds);
        Pointer.Released(at, Pointer.Left);
        Frames(2);
    }

    /// <summary>Gives a group more rows of empty cells, as a sect level does.</summary>
    public static void Grow(NodeEachGroupConfig group, int rows)
    {
        for (var i = 0; i < rows; i++)
        {
            group.count++;
            for (var column = 0; column < NodeGroupManager.MAXX; column++)
                group.list.Add(new NodeBasic());
        }
    }

    /// <summary>Places an object on a cell with the announcement the game makes.</summary>
    public T Place<T>(T thing, Int3 cell)
        where T : OnNodeObjBasic
    {
        Data.nodeM.groups[cell.x].AddOnNode(thing, cell.y, cell.z, true);
        Frames();
        return thing;
    }
}
