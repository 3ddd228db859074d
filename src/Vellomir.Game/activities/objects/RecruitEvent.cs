/// <summary>A candidate disciple on the outer region, taken in by dragging the event into the sect.</summary>
[Serializable]
public class RecruitEvent : EventBasic
{
    /// <summary>The candidate.</summary>
    public HeroEntity heroEntity = null!;

    public RecruitEvent() { }

    public RecruitEvent(HeroEntity hero, bool initHero, bool initTags) => heroEntity = hero;

    public override string name => "新弟子";

    public override bool isCanSetHero => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.recruitEvent_Info;
    }

    /// <summary>A candidate who leaves with the event stops hearing the bus; one taken in keeps his traits.</summary>
    public override void WhenDestory()
    {
        base.WhenDestory();
        heroEntity.ReleaseTagsUnlessInSect();
    }
}
