namespace Vellomir.Engine;

/// <summary>
/// Something to press: it answers to hover and press by tinting or swapping its picture, raises
/// <see cref="Clicked"/> on a click, and can stand out as the selected one of a row.
/// </summary>
public sealed class Button : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick
{
    bool interactable = true;
    bool selected;
    bool hovering;
    bool pressing;
    ButtonState shown = (ButtonState)(-1);
    bool shownSelected;

    /// <summary>The picture that shows the state; the first image on the object when not set.</summary>
    public Image? Target { get; set; }

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    /// <summary>When set, the target's sprite follows the state as well as its tint.</summary>
    public ButtonSprites? Sprites { get; set; }

    /// <summary>How much the button shrinks while held, as if pressed into the paper; 1 for not at all.</summary>
    public float PressScale { get; set; } = 1;

    public event Action? Clicked;

    /// <summary>Raised whenever the look changes, so that a theme can restyle the caption too.</summary>
    public event Action<Button>? Restyled;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Refresh();
        }
    }

    /// <summary>The chosen one of a row: shown with <see cref="ButtonSprites.Selected"/>.</summary>
    public bool Selected
    {
        get => selected;
        set
        {
            selected = value;
            Refresh();
        }
    }

    public ButtonState State =>
        !interactable ? ButtonState.Disabled
        : pressing && hovering ? ButtonState.Pressed
        : hovering ? ButtonState.Hover
        : ButtonState.Normal;

    /// <summary>Presses the button as a click would, unless it is not interactable.</summary>
    public void Click()
    {
        if (interactable && IsRunning)
            Log.Guard(Clicked);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        hovering = true;
        Refresh();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        hovering = false;
        Refresh();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        pressing = true;
        Refresh();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        pressing = false;
        Refresh();
    }

    public void OnPointerClick(PointerEvent pointer) => Click();

    protected override void OnCreated()
    {
        Target ??= sceneObject.Find<Image>();
        Refresh();
    }

    protected override void OnDisabled()
    {
        (hovering, pressing) = (false, false);
        Refresh();
    }

    void Refresh()
    {
        if (sceneObject is null)
            return;
        var state = State;
        if (state == shown && selected == shownSelected)
            return;
        (shown, shownSelected) = (state, selected);
        if ((Target ??= sceneObject.Find<Image>()) is { } target)
        {
            target.Color = Colors.For(state);
            if (Sprites is { } sprites)
                target.Sprite = sprites.For(state, selected);
        }
        if (PressScale != 1)
        {
            var s = state == ButtonState.Pressed ? PressScale : 1;
            transform.Scale = new(s, s, 1);
        }
        Restyled?.Invoke(this);
    }
}
