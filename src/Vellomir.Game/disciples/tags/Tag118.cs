/// <summary>Formation-mad: knows formations well.</summary>
public sealed class Tag118 : AbilityTag
{
    public override int ID => 118;

    public override void EarlireJoin() => RaiseToFloor(ref hero.formation);
}
