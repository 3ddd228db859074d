/// <summary>Heir of the herb god: plants very well, gathers more and finer herbs in a herb valley.</summary>
public sealed class Tag104 : TagBasic
{
    public override int ID => 104;

    public override void EarlireJoin() => RaiseToFloor(ref hero.plant);

    protected override void Subscribe()
    {
        OnOwnJob<PlantBuild>(EventID.EventCreatItemCountMulCalculate, job => job.creatCount *= e1 / 100f + 1);
        OnOwnJob<PlantBuild>(EventID.EventSpecialRareAddCalculate, job => job.specailRare += e2);
    }
}
