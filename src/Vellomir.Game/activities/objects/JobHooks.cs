/// <summary>
/// The three hooks through which a disciple's traits change a job: the object writes the start value into
/// its own working field, dispatches with [object, disciple], and reads the field back at once.
/// </summary>
public static class JobHooks
{
    /// <summary>The chance in percent that a result comes one grade better; it starts at 0.</summary>
    public static float BetterGradeChance(OnNodeObjBasic job, HeroEntity hero)
    {
        job.specailRare = 0;
        Ask(EventID.EventSpecialRareAddCalculate, job, hero);
        return job.specailRare;
    }

    /// <summary>The material one batch of the job takes.</summary>
    public static int MaterialCost(OnNodeObjBasic job, HeroEntity hero, int start)
    {
        job.cost = start;
        Ask(EventID.EventItemCostMulCalculate, job, hero);
        return job.cost;
    }

    /// <summary>The yield base of the job, truncated toward zero.</summary>
    public static int YieldBase(OnNodeObjBasic job, HeroEntity hero, float start)
    {
        job.creatCount = start;
        Ask(EventID.EventCreatItemCountMulCalculate, job, hero);
        return (int)job.creatCount;
    }

    static void Ask(EventID id, OnNodeObjBasic job, HeroEntity hero) =>
        EventManager.Instance.DispatchEvent(id, [job, hero]);
}
