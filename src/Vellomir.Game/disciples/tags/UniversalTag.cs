/// <summary>
/// A general gift of a life begun again: all seventeen attributes rise alike, with one or two special
/// abilities on top.
/// </summary>
public abstract class UniversalTag : TagBasic
{
    /// <summary>Raises each of the seventeen attributes by the same amount, in their fixed order.</summary>
    protected void RaiseAllAttributes(int by)
    {
        hero.mood += by;
        hero.airfeeling += by;
        hero.luck += by;
        hero.explore += by;
        hero.plant += by;
        hero.excavate += by;
        hero.elixri += by;
        hero.equip += by;
        hero.brilliance += by;
        hero.animal += by;
        hero.formation += by;
        hero.teach += by;
        hero.goodOrEvil += by;
        RaiseTalents(by);
    }

    /// <summary>Raises the four talents of combat power alike.</summary>
    protected void RaiseTalents(int by)
    {
        hero.magicTalent += by;
        hero.useweapTalent += by;
        hero.bodyTalent += by;
        hero.mindTalent += by;
    }

    /// <summary>Each year of the owner's work, with the chance, the job is a year nearer its end.</summary>
    protected void ShortenJobs(Func<int> percent) =>
        OnOwnJob<OnNodeObjBasic>(
            EventID.HeroEventEXE,
            job => MoveJobYear(job, percent(), -1),
            whileActive: true
        );

    /// <summary>After each of the owner's won fights, with the chance, one of the opponent's techniques.</summary>
    protected void LootTechniques(Func<int> percent) =>
        OnOwnJob<CombatEvent>(
            EventID.CombatEventAddExp,
            fight => LootTechnique(fight.enemy, percent()),
            whileActive: true
        );
}
