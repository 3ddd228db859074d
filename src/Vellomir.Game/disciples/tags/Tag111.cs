/// <summary>A good teacher: lifts the cultivation of every disciple of a lower realm.</summary>
public sealed class Tag111 : AbilityTag
{
    public override int ID => 111;

    public override void EarlireJoin() => RaiseToFloor(ref hero.teach);

    protected override void Subscribe() => LiftLowerRealms();
}
