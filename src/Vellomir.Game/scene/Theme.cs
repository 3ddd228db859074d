namespace Vellomir.Scene;

/// <summary>
/// The game's look in one place: its colours, its type sizes and the themed widgets that layouts are built
/// from, so that a layout reads like the picture it makes.
/// </summary>
public static partial class Theme
{
    // Colours.
    public static readonly Color Paper = Color.Rgb(0xF4ECD9);
    public static readonly Color Card = Color.Rgb(0xFBF6E8);
    public static readonly Color Ink = Color.Rgb(0x2B2A2E);
    public static readonly Color Muted = Color.Rgb(0x7B7160);
    public static readonly Color Seal = Color.Rgb(0xB5382E);
    public static readonly Color Jade = Color.Rgb(0x3F7D6E);
    public static readonly Color Gold = Color.Rgb(0xC79A45);
    public static readonly Color Night = Color.Rgb(0x1F3238);

    /// <summary>Frames and talent bands, rarity 1 at index 0 up to rarity 6.</summary>
    public static readonly IReadOnlyList<Color> Rarity =
    [
        Color.Rgb(0xB9B4A8),
        Color.Rgb(0x62B24A),
        Color.Rgb(0x3F8FD0),
        Color.Rgb(0xA85FD0),
        Color.Rgb(0xF0A020),
        Color.Rgb(0xFF5C38),
    ];

    /// <summary>The soft ring of ink under light words on a band's colour, so that the pale bands read too.</summary>
    static readonly Color BandRing = Ink.WithAlpha(0.5f);
    const float BandRingWidth = 1.3f;

    /// <summary>Rings light words laid on a rarity or talent band: grey and orange are too pale for them alone.</summary>
    public static Label OnBand(this Label label)
    {
        (label.Outline, label.OutlineWidth) = (BandRing, BandRingWidth);
        return label;
    }

    /// <summary>A hairline's colour: the gold, thinned.</summary>
    public static readonly Color Hairline = Gold.WithAlpha(0.7f);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Groove = Color.Rgb(0xE3D8BF);

    /// <summary>Over the map, behind a modal panel.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.45f);

    // Type sizes; nothing is smaller than the first, which still draws 11 pixels high in the smallest window.
    public const float Small = 15;
    public const float Body = 16;
    public const float Large = 20;
    public const float Title = 24;
    public const float Display = 32;

    /// <summary>The game's name on the title painting, written large as a brush would; nothing else is this big.</summary>
    public const float Calligraphy = 78;

    // Measures.
    public const float ButtonHeight = 40;
    public const float FieldHeight = 38;
    public const float PanelPadding = 28;
    public const float CloseSize = 40;
    public const float FadeSeconds = 0.18f;
    public const float PopFrom = 0.94f;
    const float PressScale = 0.97f;
    const float ButtonSidePadding = 18;
    const float MinButtonWidth = 88;
    const float SliderHeight = 24;
    const float GrooveHeight = 10;
    const float KnobSize = 22;
    const float ChevronWidth = 14;
    const float ChevronHeight = 9;
    const float FieldInset = 12;
    const float RuleGap = 10;
    public const float SectionHeight = 30;
    const float ScrollBarWidth = 6;
    const float ListOptionHeight = 34;

    static readonly Insets PanelBorder = new(26);
    static readonly Insets ButtonBorder = new(8);
    static readonly Insets FieldBorder = new(8);

    static readonly Color Hovered = Color.Rgb(0xF0E8D6);
    static readonly Color Held = Color.Rgb(0xE2D8C2);

    /// <summary>Tints for pictures that carry their own colour: only shade them under the pointer.</summary>
    static readonly ButtonColors Shading = new(
        Color.White,
        new(0.93f, 0.93f, 0.9f),
        new(0.85f, 0.85f, 0.82f),
        new(1, 1, 1, 0.45f)
    );

    // Canvases.

    /// <summary>A canvas over the design area, drawn in this order among the others.</summary>
    public static SceneObject ScreenCanvas(string name, int order = 0)
    {
        var root = new SceneObject(name);
        var canvas = root.Add<Canvas>();
        if (order != 0)
            canvas.Order = order;
        return root;
    }

    /// <summary>The blue-green landscape behind everything, covering the window's margins too.</summary>
    public static SceneObject Backdrop()
    {
        var root = new SceneObject("backdrop");
        var canvas = root.Add<Canvas>();
        canvas.CoversWindow = true;
        canvas.Order = -1;
        var picture = new SceneObject("landscape").Stretched().Add<Image>();
        (picture.Sprite, picture.Aspect, picture.RaycastTarget) = (
            Art.Get("ui/landscape"),
            ImageAspect.Cover,
            false
        );
        return root.With(picture);
    }

    // Panels.

    /// <summary>A card on paper with an ink edge and a gold hairline; its body is inset from the frame.</summary>
    public static PanelFrame Panel(float width, float height, bool closable = false)
    {
        var item = new SceneObject("panel").Sized(width, height);
        var frame = item.Add<PanelFrame>();
        var card = item.Add<Image>();
        (card.Sprite, card.Border) = (Art.Get("ui/panel"), PanelBorder);
        frame.Body = new SceneObject("body").Stretched(new(PanelPadding));
        item.With(frame.Body);
        if (closable)
        {
            frame.CloseButton = CloseButton(frame.Close);
            frame.CloseButton.sceneObject.At(width / 2 - CloseSize * 0.45f, height / 2 - CloseSize * 0.45f);
            item.With(frame.CloseButton);
        }
        return frame;
    }

    /// <summary>A panel over a dimmed screen, centred, hidden until opened; a press on the dimmer closes it.</summary>
    public static PanelFrame Modal(Transform canvas, float width, float height)
    {
        var dimmer = new SceneObject("modal").CoveringWindow();
        dimmer.Add<Image>().Color = Dim;
        var fade = dimmer.Add<AlphaGroup>();
        var panel = Panel(width, height, closable: true);
        panel.Fade = fade;
        dimmer.Add<PopupBlocker>().Pressed += panel.Close;
        dimmer.With(panel);
        dimmer.transform.AttachTo(canvas);
        dimmer.Active = false;
        return panel;
    }
}
