/// <summary>Feared far and wide: more power, more sect experience from won fights, now and then a technique.</summary>
public sealed class Tag124 : CombatRewardTag
{
    public override int ID => 124;

    protected override void Subscribe() =>
        OnWin(
            EventID.CombatEventAddExp,
            fight =>
            {
                fight.bufAddExp = Share(fight.bufAddExp, e1);
                LootTechnique(fight.enemy, e2);
            }
        );
}
