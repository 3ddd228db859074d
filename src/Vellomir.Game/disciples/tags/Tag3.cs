/// <summary>Idle: after a finished job he may walk off for a rest.</summary>
public sealed class Tag3 : TagBasic
{
    public override int ID => 3;

    static readonly List<string> say = ["我要躺一会"];

    protected override void Subscribe() =>
        OnOwnJob<OnNodeObjBasic>(EventID.HeroActionCompleteOnce, _ => Rest());

    void Rest()
    {
        if (hero.GetOnNodeObj() is null || !Chance(e0))
            return;
        Say(say);
        hero.EscapeWithOutWork();
    }
}
