/// <summary>The alchemy room: every two years it turns herbs into pills and starts over.</summary>
[Serializable]
public class ElixriBuild : BuildBasic, ILimitRareSet
{
    /// <summary>The herbs a pill takes, before the traits change it.</summary>
    public const int COST = 50;

    /// <summary>The highest material level one job may spend.</summary>
    [Persisted]
    int limitrare = 5;

    public int limitRare
    {
        get => limitrare;
        set => limitrare = value;
    }

    public ElixriBuild() { }

    public override string name => "炼丹房";

    public override string des => Alchemy.Describe(COST);

    public override int maxCostYear => 2;

    /// <summary>It stays for good and starts over after each job.</summary>
    public override bool isCanDestroy => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.elixriBuild_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.elixri;

    /// <summary>A tap chooses the highest material level a job here may spend, and shows what the work asks.</summary>
    public override void OnClick()
    {
        PanelManager.Instance!.limitRarePanel.OpenPanel(this, name, "使用灵药");
        MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());
    }

    public override StateBasic GetHeroState() => new ElixirState();

    /// <summary>The pills of the job; the room starts its next job at once, whether or not one was made.</summary>
    public override void HeroFinishAction(HeroEntity hero)
    {
        Alchemy.Refine(this, hero, COST);
        costYear = maxCostYear;
    }
}
