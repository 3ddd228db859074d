/// <summary>The forging room: every two years it turns ores into an artifact and starts over.</summary>
[Serializable]
public class WeaponBuild : BuildBasic, ILimitRareSet
{
    /// <summary>The ores a job takes, before the traits change it.</summary>
    public const int COST = 50;

    /// <summary>The highest material level one job may spend.</summary>
    [Persisted]
    int limitrare = 5;

    public int limitRare
    {
        get => limitrare;
        set => limitrare = value;
    }

    public WeaponBuild() { }

    public override string name => "炼器房";

    public override string des => Forging.Describe(COST);

    public override int maxCostYear => 2;

    /// <summary>It stays for good and starts over after each job.</summary>
    public override bool isCanDestroy => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.weaponBuild_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.equip;

    /// <summary>A tap chooses the highest material level a job here may spend, and shows what the work asks.</summary>
    public override void OnClick()
    {
        PanelManager.Instance!.limitRarePanel.OpenPanel(this, name, "使用灵矿");
        MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());
    }

    public override StateBasic GetHeroState() => new WeaponState();

    /// <summary>The artifact of the job; the forge starts its next job at once, whether or not one was made.</summary>
    public override void HeroFinishAction(HeroEntity hero)
    {
        Forging.Forge(this, hero, COST);
        costYear = maxCostYear;
    }
}
