/// <summary>A craftsman: forges well, spends less ore and forges finer in a forge.</summary>
public sealed class Tag109 : TagBasic
{
    public override int ID => 109;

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
