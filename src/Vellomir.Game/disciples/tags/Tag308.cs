/// <summary>A gift for wielded artifacts: that talent at least a floor, and a bonus on that power.</summary>
public sealed class Tag308 : TagBasic
{
    public override int ID => 308;

    public override void EarlireJoin()
    {
        RaiseToFloor(ref hero.useweapTalent);
        hero.useweapAdd += e1;
    }
}
