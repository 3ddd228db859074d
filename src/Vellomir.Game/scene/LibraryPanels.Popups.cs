/*
 * Builds the cards that show the details of one technique, artifact, pill stack or beast. Popups
 * makes each card once and stores it on the toast host, which must exist by then. Popup makes the
 * frame, adds the item's own component and hides the card; the caller then creates the labels and
 * buttons, stores them in the component's fields and lays them out. Techniques and artifacts share
 * EquipCard and differ in their component and in one button's caption. The item's words are
 * written later through those fields.
 */
namespace Vellomir.Scene;

/// <summary>The item popups: four cards on the top canvas, over every panel.</summary>
public static partial class LibraryPanels
{
    const float PopupWidth = 340;
    /// <summary>
    /// Six gaps of 8, three lines of 26 and the effects' 162 take 288 of the 460; the name row, the
    /// section title, the button row and the panel's padding share the other 172. Another row needs
    /// a taller card.
    /// </summary>
    const float EquipPopupHeight = 460;
    const float PillPopupHeight = 280;
    const float PopupPillSize = 34;
    const float BeastPopupHeight = 290;
    const float LineHeight = 26;
    const float EffectsHeight = 162;
    const float ElementSize = 24;
    const float LockWidth = 80;
    const float PopupButtonWidth = 84;

    /// <summary>Builds the four item popups on the top canvas, hidden, and hands them to the toast host.</summary>
    public static void Popups(TopMassagePanel host, Transform canvas)
    {
        host.gongfaDetailObj = TechniquePopup(canvas);
        host.weapDetailUIObj = ArtifactPopup(canvas);
        host.elixirDetailUIObj = PillPopup(canvas);
        host.animalDetailUiObj = BeastPopup(canvas);
    }

    /// <summary>A card of its own on the top canvas, hidden until shown; it takes the pointer over all of it.</summary>
    static T Popup<T>(Transform canvas, string name, float height, out PanelFrame card)
        where T : ItemDetailUIObj, new()
    {
        card = Theme.Panel(PopupWidth, height);
        card.sceneObject.Name = name;
        card.transform.AttachTo(canvas);
        var popup = card.sceneObject.Add<T>();
        // Hidden here, before the caller adds labels and buttons, so each popup starts closed
        // whatever is laid out on it later.
        card.sceneObject.Active = false;
        return popup;
    }

    /// <summary>
    /// EquipCard does the layout; the caption given here goes on the button that runs
    /// Learn_OnClick, for techniques and artifacts alike.
    /// </summary>
    static GongfaDetailUIObj TechniquePopup(Transform canvas)
    {
        var popup = Popup<GongfaDetailUIObj>(canvas, "technique popup", EquipPopupHeight, out var card);
        EquipCard(popup, card, "学习");
        return popup;
    }

    static WeapDetailUIObj ArtifactPopup(Transform canvas)
    {
        var popup = Popup<WeapDetailUIObj>(canvas, "artifact popup", EquipPopupHeight, out var card);
        EquipCard(popup, card, "装备");
        return popup;
    }

    /// <summary>The name with the lock beside it, rarity, condition and its element, effects, price and the buttons.</summary>
    static void EquipCard(EquipDetailUIObj popup, PanelFrame card, string take)
    {
        popup.name = Theme.Name(Theme.Title);
        var lockButton = Theme.Button("锁定", popup.Lock_OnClick, LockWidth);
        // With returns the object it was called on, so starParent is the lock button itself and
        // star the mark lying on it: hiding starParent takes both away, hiding star only the mark.
        popup.star = Theme.ChosenLook("locked", "已锁定");
        popup.starParent = lockButton.sceneObject.With(popup.star);
        popup.rare = Line();
        // An artifact's rarity line ends with a line break: from the top, with room below it.
        (popup.rare.VerticalAlign, popup.rare.Overflow) = (VerticalAlign.Top, TextOverflow.Visible);
        popup.need = Line();
        // Kept to one line, so the words stay level with the element picture beside them.
        popup.need.Wrap = false;
        popup.elementImage = Theme.Picture("icons/element-wood", ElementSize, ElementSize);
        popup.effectText = Theme.Paragraph();
        popup.goldvalue = Line();
        popup.changeBtn = Theme.Button("更换", popup.Change_OnClick, PopupButtonWidth);
        popup.learnBtn = Theme.PrimaryButton(take, popup.Learn_OnClick, PopupButtonWidth);
        popup.levelUpBtn = Theme.Button("提升品阶", popup.RareLevelUp_OnClick, PopupButtonWidth);
        popup.saleBtn = Theme.Button("出售", popup.Sale_OnClick, PopupButtonWidth);
        card.Body.Column(
            8,
            Theme.Row(10, popup.name.Grow().sceneObject, lockButton.sceneObject).Tall(Theme.ButtonHeight),
            popup.rare.sceneObject.Tall(LineHeight),
            Theme.Row(6, popup.need.Wide(120).sceneObject, popup.elementImage.sceneObject).Tall(LineHeight),
            Theme.Section("效果"),
            popup.effectText.sceneObject.Tall(EffectsHeight),
            popup.goldvalue.sceneObject.Tall(LineHeight),
            Theme.ButtonRow(
                popup.changeBtn.sceneObject,
                popup.learnBtn.sceneObject,
                popup.levelUpBtn.sceneObject,
                popup.saleBtn.sceneObject
            )
        );
    }

    /// <summary>
    /// The pill stack's card has a layout of its own, because it shows a picture and a count, has
    /// no lock or element, and sells half the stack or all of it.
    /// </summary>
    static ElixirDetailUIObj PillPopup(Transform canvas)
    {
        var popup = Popup<ElixirDetailUIObj>(canvas, "pill popup", PillPopupHeight, out var card);
        (popup.name, popup.rare, popup.count, popup.goldvalue) = (
            Theme.Name(Theme.Title),
            Line(),
            Line(),
            Line()
        );
        popup.des = Theme.Paragraph();
        popup.saleHalfBtn = Theme.Button("出售一半", popup.SaleHalf_OnClick, PopupButtonWidth + 16);
        popup.saleAllBtn = Theme.Button("全部出售", popup.SaleAll_OnClick, PopupButtonWidth + 16);
        // Fit keeps the picture's proportions inside its 34 by 34 square, and it takes no pointer,
        // so a press on it goes to what lies beneath.
        popup.picture = new SceneObject("pill picture").Sized(PopupPillSize, PopupPillSize).Add<Image>();
        (popup.picture.Aspect, popup.picture.RaycastTarget) = (ImageAspect.Fit, false);
        card.Body.Column(
            8,
            Theme
                .Row(8, popup.picture.sceneObject, DetailSections.Flexible(popup.name.sceneObject))
                .Tall(Theme.ButtonHeight),
            Theme.Row(16, popup.rare.Wide(100).sceneObject, popup.count.Grow().sceneObject).Tall(LineHeight),
            popup.des.sceneObject.Tall(2 * LineHeight),
            popup.goldvalue.sceneObject.Tall(LineHeight),
            Theme.ButtonRow(popup.saleHalfBtn.sceneObject, popup.saleAllBtn.sceneObject)
        );
        return popup;
    }

    /// <summary>
    /// The beast's card offers one action, ending the contract. That button's object is kept in
    /// discardObj, through which the whole button can be shown or hidden.
    /// </summary>
    static AnimalDetailUIObj BeastPopup(Transform canvas)
    {
        var popup = Popup<AnimalDetailUIObj>(canvas, "beast popup", BeastPopupHeight, out var card);
        (popup.name, popup.rare, popup.goldvalue) = (Theme.Name(Theme.Title), Line(), Line());
        popup.effectText = Theme.Paragraph();
        var release = Theme.Button("解除契约", popup.Discard_OnClick, PopupButtonWidth + 16);
        // The release loses the beast: seal-red words.
        Theme.CaptionOf(release).Color = Theme.Seal;
        popup.discardObj = release.sceneObject;
        card.Body.Column(
            8,
            popup.name.sceneObject.Tall(Theme.ButtonHeight),
            popup.rare.sceneObject.Tall(LineHeight),
            Theme.Section("效果"),
            popup.effectText.sceneObject.Tall(2 * LineHeight + 4),
            Theme.ButtonRow(release.sceneObject)
        );
        return popup;
    }

    /// <summary>
    /// An empty body-size line that ends in an ellipsis when its text is too long. A caller may
    /// override that, as EquipCard does for the rarity line, which is allowed to overflow.
    /// </summary>
    static Label Line()
    {
        var line = Theme.Text("", Theme.Body, Theme.Ink);
        line.Overflow = TextOverflow.Ellipsis;
        return line;
    }
}
