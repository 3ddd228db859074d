/// <summary>The activity an object offers a disciple: a text, a colour, a progress and its speed.</summary>
[Serializable]
public class StateBasic : IStateSpeed
{
    /// <summary>The disciple in this state.</summary>
    [NonSerialized]
    public HeroEntity? own;

    /// <summary>Progress.</summary>
    public float currValue;

    protected float _currSpeed;

    public virtual float currSpeed
    {
        get => _currSpeed;
        set => _currSpeed = value;
    }

    public virtual int maxValue => 0;

    public virtual Color color => new(1, 1, 1, 1);

    /// <summary>Progress as a share of the maximum, or 1 without one.</summary>
    public float slider => maxValue == 0 ? 1 : currValue / maxValue;

    /// <summary>The object on the disciple's cell, if any.</summary>
    public OnNodeObjBasic? eve => own is null ? null : HeroEntity.ObjectOn(own.point);

    public virtual void Load(HeroEntity own) => this.own = own;

    public virtual void Save() { }

    public virtual void StartState()
    {
        if (eve is { } obj)
            obj.HeroStartAction(own!);
    }

    public virtual void Exe() { }

    public virtual void CompleteOnce() { }

    public virtual void FinishState() { }
}
