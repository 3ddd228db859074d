/// <summary>A great master: lifts the cultivation of every disciple of a lower realm by more.</summary>
public sealed class Tag112 : AbilityTag
{
    public override int ID => 112;

    public override void EarlireJoin() => RaiseToFloor(ref hero.teach);

    protected override void Subscribe() => LiftLowerRealms();
}
