/// <summary>Diligent: a lasting bonus on his cultivation.</summary>
public sealed class Tag10 : TagBasic
{
    public override int ID => 10;

    public override void Join() => hero.expAddPer += e0;
}
