/// <summary>
/// A technique slot of one realm level: locked above the disciple's realm, else his technique for that level
/// or free. A tap shows the technique, or for a sect disciple opens the library to choose one.
/// </summary>
public class HeroGongfaBtnUIObj : Component
{
    /// <summary>The caption of a slot above the disciple's realm.</summary>
    public const string LockedText = "锁";

    public Image image = null!;
    public Label nameText = null!;

    /// <summary>What the slot shows while it is free or locked.</summary>
    public SlotMarks marks = new();

    /// <summary>The technique shown, none for a free or locked slot.</summary>
    public GongfaEntity? gongfa;

    /// <summary>The slot's realm level, from 1.</summary>
    public int level;

    public HeroEntity? hero;

    public void InitObj(int level, HeroEntity hero)
    {
        (this.level, this.hero) = (level, hero);
        RefreshGongfa();
    }

    public void RefreshGongfa()
    {
        if (hero is null)
            return;
        gongfa = hero.GetGongfa(level);
        if (hero.level < level)
        {
            nameText.Text = LockedText;
            image.Sprite = GlobleHelper.GetRareGARSprite(0);
        }
        else if (gongfa is not null)
        {
            nameText.Text = gongfa.simplename;
            image.Sprite = GlobleHelper.GetRareGARSprite(gongfa.rare);
        }
        else
        {
            nameText.Text = "";
            image.Sprite = GlobleHelper.GetRareGARSprite(1);
        }
        marks.Show(hero.level < level, gongfa is null);
    }

    /// <summary>The slot's tap.</summary>
    public void OnPointerClick()
    {
        if (hero is null || hero.level < level)
            return;
        var member = HeroSlots.InSect(hero);
        if (gongfa is not null)
            TopMassagePanel.instance?.gongfaDetailObj?.Show(
                hero,
                gongfa,
                transform.Position,
                HeroSlots.RefreshDetail,
                !member
            );
        else if (member)
            PanelManager.Instance?.gongfaWareHousePanel?.OpenPanel(hero, level, HeroSlots.RefreshDetail);
    }
}
