/// <summary>An ore vein: one year of mining yields ores, and the vein is used up.</summary>
[Serializable]
public class ExcavateBuild : BuildBasic
{
    public ExcavateBuild() { }

    public override string name => "矿脉";

    public override int maxCostYear => 1;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.excavateBuild_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.excavate;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new ExcavateState();

    public override void HeroFinishAction(HeroEntity hero) => Harvest.Finish(this, hero, EXE);

    /// <summary>Gathers so many rolls of ores, driven by the disciple's mining.</summary>
    public static void EXE(HeroEntity hero, int count, float specailRare) =>
        Harvest.Gather(hero, MainWarehouseType.ores, hero.excavate, count, specailRare);
}
