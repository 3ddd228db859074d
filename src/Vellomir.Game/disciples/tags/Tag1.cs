/// <summary>A loner: cultivates better alone and worse beside others.</summary>
public sealed class Tag1 : TagBasic
{
    public override int ID => 1;

    protected override void Subscribe()
    {
        OnOwn(EventID.HeroCurrAddExpMulCalculate, Cultivate, whileActive: true);
        // The effect shown on a move repeats the neighbour test of Cultivate, so the two must
        // change together: one neighbour or more shows Down, none shows Up.
        OnOwn(
            EventID.HeroPointMove,
            () => ShowFx(hero, Neighbours.Count > 0 ? FxType.Down : FxType.Up),
            whileActive: true
        );
    }

    void Cultivate()
    {
        if (Neighbours.Count > 0)
            hero.currAddExp -= Scale(hero.currAddExp, -e1);
        else
            hero.currAddExp = Scale(hero.currAddExp, e0);
    }
}
