/// <summary>Uncanny craft: forges very well, spends much less ore and forges finer in a forge.</summary>
public sealed class Tag110 : AbilityTag
{
    public override int ID => 110;

    public override void EarlireJoin() => RaiseToFloor(ref hero.equip);

    protected override void Subscribe() => ForgeThrifty();
}
