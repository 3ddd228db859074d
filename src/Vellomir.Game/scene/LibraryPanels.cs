namespace Vellomir.Scene;

/// <summary>
/// The warehouse's libraries and the item popups. The technique and artifact libraries are one layout: the
/// filter rows over a scrolling grid of tiles, the count line, the keep-limit button and sell-all apart at the
/// end; the pill library is the grid alone. The four popups are cards on the top canvas, over every panel.
/// </summary>
public static class LibraryPanels
{
    const float Width = 940;
    const float Height = 740;
    const float Inner = Width - 2 * Theme.PanelPadding;
    const float HeadingHeight = 40;
    const float FilterCaptionWidth = 40;
    const float FilterWidth = 64;
    const float FilterHeight = 34;
    const float FilterGap = 6;
    const float Gap = 12;
    const float ScrollRoom = 16;
    const float FooterButtonWidth = 112;
    const float LockSize = 16;

    /// <summary>Realm levels with a technique of their own, as many as a disciple has technique slots.</summary>
    const int Realms = 8;
    const int Rarities = 6;

    /// <summary>Artifacts are made, and raised, no rarer than this.</summary>
    const int ArtifactRarities = 5;
    const int Elements = 8;

    const float PopupWidth = 340;
    const float EquipPopupHeight = 460;
    const float PillPopupHeight = 280;
    const float BeastPopupHeight = 290;
    const float LineHeight = 26;
    const float EffectsHeight = 162;
    const float ElementSize = 24;
    const float LockWidth = 80;
    const float PopupButtonWidth = 84;

    /// <summary>The technique and artifact tiles, and the pill stacks'.</summary>
    static readonly Template TechniqueTile = new("technique tile", BuildTechniqueTile);
    static readonly Template ArtifactTile = new("artifact tile", BuildArtifactTile);
    static readonly Template PillTile = new("pill tile", BuildPillTile);

    static int Columns =>
        (int)(
            (Inner - ScrollRoom + DetailSections.SlotGap)
            / (DetailSections.SlotWidth + DetailSections.SlotGap)
        );

    /// <summary>Builds the three libraries on the screen canvas, hidden, and their keep-limit panels over them.</summary>
    public static void Build(PanelManager registry, Transform canvas)
    {
        var techniques = Techniques(canvas);
        var artifacts = Artifacts(canvas);
        registry.gongfaWareHousePanel = techniques;
        registry.weapWareHousePanel = artifacts;
        registry.elixirWareHousePanel = Pills(canvas);
        techniques.setPanel = SectSettings.KeepLimits(canvas);
        artifacts.setPanel = SectSettings.KeepLimits(canvas);
        var stock = registry.sceneObject.Add<TileStock>();
        stock.Screen = registry.mainPanel.sceneObject;
        stock.Libraries.AddRange([
            (TechniqueTile, techniques.parent, techniques.RefreshObjs),
            (ArtifactTile, artifacts.parent, artifacts.RefreshObjs),
            (PillTile, registry.elixirWareHousePanel.grid, registry.elixirWareHousePanel.List),
        ]);
    }

    /// <summary>Builds the four item popups on the top canvas, hidden, and hands them to the toast host.</summary>
    public static void Popups(TopMassagePanel host, Transform canvas)
    {
        host.gongfaDetailObj = TechniquePopup(canvas);
        host.weapDetailUIObj = ArtifactPopup(canvas);
        host.elixirDetailUIObj = PillPopup(canvas);
        host.animalDetailUiObj = BeastPopup(canvas);
    }

    // The libraries.

    static GongfaWareHousePanel Techniques(Transform canvas)
    {
        var panel = Shell.Modal<GongfaWareHousePanel>(
            canvas,
            Width,
            Height,
            p => p.ClosePanel,
            out var frame
        );
        panel.gongfaUiObj = TechniqueTile;
        var realms = frame.Shown.Add<RealmCaptions>();
        var levels = FilterRow("境界", panel.levelBtns, ["全部", .. Enumerable.Repeat("", Realms)]);
        realms.Captions.AddRange(panel.levelBtns.Skip(1).Select(Caption));
        Library(
            panel,
            frame,
            "功法",
            [
                levels,
                FilterRow("种类", panel.typeBtns, ["全部", .. GongfaEntity.Kinds]),
                RarityRow(panel.rareBtns, Rarities),
                ElementRow(panel.elementBtns),
            ]
        );
        return panel;
    }

    static WeapWareHousePanel Artifacts(Transform canvas)
    {
        var panel = Shell.Modal<WeapWareHousePanel>(canvas, Width, Height, p => p.ClosePanel, out var frame);
        panel.weapUiObj = ArtifactTile;
        Library(
            panel,
            frame,
            "法器",
            [
                FilterRow("种类", panel.typeBtns, ["全部", .. WeaponEntity.Kinds]),
                RarityRow(panel.rareBtns, ArtifactRarities),
                ElementRow(panel.elementBtns),
            ]
        );
        return panel;
    }

    static ElixirWareHousePanel Pills(Transform canvas)
    {
        var panel = Shell.Modal<ElixirWareHousePanel>(
            canvas,
            Width,
            Height,
            p => p.ClosePanel,
            out var frame
        );
        var height = Height - 2 * Theme.PanelPadding - HeadingHeight - Gap;
        var scroll = Tiles(height, out var grid);
        (panel.grid, panel.elixirUIobj) = (grid, PillTile);
        frame.Body.Column(
            Gap,
            Theme.Heading("丹药", Theme.Title).sceneObject.Tall(HeadingHeight),
            scroll.Tall(height)
        );
        return panel;
    }

    /// <summary>The heading, the filter rows, the tiles, and the footer with the count and the sale buttons.</summary>
    static void Library<T>(ItemLibraryPanel<T> panel, PanelFrame frame, string title, SceneObject[] rows)
        where T : ItemBasic
    {
        var filters = rows.Length * FilterHeight + (rows.Length - 1) * FilterGap;
        var height = Height - 2 * Theme.PanelPadding - HeadingHeight - filters - Theme.ButtonHeight - 3 * Gap;
        var scroll = Tiles(height, out panel.parent);
        panel.countText = Theme.Text("数量：0", Theme.Body, Theme.Muted);
        panel.countText.Wrap = false;
        var sellAll = Theme.Button("全部出售", panel.SallAll_BtnClick, FooterButtonWidth);
        // Sell-all loses items: seal-red words, set apart from the keep limits.
        sellAll.sceneObject.transform.Children[0].sceneObject.Get<Label>().Color = Theme.Seal;
        var footer = Theme.Row(
            Gap,
            panel.countText.Grow().sceneObject,
            Theme.Button("出售设置", panel.OnClick_OpenSetPanel, FooterButtonWidth).sceneObject,
            new SceneObject("apart").Sized(Gap * 2, 1),
            sellAll.sceneObject
        );
        frame.Body.Column(
            Gap,
            Theme.Heading(title, Theme.Title).sceneObject.Tall(HeadingHeight),
            Theme.Column(FilterGap, rows).Tall(filters),
            scroll.Tall(height),
            footer.Tall(Theme.ButtonHeight)
        );
    }

    /// <summary>A muted caption and a row of choices, the first of which lists everything.</summary>
    static SceneObject FilterRow(string caption, List<Button> into, IEnumerable<string> captions)
    {
        var name = Theme.Text(caption, Theme.Body, Theme.Muted);
        name.Wrap = false;
        var items = new List<SceneObject> { name.Wide(FilterCaptionWidth).sceneObject };
        foreach (var text in captions)
        {
            var choice = Theme.Choice(text, width: FilterWidth);
            choice.sceneObject.Sized(FilterWidth, FilterHeight);
            var label = Caption(choice);
            (label.Overflow, label.MinFontSize) = (TextOverflow.Shrink, Theme.Small);
            into.Add(choice);
            items.Add(choice.sceneObject);
        }
        return Theme.Row(FilterGap, [.. items]).Tall(FilterHeight);
    }

    /// <summary>品阶: the rarity words, each with its frame's colour beneath.</summary>
    static SceneObject RarityRow(List<Button> into, int rarities)
    {
        var row = FilterRow(
            "品阶",
            into,
            [
                "全部",
                .. Enumerable.Range(1, rarities).Select(static r => GlobleHelper.GetItemRareStr(r) + "品"),
            ]
        );
        for (var rare = 1; rare <= rarities; rare++)
        {
            var swatch = new SceneObject("rarity").Sized(FilterWidth - 20, 3).At(0, -FilterHeight / 2 + 5);
            var mark = swatch.Add<Image>();
            (mark.Color, mark.CornerRadius, mark.RaycastTarget) = (Theme.Rarity[rare - 1], 1.5f, false);
            into[rare].sceneObject.With(swatch);
        }
        return row;
    }

    static SceneObject ElementRow(List<Button> into) =>
        FilterRow(
            "灵根",
            into,
            [
                "全部",
                .. Enumerable
                    .Range(0, Elements)
                    .Select(static e => GlobleHelper.GetElementName((ElementType)e)),
            ]
        );

    static Label Caption(Button button) => button.sceneObject.transform.Children[0].sceneObject.Get<Label>();

    /// <summary>The scrolling grid of tiles, as many columns as the panel takes.</summary>
    static SceneObject Tiles(float height, out Transform cells)
    {
        var scroll = Theme.ScrollingGrid(
            Inner,
            height,
            new(DetailSections.SlotWidth, DetailSections.SlotHeight),
            DetailSections.SlotGap,
            Columns,
            out var grid
        );
        grid.Padding = new(0, 0, ScrollRoom, 0);
        cells = grid.transform;
        var visible = scroll.sceneObject.Add<VisibleTiles>();
        (visible.Scroll, visible.Grid) = (scroll, grid);
        return scroll.sceneObject;
    }

    // The tiles.

    static SceneObject BuildTechniqueTile()
    {
        var cell = DetailSections.Slot("technique", out var image, out var name, out var press);
        cell.Add<AlphaGroup>();
        var tile = cell.Add<GongfaUIObj>();
        (tile.image, tile.nameText, tile.star) = (image, name, LockMark(cell));
        press.Clicked += tile.OnPointerClick;
        return cell;
    }

    static SceneObject BuildArtifactTile()
    {
        var cell = DetailSections.Slot("artifact", out var image, out var name, out var press);
        cell.Add<AlphaGroup>();
        var tile = cell.Add<WeapUIObj>();
        (tile.image, tile.nameText, tile.star) = (image, name, LockMark(cell));
        press.Clicked += tile.OnPointerClick;
        return cell;
    }

    static SceneObject BuildPillTile()
    {
        var cell = DetailSections.CountedSlot(
            "pill",
            out var image,
            out var name,
            out var count,
            out var press
        );
        cell.Add<AlphaGroup>();
        var tile = cell.Add<ElixirUIObj>();
        (tile.image, tile.name, tile.count) = (image, name, count);
        tile.rareSprites = [.. Enumerable.Range(1, Rarities).Select(static r => Art.Get($"icons/slot-{r}"))];
        press.Clicked += tile.OnPointerClick;
        return cell;
    }

    /// <summary>The lock mark in a tile's corner, hidden until the item is locked.</summary>
    static SceneObject LockMark(SceneObject cell)
    {
        var mark = Theme.Picture("icons/lock", LockSize, LockSize).sceneObject;
        mark.At(DetailSections.SlotWidth / 2 - 12, DetailSections.SlotHeight / 2 - 12);
        cell.With(mark);
        mark.Active = false;
        return mark;
    }

    // The popups.

    /// <summary>A card of its own on the top canvas, hidden until shown; it takes the pointer over all of it.</summary>
    static T Popup<T>(Transform canvas, string name, float height, out PanelFrame card)
        where T : ItemDetailUIObj, new()
    {
        card = Theme.Panel(PopupWidth, height);
        card.sceneObject.Name = name;
        card.transform.AttachTo(canvas);
        var popup = card.sceneObject.Add<T>();
        card.sceneObject.Active = false;
        return popup;
    }

    static GongfaDetailUIObj TechniquePopup(Transform canvas)
    {
        var popup = Popup<GongfaDetailUIObj>(canvas, "technique popup", EquipPopupHeight, out var card);
        EquipCard(popup, card, "学习", popup.Lock_OnClick);
        popup.changeBtn.Clicked += popup.Change_OnClick;
        popup.learnBtn.Clicked += popup.Learn_OnClick;
        popup.levelUpBtn.Clicked += popup.RareLevelUp_OnClick;
        popup.saleBtn.Clicked += popup.Sale_OnClick;
        return popup;
    }

    static WeapDetailUIObj ArtifactPopup(Transform canvas)
    {
        var popup = Popup<WeapDetailUIObj>(canvas, "artifact popup", EquipPopupHeight, out var card);
        EquipCard(popup, card, "装备", popup.Lock_OnClick);
        popup.changeBtn.Clicked += popup.Change_OnClick;
        popup.learnBtn.Clicked += popup.Learn_OnClick;
        popup.levelUpBtn.Clicked += popup.RareLevelUp_OnClick;
        popup.saleBtn.Clicked += popup.Sale_OnClick;
        return popup;
    }

    /// <summary>The name with the lock beside it, rarity, condition and its element, effects, price and the buttons.</summary>
    static void EquipCard(EquipDetailUIObj popup, PanelFrame card, string take, Action onLock)
    {
        popup.name = Name();
        var lockButton = Theme.Button("锁定", onLock, LockWidth);
        var locked = new SceneObject("locked").Stretched().Add<Image>();
        (locked.Sprite, locked.Border, locked.RaycastTarget) = (
            Art.Get("ui/button-selected"),
            new Insets(8),
            false
        );
        var lockedText = Theme.Text("已锁定", Theme.Body, Theme.Card, HorizontalAlign.Centre);
        popup.star = locked.sceneObject.With(lockedText.sceneObject.Stretched());
        popup.starParent = lockButton.sceneObject.With(popup.star);
        popup.rare = Line();
        // An artifact's rarity line ends with a line break: from the top, with room below it.
        (popup.rare.VerticalAlign, popup.rare.Overflow) = (VerticalAlign.Top, TextOverflow.Visible);
        popup.need = Line();
        popup.need.Wrap = false;
        popup.elementImage = Theme.Picture("icons/element-wood", ElementSize, ElementSize);
        popup.effectText = Theme.Paragraph();
        popup.goldvalue = Line();
        popup.changeBtn = Theme.Button("更换", null, PopupButtonWidth);
        popup.learnBtn = Theme.PrimaryButton(take, null, PopupButtonWidth);
        popup.levelUpBtn = Theme.Button("提升品阶", null, PopupButtonWidth);
        popup.saleBtn = Theme.Button("出售", null, PopupButtonWidth);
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

    static ElixirDetailUIObj PillPopup(Transform canvas)
    {
        var popup = Popup<ElixirDetailUIObj>(canvas, "pill popup", PillPopupHeight, out var card);
        (popup.name, popup.rare, popup.count, popup.goldvalue) = (Name(), Line(), Line(), Line());
        popup.des = Theme.Paragraph();
        popup.saleHalfBtn = Theme.Button("出售一半", popup.SaleHalf_OnClick, PopupButtonWidth + 16);
        popup.saleAllBtn = Theme.Button("全部出售", popup.SaleAll_OnClick, PopupButtonWidth + 16);
        card.Body.Column(
            8,
            popup.name.sceneObject.Tall(Theme.ButtonHeight),
            Theme.Row(16, popup.rare.Wide(100).sceneObject, popup.count.Grow().sceneObject).Tall(LineHeight),
            popup.des.sceneObject.Tall(2 * LineHeight),
            popup.goldvalue.sceneObject.Tall(LineHeight),
            Theme.ButtonRow(popup.saleHalfBtn.sceneObject, popup.saleAllBtn.sceneObject)
        );
        return popup;
    }

    static AnimalDetailUIObj BeastPopup(Transform canvas)
    {
        var popup = Popup<AnimalDetailUIObj>(canvas, "beast popup", BeastPopupHeight, out var card);
        (popup.name, popup.rare, popup.goldvalue) = (Name(), Line(), Line());
        popup.effectText = Theme.Paragraph();
        var release = Theme.Button("解除契约", popup.Discard_OnClick, PopupButtonWidth + 16);
        // The release loses the beast: seal-red words.
        Caption(release).Color = Theme.Seal;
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

    static Label Name()
    {
        var name = Theme.Text("", Theme.Title, Theme.Ink);
        (name.RichText, name.Wrap, name.Overflow, name.MinFontSize) = (
            false,
            false,
            TextOverflow.Shrink,
            Theme.Large
        );
        return name;
    }

    static Label Line()
    {
        var line = Theme.Text("", Theme.Body, Theme.Ink);
        line.Overflow = TextOverflow.Ellipsis;
        return line;
    }
}
