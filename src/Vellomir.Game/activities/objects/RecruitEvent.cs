/// <summary>A candidate disciple on the outer region, taken in by dragging the event into the sect.</summary>
[Serializable]
public class RecruitEvent : EventBasic
{
    /// <summary>The chances a new candidate is rolled with: luck, an element, a rare element, and the luck added.</summary>
    public const float LuckChance = 0.3f;
    public const float ElementChance = 0.2f;
    public const float RareElementChance = 0.02f;
    public const int LuckAdd = 5;

    /// <summary>The candidate.</summary>
    public HeroEntity heroEntity = null!;

    public RecruitEvent() { }

    /// <summary>Wraps a candidate, rolling him and his traits from the sect level's table unless he comes ready.</summary>
    public RecruitEvent(HeroEntity hero, bool initHero, bool initTags)
    {
        heroEntity = hero;
        var level = NodeGroupBasic.instance.config;
        if (!initHero)
            hero.InitHeroEntity(level.recruitValue, LuckChance, ElementChance, RareElementChance, LuckAdd);
        if (!initTags)
            hero.SetRandomTagIds(level.tagsRandom, level.tagsRareRandom);
        hero.Save();
    }

    public override string name => "新弟子";

    public override bool isCanSetHero => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.recruitEvent_Info;
    }

    public override void OnClick()
    {
        base.OnClick();
        PanelManager.Instance?.recruitPanel?.OpenPanel(this);
    }

    public override void Load(NodeEachGroupConfig onwer)
    {
        base.Load(onwer);
        heroEntity.Load();
    }

    public override void Save()
    {
        base.Save();
        heroEntity.Save();
    }

    /// <summary>A candidate who leaves with the event stops hearing the bus; one taken in keeps his traits.</summary>
    public override void WhenDestory()
    {
        base.WhenDestory();
        heroEntity.ReleaseTagsUnlessInSect();
    }
}
