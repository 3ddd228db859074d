/// <summary>Eloquent: talks well with other sects.</summary>
public sealed class Tag120 : AbilityTag
{
    public override int ID => 120;

    public override void EarlireJoin() => RaiseToFloor(ref hero.goodOrEvil);
}
