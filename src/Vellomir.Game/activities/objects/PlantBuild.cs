/// <summary>A herb valley: one year of gathering yields herbs, and the valley is used up.</summary>
[Serializable]
public class PlantBuild : BuildBasic
{
    public PlantBuild() { }

    public override string name => "药谷";

    public override int maxCostYear => 1;

    /// <summary>The valley does nothing of its own over the year.</summary>
    public override void DayUpdate() { }

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.plantBuild_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.plant;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new PlantState();
}
