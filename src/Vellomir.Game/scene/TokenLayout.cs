namespace Vellomir.Scene;

/// <summary>
/// The disciple token as it stands in a cell: the portrait in its gold ring, the realm badge down its left,
/// one bar across its foot, the overlays over that, and the speech bubble above its head.
/// </summary>
public static class TokenLayout
{
    public static readonly Template Token = new("hero token", Build);
    public static readonly Template ElementIcon = new("element icon", BuildElementIcon);

    public const float Width = 116;
    public const float Height = 100;

    /// <summary>The portrait's size and its place from the token's centre; a candidate's face stands there too.</summary>
    public const float Portrait = 78;
    public const float PortraitX = 8;
    public const float PortraitY = 10;
    const float BadgeWidth = 22;
    const float BadgeHeight = 74;
    const float BadgeX = -45;

    /// <summary>How far the token reaches left of its centre: its badge and its bar.</summary>
    public const float LeftReach = BadgeWidth / 2 - BadgeX;

    /// <summary>
    /// A bar's words are of the smallest type, so they read in the smallest window; the bar is wide enough
    /// for a four-character name with its beast suffix, and stands a little right of the token's middle,
    /// where its cell has room to spare.
    /// </summary>
    const float BarWidth = 132;
    const float BarX = 10;
    const float BarInset = 4;
    const float BarHeight = 20;
    const float BarY = -38;
    const float ShortGap = 21;
    const float ShortTitle = 38;
    const float BarText = Theme.Small;
    const float IconSize = 22;
    const float DotSize = 12;
    const int Dots = 12;
    const int ShortBars = 3;

    /// <summary>
    /// Trait chips: each as wide as its name at a size that reads in the smallest window, in rows kept inside
    /// the cell beside an object's picture too, two of the longest names to a row.
    /// </summary>
    const float ChipText = Theme.Small;
    const float ChipHeight = BarHeight;
    const float ChipPadding = 4;
    const float ChipGap = 2;
    const float ChipRoom = 138;
    const float LifeWidth = 60;
    const float LifeHeight = 5;
    const float LifeY = -25;
    const float StateWidth = 38;
    const float StateHeight = 20;

    /// <summary>
    /// Wide enough for the longest line a disciple says at the smallest type with room at its ends, its left
    /// end inside the map beside an object in the first column, and high enough to straddle the top edge of
    /// the cell, so the title band under it still shows its name.
    /// </summary>
    const float BubbleWidth = 178;
    const float BubbleHeight = 34;
    const float BubbleX = PortraitX + 11;
    const float BubbleY = 80;
    const float BubbleInset = 11;
    const float PercentWidth = 62;
    const float PercentHeight = 26;

    /// <summary>
    /// Night deepened nearly to black and solid, so that pure red words on it read as plainly as body text
    /// (about five to one) and no face shows through.
    /// </summary>
    static readonly Color PercentPlate = Color.Rgb(0x0B1214);

    /// <summary>The opponent's dress: the badge on a ground of dried blood, edged in the seal's red.</summary>
    static readonly Color OpponentGround = Color.Rgb(0x341210);
    static readonly Color OpponentEdge = Theme.Seal;

    /// <summary>
    /// The face layers back to front, by their field in the portrait; the art names each picture by its
    /// layer.
    /// </summary>
    internal static readonly string[] FaceOrder =
    [
        "back-hair",
        "body",
        "cloth",
        "nose",
        "mouth",
        "eye",
        "brow",
        "front-hair",
        "ornament",
    ];

    /// <summary>A token of screen-point size, as panels and reports show one.</summary>
    internal static SceneObject Build()
    {
        var root = new SceneObject("hero token").Sized(Width, Height);
        var token = root.Add<HeroObjMono>();
        token.collider = root.Add<BoxCollider>();

        var face = Face(Portrait);
        token.faceObj = face.Get<UIFaceObj>();
        root.With(face.At(PortraitX, PortraitY));

        token.levelMono = Badge(out var badge);
        root.With(badge.At(BadgeX, PortraitY));

        token.hpObj = LifeBar(out token.hpImage);
        root.With(token.hpObj.At(PortraitX, LifeY));

        token.healthMono = StateBadge();
        root.With(
            token.healthMono.sceneObject.At(PortraitX + Portrait / 2 - 6, PortraitY + Portrait / 2 - 8)
        );

        token.onlySlider = LongBar();
        root.With(token.onlySlider.sceneObject.At(BarX, BarY));
        token.dress = Dress(root, face, badge, token.onlySlider);

        for (var i = 0; i < ShortBars; i++)
        {
            var slider = ShortBar();
            token.sliders.Add(slider);
            root.With(slider.sceneObject.At(BarX, BarY + i * ShortGap));
        }

        token.elementList = Elements();
        root.With(token.elementList.sceneObject.At(0, BarY));
        token.rarePointList = RarityDots();
        root.With(token.rarePointList.sceneObject.At(0, BarY));
        token.tagList = TagChips();
        root.With(token.tagList.sceneObject.At(BarX, BarY));

        token.recentText = Theme.Text("", Theme.Large, Color.White, HorizontalAlign.Centre);
        token.recentText.Bold = true;
        root.With(Plate(token.recentText).At(PortraitX, PortraitY));

        token.speechBubble = Bubble();
        root.With(token.speechBubble.sceneObject.At(BubbleX, BubbleY));
        return root;
    }

    /// <summary>
    /// The token's two dresses: the sect's gold for a disciple; for the opponent on a fight's card a red ring,
    /// a badge of dried blood edged in red and a red power line on a dark red groove, his wounds still showing
    /// as the line's fill.
    /// </summary>
    static TokenDress Dress(SceneObject root, SceneObject face, SceneObject badge, HeroLongSliderObjMono bar)
    {
        var dress = root.Add<TokenDress>();
        dress.ring = face
            .transform.Children.First(static c => c.sceneObject.Name == "ring")
            .sceneObject.Get<Image>();
        dress.badge = badge.Get<Image>();
        (dress.groove, dress.bar) = (bar.sceneObject.Get<Image>(), bar);
        dress.disciple = new(
            dress.ring.Sprite,
            dress.badge.Color,
            dress.badge.Outline,
            dress.groove.Sprite,
            null
        );
        var red = Art.Get("icons/look-enemy");
        // Only the near-death look keeps its own colour: it tells a dying opponent from a hale one.
        List<Sprite> opponentLooks =
        [
            .. Enumerable
                .Range(0, TokenScene.Bands)
                .Select(i => i == NearDeathLook ? Art.Get($"icons/look-{i}") : red),
        ];
        dress.opponent = new(
            Art.Get("ui/portrait-ring-enemy"),
            OpponentGround,
            OpponentEdge,
            Art.Get("icons/bar-track-enemy"),
            opponentLooks
        );
        return dress;
    }

    /// <summary>The long bar's look of a combatant near death.</summary>
    const int NearDeathLook = 5;

    /// <summary>A portrait of nine stacked layers on a ground, in a gold ring, as big as asked.</summary>
    public static SceneObject Face(float size) => Face<UIFaceObj>(size);

    /// <summary>The same portrait, dressed by a face component of the given kind.</summary>
    public static SceneObject Face<T>(float size)
        where T : UIFaceObj, new()
    {
        var root = new SceneObject("face").Sized(size, size);
        var face = root.Add<T>();
        root.With(Layer("ground", Art.Get("ui/portrait-ground"), size).sceneObject);
        foreach (var part in FaceOrder)
        {
            var layer = Layer(part, null, size);
            root.With(layer.sceneObject);
            switch (part)
            {
                case "back-hair":
                    face.aHair = layer;
                    break;
                case "body":
                    face.body = layer;
                    break;
                case "cloth":
                    face.cloth = layer;
                    break;
                case "nose":
                    face.nose = layer;
                    break;
                case "mouth":
                    face.mouse = layer;
                    break;
                case "eye":
                    face.eye = layer;
                    break;
                case "brow":
                    face.brow = layer;
                    break;
                case "front-hair":
                    face.fHair = layer;
                    break;
                default:
                    face.ornament = layer;
                    break;
            }
        }
        root.With(Layer("ring", Art.Get("ui/portrait-ring"), size).sceneObject);
        return root;
    }

    static Image Layer(string name, Sprite? sprite, float size)
    {
        var image = new SceneObject(name).Sized(size, size).Add<Image>();
        (image.Sprite, image.RaycastTarget) = (sprite, false);
        if (sprite is null)
            image.Color = Color.White;
        return image;
    }

    static HeroLevelObjMono Badge(out SceneObject badge)
    {
        badge = new SceneObject("realm").Sized(BadgeWidth, BadgeHeight);
        var ground = badge.Add<Image>();
        (ground.Color, ground.CornerRadius, ground.Outline, ground.RaycastTarget) = (
            Theme.Night,
            4,
            Theme.Gold,
            false
        );
        var text = Theme.Text("", Theme.Small, Theme.Gold, HorizontalAlign.Centre);
        (text.LineSpacing, text.Bold, text.Overflow, text.Wrap) = (1.02f, true, TextOverflow.Shrink, false);
        text.sceneObject.Stretched(new(1, 3));
        badge.With(text.sceneObject);
        var level = badge.Add<HeroLevelObjMono>();
        level.text = text;
        level.gradient = badge.Add<Gradient>();
        level.gradient.text = text;
        return level;
    }

    static SceneObject LifeBar(out Image fill)
    {
        var bar = new SceneObject("lifespan").Sized(LifeWidth, LifeHeight);
        var back = bar.Add<Image>();
        (back.Color, back.CornerRadius, back.RaycastTarget) = (Theme.Night, LifeHeight / 2, false);
        fill = new SceneObject("fill").Stretched(new(1)).Add<Image>();
        (fill.Color, fill.CornerRadius, fill.Fill, fill.RaycastTarget) = (
            Theme.Seal,
            LifeHeight / 2,
            FillMethod.Horizontal,
            false
        );
        return bar.With(fill.sceneObject);
    }

    static HeroStateObjMono StateBadge()
    {
        var item = new SceneObject("near death").Sized(StateWidth, StateHeight);
        var state = item.Add<HeroStateObjMono>();
        state.image = item.Add<Image>();
        (state.image.CornerRadius, state.image.RaycastTarget) = (StateHeight / 2, false);
        state.text = Theme.Text("", Theme.Small, Theme.Card, HorizontalAlign.Centre);
        item.With(state.text.sceneObject.Stretched());
        state.colors = [Theme.Jade, Theme.Gold, Theme.Muted, Theme.Seal];
        item.Active = false;
        return state;
    }

    static HeroLongSliderObjMono LongBar()
    {
        var item = Groove("long bar", BarWidth, out var fill);
        var bar = item.Add<HeroLongSliderObjMono>();
        bar.sliderimage = fill;
        bar.sliderText = BarCaption(item, new(BarInset, 0));
        item.Active = false;
        return bar;
    }

    static HeroSliderObjMono ShortBar()
    {
        var item = new SceneObject("short bar").Sized(BarWidth, BarHeight);
        var bar = item.Add<HeroSliderObjMono>();
        var chip = new SceneObject("title").Sized(ShortTitle, BarHeight).Add<Image>();
        (chip.RaycastTarget, chip.Border) = (false, new Insets(5));
        bar.titleImage = chip;
        bar.titleText = Theme.Text("", Theme.Small, Theme.Card, HorizontalAlign.Centre).OnBand();
        (bar.titleText.Wrap, bar.titleText.FontSize) = (false, BarText);
        chip.sceneObject.With(bar.titleText.sceneObject.Stretched());
        var groove = Groove("value", BarWidth - ShortTitle - 2, out var fill);
        bar.sliderimage = fill;
        bar.sliderText = BarCaption(groove, new(4, 0));
        item.With(chip.sceneObject.At(-BarWidth / 2 + ShortTitle / 2, 0), groove.At(ShortTitle / 2 + 1, 0));
        item.Active = false;
        return bar;
    }

    /// <summary>A dark rounded groove with a fill in it that shows a share, left to right.</summary>
    static SceneObject Groove(string name, float width, out Image fill)
    {
        var item = new SceneObject(name).Sized(width, BarHeight);
        var back = item.Add<Image>();
        (back.Sprite, back.Border, back.RaycastTarget) = (
            Art.Get("icons/bar-track-dark"),
            new Insets(8),
            false
        );
        fill = new SceneObject("fill").Stretched(new(1)).Add<Image>();
        (fill.Fill, fill.Border, fill.RaycastTarget) = (FillMethod.Horizontal, new Insets(7), false);
        return item.With(fill.sceneObject);
    }

    static Label BarCaption(SceneObject bar, Insets margins)
    {
        var text = Theme.Text("", BarText, Theme.Card, HorizontalAlign.Centre);
        (text.Wrap, text.Overflow, text.RichText) = (false, TextOverflow.Shrink, false);
        (text.MinFontSize, text.Bold) = (BarText, true);
        bar.With(text.sceneObject.Stretched(margins));
        return text;
    }

    static ElementUIObjList Elements()
    {
        var item = new SceneObject("elements").Sized(BarWidth, IconSize);
        var row = item.Add<Row>();
        (row.Gap, row.Along, row.Across) = (2, LayoutAlign.Centre, LayoutAlign.Centre);
        var list = item.Add<ElementUIObjList>();
        list.obj = ElementIcon;
        item.Active = false;
        return list;
    }

    static SceneObject BuildElementIcon()
    {
        var root = new SceneObject("element icon").Sized(IconSize, IconSize);
        root.Add<LayoutElement>().PreferredWidth = IconSize;
        var icon = root.Add<ElementUIObj>();
        icon.image = root.Add<Image>();
        (icon.image.Aspect, icon.image.RaycastTarget) = (ImageAspect.Fit, false);
        var star = Theme.Picture("icons/star", 11, 11);
        star.sceneObject.At(IconSize / 2 - 3, IconSize / 2 - 3);
        (star.sceneObject.Find<LayoutElement>() ?? star.sceneObject.Add<LayoutElement>()).IgnoreLayout = true;
        icon.star = star.transform;
        return root.With(star.sceneObject);
    }

    static HeroRarePointList RarityDots()
    {
        var item = new SceneObject("rarity dots").Sized(BarWidth, DotSize);
        var row = item.Add<Row>();
        (row.Gap, row.Along, row.Across) = (2, LayoutAlign.Centre, LayoutAlign.Centre);
        var list = item.Add<HeroRarePointList>();
        for (var i = 0; i < Dots; i++)
        {
            var dot = new SceneObject("dot").Sized(DotSize, DotSize);
            dot.Add<LayoutElement>().PreferredWidth = DotSize;
            var image = dot.Add<Image>();
            (image.RaycastTarget, image.Border) = (false, new Insets(5));
            list.objs.Add(dot);
            list.images.Add(image);
            item.With(dot);
            dot.Active = false;
        }
        item.Active = false;
        return list;
    }

    /// <summary>Every trait of the disciple, in as many centred rows as they take, rising from the bar's place.</summary>
    static HeroTagUIList TagChips()
    {
        var item = new SceneObject("tags").Sized(ChipRoom, BarHeight);
        var rows = item.Add<ChipRows>();
        (rows.Gap, rows.RowHeight) = (ChipGap, ChipHeight);
        var list = item.Add<HeroTagUIList>();
        (list.grid, list.obj) = (item.transform, TagChip);
        item.Active = false;
        return list;
    }

    /// <summary>A token's trait chip, as wide as its name: too small to press, so the token under it takes the tap.</summary>
    static readonly Template TagChip = new(
        "token tag",
        static () =>
        {
            var chip = new SceneObject("tag").Sized(0, ChipHeight);
            var fit = chip.Add<Row>();
            (fit.Padding, fit.Along, fit.Across) = (
                new(ChipPadding, 0),
                LayoutAlign.Centre,
                LayoutAlign.Centre
            );
            var tag = chip.Add<HeroTagUIObj>();
            tag.bgImage = chip.Add<Image>();
            (tag.bgImage.Border, tag.bgImage.RaycastTarget) = (new Insets(5), false);
            tag.text = Theme.Text("", ChipText, Theme.Card, HorizontalAlign.Centre).OnBand();
            (tag.text.Wrap, tag.text.Bold) = (false, true);
            return chip.With(tag.text.sceneObject);
        }
    );

    /// <summary>A dark plate under a percentage, so that each of its colours reads over any face; bare while the text is empty.</summary>
    static SceneObject Plate(Label text)
    {
        var item = new SceneObject("percentage").Sized(PercentWidth, PercentHeight);
        var ground = item.Add<Image>();
        (ground.Color, ground.CornerRadius, ground.Outline, ground.RaycastTarget) = (
            PercentPlate,
            PercentHeight / 2,
            Theme.Gold,
            false
        );
        (text.Wrap, text.Overflow) = (false, TextOverflow.Shrink);
        item.Add<PlateUnderText>().Set(text, ground);
        return item.With(text.sceneObject.Stretched(new(4, 0)));
    }

    static SpeechBubbleObj Bubble()
    {
        var item = new SceneObject("bubble").Sized(BubbleWidth, BubbleHeight);
        var bubble = item.Add<SpeechBubbleObj>();
        bubble.group = item.Add<AlphaGroup>();
        bubble.group.BlocksPointer = false;
        var ground = item.Add<Image>();
        (ground.Sprite, ground.Border, ground.RaycastTarget) = (
            Art.Get("ui/bubble"),
            new Insets(16, 14, 16, 14),
            false
        );
        bubble.text = Theme.Text("", Theme.Small, Theme.Ink, HorizontalAlign.Centre);
        (bubble.text.RichText, bubble.text.Wrap, bubble.text.Overflow, bubble.text.MinFontSize) = (
            false,
            false,
            TextOverflow.Shrink,
            Theme.Small
        );
        item.With(bubble.text.sceneObject.Stretched(new Insets(BubbleInset, 1, BubbleInset, 12)));
        item.Active = false;
        return bubble;
    }
}

/// <summary>Shows a plate only while the label on it says something.</summary>
sealed class PlateUnderText : Component
{
    Label? text;
    Image? plate;

    public void Set(Label text, Image plate)
    {
        (this.text, this.plate) = (text, plate);
        plate.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (text is not null && plate is not null)
            plate.Enabled = text.Text.Length > 0;
    }
}
