/// <summary>Uncanny craft: forges very well, spends much less ore and forges finer in a forge.</summary>
public sealed class Tag110 : TagBasic
{
    public override int ID => 110;

    public override void EarlireJoin() => RaiseToFloor(ref hero.equip);

    protected override void Subscribe()
    {
        OnOwnJob<WeaponBuild, WeaponEvent>(
            EventID.EventItemCostMulCalculate,
            job => job.cost = Scale(job.cost, -e1)
        );
        OnOwnJob<WeaponBuild>(EventID.EventSpecialRareAddCalculate, job => job.specailRare += e2);
    }
}
