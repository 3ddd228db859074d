/// <summary>The view block of a fight against a monster or a demonic cultivator.</summary>
public class CombatEvent_Info : OpponentInfo<CombatEvent>
{
    protected override float YearlyHeal => 0.1f;

    protected override HeroEntity OpponentOf(CombatEvent fight) => fight.enemy;
}
