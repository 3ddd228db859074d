namespace Vellomir.Engine;

/// <summary>
/// The mouse and touch 0, as the game reads them each frame. The host queues what happened; each frame
/// takes the moves up to and including at most one press, release or cancel, and leaves the rest for the
/// next frame, so that a click inside one frame is still seen as a press and then a release, and a flick
/// inside one frame as a press and then a move.
/// </summary>
public static class Pointer
{
    public const int Left = 0;
    public const int Right = 1;
    const int Buttons = 2;

    enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
    }

    readonly record struct Happening(Kind Kind, Vector2 Point, int Button);

    static readonly Queue<Happening> queue = new();
    static readonly bool[] down = new bool[Buttons];
    static readonly bool[] wentDown = new bool[Buttons];
    static readonly bool[] wentUp = new bool[Buttons];
    static Vector2 previous;
    static bool touching;
    static bool cancelled;
    static float pendingScroll;

    static Pointer() => App.OnReset(Forget);

    /// <summary>Where the mouse is, or where touch 0 was last, in screen points.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved since the last frame, in screen points.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Wheel notches this frame; positive scrolls the content up, towards its start.</summary>
    public static float Scroll { get; private set; }

    /// <summary>Whether the host reports a mouse at all; without one there is no hover.</summary>
    public static bool HasMouse { get; set; } = true;

    /// <summary>1 while touch 0 is down and in the frame it ends, 0 otherwise.</summary>
    public static int TouchCount => touching || wentUp[Left] || cancelled ? 1 : 0;

    /// <summary>Touch 0; only meaningful while <see cref="TouchCount"/> is 1.</summary>
    public static Touch Touch { get; private set; } = new(TouchPhase.Ended, default, default);

    /// <summary>True in the frame the button came down.</summary>
    public static bool WentDown(int button) => wentDown[button];

    /// <summary>True in the frame the button came up.</summary>
    public static bool WentUp(int button) => wentUp[button];

    public static bool IsDown(int button) => down[button];

    // What the host reports, in screen points. It may call these at any time between two frames.

    public static void Moved(Vector2 point) => Queue(new(Kind.Move, point, 0));

    public static void Pressed(Vector2 point, int button) => Queue(new(Kind.Press, point, button));

    public static void Released(Vector2 point, int button) => Queue(new(Kind.Release, point, button));

    /// <summary>The window lost the pointer, say by losing focus: a touch in progress is cancelled.</summary>
    public static void Lost() => Queue(new(Kind.Cancel, default, 0));

    public static void Wheel(float notches)
    {
        lock (queue)
            pendingScroll += notches;
    }

    static void Queue(Happening happening)
    {
        lock (queue)
            queue.Enqueue(happening);
    }

    /// <summary>Takes this frame's share of the queue.</summary>
    internal static void Advance()
    {
        Array.Clear(wentDown);
        Array.Clear(wentUp);
        previous = Position;
        cancelled = false;
        var changed = false;
        lock (queue)
        {
            Scroll = pendingScroll;
            pendingScroll = 0;
            // A move after a press belongs to the next frame: else the press would be seen where the
            // pointer went, not where it came down.
            while (!changed && queue.TryDequeue(out var next))
                changed = Take(next);
        }
        Delta = Position - previous;
        Touch =
            touching
                ? new(
                    wentDown[Left] ? TouchPhase.Began
                        : Delta != Vector2.Zero ? TouchPhase.Moved
                        : TouchPhase.Stationary,
                    Position,
                    wentDown[Left] ? Vector2.Zero : Delta
                )
            : wentUp[Left] ? new(TouchPhase.Ended, Position, Delta)
            : cancelled ? new(TouchPhase.Cancelled, Position, Delta)
            : Touch with { Phase = TouchPhase.Ended, Delta = default };
        if (changed || Delta != Vector2.Zero || Scroll != 0)
            Screen.Repaint();
    }

    /// <summary>Applies one happening; true when it pressed, released or cancelled something.</summary>
    static bool Take(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Move:
                Position = happening.Point;
                return false;
            case Kind.Press when happening.Button is >= 0 and < Buttons && !down[happening.Button]:
                Position = happening.Point;
                down[happening.Button] = wentDown[happening.Button] = true;
                touching |= happening.Button == Left;
                return true;
            case Kind.Release when happening.Button is >= 0 and < Buttons && down[happening.Button]:
                Position = happening.Point;
                down[happening.Button] = false;
                wentUp[happening.Button] = true;
                touching &= happening.Button != Left;
                return true;
            case Kind.Cancel when down.Any(static held => held):
                Array.Clear(down);
                cancelled = touching;
                touching = false;
                return true;
            default:
                return false;
        }
    }

    static void Forget()
    {
        lock (queue)
            queue.Clear();
        Array.Clear(down);
        Array.Clear(wentDown);
        Array.Clear(wentUp);
        (Position, previous, Delta, Scroll, pendingScroll) = (default, default, default, 0, 0);
        (touching, cancelled, HasMouse) = (false, false, true);
        Touch = new(TouchPhase.Ended, default, default);
    }
}
