/// <summary>The base of the per-kind blocks of behaviour inside an object's view.</summary>
public class OnNodeEachUIInfo
{
    /// <summary>The object view this block belongs to.</summary>
    public OnNodeObjMono onwer = null!;

    /// <summary>Whether the view's collider is off while it is dragged; nothing reads it.</summary>
    public bool hindCollder => true;

    /// <summary>Whether the block goes with a disciple; nothing reads it.</summary>
    public bool withHero => true;

    /// <summary>Whether the block's own figures take the left of the face, as a disciple's token would: a stock list, a candidate.</summary>
    public virtual bool HoldsLeftSide => false;

    /// <summary>When a view starts showing an object of this kind.</summary>
    public virtual void Start(OnNodeObjMono view) => onwer = view;

    /// <summary>When the view is set up for the next object.</summary>
    public virtual void End() { }

    public virtual void Pro_DayUpdate() { }

    public virtual void Pro_Update() { }

    /// <summary>The attribute the tokens show changed.</summary>
    public virtual void Pro_ShowHeroInfo(int id) { }

    /// <summary>Releases the block's own pooled parts.</summary>
    public virtual void Pro_WhenRelease() { }

    /// <summary>Whether the object may be dragged now.</summary>
    public virtual bool DragStart() => onwer.onwer.isCanDrag;

    /// <summary>
    /// The drop of the dragged object: onto a disciple it meets him, onto a free cell it moves there, and
    /// onto another object it never moves.
    /// </summary>
    public virtual void DragEnd()
    {
        MainPanel.instance.RetrueShowInfo();
        var hit = RaycastCamera.Instance!.ScreenPointToRay(out _);
        if (hit is null)
            return;
        HeroObjMono? hero = null;
        OnNodeObjMono? target = null;
        Int3 key;
        if (hit.sceneObject.Find<HeroObjMono>() is { } token)
            (hero, key) = (token, token.point);
        else if (hit.sceneObject.Find<OnNodeObjMono>() is { } view)
            (target, key) = (view, view.key);
        else if (hit.sceneObject.Find<NodeBaiscMono>() is { } cell)
            key = cell.point;
        else
            return;
        var views = NodeGroupManager.Instance!;
        hero ??= views.HeroMonoAt(key);
        target ??= views.onNodeDic.GetValueOrDefault(key);
        if (target is not null)
        {
            // An occupied cell: the object meets the disciple there, if any, and stays where it was.
            if (hero is not null)
                onwer.onwer.DragOnHero(hero.hero);
            return;
        }
        if (hero is not null && !onwer.onwer.DragOnHero(hero.hero))
            return;
        DragEndAction(key);
    }

    /// <summary>Moves the object to the cell.</summary>
    public virtual void DragEndAction(Int3 point) => onwer.onwer.onwer?.MoveOnNodeObj(onwer.onwer, point);

    /// <summary>Whether the drag may begin; while it runs the tokens show what the object asks of them.</summary>
    public bool Pub_DragStart()
    {
        if (onwer is null || !DragStart())
            return false;
        MainPanel.instance.ChangeBufShowInfo(onwer.onwer.DragingShowHeroAbillity());
        return true;
    }

    /// <summary>Shows or hides the parent of each transform; the blocks group their widgets so.</summary>
    public void SetParentActive(bool active, List<Transform> transforms)
    {
        foreach (var item in transforms)
            item.Parent?.sceneObject.Active = active;
    }

    /// <summary>Nothing calls it.</summary>
    public void DragOver() { }
}
