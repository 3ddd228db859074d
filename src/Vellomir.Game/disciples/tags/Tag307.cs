/// <summary>A gift for spells: that talent at least a floor, and a bonus on that power.</summary>
public sealed class Tag307 : TagBasic
{
    public override int ID => 307;

    public override void EarlireJoin()
    {
        RaiseToFloor(ref hero.magicTalent);
        hero.magicAdd += e1;
    }
}
