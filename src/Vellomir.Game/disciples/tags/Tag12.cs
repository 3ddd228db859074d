/// <summary>Slow and deep: cultivates less, breaks through more surely.</summary>
public sealed class Tag12 : TagBasic
{
    public override int ID => 12;

    public override void Join()
    {
        hero.expAddPer -= e0;
        hero.probAddDonotClean += e1;
    }
}
