/// <summary>A green thumb: plants well and gathers more in a herb valley.</summary>
public sealed class Tag102 : AbilityTag
{
    public override int ID => 102;

    public override void EarlireJoin() => RaiseToFloor(ref hero.plant);

    protected override void Subscribe() => GatherMore();
}
