/// <summary>King of beasts: handles beasts very well and raises the whole sect's chance of a contract by more.</summary>
public sealed class Tag117 : AbilityTag
{
    public override int ID => 117;

    public override void EarlireJoin() => RaiseToFloor(ref hero.animal);

    protected override void Subscribe() => RaiseContractChance();
}
