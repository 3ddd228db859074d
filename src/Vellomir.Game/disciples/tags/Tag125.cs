/// <summary>Plucks every goose: more power, and more spirit stones from won fights.</summary>
public sealed class Tag125 : CombatRewardTag
{
    public override int ID => 125;

    protected override void Subscribe() =>
        OnWin(EventID.CombatEventAddGold, fight => fight.BufAddGold = Share(fight.BufAddGold, e1));
}
