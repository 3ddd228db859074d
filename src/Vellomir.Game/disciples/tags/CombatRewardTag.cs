/// <summary>
/// A trait of the fighter: more combat power when it joins, and a larger or smaller share of what his won
/// fights pay.
/// </summary>
public abstract class CombatRewardTag : TagBasic
{
    public override void Join() => hero.mainPowerPer += e0;

    /// <summary>Edits each of the owner's won fights when it pays: experience or spirit stones.</summary>
    protected void OnWin(EventID reward, Action<CombatEvent> edit) =>
        OnOwnJob(reward, edit, whileActive: true);

    /// <summary>A reward given as a share in percent of what it was: the product whole, the division not.</summary>
    protected static int Share(int reward, int percent) => (int)(percent * reward / 100f);
}
