namespace Vellomir.Engine;

/// <summary>
/// A window onto content larger than itself. Put it on the viewport object, which should also have a
/// <see cref="Clip"/> and a graphic to catch the pointer; the content is a child whose top left meets the
/// viewport's top left. It moves by wheel and by drag, glides on after a flick, gives a little at the ends
/// and springs back, and keeps its scroll bars placed along its edges.
/// </summary>
public sealed class ScrollView : Component, ILayoutGroup, IDragStart, IDrag, IDragEnd, IScroll
{
    const float WheelRate = 18;
    const float SpringRate = 14;
    const float RubberRoom = 80;
    const float MinSpeed = 4;
    const float VelocitySmoothing = 0.6f;
    const float Epsilon = 0.25f;

    Vector2 offset;
    Vector2 velocity;
    Vector2? wheelTarget;
    bool dragging;

    /// <summary>The object that moves; its size says how far there is to scroll.</summary>
    public Transform? Content { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Whether the content may be pulled past its ends, to spring back when let go.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The share of its speed that a gliding content keeps after a second.</summary>
    public float Deceleration { get; set; } = 0.05f;

    /// <summary>Screen points that one notch of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 66;

    public ScrollBar? VerticalBar { get; set; }

    public ScrollBar? HorizontalBar { get; set; }

    /// <summary>Raised whenever the content moved.</summary>
    public event Action<ScrollView>? Moved;

    /// <summary>How far the content has moved from its start: right and down are positive.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            wheelTarget = null;
            velocity = Vector2.Zero;
            Place(Clamp(value));
        }
    }

    /// <summary>The farthest the content can move: how much larger it is than the viewport.</summary>
    public Vector2 MaxOffset =>
        Content is null ? Vector2.Zero : Vector2.Max(Vector2.Zero, Content.Size - transform.Size);

    /// <summary>Whether there is more than shows, along either axis that scrolls.</summary>
    public bool CanScroll => Vertical && MaxOffset.Y > 0 || Horizontal && MaxOffset.X > 0;

    /// <summary>How far along each axis the view is: 0 at the start (left, top), 1 at the end.</summary>
    public Vector2 Normalized
    {
        get
        {
            var max = MaxOffset;
            return new(max.X > 0 ? offset.X / max.X : 0, max.Y > 0 ? offset.Y / max.Y : 0);
        }
    }

    /// <summary>Jumps to a place given as 0 to 1 along each axis.</summary>
    public void ScrollTo(Vector2 normalized) =>
        Offset = MaxOffset * Vector2.Clamp(normalized, Vector2.Zero, Vector2.One);

    /// <summary>Moves the least that brings a descendant of the content wholly into view.</summary>
    public void ScrollTo(Transform item)
    {
        if (Content is null || !item.IsWithin(Content))
            return;
        var view = transform.Size;
        var centre = Content.ToLocal(item.Position).Flat();
        var half = item.Size / 2;
        // From the content's top left, y downwards.
        var top = Content.Size.Y / 2 - centre.Y - half.Y;
        var left = centre.X + Content.Size.X / 2 - half.X;
        var to = offset;
        if (Vertical)
            to.Y = Math.Clamp(to.Y, top + item.Size.Y - view.Y, top);
        if (Horizontal)
            to.X = Math.Clamp(to.X, left + item.Size.X - view.X, left);
        Offset = to;
    }

    public void Arrange(Transform owner)
    {
        if (Content is { } content)
        {
            if (!Horizontal)
                content.Size = content.Size with { X = owner.Size.X };
            if (!Vertical)
                content.Size = content.Size with { Y = owner.Size.Y };
        }
        PlaceBar(VerticalBar, owner, vertical: true);
        PlaceBar(HorizontalBar, owner, vertical: false);
        Place(dragging ? offset : Clamp(offset));
    }

    public void OnDragStart(PointerEvent pointer)
    {
        dragging = true;
        wheelTarget = null;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var delta = pointer.Delta / UnitsPerPoint();
        var move = new Vector2(Horizontal ? -delta.X : 0, Vertical ? delta.Y : 0);
        var outside = Outside();
        // Past an end the content follows the pointer less and less.
        if (outside.X != 0 && MathF.Sign(move.X) == MathF.Sign(outside.X))
            move.X /= 1 + MathF.Abs(outside.X) / RubberRoom;
        if (outside.Y != 0 && MathF.Sign(move.Y) == MathF.Sign(outside.Y))
            move.Y /= 1 + MathF.Abs(outside.Y) / RubberRoom;
        var next = offset + move;
        Place(Elastic ? next : Clamp(next));
        var seconds = MathF.Max(Clock.RealFrameSeconds, 1e-3f);
        velocity = Vector2.Lerp(move / seconds, velocity, 1 - VelocitySmoothing);
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        if (!CanScroll)
            return;
        velocity = Vector2.Zero;
        var step = -pointer.Scroll * WheelStep;
        var from = wheelTarget ?? offset;
        wheelTarget = Clamp(
            Vertical && MaxOffset.Y > 0 ? from + new Vector2(0, step) : from + new Vector2(step, 0)
        );
    }

    protected override void OnCreated() => transform.InvalidateLayout();

    protected internal override void OnLateFrame()
    {
        if (dragging || Content is null)
            return;
        var seconds = Clock.RealFrameSeconds;
        if (wheelTarget is { } target)
        {
            var next = Vector2.Lerp(offset, target, 1 - MathF.Exp(-WheelRate * seconds));
            if (Vector2.Distance(next, target) < Epsilon)
                (next, wheelTarget) = (target, null);
            Place(next);
            return;
        }
        if (velocity != Vector2.Zero)
        {
            var next = offset + velocity * seconds;
            velocity *= MathF.Pow(Deceleration, seconds);
            if (Outside(next) != Vector2.Zero)
                velocity *= MathF.Exp(-SpringRate * seconds);
            if (velocity.Length() < MinSpeed)
                velocity = Vector2.Zero;
            Place(Elastic ? next : Clamp(next));
        }
        if (Outside() is var outside && outside != Vector2.Zero && velocity == Vector2.Zero)
        {
            var back = offset - outside * (1 - MathF.Exp(-SpringRate * seconds));
            Place(Outside(back).Length() < Epsilon ? Clamp(back) : back);
        }
    }

    Vector2 Clamp(Vector2 value) => Vector2.Clamp(value, Vector2.Zero, MaxOffset);

    Vector2 Outside() => Outside(offset);

    Vector2 Outside(Vector2 at) => at - Clamp(at);

    float UnitsPerPoint()
    {
        var scale = MathF.Sqrt(MathF.Abs(transform.WorldMatrix.GetDeterminant()));
        return scale > 0 ? scale : 1;
    }

    void Place(Vector2 to)
    {
        var moved = to != offset;
        offset = to;
        if (Content is { } content)
        {
            var view = transform.Size;
            content.LocalPosition = new(
                -view.X / 2 + content.Size.X / 2 - offset.X,
                view.Y / 2 - content.Size.Y / 2 + offset.Y,
                content.LocalPosition.Z
            );
        }
        VerticalBar?.Follow(this);
        HorizontalBar?.Follow(this);
        if (moved)
            Moved?.Invoke(this);
    }

    static void PlaceBar(ScrollBar? bar, Transform owner, bool vertical)
    {
        if (bar is null || bar.transform.Parent != owner)
            return;
        var size = owner.Size;
        var t = bar.Thickness;
        var inset = bar.Inset;
        bar.transform.Size = vertical ? new(t, size.Y - 2 * inset) : new(size.X - 2 * inset, t);
        bar.transform.LocalPosition = vertical
            ? new(size.X / 2 - inset - t / 2, 0, bar.transform.LocalPosition.Z)
            : new(0, -size.Y / 2 + inset + t / 2, bar.transform.LocalPosition.Z);
    }
}
