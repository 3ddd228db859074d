/// <summary>
/// What the insight room and the insight share: a job's years of meditation become one technique of the
/// disciple's realm, as rare as his comprehension carries it, perhaps one grade better through his traits.
/// </summary>
public static class Insight
{
    /// <summary>The technique's realm level is drawn from the disciple's.</summary>
    const int AnyLevel = -1;

    public static void Grasp(OnNodeObjBasic job, HeroEntity hero)
    {
        var chance = JobHooks.BetterGradeChance(job, hero);
        var better = Dice.Unit() * 100 < chance;
        RandomMoveControler.Fly(hero, GongfaEntity.CreatGongfa(hero, AnyLevel, better, false));
    }
}
