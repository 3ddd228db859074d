/// <summary>The block of a fight's view: the opponent as a token that cannot be picked, healed each year.</summary>
public class CombatEvent_Info : OnNodeEventInfo
{
    /// <summary>What the opponent's token shows: his power.</summary>
    public const int typeid = (int)ShowInfoUIType.power;

    /// <summary>The share of full health the opponent regains each year.</summary>
    protected virtual float YearlyHeal => 0.1f;

    /// <summary>The fight shown.</summary>
    public OnNodeObjBasic? re;

    /// <summary>The opponent's token.</summary>
    public HeroObjMono? heromono;

    /// <summary>The opponent of the fight shown, when the view shows one of this block's kind.</summary>
    protected virtual HeroEntity? Enemy => (re as CombatEvent)?.enemy;

    /// <summary>Whether the object is of this block's kind.</summary>
    protected virtual bool IsMine(OnNodeObjBasic obj) => obj is CombatEvent;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        if (!IsMine(view.onwer))
            return;
        re = view.onwer;
        var views = NodeGroupManager.Instance!;
        if (ObjectPoolManager.Instance.Acquire(views.heroObj, view.transform) is not HeroObjMono token)
            return;
        heromono = token;
        token.InitObj(Enemy!);
        // The opponent is part of the fight's picture: a press on him is a press on the fight.
        if (token.sceneObject.Find<BoxCollider>() is { } collider)
            collider.Enabled = false;
        token.transform.LocalPosition = Vector3.Zero;
        token.transform.Scale = Vector3.One;
        token.ShowInfo(typeid);
    }

    /// <summary>Shows the opponent's power again, after a duel.</summary>
    public void RefreshEnemyPower() => heromono?.ShowInfo(typeid);

    public override void Pro_DayUpdate()
    {
        if (Enemy is not { } enemy)
            return;
        enemy.AddHealth(YearlyHeal);
        RefreshEnemyPower();
    }

    public override void End()
    {
        if (heromono is not null)
            ObjectPoolManager.Instance.Recycle(heromono);
        heromono = null;
    }

    public override void Pro_WhenRelease()
    {
        if (heromono is not null)
            heromono.sceneObject.Find<HeroTagUIList>()?.Release();
    }
}
