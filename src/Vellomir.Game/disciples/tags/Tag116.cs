/// <summary>Speaks with beasts: handles beasts well and raises the whole sect's chance of a contract.</summary>
public sealed class Tag116 : AbilityTag
{
    public override int ID => 116;

    public override void EarlireJoin() => RaiseToFloor(ref hero.animal);

    protected override void Subscribe() => RaiseContractChance();
}
