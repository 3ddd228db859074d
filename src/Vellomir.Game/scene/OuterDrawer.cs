namespace Vellomir.Scene;

/// <summary>
/// The outer-region drawer on the map's lower edge: a dark tab with the region's name, and under it a card
/// that lists what stands in the region, hidden below the edge until the drawer opens.
/// </summary>
public static class OuterDrawer
{
    const float Unit = 1 / MapView.PointsPerUnit;
    const float TabWidth = 160;
    const float TabHeight = 36;

    /// <summary>
    /// How much of the map's window the closed drawer's tab takes at its foot, with a cell's gap above it:
    /// the map scrolls far enough that its last row ends above it.
    /// </summary>
    public const float HandleRoom = TabHeight + 8;

    /// <summary>Open, the drawer covers the grid from edge to edge, so that no card peeks out beside it.</summary>
    const float BodyWidth = MapView.GridWidth;
    const float BodyHeight = 300;
    const float BodyPadding = 16;
    const float HeaderHeight = 30;
    const float ChipHeight = 28;
    const float ChipGap = 6;
    const float ChevronWidth = 14;
    const float ChevronHeight = 9;

    /// <summary>Nearer than anything on the map, so the finger finds the drawer first.</summary>
    const float DrawerDepth = 2;

    /// <summary>How far the drawer travels between closed and open, in the map's units.</summary>
    const float Travel = BodyHeight * Unit;

    /// <summary>Builds the drawer into the map's window, <paramref name="windowHeight"/> units tall, closed.</summary>
    public static OutPlaceManager Build(SceneObject window, float windowHeight)
    {
        var height = (TabHeight + BodyHeight) * Unit;
        var drawerItem = new SceneObject("outer region drawer").Sized(BodyWidth * Unit, height);
        var collider = drawerItem.Add<BoxCollider>();
        collider.Depth = DrawerDepth;
        var drawer = drawerItem.Add<OutPlaceManager>();
        // The open height that puts the closed drawer one travel below it on this screen; the rail under
        // the drawer brings that height to the window's lower edge.
        drawer.openY =
            OutPlaceManager.ClosedAtReference + Travel * OutPlaceManager.ReferenceHeight / Screen.Height;
        var openCentre = -windowHeight / 2 + height / 2;
        var rail = new SceneObject("drawer rail").At(0, openCentre - drawer.openY);
        drawerItem.At(0, drawer.closeY);

        var list = drawerItem.Add<OuterRegionList>();
        (list.TabSize, list.TabCentre) = (
            new Vector2(TabWidth, TabHeight) * Unit,
            new Vector2(0, (BodyHeight / 2)) * Unit
        );
        drawer.list = list;
        var face = new SceneObject("face");
        face.transform.Scale = new(Unit, Unit, 1);
        face.With(Tab(list), Body(list));
        window.With(rail.With(drawerItem.With(face)));
        return drawer;
    }

    static SceneObject Tab(OuterRegionList list)
    {
        var tab = new SceneObject("tab").Sized(TabWidth, TabHeight).At(0, BodyHeight / 2);
        var band = tab.Add<Image>();
        (band.Color, band.CornerRadius, band.Outline, band.OutlineWidth, band.RaycastTarget) = (
            Theme.Night,
            8,
            Theme.Hairline,
            1,
            false
        );
        var chevron = new SceneObject("chevron").Sized(ChevronWidth, ChevronHeight).Add<Image>();
        (chevron.Sprite, chevron.Color, chevron.RaycastTarget) = (Art.Get("ui/chevron"), Theme.Card, false);
        list.chevron = chevron.transform;
        list.Turn(false);
        var words = Theme.Text("外界", Theme.Large, Theme.Card, HorizontalAlign.Centre);
        words.sceneObject.Sized(60, TabHeight).At(10, 0);
        // The tab's lower corners run on under the card's edge.
        return tab.With(chevron.sceneObject.At(-26, 2), words.sceneObject);
    }

    static SceneObject Body(OuterRegionList list)
    {
        var body = new SceneObject("card").Sized(BodyWidth, BodyHeight).At(0, -TabHeight / 2);
        var card = body.Add<Image>();
        (card.Sprite, card.Border, card.RaycastTarget) = (Art.Get("ui/panel"), new Insets(26), false);
        var inner = BodyWidth - 2 * BodyPadding;
        var heading = Theme.Text("外界所在", Theme.Large, Theme.Jade);
        list.count = Theme.Text("", Theme.Body, Theme.Muted, HorizontalAlign.Right);
        var header = new SceneObject("header")
            .Sized(inner, HeaderHeight)
            .At(0, BodyHeight / 2 - BodyPadding - HeaderHeight / 2);
        header.With(
            heading.sceneObject.Sized(inner / 2, HeaderHeight).At(-inner / 4, 0),
            list.count.sceneObject.Sized(inner / 2, HeaderHeight).At(inner / 4, 0)
        );
        var gridHeight = BodyHeight - 2 * BodyPadding - HeaderHeight - ChipGap;
        var area = new SceneObject("titles").Sized(inner, gridHeight).At(0, -(HeaderHeight + ChipGap) / 2);
        list.grid = area.Add<Grid>();
        var chipWidth = (inner - (NodeGroupManager.MAXX - 1) * ChipGap) / NodeGroupManager.MAXX;
        (list.grid.CellSize, list.grid.Spacing, list.grid.Columns) = (
            new(chipWidth, ChipHeight),
            new(ChipGap),
            NodeGroupManager.MAXX
        );
        list.chip = new Template("outer title", () => Chip(chipWidth));
        (list.vacant, list.ground) = (Theme.Groove.WithAlpha(0.5f), Theme.Card);
        list.empty = Theme.Text(OuterRegionList.EmptyText, Theme.Body, Theme.Muted, HorizontalAlign.Centre);
        list.empty.sceneObject.Sized(inner, HeaderHeight);
        return body.With(header, area, list.empty.sceneObject);
    }

    static SceneObject Chip(float width)
    {
        var chip = new SceneObject("outer title").Sized(width, ChipHeight);
        var card = chip.Add<Image>();
        (card.CornerRadius, card.Outline, card.OutlineWidth, card.RaycastTarget) = (
            4,
            Theme.Hairline,
            1,
            false
        );
        var title = Theme.Text("", Theme.Small, Theme.Ink, HorizontalAlign.Centre);
        (title.Wrap, title.Overflow) = (false, TextOverflow.Ellipsis);
        return chip.With(title.sceneObject.Stretched(new(6, 0)));
    }
}
