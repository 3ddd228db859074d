/// <summary>Famed: more power, and more sect experience from won fights.</summary>
public sealed class Tag123 : CombatRewardTag
{
    public override int ID => 123;

    protected override void Subscribe() =>
        OnWin(EventID.CombatEventAddExp, fight => fight.bufAddExp = Share(fight.bufAddExp, e1));
}
