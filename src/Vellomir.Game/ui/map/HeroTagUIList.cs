/// <summary>The list of trait tags shown on a disciple's token.</summary>
public class HeroTagUIList : Component
{
    /// <summary>Returns the list's rows to their pool.</summary>
    public void Release() { }
}
