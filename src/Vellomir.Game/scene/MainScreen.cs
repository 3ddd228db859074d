namespace Vellomir.Scene;

/// <summary>
/// The main HUD as the player sees it: the sect on the left, its summary above and its chronicle below; the
/// map between the side panels; the year, the show-info selector, the next-year seal and settings on the right.
/// </summary>
public static class MainScreen
{
    /// <summary>The name of the map's clipped scroll view, where the grid views go.</summary>
    public const string MapName = "map";

    /// <summary>The name of the next-year seal.</summary>
    public const string SealName = "下一年";

    const float SideHeight = 768;
    const float SectWidth = 280;
    const float YearWidth = 254;

    /// <summary>Room for the disciples against their limit, as far as "30 / 30".</summary>
    const float PeopleWidth = 60;
    const float SectX = 156;
    const float YearX = 1142;
    const float MapX = 656;
    const float MapWidth = 700;
    const float MapHeight = 784;
    const float SealSize = 146;
    const float SealY = -236;
    const float SettingsY = -344;
    const float ChoiceWidth = 45;
    const float ChoiceHeight = 34;
    const float ChoiceGap = 6;
    const int ChoiceColumns = 4;
    const float StackGap = 8;

    /// <summary>
    /// Five tiles and their gaps reach a little into the panel's margins, so that a count as long as
    /// "99.9M" under each has room at the smallest type.
    /// </summary>
    const float TileWidth = 44;
    const float TileGap = 8;
    const float TileRowWidth = Levels * TileWidth + (Levels - 1) * TileGap;
    const float TileHeight = 56;
    const float FrameHeight = 38;
    const float CountHeight = 18;

    /// <summary>The four warehouse buttons and their gaps fill the column's width as the tiles do.</summary>
    const float StoreWidth = 50;
    const float StoreGap = 8;
    const float TilePicture = 28;
    const float StoneSize = 26;
    const float LogLineSpacing = 1.4f;

    /// <summary>Room at the log's right for its scroll bar, clear of the words.</summary>
    const float LogBarRoom = 10;

    /// <summary>The two tabs under the sect panel that show its summary alone or its chronicle alone.</summary>
    const float SideTabWidth = (SectWidth - 2 * Theme.PanelPadding - SideTabGap) / 2;
    const float SideTabGap = 8;
    const float SideTabHeight = 34;

    /// <summary>The selector's switch beside the settings button, the two filling the panel's width.</summary>
    const float SelectorSwitchWidth = 80;
    const float BottomGap = 8;

    /// <summary>What a new sect's empty log tells a newcomer to do, until the first line is written.</summary>
    public const string FirstSteps =
        "拖动弟子到机缘或妖物上，当即受领机缘或与之斗法；拖到建筑上便在那里做事，按“下一年”光阴流转，做完的差事自有所得。";
    const float SectBarWidth = 244;

    /// <summary>The selector, as on the picture: each group of attributes, each button with the value it shows.</summary>
    static readonly (
        string Title,
        (string Text, int Value, Func<MainPanel, Action> Handler)[] Buttons
    )[] Selector =
    [
        (
            "弟子",
            [
                ("境界", 2, p => p.ChangeShowInfo_Level),
                ("姓名", 3, p => p.ChangeShowInfo_Name),
                ("年龄", 5, p => p.ChangeShowInfo_age),
                ("战力", 6, p => p.ChangeShowInfo_power),
                ("灵根", 7, p => p.ChangeShowInfo_element),
                ("特质", 8, p => p.ChangeShowInfo_Tags),
                ("功法", 13, p => p.ChangeShowInfo_Gongfas),
                ("法器", 14, p => p.ChangeShowInfo_Weaps),
                ("灵兽", 15, p => p.ChangeShowInfo_Animals),
            ]
        ),
        (
            "资质",
            [
                ("资质", 16, p => p.ChangeShowInfo_Talent),
                ("气感", 128, p => p.ChangeShowInfo_airfeeling),
                ("道心", 32, p => p.ChangeShowInfo_mood),
                ("气运", 64, p => p.ChangeShowInfo_luck),
                ("术法", 2048, p => p.ChangeShowInfo_magic),
                ("御器", 256, p => p.ChangeShowInfo_useweap),
                ("体术", 512, p => p.ChangeShowInfo_body),
                ("神识", 1024, p => p.ChangeShowInfo_mind),
            ]
        ),
        (
            "技艺",
            [
                ("探索", 2097152, p => p.ChangeShowInfo_explore),
                ("种植", 4096, p => p.ChangeShowInfo_plant),
                ("挖矿", 8192, p => p.ChangeShowInfo_excavate),
                ("炼丹", 16384, p => p.ChangeShowInfo_elixri),
                ("炼器", 32768, p => p.ChangeShowInfo_equip),
                ("传道", 65536, p => p.ChangeShowInfo_teach),
                ("悟性", 131072, p => p.ChangeShowInfo_brilliance),
                ("御兽", 262144, p => p.ChangeShowInfo_animal),
                ("阵法", 524288, p => p.ChangeShowInfo_formation),
                ("外交", 1048576, p => p.ChangeShowInfo_goodOrEvil),
            ]
        ),
    ];

    /// <summary>The warehouse buttons in the order the strip knows them by.</summary>
    static readonly (string Text, Func<Warehouse_MainPanel, Action> Handler)[] WarehouseButtons =
    [
        ("丹药", s => s.Click_elixir),
        ("功法", s => s.Click_Gongfa),
        ("法器", s => s.Click_equip),
        ("灵兽", s => s.Click_animal),
    ];

    const int Levels = 5;

    /// <summary>Builds the HUD on the screen canvas, hidden until a game starts.</summary>
    public static MainPanel Build(Transform canvas)
    {
        var root = new SceneObject("hud").Stretched();
        root.transform.AttachTo(canvas);
        var hud = root.Add<MainPanel>();
        hud.warehouse = root.Add<Warehouse_MainPanel>();
        root.With(
            SectPanel(hud).sceneObject.AtScreen(SectX, Screen.DesignHeight / 2),
            Map().AtScreen(MapX, Screen.DesignHeight / 2),
            YearPanel(hud).sceneObject.AtScreen(YearX, Screen.DesignHeight / 2)
        );
        root.Active = false;
        return hud;
    }

    static PanelFrame SectPanel(MainPanel hud)
    {
        var strip = hud.warehouse;
        var panel = Theme.Panel(SectWidth, SideHeight);
        strip.groupName = Theme.Heading();
        strip.groupName.RichText = false;
        strip.groupLevel = Theme.Text("门派等级：1级", Theme.Body, Theme.Ink).Explained("门派等级");
        strip.groupPeopleCcount = Theme.Text("1 / 3", Theme.Body, Theme.Ink, HorizontalAlign.Right);
        var disciples = Theme.Text("弟子", Theme.Body, Theme.Muted).Explained();
        disciples.Wrap = false;
        var bar = Theme.Bar(
            0,
            Theme.Jade,
            "0 / 100",
            SectBarWidth,
            out strip.levelSliderImage,
            out strip.levelSliderText
        );
        strip.gold = Theme.Text("0", Theme.Title, Theme.Ink, HorizontalAlign.Right);
        var stone = Theme.Picture("ui/stone", StoneSize, StoneSize);
        strip.obj = Theme.Column(
            StackGap,
            strip.groupName.sceneObject,
            Theme.Row(
                6,
                strip.groupLevel.Grow().sceneObject,
                disciples.sceneObject,
                strip.groupPeopleCcount.Wide(PeopleWidth).sceneObject
            ),
            bar,
            Theme
                .Row(
                    8,
                    stone.sceneObject,
                    Theme.Text("灵石", Theme.Body, Theme.Muted).Explained().sceneObject,
                    strip.gold.Grow().sceneObject
                )
                .Tall(32),
            AttributeNotes.Section("灵草"),
            Tiles("icons/herb-", strip.herbs),
            AttributeNotes.Section("灵矿"),
            Tiles("icons/ore-", strip.ores),
            Theme.Section("仓库"),
            Theme.Row(
                StoreGap,
                WarehouseButtons.Select(b => Store(b.Text, b.Handler(strip), strip.btns)).ToArray()
            )
        );
        hud.massageObj = Theme.Column(StackGap, Theme.Section("宗门纪事"), Filling(Log(hud)));
        Filling(hud.massageObj);
        var sect = Theme.Choice("门派", hud.Show_Warehouse, SideTabWidth);
        var log = Theme.Choice("纪事", hud.Show_Message, SideTabWidth);
        sect.sceneObject.Add<ChosenWhile>().Set(() => strip.obj.Active && !hud.massageObj.Active);
        log.sceneObject.Add<ChosenWhile>().Set(() => hud.massageObj.Active && !strip.obj.Active);
        // The tabs keep to the panel's foot whichever of the two shows above them.
        var tabs = Theme
            .Row(SideTabGap, sect.sceneObject, log.sceneObject)
            .Sized(SectWidth - 2 * Theme.PanelPadding, SideTabHeight);
        tabs.Add<LayoutElement>().IgnoreLayout = true;
        panel.Body.Column(StackGap, strip.obj, hud.massageObj);
        panel.Body.Get<Column>().Padding = new(0, 0, 0, SideTabHeight + StackGap);
        panel.sceneObject.With(tabs.At(0, -SideHeight / 2 + Theme.PanelPadding + SideTabHeight / 2));
        return panel;
    }

    /// <summary>Takes the height a column has left over.</summary>
    static SceneObject Filling(SceneObject item)
    {
        (item.Find<LayoutElement>() ?? item.Add<LayoutElement>()).FlexibleHeight = 1;
        return item;
    }

    /// <summary>
    /// The chronicle: every line the log holds, in a box that scrolls and keeps the newest in view; alone on
    /// the panel it has room for all ten at their longest.
    /// </summary>
    static SceneObject Log(MainPanel hud)
    {
        var viewport = new SceneObject("chronicle");
        viewport.Add<Image>().Color = Color.Transparent;
        viewport.Add<Clip>();
        var scroll = viewport.Add<ScrollView>();
        var content = new SceneObject("lines");
        var column = content.Add<Column>();
        (column.Across, column.FitHeight) = (LayoutAlign.Stretch, true);
        hud.massageText = Theme.Paragraph();
        (hud.massageText.RichText, hud.massageText.LineSpacing) = (false, LogLineSpacing);
        content.With(hud.massageText.sceneObject);
        var bar = Theme.ScrollBar();
        (scroll.Content, scroll.VerticalBar, scroll.Elastic) = (content.transform, bar, false);
        viewport.Add<KeepsNewestInView>().Set(hud.massageText, scroll, column, LogBarRoom);
        var firstSteps = Theme.Caption(FirstSteps);
        (firstSteps.VerticalAlign, firstSteps.LineSpacing) = (VerticalAlign.Top, LogLineSpacing);
        viewport.Add<ShownWhileSilent>().Set(hud.massageText, firstSteps.sceneObject);
        return viewport.With(content, firstSteps.sceneObject.Stretched(), bar.sceneObject);
    }

    /// <summary>The counters of one material, level 1 to 5 from the left, each with its level's picture, framed in its rarity.</summary>
    static SceneObject Tiles(string pictures, List<Label> counters)
    {
        var tiles = new SceneObject[Levels];
        for (var level = 0; level < Levels; level++)
        {
            var tile = new SceneObject($"tier {level + 1}").Sized(TileWidth, TileHeight);
            tile.Add<LayoutElement>().PreferredWidth = TileWidth;
            var box = new SceneObject("frame")
                .Sized(TileWidth, FrameHeight)
                .At(0, (TileHeight - FrameHeight) / 2);
            var frame = box.Add<Image>();
            (frame.Color, frame.CornerRadius, frame.Outline, frame.OutlineWidth, frame.RaycastTarget) = (
                Theme.Card,
                6,
                Theme.Rarity[level],
                2,
                false
            );
            box.With(Theme.Picture(pictures + (level + 1), TilePicture, TilePicture).sceneObject);
            var count = Theme.Text("0", Theme.Small, Theme.Ink, HorizontalAlign.Centre);
            // Under its frame a count has the tile's width and the gap beside it, room for "99.9M".
            (count.Wrap, count.Overflow, count.MinFontSize) = (false, TextOverflow.Shrink, Theme.Small);
            count.sceneObject.Sized(TileWidth + TileGap, CountHeight).At(0, -(TileHeight - CountHeight) / 2);
            counters.Add(count);
            tiles[level] = tile.With(box, count.sceneObject);
        }
        var row = Theme.Row(TileGap, tiles).Sized(TileRowWidth, TileHeight);
        row.Add<LayoutElement>().IgnoreLayout = true;
        return new SceneObject("tiers").Tall(TileHeight).With(row);
    }

    static SceneObject Store(string text, Action onClick, List<SceneObject> buttons)
    {
        var button = Theme.Button(text, onClick, StoreWidth).sceneObject;
        buttons.Add(button);
        return button;
    }

    /// <summary>The clipped, scrolling room between the side panels where the grid views draw the map.</summary>
    static SceneObject Map()
    {
        var viewport = new SceneObject(MapName).Sized(MapWidth, MapHeight);
        var back = viewport.Add<Image>();
        back.Color = Color.Transparent;
        viewport.Add<Clip>();
        var scroll = viewport.Add<ScrollView>();
        var content = new SceneObject("node groups").Sized(MapWidth, 0);
        var column = content.Add<Column>();
        (column.Gap, column.FitHeight) = (8, true);
        scroll.Content = content.transform;
        return viewport.With(content);
    }

    static PanelFrame YearPanel(MainPanel hud)
    {
        var panel = Theme.Panel(YearWidth, SideHeight);
        hud.timeMonthText = Theme.Heading("第1年");
        List<SceneObject> groups = [];
        foreach (var (title, buttons) in Selector)
        {
            groups.Add(Theme.Section(title));
            var grid = new SceneObject(title).Add<Grid>();
            (grid.CellSize, grid.Spacing, grid.Columns, grid.FitHeight) = (
                new(ChoiceWidth, ChoiceHeight),
                new(ChoiceGap),
                ChoiceColumns,
                true
            );
            foreach (var (text, value, handler) in buttons)
            {
                var choice = Theme.Choice(text, handler(hud), width: ChoiceWidth);
                hud.listBtnImage.Add((choice, value));
                grid.sceneObject.With(choice.sceneObject);
            }
            groups.Add(grid.sceneObject);
        }
        hud.btnlistObj = Theme.Column(StackGap, [.. groups]);
        panel.Body.Column(StackGap, hud.timeMonthText.sceneObject, hud.btnlistObj);
        var seal = Theme.SealStamp(SealName, SealSize);
        seal.sceneObject.Name = SealName;
        seal.RaycastTarget = true;
        var press = seal.sceneObject.Add<Button>();
        press.PressScale = 0.95f;
        press.Clicked += hud.Click_TimeBtn;
        press.Sounding(Sounds.Bell);
        var selector = Theme.Choice("显示", hud.ChangeBtnList_action, SelectorSwitchWidth);
        selector.sceneObject.Add<ChosenWhile>().Set(() => hud.btnlistObj.Active);
        var settings = Theme.Button(
            "设置",
            hud.Save_btn,
            width: YearWidth - 2 * Theme.PanelPadding - SelectorSwitchWidth - BottomGap
        );
        var bottom = Theme
            .Row(BottomGap, selector.sceneObject, settings.sceneObject)
            .Sized(YearWidth - 2 * Theme.PanelPadding, Theme.ButtonHeight);
        panel.sceneObject.With(seal.sceneObject.At(0, SealY), bottom.At(0, SettingsY));
        foreach (var item in (SceneObject[])[seal.sceneObject, bottom])
            (item.Find<LayoutElement>() ?? item.Add<LayoutElement>()).IgnoreLayout = true;
        hud.MarkChosen();
        return panel;
    }
}
