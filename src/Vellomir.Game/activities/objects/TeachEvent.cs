/// <summary>A town: ten years of teaching there bring candidates to the outer region, and the town is used up.</summary>
[Serializable]
public class TeachEvent : EventBasic
{
    public TeachEvent() { }

    public override string name => "城镇";

    public override int maxCostYear => 10;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.TeachEvent_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.teach;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new StateBasic();
}
