/// <summary>A disciple's year of work on the object of his cell.</summary>
public class HeroStateCtrl
{
    /// <summary>One year of work: the countdown, the work hook and, at zero, the finish.</summary>
    public static void DayExe(HeroEntity own) => throw new NotImplementedException();
}
