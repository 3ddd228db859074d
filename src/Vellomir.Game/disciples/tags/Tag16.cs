/// <summary>Revered: lifts the cultivation of every lower disciple in his node group.</summary>
public sealed class Tag16 : TagBasic
{
    public override int ID => 16;

    protected override void Subscribe()
    {
        OnOthersGain(
            other => GlobleHelper.IsSamePlace(other.point, hero.point) && IsBelowOwner(other),
            () => e0
        );
        OnOwn(EventID.HeroPointMove, ShowLifted, whileActive: true);
    }

    void ShowLifted()
    {
        foreach (var other in GlobleHelper.GetSamePlaceHeros(hero).Where(h => !ReferenceEquals(h, hero)))
            ShowFx(other, FxType.Up);
    }
}
