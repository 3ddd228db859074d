/// <summary>The block of a boss fight's view; the boss recovers faster than a monster.</summary>
public class BossCombatEvent_Info : CombatEvent_Info
{
    protected override float YearlyHeal => 0.25f;

    protected override HeroEntity? Enemy => (re as BossCombatEvent)?.enemy;

    protected override bool IsMine(OnNodeObjBasic obj) => obj is BossCombatEvent;
}
