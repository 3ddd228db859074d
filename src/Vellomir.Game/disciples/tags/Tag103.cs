/// <summary>Knows herbs: plants well and finds finer herbs in a herb valley.</summary>
public sealed class Tag103 : TagBasic
{
    public override int ID => 103;

    public override void EarlireJoin() => RaiseToFloor(ref hero.plant);

    protected override void Subscribe() =>
        OnOwnJob<PlantBuild>(EventID.EventSpecialRareAddCalculate, job => job.specailRare += e1);
}
