/// <summary>A spirit-stone vein from older saves: three years of mining yield spirit stones, and the vein is used up.</summary>
[Serializable]
public class GoldBuild : BuildBasic
{
    public GoldBuild() { }

    public override string name => "灵石脉";

    public override int maxCostYear => 3;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.goldBuild_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.excavate;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new ExcavateState();
}
