/// <summary>Child of fortune: every attribute, quicker jobs, more power and techniques taken from the beaten.</summary>
public sealed class Tag400 : UniversalTag
{
    public override int ID => 400;

    public override void Join()
    {
        RaiseAllAttributes(e0);
        hero.mainPowerPer += e2;
    }

    protected override void Subscribe()
    {
        ShortenJobs(() => e1);
        LootTechniques(() => e2);
    }
}
