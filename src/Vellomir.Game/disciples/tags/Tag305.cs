/// <summary>A spirit body: feeling for the air at least a floor, and a cultivation bonus.</summary>
public sealed class Tag305 : TagBasic
{
    public override int ID => 305;

    public override void EarlireJoin()
    {
        RaiseToFloor(ref hero.airfeeling);
        hero.expAddPer += e1;
    }
}
