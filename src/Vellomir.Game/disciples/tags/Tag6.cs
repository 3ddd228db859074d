/// <summary>Tough skin: avoids a share of every wound.</summary>
public sealed class Tag6 : TagBasic
{
    public override int ID => 6;

    public override void Join() => hero.avoidInjury += e0 / 100f;
}
