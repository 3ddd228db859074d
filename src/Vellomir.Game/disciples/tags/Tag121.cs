/// <summary>Socially deft: talks very well with other sects.</summary>
public sealed class Tag121 : AbilityTag
{
    public override int ID => 121;

    public override void EarlireJoin() => RaiseToFloor(ref hero.goodOrEvil);
}
