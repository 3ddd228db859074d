/// <summary>A gift for the mind: that talent at least a floor, and a bonus on that power.</summary>
public sealed class Tag310 : TagBasic
{
    public override int ID => 310;

    public override void EarlireJoin()
    {
        RaiseToFloor(ref hero.mindTalent);
        hero.mindAdd += e1;
    }
}
