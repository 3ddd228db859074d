/// <summary>A green thumb: plants well and gathers more in a herb valley.</summary>
public sealed class Tag102 : TagBasic
{
    public override int ID => 102;

    public override void EarlireJoin() => RaiseToFloor(ref hero.plant);

    protected override void Subscribe() =>
        OnOwnJob<PlantBuild>(EventID.EventCreatItemCountMulCalculate, job => job.creatCount *= e1 / 100f + 1);
}
