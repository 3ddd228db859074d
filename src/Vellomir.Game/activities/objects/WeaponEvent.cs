/// <summary>An artifact soul: three years of forging turn ores into an artifact, and the soul is used up.</summary>
[Serializable]
public class WeaponEvent : EventBasic, ILimitRareSet
{
    /// <summary>The ores a job takes, before the traits change it.</summary>
    public const int COST = 10;

    /// <summary>The highest material level one job may spend.</summary>
    [Persisted]
    int limitrare = 5;

    public int limitRare
    {
        get => limitrare;
        set => limitrare = value;
    }

    public WeaponEvent() { }

    public override string name => "器魂";

    public override string des => Forging.Instance.Describe(COST);

    public override int maxCostYear => 3;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.WeaponEvent_Info;
    }

    public override int DragingShowHeroAbillity() => (int)Forging.Instance.Skill;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => Forging.Instance.NewState();

    /// <summary>The artifact of the job; the soul is used up, and says so when it found no ores.</summary>
    public override void HeroFinishAction(HeroEntity hero) => Forging.Instance.MakeOnce(this, hero, COST);
}
