namespace Vellomir.Engine;

/// <summary>
/// Shows how much of a scroll view's content is in sight and where: a thumb on a track, which can be
/// dragged. It shows nothing while everything fits.
/// </summary>
public sealed class ScrollBar : Graphic, IPointerDown, IDragStart, IDrag
{
    const float MinThumb = 28;

    ScrollView? view;
    float share = 1;
    float position;

    public bool Vertical { get; set; } = true;

    /// <summary>The bar's breadth, when its scroll view places it.</summary>
    public float Thickness { get; set; } = 6;

    /// <summary>How far from the viewport's edges its scroll view keeps it.</summary>
    public float Inset { get; set; } = 4;

    /// <summary>The track's colour; the thumb's is <see cref="Graphic.Color"/>.</summary>
    public Color Track { get; set; } = new(0, 0, 0, 0.08f);

    /// <summary>Whether the content is larger than its view along this bar.</summary>
    public bool Needed => share < 1;

    /// <summary>The thumb's rectangle in the bar's own units.</summary>
    public Rect Thumb
    {
        get
        {
            var area = Area;
            var length = Vertical ? area.Size.Y : area.Size.X;
            var thumb = MathF.Min(length, MathF.Max(MinThumb, length * share));
            var travel = length - thumb;
            if (Vertical)
            {
                var top = area.Max.Y - travel * position;
                return new(new(area.Min.X, top - thumb), new(area.Max.X, top));
            }
            var left = area.Min.X + travel * position;
            return new(new(left, area.Min.Y), new(left + thumb, area.Max.Y));
        }
    }

    public override bool Contains(Vector2 local) => Needed && Area.Grown(Thickness / 2).Contains(local);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (
            view is null
            || Renderer.PlaceOf(this) is not { } place
            || !Matrix3x2.Invert(place, out var toLocal)
        )
            return;
        var local = Vector2.Transform(pointer.Position, toLocal);
        var thumb = Thumb;
        if (thumb.Contains(local))
            return;
        // A press on the track pages towards the press.
        var page = Vertical ? view.transform.Size.Y : view.transform.Size.X;
        var forward = Vertical ? local.Y < thumb.Min.Y : local.X > thumb.Max.X;
        var step = forward ? page : -page;
        view.Offset = view.Offset + (Vertical ? new Vector2(0, step) : new Vector2(step, 0));
    }

    public void OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (view is null || share >= 1)
            return;
        var area = Area;
        var length = Vertical ? area.Size.Y : area.Size.X;
        var thumb = Vertical ? Thumb.Size.Y : Thumb.Size.X;
        var travel = MathF.Max(1, length - thumb);
        var max = view.MaxOffset;
        var delta = Vertical ? -pointer.Delta.Y / travel * max.Y : pointer.Delta.X / travel * max.X;
        view.Offset = view.Offset + (Vertical ? new Vector2(0, delta) : new Vector2(delta, 0));
    }

    /// <summary>Takes the view's proportions and place; its scroll view calls this whenever it moves.</summary>
    internal void Follow(ScrollView scroll)
    {
        view = scroll;
        var content = scroll.Content?.Size ?? Vector2.Zero;
        var size = scroll.transform.Size;
        var shown = Vertical ? size.Y : size.X;
        var whole = Vertical ? content.Y : content.X;
        var max = Vertical ? scroll.MaxOffset.Y : scroll.MaxOffset.X;
        var at = Vertical ? scroll.Offset.Y : scroll.Offset.X;
        // Pulled past an end, the thumb shortens, as if squeezed against it.
        var over =
            at < 0 ? -at
            : at > max ? at - max
            : 0;
        var newShare = whole > 0 ? Math.Clamp((shown - over) / whole, 0, 1) : 1;
        var newPosition = max > 0 ? Maths.Saturate(at / max) : 0;
        if (newShare == share && newPosition == position)
            return;
        (share, position) = (newShare, newPosition);
        Changed();
    }

    protected internal override void Paint(Painter painter)
    {
        if (!Needed)
            return;
        var radius = Thickness / 2;
        painter.Fill(Area, Track with { A = Track.A * Color.A }, radius);
        painter.Fill(Thumb, Color, radius);
    }
}
