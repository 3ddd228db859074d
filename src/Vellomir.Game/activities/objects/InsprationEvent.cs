/// <summary>An insight: three years of pondering yield a technique, and the insight is used up.</summary>
[Serializable]
public class InsprationEvent : EventBasic
{
    /// <summary>A rarity carried in the saved text; no rule reads it.</summary>
    public int rare;

    public InsprationEvent() { }

    public override string name => "感悟";

    public override int maxCostYear => 3;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.InsprationEvent_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.brilliance;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new InsprationState();

    /// <summary>The technique of the job; the insight is used up.</summary>
    public override void HeroFinishAction(HeroEntity hero)
    {
        Insight.Grasp(this, hero);
        Destory();
    }
}
