namespace Vellomir.Scene;

/// <summary>
/// The map between the side panels: the sect grid standing in the world, seen through a camera that scrolls
/// it, clipped to the room the HUD leaves, with a layer above the panels for whatever the finger drags.
/// </summary>
public static class MapView
{
    /// <summary>Screen points per world unit of the map.</summary>
    public const float PointsPerUnit = 50;

    const float Unit = 1 / PointsPerUnit;
    public const float CellWidth = 160;
    public const float CellHeight = 132;
    const float CellGap = 8;
    const float GroupGap = 16;
    const float TagWidth = 22;
    const float TagGap = 5;

    /// <summary>The grid's width with its group tags, from the first column's left edge to the tags' right edge.</summary>
    public const float GridWidth = 4 * CellWidth + 3 * CellGap + TagGap + TagWidth;
    const float TopRoom = 8;

    /// <summary>How far down from the window's top edge the map fades into the backdrop.</summary>
    const float FadeHeight = 24;

    /// <summary>The window reaches this far past the HUD's map room on each side, to hold the tags.</summary>
    const float SideRoom = 5;

    const float BandHeight = 28;
    const float BadgeSize = 22;

    /// <summary>The mark of a site that wants a disciple, at the band's left end, and the title after it.</summary>
    const float WantsSize = 18;
    const float TitleLeft = -CellWidth / 2 + 10;
    const float TitleAfterMark = -CellWidth / 2 + 6 + WantsSize + 4;
    const float TitleWidth = CellWidth / 2 - 6 - BadgeSize - 4 - TitleAfterMark;

    /// <summary>The picture stands above the description alone, and right of a token beside one.</summary>
    const float PictureSize = 72;
    const float PictureY = 1;
    const float PictureBare = 88;
    const float PictureBareY = -14;
    const float PictureBeside = 66;
    const float PictureBesideX = 44;
    const float PictureBesideY = -6;

    /// <summary>Where a token stands from the cell's centre: its portrait in the middle alone, its badge
    /// at the card's left edge beside an object, so that the first column keeps it whole.</summary>
    const float TokenAloneX = -TokenLayout.PortraitX;
    const float TokenBesideX = -CellWidth / 2 + TokenLayout.LeftReach + 4;
    const float TokenY = -BandHeight / 2;

    /// <summary>Two lines of description over the card's foot, the last line at the bottom.</summary>
    const float DescriptionHeight = 34;

    /// <summary>Room for ten words of the smallest type across a card, as the town's description has.</summary>
    const float DescriptionInset = 4;
    const float DescriptionY = -CellHeight / 2 + 4 + DescriptionHeight / 2;

    /// <summary>The boss's frame: a heavy gold ring outside the card's edge and a fine one inside it.</summary>
    static readonly (float Grow, float Width, Color Colour)[] BossRings =
    [
        (6, 3.5f, Theme.Gold),
        (-8, 1, Theme.Gold),
    ];
    const float BossCorner = 8;

    /// <summary>The paws of a spirit beast's tries.</summary>
    const int PawCount = 3;
    const float PawSize = 14;
    const float PawGap = 2;
    const float PawRow = PawCount * PawSize + (PawCount - 1) * PawGap;

    /// <summary>The merchant's figure: its size and where it stands, at the left end of his cart.</summary>
    const float MerchantSize = 64;
    const float MerchantX = -48;
    const float MerchantY = -22;

    /// <summary>Depths of the pickable faces: tokens before objects before cells.</summary>
    const float CellDepth = 0.1f;
    const float ObjectDepth = 0.4f;
    const float TokenDepth = 0.8f;
    const float CameraZ = -10;
    const int LiftedOrder = 1;

    const float TokenSize = 76;
    const float TokenHeight = 100;

    /// <summary>The picture of each kind of object, by class name.</summary>
    static readonly (string Kind, string Art)[] Pictures =
    [
        (nameof(CombatEvent), "objects/beast-fight"),
        (OnNodeObjMono.DemonFight, "objects/demon-fight"),
        (nameof(BossCombatEvent), "objects/boss"),
        (nameof(LuckEvent), "objects/fortune"),
        (OnNodeObjMono.FortuneKey("天道机缘"), "objects/fortune-breakthrough"),
        (OnNodeObjMono.FortuneKey("长生机缘"), "objects/fortune-longevity"),
        (OnNodeObjMono.FortuneKey("灵脉"), "objects/fortune-vein"),
        (OnNodeObjMono.FortuneKey("大灵脉"), "objects/fortune-great-vein"),
        (OnNodeObjMono.FortuneKey("圣灵脉"), "objects/fortune-holy-vein"),
        ("ADGoldEvent", "objects/spirit-stones"),
        (nameof(ElixriBuild), "objects/cauldron"),
        (nameof(ElixriEvent), "objects/pill-embryo"),
        (nameof(WeaponBuild), "objects/forge"),
        (nameof(WeaponEvent), "objects/artifact-soul"),
        (nameof(InsprationBuild), "objects/insight-room"),
        (nameof(InsprationEvent), "objects/insight"),
        (nameof(PlantBuild), "objects/herb"),
        (nameof(ExcavateBuild), "objects/crystal"),
        ("GoldBuild", "objects/stone-vein"),
        (nameof(SearchEvent), "objects/secret-realm"),
        (nameof(IslandEvent), "objects/region"),
        (nameof(TeachEvent), "objects/town"),
        ("RecruitEvent", "objects/recruit"),
        ("StoreEvent", "objects/merchant"),
        ("AnimalEvent", "objects/spirit-beast"),
        (nameof(Build1), "objects/demon-tower"),
        (nameof(Build2), "objects/trial-mountain"),
        (nameof(Build3), "objects/penance-valley"),
        (nameof(Build4), "objects/teaching-hall"),
        (nameof(Build5), "objects/main-hall"),
        ("Build6", "objects/hall"),
        (OnNodeObjMono.StorehouseKey(WarehouseType.herb), "objects/storehouse-herb"),
        (OnNodeObjMono.StorehouseKey(WarehouseType.ore), "objects/storehouse-ore"),
        (OnNodeObjMono.StorehouseKey(WarehouseType.gold), "objects/storehouse-stones"),
        ("Build7", "objects/tower"),
        (nameof(Build8), "objects/artifact-pavilion"),
        (nameof(Build10), "objects/guardian-pavilion"),
        (nameof(Build11), "objects/spirit-array"),
        ("Build16", "objects/pavilion"),
    ];

    static readonly string[] ElementIcons =
    [
        "icons/element-wood",
        "icons/element-fire",
        "icons/element-water",
        "icons/element-earth",
        "icons/element-metal",
        "icons/element-thunder",
        "icons/element-ice",
        "icons/element-wind",
    ];

    /// <summary>Where a token stands from its cell's centre, in points: on a cell of its own, and beside an object.</summary>
    public static readonly Vector3 TokenAlone = new(TokenAloneX, TokenY, 0);
    public static readonly Vector3 TokenBeside = new(TokenBesideX, TokenY, 0);

    static readonly Vector3 HeroSpot = TokenAlone * Unit;
    static readonly Vector3 HeroSpotBeside = TokenBeside * Unit;

    public static readonly Template Cell = new("cell", BuildCell);
    public static readonly Template Thing = new("object", BuildObject);
    public static readonly Template Root = new("node group", BuildRoot);

    /// <summary>The disciple's token, drawn in points and shrunk to the map's units.</summary>
    public static readonly Template Token = new("disciple", BuildToken);
    public static readonly Template Tag = new("group tag", BuildTag);

    /// <summary>Builds the map into the scene, shown with the HUD in whose middle room it lies.</summary>
    public static void Build(SceneObject scene, MainPanel hud)
    {
        var room = hud
            .sceneObject.FindBelow<ScrollView>(includeInactive: true)
            .First(s => s.sceneObject.Name == MainScreen.MapName);
        // The room stays on the HUD only to say where the map goes; the map takes the pointer itself.
        room.Enabled = false;
        room.sceneObject.Get<Image>().RaycastTarget = false;
        var roomCentre = Screen.Size / 2 + room.transform.LocalPosition.Flat();
        var roomSize = room.transform.Size + new Vector2(2 * SideRoom, 0);

        var world = new SceneObject("map");
        var canvas = world.Add<Canvas>();
        (canvas.Space, canvas.Order) = (CanvasSpace.World, 0);
        var lifted = new SceneObject("lifted");
        var top = lifted.Add<Canvas>();
        (top.Space, top.Order) = (CanvasSpace.World, LiftedOrder);

        var eye = new SceneObject("camera");
        var camera = eye.Add<Camera>();
        camera.Zoom = PointsPerUnit;
        eye.Add<CurrMainCamera>();
        var scroller = eye.Add<MainScenesDrag>();
        var still = new SceneObject("reference camera");
        var reference = still.Add<Camera>();
        reference.Zoom = PointsPerUnit;
        (canvas.Camera, top.Camera) = (camera, camera);

        var pitch = new Vector2(CellWidth + CellGap, CellHeight + CellGap) * Unit;
        var gridLeft = -CellWidth / 2;
        var gridRight = 3 * pitch.X / Unit + CellWidth / 2 + TagGap + TagWidth;
        var gridCentreX = (gridLeft + gridRight) / 2 * Unit;
        var viewTop = (CellHeight / 2 + TopRoom) * Unit;
        var rig = new SceneObject("rig").At(
            gridCentreX - (roomCentre.X - Screen.Width / 2) * Unit,
            viewTop - (roomCentre.Y + roomSize.Y / 2 - Screen.Height / 2) * Unit
        );
        rig.transform.LocalPosition = rig.transform.LocalPosition with { Z = CameraZ };
        // What shows without scrolling is the window above the drawer's tab.
        (scroller.uiCamera, scroller.initH, scroller.wheelStep) = (
            reference,
            (roomSize.Y - OuterDrawer.HandleRoom) * Unit,
            pitch.Y
        );

        var window = new SceneObject("window").Sized(roomSize.X * Unit, roomSize.Y * Unit);
        window.transform.LocalPosition = new((roomCentre - Screen.Size / 2) * Unit, -CameraZ);
        window.Add<Clip>();
        var ground = new SceneObject("ground");
        var follow = window.Add<MapWindow>();
        (follow.ground, follow.scroller) = (ground.transform, scroller);
        var groups = new SceneObject("groups");
        var tokens = new SceneObject("tokens");
        tokens.transform.Scale = new(Unit, Unit, 1);
        world.With(rig.With(eye.With(window.With(ground.With(groups, tokens), TopFade(roomSize)))), still);
        var drawer = OuterDrawer.Build(window, roomSize.Y * Unit);

        // The services live from the start; only what they draw goes with the HUD.
        var services = new SceneObject("map services");
        var views = services.Add<NodeGroupManager>();
        (views.tagObj, views.nodeObj, views.onnodeObj, views.rootObj, views.heroObj) = (
            Tag,
            Cell,
            Thing,
            Root,
            Token
        );
        (views.rootParent, views.heroParent, views.drawer) = (groups.transform, tokens.transform, drawer);
        (views.width, views.height, views.groupInterval) = (pitch.X, pitch.Y, GroupGap * Unit);
        var input = services.Add<RaycastCamera>();
        (input.came, input.dragLayer) = (camera, lifted.transform);

        scene.With(services, world, lifted);
        world.Active = lifted.Active = hud.sceneObject.Active;
        hud.sceneObject.Add<FollowActive>().target = world;
        hud.sceneObject.Add<FollowActive>().target = lifted;
    }

    /// <summary>
    /// The sky of the backdrop laid over the window's top edge and thinning downwards, so that what scrolls
    /// up out of the map fades into the painting instead of being cut off.
    /// </summary>
    static SceneObject TopFade(Vector2 roomSize)
    {
        var fade = new SceneObject("top fade").At(0, (roomSize.Y / 2 - FadeHeight / 2) * Unit);
        var veil = Quiet(new SceneObject("veil").Sized(roomSize.X, FadeHeight).Add<Image>());
        veil.Sprite = Art.Get("ui/map-fade");
        return Face(fade).With(veil.sceneObject).transform.Parent!.sceneObject;
    }

    /// <summary>A face drawn in screen points on an object of the map.</summary>
    static SceneObject Face(SceneObject on)
    {
        var face = new SceneObject("face");
        face.transform.Scale = new(Unit, Unit, 1);
        on.With(face);
        return face;
    }

    static T Quiet<T>(T graphic)
        where T : Graphic
    {
        graphic.RaycastTarget = false;
        return graphic;
    }

    static SceneObject BuildRoot()
    {
        var root = new SceneObject("node group");
        root.Add<PoolComponentBasic>();
        return root;
    }

    static SceneObject BuildCell()
    {
        var item = new SceneObject("cell").Sized(CellWidth * Unit, CellHeight * Unit);
        item.Add<BoxCollider>().Depth = CellDepth;
        var cell = item.Add<NodeBaiscMono>();
        var face = Face(item);
        var ground = Quiet(new SceneObject("ground").Sized(CellWidth, CellHeight).Add<Image>());
        (ground.Sprite, ground.Border) = (Art.Get("ui/cell"), new Insets(8));
        // The caption is drawn first, under all else on the cell.
        cell.textLabel = Theme.Text("", Theme.Large, Theme.Muted, HorizontalAlign.Centre);
        cell.textLabel.sceneObject.Sized(CellWidth, CellHeight);
        face.With(ground.sceneObject, cell.textLabel.sceneObject);
        (cell.sr, cell.heroSpot, cell.heroSpotBeside) = (ground, HeroSpot, HeroSpotBeside);
        return item;
    }

    static SceneObject BuildObject()
    {
        var item = new SceneObject("object").Sized(CellWidth * Unit, CellHeight * Unit);
        item.Add<BoxCollider>().Depth = ObjectDepth;
        var view = item.Add<OnNodeObjMono>();
        var face = Face(item);
        view.face = face.transform;
        view.ground = Theme.Card;

        view.bg = Quiet(new SceneObject("card").Sized(CellWidth, CellHeight).Add<Image>());
        (view.bg.Sprite, view.bg.Border) = (Art.Get("ui/card"), new Insets(8));
        view.titleBG = Quiet(new SceneObject("band").Sized(CellWidth - 4, BandHeight).Add<Image>());
        view.titleBG.CornerRadius = 4;
        view.title = Theme.Text("", Theme.Body, Theme.Ink);
        (view.title.Wrap, view.title.Overflow) = (false, TextOverflow.Ellipsis);
        view.title.sceneObject.Sized(TitleWidth, BandHeight);
        (view.titleSpot, view.titleSpotMarked) = (
            new(TitleLeft + TitleWidth / 2, 0),
            new(TitleAfterMark + TitleWidth / 2, 0)
        );
        var badge = Quiet(new SceneObject("years").Sized(BadgeSize, BadgeSize).Add<Image>());
        (badge.Color, badge.CornerRadius) = (Theme.Seal, BadgeSize / 2);
        view.countImage = badge.sceneObject.At(CellWidth / 2 - BadgeSize / 2 - 6, 0);
        view.countText = Theme.Text("", Theme.Small, Theme.Card, HorizontalAlign.Centre);
        view.countText.sceneObject.Sized(BadgeSize, BadgeSize);
        badge.sceneObject.With(view.countText.sceneObject);
        view.adObj = Theme
            .Text("视频", Theme.Small, Theme.Seal, HorizontalAlign.Right)
            .sceneObject.Sized(40, BandHeight)
            .At(CellWidth / 2 - 26, 0);
        var wants = Quiet(new SceneObject("wants a disciple").Sized(WantsSize, WantsSize).Add<Image>());
        wants.Sprite = Art.Get("icons/wants-disciple");
        view.NeedPeopleIcon = wants.sceneObject.At(-CellWidth / 2 + 6 + WantsSize / 2, 0);
        view.titleBG.sceneObject.At(0, CellHeight / 2 - BandHeight / 2 - 2)
            .With(
                view.title.sceneObject,
                view.countImage,
                view.adObj,
                view.NeedPeopleIcon,
                Tries(view.animalEvent_Info)
            );

        view.picture = Quiet(new SceneObject("picture").Sized(PictureSize, PictureSize).Add<Image>());
        view.picture.Aspect = ImageAspect.Fit;
        (view.pictureSpot, view.pictureSpotBeside, view.pictureSpotBare) = (
            new(0, PictureY),
            new(PictureBesideX, PictureBesideY),
            new(0, PictureBareY)
        );
        (view.pictureSize, view.pictureSizeBare, view.pictureSizeBeside) = (
            PictureSize,
            PictureBare,
            PictureBeside
        );
        foreach (var (kind, art) in Pictures)
            view.pictures[kind] = Art.Get(art);
        view.destext = Theme.Text("", Theme.Small, Theme.Muted, HorizontalAlign.Centre);
        (view.destext.Wrap, view.destext.Overflow, view.destext.MaxLines) = (false, TextOverflow.Ellipsis, 2);
        // A longer description (a beast's effects under its tries) shows its first lines whole.
        view.destext.MarkDroppedLines = false;
        (view.destext.VerticalAlign, view.destext.LineSpacing) = (VerticalAlign.Bottom, 1.1f);
        view.destext.sceneObject.Sized(CellWidth - 2 * DescriptionInset, DescriptionHeight)
            .At(0, DescriptionY);

        var mark = Quiet(new SceneObject("element wanted").Sized(BadgeSize, BadgeSize).Add<Image>());
        mark.sceneObject.At(
            -CellWidth / 2 + BadgeSize / 2 + 6,
            CellHeight / 2 - BandHeight - BadgeSize / 2 - 6
        );
        mark.sceneObject.Active = false;
        view.luckEvent_Info.conditon = mark;
        view.luckEvent_Info.elementIcons = [.. ElementIcons.Select(Art.Get)];

        view.BossCombatEvent_Info.frame = BossFrame();

        var figure = new SceneObject("figure").At(TokenBesideX, TokenY);
        view.figure = figure.transform;
        var candidate = Candidate(view.recruitEvent_Info);
        var merchant = Merchant(view.storeEvent_Info);
        face.With(
            view.bg.sceneObject,
            view.picture.sceneObject,
            view.destext.sceneObject,
            view.titleBG.sceneObject,
            mark.sceneObject,
            view.BossCombatEvent_Info.frame,
            candidate,
            merchant,
            figure
        );
        StorehouseBlocks.Build(view, face);
        return item;
    }

    /// <summary>A boss's card in a double gold frame, the outer ring just outside its edge; hidden until a boss shows.</summary>
    static SceneObject BossFrame()
    {
        var frame = new SceneObject("boss frame");
        foreach (var (grow, width, colour) in BossRings)
        {
            var ring = Quiet(new SceneObject("ring").Sized(CellWidth + grow, CellHeight + grow).Add<Image>());
            (ring.FillCentre, ring.Outline, ring.OutlineWidth, ring.CornerRadius) = (
                false,
                colour,
                width,
                BossCorner + grow / 2
            );
            frame.With(ring.sceneObject);
        }
        frame.Active = false;
        return frame;
    }

    /// <summary>A spirit beast's tries, as paws at the right end of the title band; hidden until a beast shows.</summary>
    static SceneObject Tries(AnimalEvent_Info block)
    {
        var row = new SceneObject("tries").At(CellWidth / 2 - 6 - PawRow / 2, 0);
        for (var i = 0; i < PawCount; i++)
        {
            var paw = Quiet(new SceneObject("paw").Sized(PawSize, PawSize).Add<Image>());
            paw.Sprite = Art.Get("icons/paw");
            paw.sceneObject.At((i - (PawCount - 1) / 2f) * (PawSize + PawGap), 0).Active = false;
            block.tries.Add(paw);
            row.With(paw.sceneObject);
        }
        (block.tryLeft, block.trySpent) = (Theme.Jade, Theme.Muted.WithAlpha(0.3f));
        return row;
    }

    /// <summary>The merchant himself, in front of his cart; hidden until a merchant shows.</summary>
    static SceneObject Merchant(StoreEvent_Info block)
    {
        var figure = Quiet(new SceneObject("merchant").Sized(MerchantSize, MerchantSize).Add<Image>());
        (figure.Sprite, figure.Aspect) = (Art.Get("objects/merchant-figure"), ImageAspect.Fit);
        figure.sceneObject.At(MerchantX, MerchantY).Active = false;
        block.npcsList = [figure.sceneObject];
        return figure.sceneObject;
    }

    /// <summary>A recruit candidate's portrait, where a token's would be on a shared cell; hidden until one shows.</summary>
    static SceneObject Candidate(RecruitEvent_Info block)
    {
        var portrait = TokenLayout.Face(TokenLayout.Portrait);
        block.faceobj = portrait.Get<UIFaceObj>();
        var holder = new SceneObject("candidate")
            .At(TokenBesideX + TokenLayout.PortraitX, TokenY + TokenLayout.PortraitY)
            .With(portrait);
        holder.Active = false;
        return holder;
    }

    static SceneObject BuildTag()
    {
        var item = new SceneObject("group tag");
        var tag = item.Add<GroupTagObj>();
        var face = Face(item);
        tag.sr = Quiet(new SceneObject("band").Sized(TagWidth, CellHeight).Add<Image>());
        (tag.sr.Color, tag.sr.CornerRadius) = (Theme.Night, 3);
        tag.text = Theme.Text("", Theme.Large, Theme.Card, HorizontalAlign.Centre);
        tag.text.sceneObject.Sized(TagWidth, CellHeight);
        var (above, below) = (new SceneObject("split line above"), new SceneObject("split line"));
        (tag.splitLineUp, tag.splitLine) = (above.transform, below.transform);
        face.With(tag.sr.sceneObject, tag.text.sceneObject, above, below);
        // Every group's band is plain; its name tells the groups apart.
        tag.sprites = [.. Enumerable.Repeat<Sprite?>(null, NodeGroupBasic.GroupCount)];
        (tag.across, tag.overhang, tag.unit) = (
            (3 * (CellWidth + CellGap) + CellWidth / 2 + TagGap + TagWidth / 2) * Unit,
            -CellGap * Unit,
            Unit
        );
        return item;
    }

    static SceneObject BuildToken()
    {
        var token = TokenLayout.Build();
        token.transform.Scale = new(Unit, Unit, 1);
        // Nearer than the object's picture, so the finger finds the disciple first.
        token.Get<BoxCollider>().Depth = TokenDepth;
        return token;
    }
}
