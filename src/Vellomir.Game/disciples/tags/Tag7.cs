/// <summary>Deft hands: a better chance of a higher grade from any job.</summary>
public sealed class Tag7 : TagBasic
{
    public override int ID => 7;

    protected override void Subscribe() =>
        OnOwnJob<ISpecialRare>(EventID.EventSpecialRareAddCalculate, job => job.specailRare += e0);
}
