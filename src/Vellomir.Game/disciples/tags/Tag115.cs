/// <summary>Deep pondering: understands well, may take a year longer over an insight and gains finer techniques.</summary>
public sealed class Tag115 : TagBasic
{
    public override int ID => 115;

    public override void EarlireJoin() => RaiseToFloor(ref hero.brilliance);

    protected override void Subscribe()
    {
        OnOwnJob<InsprationBuild, InsprationEvent>(
            EventID.HeroEventEXE,
            job => MoveJobYear(job, e1, 1),
            whileActive: true
        );
        OnOwnJob<InsprationBuild, InsprationEvent>(
            EventID.EventSpecialRareAddCalculate,
            job => job.specailRare += e2,
            whileActive: true
        );
    }
}
