namespace Vellomir.Scene;

/// <summary>
/// The game's look in one place: its colours, its type sizes and the themed widgets that layouts are built
/// from, so that a layout reads like the picture it makes.
/// </summary>
public static class Theme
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

    /// <summary>A hairline's colour: the gold, thinned.</summary>
    public static readonly Color Hairline = Gold.WithAlpha(0.7f);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Groove = Color.Rgb(0xE3D8BF);

    /// <summary>Over the map, behind a modal panel.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.45f);

    // Type sizes; nothing smaller than the first outside a token's bar.
    public const float Small = 14;
    public const float Body = 16;
    public const float Large = 20;
    public const float Title = 24;
    public const float Display = 32;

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
    const float SectionHeight = 30;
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

    // Text.

    public static Label Text(
        string text,
        float size,
        Color colour,
        HorizontalAlign align = HorizontalAlign.Left
    )
    {
        var label = new SceneObject("text").Add<Label>();
        (label.Text, label.FontSize, label.Color, label.Align) = (text, size, colour, align);
        return label;
    }

    /// <summary>A panel's name: large ink, centred.</summary>
    public static Label Heading(string text = "", float size = Display) =>
        Text(text, size, Ink, HorizontalAlign.Centre);

    /// <summary>Running text in ink, wrapped to its box, from its top left.</summary>
    public static Label Paragraph(string text = "")
    {
        var label = Text(text, Body, Ink);
        (label.VerticalAlign, label.LineSpacing) = (VerticalAlign.Top, 1.45f);
        return label;
    }

    /// <summary>A small muted note.</summary>
    public static Label Caption(string text, HorizontalAlign align = HorizontalAlign.Left) =>
        Text(text, Small, Muted, align);

    /// <summary>A jade section title with a hairline running on to the right, as the side panels have.</summary>
    public static SceneObject Section(string text)
    {
        var title = Text(text, Large, Jade);
        title.Wrap = false;
        var rule = new SceneObject("rule").Sized(0, SectionHeight).Add<SectionRule>();
        rule.Color = Hairline;
        var row = Row(RuleGap, title.sceneObject, rule.Grow().sceneObject);
        row.Add<LayoutElement>().PreferredHeight = SectionHeight;
        return row;
    }

    /// <summary>Text that fades from one colour at its top to another at its bottom, as realm names do.</summary>
    public static Label GradientText(string text, float size, Color top, Color bottom)
    {
        var label = Text(text, size, top, HorizontalAlign.Centre);
        (label.GradientBottom, label.Bold) = (bottom, true);
        return label;
    }

    // Buttons.

    /// <summary>A card-coloured button with an ink caption; pressed often, so quiet.</summary>
    public static Button Button(string text, Action? onClick = null, float width = 0) =>
        MakeButton(text, onClick, width, "ui/button", Ink, Sounds.Wood);

    /// <summary>The one seal-red button that does what the panel is for.</summary>
    public static Button PrimaryButton(string text, Action? onClick = null, float width = 0) =>
        MakeButton(text, onClick, width, "ui/button-primary", Card, Sounds.String);

    /// <summary>One of a row of choices: jade when chosen.</summary>
    public static Button Choice(string text, Action? onClick = null, float width = 0)
    {
        var button = Button(text, onClick, width);
        var caption = button.sceneObject.transform.Children[0].sceneObject.Get<Label>();
        button.Sprites = button.Sprites! with { Selected = Art.Get("ui/button-selected") };
        button.Restyled += b => caption.Color = b.Selected ? Card : Ink;
        button.sceneObject.Get<ButtonAudioPlay>().audioName = Sounds.String;
        return button;
    }

    /// <summary>A row of choices of which exactly one is chosen at a time.</summary>
    public static SceneObject Choices(
        float gap,
        float width,
        int chosen,
        Action<int>? changed,
        params string[] texts
    )
    {
        var buttons = texts.Select(t => Choice(t, width: width)).ToArray();
        for (var i = 0; i < buttons.Length; i++)
        {
            var index = i;
            buttons[i].Selected = i == chosen;
            buttons[i].Clicked += () =>
            {
                for (var j = 0; j < buttons.Length; j++)
                    buttons[j].Selected = j == index;
                changed?.Invoke(index);
            };
        }
        return Row(gap, buttons.Select(static b => b.sceneObject).ToArray());
    }

    /// <summary>The red round button in a panel's corner.</summary>
    public static Button CloseButton(Action onClick)
    {
        var item = new SceneObject("close").Sized(CloseSize, CloseSize);
        item.Add<Image>().Sprite = Art.Get("ui/close");
        var button = item.Add<Engine.Button>();
        (button.Colors, button.PressScale) = (Shading, PressScale);
        button.Clicked += onClick;
        return button.Sounding(Sounds.Wood);
    }

    // Fields.

    /// <summary>A choice among options, its list dropping below it.</summary>
    public static Dropdown Dropdown(IEnumerable<string> options, int value = 0, float width = 0)
    {
        var item = Box("dropdown", width);
        var button = item.Add<Engine.Button>().Sounding(Sounds.Wood);
        button.Colors = Shading;
        var caption = Text("", Body, Ink, HorizontalAlign.Centre);
        caption.Overflow = TextOverflow.Ellipsis;
        caption.Wrap = false;
        caption.sceneObject.Stretched(new(FieldInset, 0, FieldInset + ChevronWidth + 6, 0));
        var chevron = new SceneObject("chevron").Sized(ChevronWidth, ChevronHeight).Add<Image>();
        chevron.Sprite = Art.Get("ui/chevron");
        chevron.RaycastTarget = false;
        item.With(caption.sceneObject, chevron.sceneObject);
        item.Add<ChevronPlacer>().Chevron = chevron.transform;
        var dropdown = item.Add<Engine.Dropdown>();
        (dropdown.Caption, dropdown.Look) = (caption, ListLook);
        dropdown.SetOptions(options);
        dropdown.SetWithoutNotify(value);
        return dropdown;
    }

    /// <summary>A line to type in, with a muted placeholder until something is typed.</summary>
    public static InputField InputField(string placeholder, int characterLimit = 0, float width = 0)
    {
        var item = Box("input", width);
        var area = new SceneObject("text area").Stretched(new(FieldInset, 4));
        area.Add<Clip>();
        var selection = new SceneObject("selection").Stretched().Add<FieldMarks>();
        selection.Behind = true;
        var text = Text("", Body, Ink);
        (text.Wrap, text.RichText) = (false, false);
        var hint = Text(placeholder, Body, Muted.WithAlpha(0.75f));
        (hint.Wrap, hint.Overflow) = (false, TextOverflow.Ellipsis);
        hint.sceneObject.Stretched();
        var caret = new SceneObject("caret").Stretched().Add<FieldMarks>();
        caret.Color = Ink;
        area.With(selection.sceneObject, hint.sceneObject, text.sceneObject, caret.sceneObject);
        item.With(area);
        var field = item.Add<Engine.InputField>();
        (field.TextLabel, field.Placeholder, field.TextArea) = (text, hint, area.transform);
        (field.Caret, field.SelectionMarks, field.CharacterLimit) = (caret, selection, characterLimit);
        field.SelectionColor = Jade.WithAlpha(0.28f);
        (selection.Field, caret.Field) = (field, field);
        item.Add<FieldFocusLook>().Field = field;
        return field;
    }

    /// <summary>A value along a groove, filled in a colour, with a round knob to drag.</summary>
    public static Slider Slider(float min, float max, float value, Color fill, float width = 0)
    {
        var item = new SceneObject("slider").Sized(width, SliderHeight);
        if (width > 0)
            item.Add<LayoutElement>().PreferredWidth = width;
        item.Add<Image>().Color = Color.Transparent;
        var groove = new SceneObject("groove")
            .Stretched(new(0, (SliderHeight - GrooveHeight) / 2))
            .Add<Image>();
        (groove.Color, groove.CornerRadius, groove.RaycastTarget) = (Groove, GrooveHeight / 2, false);
        var bar = new SceneObject("fill").Sized(0, GrooveHeight).Add<Image>();
        (bar.Color, bar.CornerRadius, bar.RaycastTarget) = (fill, GrooveHeight / 2, false);
        var knob = new SceneObject("knob").Sized(KnobSize, KnobSize).Add<Image>();
        knob.Sprite = Art.Get("ui/knob");
        item.With(groove.sceneObject, bar.sceneObject, knob.sceneObject);
        var slider = item.Add<Engine.Slider>();
        (slider.Fill, slider.Handle, slider.EndInset) = (bar.transform, knob.transform, KnobSize / 2);
        (slider.Min, slider.Max) = (min, max);
        slider.SetWithoutNotify(value);
        return slider;
    }

    /// <summary>A bar that shows how far along something is, its numbers on it.</summary>
    public static SceneObject Bar(float share, Color fill, string text, float width, float height = 20)
    {
        var item = new SceneObject("bar").Sized(width, height);
        var back = item.Add<Image>();
        (back.Color, back.CornerRadius, back.RaycastTarget) = (Night, height / 2, false);
        var bar = new SceneObject("fill").Stretched(new(2)).Add<Image>();
        (bar.Color, bar.CornerRadius, bar.Fill, bar.FillAmount) = (
            fill,
            height / 2 - 2,
            FillMethod.Horizontal,
            share
        );
        var caption = Text(text, Small, Card, HorizontalAlign.Centre);
        caption.sceneObject.Stretched();
        return item.With(bar.sceneObject, caption.sceneObject);
    }

    // Lists.

    /// <summary>
    /// A clipped box that scrolls a grid by wheel and by drag, its scroll bar showing that there is more.
    /// The cells go into <paramref name="grid"/>.
    /// </summary>
    public static ScrollView ScrollingGrid(
        float width,
        float height,
        Vector2 cell,
        float spacing,
        int columns,
        out Grid grid
    )
    {
        var viewport = new SceneObject("scroll").Sized(width, height);
        viewport.Add<Image>().Color = Color.Transparent;
        viewport.Add<Clip>();
        var scroll = viewport.Add<ScrollView>();
        var content = new SceneObject("cells");
        grid = content.Add<Grid>();
        (grid.CellSize, grid.Spacing, grid.Columns, grid.FitHeight) = (cell, new(spacing), columns, true);
        var bar = new SceneObject("bar").Add<ScrollBar>();
        (bar.Color, bar.Track, bar.Thickness, bar.Inset) = (
            Muted.WithAlpha(0.75f),
            Ink.WithAlpha(0.08f),
            ScrollBarWidth,
            2
        );
        viewport.With(content, bar.sceneObject);
        (scroll.Content, scroll.VerticalBar) = (content.transform, bar);
        return scroll;
    }

    /// <summary>A picture that keeps its shape in its box.</summary>
    public static Image Picture(string name, float width, float height)
    {
        var image = new SceneObject(name).Sized(width, height).Add<Image>();
        (image.Sprite, image.Aspect, image.RaycastTarget) = (Art.Get(name), ImageAspect.Fit, false);
        return image;
    }

    /// <summary>The red seal with words on it, in card colour.</summary>
    public static Image SealStamp(string text, float size)
    {
        var image = new SceneObject("seal").Sized(size, size).Add<Image>();
        image.Sprite = Art.Get("ui/seal");
        var words = Text(text, Display, Card, HorizontalAlign.Centre);
        words.Bold = true;
        image.sceneObject.With(words.sceneObject.Stretched());
        return image;
    }

    /// <summary>Places a child of a screen canvas at a screen point, the canvas standing at the screen's centre.</summary>
    public static SceneObject AtScreen(this SceneObject item, float x, float y) =>
        item.At(x - Screen.Width / 2, y - Screen.Height / 2);

    // Groups.

    public static SceneObject Row(float gap, params SceneObject[] children)
    {
        var item = new SceneObject("row");
        var row = item.Add<Engine.Row>();
        (row.Gap, row.Across) = (gap, LayoutAlign.Centre);
        return item.With(children);
    }

    public static SceneObject Row(params SceneObject[] children) => Row(12, children);

    /// <summary>Buttons side by side in the middle of the room they have.</summary>
    public static SceneObject ButtonRow(params SceneObject[] children)
    {
        var row = Row(16, children);
        row.Get<Engine.Row>().Along = LayoutAlign.Centre;
        row.Add<LayoutElement>().PreferredHeight = ButtonHeight;
        return row;
    }

    public static SceneObject Column(float gap, params SceneObject[] children)
    {
        var item = new SceneObject("column");
        var column = item.Add<Engine.Column>();
        (column.Gap, column.Across) = (gap, LayoutAlign.Stretch);
        return item.With(children);
    }

    /// <summary>Lays a body out as a column from its top; the body keeps the size its panel gives it.</summary>
    public static SceneObject Column(this SceneObject body, float gap, params SceneObject[] children)
    {
        var column = body.Add<Engine.Column>();
        (column.Gap, column.Across) = (gap, LayoutAlign.Stretch);
        return body.With(children);
    }

    /// <summary>A fixed width for a widget in a row.</summary>
    public static T Wide<T>(this T widget, float width)
        where T : Component
    {
        var element = widget.sceneObject.Find<LayoutElement>() ?? widget.sceneObject.Add<LayoutElement>();
        element.PreferredWidth = width;
        return widget;
    }

    /// <summary>Takes the room a row has left over.</summary>
    public static T Grow<T>(this T widget)
        where T : Component
    {
        var element = widget.sceneObject.Find<LayoutElement>() ?? widget.sceneObject.Add<LayoutElement>();
        element.FlexibleWidth = 1;
        return widget;
    }

    static Button MakeButton(string text, Action? onClick, float width, string art, Color ink, string sound)
    {
        var caption = Text(text, Body, ink, HorizontalAlign.Centre);
        caption.Wrap = false;
        var wanted =
            width > 0
                ? width
                : MathF.Max(
                    MinButtonWidth,
                    caption.PreferredSize(float.PositiveInfinity).X + 2 * ButtonSidePadding
                );
        var item = new SceneObject(text).Sized(wanted, ButtonHeight);
        item.Add<LayoutElement>().PreferredWidth = wanted;
        var image = item.Add<Image>();
        (image.Sprite, image.Border) = (Art.Get(art), ButtonBorder);
        item.With(caption.sceneObject.Stretched(new(4, 0)));
        var button = item.Add<Engine.Button>();
        (button.Colors, button.Sprites, button.PressScale) = (
            Shading,
            new ButtonSprites(image.Sprite),
            PressScale
        );
        if (onClick is not null)
            button.Clicked += onClick;
        return button.Sounding(sound);
    }

    static SceneObject Box(string name, float width)
    {
        var item = new SceneObject(name).Sized(width, FieldHeight);
        if (width > 0)
            item.Add<LayoutElement>().PreferredWidth = width;
        var image = item.Add<Image>();
        (image.Sprite, image.Border) = (Art.Get("ui/field"), FieldBorder);
        return item;
    }

    static readonly DropdownLook ListLook = new(
        static () =>
        {
            var frame = new SceneObject("list");
            var image = frame.Add<Image>();
            (image.Sprite, image.Border) = (Art.Get("ui/card"), ButtonBorder);
            return frame;
        },
        static (text, current) =>
        {
            var option = new SceneObject(text).Sized(0, ListOptionHeight);
            var back = option.Add<Image>();
            (back.Color, back.CornerRadius) = (current ? Jade : Card, 4);
            var button = option.Add<Engine.Button>().Sounding(Sounds.String);
            // The tint is the option's colour in each state, so the current one keeps its jade.
            var ground = current ? Jade : Card;
            button.Colors = new(ground, ground * Hovered, ground * Held, ground.WithAlpha(0.5f));
            var caption = Text(text, Body, current ? Card : Ink, HorizontalAlign.Centre);
            caption.Wrap = false;
            option.With(caption.sceneObject.Stretched(new(8, 0)));
            return option;
        }
    );
}
