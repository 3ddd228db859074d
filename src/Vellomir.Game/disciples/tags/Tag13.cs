/// <summary>Helps the young: lifts the cultivation of lower neighbours.</summary>
public sealed class Tag13 : TagBasic
{
    public override int ID => 13;

    protected override void Subscribe()
    {
        OnOthersGain(other => GlobleHelper.IsNear(other.point, hero.point) && IsBelowOwner(other), () => e0);
        OnOwn(EventID.HeroPointMove, ShowLifted, whileActive: true);
    }

    void ShowLifted()
    {
        // One rise on his own token for each disciple he lifts.
        var lifted = Neighbours.Count(IsBelowOwner);
        for (var i = 0; i < lifted; i++)
            ShowFx(hero, FxType.Up);
    }
}
