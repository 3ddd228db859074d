/// <summary>Fights harder while wounded; the bonus goes when he is whole again.</summary>
public sealed class Tag5 : TagBasic
{
    public override int ID => 5;

    /// <summary>The marker of the bonus being in place, saved with the disciple.</summary>
    public const string Sign = "5_";

    protected override void Subscribe() => OnOwn(EventID.HeroHealthAlter, HealthChanged);

    void HealthChanged()
    {
        if (hero.powerPercent < 1 && Mark(hero, Sign))
            hero.mainPowerPer += e0;
        else if (hero.powerPercent >= 1 && Unmark(hero, Sign))
            hero.mainPowerPer -= e0;
    }
}
