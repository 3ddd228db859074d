/// <summary>
/// The harvest of a herb valley or an ore vein: a hundred rolls, each of which may yield one unit of a
/// material level from 1 to 5, the higher the rarer, driven by the disciple's skill.
/// </summary>
public static class Harvest
{
    /// <summary>The rolls of one harvest before the traits change it.</summary>
    public const int Rolls = 100;

    /// <summary>The material levels, and so the successes in a row that reach the highest.</summary>
    public const int Levels = 5;

    const int SkillCeiling = 30;
    const int ChancePerSkill = 2;
    const int BaseChance = 5;

    /// <summary>
    /// The finish of a harvest site: the traits' better-level chance, then their yield, the rolls flown to
    /// the warehouse, and the site used up.
    /// </summary>
    public static void Finish(OnNodeObjBasic site, HeroEntity hero, Action<HeroEntity, int, float> exe)
    {
        var better = JobHooks.BetterGradeChance(site, hero);
        var count = JobHooks.YieldBase(site, hero, Rolls);
        exe(hero, count, better);
        site.Destory();
    }

    /// <summary>Rolls the harvest and sends it to the warehouse from the disciple's token.</summary>
    public static void Gather(
        HeroEntity hero,
        MainWarehouseType material,
        int skill,
        int count,
        float better
    ) => RandomMoveControler.Fly(hero, material, Roll(skill, count, better));

    /// <summary>
    /// The units of each level, index k for level k + 1. Each roll counts the successes in a row, at most
    /// five; five give the top level outright, fewer give that many levels less one, and one more draw may
    /// raise them a level, so that a roll without a success yields a level-1 unit only by that chance.
    /// </summary>
    public static int[] Roll(int skill, int count, float better)
    {
        var counts = new int[Levels];
        var chance = ChancePerSkill * Math.Clamp(skill, 0, SkillCeiling) + BaseChance;
        for (var roll = 0; roll < count; roll++)
        {
            var successes = 0;
            while (successes < Levels && Dice.Unit() * 100 < chance)
                successes++;
            if (successes == Levels)
            {
                counts[Levels - 1]++;
                continue;
            }
            var grade = successes - 1;
            if (Dice.Unit() * 100 < better)
                grade++;
            if (grade >= 0)
                counts[grade]++;
        }
        return counts;
    }
}
