/// <summary>The insight room: every five years a disciple there grasps a technique, and the room starts over.</summary>
[Serializable]
public class InsprationBuild : BuildBasic
{
    public InsprationBuild() { }

    public override string name => "感悟室";

    /// <summary>The room tells nothing of itself.</summary>
    public override string des => "";

    public override int maxCostYear => 5;

    /// <summary>It stays for good and starts over after each job.</summary>
    public override bool isCanDestroy => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.insprationBuild_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.brilliance;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new InsprationState();

    /// <summary>The technique of the job; the room starts its next job at once.</summary>
    public override void HeroFinishAction(HeroEntity hero)
    {
        Insight.Grasp(this, hero);
        costYear = maxCostYear;
    }
}
