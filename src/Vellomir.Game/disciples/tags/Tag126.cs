/// <summary>Kills for treasure: more power, more spirit stones from won fights, now and then an artifact.</summary>
public sealed class Tag126 : CombatRewardTag
{
    public override int ID => 126;

    protected override void Subscribe() =>
        OnWin(
            EventID.CombatEventAddGold,
            fight =>
            {
                fight.BufAddGold = Share(fight.BufAddGold, e1);
                LootArtifact(fight.enemy, e2);
            }
        );
}
