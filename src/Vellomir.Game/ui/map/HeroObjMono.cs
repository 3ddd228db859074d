using System.Globalization;

/// <summary>The map token of one disciple: portrait, realm badge, the chosen overlay, and the drag that assigns work.</summary>
public class HeroObjMono : PoolComponentBasic, IDragObj, IClickObj, ICanvasOrderLayer
{
    /// <summary>Where a token stands while its disciple is off the map.</summary>
    public static readonly Vector3 OutOfSight = new(-3000, 0, 0);

    const int MaxTalent = 30;
    const int LifespanShown = 20;
    const float LifespanScale = 30;
    const int AgeShownFull = 100;
    const int AgeDanger = 10;
    const int HighPercentage = 70;

    /// <summary>The colours of a chance of nothing and of a good chance; the token's plate is dark enough for both.</summary>
    public static readonly Color NoChance = new(1, 0, 0, 1);
    public static readonly Color GoodChance = new(0, 1, 0, 1);
    const int LowestBit = 4;
    const int HighestBit = 21;

    /// <summary>The disciple shown.</summary>
    public HeroEntity hero = null!;

    public UIFaceObj faceObj = null!;
    public ElementUIObjList elementList = null!;
    public HeroLevelObjMono levelMono = null!;
    public HeroStateObjMono healthMono = null!;
    public HeroTagUIList tagList = null!;
    public HeroLongSliderObjMono onlySlider = null!;
    public List<HeroSliderObjMono> sliders = [];
    public SpeechBubbleObj speechBubble = null!;
    public HeroRarePointList rarePointList = null!;

    /// <summary>The redraw steps of the current overlay, run on every refresh.</summary>
    public List<Action> updateDayActions = [];

    /// <summary>The per-frame steps of the overlay.</summary>
    public List<Action> updateActions = [];

    /// <summary>The lifespan warning bar and its fill.</summary>
    public SceneObject hpObj = null!;

    public Image hpImage = null!;

    /// <summary>The percentage shown while certain objects are dragged.</summary>
    public Label recentText = null!;

    /// <summary>The canvas the token draws on.</summary>
    public Canvas? _canvas;

    public BoxCollider collider = null!;

    /// <summary>The token's dress: a disciple's, or an opponent's on a fight's card.</summary>
    public TokenDress? dress;

    /// <summary>The parent the token returns to after being carried on the drag layer.</summary>
    Transform? home;

    /// <summary>The disciple's cell.</summary>
    public Int3 point => hero.point;

    public bool hindCollder => true;

    /// <summary>Binds a disciple and shows him.</summary>
    public void InitObj(HeroEntity hero)
    {
        this.hero = hero;
        faceObj.sceneObject.Active = true;
        levelMono.sceneObject.Active = true;
        speechBubble.sceneObject.Active = false;
        collider.Enabled = true;
        faceObj.Init(hero);
        ResetPoint();
        recentText.sceneObject.Active = true;
        recentText.Text = "";
        HpRefresh();
        if (hero.isinMap)
            NodeGroupManager.Instance!.RefreshHeroShowInfo(MainPanel.instance.currShowInfoTypeId, this);
    }

    /// <summary>Places the token over the disciple's cell, or out of sight; a carried token comes home first.</summary>
    public void ResetPoint()
    {
        if (home is not null)
        {
            if (!home.sceneObject.IsDestroyed)
                transform.AttachTo(home, keepPosition: true);
            home = null;
        }
        if (!hero.isinMap || GlobleHelper.GetNodeMono(hero.point) is not { } cell)
        {
            transform.Position = OutOfSight;
            return;
        }
        transform.Position = cell.heroPosition;
    }

    public void RefreshImmediately()
    {
        Pro_DayUpdate();
        Pro_Update();
    }

    public virtual void Pro_DayUpdate()
    {
        levelMono.Refresh(hero);
        healthMono.Refresh(hero);
        foreach (var step in updateDayActions.ToArray())
            step();
        HpRefresh();
    }

    public virtual void Pro_Update()
    {
        foreach (var step in updateActions.ToArray())
            step();
    }

    /// <summary>The lifespan warning: shown for a sect member with twenty years or fewer left.</summary>
    public void HpRefresh()
    {
        if (!PowerGroupEntity.instance.heros.Contains(hero))
        {
            hpObj.Active = false;
            return;
        }
        var left = hero.maxage - hero.age;
        hpObj.Active = left <= LifespanShown;
        hpImage.FillAmount = left / LifespanScale;
    }

    /// <summary>Shows one attribute of the disciple, or a set of short bars for a value of bits.</summary>
    public void ShowInfo(int typeid)
    {
        ClearOverlay();
        switch ((ShowInfoUIType)typeid)
        {
            case ShowInfoUIType.level:
                updateDayActions.Add(ShowLevel);
                break;
            case ShowInfoUIType.name:
                // A beast's name carries its suffix already; adding it again would show it twice.
                onlySlider.InitObj(hero.name, "", 1, 1);
                break;
            case ShowInfoUIType.age:
                updateDayActions.Add(ShowAge);
                break;
            case ShowInfoUIType.power:
                updateDayActions.Add(ShowPower);
                break;
            case ShowInfoUIType.element:
                elementList.InitList([.. hero.elements], hero.bestElement);
                break;
            case ShowInfoUIType.tags:
                tagList.Init(hero);
                break;
            case ShowInfoUIType.gongfas or ShowInfoUIType.weaps or ShowInfoUIType.animals:
                var kind = (ShowInfoUIType)typeid;
                updateDayActions.Add(() => rarePointList.Show(hero, kind));
                break;
        }

        var entries = TranslateTypeID(typeid);
        for (var k = 0; k < entries.Count; k++)
        {
            if ((int)entries[k] < (int)ShowInfoUIType.talent || k >= sliders.Count)
                continue;
            var (title, count) = ShortBar(hero, entries[k]);
            var slider = sliders[k];
            updateDayActions.Add(() => slider.InitObj(title, count));
        }

        Pro_DayUpdate();
        Pro_Update();
    }

    /// <summary>
    /// A token handed out again comes from whoever had it last: a disciple whose appearing was cut short,
    /// or an opponent's or candidate's figure. Nothing of that use may show on the next.
    /// </summary>
    public override void ResetData()
    {
        Tween.StopAll(transform);
        transform.Scale = Vector3.One;
        if (sceneObject.Find<AlphaGroup>() is { } fade)
        {
            Tween.StopAll(fade);
            fade.Alpha = 1;
        }
        faceObj.sceneObject.Active = true;
        levelMono.sceneObject.Active = true;
        collider.Enabled = true;
        speechBubble.sceneObject.Active = false;
        dress?.Wear(opponent: false);
        ClearOverlay();
        recentText.Text = "";
        recentText.Color = Color.White;
    }

    /// <summary>Takes every overlay off the token.</summary>
    void ClearOverlay()
    {
        updateDayActions.Clear();
        updateActions.Clear();
        elementList.Hide();
        onlySlider.Hind();
        rarePointList.Hide();
        tagList.Release();
        foreach (var slider in sliders)
            slider.sceneObject.Active = false;
    }

    /// <summary>A value below 16 as itself; a larger one as its set bits from 16 to 2097152, lowest first.</summary>
    public static List<ShowInfoUIType> TranslateTypeID(int id)
    {
        if (id < (int)ShowInfoUIType.talent)
            return [(ShowInfoUIType)id];
        List<ShowInfoUIType> found = [];
        for (var bit = LowestBit; bit <= HighestBit && id >> bit != 0; bit++)
            if ((id & (1 << bit)) != 0)
                found.Add((ShowInfoUIType)(1 << bit));
        return found;
    }

    public void ShowPercentage(ShowPercentageAction action)
    {
        var p = action(hero);
        recentText.Text = p.ToString(CultureInfo.InvariantCulture) + "%";
        recentText.Color =
            p <= 0 ? NoChance
            : p >= HighPercentage ? GoodChance
            : Color.White;
    }

    public void HidePercentage() => recentText.Text = "";

    public void OnClick() => HeroDetailPanel.instance?.OpenPanel(hero);

    public void OnPass() { }

    /// <summary>Only a disciple of no sect or of the player's may be dragged; the map input lifts him above the panels.</summary>
    public bool DragStart() => hero.powerGroupId < 2;

    public void DragMove(Vector3 step) => transform.Position += step;

    /// <summary>Resolves the drop: a swap with a disciple, a place on an object, or an empty cell.</summary>
    public void DragEnd()
    {
        if (Target(Pointer.Position) is not var (p, other, view))
            return;
        var d = hero;
        var heroes = NodeGroupManager.Instance!;
        other ??= heroes.HeroMonoAt(p);
        view ??= heroes.onNodeDic.GetValueOrDefault(p);
        if (other is not null)
        {
            var e = other.hero;
            if (view is not null && !view.onwer.DragOnHero(d))
                return;
            if (d.GetOnNodeObj() is { } own && !own.DragOnHero(e))
                return;
            if (!d.MoveJug(e.point) || !e.MoveJug(d.point))
                return;
            var old = d.point;
            d.point = e.point;
            e.point = old;
            other.ResetPoint();
            return;
        }
        if (view is not null)
        {
            if (view.onwer.DragOnHero(d) && d.MoveJug(view.onwer.point))
                d.point = view.onwer.point;
            return;
        }
        if (d.MoveJug(p))
            d.point = p;
    }

    /// <summary>
    /// What the drop lands on, nearest first: a token, an object view or a cell, with the point it stands
    /// for; nothing for anything else.
    /// </summary>
    (Int3 Point, HeroObjMono? Token, OnNodeObjMono? View)? Target(Vector2 screenPoint)
    {
        foreach (var hit in Physics.RaycastAll(screenPoint))
        {
            if (hit.Object == sceneObject)
                continue;
            if (hit.Object.FindAbove<HeroObjMono>() is { } token && token != this)
                return (token.point, token, null);
            if (hit.Object.FindAbove<OnNodeObjMono>() is { } view)
                return (view.onwer.point, null, view);
            if (hit.Object.FindAbove<NodeBaiscMono>() is { } cell && CellPoint(cell) is { } at)
                return (at, null, null);
            return null;
        }
        return null;
    }

    /// <summary>The point of a cell view, found through the grid views, which know each cell by its point.</summary>
    static Int3? CellPoint(NodeBaiscMono cell)
    {
        foreach (var group in NodeGroupBasic.instance.groups)
            for (var i = 0; i < group.list.Count; i++)
            {
                var at = new Int3(group.index, i / NodeGroupManager.MAXX, i % NodeGroupManager.MAXX);
                if (GlobleHelper.GetNodeMono(at) == cell)
                    return at;
            }
        return null;
    }

    void ShowLevel()
    {
        if (hero.expF < 1)
            onlySlider.InitObj(
                "",
                string.Format(CultureInfo.InvariantCulture, "{0} / {1}", hero.exp, hero.maxExp),
                hero.expF,
                2
            );
        else if (hero.isLevelLimit)
            onlySlider.InitObj("", "受天地限制", hero.expF, 0);
        else
            onlySlider.InitObj(
                "突破：",
                (hero.breakProb * 100).ToString("0.#", CultureInfo.InvariantCulture) + "%",
                1,
                3
            );
    }

    void ShowAge()
    {
        var left = hero.maxage - hero.age;
        var text = string.Format(CultureInfo.InvariantCulture, "{0}岁({1})", hero.age, left);
        if (left > AgeShownFull)
            onlySlider.InitObj("", text, 1, 1);
        else
            onlySlider.InitObj("", text, left / (float)AgeShownFull, left <= AgeDanger ? 5 : 4);
    }

    void ShowPower()
    {
        if (hero.powerPercent >= 0)
            onlySlider.InitObj("", "战力:" + hero.actualPower, hero.powerPercent, 0);
        else
            onlySlider.InitObj("", "濒死中:" + (int)(hero.powerPercent * 100) + "%", 1, 5);
    }

    /// <summary>The title and value of one short bar a token shows for a disciple.</summary>
    public static (string Title, int Count) ShortBar(HeroEntity hero, ShowInfoUIType type) =>
        type switch
        {
            ShowInfoUIType.talent => (
                "资质",
                Math.Clamp((hero.airfeeling + hero.mood + hero.luck) / 3, 0, MaxTalent)
            ),
            ShowInfoUIType.mood => ("道心", hero.mood),
            ShowInfoUIType.luck => ("气运", hero.luck),
            ShowInfoUIType.airfeeling => ("气感", hero.airfeeling),
            ShowInfoUIType.useweap => ("御器", hero.useweapTalent),
            ShowInfoUIType.body => ("体术", hero.bodyTalent),
            ShowInfoUIType.mind => ("神识", hero.mindTalent),
            ShowInfoUIType.magic => ("术法", hero.magicTalent),
            ShowInfoUIType.plant => ("种植", hero.plant),
            ShowInfoUIType.excavate => ("挖矿", hero.excavate),
            ShowInfoUIType.elixri => ("炼丹", hero.elixri),
            ShowInfoUIType.equip => ("炼器", hero.equip),
            ShowInfoUIType.teach => ("传道", hero.teach),
            ShowInfoUIType.brilliance => ("悟性", hero.brilliance),
            ShowInfoUIType.animal => ("御兽", hero.animal),
            ShowInfoUIType.formation => ("阵法", hero.formation),
            ShowInfoUIType.goodOrEvil => ("外交", hero.goodOrEvil),
            _ => ("探索", hero.explore),
        };

    // The tag chips are let go with the token.
    protected override void OnDestroyed() => tagList?.Release();

    public int order => 1;

    /// <summary>The canvas the view draws on, found above it the first time it is asked for.</summary>
    public Canvas? canva => _canvas ??= sceneObject.FindAbove<Canvas>();
}
