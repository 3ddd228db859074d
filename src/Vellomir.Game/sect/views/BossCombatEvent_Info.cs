/// <summary>The view block of the realm-gate boss fight; the boss recovers faster.</summary>
public class BossCombatEvent_Info : OpponentInfo<BossCombatEvent>
{
    protected override float YearlyHeal => 0.25f;

    /// <summary>The gilded frame that sets a boss's card apart from a common fight; set by the layout.</summary>
    public SceneObject? frame;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        frame?.Active = view.onwer is BossCombatEvent;
    }

    public override void End()
    {
        base.End();
        frame?.Active = false;
    }

    protected override HeroEntity OpponentOf(BossCombatEvent fight) => fight.enemy;
}
