/// <summary>
/// What the two fight blocks share: the opponent's figure on the view, with his power, and his yearly
/// recovery.
/// </summary>
public abstract class OpponentInfo<T> : OnNodeEventInfo
    where T : OnNodeObjBasic
{
    /// <summary>The figure shows the opponent's combat power.</summary>
    public const int typeid = (int)ShowInfoUIType.power;

    /// <summary>The fight shown.</summary>
    public T? re;

    /// <summary>The opponent's figure, borrowed from the token pool.</summary>
    public HeroObjMono? heromono;

    /// <summary>The share of his health the opponent gets back each year.</summary>
    protected abstract float YearlyHeal { get; }

    protected abstract HeroEntity OpponentOf(T fight);

    /// <summary>The opponent stands on the left, so that the picture of what he is shows beside him.</summary>
    public override bool HoldsLeftSide => true;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        if (view.onwer is not T fight)
            return;
        re = fight;
        var views = NodeGroupManager.Instance!;
        heromono = (HeroObjMono)ObjectPoolManager.Instance.Acquire(views.heroObj, view.figure)!;
        heromono.dress?.Wear(opponent: true);
        heromono.InitObj(OpponentOf(fight));
        // A figure, not a disciple of the sect: the finger must not pick it.
        heromono.sceneObject.Find<BoxCollider>()?.Enabled = false;
        heromono.transform.LocalPosition = Vector3.Zero;
        heromono.ShowInfo(typeid);
    }

    /// <summary>Shows the opponent's power again.</summary>
    public void RefreshEnemyPower() => heromono?.ShowInfo(typeid);

    public override void Pro_DayUpdate()
    {
        if (re is null)
            return;
        OpponentOf(re).AddHealth(YearlyHeal);
        RefreshEnemyPower();
    }

    public override void End()
    {
        if (heromono is not null)
            ObjectPoolManager.Instance.Recycle(heromono);
        heromono = null;
    }

    /// <summary>The figure's trait chips let go of what they show when the fight leaves the grid.</summary>
    public override void Pro_WhenRelease() => heromono?.tagList.Release();
}
