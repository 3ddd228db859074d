/// <summary>A formation master: knows formations very well.</summary>
public sealed class Tag119 : AbilityTag
{
    public override int ID => 119;

    public override void EarlireJoin() => RaiseToFloor(ref hero.formation);
}
