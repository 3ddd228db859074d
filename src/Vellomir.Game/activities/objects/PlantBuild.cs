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

    public override void HeroFinishAction(HeroEntity hero) => Harvest.Finish(this, hero, EXE);

    /// <summary>Gathers so many rolls of herbs, driven by the disciple's planting.</summary>
    public static void EXE(HeroEntity hero, int count, float specailRare) =>
        Harvest.Gather(hero, MainWarehouseType.herbs, hero.plant, count, specailRare);
}
