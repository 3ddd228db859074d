/// <summary>A grand diplomat: talks with other sects as few can.</summary>
public sealed class Tag122 : AbilityTag
{
    public override int ID => 122;

    public override void EarlireJoin() => RaiseToFloor(ref hero.goodOrEvil);
}
