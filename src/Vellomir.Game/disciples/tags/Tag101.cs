/// <summary>A delver: explores well and may push a secret realm on by a year.</summary>
public sealed class Tag101 : AbilityTag
{
    public override int ID => 101;

    public override void EarlireJoin() => RaiseToFloor(ref hero.explore);

    protected override void Subscribe() =>
        OnOwnJob<SearchEvent>(EventID.HeroEventEXE, job => MoveJobYear(job, e1, -1));
}
