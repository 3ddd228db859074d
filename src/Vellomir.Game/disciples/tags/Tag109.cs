/// <summary>A craftsman: forges well, spends less ore and forges finer in a forge.</summary>
public sealed class Tag109 : AbilityTag
{
    public override int ID => 109;

    public override void EarlireJoin() => RaiseToFloor(ref hero.equip);

    protected override void Subscribe() => ForgeThrifty();
}
