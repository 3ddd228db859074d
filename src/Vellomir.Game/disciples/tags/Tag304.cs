/// <summary>A clear heart: mood at least a floor, and a lasting breakthrough bonus.</summary>
public sealed class Tag304 : TagBasic
{
    public override int ID => 304;

    public override void EarlireJoin()
    {
        RaiseToFloor(ref hero.mood);
        hero.probAddDonotClean += e1;
    }
}
