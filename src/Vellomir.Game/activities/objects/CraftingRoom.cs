/// <summary>
/// A room of the sect that practises a craft: every two years it finishes a job and starts over at once,
/// whether or not the job made anything. It stays for good, and a tap sets the highest material level a
/// job may spend.
/// </summary>
[Serializable]
public abstract class CraftingRoom : BuildBasic, ILimitRareSet
{
    /// <summary>The highest material level one job may spend.</summary>
    [Persisted]
    int limitrare = 5;

    public int limitRare
    {
        get => limitrare;
        set => limitrare = value;
    }

    /// <summary>The craft practised here.</summary>
    protected abstract Craft Craft { get; }

    /// <summary>The material one job takes, before the traits change it.</summary>
    protected abstract int Cost { get; }

    public override string des => Craft.Describe(Cost);

    public override int maxCostYear => 2;

    public override bool isCanDestroy => false;

    public override int DragingShowHeroAbillity() => (int)Craft.Skill;

    /// <summary>A tap chooses the highest material level a job here may spend, and shows what the work asks.</summary>
    public override void OnClick()
    {
        PanelManager.Instance!.limitRarePanel.OpenPanel(this, name, Craft.LimitCaption);
        MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());
    }

    public override StateBasic GetHeroState() => Craft.NewState();

    public override void HeroFinishAction(HeroEntity hero)
    {
        Craft.Make(this, hero, Cost);
        costYear = maxCostYear;
    }
}
