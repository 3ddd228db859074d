/// <summary>Sudden insight: understands very well, may finish an insight sooner and gains finer techniques.</summary>
public sealed class Tag114 : AbilityTag
{
    public override int ID => 114;

    public override void EarlireJoin() => RaiseToFloor(ref hero.brilliance);

    protected override void Subscribe()
    {
        MoveInsightYears(-1);
        RefineInsight();
    }
}
