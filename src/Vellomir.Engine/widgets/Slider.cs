namespace Vellomir.Engine;

/// <summary>
/// A value between two ends, set by pressing or dragging along a track. Put it on the track, which needs a
/// graphic to catch the pointer; it keeps <see cref="Fill"/> as wide as the value and the
/// <see cref="Handle"/> at its end.
/// </summary>
public sealed class Slider : Component, ILayoutGroup, IPointerDown, IDragStart, IDrag
{
    float min;
    float max = 1;
    float value;

    /// <summary>Stretched from the track's left end to the value.</summary>
    public Transform? Fill { get; set; }

    /// <summary>Kept at the value's place along the track.</summary>
    public Transform? Handle { get; set; }

    /// <summary>How far the fill and the handle stay from the track's ends.</summary>
    public float EndInset { get; set; }

    public bool Interactable { get; set; } = true;

    public event Action<float>? ValueChanged;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, notify: false);
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, notify: false);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Normalized
    {
        get => max > min ? (value - min) / (max - min) : 0;
        set => Value = min + (max - min) * Maths.Saturate(value);
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>, as a view that shows a model does.</summary>
    public void SetWithoutNotify(float to) => Set(to, notify: false);

    public void Arrange(Transform owner) => Place();

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreated() => Place();

    void Follow(PointerEvent pointer)
    {
        if (!Interactable || Widgets.ToLocal(sceneObject, pointer.Position) is not { } local)
            return;
        var length = transform.Size.X - 2 * EndInset;
        if (length <= 0)
            return;
        Normalized = (local.X + length / 2) / length;
    }

    void Set(float to, bool notify)
    {
        var (low, high) = (MathF.Min(min, max), MathF.Max(min, max));
        to = Math.Clamp(to, low, high);
        if (to == value)
        {
            Place();
            return;
        }
        value = to;
        Place();
        if (notify)
            Log.Guard(() => ValueChanged?.Invoke(value));
    }

    void Place()
    {
        if (sceneObject is null)
            return;
        var size = transform.Size;
        var length = MathF.Max(0, size.X - 2 * EndInset);
        var left = -length / 2;
        var at = left + length * Normalized;
        if (Fill is { } fill)
        {
            var width = at - left + EndInset;
            fill.Size = new(width, fill.Size.Y);
            fill.LocalPosition = new(-size.X / 2 + width / 2, fill.LocalPosition.Y, fill.LocalPosition.Z);
        }
        if (Handle is { } handle)
            handle.LocalPosition = new(at, handle.LocalPosition.Y, handle.LocalPosition.Z);
    }
}
