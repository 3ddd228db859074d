/// <summary>The view block of the realm-gate boss fight; the boss recovers faster.</summary>
public class BossCombatEvent_Info : OpponentInfo<BossCombatEvent>
{
    protected override float YearlyHeal => 0.25f;

    protected override HeroEntity OpponentOf(BossCombatEvent fight) => fight.enemy;
}
