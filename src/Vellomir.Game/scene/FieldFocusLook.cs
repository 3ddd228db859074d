namespace Vellomir.Scene;

/// <summary>Rings an input field in gold while it has the keyboard, so the player sees where typing goes.</summary>
public sealed class FieldFocusLook : Component
{
    const float RingWidth = 1.6f;
    const float RingRadius = 4;

    Image? ring;

    public InputField? Field { get; set; }

    protected override void OnCreated()
    {
        var item = SceneObject.Spawn("focus ring", transform).Stretched();
        ring = item.Add<Image>();
        (ring.FillCentre, ring.Outline, ring.OutlineWidth, ring.CornerRadius) = (
            false,
            Theme.Gold,
            RingWidth,
            RingRadius
        );
        ring.RaycastTarget = false;
        item.Active = false;
        if (Field is { } field)
            field.FocusChanged += focused => item.Active = focused;
    }
}
