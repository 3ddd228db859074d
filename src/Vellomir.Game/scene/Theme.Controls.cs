namespace Vellomir.Scene;

/// <summary>The themed widgets: text, buttons, fields, bars, scrolling lists and pictures.</summary>
public static partial class Theme
{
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

    /// <summary>
    /// A name shown as it was typed, brackets and all, on one line of ink that shrinks down to the large size
    /// rather than run over its place.
    /// </summary>
    public static Label Name(float size)
    {
        var name = Text("", size, Ink);
        (name.RichText, name.Wrap, name.Overflow, name.MinFontSize) = (
            false,
            false,
            TextOverflow.Shrink,
            Large
        );
        return name;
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

    /// <summary>
    /// The chosen look laid over a button, named <paramref name="name"/>: the choice's jade with
    /// <paramref name="word"/> in card colour; it lets the pointer through to the button.
    /// </summary>
    public static SceneObject ChosenLook(string name, string word)
    {
        var look = new SceneObject(name).Stretched().Add<Image>();
        (look.Sprite, look.Border, look.RaycastTarget) = (
            Art.Get("ui/button-selected"),
            new Insets(8),
            false
        );
        return look.sceneObject.With(Text(word, Body, Card, HorizontalAlign.Centre).sceneObject.Stretched());
    }

    /// <summary>One of a row of choices: jade when chosen.</summary>
    public static Button Choice(string text, Action? onClick = null, float width = 0)
    {
        var button = Button(text, onClick, width);
        var caption = CaptionOf(button);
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
    public static SceneObject Bar(
        float share,
        Color fill,
        string text,
        float width,
        out Image filled,
        out Label caption,
        float height = 20
    )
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
        caption = Text(text, Small, Card, HorizontalAlign.Centre);
        caption.sceneObject.Stretched();
        filled = bar;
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
        var bar = ScrollBar();
        viewport.With(content, bar.sceneObject);
        (scroll.Content, scroll.VerticalBar) = (content.transform, bar);
        return scroll;
    }

    /// <summary>The thin muted bar at the right of a scrolling box, showing that there is more.</summary>
    public static ScrollBar ScrollBar()
    {
        var bar = new SceneObject("bar").Add<ScrollBar>();
        (bar.Color, bar.Track, bar.Thickness, bar.Inset) = (
            Muted.WithAlpha(0.75f),
            Ink.WithAlpha(0.08f),
            ScrollBarWidth,
            2
        );
        return bar;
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
