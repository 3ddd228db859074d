/*
 * Lays out the screen on which a sect's founder is made and ties it to one InitSetPanel component.
 * Build adds that component first; each helper then builds one block, stores its labels, marks or
 * slots in the component's fields and gives its methods to the buttons as handlers. The name and
 * realm labels start empty and are written later through those fields. The blessing cards follow
 * the Slots table, one for each row in its order. Build ends by hiding the root and setting
 * InitSetPanel.instance, so it has to run before that is read.
 */
namespace Vellomir.Scene;

/// <summary>
/// The founder screen: the portrait, name and sex on the left, the attributes in the middle, the six
/// blessing slots on the right with the re-roll and video buttons, and the button that founds the sect.
/// </summary>
public static class FounderSetup
{
    /// <summary>How many characters a founder's name may have: what the name line and a token hold.</summary>
    public const int NameLimit = 4;

    /// <summary>The slots in order: three free, one for a video now, one for a sect level, one for videos watched.</summary>
    public static readonly (InitSetGiftLockType Lock, int Para)[] Slots =
    [
        (InitSetGiftLockType.free, 0),
        (InitSetGiftLockType.free, 0),
        (InitSetGiftLockType.free, 0),
        (InitSetGiftLockType.showMovie, 0),
        (InitSetGiftLockType.levelLock, 3),
        (InitSetGiftLockType.maxMovieCount, 5),
    ];

    const float PanelWidth = 1180;
    const float PanelHeight = 620;
    const float Top = 282;
    /// <summary>
    /// Column centres, counted from the middle of the panel. The re-roll row, 316 wide, spans -550
    /// to -234; the attributes, 360 wide, -194 to 166; the blessings, 370 wide, 191 to 561. The
    /// panel ends at 590 on either side, so widening one column means moving its neighbours.
    /// </summary>
    const float LeftX = -392;
    const float MiddleX = -14;
    const float RightX = 376;
    const float AttributesY = -10;
    const float GiftsY = 40;
    const float PortraitSize = 236;
    const float PortraitY = 98;
    const float NameY = -52;
    const float NameWidth = 180;
    const float RealmY = -88;
    const float SexY = -142;
    const float SexWidth = 84;
    const float RerollY = -202;
    const float RerollWidth = 150;
    const float ColumnWidth = 360;
    const float SlotWidth = 178;
    const float SlotHeight = 92;
    const float SlotGap = 14;
    const int SlotColumns = 2;
    const float GiftButtonsY = -78;
    const float GiftButtonWidth = 176;
    const float NextWidth = 220;
    const float NextX = 452;
    const float NextY = -250;
    const float NamingWidth = 420;

    static readonly Insets SlotBorder = new(8);

    /// <summary>Builds the founder screen on the screen canvas, hidden until the title screen opens it.</summary>
    public static InitSetPanel Build(Transform canvas)
    {
        var root = new SceneObject("founder setup").Stretched();
        root.transform.AttachTo(canvas);
        // The whole screen takes the pointer, so nothing under it answers.
        root.Add<Image>().Color = Color.Transparent;
        // Added before any block is built, since the helpers write into it and take its methods as
        // handlers.
        var founder = root.Add<InitSetPanel>();

        var panel = Theme.Panel(PanelWidth, PanelHeight);
        root.With(panel.sceneObject);
        var body = panel.Body;
        body.With(
            Theme.Heading("开山祖师").sceneObject.Sized(320, 40).At(LeftX, Top - 20),
            Portrait(founder).At(LeftX, PortraitY),
            NameLine(founder).At(LeftX, NameY),
            Realm(founder).At(LeftX, RealmY),
            Sex(founder).At(LeftX, SexY),
            Theme
                .Row(
                    16,
                    Theme.Button("随机外貌", founder.OnClick_RandomFace, RerollWidth).sceneObject,
                    Theme.Button("随机资质", founder.OnClick_RandomTalent, RerollWidth).sceneObject
                )
                .Sized(2 * RerollWidth + 16, Theme.ButtonHeight)
                .At(LeftX, RerollY),
            Attributes(founder).At(MiddleX, AttributesY),
            Gifts(founder).At(RightX, GiftsY),
            Theme.PrimaryButton("开宗立派", founder.OnClick_Next, NextWidth).sceneObject.At(NextX, NextY)
        );
        // A child of the root rather than of the panel, so it hides with the whole screen; it is
        // added after the panel and so comes over it.
        founder.setNamePanel = Naming(root.transform, founder);
        root.Active = false;
        InitSetPanel.instance = founder;
        return founder;
    }

    /// <summary>The portrait on its card, as the detail panel shows one.</summary>
    static SceneObject Portrait(InitSetPanel founder) =>
        DetailSections.Portrait(PortraitSize, PortraitSize, out founder.normalInfo.faceObj);

    /// <summary>
    /// The founder's name with the rename button beside it. The row is 262 wide: 180 for the name,
    /// a gap of 10 and 72 for the button, so the 82 has to change with the last two.
    /// </summary>
    static SceneObject NameLine(InitSetPanel founder)
    {
        // The name can be typed by the player, so rich text is off and markup characters show as
        // typed; a name too wide for its one line ends in an ellipsis.
        var name = Theme.Text("", Theme.Title, Theme.Ink, HorizontalAlign.Centre);
        (name.RichText, name.Wrap, name.Overflow) = (false, false, TextOverflow.Ellipsis);
        founder.normalInfo.name = name;
        var rename = Theme.Button("改名", founder.OpenSetNamePanel, 72);
        return Theme
            .Row(10, name.Wide(NameWidth).sceneObject.Tall(36), rename.sceneObject)
            .Sized(NameWidth + 82, 40);
    }

    static SceneObject Realm(InitSetPanel founder)
    {
        var realm = Theme.Text("", Theme.Large, Theme.Gold, HorizontalAlign.Centre);
        founder.normalInfo.level = realm;
        return realm.sceneObject.Sized(300, 28);
    }

    /// <summary>The two sexes side by side; the founder's own carries the mark of the chosen one.</summary>
    static SceneObject Sex(InitSetPanel founder)
    {
        var man = Theme.Button("男", founder.OnClick_Man, SexWidth);
        var woman = Theme.Button("女", founder.OnClick_Woman, SexWidth);
        // Each mark repeats its button's caption and hangs on that button, so showing or hiding
        // manG and womanG changes the look without touching the buttons or their handlers.
        founder.manG = Theme.ChosenLook("chosen", "男");
        founder.womanG = Theme.ChosenLook("chosen", "女");
        man.sceneObject.With(founder.manG);
        woman.sceneObject.With(founder.womanG);
        return Theme
            .Row(
                12,
                Theme.Text("性别", Theme.Body, Theme.Muted).Wide(40).sceneObject,
                man.sceneObject,
                woman.sceneObject
            )
            .Sized(40 + 2 * SexWidth + 24, Theme.ButtonHeight);
    }

    /// <summary>The core attributes, the skills and the combat talents, as the detail panel shows them.</summary>
    static SceneObject Attributes(InitSetPanel founder) =>
        Theme
            .Column(
                12,
                DetailSections.CoreAttributes(founder.normalInfo, ColumnWidth),
                DetailSections.Skills(founder.talentInfo, ColumnWidth),
                DetailSections.CombatTalents(founder.combatInfo, ColumnWidth),
                Theme.Caption(AttributeNotes.Hint).sceneObject.Tall(20)
            )
            .Sized(ColumnWidth, 560);

    /// <summary>
    /// The blessings column. The strip's InitSetGiftPanel goes into founder.gitfPanel before the
    /// loop, because Slot adds each card's component to that panel's list.
    /// </summary>
    static SceneObject Gifts(InitSetPanel founder)
    {
        // The height of 0 is only a start, as FitHeight sizes the strip to its rows: six slots in
        // two columns make three rows, 3 * 92 + 2 * 14 = 304.
        var strip = new SceneObject("blessings").Sized(2 * SlotWidth + SlotGap, 0);
        founder.gitfPanel = strip.Add<InitSetGiftPanel>();
        var grid = strip.Add<Grid>();
        (grid.CellSize, grid.Spacing, grid.Columns, grid.FitHeight) = (
            new(SlotWidth, SlotHeight),
            new(SlotGap),
            SlotColumns,
            true
        );
        foreach (var (lockType, para) in Slots)
            strip.With(Slot(founder.gitfPanel, lockType, para));
        var movie = Theme.PrimaryButton("观看广告 解锁赐福", founder.OnClick_Movie, GiftButtonWidth);
        founder.movieBtn = movie.sceneObject;
        var buttons = Theme
            .Row(
                SlotGap,
                Theme.Button("随机赐福", founder.OnClicl_RandomGift, GiftButtonWidth).sceneObject,
                movie.sceneObject
            )
            .Sized(2 * GiftButtonWidth + SlotGap, Theme.ButtonHeight);
        var hint = Theme.Caption("点击特质赐福可查看详情", HorizontalAlign.Centre);
        return Theme
            .Column(
                14,
                Theme.Section("赐福"),
                strip,
                buttons.Tall(Theme.ButtonHeight),
                hint.sceneObject.Tall(20)
            )
            .Sized(2 * SlotWidth + SlotGap, 440);
    }

    /// <summary>
    /// One blessing card with its lock rule and parameter from the table. It adds its component to
    /// strip.uiList but leaves placing the card in the grid to the caller, so list order and grid
    /// order agree because one loop does both.
    /// </summary>
    static SceneObject Slot(InitSetGiftPanel strip, InitSetGiftLockType lockType, int para)
    {
        // Counted before the slot joins the list, so the first card is named "blessing 1".
        var card = new SceneObject($"blessing {strip.uiList.Count + 1}").Sized(SlotWidth, SlotHeight);
        var slot = card.Add<InitSetGiftUIObj>();
        (slot.lockType, slot.lockPara) = (lockType, para);
        slot.image = card.Add<Image>();
        (slot.image.Sprite, slot.image.Border) = (Art.Get("icons/slot-locked"), SlotBorder);
        DetailSections.Pressable(card, slot.OnClick, 6).Sounding(Sounds.String);
        slot.text = Theme.Text("", Theme.Body, Theme.Ink, HorizontalAlign.Centre);
        (slot.text.VerticalAlign, slot.text.MinFontSize, slot.text.LineSpacing) = (
            VerticalAlign.Middle,
            Theme.Small,
            1.25f
        );
        strip.uiList.Add(slot);
        return card.With(slot.text.sceneObject.Stretched(new(10, 6, 10, 14)));
    }

    /// <summary>
    /// The dialog that renames the founder, limited to NameLimit characters. The close, save and
    /// random-name actions go in as one tuple in that order, and the input field and the button
    /// come back through the out arguments into the founder's fields.
    /// </summary>
    static SceneObject Naming(Transform parent, InitSetPanel founder) =>
        Shell.NamingDialog(
            parent,
            NamingWidth,
            "祖师姓名",
            "请输入祖师姓名",
            NameLimit,
            (founder.CloseSetNamePanel, founder.OnClick_Save, founder.OnClick_RandName),
            out founder.inputField,
            out founder.setNameBtn
        );
}
