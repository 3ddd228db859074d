/// <summary>The views of the sect grid: cells, group tags, objects and disciple tokens.</summary>
public class NodeGroupManager : SingletonComponent<NodeGroupManager>
{
    /// <summary>Cells per row in every node group.</summary>
    public const int MAXX = 4;

    /// <summary>The grid bound by <see cref="InitManager"/>.</summary>
    public NodeGroupBasic save = null!;

    /// <summary>The sect bound by <see cref="InitManager"/>.</summary>
    public PowerGroupEntity powerGroup = null!;

    /// <summary>One root per node group, in the order of the grid's groups.</summary>
    public List<Transform> groupRoot = [];

    /// <summary>The template of a group's side tag.</summary>
    public Template tagObj = null!;

    /// <summary>The template of a cell view.</summary>
    public Template nodeObj = null!;

    /// <summary>The template of an object view.</summary>
    public Template onnodeObj = null!;

    /// <summary>The template of a group root.</summary>
    public Template rootObj = null!;

    /// <summary>The parent of the group roots.</summary>
    public Transform rootParent = null!;

    /// <summary>The template of a disciple token; the fights take their opponent's figure from it too.</summary>
    public Template heroObj = null!;

    /// <summary>A template the scene sets and nothing reads.</summary>
    public Template? heroTagObj;

    /// <summary>The outer region's drawer, which every game starts closed; it stands hidden with the map.</summary>
    public OutPlaceManager? drawer;

    /// <summary>The parent of the disciple tokens.</summary>
    public Transform heroParent = null!;

    /// <summary>The distance between two columns.</summary>
    public float width;

    /// <summary>The distance between two rows of a group.</summary>
    public float height;

    /// <summary>The gap between two groups.</summary>
    public float groupInterval;

    /// <summary>The total height of the laid-out grid.</summary>
    public float curry;

    /// <summary>Every cell view, by group index, row and column.</summary>
    public Dictionary<int, Dictionary<int, Dictionary<int, NodeBaiscMono>>> dic = [];

    /// <summary>One side tag per group, in the order of the grid's groups.</summary>
    public List<GroupTagObj> tags = [];

    /// <summary>The object view of each occupied cell.</summary>
    public Dictionary<Int3, OnNodeObjMono> onNodeDic = [];

    /// <summary>The token of each disciple of the sect.</summary>
    public Dictionary<HeroEntity, HeroObjMono> herosDic = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// A new map from cell to the token of every disciple standing on the grid; of two on one cell, the one
    /// whose token was made first.
    /// </summary>
    public Dictionary<Int3, HeroObjMono> heroMonoDic
    {
        get
        {
            Dictionary<Int3, HeroObjMono> standing = [];
            foreach (var token in herosDic.Values)
                if (token.hero.isinMap)
                    standing.TryAdd(token.point, token);
            return standing;
        }
    }

    /// <summary>
    /// The token of the disciple standing on a cell, as <see cref="heroMonoDic"/> would answer, without
    /// building the map.
    /// </summary>
    public HeroObjMono? HeroMonoAt(Int3 cell)
    {
        foreach (var token in herosDic.Values)
            if (token.hero.isinMap && token.point == cell)
                return token;
        return null;
    }

    /// <summary>Binds the grid and the sect, builds every view and starts following the model.</summary>
    public void InitManager(NodeGroupBasic save, PowerGroupEntity powerGroup)
    {
        this.save = save;
        this.powerGroup = powerGroup;
        InitTagsAndNodes();
        RefreshCurrY();
        InitHeroObjs();
        InitOnNodeObjs();
        // No effect of a game played before may survive into this one.
        FXManager.CleanFXs();
        AddEvent();
        (drawer ?? OutPlaceManager.Instance)?.InitManager();
    }

    /// <summary>Takes the roots, cells and tags afresh for the grid's current rows.</summary>
    public void InitTagsAndNodes()
    {
        var pools = ObjectPoolManager.Instance;
        foreach (var template in (Template[])[tagObj, rootObj, nodeObj])
            pools.DormantPool(template.Name);
        groupRoot.Clear();
        dic.Clear();
        tags.Clear();
        for (var i = 0; i < save.groups.Count; i++)
        {
            var group = save.groups[i];
            var rows = dic[group.index] = [];
            var root = pools.Acquire(rootObj, rootParent)!.myTran;
            groupRoot.Add(root);
            for (var row = 0; row < group.count; row++)
            {
                var cells = rows[row] = [];
                for (var column = 0; column < MAXX; column++)
                {
                    var cell = (NodeBaiscMono)pools.Acquire(nodeObj, root)!;
                    cell.InitNode(group.list[row * MAXX + column], group.index, column, row);
                    // Row 0 is the lowest of its group; the top row stands at the root's height.
                    cell.transform.LocalPosition = new(width * column, -height * (group.count - 1 - row), 0);
                    cells[column] = cell;
                }
            }
            var tag = (GroupTagObj)pools.Acquire(tagObj, root)!;
            tags.Add(tag);
            tag.InitGroup(group, height * group.count);
        }
    }

    /// <summary>Stacks the group roots downwards and sums up the grid's height.</summary>
    public void RefreshCurrY()
    {
        curry = 0;
        for (var i = 0; i < groupRoot.Count; i++)
        {
            groupRoot[i].LocalPosition = new(0, -curry, 0);
            curry += groupInterval;
            curry += save.groups[i].ishide ? groupInterval : height * save.groups[i].count;
        }
        // The groups stand where they will show only now, and their names look for the part that shows.
        foreach (var tag in tags)
            tag.KeepNameInSight();
    }

    /// <summary>Makes a token for every disciple of the sect, none of an earlier game kept.</summary>
    public void InitHeroObjs()
    {
        ObjectPoolManager.Instance.ClosePool(heroObj.Name);
        herosDic.Clear();
        foreach (var hero in powerGroup.heros)
            AddHeroObj(hero, false);
    }

    /// <summary>Makes a view for every object on the grid, none of an earlier game kept.</summary>
    public void InitOnNodeObjs()
    {
        ObjectPoolManager.Instance.ClosePool(onnodeObj.Name);
        onNodeDic.Clear();
        foreach (var group in save.groups)
        foreach (var placed in group.objlist)
            AddOnNodeObj(placed, false);
    }

    /// <summary>Puts every object view but a dragged one back over its cell.</summary>
    public void RefreshOnNodeObjs()
    {
        foreach (var view in onNodeDic.Values)
            if (!IsDragged(view))
                view.ResetPoint();
    }

    /// <summary>Puts every token but a dragged one back over its disciple's cell.</summary>
    public void RefreshHeroObjs()
    {
        foreach (var token in herosDic.Values)
            if (!IsDragged(token))
                token.ResetPoint();
    }

    /// <summary>Makes the view of one object, over the object's cell.</summary>
    public void AddOnNodeObj(OnNodeObjBasic basic, bool showAnimation)
    {
        var gid = basic.onwer?.index ?? -1;
        var cell = dic[gid][basic.y][basic.x];
        var view = (OnNodeObjMono)ObjectPoolManager.Instance.Acquire(onnodeObj, cell.transform)!;
        view.InitObj(basic);
        view.transform.Scale = Vector3.One;
        view.transform.LocalPosition = Vector3.Zero;
        onNodeDic.Add(new Int3(gid, basic.y, basic.x), view);
        if (showAnimation)
            GlobleHelper.PlayShowAnimation(view.transform);
        // A disciple already on the cell steps aside for the object.
        PlaceTokensOn(basic.point);
    }

    /// <summary>Makes the token of one disciple.</summary>
    public void AddHeroObj(HeroEntity heroEntity, bool showAnimation)
    {
        var token = (HeroObjMono)ObjectPoolManager.Instance.Acquire(heroObj, heroParent)!;
        token.InitObj(heroEntity);
        herosDic.Add(heroEntity, token);
        if (showAnimation)
            GlobleHelper.PlayShowAnimation(token.transform);
    }

    /// <summary>The cell view at group x, row y, column z, or none.</summary>
    public NodeBaiscMono? GetNodeMono(int x, int y, int z) =>
        dic.TryGetValue(x, out var rows)
        && rows.TryGetValue(y, out var cells)
        && cells.TryGetValue(z, out var cell)
            ? cell
            : null;

    public NodeBaiscMono? GetNodeMono(Int3 point) => GetNodeMono(point.x, point.y, point.z);

    /// <summary>Shows an attribute on one token, or on all of them and on every object's block.</summary>
    public void RefreshHeroShowInfo(int typeid, HeroObjMono? one)
    {
        if (one is not null)
        {
            one.ShowInfo(typeid);
            return;
        }
        foreach (var token in herosDic.Values)
            token.ShowInfo(typeid);
        foreach (var view in onNodeDic.Values)
            view.onwer.mono?.Pro_ShowHeroInfo(typeid);
    }

    /// <summary>Every token shows what the function gives for its disciple.</summary>
    public void ShowHerosPercentage(ShowPercentageAction action)
    {
        foreach (var token in herosDic.Values)
            token.ShowPercentage(action);
    }

    public void HideHerosPercentage()
    {
        foreach (var token in herosDic.Values)
            token.HidePercentage();
    }

    /// <summary>The yearly refresh: every token, then every object view.</summary>
    public void DayUpdate()
    {
        foreach (var token in herosDic.Values)
            token.Pro_DayUpdate();
        foreach (var view in onNodeDic.Values)
            view.Pro_DayUpdate();
    }

    /// <summary>The bus ids the views follow, each with its handler.</summary>
    (EventID Id, EventManager.OnEventCallBack Handler)[] Subscriptions =>
        [
            (EventID.GameTimePass, GameTimePass),
            (EventID.CreatOnnodeObj, CreatOnnodeObj),
            (EventID.DistoryOnnodeObj, DistoryOnnodeObj),
            (EventID.MoveOnnodeObj, MoveOnnodeObj),
            (EventID.AddHero, AddHero),
            (EventID.RemoveHero, RemoveHero),
            (EventID.PowerGroupLevelUp, PowerGroupLevelUp),
            (EventID.HeroFxShow, HeroFxShow),
            (EventID.HerosFxShow, HerosFxShow),
            (EventID.HeroRefresh, HeroRefresh),
            (EventID.HeroPointMove, HeroPointMove),
        ];

    /// <summary>Subscribes the handlers; subscribing again leaves one of each.</summary>
    public void AddEvent()
    {
        foreach (var (id, handler) in Subscriptions)
            EventManager.Instance.AddEventListener(id, handler);
    }

    public void RemoveEvent()
    {
        foreach (var (id, handler) in Subscriptions)
            EventManager.Instance.RemoveEventListener(id, handler);
    }

    /// <summary>Every frame: every token, then every object view.</summary>
    protected override void RenderUpdate()
    {
        foreach (var token in herosDic.Values)
            token.Pro_Update();
        foreach (var view in onNodeDic.Values)
            view.Pro_Update();
    }

    void GameTimePass(object[]? payload) => DayUpdate();

    void CreatOnnodeObj(object[]? payload) => AddOnNodeObj((OnNodeObjBasic)payload![0], true);

    /// <summary>The model leaves group, row and column in place when it removes an object.</summary>
    void DistoryOnnodeObj(object[]? payload)
    {
        var removed = (OnNodeObjBasic)payload![0];
        var key = new Int3(removed.onwer?.index ?? -1, removed.y, removed.x);
        if (!onNodeDic.TryGetValue(key, out var view) || view.onwer != removed)
            return;
        onNodeDic.Remove(key);
        ObjectPoolManager.Instance.Recycle(view);
        PlaceTokensOn(key);
    }

    void MoveOnnodeObj(object[]? payload)
    {
        var moved = (OnNodeObjBasic)payload![0];
        var old = (Int3)payload[1];
        var key = new Int3(moved.onwer?.index ?? -1, moved.y, moved.x);
        if (!onNodeDic.TryGetValue(old, out var view) || onNodeDic.ContainsKey(key))
            return;
        onNodeDic[key] = view;
        onNodeDic.Remove(old);
        moved.mono?.ResetPoint();
        // The card shares its new cell with whoever stands there, and no longer with the one it left.
        view.ShowShare();
        PlaceTokensOn(old);
        PlaceTokensOn(key);
    }

    /// <summary>A disciple who joins on an object's cell shares it with the object's picture at once.</summary>
    void AddHero(object[]? payload)
    {
        AddHeroObj((HeroEntity)payload![0], true);
        foreach (var view in onNodeDic.Values)
            view.ShowShare();
    }

    /// <summary>A disciple who leaves, dismissed or dead, gives the object on his cell the whole card again.</summary>
    void RemoveHero(object[]? payload)
    {
        var hero = (HeroEntity)payload![0];
        if (!herosDic.TryGetValue(hero, out var token))
            return;
        ObjectPoolManager.Instance.Recycle(token);
        herosDic.Remove(hero);
        if (onNodeDic.TryGetValue(hero.point, out var card))
            card.ShowShare();
    }

    void PowerGroupLevelUp(object[]? payload)
    {
        InitTagsAndNodes();
        RefreshCurrY();
        RefreshOnNodeObjs();
        RefreshHeroObjs();
    }

    void HeroFxShow(object[]? payload)
    {
        var hero = (HeroEntity)payload![0];
        if (!herosDic.TryGetValue(hero, out var token))
            return;
        var loop = payload.Length > 2 && (bool)payload[2];
        FXManager.HeroCreatFx(token.transform, (FxType)payload[1], loop);
    }

    /// <summary>No component sends this one; each disciple is handled as a single announcement would be.</summary>
    void HerosFxShow(object[]? payload)
    {
        var heroes = (IEnumerable<HeroEntity>)payload![0];
        var loop = payload.Length > 2 && (bool)payload[2];
        foreach (var hero in heroes)
            HeroFxShow([hero, payload[1], loop]);
    }

    void HeroRefresh(object[]? payload)
    {
        if (herosDic.TryGetValue((HeroEntity)payload![0], out var token))
            token.RefreshImmediately();
    }

    /// <summary>
    /// A disciple who moved changes how the cells he left and entered are shared between token and picture,
    /// and his token follows him unless the finger still holds it.
    /// </summary>
    void HeroPointMove(object[]? payload)
    {
        var hero = (HeroEntity)payload![0];
        if (!herosDic.TryGetValue(hero, out var moved))
            return;
        if (!IsDragged(moved))
            moved.ResetPoint();
        foreach (var view in onNodeDic.Values)
            view.ShowShare();
    }

    /// <summary>After an object came or went, the tokens on that cell take their place anew.</summary>
    void PlaceTokensOn(Int3 cell)
    {
        foreach (var token in herosDic.Values)
            if (token.hero.isinMap && token.point == cell && !IsDragged(token))
                token.ResetPoint();
    }

    static bool IsDragged(object view) =>
        RaycastCamera.Instance is { dragObj: { } dragged } && ReferenceEquals(dragged, view);
}
