/// <summary>Stands out: cultivates better for each neighbour, while every neighbour is of a lower realm.</summary>
public sealed class Tag9 : TagBasic
{
    public override int ID => 9;

    protected override void Subscribe()
    {
        OnOwn(EventID.HeroCurrAddExpMulCalculate, Cultivate, whileActive: true);
        OnOwn(EventID.HeroPointMove, ShowStanding, whileActive: true);
    }

    /// <summary>How many neighbours lift him: all of them when all are below him, else none.</summary>
    int Lifting()
    {
        var near = Neighbours;
        return near.All(IsBelowOwner) ? near.Count : 0;
    }

    void Cultivate() => hero.currAddExp = Scale(hero.currAddExp, Lifting() * e0);

    void ShowStanding()
    {
        if (Lifting() > 0)
            ShowFx(hero, FxType.Up);
    }
}
