/// <summary>A disciple's year of work on the object of his cell.</summary>
public class HeroStateCtrl
{
    /// <summary>One year of work: the countdown, the work hook and, at zero, the finish.</summary>
    public static void DayExe(HeroEntity own)
    {
        var obj = own.GetOnNodeObj();
        if (obj is null || obj.maxCostYear <= 0 || obj.costYear <= 0)
            return;
        obj.costYear -= 1;
        obj.HeroAction(own);
        // Traits may shorten or lengthen the job here.
        EventManager.Instance.DispatchEvent(EventID.HeroEventEXE, [own, obj]);
        if (obj.costYear > 0)
            return;
        obj.costYear = 0;
        obj.HeroFinishAction(own);
        EventManager.Instance.DispatchEvent(EventID.HeroActionCompleteOnce, [own, obj]);
    }
}
