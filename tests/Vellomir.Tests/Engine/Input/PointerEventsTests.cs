/*
 * Tests how raw pointer input becomes down, up, click, drag and hover events on graphics, and
 * which object lies under the pointer. Most tests build a Screen, whose boxes write into one
 * shared list, and run a gesture through Take, which returns what was heard without the hover
 * events. Gestures come from the headless game's helpers, or straight from Pointer when several
 * reports must fall into one frame. Reports take effect as frames run, so each gesture has to run
 * its frames before the list is read.
 */
namespace Vellomir.Tests.Engine.Input;

public sealed class PointerEventsTests
{
    /// <summary>
    /// Items are 100 by 60 around their centres, so the button spans 250 to 350 across and the
    /// handle 750 to 850; Nowhere lies outside both.
    /// </summary>
    static readonly Vector2 ButtonAt = new(300, 400);
    static readonly Vector2 HandleAt = new(800, 400);
    static readonly Vector2 Nowhere = new(50, 50);

    /// <summary>A screen with a button, a label on it that listens too, and a draggable handle.</summary>
    sealed class Screen : IDisposable
    {
        public readonly Headless Game = new();
        public readonly List<string> Heard = [];

        /// <summary>
        /// The label is a child of the button with the same place and size, so it covers the button
        /// entirely and is what the pointer hits. Frames run at the end so that the scene is in
        /// place before any input.
        /// </summary>
        public Screen()
        {
            var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
            var button = Place(new Box { Heard = Heard, Name = "button" }, canvas.transform, ButtonAt);
            Place(new Label(), button.transform, ButtonAt);
            Place(new DraggableBox { Heard = Heard, Name = "handle" }, canvas.transform, HandleAt);
            Game.Frames();
        }

        static T Place<T>(T graphic, Transform parent, Vector2 at)
            where T : Graphic
        {
            // Objects are named after their graphic's type, which is why the tests expect "Label"
            // or "DraggableBox" as the object that was hit.
            var item = new SceneObject(typeof(T).Name);
            item.Add(graphic);
            item.transform.Size = new(100, 60);
            item.transform.AttachTo(parent);
            item.transform.Position = at.AtDepth();
            return graphic;
        }

        /// <summary>
        /// Clears what earlier steps left, runs the gesture and returns a new list in the order
        /// heard. Being a copy, it survives the next clearing.
        /// </summary>
        public List<string> Take(Action act)
        {
            Heard.Clear();
            act();
            return Heard.Where(static h => !h.EndsWith("enter") && !h.EndsWith("exit")).ToList();
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>Text over a button: the pointer finds it, and its events go to the button below.</summary>
    sealed class Label : Graphic
    {
        /// <summary>
        /// Nothing is drawn, yet the pointer still finds the label: a hit does not depend on what
        /// is painted.
        /// </summary>
        protected internal override void Paint(Painter painter) { }
    }

    [Fact]
    public void A_pointer_resting_over_the_screen_and_the_world_allocates_nothing_frame_after_frame()
    {
        using var screen = new Screen();
        // A world below the canvases, with a box in front of its camera, and a canvas of its own order.
        PointerEvents.Current.Add(PhysicsRaycaster.Instance);
        var eye = SceneObject.Spawn("camera").Add<Camera>();
        eye.transform.Position = new(0, 0, -10);
        // Three colliders stand one behind the other, added out of depth order, so that a ray
        // meets several objects.
        foreach (var depth in new[] { 2f, 0f, 1f })
        {
            var box = SceneObject.Spawn("box").Add<BoxCollider>();
            box.transform.Position = new(0, 0, depth);
            box.transform.Size = new(40, 40);
        }
        var upper = SceneObject.Spawn("upper").Add<Canvas>();
        upper.Order = 5;
        screen.Game.MoveTo(HandleAt);
        screen.Game.Frames(5);
        // No graphic lies at this spot, so the three hits are the colliders, which are large
        // enough to reach there. This proves that the world really takes part in the measurement.
        Assert.Equal(3, PointerEvents.Current.RaycastAll(Nowhere).Count);

        // The frames above let the enter event and first-time set-up allocate before the count
        // starts. The counter covers the current thread alone, and a single object made in any of
        // the 60 frames breaks the zero below.
        var before = GC.GetAllocatedBytesForCurrentThread();
        screen.Game.Frames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the pointer was resting on something during the measured frames.
        Assert.Equal("DraggableBox", PointerEvents.Current.Hit?.Object.Name);
        Assert.Empty(screen.Game.Errors);
    }

    [Fact]
    public void A_press_and_release_on_one_button_is_a_click_even_on_its_label()
    {
        using var screen = new Screen();
        // The label has no handlers, so its events go to the button above it in the tree; the hit
        // below still names the label.
        Assert.Equal(
            ["button:down", "button:up", "button:click"],
            screen.Take(() => screen.Game.Click(ButtonAt))
        );
        Assert.Equal("Label", PointerEvents.Current.Hit?.Object.Name);
        Assert.Empty(screen.Game.Errors);
    }

    [Fact]
    public void Leaving_the_button_before_the_release_is_no_click()
    {
        using var screen = new Screen();
        // The button takes no drags, so none are heard. It still gets the up, because it took the
        // press, but no click, as the release falls elsewhere.
        var heard = screen.Take(() => screen.Game.Drag(ButtonAt, Nowhere));
        Assert.Equal(["button:down", "button:up"], heard);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_is_then_no_click()
    {
        using var screen = new Screen();
        // One unit short of the threshold, so the movement still counts as a click.
        var nudge = HandleAt + new Vector2(PointerEvents.DragThreshold - 1, 0);
        Assert.Equal(
            ["handle:down", "handle:up", "handle:click"],
            screen.Take(() => screen.Game.Drag(HandleAt, nudge, steps: 2))
        );

        // Well past the threshold: the start is heard once and before the first drag, the up comes
        // before the drag end, and no click follows.
        var far = HandleAt + new Vector2(30, 0);
        var heard = screen.Take(() => screen.Game.Drag(HandleAt, far, steps: 3));
        Assert.Equal(
            [
                "handle:down",
                "handle:drag start",
                "handle:drag",
                "handle:drag",
                "handle:drag",
                "handle:up",
                "handle:drag end",
            ],
            heard
        );
    }

    [Fact]
    public void A_flick_within_one_frame_is_a_drag_from_where_the_press_came_down()
    {
        using var screen = new Screen();
        var heard = screen.Take(() =>
        {
            // All three reports arrive before a frame runs. The press still belongs to the handle,
            // although the pointer has already left it when the first frame looks.
            Pointer.Pressed(HandleAt, Pointer.Left);
            Pointer.Moved(Nowhere);
            Pointer.Released(Nowhere, Pointer.Left);
            screen.Game.Frames(3);
        });
        Assert.Equal(
            ["handle:down", "handle:drag start", "handle:drag", "handle:up", "handle:drag end"],
            heard
        );
    }

    [Fact]
    public void Losing_the_pointer_mid_drag_ends_the_drag_without_a_click()
    {
        using var screen = new Screen();
        var heard = screen.Take(() =>
        {
            Pointer.Pressed(HandleAt, Pointer.Left);
            screen.Game.MoveTo(HandleAt + new Vector2(40, 0));
            Pointer.Lost();
            // This release lies on the handle and would make a click if it still counted. After
            // the loss it adds nothing, so one up is heard.
            Pointer.Released(HandleAt, Pointer.Left);
            screen.Game.Frames(3);
        });
        Assert.Equal(
            ["handle:down", "handle:drag start", "handle:drag", "handle:up", "handle:drag end"],
            heard
        );
    }

    [Fact]
    public void The_pointer_enters_and_leaves_a_button_once_each()
    {
        using var screen = new Screen();
        // Reads the list directly, because Take would drop the very events under test. The second
        // move stays within the button and must stay silent, even with the label on top.
        screen.Heard.Clear();
        screen.Game.MoveTo(ButtonAt);
        screen.Game.MoveTo(ButtonAt + new Vector2(10, 5));
        screen.Game.MoveTo(Nowhere);
        Assert.Equal(["button:enter", "button:exit"], screen.Heard);
    }

    /// <summary>
    /// Each name selects a case of the switch in the test below; "moved away" has none of its own
    /// and falls to the default, as would any name added without a case.
    /// </summary>
    public static TheoryData<string> Changes =>
        [
            "brought to the front",
            "made deaf",
            "its canvas switched off",
            "its canvas ordered below",
            "switched off",
            "its object switched off",
            "moved away",
        ];

    /// <summary>
    /// Two boxes on one spot, each in a canvas of its own order, the pointer resting on them: whatever
    /// changes which one is on top is seen by the resting pointer in the next frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_resting_pointer_finds_what_a_change_put_on_top(string change)
    {
        using var game = new Headless();
        List<string> heard = [];
        // Builds one box in a canvas of its own. The alpha group does nothing at first; it is
        // there for the "made deaf" case.
        Box Stack(string name, int order)
        {
            var canvas = SceneObject.Spawn(name + " canvas").Add<Canvas>();
            canvas.Order = order;
            var box = new Box { Heard = heard, Name = name };
            var item = new SceneObject(name);
            item.Add(box);
            item.Add<AlphaGroup>();
            item.transform.Size = new(100, 60);
            item.transform.AttachTo(canvas.transform);
            item.transform.Position = ButtonAt.AtDepth();
            return box;
        }
        var lower = Stack("lower", 0);
        var upper = Stack("upper", 1);
        game.MoveTo(ButtonAt);
        game.Frames(3);
        // Makes sure that the higher canvas order wins before the change, so that the final check
        // shows a real switch.
        Assert.Equal("upper", PointerEvents.Current.Hit?.Object.Name);

        switch (change)
        {
            case "brought to the front":
                // Joins the upper box's canvas as its newest child. Canvas order no longer
                // separates the two, and the later child lies on top.
                lower.transform.AttachTo(upper.transform.Parent);
                break;
            case "made deaf":
                upper.sceneObject.Find<AlphaGroup>()!.BlocksPointer = false;
                break;
            case "its canvas switched off":
                upper.transform.Parent!.sceneObject.Find<Canvas>()!.Enabled = false;
                break;
            case "its canvas ordered below":
                // Below the other canvas, whose order is 0.
                upper.transform.Parent!.sceneObject.Find<Canvas>()!.Order = -1;
                break;
            case "switched off":
                upper.Enabled = false;
                break;
            case "its object switched off":
                upper.Active = false;
                break;
            default:
                upper.transform.Position = Nowhere.AtDepth();
                break;
        }
        // The pointer is not moved again, so the hit must be found anew from the changed scene
        // alone.
        game.Frames();

        Assert.Equal("lower", PointerEvents.Current.Hit?.Object.Name);
        Assert.Empty(game.Errors);
    }
}
