/// <summary>A pill embryo: three years of refining turn herbs into pills, and the embryo is used up.</summary>
[Serializable]
public class ElixriEvent : BuildBasic, ILimitRareSet
{
    /// <summary>The herbs a pill takes, before the traits change it.</summary>
    public const int COST = 10;

    /// <summary>The highest material level one job may spend.</summary>
    [Persisted]
    int limitrare = 5;

    public int limitRare
    {
        get => limitrare;
        set => limitrare = value;
    }

    public ElixriEvent() { }

    public override string name => "丹胚";

    public override string des => Alchemy.Instance.Describe(COST);

    public override int maxCostYear => 3;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.ElixriEvent_Info;
    }

    public override int DragingShowHeroAbillity() => (int)Alchemy.Instance.Skill;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => Alchemy.Instance.NewState();

    /// <summary>The pills of the job; the embryo is used up, and says so when it found no herbs.</summary>
    public override void HeroFinishAction(HeroEntity hero) => Alchemy.Instance.MakeOnce(this, hero, COST);
}
