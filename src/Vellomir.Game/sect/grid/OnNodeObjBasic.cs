/// <summary>The base of every event and building that stands on a cell of the sect grid.</summary>
[Serializable]
public abstract class OnNodeObjBasic : IEventCreateItemCount, ISpecialRare, ICostCount, IEventSucced
{
    /// <summary>The object's view while one shows it.</summary>
    [NonSerialized]
    public OnNodeObjMono? mono;

    /// <summary>The node group the object stands in.</summary>
    [NonSerialized]
    public NodeEachGroupConfig? onwer;

    /// <summary>A cell reference that nothing sets or reads.</summary>
    [NonSerialized]
    public NodeBasic? currnode;

    /// <summary>The row.</summary>
    public int y;

    /// <summary>The column.</summary>
    public int x;

    /// <summary>Years left of the current job; 0 or below when none is running.</summary>
    public int costYear;

    float _creatCount;
    int _cost;
    float _specailRare;
    float _succedRare;

    /// <summary>The answer of <see cref="isCanSetHero"/> cached while a disciple is dragged onto the object.</summary>
    public bool buf_isCanSetHero;

    public virtual float creatCount
    {
        get => _creatCount;
        set => _creatCount = value;
    }

    public virtual float specailRare
    {
        get => _specailRare;
        set => _specailRare = value;
    }

    public virtual int cost
    {
        get => _cost;
        set => _cost = value;
    }

    public virtual float succedRare
    {
        get => _succedRare;
        set => _succedRare = value;
    }

    /// <summary>A blocking flag that nothing reads.</summary>
    public virtual bool hinder => false;

    /// <summary>The title shown on the object's view.</summary>
    public virtual string name => "";

    /// <summary>The short description, refreshed each year.</summary>
    public virtual string des => "";

    /// <summary>The long description of the explanation panel.</summary>
    public virtual string detailDes => "";

    /// <summary>The background colour of the view.</summary>
    public virtual Color color => new(1, 1, 1, 1);

    /// <summary>Whether the player may drag the object to another cell.</summary>
    public virtual bool isCanDrag => true;

    /// <summary>Whether a disciple may stand on the object's cell and work there.</summary>
    public virtual bool isCanSetHero => true;

    /// <summary>Whether the object can remove itself.</summary>
    public virtual bool isCanDestroy => true;

    /// <summary>Whether the object is a rewarded-video one.</summary>
    public virtual bool IsAD => false;

    /// <summary>The years one job takes; -1 when the object is no work site.</summary>
    public virtual int maxCostYear => -1;

    /// <summary>The object's cell key: (group or -1, row, column).</summary>
    public Int3 point => new(groupid, y, x);

    /// <summary>The index of the group the object stands in, or -1.</summary>
    public int groupid => onwer?.index ?? -1;

    /// <summary>The view of the disciple standing on the object's cell, if any.</summary>
    public HeroObjMono? heroMono => NodeGroupManager.Instance?.HeroMonoAt(point);

    /// <summary>Sets row and column; placement goes through the node group instead.</summary>
    public void SetPoint(int y, int x)
    {
        this.y = y;
        this.x = x;
    }

    /// <summary>Always false; nothing calls it.</summary>
    public bool DragToEvent() => false;

    /// <summary>Removes the object from its node group, when it may be destroyed.</summary>
    public void Destory()
    {
        if (!isCanDestroy)
            return;
        onwer?.RemoveOnNode(this, true);
    }

    /// <summary>Called right after the object is re-created from the save.</summary>
    public virtual void Load(NodeEachGroupConfig onwer) => this.onwer = onwer;

    /// <summary>Called right before the object's text is written.</summary>
    public virtual void Save() { }

    /// <summary>Binds the view and answers the object's own block of view behaviour.</summary>
    public virtual OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        this.mono = mono;
        return null;
    }

    /// <summary>What every disciple token shows while this object is dragged.</summary>
    public virtual int DragingShowHeroAbillity() => 1;

    /// <summary>A tap on the object's view.</summary>
    public virtual void OnClick() { }

    /// <summary>A long press on the view, or a tap on its copy in a panel list.</summary>
    public virtual void OnPass() { }

    /// <summary>A disciple meets the object through a drag; true when he may stand on it.</summary>
    public bool DragOnHero(HeroEntity heroEntity)
    {
        buf_isCanSetHero = isCanSetHero;
        Vellomir.Engine.Log.Info($"{heroEntity.name} meets the {GetType().Name} at row {y}, column {x}");
        // A disciple's trait may refuse the meeting by clearing the flag.
        if (buf_isCanSetHero)
            EventManager.Instance.DispatchEvent(EventID.OnnodeDragOnHero, [heroEntity, this]);
        // The object's own reaction always runs: a fight starts, a fortune is granted.
        var accepted = Pro_DragOnHero(heroEntity);
        return accepted && buf_isCanSetHero;
    }

    /// <summary>The object's own reaction to a disciple dragged onto it.</summary>
    public virtual bool Pro_DragOnHero(HeroEntity heroEntity) => isCanSetHero;

    /// <summary>A drop onto another object; nothing calls it.</summary>
    public virtual bool DragTo(object obj) => false;

    /// <summary>The object was placed with announcements.</summary>
    public virtual void WhenJoin() => costYear = maxCostYear;

    /// <summary>The object was removed with announcements.</summary>
    public virtual void WhenDestory() { }

    /// <summary>The activity state of a disciple working here; nothing calls it.</summary>
    public virtual StateBasic GetHeroState() => new IdleState();

    /// <summary>A disciple's work state starts here.</summary>
    public virtual void HeroStartAction(HeroEntity hero) { }

    /// <summary>One year of a disciple's job here.</summary>
    public virtual void HeroAction(HeroEntity hero) { }

    /// <summary>The job's countdown reached 0.</summary>
    public virtual void HeroFinishAction(HeroEntity hero) { }

    /// <summary>An unfinished-job hook; nothing calls it.</summary>
    public virtual void HeroNonFinish() { }

    /// <summary>The object's yearly update.</summary>
    public virtual void DayUpdate() { }
}
