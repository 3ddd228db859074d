/// <summary>The view of one object on the grid: its title band, years, picture and its kind's own block.</summary>
public class OnNodeObjMono : PoolComponentBasic, IClickObj, IDragObj, ICanvasOrderLayer
{
    /// <summary>The band of a building that stays for good is dark, with a light title.</summary>
    static readonly Color LastingBand = new(0.2f, 0.2f, 0.2f, 1);

    /// <summary>A rewarded-video gift always lies on a pale yellow ground.</summary>
    static readonly Color GiftGround = new(1, 1, 0.7f, 1);

    /// <summary>How much of the object's own colour tints the card, so that the ink on it stays readable.</summary>
    const float TintShare = 0.3f;

    /// <summary>The picture of a demonic cultivator's fight, kept apart from a beast's.</summary>
    public const string DemonFight = nameof(CombatEvent) + "." + nameof(CombatEventType.Badass);

    /// <summary>The picture of a fortune, by what it grants and, for a spirit vein, by its name's tier.</summary>
    public static string FortuneKey(string name) => nameof(LuckEvent) + "." + name;

    /// <summary>The picture of a storehouse of older saves, by what it keeps.</summary>
    public static string StorehouseKey(WarehouseType type) => nameof(Build6) + "." + type;

    /// <summary>The object shown.</summary>
    public OnNodeObjBasic onwer = null!;

    public Image bg = null!;
    public Label title = null!;
    public Image titleBG = null!;
    public Label destext = null!;

    /// <summary>The mark of a site with a job for a disciple, where none stands yet.</summary>
    public SceneObject NeedPeopleIcon = null!;

    /// <summary>The job-year counter and its number.</summary>
    public SceneObject countImage = null!;
    public Label countText = null!;

    /// <summary>The rewarded-video mark.</summary>
    public SceneObject adObj = null!;

    /// <summary>The card's own colour, which the object's colour tints.</summary>
    public Color ground = Color.White;

    /// <summary>The object's picture and the pictures of every kind, by class name.</summary>
    public Image picture = null!;
    public Dictionary<string, Sprite> pictures = [];

    /// <summary>Where the picture stands alone and beside a disciple's token, in the face's units.</summary>
    public Vector2 pictureSpot;
    public Vector2 pictureSpotBeside;

    /// <summary>Where it stands, and how big, on a card with nothing else on it: no description, no token.</summary>
    public Vector2 pictureSpotBare;
    public float pictureSize;
    public float pictureSizeBare;
    public float pictureSizeBeside;

    /// <summary>Where the title stands after the mark of a site that wants a disciple, and without it.</summary>
    public Vector2 titleSpot;
    public Vector2 titleSpotMarked;

    /// <summary>The view's face, in screen points; the blocks put their own figures on it.</summary>
    public Transform face = null!;

    /// <summary>Where a figure of the object's own stands on the face, as a disciple's token would.</summary>
    public Transform figure = null!;

    public Build6_Info build6_Info = new();
    public Build7_Info build7_Info = new();
    public InsprationBuild_Info insprationBuild_Info = new();
    public ElixriBuild_Info elixriBuild_Info = new();
    public WeaponBuild_Info weaponBuild_Info = new();
    public GoldBuild_Info goldBuild_Info = new();
    public PlantBuild_Info plantBuild_Info = new();
    public ExcavateBuild_Info excavateBuild_Info = new();
    public Build16_Info build16_Info = new();
    public IslandEvent_Info islandEvent_Info = new();
    public BossCombatEvent_Info BossCombatEvent_Info = new();
    public CombatEvent_Info combatEvent_Info = new();
    public LuckEvent_Info luckEvent_Info = new();
    public RecruitEvent_Info recruitEvent_Info = new();
    public SearchEvent_Info searchEvent_Info = new();
    public StoreEvent_Info storeEvent_Info = new();
    public AnimalEvent_Info animalEvent_Info = new();
    public WeaponEvent_Info WeaponEvent_Info = new();
    public ElixriEvent_Info ElixriEvent_Info = new();
    public TeachEvent_Info TeachEvent_Info = new();
    public InsprationEvent_Info InsprationEvent_Info = new();
    public ADGoldEvent_Info ADGoldEvent_Info = new();

    /// <summary>The active block of per-kind behaviour.</summary>
    public OnNodeEachUIInfo? curr;

    /// <summary>The canvas the view draws on.</summary>
    public Canvas? _canvas;

    /// <summary>The object's cell key: (group or -1, row, column).</summary>
    public Int3 key => new(onwer.onwer?.index ?? -1, onwer.y, onwer.x);

    /// <summary>Tokens and object views let rays through while dragged, so the drop sees what lies beneath.</summary>
    public bool hindCollder => true;

    /// <summary>Read by nothing; the views of the map stand in one layer.</summary>
    public int order => 1;

    SceneObject IClickObj.sceneObject => sceneObject;

    Transform IClickObj.transform => transform;

    SceneObject IDragObj.sceneObject => sceneObject;

    Transform IDragObj.transform => transform;

    /// <summary>Shows an object; the block of an object shown before and never put back ends now.</summary>
    public void InitObj(OnNodeObjBasic obj)
    {
        onwer = obj;
        var block = obj.SetMono(this);
        curr?.End();
        curr = block;
        block?.Start(this);
        title.Text = obj.name;
        titleBG.FillAmount = 1;
        bg.Color = Tint(obj.color);
        (titleBG.Color, title.Color) = obj.isCanDestroy
            ? (Color.White, Color.Black)
            : (LastingBand, Color.White);
        adObj.Active = obj.IsAD;
        if (obj.IsAD)
            bg.Color = GiftGround;
        countImage.Active = obj.maxCostYear > 0;
        countText.Text = obj.costYear.ToString();
        destext.Text = Shown(obj.des);
        picture.Sprite =
            pictures.GetValueOrDefault(PictureKey(obj)) ?? pictures.GetValueOrDefault(obj.GetType().Name);
        ShowShare();
    }

    /// <summary>
    /// A view put back in the pool ends its block at once: a figure it borrowed goes back to the token pool
    /// for the next disciple, and no portrait or figure of the object stays on it.
    /// </summary>
    public override void DormancyObj()
    {
        curr?.End();
        curr = null;
        base.DormancyObj();
    }

    /// <summary>Shows the object's description again.</summary>
    public void RefreshDesText()
    {
        destext.Text = Shown(onwer.des);
        ShowShare();
    }

    /// <summary>Releases what the recruit and fight blocks borrowed; nothing calls it.</summary>
    public void WhenRelease()
    {
        recruitEvent_Info.Pro_WhenRelease();
        combatEvent_Info.Pro_WhenRelease();
        BossCombatEvent_Info.Pro_WhenRelease();
    }

    public void OnClick() => onwer.OnClick();

    public void OnPass() => onwer.OnPass();

    /// <summary>The yearly refresh of the years left and the description.</summary>
    public void Pro_DayUpdate()
    {
        countText.Text = onwer.costYear.ToString();
        destext.Text = Shown(onwer.des);
        ShowShare();
        curr?.Pro_DayUpdate();
    }

    public void Pro_Update() => curr?.Pro_Update();

    public void Pro_ShowHeroInfo(int typeID) => curr?.Pro_ShowHeroInfo(typeID);

    /// <summary>Only an object whose kind has a block can be dragged.</summary>
    public bool DragStart() => curr is not null && curr.Pub_DragStart();

    public void DragMove(Vector3 step) => transform.Position += step;

    public void DragEnd() => curr?.DragEnd();

    /// <summary>Over the cell of the object's key.</summary>
    public void ResetPoint()
    {
        if (GlobleHelper.GetNodeMono(key) is not { } cell)
            return;
        // The map draws in the order of its tree: under its own cell the view stands over that cell, while
        // under the cell it was made on, which a move or a new sect level gave to another place, the card of
        // its own cell would cover it.
        if (transform.Parent != cell.transform)
            transform.AttachTo(cell.transform, keepPosition: true);
        transform.Position = cell.transform.Position;
    }

    /// <summary>
    /// A disciple on the cell, or the block's own figures, take its left side, and the picture makes room on
    /// the right; a disciple's bar covers the description, which gives way to it. A card with nothing but
    /// its picture shows it large in the middle.
    /// </summary>
    public void ShowShare()
    {
        var hero = onwer.heroMono is not null;
        var shared = hero || curr?.HoldsLeftSide == true;
        // The token's bar runs along the foot of the card, where the description stands.
        destext.sceneObject.Active = !hero;
        var bare = !shared && string.IsNullOrEmpty(destext.Text);
        picture.transform.LocalPosition = new(
            bare ? pictureSpotBare
                : shared ? pictureSpotBeside
                : pictureSpot,
            0
        );
        var size =
            bare ? pictureSizeBare
            : shared ? pictureSizeBeside
            : pictureSize;
        if (size > 0)
            picture.transform.Size = new(size, size);
        // A site with a job of years that no disciple works yet; a named hall without a job wants nobody.
        var wants = !hero && !onwer.IsAD && onwer.isCanSetHero && onwer.maxCostYear > 0;
        NeedPeopleIcon.Active = wants;
        title.transform.LocalPosition = new(wants ? titleSpotMarked : titleSpot, 0);
    }

    /// <summary>The picture of the object's kind; a demonic cultivator is no beast.</summary>
    static string PictureKey(OnNodeObjBasic obj) =>
        obj switch
        {
            CombatEvent { type: CombatEventType.Badass } => DemonFight,
            LuckEvent luck => FortuneKey(luck.name),
            Build6 store => StorehouseKey(store.type),
            _ => obj.GetType().Name,
        };

    /// <summary>A description as the card shows it: a line break at its end would only push it up.</summary>
    static string Shown(string des) => des.TrimEnd('\n');

    Color Tint(Color colour) => Color.Lerp(ground, colour, TintShare);

    /// <summary>The canvas the view draws on, found above it the first time it is asked for.</summary>
    public Canvas? canva => _canvas ??= sceneObject.FindAbove<Canvas>();
}
