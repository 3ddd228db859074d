/// <summary>A banished immortal: every attribute, a longer life, quicker jobs and better grades.</summary>
public sealed class Tag401 : UniversalTag
{
    public override int ID => 401;

    public override void Join()
    {
        RaiseAllAttributes(e0);
        hero.alterAge += e2;
    }

    protected override void Subscribe()
    {
        ShortenJobs(() => e1);
        OnOwnJob<ISpecialRare>(EventID.EventSpecialRareAddCalculate, job => job.specailRare += e3);
    }
}
