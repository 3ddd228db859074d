/// <summary>A late bloomer: cultivates slowly below a realm and quickly from it on.</summary>
public sealed class Tag8 : TagBasic
{
    public override int ID => 8;

    protected override void Subscribe() => OnOwn(EventID.HeroCurrAddExpMulCalculate, Cultivate);

    void Cultivate() =>
        hero.currAddExp = hero.level < e0 ? Scale(hero.currAddExp, -e1) : Scale(hero.currAddExp, e2);
}
