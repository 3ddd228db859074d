/// <summary>Deep pondering: understands well, may take a year longer over an insight and gains finer techniques.</summary>
public sealed class Tag115 : AbilityTag
{
    public override int ID => 115;

    public override void EarlireJoin() => RaiseToFloor(ref hero.brilliance);

    protected override void Subscribe()
    {
        MoveInsightYears(+1);
        RefineInsight();
    }
}
