/// <summary>The insight room: every five years a disciple there grasps a technique, and the room starts over.</summary>
[Serializable]
public class InsprationBuild : BuildBasic
{
    public InsprationBuild() { }

    public override string name => "感悟室";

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
}
