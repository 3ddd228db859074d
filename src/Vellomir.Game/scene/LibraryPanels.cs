/*
 * Builds the warehouse panels for techniques, artifacts and pills. Build stores them on the
 * registry, gives two of them keep-limit panels and lists all three in a TileStock. Techniques and
 * Artifacts make their filter rows and pass them to Library, which adds the grid, the count and
 * the footer; Pills takes only the grid, from Tiles. The grid's transform reaches each panel
 * through an out parameter, so a panel must be finished before the stock reads it. Filter buttons
 * are told apart by their position in the panel's lists, where index 0 lists everything.
 */
namespace Vellomir.Scene;

/// <summary>
/// The warehouse's libraries. The technique and artifact libraries are one layout: the filter rows over a
/// scrolling grid of tiles, the count line, the keep-limit button and sell-all apart at the end; the pill
/// library is the grid alone.
/// </summary>
public static partial class LibraryPanels
{
    const float Width = 940;
    const float Height = 740;
    const float Inner = Width - 2 * Theme.PanelPadding;
    const float HeadingHeight = 40;
    /// <summary>
    /// The realm and element rows hold nine choices each: 40 + 9 * 64 + 9 * 6 = 670, which has to
    /// fit in Inner. Check this before adding a choice or widening one.
    /// </summary>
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

    /// <summary>Rarities 1 to 6: forging can make an artifact as rare as the rarest technique.</summary>
    const int Rarities = 6;
    const int Elements = 8;

    /// <summary>The technique and artifact tiles, and the pill stacks'.</summary>
    static readonly Template TechniqueTile = new("technique tile", BuildTechniqueTile);
    static readonly Template ArtifactTile = new("artifact tile", BuildArtifactTile);
    static readonly Template PillTile = new("pill tile", BuildPillTile);

    /// <summary>
    /// How many tiles fit beside the scroll bar. A row of n tiles has n - 1 gaps, so one gap is
    /// added to the room before dividing by tile plus gap. With a room of 430, tiles of 100 and
    /// gaps of 10, that would be 440 / 110 = 4; the cast drops any part of a tile.
    /// </summary>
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
        // The main panel must already be in the registry when Build runs, as its object is read
        // here.
        stock.Screen = registry.mainPanel.sceneObject;
        var pills = registry.elixirWareHousePanel;
        // Each entry gives the tile template, the transform that holds the tiles, and how to open
        // and close the library. The lambdas fit the three-argument OpenPanel to the argument-free
        // shape that the pill panel's method already has.
        stock.Libraries.AddRange([
            (
                TechniqueTile,
                techniques.parent,
                () => techniques.OpenPanel(null, -1, null),
                techniques.ClosePanel
            ),
            (ArtifactTile, artifacts.parent, () => artifacts.OpenPanel(null, -1, null), artifacts.ClosePanel),
            (PillTile, pills.grid, pills.OpenPanel, pills.ClosePanel),
        ]);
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
        // The realm choices start blank and their labels go to RealmCaptions. FilterRow has to
        // fill levelBtns first; Skip(1) then passes over 全部 and hands on the eight captions in
        // realm order.
        var levels = FilterRow("境界", panel.levelBtns, ["全部", .. Enumerable.Repeat("", Realms)]);
        realms.Captions.AddRange(panel.levelBtns.Skip(1).Select(Theme.CaptionOf));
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

    /// <summary>
    /// Artifacts have no realm row, so the filters take 3 * 34 + 2 * 6 = 114 instead of the
    /// techniques' 154, and the grid gains those 40.
    /// </summary>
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
                RarityRow(panel.rareBtns, Rarities),
                ElementRow(panel.elementBtns),
            ]
        );
        return panel;
    }

    /// <summary>
    /// With no filters, count or sales, this panel does without Library, and its grid takes all the
    /// height under the heading.
    /// </summary>
    static ElixirWareHousePanel Pills(Transform canvas)
    {
        var panel = Shell.Modal<ElixirWareHousePanel>(
            canvas,
            Width,
            Height,
            p => p.ClosePanel,
            out var frame
        );
        var scroll = Tiles(out var grid, out panel.emptyText);
        (panel.grid, panel.elixirUIobj) = (grid, PillTile);
        frame.Body.Column(Gap, Theme.Heading("丹药", Theme.Title).sceneObject.Tall(HeadingHeight), scroll);
        return panel;
    }

    /// <summary>The heading, the filter rows, the tiles, and the footer with the count and the sale buttons.</summary>
    static void Library<T>(ItemLibraryPanel<T> panel, PanelFrame frame, string title, SceneObject[] rows)
        where T : ItemBasic
    {
        var scroll = Tiles(out panel.parent, out panel.emptyText);
        panel.countText = Theme.Text("数量：0", Theme.Body, Theme.Muted);
        panel.countText.Wrap = false;
        var sellAll = Theme.Button("全部出售", panel.SallAll_BtnClick, FooterButtonWidth);
        // Sell-all loses items: seal-red words, set apart from the keep limits.
        Theme.CaptionOf(sellAll).Color = Theme.Seal;
        // The count grows and so pushes the buttons to the far end. The spacer of 24 with a gap of
        // 12 on each side keeps 48 between the keep-limit button and sell-all.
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
            Theme.Column(FilterGap, rows),
            scroll,
            footer.Tall(Theme.ButtonHeight)
        );
    }

    /// <summary>A muted caption and a row of choices, the first of which lists everything.</summary>
    static SceneObject FilterRow(string caption, List<Button> into, IEnumerable<string> captions)
    {
        var name = Theme.Text(caption, Theme.Body, Theme.Muted);
        name.Wrap = false;
        var items = new List<SceneObject> { name.Wide(FilterCaptionWidth).sceneObject };
        // Choices are appended to the list passed in, so it must arrive empty for an index to
        // match its caption: 0 for everything, 1 for the first real choice.
        foreach (var text in captions)
        {
            var choice = Theme.Choice(text, width: FilterWidth);
            choice.sceneObject.Sized(FilterWidth, FilterHeight);
            var label = Theme.CaptionOf(choice);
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
        // Since into[0] is 全部, into[rare] is that rarity's own button, while the colours count
        // from 0: rarity 6 takes button 6 and colour 5.
        for (var rare = 1; rare <= rarities; rare++)
        {
            // The centre is at -17 + 5 = -12, so the 3-high bar ends 3.5 above the button's lower
            // edge.
            var swatch = new SceneObject("rarity").Sized(FilterWidth - 20, 3).At(0, -FilterHeight / 2 + 5);
            var mark = swatch.Add<Image>();
            (mark.Color, mark.CornerRadius, mark.RaycastTarget) = (Theme.Rarity[rare - 1], 1.5f, false);
            into[rare].sceneObject.With(swatch);
        }
        return row;
    }

    /// <summary>
    /// Button 0 lists everything and button e + 1 stands for the ElementType of value e, so the
    /// last of the nine is element 7. Elements must match the run of values that the enum has from
    /// 0.
    /// </summary>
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

    /// <summary>
    /// The scrolling grid of tiles, as many columns as the panel takes, and the words over it when empty; it
    /// takes the height its panel has left.
    /// </summary>
    static SceneObject Tiles(out Transform cells, out Label? empty)
    {
        var words = Theme.Text("", Theme.Large, Theme.Muted, HorizontalAlign.Centre);
        words.Wrap = false;
        empty = words;
        var holder = new SceneObject("tiles");
        holder.Add<LayoutElement>().FlexibleHeight = 1;
        // The words are added after the grid and so lie over it; both fill the holder.
        holder.With(Scrolling(out cells).Stretched(), words.sceneObject.Stretched());
        return holder;
    }

    /// <summary>
    /// Makes the grid and gives out its transform as the parent for the tiles. The height of 0
    /// passed below does not last, as Tiles stretches the result over its holder.
    /// </summary>
    static SceneObject Scrolling(out Transform cells)
    {
        var scroll = Theme.ScrollingGrid(
            Inner,
            0,
            new(DetailSections.SlotWidth, DetailSections.SlotHeight),
            DetailSections.SlotGap,
            Columns,
            out var grid
        );
        // Columns subtracts the same ScrollRoom, so a full row of tiles still fits in what this
        // padding leaves.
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

    /// <summary>
    /// Unlike the other two tiles, this one carries a count and a separate picture and has no lock
    /// mark; PillLayout arranges them and returns the picture.
    /// </summary>
    static SceneObject BuildPillTile()
    {
        var cell = DetailSections.Slot("pill", out var image, out var name, out var press);
        cell.Add<AlphaGroup>();
        var tile = cell.Add<ElixirUIObj>();
        (tile.image, tile.name) = (image, name);
        tile.count = Theme.Text("", Theme.Small, Theme.Muted, HorizontalAlign.Left);
        tile.picture = DetailSections.PillLayout(cell, name, tile.count);
        // Sprites for rarities 1 to 6 sit at indexes 0 to 5, so rarity r is found at r - 1.
        tile.rareSprites = [.. Enumerable.Range(1, Rarities).Select(static r => Art.Get($"icons/slot-{r}"))];
        press.Clicked += tile.OnPointerClick;
        return cell;
    }

    /// <summary>The lock mark in a tile's corner, hidden until the item is locked.</summary>
    static SceneObject LockMark(SceneObject cell)
    {
        var mark = Theme.Picture("icons/lock", LockSize, LockSize).sceneObject;
        // The centre lies 12 in from both edges; as the mark is 16 across, 4 stay clear on each
        // side of the corner.
        mark.At(DetailSections.SlotWidth / 2 - 12, DetailSections.SlotHeight / 2 - 12);
        cell.With(mark);
        mark.Active = false;
        return mark;
    }
}
