/// <summary>Sudden insight: understands very well, may finish an insight sooner and gains finer techniques.</summary>
public sealed class Tag114 : TagBasic
{
    public override int ID => 114;

    public override void EarlireJoin() => RaiseToFloor(ref hero.brilliance);

    protected override void Subscribe()
    {
        OnOwnJob<InsprationBuild, InsprationEvent>(
            EventID.HeroEventEXE,
            job => MoveJobYear(job, e1, -1),
            whileActive: true
        );
        OnOwnJob<InsprationBuild, InsprationEvent>(
            EventID.EventSpecialRareAddCalculate,
            job => job.specailRare += e2,
            whileActive: true
        );
    }
}
