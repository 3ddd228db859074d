/// <summary>Child of fate: three floors, bonuses, a softer failed breakthrough and many attempts a year.</summary>
public sealed class Tag306 : TagBasic
{
    public override int ID => 306;

    public override void EarlireJoin()
    {
        RaiseToFloor(ref hero.mood);
        RaiseToFloor(ref hero.airfeeling);
        RaiseToFloor(ref hero.luck);
        hero.expAddPer += e1;
        hero.probAddDonotClean += e2;
    }

    protected override void Subscribe() => SoftenFailedBreakthroughs(() => e3);

    public override void Exe()
    {
        if (!IsOwnersTurn())
            return;
        for (var attempt = 0; attempt < e1; attempt++)
            hero.Prob();
    }
}
