/// <summary>Wisdom roots: understands well and may finish an insight a year sooner.</summary>
public sealed class Tag113 : AbilityTag
{
    public override int ID => 113;

    public override void EarlireJoin() => RaiseToFloor(ref hero.brilliance);

    protected override void Subscribe() => MoveInsightYears(-1);
}
