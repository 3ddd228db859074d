/// <summary>A gift for the body: that talent at least a floor, and a bonus on that power.</summary>
public sealed class Tag309 : TagBasic
{
    public override int ID => 309;

    public override void EarlireJoin()
    {
        RaiseToFloor(ref hero.bodyTalent);
        hero.bodyAdd += e1;
    }
}
