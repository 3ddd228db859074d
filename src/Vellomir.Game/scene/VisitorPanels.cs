/*
 * Builds two modal panels in code: one for a recruit candidate, one for the merchant's offers.
 * Recruit and Store each get an empty panel and its frame from Shell.Modal, make the widgets,
 * store them in the panel's fields for its own code to fill, and lay them out in the frame's body.
 * The texts that depend on a candidate or an offer therefore start empty here. Offers are not
 * built with the store: StorePanel receives the Row template, whose BuildRow makes one offer line,
 * and the grid that holds the lines. Positions given to At run from the parent's centre, with y
 * upwards.
 */
namespace Vellomir.Scene;

/// <summary>
/// The panels of the visitors on the outer region: a recruit candidate's portrait, in the manner of the
/// detail panel, and the wandering merchant's offers.
/// </summary>
public static class VisitorPanels
{
    const float RecruitWidth = 1000;
    const float RecruitHeight = 600;
    const float LeftWidth = 280;
    const float MiddleWidth = 330;
    /// <summary>
    /// Must stay above RightWidth: static fields are initialised in the order they are written, and
    /// RightWidth reads this one, so swapping them would throw a null reference when the class is
    /// first used.
    /// </summary>
    static readonly PanelColumns Columns = new(RecruitWidth, LeftWidth, MiddleWidth);
    static readonly float RightWidth = Columns.RightWidth;
    const float PortraitHeight = 220;
    const int TagRows = 2;

    /// <summary>Room for the stories of a candidate with every trait, down to just above the dismiss button.</summary>
    const float StoryHeight = 268;
    const float DismissWidth = 120;

    const float StoreWidth = 760;
    const float StoreHeight = 660;
    /// <summary>
    /// The 16 is a strip kept free at the right of the rows. Store adds it back to the scroll's
    /// width and again as the grid's right padding, so the three must change together.
    /// </summary>
    const float RowWidth = StoreWidth - 2 * Theme.PanelPadding - 16;
    const float RowHeight = 56;
    const float RowGap = 8;
    /// <summary>
    /// Eight rows take 8 * 56 + 7 * 8 = 504, so they fit whole and the start of a ninth shows below
    /// them.
    /// </summary>
    const float ListHeight = 520;
    const float KindWidth = 48;
    const float PriceWidth = 104;
    const float BadgeSize = 40;
    const float BuyWidth = 96;
    const float DetailWidth = 72;
    const float StoneSize = 20;
    const float RarityWash = 0.4f;

    /// <summary>Builds the recruit panel on the screen canvas, hidden until a candidate is tapped.</summary>
    public static RecruitPanel Recruit(Transform canvas)
    {
        // The panel is created inside Modal, so its close handler is passed as a selector on that
        // panel and not as a method of a variable that does not exist yet.
        var panel = Shell.Modal<RecruitPanel>(
            canvas,
            RecruitWidth,
            RecruitHeight,
            p => p.ClosePanel,
            out var frame
        );
        // Half the body's height, and so the y of its top edge; -top is the bottom edge, from
        // which the dismiss button is placed.
        var top = (RecruitHeight - 2 * Theme.PanelPadding) / 2;
        var name = Theme.Name(Theme.Display);
        panel.name = name;
        panel.level = Theme.Text("", Theme.Title, Theme.Gold);
        panel.level.Wrap = false;
        // The age is written the size of its caption, as on the detail panel.
        panel.age = Theme.Text("", Theme.Body, Theme.Ink, HorizontalAlign.Right);
        // The caption and the age have fixed widths, 36 and 50, and the level grows into the rest
        // of the 280 column, so a long level name cannot push the age out.
        var realm = Theme.Row(
            Theme.Space.Snug,
            panel.level.Grow().sceneObject,
            Theme
                .Text("年龄", Theme.Body, Theme.Muted, HorizontalAlign.Right)
                .Explained()
                .Wide(36)
                .sceneObject,
            panel.age.Wide(50).sceneObject
        );
        // With its three gaps of 6 this column is 220 + 44 + 30 + 32 + 18 = 344 high, well inside
        // the body.
        var left = Theme.Column(
            6,
            DetailSections.Portrait(LeftWidth, PortraitHeight, out panel.faceObj).Tall(PortraitHeight),
            name.sceneObject.Tall(44),
            realm.Tall(30),
            DetailSections.Labelled("灵根", DetailSections.Elements(200, out panel.elementList)).Tall(32)
        );
        // The core attributes come in the main section's widgets; the candidate's panel names them its own way.
        var core = new HeroNormalInfo();
        // CoreAttributes puts its widgets into core, which serves here as a carrier; the
        // assignments below hand the same widgets to the panel, so they must follow this call. A
        // widget not copied across would be drawn but out of the panel's reach.
        var attributes = DetailSections.CoreAttributes(core, MiddleWidth);
        (panel.talent, panel.air, panel.mood, panel.luck) = (core.talent, core.addExp, core.mood, core.luck);
        (panel.air_image, panel.mood_image, panel.luck_image) = (
            core.addExp_image,
            core.mood_image,
            core.luck_image
        );
        var middle = Theme.Column(
            14,
            attributes,
            DetailSections.Skills(panel.talentsInfo, MiddleWidth),
            DetailSections.Combat(panel.combatInfo, MiddleWidth)
        );
        // Assigned before the right column is composed, because the column takes its scene object
        // from the field.
        panel.tagList = DetailSections.Tags(RightWidth, TagRows);
        panel.des = Theme.Paragraph();
        // Six traits' stories fit whole in the smaller type.
        (panel.des.Overflow, panel.des.MinFontSize) = (TextOverflow.Shrink, Theme.Small);
        var right = Theme.Column(
            10,
            Theme.Section("特质"),
            panel.tagList.sceneObject,
            Theme.Section("经历"),
            panel.des.sceneObject.Tall(StoryHeight),
            Hint().Tall(48)
        );
        // Pressing it runs the panel's own DestoryEvent, which is separate from the ClosePanel
        // handler given to the frame.
        var dismiss = Theme.Button("不收此人", panel.DestoryEvent, DismissWidth);
        Theme.CaptionOf(dismiss).Color = Theme.Seal;
        // The dismiss button stands outside the columns, its right edge on the inner width's edge
        // and its bottom edge on the body's. The right column must end above it, which limits
        // StoryHeight.
        frame.Body.With([
            .. Columns.Place(left, middle, right, top),
            dismiss.sceneObject.At(Columns.Inner / 2 - DismissWidth / 2, -top + Theme.ButtonHeight / 2),
        ]);
        return panel;
    }

    /// <summary>How a candidate is taken in; pressed, it nudges.</summary>
    static SceneObject Hint()
    {
        // Two objects of one size: the column places the holder, while the nudging component sits
        // on the item inside, so moving the item does not contend with the column's layout.
        var holder = new SceneObject("hint holder").Sized(RightWidth, 48);
        var item = new SceneObject("hint").Sized(RightWidth, 48);
        // RaycastTarget is left at its default here, unlike on the decorative images of this
        // class, since the hint has to receive the press.
        var ground = item.Add<Image>();
        (ground.Color, ground.CornerRadius, ground.Outline, ground.OutlineWidth) = (
            Theme.Jade.WithAlpha(0.1f),
            6,
            Theme.Jade.WithAlpha(0.5f),
            1
        );
        item.Add<RecruitPanelHinderObj>();
        var text = Theme.Text(
            "拖到宗门的空地上，即可收入门下",
            Theme.Body,
            Theme.Jade,
            HorizontalAlign.Centre
        );
        (text.Overflow, text.MinFontSize) = (TextOverflow.Shrink, Theme.Small);
        item.With(text.sceneObject.Stretched(new(10, 4)));
        return holder.With(item);
    }

    /// <summary>Builds the merchant's panel on the screen canvas, hidden until the merchant is tapped.</summary>
    public static StorePanel Store(Transform canvas)
    {
        var panel = Shell.Modal<StorePanel>(
            canvas,
            StoreWidth,
            StoreHeight,
            p => p.ClosePanel,
            out var frame
        );
        // One column of fixed cells; the width RowWidth + 16 equals StoreWidth less both panel
        // paddings, so the list fills the body from side to side.
        var scroll = Theme.ScrollingGrid(
            RowWidth + 16,
            ListHeight,
            new(RowWidth, RowHeight),
            RowGap,
            1,
            out var grid
        );
        grid.Padding = new(0, 0, 16, 0);
        (panel.obj, panel.gridObj) = (Row, grid.transform);
        var soldOut = Theme.Text("货物已售罄", Theme.Large, Theme.Muted, HorizontalAlign.Centre);
        // Stretched over the scroll itself and not placed in the grid, so it takes no cell and
        // does not move with the offers.
        panel.soldOut = soldOut.sceneObject.Stretched();
        scroll.sceneObject.With(panel.soldOut);
        frame.Body.Column(
            12,
            Theme.Heading("云游商", Theme.Title),
            Theme.Caption("货物售完即止，商人明年便会离去", HorizontalAlign.Centre).sceneObject.Tall(20),
            scroll.sceneObject.Tall(ListHeight)
        );
        return panel;
    }

    /// <summary>One offer: kind, name on the rarity's tint, discount, price, details and the buy button.</summary>
    static readonly Template Row = new("merchant offer", BuildRow);

    /// <summary>
    /// Runs once for each offer made from the Row template, so it must build new objects each time
    /// and keep nothing shared. Children are added back to front: card, tint, then the line of
    /// widgets.
    /// </summary>
    static SceneObject BuildRow()
    {
        var item = new SceneObject("offer").Sized(RowWidth, RowHeight);
        var offer = item.Add<StoreEachInfoUIObj>();
        item.Add<Image>().Sprite = Art.Get("ui/card");
        item.Get<Image>().Border = new Insets(8);
        // The rarity's tint is strong, so it lies thinned over the card, where ink still reads on it.
        var wash = new SceneObject("rarity").Stretched(new(1));
        // The alpha is on the group and not in the image's colour, so whatever colour the offer
        // gives bgImage is thinned to 0.4. The texts are not children of the wash and keep full
        // strength.
        wash.Add<AlphaGroup>().Alpha = RarityWash;
        offer.bgImage = wash.Add<Image>();
        (offer.bgImage.CornerRadius, offer.bgImage.RaycastTarget) = (5, false);
        item.With(wash);

        offer.typeText = Theme.Text("", Theme.Small, Theme.Muted, HorizontalAlign.Centre);
        offer.nameText = Theme.Text("", Theme.Large, Theme.Ink);
        (offer.nameText.Wrap, offer.nameText.Overflow) = (false, TextOverflow.Ellipsis);

        offer.discountOBj = Badge(out offer.discountText);
        offer.costCountText = Theme.Text("", Theme.Large, Theme.Card, HorizontalAlign.Right);
        offer.costCountText.Bold = true;
        var price = new SceneObject("price").Sized(PriceWidth, 32);
        var night = price.Add<Image>();
        (night.Color, night.CornerRadius, night.RaycastTarget) = (Theme.Night, 16, false);
        // The stone's centre is 18 from the pill's left edge and its half width 10, so it ends at
        // 28; the amount starts at 30 and has 104 - 30 - 12 = 62 left.
        price.With(
            Theme.Picture("icons/spirit-stone", StoneSize, StoneSize).sceneObject.At(-PriceWidth / 2 + 18, 0),
            offer.costCountText.sceneObject.Stretched(new(30, 0, 12, 0))
        );
        // The row shares out width by preferred widths, so the pill states its own as the discount
        // badge does.
        price.Add<LayoutElement>().PreferredWidth = PriceWidth;

        var detail = Theme.Button("详情", offer.ShowDetail_Click, DetailWidth);
        var buy = Theme.Button("", offer.Buy_OnClick, BuyWidth);
        offer.btnImage = buy.sceneObject.Get<Image>();
        // Index 0 is the lively ground and 1 the muted one; btnTextImageS below keeps the same
        // order for the stone, so one index can serve both.
        offer.btnImageS = [Art.Get("ui/button-primary"), Art.Get("ui/button-muted")];
        // The look is the sect's purse, so the press keeps the same ground in every state.
        buy.Sprites = null;
        var caption = Theme.CaptionOf(buy);
        (caption.Text, caption.Color, buy.sceneObject.Name) = ("购买", Theme.Card, "购买");
        // The left margin of 30 leaves room for the stone added to the button below.
        caption.sceneObject.Stretched(new(30, 0, 8, 0));
        offer.btnTextImage = Theme.Picture("icons/spirit-stone", StoneSize, StoneSize);
        offer.btnTextImageS = [Art.Get("icons/spirit-stone"), Art.Get("icons/spirit-stone-dim")];
        buy.sceneObject.With(offer.btnTextImage.sceneObject.At(-BuyWidth / 2 + 22, 0));

        // The name takes what the others leave: widths 48 + 40 + 104 + 72 + 96, five gaps of 12
        // and side padding of 24 make 444 of RowWidth. Widening any of them shortens the name,
        // which then ends in an ellipsis.
        var line = Theme.Row(
            12,
            offer.typeText.Wide(KindWidth).sceneObject,
            offer.nameText.Grow().sceneObject,
            offer.discountOBj,
            price,
            detail.sceneObject,
            buy.sceneObject
        );
        line.Get<Engine.Row>().Padding = new(14, 0, 10, 0);
        return item.With(line.Stretched());
    }

    /// <summary>The red round discount badge.</summary>
    static SceneObject Badge(out Label text)
    {
        // Returns the whole badge and gives its label through the out parameter, so the offer can
        // show or hide the one and write the other.
        var badge = new SceneObject("discount").Sized(BadgeSize, BadgeSize);
        badge.Add<LayoutElement>().PreferredWidth = BadgeSize;
        var seal = badge.Add<Image>();
        (seal.Sprite, seal.RaycastTarget) = (Art.Get("ui/seal"), false);
        text = Theme.Text("", Theme.Small, Theme.Card, HorizontalAlign.Centre);
        (text.Bold, text.Wrap) = (true, false);
        return badge.With(text.sceneObject.Stretched());
    }
}
