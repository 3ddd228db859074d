namespace Vellomir.Tests.Ui.Map;

/// <summary>The picking diagnostic and the right-button camera pan, on a small world of their own.</summary>
public sealed class MapAidsTests
{
    static readonly Vector2 Middle = new(640, 400);

    /// <summary>A camera ten units before the world, 100 points to a unit, and a panel right of the middle.</summary>
    static Camera World()
    {
        var camera = SceneObject.Spawn("camera").Add<Camera>();
        camera.transform.Position = new(0, 0, -10);
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        SceneObject.Spawn("panel", canvas.transform).Sized(200, 200).At(400, 0).Add<Image>();
        return camera;
    }

    static void Box(string name, Vector3 at, float size)
    {
        var item = SceneObject.Spawn(name);
        (item.transform.Position, item.transform.Size) = (at, new(size, size));
        item.Add<BoxCollider>();
    }

    [Fact]
    public void The_diagnostic_names_every_collider_under_a_press_and_says_where_the_release_was()
    {
        using var game = new Headless();
        World();
        SceneObject.Spawn("diagnostic").Add<RaycastTest>();
        Box("cell", Vector3.Zero, 2);
        Box("token", -Camera.Forward, 1);
        Box("elsewhere", new(5, 0, 0), 1);
        string[] Said() =>
            [.. game.LogLines.Where(static l => l.Severity == Severity.Info).Select(static l => l.Message)];

        game.Click(Middle);
        Assert.Equal(["token", "cell", RaycastTest.OverWorld], Said());

        game.Click(Middle + new Vector2(400, 0));
        Assert.Equal(["token", "cell", RaycastTest.OverWorld, RaycastTest.OverUi], Said());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_right_button_pans_the_camera_against_the_mouse_but_not_when_it_went_down_on_a_panel()
    {
        using var game = new Headless();
        var camera = World();
        var pan = camera.sceneObject.Add<CameraCtrl>();
        pan.moveSmooth = 0.5f;

        void Sweep(Vector2 from, Vector2 by)
        {
            Pointer.Moved(from);
            Pointer.Pressed(from, Pointer.Right);
            game.Frames();
            Pointer.Moved(from + by);
            game.Frames();
            Pointer.Released(from + by, Pointer.Right);
            game.Frames(2);
        }

        // 100 points right and 50 up is one unit and a half: the camera goes half of that the other way.
        Sweep(Middle - new Vector2(300, 0), new(100, -50));
        Assert.True(Vector3.Distance(new(-0.5f, ExpectedY(camera), -10), camera.transform.Position) < 1e-4f);
        Assert.False(pan.isbuttonDown);

        var before = camera.transform.Position;
        Sweep(Middle + new Vector2(400, 0), new(-100, 0));
        Assert.Equal(before, camera.transform.Position);
        Assert.Empty(game.Errors);
    }

    /// <summary>Half a unit the other way from 50 points up the screen, whichever way the screen's y runs.</summary>
    static float ExpectedY(Camera camera)
    {
        var up = camera.ScreenToWorld(Middle + new Vector2(0, -50)).Y - camera.ScreenToWorld(Middle).Y;
        return -up * 0.5f;
    }
}
