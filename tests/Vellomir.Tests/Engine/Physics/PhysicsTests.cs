/*
 * Checks that screen points turn into the right hits on box colliders, first through direct
 * raycasts and then through the pointer events. Each test opens a Headless game, which has to
 * exist before Eye and Box spawn a camera and colliders into its scene. The numbers rest on the
 * zoom, which is screen points per world unit, measured from Middle, the point the camera looks
 * through.
 */
using Rays = Vellomir.Engine.Physics;

namespace Vellomir.Tests.Engine.Physics;

public sealed class PhysicsTests
{
    static readonly Vector2 Middle = new(640, 400);

    static Camera Eye(Vector3 at, float zoom = 100)
    {
        var camera = SceneObject.Spawn("camera").Add<Camera>();
        camera.transform.Position = at;
        camera.Zoom = zoom;
        return camera;
    }

    static BoxCollider Box(string name, Vector3 at, Vector2 size)
    {
        var item = SceneObject.Spawn(name);
        item.transform.Position = at;
        item.transform.Size = size;
        return item.Add<BoxCollider>();
    }

    static string[] Names(List<RaycastHit> hits) => [.. hits.Select(static h => h.Object.Name)];

    [Fact]
    public void A_ray_finds_every_box_under_the_point_nearest_first_and_passes_through_switched_off_ones()
    {
        using var game = new Headless();
        Eye(new(0, 0, -10));
        Box("cell", new(0, 0, 0), new(2, 2));
        // Stepping back along the view puts the token at z = -1, one unit nearer than the cell.
        // The ray 50 points right of Middle runs at x = 0.5, so from z = -10 the distances are 9,
        // 10 and 15.
        Box("token", new Vector3(0.5f, 0, 0) - Camera.Forward, new(1, 1));
        Box("ground", new(0, 0, 5), new(20, 20));
        var hidden = Box("hidden", new(0, 0, -2), new(1, 1));
        hidden.Enabled = false;
        Box("behind the camera", new(0, 0, -12), new(4, 4));

        var hits = Rays.RaycastAll(Middle + new Vector2(50, 0));

        Assert.Equal(["token", "cell", "ground"], Names(hits));
        Assert.Equal([9f, 10, 15], hits.Select(static h => h.Distance));
        Assert.Equal(new Vector3(0.5f, 0, -1), hits[0].Point);
        // 300 points are 3 units, past the cell's edge at 1 but within the ground's 10; 1500
        // points are 15 units and miss everything.
        Assert.Equal("ground", Rays.Raycast(Middle + new Vector2(300, 0))?.Object.Name);
        Assert.Null(Rays.Raycast(Middle + new Vector2(1500, 0)));
    }

    [Fact]
    public void A_moved_and_zoomed_camera_and_a_turned_box_are_taken_into_account()
    {
        using var game = new Headless();
        Eye(new(10, -5, -10), zoom: 50);
        // Upright, the plank covers x 9.75 to 10.25 and y -5 to -1. The first ray, at (10, -2),
        // would miss it lying flat, and the second, at (11.2, -3), would hit it.
        var plank = Box("plank", new(10, -3, 0), new(4, 0.5f));
        plank.transform.Angle = 90;
        var offset = Box("offset", new(14, -5, 0), new(1, 1));
        (offset.Size, offset.Centre) = (new Vector2(1, 1), new Vector2(0, 2));

        // The plank stands upright now: two units above the camera's centre is 100 points up the screen.
        Assert.Equal("plank", Rays.Raycast(Middle + new Vector2(0, 150))?.Object.Name);
        Assert.Null(Rays.Raycast(Middle + new Vector2(60, 100)));
        // The collider's Centre moves the box to (14, -3), so the ray there hits, while the ray
        // through the object's own position at (14, -5) finds nothing.
        Assert.Equal("offset", Rays.Raycast(Middle + new Vector2(200, 100))?.Object.Name);
        Assert.Null(Rays.Raycast(Middle + new Vector2(200, 0)));
    }

    sealed class Counter : Component, IPointerClick
    {
        public int Clicks;

        public void OnPointerClick(PointerEvent pointer) => Clicks++;
    }

    sealed class Plate : Graphic
    {
        protected internal override void Paint(Painter painter) => painter.Fill(Area, Color);
    }

    [Fact]
    public void Through_the_pointer_events_a_panel_over_the_map_takes_the_click_first()
    {
        using var game = new Headless();
        PointerEvents.Current.Add(PhysicsRaycaster.Instance);
        Eye(new(0, 0, -10));
        var token = Box("token", Vector3.Zero, new(2, 2)).sceneObject.Add<Counter>();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var panel = new SceneObject("panel");
        panel.transform.AttachTo(canvas.transform);
        panel.transform.Size = new(100, 100);
        panel.transform.Position = new(Middle + new Vector2(60, 0), 0);
        panel.Add<Plate>();
        var panelClicks = panel.Add<Counter>();

        game.Click(Middle - new Vector2(60, 0));
        // This point lies over both the panel and the token, which reaches 100 points either side
        // of Middle. The token's count staying at 1 shows that the panel kept the click from it.
        game.Click(Middle + new Vector2(60, 0));

        Assert.Equal(1, token.Clicks);
        Assert.Equal(1, panelClicks.Clicks);
        Assert.True(PointerEvents.Current.IsOver(UiRaycaster.UiPriority));
    }
}
